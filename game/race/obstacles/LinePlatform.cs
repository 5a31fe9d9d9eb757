namespace Vaultplay.Race;

/// <summary>An obstacle that carries a runner along a straight line, at a fixed distance from it.</summary>
public abstract class LinePlatform : PlatformBase
{
    // Beside an upright line the runner and its closest point are level, but for rounding.
    private const float LevelTolerance = 1e-3f;

    public required Transform startPosition;
    public required Transform finishPosition;

    protected Vector3 Direction => (finishPosition.Position - startPosition.Position).Normalized;

    public static Vector3 GetMoveAxisPosition(Vector3 position) => position.WithZ(0);

    /// <summary>The nearest point in the race's plane, as if the line went on past both ends.</summary>
    public Vector3 GetClosestPoint(Vector3 position)
    {
        Vector3 start = startPosition.Position;
        Vector3 along = GetMoveAxisPosition(finishPosition.Position - start).Normalized;
        return start + along * Vector3.Dot(GetMoveAxisPosition(position - start), along);
    }

    /// <summary>Where the line holds a runner; nowhere when the runner is above it or already nearer than that.</summary>
    public Vector3? GetHoldPosition(Vector3 runner, float distance)
    {
        Vector3 closest = GetClosestPoint(runner);
        Vector3 away = runner - closest;
        bool outOfReach = away.Y > LevelTolerance || away.Length() < distance;
        return outOfReach ? null : GetMoveAxisPosition(closest + away.Normalized * distance);
    }
}
