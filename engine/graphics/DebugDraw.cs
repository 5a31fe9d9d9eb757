/*
 * Collects coloured line segments in one shared list that empties itself. Every read and write
 * goes through Current, which clears the list on its first use in a new frame, so nothing has to
 * be called at a frame's end. Spheres are broken down into circles and those into single lines.
 */
namespace Vaultplay.Engine;

/// <summary>Lines over the world for developers. Each lasts for the frame that asked for it.</summary>
public static class DebugDraw
{
    private const int CircleSteps = 16;

    private static List<(Vector3 From, Vector3 To, Color Color)>? lines;
    private static int frame;

    /// <summary>The lines of the latest frame.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => Current();

    public static void Line(Vector3 from, Vector3 to, Color color) => Current().Add((from, to, color));

    /// <summary>A wire ball: one circle round each axis.</summary>
    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vector3.UnitX * radius, Vector3.UnitY * radius, color);
        Circle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius, color);
        Circle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius, color);
    }

    /// <summary>
    /// The two arms must be perpendicular and equally long for a true circle. Sixteen chords of
    /// 22.5 degrees each lead back to the start.
    /// </summary>
    private static void Circle(Vector3 center, Vector3 first, Vector3 second, Color color)
    {
        Vector3 previous = center + first;
        for (int step = 1; step <= CircleSteps; step++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * step / CircleSteps);
            Vector3 next = center + first * cos + second * sin;
            Line(previous, next, color);
            previous = next;
        }
    }

    private static List<(Vector3 From, Vector3 To, Color Color)> Current()
    {
        lines ??= [];
        if (frame != Time.FrameCount)
        {
            frame = Time.FrameCount;
            lines.Clear();
        }

        return lines;
    }
}
