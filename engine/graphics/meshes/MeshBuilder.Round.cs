namespace Vaultplay.Engine;

/// <summary>Shapes made by turning a profile round an axis.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, round the y axis. Sharp corners of the profile
    /// stay sharp. The texture wraps once round, with its middle towards positive z.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile) =>
        Revolve(Outline.WithNormals(profile, closed: false), Matrix4x4.Identity);

    public MeshBuilder Sphere(Vector3 center, float radius) => Sphere(center, new Vector3(radius));

    /// <summary>A ball with its own radius along each axis.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii) =>
        Revolve(Arc(Vector2.Zero, 1, -90, 90), Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));

    /// <summary>Two balls at the given centres and the skin between them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        Vector2 end = new(0, Vector3.Distance(from, to));
        return Revolve([.. Arc(Vector2.Zero, radius, -90, 0), .. Arc(end, endRadius ?? radius, 0, 90)], Along(from, to));
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        float length = Vector3.Distance(from, to);
        Vector2[] profile = [Vector2.Zero, new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
        return Revolve(Outline.WithNormals(profile, closed: false), Along(from, to));
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius) => Cylinder(foot, tip, radius, 0);

    /// <summary>A ring that lies flat, round the y axis.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius) =>
        Revolve(Arc(new Vector2(radius, 0), tubeRadius, -180, 180, coarseness: 1.5f), Matrix4x4.CreateTranslation(center));

    /// <summary>A hose through the points with rounded ends, tapering when it is given an end radius.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> points, float radius, float? endRadius = null)
    {
        Vector3 across = Along(points[0], points[1]).X.AsVector3();
        int previous = -1;
        for (int i = 0; i < points.Count; i++)
        {
            float along = i / (points.Count - 1f);
            Vector3 heading = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Normalized;

            // Carrying the last ring's axis forward keeps the hose from twisting.
            across = (across - heading * Vector3.Dot(across, heading)).Normalized;
            int row = vertices.Count;
            for (int step = 0; step <= Segments; step++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * step / Segments);
                Vector3 normal = across * cos + Vector3.Cross(heading, across) * sin;
                Vector2 uv = new((float)step / Segments, along);
                AddVertex(points[i] + normal * Maths.Lerp(radius, endRadius ?? radius, along), normal, uv);
            }

            if (previous >= 0)
            {
                JoinRows(previous, row, Segments);
            }

            previous = row;
        }

        Revolve(Arc(Vector2.Zero, radius, -90, 0), Along(points[0], points[1]));
        return Revolve(Arc(Vector2.Zero, endRadius ?? radius, -90, 0), Along(points[^1], points[^2]));
    }

    private MeshBuilder Revolve(List<(Vector2 Point, Vector2 Normal)> profile, Matrix4x4 placement)
    {
        Matrix4x4 outer = Transform;
        Transform = placement * outer;
        float bottom = profile.Min(ring => ring.Point.Y);
        float top = profile.Max(ring => ring.Point.Y);

        int previous = -1;
        foreach ((Vector2 point, Vector2 normal) in profile)
        {
            int row = vertices.Count;
            for (int step = 0; step <= Segments; step++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (step % Segments) / Segments);
                AddVertex(
                    new Vector3(sin * point.X, point.Y, -cos * point.X),
                    new Vector3(sin * normal.X, normal.Y, -cos * normal.X),
                    new Vector2((float)step / Segments, Maths.InverseLerp(top, bottom, point.Y)));
            }

            if (previous >= 0)
            {
                JoinRows(previous, row, Segments);
            }

            previous = row;
        }

        Transform = outer;
        return this;
    }

    private List<(Vector2 Point, Vector2 Normal)> Arc(Vector2 center, float radius, float from, float to, float coarseness = 1)
    {
        int steps = Math.Max(2, (int)MathF.Round(Segments * (to - from) / 360 / coarseness));
        List<(Vector2, Vector2)> arc = new(steps + 1);
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = float.SinCosPi((from + (to - from) * step / steps) / 180);
            arc.Add((center + new Vector2(cos, sin) * radius, new Vector2(cos, sin)));
        }

        return arc;
    }

    /// <summary>A frame at one point whose y axis points at another, and whose z axis stays as near to z as it can.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        Vector3 y = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        Vector3 x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) < 0.999f ? Vector3.UnitZ : Vector3.UnitY));
        return Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(Vector3.Cross(x, y), 0), new Vector4(from, 1));
    }
}
