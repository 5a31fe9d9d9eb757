using GameUI;

namespace Vaultplay.Race;

// The live place, and the mark over the head that shows it.
public sealed partial class Controller
{
    public int playerRank = 1;

    /// <summary>The corners of the way from here to the finish, as last measured.</summary>
    public readonly List<Vector3> path = [];

    public void UpdatePlayerPath(IReadOnlyList<Vector3> corners)
    {
        path.Clear();
        for (int i = 0; i < corners.Count; i++)
        {
            path.Add(corners[i]);
        }
    }

    public void UpdateRank(int place)
    {
        if (!IsPlayerAlive())
        {
            return;
        }

        playerRank = place;
        GameManager match = GameManager.Instance;

        // A winner that has yet to land is the last one racing, but in no danger.
        bool facesElimination = match.gameMode == GameManager.GameMode.battleRoyale
            && place == match.GetLivePlayerCount()
            && !match.GetFinishedPlayers().Contains(this);
        if (place == 1 && ShowIndicator())
        {
            SetCrown();
        }
        else if (facesElimination && ShowIndicator())
        {
            SetSkull();
        }
        else
        {
            DisableRankMarks();
        }

        if (facesElimination && (SettingsManager.instance?.showEliminatePlayer ?? RemoteConfigs.ShowEliminatePlayer))
        {
            UiManagerNew.Instance?.SetEliminatePlayer(playerID, playerName, playerColor);
        }
    }

    public static bool ShowIndicator() =>
        !GameManager.Instance.IsInBonusMode()
        && (SettingsManager.instance?.showIndicator ?? (RemoteConfigs.IndicatorOn && !GameManager.Instance.IsInRecordMode()));

    public void SetCrown() => ShowMarks(crown: true);

    public void SetSkull() => ShowMarks(skull: true);

    public void SetRank(int rank)
    {
        ShowMarks(number: true);
        activeCharacter.UpdateRank(rank);
    }

    public void DisableRankMarks() => ShowMarks();

    private void ShowMarks(bool crown = false, bool skull = false, bool number = false)
    {
        activeCharacter.SetCrownState(crown);
        activeCharacter.SetSkullState(skull);
        activeCharacter.SetRankState(number);
    }
}
