namespace Vaultplay.Services.Notifications;

/// <summary>Where the app stands with the permission to show notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedForGood,
    RequestPending,
}
