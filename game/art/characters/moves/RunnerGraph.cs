using Vaultplay.Race;
using static Vaultplay.Race.Anim;

namespace Vaultplay.Art;

/// <summary>Which move a runner shows when: the states of its animator and the ways between them.</summary>
public static class RunnerGraph
{
    // The states that the race addresses itself are named in Anim.
    public const string Sitting = "Sitting", DanceTree = "Dance Tree", CryTree = "Cry Tree";
    public const string Run = "Run", Wade = "Wade", Handsprings = "Handsprings", Land = "Land", Slide = "Slide";
    public const string Flip = "Flip", Fall = "Fall", Plummet = "Plummet", WallRun = "Wall Run", WallCling = "Wall Cling";
    public const string Ladder = "Ladder", Pole = "Pole", Rope = "Rope", Zipline = "Zipline", AirBoots = "Air Boots";

    private const float Snap = 0.05f, Leisurely = 0.25f;
    private const float SlowestPace = 0.25f;

    // Vertical speeds. A runner going up a ramp counts as airborne, and is told from a jumper by rising slowly.
    private const float Dropping = -1.5f, Plummeting = -16.5f, Launched = 4, Climbing = 0.3f;

    /// <summary>In passes of the jump: longer than any launch keeps rising, so that what still rises is on a ramp.</summary>
    private const float LongestRise = 2.6f;

    /// <summary>In passes of the jump: the flags of the ground or wall that it left may be up for this long.</summary>
    private const float PushOff = 0.15f;

    /// <summary>In passes of a fall: the little lift with which an obstacle lets go is spent by now.</summary>
    private const float Settled = 0.25f;

    private static readonly (string State, string Flag, Motion Motion)[] Obstacles =
    [
        (Zipline, OnZipline, ObstacleMoves.Zipline),
        (Pole, OnPole, new BlendTree(PoleType, (0, ObstacleMoves.FirePole), (1, ObstacleMoves.DancePole))),
        (Ladder, OnLadder, ObstacleMoves.Ladder),
        (Rope, OnRope, ObstacleMoves.Rope),
        (SwingLoop, OnSwing, ObstacleMoves.Swing),
        (AirBoots, OnAirBoots, ObstacleMoves.AirBoots),
    ];

    public static AnimatorGraph Shared { get; } =
        new([.. AtRest(), .. OnFoot(), .. InTheAir(), .. OnObstacles()], FromAnyState());

    private static Transition[] FromAnyState() =>
    [
        // A reset raises Finish in the same frame as the trigger that is meant to follow it, so it goes first.
        new(Idle) { Trigger = Finish },
        new(DanceTree) { Trigger = Anim.Dance },
        new(CryTree) { Trigger = Cry },
        new(Run) { Trigger = Start },
        new(Vault) { Trigger = Anim.Motion, When = a => a.CurrentState is not (Vault or VaultEnd) },
        new(Flip) { Trigger = DoubleJump },
    ];

    private static AnimatorState[] AtRest() =>
    [
        new(Idle, GroundMoves.Idle) { FadeSeconds = Leisurely },
        new(Sitting, GroundMoves.Sitting),
        new(DanceTree, new BlendTree(DanceType, [.. Dances.All.Select((dance, id) => ((float)id, (Motion)dance.Clip))])),
        new(CryTree, new BlendTree(CryType, (0, Cries.Sob), (1, Cries.Tantrum))) { FadeSeconds = Leisurely },
    ];

    private static AnimatorState[] OnFoot()
    {
        Transition[] running =
        [
            .. Grabs(),
            new(Slide) { When = a => a.GetBool(IsSliding) },
            new(JumpStart) { When = a => !IsGrounded(a) && Rise(a) > Launched },
            new(Fall) { When = a => !IsGrounded(a) && Rise(a) < Dropping },
            new(Handsprings) { When = a => a.GetBool(IsFlipPlatform) },
            new(Wade) { When = a => IsWading(a) && !a.GetBool(IsFlipPlatform) },
            new(Run) { When = a => !IsWading(a) && !a.GetBool(IsFlipPlatform) },
        ];
        Transition[] sliding = [.. Grabs(), new(Run) { When = a => !a.GetBool(IsSliding) }];
        return
        [
            new(Run, new BlendTree(SpeedMultiplier, (0.3f, GroundMoves.Jog), (0.9f, GroundMoves.Sprint)))
            {
                Speed = Pace,
                Transitions = running,
            },
            new(Wade, GroundMoves.Wade) { Speed = Pace, Transitions = running },
            new(Handsprings, GroundMoves.Handsprings) { Transitions = running },
            new(Land, GroundMoves.Land) { FadeSeconds = Snap, Transitions = [new(Run) { After = 1 }] },
            new(Roll, GroundMoves.Roll) { FadeSeconds = Snap, Transitions = [.. Grabs(), new(Run) { After = 0.9f }] },
            new(SlideStart, GroundMoves.SlideStart) { FadeSeconds = Snap, Transitions = [.. sliding, new(Slide) { After = 1 }] },
            new(Slide, GroundMoves.Slide) { Transitions = sliding },
            new(Vault, GroundMoves.Vault)
            {
                FadeSeconds = Snap,
                Transitions = [new(VaultEnd) { Trigger = Anim.Motion }, new(VaultEnd) { After = 1 }],
            },
            new(VaultEnd, GroundMoves.VaultEnd)
            {
                FadeSeconds = Snap,
                Transitions = [new(VaultEnd) { Trigger = Anim.Motion }, new(Run) { After = 1 }],
            },
        ];
    }

