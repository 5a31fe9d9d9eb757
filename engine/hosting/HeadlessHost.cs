using System.Runtime.CompilerServices;

namespace Vaultplay.Engine;

/// <summary>
/// The real game without a window: frames run as fast as they can, input is scripted, and a bug in a component is thrown
/// to the caller. Disposing it leaves no static state behind.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private static HeadlessHost? running;

    private readonly Host? host;
    private readonly DirectoryInfo? temporaryFolder;
    private LogEntry? fault;
    private Vector2 pointer;

    public HeadlessHost(Action? buildScene = null, HostOptions? options = null)
    {
        // A test that failed while setting its game up never got to dispose it. The next one should not fail for that.
        running?.Close();
        StaticState.Restore();
        running = this;

        options ??= new HostOptions();
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("vaultplay-") : null;
        DataFolder = options.DataFolder ?? temporaryFolder!.FullName;
        Clock = options.Clock as ManualClock ?? new ManualClock();
        Platform = options.Platform as HeadlessPlatform ?? new HeadlessPlatform();
        Log.Written += Record;
        options = options with { DataFolder = DataFolder, Clock = Clock, Platform = Platform };
        try
        {
            host = new Host(options, buildScene ?? (() => { }));
            ThrowFault();
        }
        catch
        {
            // Nobody gets this host, so nobody else could dispose it.
            Close();
            throw;
        }
    }

    public string DataFolder { get; }

    /// <summary>Moves on with every frame; advance it to let days pass.</summary>
    public ManualClock Clock { get; }

    public HeadlessPlatform Platform { get; }

    public List<LogEntry> Logs { get; } = [];

    /// <summary>Switch off to see that the game outlives an exception, as it does for the player.</summary>
    public bool ThrowsFaults { get; set; } = true;

    /// <summary>Draws every frame, for measuring what a scripted play would cost in a window.</summary>
    public Action? Draw { get; set; }

    public InputQueue Input => Host.Input;

    public bool Minimised
    {
        get => Host.Minimised;
        set
        {
            Host.Minimised = value;
            ThrowFault();
        }
    }

    public Host Host => host!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(Draw);
        }
    }

    /// <summary>Runs one frame, and draws it if given the means.</summary>
    public void Step(Action? draw)
    {
        Clock.Advance(FrameLength);
        Host.Step(draw);
        ThrowFault();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <exception cref="TimeoutException">The condition still fails after that much play.</exception>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= withinSeconds * Time.FramesPerSecond)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s of play for: {what}");
            }

            Step();
        }
    }

    /// <summary>Lets time pass on the calendar and the real-time clock without running frames.</summary>
    public void Skip(TimeSpan span)
    {
        Clock.Advance(span);
        Host.SkipRealTime(span.TotalSeconds);
    }

    /// <summary>A press and a release, a frame each.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Input.PressPointer(pointer = point);
        Step();
    }

    public void Move(Vector2 point)
    {
        Input.MovePointer(pointer = point);
        Step();
    }

    public void Release()
    {
        Input.ReleasePointer(pointer);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Holds a key for one frame.</summary>
    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
    }

    public void Resize(int width, int height) => Host.Resize(new Vector2(width, height));

    public void Dispose()
    {
        if (running == this)
        {
            Close();
            ThrowFault();
        }
    }

    private void Close()
    {
        host?.Dispose();
        StaticState.Restore();
        temporaryFolder?.Delete(recursive: true);
    }

    private void Record(LogEntry entry)
    {
        Logs.Add(entry);
        if (entry.Exception is not null && ThrowsFaults)
        {
            fault ??= entry;
        }
    }

    private void ThrowFault()
    {
        if (fault is { } entry)
        {
            fault = null;
            throw new InvalidOperationException(entry.Message, entry.Exception);
        }
    }
}
