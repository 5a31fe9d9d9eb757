namespace Vaultplay.Engine;

/// <summary>Flat outlines: the common ones to extrude, and what it takes to turn any of them into triangles.</summary>
public static class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.6f;

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i, points * 2) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A regular polygon with one corner straight up; with many sides, a circle.</summary>
    public static Vector2[] Regular(int sides, float radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Spoke(i, sides) * radius)];

    internal static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Count]);
        }

        return area >= 0 ? outline : [.. outline.Reverse()];
    }

    /// <summary>The points with normals to the right of the way they run. A sharp corner comes twice.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> outline, bool closed)
    {
        List<Vector2> points = [.. outline.Where((point, i) => i == 0 || point != outline[i - 1])];
        if (closed && points[0] != points[^1])
        {
            points.Add(points[0]);
        }

        int last = points.Count - 1;
        List<(Vector2, Vector2)> result = [];
        for (int i = 0; i <= last; i++)
        {
            Vector2 before = NormalOfEdge(i > 0 ? i - 1 : closed ? last - 1 : 0);
            Vector2 after = NormalOfEdge(i < last ? i : closed ? 0 : last - 1);
            if (Vector2.Dot(before, after) >= SmoothBend)
            {
                result.Add((points[i], Vector2.Normalize(before + after)));
            }
            else
            {
                result.Add((points[i], before));
                result.Add((points[i], after));
            }
        }

        return result;

        Vector2 NormalOfEdge(int start)
        {
            Vector2 edge = Vector2.Normalize(points[start + 1] - points[start]);
            return new Vector2(edge.Y, -edge.X);
        }
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(IReadOnlyList<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        int corner = 0;
        int refused = 0;
        while (left.Count >= 3)
        {
            corner %= left.Count;
            (int a, int b, int c) = (left[(corner + left.Count - 1) % left.Count], left[corner], left[(corner + 1) % left.Count]);

            // An outline that crosses itself may have no ear at all; it still has to come to an end.
            if (refused > left.Count || IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                yield return (a, b, c);
                left.RemoveAt(corner);
                refused = 0;
            }
            else
            {
                corner++;
                refused++;
            }
        }
    }

    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        return Vector2.Cross(b - a, c - b) >= 0 && !left.Exists(index => Covers(outline[index]));

        bool Covers(Vector2 point) =>
            point != a && point != b && point != c
            && Vector2.Cross(b - a, point - a) >= 0
            && Vector2.Cross(c - b, point - b) >= 0
            && Vector2.Cross(a - c, point - c) >= 0;
    }

    private static Vector2 Spoke(int index, int count)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector2(-sin, cos);
    }
}
