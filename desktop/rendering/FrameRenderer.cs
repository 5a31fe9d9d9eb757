/*
 * Puts one frame together on a given surface: SceneRenderer draws the world, then UiPass draws the
 * UI over it. While the canvas hides the world, a loading screen's frame gives that turn to
 * Rehearsal instead. With smooth edges the world goes to a multisampled target first and is then
 * copied to the surface.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Desktop;

/// <summary>Draws a whole frame: the world, and the UI over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Window window;
    private readonly SceneRenderer scene;
    private readonly UiPass ui;
    private readonly Rehearsal rehearsal;
    private readonly SizedTarget multisampled;
    private readonly bool smoothEdges;

    /// <summary>Smooths edges only on a graphics card: in software that doubles the cost of a frame.</summary>
    public FrameRenderer(Window window)
        : this(window, smoothEdges: !window.DrawsInSoftware)
    {
    }

    public FrameRenderer(Window window, bool smoothEdges)
    {
        this.window = window;
        this.smoothEdges = smoothEdges;
        scene = new SceneRenderer(window.Gl);
        ui = new UiPass(window, scene, smoothEdges);
        rehearsal = new Rehearsal(window, scene, ui);
        multisampled = new SizedTarget(window.Gl, RenderTarget.SmoothSamples);
    }

    public void Draw(Surface surface)
    {
        if (!Canvas.HidesWorld)
        {
            DrawWorld(surface);
        }
        else if (WarmUp.Enabled && WarmUp.IsLoading)
        {
            // This comes before the UI because, without smooth edges, it draws on the very surface
            // that is about to be shown.
            rehearsal.Continue(WorldSurface(surface), surface);
        }

        ui.Draw(surface);
        // The UI pass holds the same SceneRenderer, so the scene's frame may end only after the UI
        // is drawn.
        scene.EndFrame();
        FreedMemory.EndFrame();
    }

    /// <summary>
    /// The window belongs to the caller and must outlive this, since its context is needed here.
    /// </summary>
    public void Dispose()
    {
        multisampled.Dispose();
        ui.Dispose();
        scene.Dispose();
    }

    private Surface WorldSurface(Surface surface) =>
        smoothEdges ? multisampled.For(surface.Width, surface.Height).Surface : surface;

    private void DrawWorld(Surface surface)
    {
        Surface world = WorldSurface(surface);
        scene.DrawWorld(world);
        if (world != surface)
        {
            world.CopyTo(window.Gl, surface);
        }
    }
}
