using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vaultplay.Desktop.Tests;

/// <summary>An X server of the tests' own, which every window of this process opens on.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 700;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        string name = $":{server.StandardOutput.ReadLine()}";

        // The runtime keeps a copy of the environment for the processes it starts; native code reads the original.
        foreach ((string variable, string value) in ((string, string)[])[("DISPLAY", name), ("SDL_VIDEO_DRIVER", "x11")])
        {
            Environment.SetEnvironmentVariable(variable, value);
            setenv(variable, value, overwrite: 1);
        }
    }

    public static string Xdotool(string command)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The server keeps its screen in a window dump: a header, a colour table, then four bytes to a pixel.</summary>
    public SKColor PixelAt(int x, int y)
    {
        const int ColorCountAt = 76;
        const int ColorEntrySize = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int pixels = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt)) * ColorEntrySize;
        return new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(pixels + (y * Width + x) * 4))).WithAlpha(255);
    }

    public async Task WaitForPixel(int x, int y, SKColor expected, Task game)
    {
        var waited = Stopwatch.StartNew();
        while (PixelAt(x, y) != expected && waited.Elapsed < Patience && !game.IsCompleted)
        {
            await Task.Delay(20);
        }

        await (game.IsFaulted ? game : Task.CompletedTask);
        Assert.Equal(expected, PixelAt(x, y));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class OnVirtualDisplay : ICollectionFixture<VirtualDisplay>;
