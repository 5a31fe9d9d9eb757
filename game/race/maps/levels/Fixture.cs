namespace Vaultplay.Maps;

/// <summary>Marks a place where something is to be seen but not touched. Its object is at the middle of its foot.</summary>
public sealed class Fixture : Component
{
    public required FixtureKind Kind { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>1 where runners pass to the right, -1 where they pass to the left.</summary>
    public required int Facing { get; init; }

    /// <summary>Where an arrow points, in degrees counter-clockwise from the right. An arrow's object is at its centre.</summary>
    public float Angle { get; init; }

    /// <summary>Any number from 0 up, by which a prop's look is chosen.</summary>
    public int Variant { get; init; }
}
