namespace Vaultplay.Engine;

/// <summary>Shapes with flat faces.</summary>
public sealed partial class MeshBuilder
{
    private const int StepsPerRoundedCorner = 2;

    /// <summary>For each face of a box: where it looks, and what is right and up for someone looking at it.</summary>
    private static readonly (Vector3 Normal, Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>A one-sided face, its corners named as seen from the side that shows.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector2? repeats = null)
    {
        Vector2 uv = repeats ?? Vector2.One;
        Vector3 normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        normal /= MathF.Max(normal.Length(), float.Epsilon);
        AddQuad(
            AddVertex(bottomLeft, normal, new Vector2(0, uv.Y)),
            AddVertex(topLeft, normal, Vector2.Zero),
            AddVertex(topRight, normal, new Vector2(uv.X, 0)),
            AddVertex(bottomRight, normal, uv));
        return this;
    }

    /// <summary>An upright face that looks towards negative z, where the camera is.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Vector2? repeats = null) =>
        Face(center, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, repeats);

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        Vector3 half = size / 2;
        foreach ((Vector3 normal, Vector3 right, Vector3 up) in BoxFaces)
        {
            Face(center + normal * half, right * half, up * half, null);
        }

        return this;
    }

    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius)
    {
        const int Side = 2 * (StepsPerRoundedCorner + 1);
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = size / 2 - new Vector3(radius);

        foreach ((Vector3 normal, Vector3 right, Vector3 up) in BoxFaces)
        {
            int first = vertices.Count;
            for (int i = 0; i < Side * Side; i++)
            {
                (float sideX, float leanX) = RoundedColumn(i % Side);
                (float sideY, float leanY) = RoundedColumn(i / Side);
                Vector3 outward = Vector3.Normalize(normal + right * leanX + up * leanY);
                Vector3 offset = (normal + right * sideX + up * sideY) * core + outward * radius;
                Vector2 uv = new(0.5f + Vector3.Dot(offset / size, right), 0.5f - Vector3.Dot(offset / size, up));
                AddVertex(center + offset, outward, uv);
            }

            for (int row = 0; row < Side - 1; row++)
            {
                JoinRows(first + row * Side, first + (row + 1) * Side, Side - 1);
            }
        }

        return this;
    }

    /// <summary>A slab centred on z = 0, with an outline in x and y that may be concave.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth)
    {
        IReadOnlyList<Vector2> rim = Outline.Anticlockwise(outline);
        Polygon(rim, -depth / 2, -Vector3.UnitZ);
        Polygon(rim, depth / 2, Vector3.UnitZ);

        int previous = -1;
        foreach ((Vector2 point, Vector2 normal) in Outline.WithNormals(rim, closed: true))
        {
            int row = AddVertex(new Vector3(point, -depth / 2), new Vector3(normal, 0));
            AddVertex(new Vector3(point, depth / 2), new Vector3(normal, 0));
            if (previous >= 0)
            {
                JoinRows(previous, row, 1);
            }

            previous = row;
        }

        return this;
    }

    /// <summary>A flat outline in x and y that looks towards negative z, where the camera is.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline, float z = 0) =>
        Polygon(Outline.Anticlockwise(outline), z, -Vector3.UnitZ);

    private MeshBuilder Polygon(IReadOnlyList<Vector2> rim, float z, Vector3 normal)
    {
        Vector2 min = rim.Aggregate(Vector2.Min);
        Vector2 size = rim.Aggregate(Vector2.Max) - min;
        int first = vertices.Count;
        foreach (Vector2 point in rim)
        {
            Vector2 across = (point - min) / size;
            AddVertex(new Vector3(point, z), normal, new Vector2(across.X, 1 - across.Y));
        }

        foreach ((int a, int b, int c) in Outline.Triangles(rim))
        {
            AddTriangle(first + a, first + b, first + c);
        }

        return this;
    }

    private MeshBuilder Face(Vector3 center, Vector3 right, Vector3 up, Vector2? repeats) =>
        Quad(center - right - up, center - right + up, center + right + up, center + right - up, repeats);

    /// <summary>Which half of a face a column of vertices belongs to, and how far it leans round the corner.</summary>
    private static (float Side, float Lean) RoundedColumn(int column)
    {
        bool before = column <= StepsPerRoundedCorner;
        int step = before ? column - StepsPerRoundedCorner : column - StepsPerRoundedCorner - 1;
        return (before ? -1 : 1, MathF.Tan(step * MathF.PI / 4 / StepsPerRoundedCorner));
    }
}
