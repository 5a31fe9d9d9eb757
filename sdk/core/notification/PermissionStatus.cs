namespace TolvaneOrvik.Core.Notification;

/// <summary>Whether the player lets the app show notifications.</summary>
public enum PermissionStatus
{
    NotDetermined = 0,
    Denied = 1,
    Authorized = 2,
    Provisional = 3,
    Ephemeral = 4,
    RequestPending = 5,
}
