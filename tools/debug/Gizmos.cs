/*
 * Turns points into DebugDraw calls and stores nothing, so components such as SceneGizmos call it
 * again from each OnLateUpdate.
 */
namespace Vaultplay.Tools;

/// <summary>Paths drawn over the world for one frame.</summary>
internal static class Gizmos
{
    public const float CornerRadius = 0.5f;

    public static void Line(List<Vector3> points, Color color)
    {
        // Each segment ends at point i, so four points give three segments, and one or none draws
        // nothing.
        for (int i = 1; i < points.Count; i++)
        {
            DebugDraw.Line(points[i - 1], points[i], color);
        }
    }

    public static void Balls(ReadOnlySpan<Vector3> points, float radius, Color color)
    {
        foreach (Vector3 point in points)
        {
            DebugDraw.Sphere(point, radius, color);
        }
    }
}
