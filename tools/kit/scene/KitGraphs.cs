/*
 * Describes the animation states of the player and the enemy, with the conditions that lead from
 * one to the next. Controllers set parameters and show states by name, so a renamed state or
 * parameter must change on both sides. A state without transitions here, such as Attack, Swimming
 * or WallJump, stays until code shows another.
 */
using Vaultplay.Art;

namespace Vaultplay.Tools.Kit;

/// <summary>Animator graphs for the runners' rig with the states and parameters that the kit's controllers address.</summary>
public static class KitGraphs
{
    private const float SoftLanding = 0.16f, ClimbPerPass = 3;

    public static AnimatorGraph Player { get; } = new([.. OnFoot(), .. InTheAir(), .. HoldingOn()]);

    /// <summary>
    /// No transition leads into BotKnockBack, so code has to show it; it then returns to Idle by
    /// itself.
    /// </summary>
    public static AnimatorGraph Enemy { get; } = new(
    [
        new("Idle", GroundMoves.Idle) { Transitions = [new("Walk") { When = a => a.GetBool("Walking") }] },
        new("Walk", GroundMoves.Jog) { Transitions = [new("Idle") { When = a => !a.GetBool("Walking") }] },
        new("BotKnockBack", KitMoves.KnockBack) { Transitions = [new("Idle") { After = 1 }] },
    ]);

    /// <summary>
    /// Makes a new transition on each read, so Movement and Crouching do not share one object.
    /// </summary>
    private static Transition Falls => new("Falling") { When = a => !a.GetBool("grounded") };

    /// <summary>
    /// Movement and Crouching blend by speed, with standing still at 0.2 and moving from 0.4. In
    /// Attack, attackState picks the kind of blow, and attackNumber matters only while that is 1.
    /// </summary>
    private static AnimatorState[] OnFoot() =>
    [
        new("Movement", new BlendTree("speed", (0.2f, GroundMoves.Idle), (0.4f, GroundMoves.Jog), (6, GroundMoves.Sprint)))
        {
            FadeSeconds = SoftLanding,
            Transitions = [Falls, new("Crouching") { When = a => a.GetBool("crouch") }],
        },
        new("Crouching", new BlendTree("speed", (0.2f, KitMoves.Crouch), (0.4f, KitMoves.Creep)))
        {
            Transitions = [Falls, new("Movement") { When = a => !a.GetBool("crouch") }],
        },
        new("Attack", new BlendTree(
            "attackState",
            (1, new BlendTree("attackNumber", (1, KitMoves.RightJab), (2, KitMoves.LeftJab), (3, KitMoves.HighKick))),
            (2, KitMoves.Sweep),
            (3, KitMoves.HighKick))),
    ];

    private static AnimatorState[] InTheAir()
    {
        // Jump and DoubleJump share this array, so a change to it affects both. LedgeJump has its
        // own, because it also waits for onLedge to be false.
        Transition[] thenFalls = [new("Falling") { After = 1.2f }];
        return
        [
            new("Jump", new BlendTree("jumpNumber", (1, AirMoves.Jump), (2, AirMoves.Hop), (3, AirMoves.Dismount)))
            {
                Transitions = thenFalls,
            },
            new("DoubleJump", AirMoves.Flip) { Transitions = thenFalls },
            new("LedgeJump", AirMoves.Hop) { Transitions = [new("Falling") { After = 1.2f, When = a => !a.GetBool("onLedge") }] },
            new("Falling", AirMoves.Fall) { Transitions = [new("Movement") { When = a => a.GetBool("grounded") }] },
            new("Swimming", new BlendTree("speed", (0.6f, KitMoves.Tread), (3, KitMoves.Crawl))),
        ];
    }

    private static AnimatorState[] HoldingOn()
    {
        // Both directions use the same shimmy, with the still hang between them at 0.
        BlendTree hanging = new("ledgeSpeed", (-1, KitMoves.Shimmy), (0, KitMoves.Hang), (1, KitMoves.Shimmy));
        return
        [
            new("WallJump", AirMoves.WallCling),
            new("Climbing", new BlendTree("climbState", (1, KitMoves.Climb), (2, KitMoves.PullUp), (3, KitMoves.Climb)))
            {
                // Playback follows the climbing speed, whatever its direction: 3 straight up plays
                // at 1, 3 across with 4 up gives 5 / 3, and a climber at rest freezes in its pose.
                Speed = a =>
                    new Vector2(a.GetFloat("climbSpeedHorizontal"), a.GetFloat("climbSpeedVertical")).Length() / ClimbPerPass,
                Transitions = [new("Falling") { When = a => a.GetFloat("climbState") == 0 }],
            },
            new("LedgeMovement", new BlendTree("ledgeState", (1, hanging), (2, KitMoves.PullUp)))
            {
                Transitions = [new("Falling") { When = a => !a.GetBool("onLedge") }],
            },
        ];
    }
}
