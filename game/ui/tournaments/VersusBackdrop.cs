/*
 * Paints the whole picture inside one turn about the centre, so each band can be laid out as if
 * the seam were level at height 0. Layers go from back to front: flat colours, gradients, streaks,
 * then the seam.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The player's colour against the rival's, split on a slant, with streaks rushing past each other.</summary>
public sealed class VersusBackdrop : Backdrop
{
    public const float Slant = 14;

    private const float SeamWidth = 22;
    private const float Depth = 1100;
    private const float StreakOpacity = 0.2f;

    private static readonly Color PlayerDeep = Color.Hex("#16308F");
    private static readonly Color RivalDeep = Color.Hex("#6E1247");

    public VersusBackdrop() => (Color, BottomColor) = (PlayerDeep, RivalDeep);

    protected override void Paint(UiPainter painter)
    {
        // Large enough to cover the window however it is turned.
        var field = new Area(Vector2.Zero, new Vector2(painter.Bounds.Size.Length()));
        painter.BeginTurn(Vector2.Zero, Slant);
        // The flat fills matter beyond the gradients, which end at Depth. A 1080 by 2400 window
        // has a diagonal of about 2632, so each half is 1316 deep and its last 216 units show only
        // these. The gradients end in the same deep colours, which hides the join.
        painter.Fill(Band(field, 0, field.Top), 0, PlayerDeep);
        painter.Fill(Band(field, field.Bottom, 0), 0, RivalDeep);
        painter.FillGradient(Band(field, 0, Depth), 0, PlayerDeep, Palette.Blue.Face);
        painter.FillGradient(Band(field, -Depth, 0), 0, Palette.Pink.Face, RivalDeep);
        Streaks.Paint(painter, Band(field, 0, Depth), direction: 1, StreakOpacity);
        Streaks.Paint(painter, Band(field, -Depth, 0), direction: -1, StreakOpacity);
        // Drawn after the streaks to cover the join. Ink spans 44 units and gold the middle 22,
        // leaving an 11-unit ink rim on either side.
        painter.Fill(Band(field, -SeamWidth, SeamWidth), 0, Palette.Ink);
        painter.Fill(Band(field, -SeamWidth / 2, SeamWidth / 2), 0, Palette.Gold);
        painter.EndTurn();
    }
}
