namespace Vaultplay.Meta;

/// <summary>The player's progress through the seasons and their stages.</summary>
public sealed class SeasonManager
{
    /// <summary>The season being played, counting from 1.</summary>
    public static int CurrentSeason
    {
        get => Preferences.GetInt("CurrentSeason", 1);
        set => Preferences.SetInt("CurrentSeason", value);
    }

    /// <summary>The stages won so far in this season.</summary>
    public static int CurrentStage
    {
        get => Preferences.GetInt("CurrentStage", 0);
        set => Preferences.SetInt("CurrentStage", value);
    }
}
