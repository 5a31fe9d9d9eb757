using Vaultplay.Race;

namespace Vaultplay.Tools;

// Jumps from wherever the proxy stands.
public sealed partial class PhysicsSimulation
{
    public Direction startDirection;

    /// <summary>Leaves the proxy where a preview ended, so that the next goes on from there.</summary>
    public bool updatePlayerPosition;

    /// <summary>A jump is recorded, from which a double jump can start.</summary>
    public bool doubleJumpEnable;

    /// <summary>How far along the recorded jump the double jump starts, from 0 to 1.</summary>
    public float doubleJumpRange = 0.5f;

    private Vector3 Heading => startDirection == Direction.right ? Vector3.Right : Vector3.Left;

    /// <summary>A jump, as far as the first floor or wall.</summary>
    public void JumpSimulation()
    {
        Preview("Jump Simulation Time : ", () =>
        {
            TakeOff();
            StepUntil(() => HasLanded || testPlayer.PlayerOnWall());
        });
        doubleJumpEnable = true;
    }

    /// <summary>A jump, and the way up and down any wall that it meets.</summary>
    public void JumpAndClimbSimulation() => Preview("Jump And Climb Simulation Time : ", () =>
    {
        TakeOff();
        StepUntil(() => HasLanded);
    });

    /// <summary>Replaces the end of the recorded jump with a second jump.</summary>
    public void DoubleJump()
    {
        Vector3 start = PointAlong(movePoints, doubleJumpRange);
        List<Vector3> firstJump = CutAt(movePoints, start);
        Preview("Double Jump Simulation Time : ", () =>
        {
            movePoints.AddRange(firstJump);
            Place(start, PlayerState.OnAir);
            testPlayer.SetDefultSpeed();
            testPlayer.DoubleJump();
            StepUntil(() => HasTouchedDown);
        });
    }

    /// <summary>A jump, and another off each wall at the first touch. The proxy stays where it lands.</summary>
    public void ClimbWall() => Run("Wall simulation time : ", Heading, () =>
    {
        TakeOff();
        StepUntil(() => HasLanded, afterStep: JumpOffWall);
    });

    public void SnapGround()
    {
        Vector3 ground = testPlayer.GroundPosition();
        if (ground != Vector3.Zero)
        {
            testPlayer.SetPlayerPosition(ground);
        }
    }

    private static Vector3 PointAlong(List<Vector3> path, float fraction)
    {
        float remaining = fraction * path.Zip(path.Skip(1), Vector3.Distance).Sum();
        foreach ((Vector3 from, Vector3 to) in path.Zip(path.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            if (remaining <= length)
            {
                return from + (to - from).Normalized * remaining;
            }

            remaining -= length;
        }

        return path.Count < 2 ? Vector3.Zero : path[^1];
    }

    /// <summary>The path up to the start of the segment that leads on from a point most directly.</summary>
    private static List<Vector3> CutAt(List<Vector3> path, Vector3 point)
    {
        (int cut, float bestAlignment) = (-1, -1);
        for (int i = 0; i + 1 < path.Count; i++)
        {
            float alignment = Vector3.Dot((path[i + 1] - path[i]).Normalized, (path[i + 1] - point).Normalized);
            if (alignment > bestAlignment)
            {
                (cut, bestAlignment) = (i, alignment);
            }
        }

        if (cut < 0)
        {
            Log.Warning("Double Jump Failed");
            return [.. path];
        }

        return path[..(cut + 1)];
    }

    private void Preview(string timingLine, Action moves)
    {
        doubleJumpEnable = false;
        Run(timingLine, Heading, moves);
        if (!updatePlayerPosition)
        {
            PutPlayerBack();
        }
    }

    private void TakeOff()
    {
        testPlayer.SetDefultSpeed();
        testPlayer.NormalJump();
    }

    private void JumpOffWall()
    {
        if (testPlayer.PlayerOnWall())
        {
            testPlayer.ChanceDirection();
            testPlayer.NormalJump();
        }
    }
}
