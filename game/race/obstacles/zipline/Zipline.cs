namespace Vaultplay.Race;

/// <summary>A line that a runner rides to its end.</summary>
public sealed class Zipline : LinePlatform
{
    private const float UsualRunSpeed = 9.5f;

    /// <summary>The riding speed, as a multiple of the running speed.</summary>
    public float speedMultiplier;

    public Vector3 GetZiplineDirection() => Direction;

    public Vector3 GetFinishPosition() => finishPosition.Position;

    public float GetZiplineMultiplier() => speedMultiplier;

    /// <summary>Logs the seconds that a ride from end to end takes, for whoever designs the map.</summary>
    public void CalculateFullTime() =>
        Log.Info($"{Vector3.Distance(startPosition.Position, GetFinishPosition()) / (speedMultiplier * UsualRunSpeed)}");
}
