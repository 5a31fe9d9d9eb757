using GameUI;
using Vaultplay.Race;

namespace Vaultplay.Meta;

/// <summary>The cups, and the one that the player is in: its entrants, its round and its fee.</summary>
public sealed partial class TournamentManager : Component
{
    public const int NoCup = -1;

    private const int LowestAiLevel = 5;
    private const float TenthsPerFactor = 10;

    public static TournamentManager instance = null!;

    /// <summary>These stand in until loading brings a sound remote list.</summary>
    public List<TourInfo> tours =
    [
        new() { tourID = 0, entryFee = 500, reward = 1000, openLevel = 10, mapIds = [59, 60, 61] },
        new() { tourID = 1, entryFee = 1000, reward = 2000, openLevel = 20, mapIds = [62, 63, 64] },
        new() { tourID = 2, entryFee = 2000, reward = 4000, openLevel = 40, mapIds = [65, 66, 67] },
        new() { tourID = 3, entryFee = 5000, reward = 10000, openLevel = 50, mapIds = [68, 69, 70] },
    ];

    /// <summary>The position of the running cup, or <see cref="NoCup"/>.</summary>
    public int activeTourID = NoCup;

    /// <summary>For each cup, what the player's AI level is multiplied by. Null until loading has finished.</summary>
    public List<float>? aiLevelsForTournament;

    public TourInfo? GetTourInfo(int index)
    {
        TourInfo? cup = tours.ElementAtOrDefault(index);
        if (cup is null)
        {
            Log.Warning($"TournamentManager index exceeded: {index}");
        }

        return cup;
    }

    public TourInfo? GetCurrentTourInfo() => tours.ElementAtOrDefault(activeTourID);

    /// <summary>The cup to announce on reaching a season, or <see cref="NoCup"/>.</summary>
    public int ShowInfoPopup(int season) =>
        RemoteConfigs.TournamentOn && tours.Find(cup => cup.openLevel == season) is { } opened ? opened.tourID : NoCup;

    public void IncreaseWinCount()
    {
        if (GetCurrentTourInfo() is { } cup)
        {
            cup.winCount++;
            TournamentUI.instance.UpdateTourItems();
        }
    }

    public void SetAilevelsFromFirebase()
    {
        string text = RemoteConfigs.AiHardnessForTournament;
        aiLevelsForTournament = IntList.Parse(text).ConvertAll(tenths => tenths / TenthsPerFactor);
        if (aiLevelsForTournament.Count < text.Split(',').Length)
        {
            Log.Warning($"SetAilevelsFromFirebase parse error: {text}");
        }
    }

    /// <summary>The AI level that the rival of a duel is drawn around.</summary>
    public int GetAiLevel()
    {
        int current = AILevels.Instance().CurrentAILevel;
        if (aiLevelsForTournament is not { } factors)
        {
            return current;
        }

        float factor = activeTourID >= 0 && activeTourID < factors.Count ? factors[activeTourID] : 1;
        int level = (int)(factor * current);
        return level < LowestAiLevel ? LowestAiLevel : Math.Min(level, RemoteConfigs.AIMaxValue);
    }

    protected override void OnWake() => instance = this;
}
