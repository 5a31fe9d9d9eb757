/*
 * Sets up one launch for each kind of obstacle and hands it to Run, which clears the proxy's old
 * motion, turns it to the heading and returns a copy of the recorded points. Within a launch the
 * proxy is placed first, then its speed or move force is set, then it is pushed off and stepped
 * until an end condition holds or the step limit is reached.
 */
using Vaultplay.Race;

namespace Vaultplay.Tools;

// Flights from obstacles. Each answers with a path of its own, and leaves the proxy where it ended.
public sealed partial class PhysicsSimulation
{
    public List<Vector3> TrampolineSimulation(Vector3 ground, Trampoline trampoline)
    {
        // An upright trampoline turns nobody, so a runner flies on the way that the map runs.
        Vector3 heading = trampoline.jumpDirection.X == 0 ? trampoline.GetExitDirection() : trampoline.GetMoveDirection();
        return Run("Trampoline Simulation Time : ", heading, () =>
        {
            Place(StandingOn(ground), PlayerState.OnAir);
            testPlayer.SetDefultSpeed();
            if (trampoline.disabledXVelocity)
            {
                testPlayer.DisableMoveForce();
                // This has to precede the jump, or it would wipe out the launch as well.
                testPlayer.ResetVelocity();
            }

            testPlayer.TrampolineJump(trampoline.GetJumpDirection());
            // Touching a wall does not end this flight, unlike those that wait for HasTouchedDown.
            StepUntil(() => IsOnGround);
        });
    }

    public List<Vector3> RopeSimulation(Vector3 start, Rope rope) =>
        LetGo("Rope Simulation Time : ", start, rope, rope.GetExitForce());

    public List<Vector3> PoleSimulation(Vector3 start, PolePlatform pole) =>
        LetGo("Pole Simulation Time : ", start, pole, pole.GetExitForce());

    public List<Vector3> SliderSimulation(Vector3 ground, SlidePlatform slide) =>
        Run("Slider Simulation Time : ", slide.GetExitDirection(), () =>
        {
            Place(StandingOn(ground), PlayerState.OnGround);
            testPlayer.SetDefultSpeed();
            testPlayer.UpdateSpeedMultiplier(slide.GetSlidePower(ground));
            // The proxy starts on the ground, so a plain ground test would be met too early. The
            // run lasts until the slide's extra speed has gone.
            StepUntil(() => testPlayer.PlayerOnWall() || IsBackToRunning());
        });

    public List<Vector3> SwingSimulation(Vector3 start, Swing swing) => Run(timingLine: null, swing.GetExitDirection(), () =>
    {
        // The start is already the proxy's centre, so no half height is added.
        Place(start, PlayerState.OnAir);
        if (swing.disabledXVelocity)
        {
            testPlayer.DisableMoveForce(swing.GetExitGravity());
        }

        testPlayer.SwingJump(swing.GetExitForce());
        StepUntil(() => HasTouchedDown);
    });

    /// <summary>
    /// The exit force also serves as the heading, and one with an X of zero counts as rightward.
    /// </summary>
    private List<Vector3> LetGo(string timingLine, Vector3 start, PlatformBase obstacle, Vector3 exitForce) =>
        Run(timingLine, exitForce, () =>
        {
            Place(start, PlayerState.OnAir);
            if (obstacle.disabledXVelocity)
            {
                testPlayer.DisableMoveForce();
            }

            testPlayer.AddForce(exitForce, ForceMode.Impulse);
            StepUntil(() => HasTouchedDown);
        });

    /// <summary>
    /// The exact comparison works because leaving a slide sets the multiplier to 1 outright. The
    /// measured speed gets a tolerance: at a move speed of 10, 9.6 passes and 9.4 does not.
    /// </summary>
    private bool IsBackToRunning() => IsOnGround && testPlayer.PlayerSpeedMultiplier() == 1 && testPlayer.CheckMoveSpeed();

    private Vector3 StandingOn(Vector3 ground) => ground + Vector3.Up * testPlayer.GetHalfPlayerHeight();
}
