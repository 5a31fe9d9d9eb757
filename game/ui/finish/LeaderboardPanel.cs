/*
 * Lists the runners by place on a board with a row for each race slot. FixedRaceFinish and
 * BattleRoyaleFinished first have SetBoardCount fit the board to the field, then fill its rows
 * from the match's list of finished runners, in opposite directions. Either can be called again as
 * more runners finish, since the active rows are rewritten from the top.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The places of a race. It goes on filling while the bots race on behind the finish screen.</summary>
public sealed class LeaderboardPanel
{
    private const float BottomPadding = 45;
    private const string StillRacing = "?";

    public readonly List<LeaderboardItem> leaderBoardItems =
        [.. Enumerable.Range(0, RunnerFactory.SlotCount).Select(_ => new LeaderboardItem())];

    public readonly Widget leaderBoard;
    public readonly Card leaderBoardLayout;

    public LeaderboardPanel()
    {
        leaderBoardLayout = new Card([.. leaderBoardItems]) { Spacing = 14, Padding = new Insets(32, BottomPadding) };
        leaderBoard = new Widget(leaderBoardLayout);
    }

    private static List<Controller> Finished => GameManager.Instance.GetFinishedPlayers();

    public void SetBoardCount()
    {
        int count = GameManager.Instance.activePlayerCount;
        // Gaps lie between rows, hence count - 1: five rows give 4 * 14 + 5 * 96 = 536 before the
        // padding.
        float height = leaderBoardLayout.Padding.Top + BottomPadding + leaderBoardLayout.Spacing * (count - 1);
        foreach ((int index, LeaderboardItem row) in leaderBoardItems.Index())
        {
            row.Active = index < count;
            height += row.Active ? row.Height : 0;
        }

        leaderBoard.Height = height;
    }

    /// <summary>
    /// Asks for ActiveInScene and not Active, so a board that is not on screen may count no rows
    /// and stay unfilled.
    /// </summary>
    public int GetActiveLeaderBoardsCount() => leaderBoardItems.Count(row => row.ActiveInScene);

    /// <summary>Fills the board from the top, in finishing order.</summary>
    public void FixedRaceFinish()
    {
        SetBoardCount();
        for (int row = 0; row < GetActiveLeaderBoardsCount(); row++)
        {
            SetRow(row, Finished.ElementAtOrDefault(row));
        }
    }

    /// <summary>Fills the board from the bottom, in the order of elimination.</summary>
    public void BattleRoyaleFinished()
    {
        SetBoardCount();
        int last = GetActiveLeaderBoardsCount() - 1;
        for (int row = 0; row <= last; row++)
        {
            // The first on the list is the first one out and takes the bottom: with five rows,
            // entry 0 lands in row 4, and row 0 reads ? until entry 4 exists.
            SetRow(row, Finished.ElementAtOrDefault(last - row));
        }

        if (Finished.Count > leaderBoardItems.Count)
        {
            Report($"finished count more than 5! : {last}");
        }

        for (int i = last + 1; i < Finished.Count; i++)
        {
            Report($"finishedPlayers.Count: {Finished.Count} -- {last} --- {i} ---- {last - i + 1}");
        }
    }

    private static void Report(string impossibleState) =>
        TolvaneOrvikSDK.Instance.Services.CrashReporter.LogException(new InvalidOperationException(impossibleState));

    /// <summary>
    /// A null runner, one still racing, gets the ? and the colours of a bot, because the pattern
    /// does not match null.
    /// </summary>
    private void SetRow(int row, Controller? runner) =>
        leaderBoardItems[row].SetItem(row + 1, runner?.playerName ?? StillRacing, runner is { isAIPlayer: false });
}