    private static AnimatorState[] InTheAir()
    {
        Transition landing = new(Land) { When = IsGrounded };
        Transition[] pastTheTop =
        [
            new(Fall) { After = 1, When = a => Rise(a) < 0 },
            new(Run) { After = LongestRise, When = a => Rise(a) < Launched },
        ];
        Transition[] rebound =
        [
            new(JumpStart) { When = a => Rise(a) > Launched },
            new(Run) { After = Settled, When = a => Rise(a) > Climbing },
        ];
        return
        [
            new(JumpStart, new BlendTree(JumpType, (0, AirMoves.Jump), (1, AirMoves.Hop), (2, AirMoves.Dismount)))
            {
                FadeSeconds = Snap,
                Transitions = [.. Grabs(wallsAfter: PushOff), new(Land) { After = PushOff, When = IsGrounded }, .. pastTheTop],
            },
            new(Flip, AirMoves.Flip)
            {
                FadeSeconds = Snap,
                Transitions = [.. Grabs(), landing, .. pastTheTop],
            },
            new(Fall, AirMoves.Fall)
            {
                FadeSeconds = Leisurely,
                Transitions = [.. Grabs(), landing, .. rebound, new(Plummet) { When = a => Rise(a) < Plummeting }],
            },
            new(Plummet, AirMoves.Plummet) { Transitions = [.. Grabs(), new(Roll) { When = IsGrounded }, .. rebound] },
            new(WallRun, AirMoves.WallRun) { Transitions = [.. Grabs(), landing, new(Fall) { When = IsOffWall }] },
            new(WallCling, AirMoves.WallCling) { Transitions = [.. Grabs(), landing, new(Fall) { When = IsOffWall }] },
        ];
    }

    /// <summary>The monkey bars share the ladder's flag; the ladder's control plays them in place of the climb.</summary>
    private static IEnumerable<AnimatorState> OnObstacles() =>
        from obstacle in Obstacles.Append((MonkeyBars, OnLadder, ObstacleMoves.MonkeyBars))
        select new AnimatorState(obstacle.State, obstacle.Motion)
        {
            FadeSeconds = Snap,
            Speed = obstacle.State is SwingLoop or MonkeyBars ? _ => 0 : null,
            Transitions =
            [
                new(JumpStart) { When = a => !a.GetBool(obstacle.Flag) && Rise(a) > 0 },
                new(Fall) { When = a => !a.GetBool(obstacle.Flag) },
            ],
        };

    /// <summary>The ways onto whatever a free runner can take hold of.</summary>
    private static Transition[] Grabs(float wallsAfter = 0) =>
    [
        .. Obstacles.Select(obstacle => new Transition(obstacle.State) { When = a => a.GetBool(obstacle.Flag) }),
        new(WallCling) { After = wallsAfter, When = a => a.GetBool(OnWall) },
        new(WallRun) { After = wallsAfter, When = a => a.GetBool(OnWallUp) },
    ];

    private static bool IsGrounded(Animator animator) => animator.GetBool(OnGround);

    private static bool IsWading(Animator animator) => animator.GetFloat(JumpType) == 1;

    /// <summary>At the top of a climb neither wall flag is up for a moment, though the wall is still there.</summary>
    private static bool IsOffWall(Animator animator) =>
        !animator.GetBool(OnWall) && !animator.GetBool(OnWallUp) && MathF.Abs(Rise(animator)) > 1;

    private static float Rise(Animator animator) => animator.GetFloat(YVelocity);

    private static float Pace(Animator animator) => MathF.Max(animator.GetFloat(SpeedMultiplier), SlowestPace);
}
