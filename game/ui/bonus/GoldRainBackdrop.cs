using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>The sunset behind the bonus screens, through which coins keep tumbling down.</summary>
public sealed class GoldRainBackdrop : Backdrop
{
    /// <summary>One coin falls in each lane, however wide the window.</summary>
    private const float LaneWidth = 62;

    private const float SmallestCoin = 36, LargestCoin = 96;
    private const float SpeedPerSize = 4.5f;
    private const float TurnsPerSecond = 0.45f;

    private readonly Sprite coin = "coin";

    public GoldRainBackdrop() => (Color, BottomColor) = (Palette.Pink.Face, Color.Hex("#35208A"));

    protected override void Paint(UiPainter painter)
    {
        base.Paint(painter);
        Area window = painter.Bounds;
        int reach = (int)(window.Right / LaneWidth);
        for (int lane = -reach; lane <= reach; lane++)
        {
            // Multiples of an irrational number never fall into a pattern.
            float nearness = Maths.Repeat(lane * 0.618f, 1);
            float head = Maths.Repeat(lane * lane * 0.414f + lane * 0.29f, 1);
            float side = Maths.Lerp(SmallestCoin, LargestCoin, nearness);
            float drop = window.Size.Y + 2 * side;
            float fallen = Maths.Repeat(head * drop + Time.Now * side * SpeedPerSize, drop);
            float turn = MathF.Abs(MathF.Cos(MathF.Tau * (head + Time.Now * TurnsPerSecond)));
            Vector2 size = new(side * (0.2f + 0.8f * turn), side);
            var area = new Area(new Vector2(lane * LaneWidth, window.Top + side - fallen), size);
            painter.DrawSprite(coin, area, Color.White, SpriteFit.Stretch);
        }
    }
}
