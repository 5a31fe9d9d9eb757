/*
 * Pins down the file of pending notifications: its exact bytes, what survives a round trip, older
 * versions, failed writes and damage. Serializer makes a new DefaultSerializer at each use, so
 * what a test reads can come only from the file. A missing file and a damaged one both read as
 * null, but only damage logs an error, while an empty list reads as an empty list. ReadFrugally
 * holds the rules for damaged input, and two tests share it.
 */
using CsCheck;
using TolvaneOrvik.Production.Notification;
using TolvaneOrvik.Production.Notification.Android;
using Vaultplay.Services;

namespace Vaultplay.Sdk.Tests;

public sealed class PendingFileTests : IDisposable
{
    /// <summary>
    /// The ticks that Entry sets, 0x0800000000000000, with the lowest byte first. The two must
    /// change together.
    /// </summary>
    private const string Ticks = "0000000000000008";
    /// <summary>
    /// The file expected for a single Entry("Hi"). The corruption test also uses it as its sound
    /// starting point.
    /// </summary>
    private const string Example =
        $"02 01000000 01 07000000 024869 00 00 0D67616D655F6368616E6E656C30 00 01 00000000 {Ticks} 00000000 00";

    private readonly HeadlessHost host = new();
    private readonly AndroidNotificationsPlatform platform =
        new(new LocalServices().Notifications) { DefaultChannelId = "game_channel0" };

    private static string FilePath => DataFolder.PathOf("notifications.bin");

    private static DefaultSerializer Serializer => new(FilePath);

    private int Errors => host.Logs.Count(entry => entry.Severity == LogSeverity.Error);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_file_keeps_its_exact_layout()
    {
        Assert.Null(Serializer.Deserialize(platform));
        Serializer.Serialize([]);
        Assert.Equal(Bytes("02 00000000"), File.ReadAllBytes(FilePath));
        Assert.Empty(Serializer.Deserialize(platform)!);

        Serializer.Serialize([Entry("Hi")]);

        Assert.Equal(Bytes(Example), File.ReadAllBytes(FilePath));
        Assert.Equal(0, Errors);
    }

    [Fact]
    public void What_is_written_is_read_back()
    {
        // An é takes two bytes in UTF-8, so the title is 200 bytes long. That is too much for a
        // length prefix of one byte, and C8 01 is expected below.
        PendingNotification entry = Entry(new string('é', 100));
        IGameNotification sent = entry.Notification;
        (sent.Id, sent.Body, sent.Data, sent.BadgeNumber, sent.Priority, sent.Delayed) = (null, "Come back", "gift", null, -5, true);

        Serializer.Serialize([entry, Entry("Second")]);
        IList<IGameNotification> read = Serializer.Deserialize(platform)!;

        Assert.Equal(Bytes("02 02000000 00 C801"), File.ReadAllBytes(FilePath)[..8]);
        Assert.Equal((null, sent.Title, "Come back", "gift"), (read[0].Id, read[0].Title, read[0].Body, read[0].Data));
        // The missing badge comes back as 0, the value a new notification starts with, while the
        // missing Id above stays null.
        Assert.Equal((0, -5, true), (read[0].BadgeNumber, read[0].Priority, read[0].Delayed));
        Assert.Equal(sent.DeliveryTime, read[0].DeliveryTime);
        Assert.Equal((7, "Second"), (read[1].Id, read[1].Title));
    }

    [Theory]
    [InlineData("00", "", null)]
    [InlineData("01", "0467696674", "gift")]
    public void Only_a_file_of_the_first_version_has_no_data(string version, string data, string? expected)
    {
        File.WriteAllBytes(
            FilePath, Bytes($"{version} 01000000 00 024869 00 00 0163 {data} FF 09000000 {Ticks} 00000000 00"));

        IGameNotification read = Assert.Single(Serializer.Deserialize(platform)!);

        Assert.Equal(("Hi", "c", expected, 9), (read.Title, read.Group, read.Data, read.BadgeNumber));
    }

    [Fact]
    public void A_failed_write_keeps_the_previous_list()
    {
        Serializer.Serialize([Entry("Hi")]);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        Directory.CreateDirectory(FilePath + ".tmp");

        Serializer.Serialize([Entry("Lost")]);

        Assert.Equal(1, Errors);
        Assert.Equal("Hi", Assert.Single(Serializer.Deserialize(platform)!).Title);
    }

    /// <summary>
    /// Several cases claim far more than the file holds: the count FFFFFF7F is 2147483647 with one
    /// byte behind it, and must not lead to memory being reserved. In the last case the ticks lie
    /// beyond the largest DateTime.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("02 FFFFFFFF")]
    [InlineData("02 FFFFFF7F 00")]
    [InlineData("02 01000000 00 FFFFFFFF07 41")]
    [InlineData("02 01000000 00 FFFFFFFF0F 41")]
    [InlineData("02 01000000 00 FFFFFFFFFF 41")]
    [InlineData("02 01000000 00 00 00 00 00 00 00 FFFFFFFFFFFFFF7F 00000000 00")]
    public void A_damaged_file_is_one_error_and_no_notifications(string hex) => Assert.Null(ReadFrugally(Bytes(hex)));

    [Fact]
    public void No_corruption_throws_or_takes_much_memory()
    {
        byte[] sound = Bytes(Example);
        // Favours FF, which makes huge or negative counts and lengths far more often than random
        // bytes would.
        Gen<byte> value = Gen.OneOf(Gen.Byte, Gen.Const((byte)0xFF));
        Gen.Select(Gen.Int[0, sound.Length - 1], value.Array[1, 6], Gen.Int[0, sound.Length * 3]).Sample(
            (start, damage, length) =>
            {
                // Overwrites one to six bytes from start on. The cut that follows has a range of
                // three times the length, so about two runs in three keep the whole file.
                byte[] bytes = [.. sound[..start], .. damage, .. sound.Skip(start + damage.Length)];
                ReadFrugally([.. bytes.Take(length)]);
            },
            iter: 2000,
            threads: 1);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private IList<IGameNotification>? ReadFrugally(byte[] file)
    {
        File.WriteAllBytes(FilePath, file);
        host.Logs.Clear();
        // Counts the memory of this thread alone, so the read must stay on it. The file and the
        // log are shared as well, which is why the sampling uses one thread.
        long before = GC.GetAllocatedBytesForCurrentThread();

        IList<IGameNotification>? read = Serializer.Deserialize(platform);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        // Damage may still leave a readable file; what has to hold is that null comes with exactly
        // one error and a list with none.
        Assert.Equal(read is null ? 1 : 0, Errors);
        return read;
    }

    private PendingNotification Entry(string title)
    {
        AndroidGameNotification notification = platform.CreateNotification();
        (notification.Id, notification.Title, notification.DeliveryTime) = (7, title, new DateTime(0x0800000000000000));
        return new PendingNotification(notification);
    }
}
