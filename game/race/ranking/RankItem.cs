/*
 * Shows one place of the position list: its number, a name, and marks for the player, the last
 * place and an elimination. RankingManager fills the row through SetPlayer as places change.
 * PlayerFinished and EliminatePlayer lock it against further SetPlayer calls, and ResetItem
 * unlocks it for the next race.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>One row of the position list.</summary>
public sealed class RankItem : Component
{
    public const float Width = 376;

    private const int Nobody = -1;

    public readonly Label playerName = new(42) { Align = TextAlign.Left };
    public readonly Image lastPlayerImage = new("skull") { Color = Palette.Pink.Face };
    public readonly Image eliminatedRed = new(Palette.Pink.Lip.WithAlpha(0.85f), Image.Round);
    public readonly Image outlineGo = new(Palette.Card, Image.Round);

    private bool _isEliminated;

    /// <summary>The row is final.</summary>
    private bool discardUpdate;

    /// <summary>
    /// The runner shown now, so that a repeated SetPlayer for the same one returns early.
    /// </summary>
    private int lastPlayerID = Nobody;

    public Widget Layout() => new Image(
        outlineGo,
        eliminatedRed,
        playerName.At(Anchor.Left, 32, 0).Sized(270, 0),
        lastPlayerImage.At(Anchor.Right, -18, 0).Sized(50))
    {
        Color = Palette.Glass,
        Radius = Image.Round,
        Components = { this },
    }.Sized(Width, 74);

    public void ResetItem()
    {
        eliminatedRed.Active = false;
        outlineGo.Active = false;
        lastPlayerImage.Active = false;
        _isEliminated = false;
        discardUpdate = false;
        // Makes the next SetPlayer fill the row even if the same runner holds this place again.
        lastPlayerID = Nobody;
    }

    /// <summary>
    /// The index is the place as shown, counted from 1. The outline and the black name mark a
    /// runner that is not a bot.
    /// </summary>
    public void SetPlayer(int index, Controller player, bool isLastPlayer)
    {
        if (_isEliminated || discardUpdate || lastPlayerID == player.playerID)
        {
            return;
        }

        lastPlayerID = player.playerID;
        ShowName(index, player.GetPlayerName());
        outlineGo.Active = !player.isAIPlayer;
        playerName.Color = player.isAIPlayer ? Color.White : Color.Black;
        lastPlayerImage.Active = isLastPlayer && GameManager.Instance.GetCurrentGameMode() == GameManager.GameMode.battleRoyale;
    }

    public void PlayerFinished(int rank, string name)
    {
        // From here on SetPlayer returns at once, so later rankings cannot overwrite the finisher.
        discardUpdate = true;
        lastPlayerImage.Active = false;
        ShowName(rank, name);
    }

    public void EliminatePlayer()
    {
        eliminatedRed.Active = true;
        lastPlayerImage.Active = false;
        _isEliminated = true;
    }

    private void ShowName(int rank, string name) => playerName.Text = $"{rank}. {name}";
}
