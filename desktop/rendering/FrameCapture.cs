using SkiaSharp;

namespace Vaultplay.Desktop;

/// <summary>Takes pictures of a game that runs without a window, at whatever size its screen has.</summary>
public sealed class FrameCapture : IDisposable
{
    private readonly Window window = Window.OpenHidden();
    private readonly FrameRenderer renderer;
    private readonly SizedTarget target;

    public FrameCapture()
    {
        renderer = new FrameRenderer(window, smoothEdges: true);
        target = new SizedTarget(window.Gl);
    }

    /// <summary>Runs one more frame of the game and returns what a player would see of it.</summary>
    public SKBitmap Take(HeadlessHost host)
    {
        Surface surface = target.For((int)Screen.Width, (int)Screen.Height).Surface;
        host.Step(() => renderer.Draw(surface));
        return surface.ReadPixels(window.Gl);
    }

    /// <summary>Runs one more frame of the game and writes it to a PNG file.</summary>
    public void Save(HeadlessHost host, string path)
    {
        using SKBitmap picture = Take(host);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
