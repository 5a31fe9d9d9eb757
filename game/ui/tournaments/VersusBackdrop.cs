using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The player's colour against the rival's, split on a slant, with streaks rushing past each other.</summary>
public sealed class VersusBackdrop : Backdrop
{
    public const float Slant = 14;

    private const float SeamWidth = 22;
    private const float Depth = 1100;
    private const int StreaksPerSide = 11;
    private const float StreakPitch = 96;
    private const float StreakSpeed = 1500;

    private static readonly Color PlayerDeep = Color.Hex("#16308F");
    private static readonly Color RivalDeep = Color.Hex("#6E1247");

    public VersusBackdrop() => (Color, BottomColor) = (PlayerDeep, RivalDeep);

    protected override void Paint(UiPainter painter)
    {
        float span = painter.Bounds.Size.Length();
        painter.BeginTurn(Vector2.Zero, Slant);
        painter.Fill(Band(span, 0, span / 2), 0, PlayerDeep);
        painter.Fill(Band(span, -span / 2, 0), 0, RivalDeep);
        painter.FillGradient(Band(span, 0, Depth), 0, PlayerDeep, Palette.Blue.Face);
        painter.FillGradient(Band(span, -Depth, 0), 0, Palette.Pink.Face, RivalDeep);
        PaintStreaks(painter, span, side: 1);
        PaintStreaks(painter, span, side: -1);
        painter.Fill(Band(span, -SeamWidth, SeamWidth), 0, Palette.Ink);
        painter.Fill(Band(span, -SeamWidth / 2, SeamWidth / 2), 0, Palette.Gold);
        painter.EndTurn();
    }

    private static Area Band(float span, float from, float to) =>
        new(new Vector2(0, (from + to) / 2), new Vector2(span, to - from));

    private static void PaintStreaks(UiPainter painter, float span, int side)
    {
        for (int i = 1; i <= StreaksPerSide; i++)
        {
            // Steps of the golden ratio scatter the streaks without a pattern, and without chance.
            float scatter = i * 0.618f % 1;
            var size = new Vector2(260 + 420 * scatter, 8 + i % 3 * 7);
            float travelled = Maths.Repeat(scatter * span + Time.RealNow * StreakSpeed * (0.6f + scatter), span + size.X);
            var center = new Vector2(travelled - (span + size.X) / 2, i * StreakPitch - StreakPitch / 4);
            painter.Fill(new Area(center * side, size), Image.Round, Color.White.WithAlpha(0.2f));
        }
    }
}
