namespace Vaultplay.Race;

/// <summary>A run of rungs, upright or overhead, that a runner climbs along by itself.</summary>
public sealed class LadderPlatform : LinePlatform
{
    /// <summary>The most room between two rungs. They are spread evenly along the line, half a gap in from each end.</summary>
    public const float RungSpacing = 0.45f;

    private const float UprightTolerance = 0.01f;

    /// <summary>The climbing speed, as a share of the running speed.</summary>
    public float ladderMultiplier;

    /// <summary>It leads straight up, and so gives a runner no way to run or to face.</summary>
    public bool IsUpright => MathF.Abs(Direction.X) < UprightTolerance;

    public Vector3 GetLadderDirection() => Direction;

    public float GetLadderMultiplier() => ladderMultiplier;

    /// <summary>How many rungs a line of this length carries.</summary>
    public static int RungsAlong(float length) => (int)(length / RungSpacing);

    /// <summary>How many rungs lie behind a point as it passes along the line: a whole number right under one.</summary>
    public float GetRungsPassed(Vector3 position)
    {
        float length = Vector3.Distance(startPosition.Position, finishPosition.Position);
        int rungs = RungsAlong(length);
        return Vector3.Dot(position - startPosition.Position, Direction) * rungs / length - 0.5f;
    }
}
