namespace Vaultplay.Engine;

/// <summary>Triangles that never change, so any number of renderers can share them. Made by <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;

        Bounds bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (Vertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, clockwise when seen from outside.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }
}
