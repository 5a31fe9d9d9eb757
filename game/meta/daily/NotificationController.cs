using Vaultplay.Services.Notifications;

namespace Vaultplay.Meta;

/// <summary>Posts the game's own reminder straight to the system, and takes everything back when the player returns.</summary>
public sealed class NotificationController(INotificationCenter center) : Component
{
    private const string ChannelId = "channel_id";

    /// <summary>Null in a scene without screens.</summary>
    public static NotificationController? instance;

    /// <param name="second">How many seconds from now it is to be shown.</param>
    public void SendNotification(string title, string body, double second) =>
        center.Send(new SystemNotification(title, body, Clock.Now.AddSeconds(second)), ChannelId);

    public void CancelAllNotifications()
    {
        center.CancelAllScheduled();
        center.CancelAllDisplayed();
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        CancelAllNotifications();
        center.RegisterChannel(new NotificationChannel(ChannelId, "Default Channel", "Generic notifications", Importance.High));
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CancelAllNotifications();
        }
    }
}
