using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;

/// <summary>The remote keys of the quiet hours. Their defaults are the shipped settings.</summary>
[RemoteConfigDefinitionClass]
public static class NotificationRemoteConfigs
{
    private static readonly NotificationPeriodTime Shipped = Settings.Load()?.notificationPeriodTime ?? new();

    public static string NotificationEndTime = Shipped.endHour;
    public static string NotificationStartTime = Shipped.startHour;
    public static float NotificationAddTime = Shipped.addMaxHours;
    public static int MaxDelayedNotificationCount = Shipped.maxQueueCount;
}
