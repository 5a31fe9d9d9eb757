namespace TolvaneOrvik.Core.Notification;

/// <summary>A notification as the game sees it. The property names are also the keys of its stored JSON.</summary>
public sealed record NotificationInfo(
    bool Reschedule,
    int? Id,
    string? Title,
    string? Body,
    string? Subtitle,
    string? Data,
    string? Group,
    int? BadgeNumber,
    bool ShouldAutoCancel,
    DateTime? DeliveryTime,
    bool Scheduled,
    string? SmallIcon,
    string? LargeIcon);
