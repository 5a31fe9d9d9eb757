/*
 * Renders the depth of shadow casters into a texture that other shaders can compare against. Aim
 * must run before Draw, as it sets the matrix that Draw culls with and that WorldToTexture builds
 * on. Draw then leaves its own framebuffer bound, so the caller has to bind the next surface
 * itself.
 */
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>The depth of the scene as the sun sees it, around what the camera looks at.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 1024;
    public const int TextureSlot = 1;

    /// <summary>The covered area grows in steps of this factor: were it to change smoothly, shadow edges would crawl.</summary>
    private const float RadiusStep = 1.15f;

    /// <summary>
    /// Takes clip space, -1 to 1 on each axis, to the 0 to 1 of texture coordinates and stored
    /// depth: -1 becomes 0, and 1 stays 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly GpuTexture depths;
    private readonly Surface surface;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        depths = new GpuTexture(gl, Size, Size, InternalFormat.DepthComponent16);
        // Sampling now yields the result of a depth comparison instead of the depth. Set needs the
        // texture bound, which its constructor has just done.
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        surface = new Surface(gl.GenFramebuffer(), Size, Size);
        surface.Bind(gl);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths.Id, 0);
        // With no colour attachment, the framebuffer counts as complete only once its colour
        // buffers are switched off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * ClipToTexture;

    public float TexelInWorld { get; private set; }

    public void Aim(in View view, float focusDistance, Vector3 sunDirection)
    {
        float seen = view.Slopes.Length() * focusDistance;
        // Rounds up to a power of the step, so the radius never falls short of what is seen: 20
        // gives 1.15^22, about 21.6, and texels of about 0.042. The distance must be above zero,
        // as the radius divides below.
        float radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(seen, RadiusStep)));
        TexelInWorld = 2 * radius / Size;

        // Moving by whole texels keeps the edges of still shadows still.
        Matrix4x4 toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, Vector3.UnitZ);
        Vector3 focus = Vector3.Transform(view.Position + view.Forward * focusDistance, toSunSpace);
        focus = Vector3.Round(focus / TexelInWorld) * TexelInWorld;
        // Depth is scaled half as much as width, so casters up to two radii before or behind the
        // focus still fit.
        WorldToClip = toSunSpace * Matrix4x4.CreateTranslation(-focus)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.5f / radius);
    }

    public void Draw(List<Renderer> renderers, MeshPainter painter)
    {
        surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        var frustum = new Frustum(WorldToClip);
        foreach (Renderer renderer in renderers)
        {
            if (renderer is MeshRenderer { CastsShadows: true, Mesh: not null, Material.Transparent: false } caster
                && frustum.Touches(caster.Bounds))
            {
                painter.DrawDepth(caster);
            }
        }

        // The map stays bound in its own slot for later passes, and unit 0 is made active again
        // for code that binds textures without choosing a unit.
        gl.ActiveTexture(TextureUnit.Texture0 + TextureSlot);
        depths.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(surface.Framebuffer);
        depths.Dispose();
    }
}
