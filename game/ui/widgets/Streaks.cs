using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>Lines that rush sideways behind a picture, to give it speed.</summary>
public static class Streaks
{
    private const float LaneHeight = 92;
    private const float Speed = 1500;
    private const float ShortestLength = 200;
    private const float LongestLength = 560;

    /// <param name="direction">1 to the right, -1 to the left.</param>
    public static void Paint(UiPainter painter, Area area, int direction, float opacity)
    {
        int lanes = (int)(area.Size.Y / LaneHeight);
        for (int lane = 0; lane < lanes; lane++)
        {
            // Steps of the golden ratio scatter the streaks without a pattern, and without chance.
            float scatter = lane * 0.618f % 1;
            var size = new Vector2(Maths.Lerp(ShortestLength, LongestLength, scatter), 8 + lane % 3 * 7);
            float way = area.Size.X + size.X;
            float travelled = Maths.Repeat(scatter * way + Time.RealNow * Speed * (0.6f + scatter), way);
            var place = new Vector2(direction * (travelled - way / 2), (lane - (lanes - 1) / 2f) * LaneHeight);
            painter.Fill(new Area(area.Center + place, size), Image.Round, Color.White.WithAlpha(opacity));
        }
    }
}
