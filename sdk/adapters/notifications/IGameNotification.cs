namespace TolvaneOrvik.Production.Notification;

/// <summary>A notification that is being put together or has been scheduled.</summary>
public interface IGameNotification
{
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    /// <summary>Handed back when the player opens the notification.</summary>
    string? Data { get; set; }

    /// <summary>The id of the channel it is posted on.</summary>
    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    bool ShouldAutoCancel { get; set; }

    DateTime? DeliveryTime { get; set; }

    /// <summary>It has been handed to the operating system.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }

    /// <summary>Decides who keeps a place among the deferred. Below zero, it is dropped rather than deferred.</summary>
    int Priority { get; set; }

    /// <summary>Its time was moved out of the quiet hours.</summary>
    bool Delayed { get; set; }
}
