namespace TolvaneOrvik.Core.Notification;

/// <summary>How local notifications are held back, cleared and brought back as the app comes and goes.</summary>
[Flags]
public enum OperatingMode
{
    NoQueue = 0,

    /// <summary>Notifications reach the operating system only when the app goes to the background.</summary>
    Queue = 1,

    /// <summary>Coming to the foreground cancels everything that is scheduled.</summary>
    ClearOnForegrounding = 2,

    QueueAndClear = Queue | ClearOnForegrounding,

    /// <summary>Notifications marked for it are created again after that clearing.</summary>
    RescheduleAfterClearing = 4,

    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}
