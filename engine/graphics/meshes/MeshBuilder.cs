using System.Runtime.InteropServices;

namespace Vaultplay.Engine;

/// <summary>Models a mesh out of simple shapes. Each shape takes the transform, colour and bone that are current.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;

    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            normalTransform = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <summary>Colours each vertex by its position in the finished mesh, in place of <see cref="Color"/>.</summary>
    public Func<Vector3, Color>? Shading { get; set; }

    public int Bone { get; set; }

    /// <summary>Weights each vertex by its position in the finished mesh, in place of <see cref="Bone"/>.</summary>
    public Func<Vector3, BoneWeights>? Skinning { get; set; }

    /// <summary>Whether the material's texture shows. Off, a shape has its plain colour, like the hands beside a shirt.</summary>
    public bool Textured { get; set; } = true;

    /// <summary>The part of the texture that shapes are wrapped in.</summary>
    public (Vector2 Corner, Vector2 Size) TextureArea { get; set; } = (Vector2.Zero, Vector2.One);

    /// <summary>How many flat strips make a full turn of a round shape.</summary>
    public int Segments { get; set; } = 14;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        Shading = null;
        return this;
    }

    /// <summary>Puts the origin of the following shapes at a position, turned by Euler angles and scaled.</summary>
    public MeshBuilder At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null)
    {
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(eulerAngles.X, eulerAngles.Y, eulerAngles.Z))
            * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Vector3 placed = Vector3.Transform(position, Transform);
        vertices.Add(new Vertex
        {
            Position = placed,
            Normal = Vector3.TransformNormal(normal, normalTransform).Normalized,
            Uv = TextureArea.Corner + uv * TextureArea.Size,
            Color = Shading?.Invoke(placed) ?? Color,
            Bones = Skinning?.Invoke(placed) ?? BoneWeights.Rigid(Bone),
            Textured = Textured ? 1 : 0,
        });
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in any order: the triangle faces the way their normals do, also when mirrored.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Span<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        Vector3 facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing == Vector3.Zero)
        {
            return;
        }

        bool outward = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(outward ? b : c);
        indices.Add(outward ? c : b);
    }

    /// <summary>Joins four vertices given in order round their rim.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Joins two rows of vertices that were added one after the other into a strip.</summary>
    private void JoinRows(int firstRow, int secondRow, int quads)
    {
        for (int i = 0; i < quads; i++)
        {
            AddQuad(firstRow + i, firstRow + i + 1, secondRow + i + 1, secondRow + i);
        }
    }
}
