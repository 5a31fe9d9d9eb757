namespace TolvaneOrvik.Production.Notification;

/// <summary>The last opened notification as it is stored: its JSON, or "null".</summary>
public static class QuarnLocalNotificationPlatformSave
{
    private const string LastNotificationKey = "QuarnLocalNotification_LastNotification";

    public static string LastNotification
    {
        get => Preferences.GetString(LastNotificationKey, "");
        set => Preferences.SetString(LastNotificationKey, value);
    }
}
