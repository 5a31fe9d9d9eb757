namespace Vaultplay.Services;

/// <summary>Tells a local service how to answer one kind of request. Left alone, it succeeds on the next frame.</summary>
public sealed class Script
{
    public Outcome Outcome { get; set; }

    /// <summary>Seconds of real time before the answer.</summary>
    public float Delay { get; set; }
}
