namespace TolvaneOrvik.Core.Notification;

/// <summary>The player's notification switch as it is stored. A fresh install has it on.</summary>
public static class NotificationManagerSave
{
    private const string IsEnabledKey = "NotificationIsEnabledPrefsKey";

    public static bool IsEnabled
    {
        get => Preferences.GetBool(IsEnabledKey, fallback: true);
        set => Preferences.SetBool(IsEnabledKey, value);
    }
}
