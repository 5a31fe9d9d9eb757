/*
 * Draws a mesh with the shader variant that its material calls for, and keeps programs, uploaded
 * meshes and textures for later draws. FeaturesOf turns a material into flags, and the drawing
 * methods pass flags to Prepare, which finds or compiles the program and sets uniforms, texture,
 * winding and culling. Only then is the mesh itself drawn. EndFrame closes the frame for the mesh
 * and texture stores.
 */
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>Draws one mesh at a time, with the cheapest shader that does its material justice.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    /// <summary>
    /// The capacity given to the mesh cache at the end of a frame, 3,145,728 bytes as
    /// GpuMesh.BytesOf counts them.
    /// </summary>
    private const int MeshBytesKept = 3 << 20;

    private readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    private readonly FrameCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), GpuMesh.BytesOf);
    private readonly TextureStore textures = new(gl);
    private readonly Material outline = new();

    /// <summary>
    /// An unlit material loses gloss and shadows along with the light. Gloss 0.5 on a lit,
    /// untextured, opaque material that receives shadows gives Lit, Glossy and Shadowed with
    /// shadows on; the same material unlit gives None.
    /// </summary>
    public static MeshFeatures FeaturesOf(Material material, bool withShadows)
    {
        MeshFeatures lighting = MeshFeatures.Lit
            | When(material.Gloss > 0, MeshFeatures.Glossy)
            | When(withShadows && material.ReceivesShadows, MeshFeatures.Shadowed);
        return When(!material.Unlit, lighting)
            | When(material.Texture is not null, MeshFeatures.Textured)
            | When(material.Transparent, MeshFeatures.Transparent);
    }

    public void Draw(MeshRenderer renderer, bool withShadows)
    {
        Draw(renderer, renderer.Material, FeaturesOf(renderer.Material, withShadows));
        if (renderer.Material.OutlineColor is { } color)
        {
            // One material serves every outline, so its colour has to be set right before each
            // draw.
            outline.Color = color;
            Draw(renderer, outline, MeshFeatures.Outline);
        }
    }

    /// <summary>Whether drawing it now would not wait for its texture to be painted; if it would, the painting is begun.</summary>
    public bool IsReadyToDraw(MeshRenderer renderer) =>
        renderer.Material.Texture is not { } texture || textures.IsReadyToBind(texture);

    /// <summary>
    /// With DepthOnly as the sole flag the texture is not bound, but culling still follows the
    /// material and a pose still adds Skinned.
    /// </summary>
    public void DrawDepth(MeshRenderer renderer) => Draw(renderer, renderer.Material, MeshFeatures.DepthOnly);

    /// <summary>Draws vertices that are already in world space.</summary>
    public void Draw(GpuMesh mesh, Material material, PrimitiveType primitives)
    {
        Prepare(FeaturesOf(material, withShadows: false), material, Matrix4x4.Identity, []);
        mesh.Draw(primitives);
    }

    public void EndFrame()
    {
        meshes.EndFrame(MeshBytesKept);
        textures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    /// <summary>
    /// The renderer must have a mesh; SceneRenderer leaves out those without one before it draws.
    /// </summary>
    private void Draw(MeshRenderer renderer, Material material, MeshFeatures features)
    {
        // A skinned renderer without bone matrices falls back to the variant for rigid meshes.
        ReadOnlySpan<Matrix4x4> pose = renderer is SkinnedMeshRenderer skinned ? skinned.BoneMatrices : [];
        Prepare(features | When(!pose.IsEmpty, MeshFeatures.Skinned), material, renderer.Transform.LocalToWorld, pose);
        meshes[renderer.Mesh!].Draw(pose);
    }

    private void Prepare(MeshFeatures features, Material material, in Matrix4x4 placement, ReadOnlySpan<Matrix4x4> pose)
    {
        // The first draw with a new set of features pays for compiling its program, which is why
        // Rehearsal draws such sets under the loading screen.
        if (!programs.TryGetValue(features, out MeshProgram? program))
        {
            programs[features] = program = new MeshProgram(gl, features);
        }

        program.Use(material, placement, pose);
        // The flags decide here, not the material: an outline or depth draw must not bind a
        // texture.
        if ((features & MeshFeatures.Textured) != 0)
        {
            textures[material.Texture!].Bind();
        }

        // Mirroring an object turns its triangles inside out.
        gl.FrontFace(placement.GetDeterminant() >= 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        // Culling is set either way, since the context keeps what the previous draw left.
        if (material.DoubleSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }
    }

    private static MeshFeatures When(bool condition, MeshFeatures features) => condition ? features : MeshFeatures.None;
}
