namespace Vaultplay.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static IPlatform? platform;
    private static int interruptions;

    public static IPlatform Platform
    {
        get => platform ??= new HeadlessPlatform();
        internal set => platform = value;
    }

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <inheritdoc cref="IPlatform.Locale"/>
    public static string Locale => Platform.Locale;

    /// <summary>While paused, only objects marked <see cref="SceneObject.RunsWhilePaused"/> run or take input.</summary>
    public static bool IsPaused { get; internal set; }

    /// <inheritdoc cref="HostOptions.Development"/>
    public static bool IsDevelopmentBuild { get; internal set; }

    public static bool HasFocus { get; internal set; } = true;

    internal static bool IsInterrupted => interruptions > 0;

    /// <summary>
    /// Puts something in front of the game, as a full-screen ad does on a phone. The game loses focus and pauses before it
    /// sees any more input, and comes back when the result is disposed.
    /// </summary>
    public static IDisposable Interrupt() => new Interruption();

    /// <summary>Opens a web page. Anything but http and https is refused, because a link may come from outside.</summary>
    public static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Refused to open '{link}': only http and https links are opened.");
            return false;
        }

        Platform.OpenLink(page);
        return true;
    }

    private sealed class Interruption : IDisposable
    {
        private bool ended;

        public Interruption() => interruptions++;

        public void Dispose()
        {
            interruptions -= ended ? 0 : 1;
            ended = true;
        }
    }
}
