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
        : this(gl) => Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    public static int BytesOf(Mesh mesh) => mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int);

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw(PrimitiveType primitives = PrimitiveType.Triangles)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(primitives, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Floats(uint location, int count, nint offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
    }

    private static nint OffsetOf(string field) => Marshal.OffsetOf<Vertex>(field);
}
