namespace Vaultplay.Race;

/// <summary>A run of rungs, upright or overhead, that a runner climbs along by itself.</summary>
public sealed class LadderPlatform : LinePlatform
{
    /// <summary>The climbing speed, as a share of the running speed.</summary>
    public float ladderMultiplier;

    /// <summary>It leads straight up, and so gives a runner no way to run or to face.</summary>
    public bool IsUpright => MathF.Abs(Direction.X) < 0.01f;

    public Vector3 GetLadderDirection() => Direction;

    public float GetLadderMultiplier() => ladderMultiplier;
}
