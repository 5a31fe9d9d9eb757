namespace Vaultplay.Services.Notifications;

/// <summary>A notification that the package has taken, with the id and the channel it goes by.</summary>
public sealed record PostedNotification(int Id, string ChannelId, SystemNotification Notification);
