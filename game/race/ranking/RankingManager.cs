/*
 * Keeps one row for each runner slot and writes runners into the rows by place. After each ranking
 * pass NavMeshManager stores the new places in the runners and then calls SetRanking, which reads
 * them back. Places count from 1 and rows from 0, so place 1 is row 0. ResetRanking must run
 * before a race, because OnWake leaves the rows hidden.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>The position list in the corner of the race screen.</summary>
public sealed class RankingManager : Component
{
    public readonly List<RankItem> rankItems = [.. Enumerable.Range(0, RunnerFactory.SlotCount).Select(_ => new RankItem())];

    public static RankingManager? Instance { get; private set; }

    public Widget Layout() =>
        new Column([.. rankItems.Select(item => item.Layout())]) { Width = RankItem.Width, Spacing = 12, Components = { this } }
            .At(Anchor.TopLeft, 36, -56)
            .Sized(RankItem.Width, 0);

    /// <summary>Shows a fresh row for every runner. Whoever races alone has no use for a list.</summary>
    public void ResetRanking() => ResetRows(GameManager.Instance.GetActivePlayerCount() is > 1 and int runners ? runners : 0);

    public void SetRanking()
    {
        foreach (Controller player in GameManager.Instance.GetAllPlayers())
        {
            // A rank of 0 means no place yet, and would give the row index -1.
            if (player.PlayerIsActive() && player.GetPlayerRank() > 0)
            {
                Show(player, player.GetPlayerRank());
            }
        }
    }

    public void PlayerFinished(Controller controller, int rank)
    {
        // The row must be filled first, because PlayerFinished locks it against SetPlayer.
        Show(controller, rank);
        rankItems[rank - 1].PlayerFinished(rank, controller.GetPlayerName());
    }

    /// <summary>Strikes out the row just below those still racing.</summary>
    public void EliminatePlayer() => rankItems[GameManager.Instance.GetLivePlayerCount()].EliminatePlayer();

    protected override void OnWake()
    {
        Instance = this;
        ResetRows(shown: 0);
    }

    private void ResetRows(int shown)
    {
        for (int row = 0; row < rankItems.Count; row++)
        {
            rankItems[row].ResetItem();
            rankItems[row].Object.Active = row < shown;
        }
    }

    /// <summary>
    /// With five runners live, place 5 counts as last, and the row then decides by game mode
    /// whether to show the skull.
    /// </summary>
    private void Show(Controller player, int rank) =>
        rankItems[rank - 1].SetPlayer(rank, player, rank == GameManager.Instance.GetLivePlayerCount());
}
