/*
 * Saves the queue of notifications to one file and reads it back as new notifications made by the
 * platform. Serialize builds the whole content in memory before it touches the file, and
 * Deserialize gives all records or null. WriteRecord and ReadRecord must handle the same fields in
 * the same order, since the format has no field names or lengths to recover by. File failures are
 * logged and not passed to the caller.
 */
namespace TolvaneOrvik.Production.Notification;

/// <summary>The pending-notification file: a version byte, a count and that many records, all little-endian.</summary>
public sealed class DefaultSerializer(string filename) : IPendingNotificationsSerializer
{
    /// <summary>
    /// Written at the head of each file. The reader treats only version 0 differently, so a change
    /// to the record needs a new number and a branch in ReadRecord.
    /// </summary>
    private const byte Version = 2;
    private const byte VersionWithoutData = 0;

    public void Serialize(IList<PendingNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (PendingNotification entry in notifications)
        {
            WriteRecord(writer, entry.Notification);
        }

        try
        {
            AtomicFile.Write(filename, bytes.ToArray());
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Error($"Could not write {filename}: {failure.Message}");
        }
    }

    public IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        if (!File.Exists(filename))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(filename));
            // One bad record loses the whole list, because the exception leaves ReadRecords before
            // it returns. A negative count or impossible ticks raise ArgumentOutOfRangeException,
            // and a malformed string length raises FormatException.
            return ReadRecords(reader, platform);
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is FormatException or ArgumentOutOfRangeException)
        {
            Log.Error($"Could not read {filename}: {failure.Message}");
            return null;
        }
    }

    private static void WriteRecord(BinaryWriter writer, IGameNotification notification)
    {
        WriteOptional(writer, notification.Id);
        // BinaryWriter cannot write a null string, so null is stored as empty and comes back as
        // empty, not as null.
        writer.Write(notification.Title ?? "");
        writer.Write(notification.Body ?? "");
        writer.Write(notification.Subtitle ?? "");
        writer.Write(notification.Group ?? "");
        writer.Write(notification.Data ?? "");
        WriteOptional(writer, notification.BadgeNumber);
        // A missing time is stored as 0 ticks and is read back as the first moment of year 1, not
        // as null.
        writer.Write(notification.DeliveryTime.GetValueOrDefault().Ticks);
        writer.Write(notification.Priority);
        writer.Write(notification.Delayed);
    }

    /// <summary>
    /// A flag byte comes first, and the number follows only if there is one: null takes 1 byte,
    /// while 7 takes 5, namely 01 07 00 00 00.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? value)
    {
        writer.Write(value.HasValue);
        if (value is { } number)
        {
            writer.Write(number);
        }
    }

    private static List<IGameNotification> ReadRecords(BinaryReader reader, IGameNotificationsPlatform platform)
    {
        byte version = reader.ReadByte();
        int count = reader.ReadInt32();
        ArgumentOutOfRangeException.ThrowIfNegative(count);

        // The list grows as records arrive: a damaged count must not decide how much memory is taken.
        List<IGameNotification> notifications = [];
        while (notifications.Count < count)
        {
            notifications.Add(ReadRecord(reader, version, platform.CreateNotification()));
        }

        return notifications;
    }

    private static IGameNotification ReadRecord(BinaryReader reader, byte version, IGameNotification notification)
    {
        if (reader.ReadBoolean())
        {
            notification.Id = reader.ReadInt32();
        }

        notification.Title = reader.ReadString();
        notification.Body = reader.ReadString();
        notification.Subtitle = reader.ReadString();
        notification.Group = reader.ReadString();
        // Version 0 records have no data string. Reading one anyway would take the badge flag for
        // a string length and shift all that follows.
        if (version != VersionWithoutData)
        {
            notification.Data = reader.ReadString();
        }

        if (reader.ReadBoolean())
        {
            notification.BadgeNumber = reader.ReadInt32();
        }

        // Only the ticks are in the file, so the kind has to be given again here; the value is
        // taken as local time.
        notification.DeliveryTime = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
        notification.Priority = reader.ReadInt32();
        notification.Delayed = reader.ReadBoolean();
        return notification;
    }
}
