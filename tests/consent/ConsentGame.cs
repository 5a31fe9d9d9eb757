/*
 * Runs the consent module by itself in a headless host and gives tests their taps, waits and log
 * checks. Launch closes the previous host and opens a new one on the same data folder, so
 * preferences carry over while Cmp and Confirmations start again. The settings as changed by the
 * test are written to a temporary content folder, which is the resource root just while the
 * manager is created. Launch has to come before any use of Host or Cmp.
 */
using System.Text.Json.Nodes;
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Consent;

namespace Vaultplay.Consent.Tests;

/// <summary>The consent module alone in a game, which can be launched again on the same data folder.</summary>
internal sealed class ConsentGame : IDisposable
{
    private const string SettingsFile = "consent/UserConsentSettings.json";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-consent-");
    private HeadlessHost? host;

    /// <summary>The shipped settings, to be changed before a launch.</summary>
    public JsonNode Settings { get; } = JsonNode.Parse(Resources.Text(SettingsFile))!;

    public HeadlessHost Host => host!;

    public LocalConsentManagement Cmp { get; private set; } = null!;

    public UserConsentManager Manager => UserConsentManager.Instance;

    public int Confirmations { get; private set; }

    /// <summary>The system's description of itself at the next launch; the machine's own when not set.</summary>
    public string? OperatingSystem { get; set; }

    public GDPRWindowController? Window => Scene.FindComponent<GDPRWindowController>();

    public void Launch(string locale = "en-US", bool development = false, Action<LocalConsentManagement>? script = null)
    {
        host?.Dispose();
        string data = Path.Combine(folder.FullName, "data");
        var platform = new HeadlessPlatform { Locale = locale };
        platform.OperatingSystem = OperatingSystem ?? platform.OperatingSystem;
        host = new HeadlessHost(options: new HostOptions { DataFolder = data, Platform = platform, Development = development });
        UserConsentManager.Platform = Cmp = new LocalConsentManagement(new Courier());
        // The script runs before HandleGdpr, so a scripted failure is in place for the first
        // request to the platform.
        script?.Invoke(Cmp);
        CreateModuleWithSettings();
        // The reset must precede HandleGdpr, which runs the callback before it returns when
        // consent is already stored.
        Confirmations = 0;
        Manager.HandleGdpr(() => Confirmations++);
    }

    public void Accept() => Tap(Window!._acceptButton);

    public void Tap(Widget widget)
    {
        Host.Run(0.5f);
        Host.Tap(widget);
    }

    public void TapButton(string term)
    {
        // Buttons are found by the term of their caption, not by the words shown, so the lookup
        // holds in any language.
        ChunkyButton? Find() => UiProbe.Visible<ChunkyButton>().FirstOrDefault(button => button.Caption.Term == term);
        RunUntil(() => Find() is not null);
        Tap(Find()!);
    }

    /// <summary>The probe takes real time, so this wait cannot be counted in frames.</summary>
    public void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // A frame is stepped before the condition is read, so at least one passes even when
            // the condition already holds.
            Host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>
    /// The message has to match in full after the prefix; a part of it doesn't count.
    /// </summary>
    public bool Logged(string text) => Host.Logs.Exists(entry => entry.Message == "[Orvik User Consent Manager] " + text);

    public void Dispose()
    {
        host?.Dispose();
        folder.Delete(recursive: true);
    }

    private void CreateModuleWithSettings()
    {
        const string TextsFile = "consent/UserConsentLocalization.json";
        string shipped = Resources.Root;
        // The texts must be read while the root still points at the shipped content, since the
        // next line moves it.
        string texts = Resources.Text(TextsFile);
        // The parent of the new folder becomes the root, because both file names already begin
        // with "consent/".
        Resources.Root = folder.CreateSubdirectory("content/consent").Parent!.FullName;
        File.WriteAllText(Resources.PathOf(TextsFile), texts);
        File.WriteAllText(Resources.PathOf(SettingsFile), Settings.ToJsonString());
        // Reading Instance creates the manager, which loads both files now, before the root goes
        // back.
        _ = UserConsentManager.Instance;
        Resources.Root = shipped;
    }
}
