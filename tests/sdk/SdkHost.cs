using TolvaneOrvik.Core;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Services;

namespace Vaultplay.Sdk.Tests;

/// <summary>The SDK on its local services, with no game around it. It has woken and has not run a frame yet.</summary>
public sealed class SdkHost : IDisposable
{
    /// <param name="arrange">Scripts the services, and changes settings, preferences or files, before the root wakes.</param>
    /// <param name="dataFolder">The folder of an earlier launch.</param>
    public SdkHost(Action<LocalServices>? arrange = null, string? dataFolder = null, bool consentedBefore = true)
    {
        TestRemoteConfigs.Reset();
        Host = new HeadlessHost(
            () =>
            {
                if (consentedBefore)
                {
                    Preferences.SetInt(UserConsentManager.PlayerPrefsConsentKey, 1);
                }

                TolvaneOrvikSDK.Settings.LogLevel = LogLevel.Info;
                TolvaneOrvikSDK.Settings.isAutoRequestNotificationPermission = false;
                arrange?.Invoke(Services);
                Scene.Add(new SceneObject("SDK", new TolvaneOrvikSDK(Services)));
            },
            new HostOptions { DataFolder = dataFolder });
    }

    public HeadlessHost Host { get; }

    public LocalServices Services { get; } = new();

    public IReadOnlyList<string> Events => Services.Analytics.ReadEvents();

    public string Toast => TolvaneOrvikSDK.Instance.Toast.infoMessageText.Text;

    /// <summary>Half a second in, when every service that is going to start has done so.</summary>
    public static SdkHost Started(Action<LocalServices>? arrange = null, string? dataFolder = null)
    {
        var sdk = new SdkHost(arrange, dataFolder);
        sdk.Settle();
        return sdk;
    }

    public void Settle() => Host.Run(0.5f);

    public int TimesLogged(string text) => Host.Logs.Count(entry => entry.Message.Contains(text));

    public void TapButton(string caption) => Host.Tap(UiProbe.Visible<ChunkyButton>().Single(button => button.Text == caption));

    public void Dispose() => Host.Dispose();
}
