namespace Vaultplay.Engine;

/// <summary>A calendar that moves only when told to. It starts at local noon, well away from a change of day.</summary>
public sealed class ManualClock : TimeProvider
{
    private long utcTicks;

    public ManualClock() => Now = new DateTime(2030, 6, 3, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now
    {
        get => GetUtcNow().LocalDateTime;
        set => Interlocked.Exchange(ref utcTicks, value.ToUniversalTime().Ticks);
    }

    public void Advance(TimeSpan span) => Interlocked.Add(ref utcTicks, span.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);
}
