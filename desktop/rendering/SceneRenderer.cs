/*
 * Runs the 3D passes in an OpenGL context that the UI's drawing uses too. DrawWorld, DrawModels
 * and Rehearse each take the context over first, then upload the pass's uniforms, bind the surface
 * and draw. Renderers are sorted into three lists that are reused by each pass, as is the uniform
 * buffer, so one pass must finish before the next begins. A pass with shadows uploads its uniforms
 * twice, first for the shadow map and then for the view. EndFrame belongs after the last pass of a
 * frame.
 */
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>
/// Draws 3D: shadows, the sky, solid things from near to far, then see-through ones from far to near. Solid things that show
/// no shadow come first: the driver is still drawing the shadow map then, and the first draw that reads it waits until it is
/// done.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly Sky DefaultSky = new();
    /// <summary>
    /// See-through things are sorted with this as well, and DrawRenderers then walks their list
    /// backwards.
    /// </summary>
    private static readonly Comparison<(Renderer Renderer, float Distance)> NearFirst =
        (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly GL gl;
    private readonly MeshPainter meshes;
    private readonly LoosePainter loose;
    private readonly ShadowMap shadowMap;
    private readonly GlProgram skyProgram;
    /// <summary>
    /// The core profile needs a vertex array bound for any draw, even the sky's, which reads no
    /// vertex data.
    /// </summary>
    private readonly uint noVertices;
    private readonly uint passBuffer;
    private readonly List<(Renderer Renderer, float Distance)> solid = [];
    private readonly List<(Renderer Renderer, float Distance)> shaded = [];
    private readonly List<(Renderer Renderer, float Distance)> seeThrough = [];

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshPainter(gl);
        loose = new LoosePainter(gl, meshes);
        shadowMap = new ShadowMap(gl);
        skyProgram = new GlProgram(gl, "sky");
        noVertices = gl.GenVertexArray();
        passBuffer = gl.GenBuffer();
    }

    /// <summary>The world as the main camera sees it; only the sky while that camera is missing or switched off.</summary>
    public void DrawWorld(Surface surface)
    {
        TakeOverContext();
        Camera? camera = Camera.Main;
        // A missing camera fails this pattern too and gets the default sky, while one that is
        // switched off still lends its own.
        if (camera is not { Enabled: true, Object.ActiveInScene: true })
        {
            BeginPass(surface, Uniforms(default, camera?.Sky ?? DefaultSky, null, surface));
            DrawSky();
            return;
        }

        View view = camera.ViewFor(surface.Size);
        PassUniforms pass = Uniforms(view, camera.Sky, Sun.Main, surface);
        bool withShadows = Sun.Main is { Shadows: true };

        // Somebody is watching: a large picture that nobody saw coming is left out for the few frames it takes to paint.
        bool waits = !WarmUp.Enabled || WarmUp.IsLoading;
        DrawScene(Renderer.World, view, camera.FocusDistance, pass, surface, withShadows, waits);
        // Without the depth test, debug lines show through whatever stands before them. They rely
        // on the blending that DrawRenderers leaves on.
        gl.Disable(EnableCap.DepthTest);
        loose.DrawDebugLines();
    }

    /// <summary>Models on their own, in the default light and on a clear background.</summary>
    public void DrawModels(List<Renderer> renderers, in View view, Surface surface)
    {
        TakeOverContext();
        BeginPass(surface, Uniforms(view, DefaultSky, null, surface));
        // No sky covers the old colours here, and BeginPass clears only depth and stencil, so the
        // colour is cleared as well, to fully transparent. It has to follow BeginPass, which binds
        // the surface.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        DrawRenderers(renderers, view, withShadows: false, waits: true);
    }

    /// <summary>Draws models as the world would, shadows and all, which makes the driver compile what that takes.</summary>
    public void Rehearse(List<Renderer> renderers, in View view, float focusDistance, Surface surface, bool withShadows)
    {
        TakeOverContext();
        // No sun is passed, so the default direction both lights the models and aims the shadow
        // map.
        DrawScene(renderers, view, focusDistance, Uniforms(view, DefaultSky, null, surface), surface, withShadows, waits: true);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        shadowMap.Dispose();
        loose.Dispose();
        meshes.Dispose();
    }

    /// <summary>
    /// The two shadow fields stay zero here until DrawShadows fills them. ToSun is the light's
    /// direction reversed: light falling along (0, -1, 0) gives (0, 1, 0), with a last component of
    /// 0 because it is a direction, not a point.
    /// </summary>
    private static PassUniforms Uniforms(in View view, Sky sky, Sun? sun, Surface surface) => new()
    {
        WorldToClip = view.WorldToClip,
        Eye = new Vector4(view.Position, 1),
        ToSun = new Vector4(-(sun?.Direction ?? Sun.DefaultDirection).Normalized, 0),
        Shade = sun?.Shade ?? Sun.DefaultShade,
        OverTopColor = sky.OverTopColor,
        GradientTopColor = sky.GradientTopColor,
        GradientBottomColor = sky.GradientBottomColor,
        BelowBottomColor = sky.BelowBottomColor,
        ViewHeight = surface.Height,
    };

    /// <summary>Undoes whatever state the UI's drawing has left in the context that the two share.</summary>
    private void TakeOverContext()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        // DrawRenderers leaves depth writes off, and a clear obeys the write masks, so without
        // this the next depth clear would do nothing.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Suits colours already multiplied by their alpha: a white source at half alpha arrives as
        // 0.5 and, over a background of 0.2, gives 0.5 + 0.2 * 0.5 = 0.6.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // With a buffer still bound here, texture uploads would read from it instead of from the
        // program's memory.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // A sampler object left on a slot would override the filtering and wrapping of the texture
        // itself.
        gl.BindSampler(0, 0);
        gl.BindSampler(ShadowMap.TextureSlot, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <param name="waits">Whether to paint textures that are not ready, rather than to leave out what shows them.</param>
    private void DrawScene(
        List<Renderer> renderers, in View view, float focusDistance, PassUniforms pass, Surface surface, bool withShadows,
        bool waits)
    {
        // Shadows come first because they complete the pass's uniforms, which BeginPass then
        // uploads, and because BeginPass has to bind the surface after the shadow map has been
        // drawn.
        if (withShadows)
        {
            DrawShadows(renderers, view, focusDistance, ref pass);
        }

        BeginPass(surface, pass);
        DrawSky();
        DrawRenderers(renderers, view, withShadows, waits);
    }

    private void DrawShadows(List<Renderer> renderers, in View view, float focusDistance, ref PassUniforms pass)
    {
        // Aim comes before the matrices are read, since they are to fit this view and this light.
        // It takes the direction in which the light falls, hence the minus.
        shadowMap.Aim(view, focusDistance, -pass.ToSun.AsVector3());
        (pass.WorldToShadow, pass.ShadowTexelInWorld) = (shadowMap.WorldToTexture, shadowMap.TexelInWorld);
        // Only this uploaded copy looks from the light; the caller's pass keeps the camera's
        // matrix for the drawing that follows.
        Upload(pass with { WorldToClip = shadowMap.WorldToClip });
        shadowMap.Draw(renderers, meshes);
    }

    private void BeginPass(Surface surface, in PassUniforms pass)
    {
        Upload(pass);
        surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void Upload(in PassUniforms pass)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.PassBinding, passBuffer);
        // Each upload replaces the buffer's contents as a whole, and draws already issued still
        // use the values that were there at the time.
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<PassUniforms>(in pass), BufferUsageARB.StreamDraw);
    }

    private void DrawSky()
    {
        // Switching the depth test off also stops depth writes, so the sky hides nothing drawn
        // later. Culling can stay off, because MeshPainter sets it for each mesh.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        skyProgram.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.DepthTest);
    }

    private void DrawRenderers(List<Renderer> renderers, in View view, bool withShadows, bool waits)
    {
        SortOutVisible(renderers, view, withShadows, waits);
        foreach ((Renderer renderer, _) in solid)
        {
            meshes.Draw((MeshRenderer)renderer, withShadows);
        }

        foreach ((Renderer renderer, _) in shaded)
        {
            meshes.Draw((MeshRenderer)renderer, withShadows);
        }

        // See-through things are still tested against the depth of solid ones but write none, so
        // they do not cut holes in each other. Both settings outlast this method until
        // TakeOverContext resets them.
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        // Backwards through a list sorted from near to far, so that each thing blends over what
        // lies behind it.
        for (int i = seeThrough.Count - 1; i >= 0; i--)
        {
            if (seeThrough[i].Renderer is ParticleEmitter emitter)
            {
                loose.Draw(emitter, view);
            }
            else
            {
                meshes.Draw((MeshRenderer)seeThrough[i].Renderer, withShadows);
            }
        }
    }

    private void SortOutVisible(List<Renderer> renderers, in View view, bool withShadows, bool waits)
    {
        solid.Clear();
        shaded.Clear();
        seeThrough.Clear();
        var frustum = new Frustum(view.WorldToClip);
        Vector3 forward = view.Forward;
        foreach (Renderer renderer in renderers)
        {
            // The frustum is asked before IsReadyToDraw, which begins painting a texture that is
            // not ready; the other way round, things out of view would start that work too. The
            // test on Bounds always matches and only names the value.
            if (renderer is MeshRenderer { Mesh: not null } or ParticleEmitter { Particles.IsEmpty: false }
                && renderer.Bounds is var bounds && frustum.Touches(bounds)
                && (waits || renderer is not MeshRenderer mesh || meshes.IsReadyToDraw(mesh)))
            {
                // Depth along the view's direction, not the straight distance: from the origin
                // looking along (0, 0, 1), a centre at (3, 0, 4) counts as 4, not 5.
                float distance = Vector3.Dot(bounds.Center - view.Position, forward);
                // Particle emitters fail the pattern just as transparent meshes do, so the solid
                // and shaded lists hold only MeshRenderers, as the casts in DrawRenderers require.
                List<(Renderer, float)> group = renderer is not MeshRenderer { Material: { Transparent: false } material }
                    ? seeThrough
                    : ReadsShadows(material, withShadows) ? shaded : solid;
                group.Add((renderer, distance));
            }
        }

        solid.Sort(NearFirst);
        shaded.Sort(NearFirst);
        seeThrough.Sort(NearFirst);
    }

    /// <summary>
    /// Asks FeaturesOf, so the grouping follows the same rule that picks the shader: an unlit
    /// material counts as solid even if it is set to receive shadows.
    /// </summary>
    private static bool ReadsShadows(Material material, bool withShadows) =>
        MeshPainter.FeaturesOf(material, withShadows).HasFlag(MeshFeatures.Shadowed);
}
