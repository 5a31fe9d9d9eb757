namespace Vaultplay.Race;

/// <summary>A run of rungs, upright or overhead, that a runner climbs along by itself.</summary>
public sealed class LadderPlatform : LinePlatform
{
    private const float UprightTolerance = 0.01f;

    /// <summary>The climbing speed, as a share of the running speed.</summary>
    public float ladderMultiplier;

    /// <summary>It leads straight up, and so gives a runner no way to run or to face.</summary>
    public bool IsUpright => MathF.Abs(Direction.X) < UprightTolerance;

    public Vector3 GetLadderDirection() => Direction;

    public float GetLadderMultiplier() => ladderMultiplier;
}
