/*
 * Shows one place of the race and is reused from race to race, so SetItem sets texts, crown and
 * colours anew on each call.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>One row of the finish screen's board.</summary>
public sealed class LeaderboardItem : Image
{
    public const float RowHeight = 96;

    public readonly Label rankText = new(50) { Color = Palette.Slate.Face };
    public readonly Label playerNameText = new(54) { Align = TextAlign.Left };
    public readonly Image crownImage = new("crown-gold");
    /// <summary>
    /// Whatever the name says, this colour and firstPlayerNameColor mark the human player's row at
    /// any rank; SetItem goes by isPlayer.
    /// </summary>
    public Color firstPlayerBgColor = Palette.Orange.Face;
    public Color defaultBgColor = Palette.CardShade;
    public Color firstPlayerNameColor = Color.White;
    public Color defaultNameColor = Palette.Ink;

    public LeaderboardItem()
    {
        (Height, Radius) = (RowHeight, 30);
        AddChildren(
            rankText.At(Anchor.Left, 16).Sized(84, 0),
            crownImage.At(Anchor.Left, 18, 2).Sized(80),
            playerNameText.At(Anchor.Right, -24).Sized(-140, 0));
    }

    public void SetItem(int rank, string userName, bool isPlayer)
    {
        rankText.Text = $"{rank}.";
        playerNameText.Text = userName;
        // The crown and the number share the left end of the row, so just one of them is shown.
        crownImage.Active = rank == 1;
        rankText.Active = rank != 1;
        Color = isPlayer ? firstPlayerBgColor : defaultBgColor;
        playerNameText.Color = isPlayer ? firstPlayerNameColor : defaultNameColor;
        rankText.Color = isPlayer ? firstPlayerNameColor : Palette.Slate.Face;
    }
}
