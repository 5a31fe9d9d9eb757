namespace Vaultplay.Art;

/// <summary>A victory dance.</summary>
/// <param name="Name">What we call it.</param>
/// <param name="Clip">The loop.</param>
/// <param name="SignaturePhase">The moment of the loop that tells it from the others in a still picture.</param>
public sealed record Dance(string Name, Clip Clip, float SignaturePhase)
{
    /// <summary>The way to turn the dancer for that picture; at 180 it faces the viewer.</summary>
    public float BestYaw { get; init; } = 170;
}
