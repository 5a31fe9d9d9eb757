using GameUI;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Billing;

namespace Vaultplay.Tools;

/// <summary>
/// The game that a scenario plays: consent given, ads watched and purchases bought at once, unless it arranges otherwise.
/// </summary>
public sealed class Tour : IDisposable
{
    /// <summary>Long enough for a popup to have bounced in.</summary>
    private const float SettleSeconds = 0.5f;

    private readonly Action<HeadlessHost, string> takePicture;

    private Tour(Scenario scenario, Language language, Vector2 size, Action<HeadlessHost, string> takePicture)
    {
        this.takePicture = takePicture;
        var options = new HostOptions { ScreenSize = size, Platform = new HeadlessPlatform { Locale = language.Code } };
        Host = new HeadlessHost(
            () =>
            {
                Preferences.SetInt(UserConsentManager.PlayerPrefsConsentKey, 1);
                RemoteConfigs.DailyLoginOn = false;
                scenario.Arrange?.Invoke(Services);
                scenario.BuildScene(Services);
            },
            options);
    }

    public HeadlessHost Host { get; }

    public LocalServices Services { get; } = new()
    {
        Ads = { Next = AdOutcome.Watched },
        Billing = { Next = PurchaseOutcome.Bought },
        Review = { ShowsCard = false },
    };

    public UiManagerNew Ui => UiManagerNew.Instance!;

    /// <param name="takePicture">Gets the game and the picture's name each time the scenario wants one.</param>
    /// <param name="draw">Draws the frames between the pictures too.</param>
    public static void Run(
        Scenario scenario, Language language, Vector2 size, Action<HeadlessHost, string> takePicture, Action? draw = null)
    {
        using var tour = new Tour(scenario, language, size, takePicture);
        tour.Host.Draw = draw;
        tour.Host.Step();
        scenario.Play(tour);
    }

    public void Tap(Control button) => Host.TapWhenReady(button);

    /// <summary>Takes the pointer off the buttons, lets the screen settle, and takes its picture.</summary>
    public void Picture(string name, float afterSeconds = SettleSeconds)
    {
        Host.Move(Vector2.Zero);
        Host.Run(afterSeconds);
        takePicture(Host, name);
    }

    public void Dispose() => Host.Dispose();
}
