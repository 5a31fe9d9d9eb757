namespace Vaultplay.Engine;

/// <summary>Runs one game, a frame at a time. A window and a test drive the very same host.</summary>
public sealed class Host : IDisposable
{
    private readonly FrameContext context = new();
    private readonly IDisposable? folderClaim;
    private readonly BoundedLogFile logFile;
    private readonly Stage stage;
    private double physicsTimeOwed;
    private bool closed;

    public Host(HostOptions options, Action buildScene)
    {
        ArgumentNullException.ThrowIfNull(options.DataFolder);
        Clock.Provider = options.Clock ?? TimeProvider.System;
        App.Platform = options.Platform ?? new HeadlessPlatform();
        App.IsDevelopmentBuild = options.Development;
        MainThread.Context = context;
        Resize(options.ScreenSize);
        Rng.Seed(options.Seed);

        folderClaim = DataFolder.Open(options.DataFolder);
        logFile = new BoundedLogFile(DataFolder.PathOf("game.log"));
        Log.Written += WriteToLogFile;
        if (folderClaim is null)
        {
            Log.Warning($"The data folder '{DataFolder.Root}' cannot be written, so progress may not be kept.");
        }

        Preferences.Store = new PreferenceStore(DataFolder.PathOf("prefs.json"));

        stage = Stage.Current = new Stage(buildScene);
        using FrameContext.Scope scope = context.Enter();
        try
        {
            stage.Build();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public InputQueue Input { get; } = new();

    /// <summary>Pauses the app at once: a minimised window runs no frames in which that could be noticed.</summary>
    public bool Minimised
    {
        get;
        set
        {
            field = value;
            UpdatePauseAndFocus();
        }
    }

    public bool Focused
    {
        get;
        set
        {
            field = value;
            UpdatePauseAndFocus();
        }
    } = true;

    public void Resize(Vector2 pixels) => Screen.Size = Vector2.Max(pixels, Vector2.One);

    /// <summary>Accounts for time in which no frames ran, such as while the window was minimised.</summary>
    public void SkipRealTime(double seconds) => Time.SkipRealTime(seconds);

    /// <summary>Runs one frame. Frames that only catch up, and frames without a window, have nothing to draw with.</summary>
    public void Step(Action? draw = null)
    {
        using FrameContext.Scope scope = context.Enter();
        UpdatePauseAndFocus();
        Time.BeginFrame(App.IsPaused);

        Engine.Input.Frame = Input.Deal(Engine.Input.Frame);
        context.RunPosted();
        UI.UiInput.Update();
        stage.RunFirstFrames();

        StepPhysics();

        stage.Run(Callback.Update);
        stage.Routines.Resume(ResumePoint.Frame);
        stage.Run(Callback.Animate);
        TweenRunner.Step();
        stage.Run(Callback.LateUpdate);

        if (draw is not null)
        {
            draw();
            Time.DrawnFrameCount++;
        }

        stage.Routines.Resume(ResumePoint.EndOfFrame);
        stage.EndFrame();
        Preferences.Store.WriteWhenDue();
    }

    /// <summary>Ends the game as a phone would: it loses focus, pauses, and is destroyed.</summary>
    public void Dispose()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        using (context.Enter())
        {
            Minimised = true;
            stage.DestroyAll();
        }

        Physics.Shutdown();
        Preferences.Store.Close();
        Log.Written -= WriteToLogFile;
        logFile.Dispose();
        folderClaim?.Dispose();
    }

    private void StepPhysics()
    {
        physicsTimeOwed += App.IsPaused ? 0 : Time.DeltaTime;
        while (physicsTimeOwed >= Time.PhysicsDeltaTime - Time.Tolerance)
        {
            physicsTimeOwed -= Time.PhysicsDeltaTime;
            stage.Run(Callback.PhysicsStep);
            Physics.StepAutomatically(Time.PhysicsDeltaTime);
            stage.Routines.Resume(ResumePoint.PhysicsStep);
        }
    }

    private void UpdatePauseAndFocus()
    {
        using FrameContext.Scope scope = context.Enter();
        bool paused = Minimised || App.IsInterrupted;
        bool focused = Focused && !paused;

        // Focus goes before the pause and comes back after it.
        if (App.HasFocus && !focused)
        {
            App.HasFocus = false;
            stage.Broadcast(Callback.Focus);
        }

        if (App.IsPaused != paused)
        {
            App.IsPaused = paused;
            stage.Broadcast(Callback.Pause);
            if (paused)
            {
                Preferences.Save();
            }
        }

        if (!App.HasFocus && focused)
        {
            App.HasFocus = true;
            stage.Broadcast(Callback.Focus);
        }
    }

    private void WriteToLogFile(LogEntry entry)
    {
        if (!logFile.AppendLine($"{Clock.Now:s} {entry}"))
        {
            // A full disk or a read-only folder would otherwise silence the very report of it.
            Console.Error.WriteLine(entry);
        }
    }
}
