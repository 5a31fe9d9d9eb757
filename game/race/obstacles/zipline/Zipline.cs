namespace Vaultplay.Race;

/// <summary>A line that a runner rides to its end.</summary>
public sealed class Zipline : LinePlatform
{
    /// <summary>The riding speed, as a multiple of the running speed.</summary>
    public float speedMultiplier;

    public Vector3 GetZiplineDirection() => Direction;

    public Vector3 GetFinishPosition() => finishPosition.Position;

    public float GetZiplineMultiplier() => speedMultiplier;
}
