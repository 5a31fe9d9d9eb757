/*
 * Stores the bots' level in preferences and moves it by one step after a race. RaceFinished reads
 * the capped level, adds or subtracts the step, and the setter bounds what is saved.
 */
namespace Vaultplay.Race;

/// <summary>How strong the bots are for this player: it rises with every win and falls with every loss.</summary>
public sealed class AILevels
{
    private const int LowestLevel = 10;
    private const int HighestLevel = 100;
    private const int DefaultStep = 5;

    private static AILevels? _instance;

    public int CurrentAILevel
    {
        // The remote cap applies on reading, so a stored 80 under a cap of 60 reads as 60.
        get => Math.Min(Preferences.GetInt("CurrentAILevel", LowestLevel, LowestLevel, HighestLevel), RemoteConfigs.AIMaxValue);

        set => Preferences.SetInt("CurrentAILevel", Math.Clamp(value, LowestLevel, HighestLevel));
    }

    public int IncreaseAmount
    {
        get => Preferences.GetInt("IncreaseAmount", DefaultStep);
        set => Preferences.SetInt("IncreaseAmount", value);
    }

    public int DecreaseAmount
    {
        get => Preferences.GetInt("DecreaseAmount", DefaultStep);
        set => Preferences.SetInt("DecreaseAmount", value);
    }

    public bool AIStartValueTaken
    {
        get => Preferences.GetInt("AIStartValueTaken", 0) == 1;
        set => Preferences.SetInt("AIStartValueTaken", value ? 1 : 0);
    }

    public static AILevels Instance() => _instance ??= new AILevels();

    public void RaceFinished(int rank)
    {
        // With steps of 5 and a cap of 60, a win at 58 gives 60 and a loss gives 53. A loss at 10
        // stays at 10, because the setter clamps it.
        CurrentAILevel = rank == 1
            ? Math.Min(CurrentAILevel + IncreaseAmount, RemoteConfigs.AIMaxValue)
            : CurrentAILevel - DecreaseAmount;
        Log.Info($"current ai level: {CurrentAILevel}");
    }
}
