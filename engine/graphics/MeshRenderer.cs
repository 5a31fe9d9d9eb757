/*
 * Pairs a mesh with a material and derives its world box from the mesh's own box and the object's
 * transform each time it is asked.
 */
namespace Vaultplay.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        // Without a material given, the fresh one from the property's initialiser stays.
        Material = material ?? Material;
    }

    public virtual Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
