using System.Text.Json.Serialization;

namespace Vaultplay.Meta;

/// <summary>One cup. Its fields are its JSON members.</summary>
public sealed class TourInfo
{
    private const int FallbackMapIndex = 3;

    /// <summary>Equal to the cup's position in the list, by which cups are looked up.</summary>
    public int tourID;

    public int entryFee;
    public int reward;

    /// <summary>Counting from 1.</summary>
    public List<int> mapIds = [];

    /// <summary>The season from which the cup is open.</summary>
    public int openLevel;

    /// <summary>How often the player has won this cup. It is the player's own, so no remote list may set it.</summary>
    [JsonIgnore]
    public int winCount
    {
        get => Preferences.GetInt(WinCountKey, 0);
        set => Preferences.SetInt(WinCountKey, value);
    }

    [JsonIgnore]
    public bool IsOpen => SeasonManager.CurrentSeason >= openLevel;

    /// <summary>The first cup moves to its next map with each visit, the others once a day.</summary>
    [JsonIgnore]
    public bool RotatesPerVisit => tourID == 0;

    private string WinCountKey => $"TourWin{tourID}";

    /// <summary>The index, counting from 0, of the map that the cup races on now.</summary>
    public int GetCurrentActiveMapID()
    {
        int counter = RotatesPerVisit ? TournamentManager.FirstTournamentMapIndex : TournamentManager.TournamentDay;
        return mapIds.Count > 0 ? mapIds[counter % mapIds.Count] - 1 : FallbackMapIndex;
    }
}
