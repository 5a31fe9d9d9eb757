using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private uint indexCount;

    /// <summary>The stretches of triangles that follow one bone alone, in the order they are drawn.</summary>
    private BoneRun[] runs = [];

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());

        nint bones = OffsetOf(nameof(Vertex.Bones));
        Floats(0, 3, OffsetOf(nameof(Vertex.Position)));
        Floats(1, 3, OffsetOf(nameof(Vertex.Normal)));
        Floats(2, 2, OffsetOf(nameof(Vertex.Uv)));
        Floats(3, 4, OffsetOf(nameof(Vertex.Color)));
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, (uint)sizeof(Vertex), (void*)bones);
        Floats(5, 1, bones + 2 * sizeof(int));
        Floats(6, 1, OffsetOf(nameof(Vertex.Textured)));
    }

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl)
    {
        Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        runs = RunsOf(mesh.Vertices, mesh.Indices);
    }

    public static int BytesOf(Mesh mesh) => mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
        runs = [];
    }

    public void Draw(PrimitiveType primitives = PrimitiveType.Triangles)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(primitives, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Draws the triangles in a pose, leaving out those on bones that it scales to nothing, as a figure does with the
    /// expressions and props it is not showing: drawing them costs a software driver as much as drawing what shows.
    /// </summary>
    public void Draw(ReadOnlySpan<Matrix4x4> pose)
    {
        gl.BindVertexArray(layout);
        int start = 0;
        foreach (BoneRun run in runs)
        {
            if (run.Bone >= 0 && run.Bone < pose.Length && IsScaledAway(pose[run.Bone]))
            {
                DrawIndices(start, run.First);
                start = run.First + run.Count;
            }
        }

        DrawIndices(start, (int)indexCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static BoneRun[] RunsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        List<BoneRun> runs = [];
        for (int first = 0; first < indices.Length; first += 3)
        {
            int bone = BoneOf(vertices[indices[first]]);
            if (BoneOf(vertices[indices[first + 1]]) != bone || BoneOf(vertices[indices[first + 2]]) != bone)
            {
                bone = -1;
            }

            if (runs.Count > 0 && runs[^1].Bone == bone)
            {
                runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
            }
            else
            {
                runs.Add(new BoneRun(bone, first, 3));
            }
        }

        return [.. runs];
    }

    /// <summary>The one bone that a vertex follows, or -1 if it blends two.</summary>
    private static int BoneOf(in Vertex vertex) => vertex.Bones switch
    {
        { Blend: 0 } => vertex.Bones.First,
        { Blend: 1 } => vertex.Bones.Second,
        var bones when bones.First == bones.Second => bones.First,
        _ => -1,
    };

    /// <summary>Whether a bone takes all its vertices to one point. One that flattens them to a plane may still show.</summary>
    private static bool IsScaledAway(in Matrix4x4 bone) =>
        new Vector3(bone.M11, bone.M12, bone.M13) == Vector3.Zero
        && new Vector3(bone.M21, bone.M22, bone.M23) == Vector3.Zero
        && new Vector3(bone.M31, bone.M32, bone.M33) == Vector3.Zero;

    private void DrawIndices(int start, int end)
    {
        if (end > start)
        {
            var first = (void*)(start * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, first);
        }
    }

    private void Floats(uint location, int count, nint offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
    }

    private static nint OffsetOf(string field) => Marshal.OffsetOf<Vertex>(field);

    private readonly record struct BoneRun(int Bone, int First, int Count);
}
