/*
 * Plays several launches of one installation for the notification tests. The data folder and the
 * clock belong to this object and last until Dispose, while Launch replaces the host and the
 * services. Launch has to come before any use of Host, Services, Center or Manager.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using Vaultplay.Services;
using Vaultplay.Services.Notifications;

namespace Vaultplay.Sdk.Tests;

/// <summary>The SDK of a player who has consented, on a fake clock and in a data folder that outlives a restart.</summary>
internal sealed class NotifyingGame : IDisposable
{
    /// <summary>The midnight after the first launch, which is at noon.</summary>
    public static readonly DateTime Tomorrow = new ManualClock().Now.Date.AddDays(1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-notifications-");
    private readonly ManualClock clock = new();
    private HeadlessHost? host;

    public HeadlessHost Host => host!;

    public LocalServices Services { get; private set; } = null!;

    public LocalNotificationCenter Center => Services.Notifications;

    public NotificationManager Manager => TolvaneOrvikSDK.Notification;

    /// <summary>
    /// Sorted by title, so tests need not know the order of the schedule.
    /// </summary>
    public string?[] ScheduledTitles => [.. Center.Scheduled.Select(posted => posted.Notification.Title).Order()];

    public void Launch(Action<Settings>? arrange = null, int frames = 10, DateTime? at = null)
    {
        // The old host goes first because the new one opens the same folder. Time stands still
        // between launches unless a moment is given.
        host?.Dispose();
        clock.Now = at ?? clock.Now;
        host = new HeadlessHost(BuildScene, new HostOptions { DataFolder = folder.FullName, Clock = clock });
        host.Step(frames);

        void BuildScene()
        {
            Preferences.SetInt("cons", 1);
            Services = new LocalServices();
            TolvaneOrvikSDK.Settings.LogLevel = LogLevel.Debug;
            // Runs once the new services exist and before the root wakes, so it can script Center
            // as well as change settings.
            arrange?.Invoke(TolvaneOrvikSDK.Settings);
            Scene.Add(new SceneObject("SDK", new TolvaneOrvikSDK(Services)));
        }
    }

    public int Send(string title, DateTime time, int priority = 0, bool reschedule = false, int? badge = null) =>
        Manager.SendNotification(title, "Body", time, data: $"{title} data", priority, badge, reschedule);

    /// <summary>
    /// Throws when the title is scheduled twice or not at all.
    /// </summary>
    public SystemNotification Scheduled(string title) =>
        Center.Scheduled.Single(posted => posted.Notification.Title == title).Notification;

    public void Leave() => Host.Host.Focused = false;

    public void Return() => Host.Host.Focused = true;

    public bool Logged(string text) => Host.Logs.Exists(entry => entry.Message.Contains(text));

    public void Dispose()
    {
        // Closes the host before its folder is deleted.
        host?.Dispose();
        folder.Delete(recursive: true);
    }
}
