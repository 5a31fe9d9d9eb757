namespace Vaultplay.Desktop;

/// <summary>A game together with the window that shows it. Playing and measuring start up through this alike.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly FrameRenderer renderer;

    /// <exception cref="StartupException">There is no display, no OpenGL 3.3 or no usable data folder.</exception>
    public WindowedGame(Func<Window> openWindow, HostOptions options, Action buildScene)
    {
        WarmUp.Begin();
        Window = openWindow();
        try
        {
            renderer = new FrameRenderer(Window);
            Platform = new DesktopPlatform(Window);
            Host = new Host(options with { Platform = Platform, ScreenSize = Window.Surface.Size }, buildScene);
        }
        catch
        {
            CloseWindow();
            throw;
        }
    }

    public Window Window { get; }

    public DesktopPlatform Platform { get; }

    public Host Host { get; }

    public void Draw() => renderer.Draw(Window.Surface);

    public void Dispose()
    {
        Host.Dispose();
        CloseWindow();
    }

    private void CloseWindow()
    {
        renderer?.Dispose();
        Window.Dispose();
    }
}
