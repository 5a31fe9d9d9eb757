/*
 * Compares the paths that PhysicsSimulation predicts with what a live runner does in a headless
 * race, and checks that predicting leaves the race undisturbed. RaceOn builds a level from section
 * lines and waits until the runner is playing; Player and Level are usable only after that. The
 * simulator moves its proxy through the physics and records the way in movePoints, which later
 * calls and the assertions read. Most of this state is reached through static instances, so each
 * test works on a host of its own.
 */
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Tools.Tests;

public sealed class SimulatorTests : IDisposable
{
    /// <summary>
    /// Used both for the distance between two landing points and for the difference between two
    /// greatest heights.
    /// </summary>
    private const float Tolerance = 0.5f;
    private const float RunnerHalfHeight = 0.9f;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets a fresh host, and Dispose ends
    /// it. The game scene is built before the simulation is added to it.
    /// </summary>
    private readonly HeadlessHost host = new(() =>
    {
        GameScene.BuildWithoutScreens();
        Scene.Add(PhysicsSimulation.Build().Object);
    });

    private static PhysicsSimulation Simulator => PhysicsSimulation.Instance;

    private static CollisionCheck Proxy => Simulator.testPlayer;

    private static Controller Player => GameManager.Instance.GetMyPlayer();

    private static Level Level => GameManager.Instance.currentLevel!;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("run 24\nrun 24", "right")]
    [InlineData("run 24\nrun 24", "left")]
    [InlineData("run 10\nbumper high\nrun 20", "right")]
    [InlineData("run 10\nshaft 12", "right")]
    public void A_predicted_jump_lands_where_a_live_runner_does(string sections, string direction)
    {
        RaceOn(sections, direction);
        // Waits until the runner is 22 units out on either side, or sooner if an obstacle comes
        // within 4 units. On a level without a knock-back block that comparison is with null and
        // so false, which leaves the ray alone to decide.
        host.RunUntil(() => MathF.Abs(Player.rigid.Position.X) > 22 || HasAhead(4));
        // The parse is case-sensitive, so the test data must spell the directions exactly as the
        // enum does.
        Simulator.startDirection = Enum.Parse<PhysicsSimulation.Direction>(direction);
        // The proxy takes the runner's place before either of them jumps; otherwise the two
        // landings could not be compared.
        Proxy.SetPlayerPosition(Player.rigid.Position);

        Simulator.JumpAndClimbSimulation();
        Assert.True(Player.Jump());
        List<Vector3> flown = FlyUntilLanded();

        AssertAlike(flown, Simulator.movePoints);
    }

    [Theory]
    [InlineData("trampoline 6", "right")]
    [InlineData("trampoline 12", "left")]
    [InlineData("launch 8 up 4", "right")]
    [InlineData("launch 24", "left")]
    public void A_predicted_trampoline_flight_lands_where_a_live_runner_does(string section, string direction)
    {
        RaceOn($"run 10\n{section}\nrun 10", direction);
        Trampoline trampoline = Level.GetInChildren<Trampoline>()!;
        bool bounced = false;
        trampoline.Bounced += () => bounced = true;
        // Stops as soon as the trampoline has reported the bounce, so prediction and live flight
        // begin at the same moment.
        host.RunUntil(() => bounced);

        // The simulation is given the point under the feet, while the body's position is its
        // centre, hence half a height down.
        Vector3 feet = Player.rigid.Position + Vector3.Down * Proxy.GetHalfPlayerHeight();
        List<Vector3> predicted = Simulator.TrampolineSimulation(feet, trampoline);

        // The live flight is only flown here, after the prediction, because it moves the runner
        // away from the shared start.
        AssertAlike(FlyUntilLanded(), predicted);
    }

    [Theory]
    [InlineData("launch 12", 3, 12)]
    [InlineData("swing 14", 1, 10)]
    [InlineData("rope 8", 1, 1)]
    [InlineData("pole 12", 1, 0)]
    [InlineData("slide 8", 1, 9)]
    public void Each_obstacle_gets_its_paths_onwards_and_the_proxy_comes_back(string section, int count, float leastAdvance)
    {
        RaceOn($"run 10\n{section}\nrun 24", "left");
        Vector3 parked = Level.GetStartPosition();
        // Parked at a known point, so that the last assertion can tell whether the proxy was put
        // back.
        Proxy.SetPlayerPosition(parked);

        List<List<Vector3>> paths = PredictedFlights.Calculate(Level);

        Assert.Equal(count, paths.Count);
        // The race runs left, so X falls and start minus end is the advance. For "launch 12" it
        // must lie between 12 and 27.
        Assert.All(paths, path => Assert.InRange(path[0].X - path[^1].X, leastAdvance, leastAdvance + 15));
        Assert.Equal(parked, Proxy.GetRigid().Position);
    }

    [Fact]
    public void A_trampolines_flights_start_over_the_middle_and_both_ends_of_its_top()
    {
        RaceOn("run 10\ntrampoline 6\nrun 10");
        Trampoline trampoline = Level.GetInChildren<Trampoline>()!;
        Collider top = trampoline.Require<Collider>();

        List<Vector3> starts = [.. trampoline.PredictPaths().Select(path => path[0])];

        Assert.Equal(3, starts.Count);
        // The first path starts in the middle, halfway between the second at the right end and the
        // third at the left end.
        Assert.Equal(starts[0].X, (starts[1].X + starts[2].X) / 2, 0.01f);
        Assert.True(starts[1].X > starts[2].X);
        foreach (Vector3 start in starts)
        {
            // Triggers are included, so the ray also reports a collider that bodies pass through.
            Assert.True(Physics.Raycast(start, Vector3.Down, 2, LayerMask.All, out Hit hit, TriggerRule.Include));
            Assert.Equal((top, RunnerHalfHeight), (hit.Collider, hit.Distance), new HitComparer());
        }

        // Rays a mere 0.05 beyond either outer start must miss the top, which proves that those
        // starts lie at its very ends.
        foreach (float beyond in (float[])[starts[1].X + 0.05f, starts[2].X - 0.05f])
        {
            // Hitting nothing or hitting something else are both fine; only the trampoline's top
            // fails the test.
            Assert.False(
                Physics.Raycast(starts[0].WithX(beyond), Vector3.Down, 2, LayerMask.All, out Hit hit, TriggerRule.Include)
                && hit.Collider == top);
        }
    }

    [Fact]
    public void The_proxy_is_stood_on_the_ground_below_it_and_stays_put_where_there_is_none()
    {
        RaceOn("run 24\nrun 24");
        Vector3 start = Level.GetStartPosition();

        Proxy.SetPlayerPosition(start + Vector3.Up * 3);
        Simulator.SnapGround();
        Assert.InRange(Vector3.Distance(start, Proxy.GetRigid().Position), 0, 0.01f);

        // So far below the level there is no ground to find, and the position must then stay
        // exactly equal.
        Vector3 nowhere = start + Vector3.Down * 2000;
        Proxy.SetPlayerPosition(nowhere);
        Simulator.SnapGround();
        Assert.Equal(nowhere, Proxy.GetRigid().Position);
    }

    [Fact]
    public void A_reset_forgets_the_recorded_path_and_puts_the_proxy_back()
    {
        RaceOn("run 24\nrun 24");
        Vector3 start = Level.GetStartPosition();
        Proxy.SetPlayerPosition(start);
        // With this set, the proxy stays where the jump ended, as the next assertion shows. The
        // double jump test leaves it alone and finds the proxy back at the start.
        Simulator.updatePlayerPosition = true;

        Simulator.JumpSimulation();
        Assert.True(Proxy.GetRigid().Position.X - start.X > 5);
        Simulator.ResetPlayer();

        Assert.Equal((start, 0, false), (Proxy.GetRigid().Position, Simulator.movePoints.Count, Simulator.doubleJumpEnable));
    }

    [Fact]
    public void A_slide_run_ends_once_the_proxy_runs_at_its_plain_speed_again()
    {
        RaceOn("run 10\nslide 8\nrun 24", "left");

        List<Vector3> path = PredictedFlights.Calculate(Level).Single();

        // Takes the path as one point per frame, so the last step times the frame rate is a speed:
        // 0.2 units at 50 frames a second would be 10 units a second.
        float speed = Vector3.Distance(path[^1], path[^2]) * Time.FramesPerSecond;
        Assert.Equal(1, speed / RunnerFactory.MoveSpeed, 0.05f);
    }

    [Fact]
    public void Switched_on_flights_are_worked_out_over_several_frames_and_stop_with_their_level()
    {
        var gizmos = new SceneGizmos();
        Scene.Add(new SceneObject("Gizmos", gizmos));
        RaceOn("run 10\nlaunch 12\nrun 10");

        gizmos.ShowsFlights = true;
        host.Step();
        // A single step must not finish the work, which shows that it is spread over frames.
        Assert.True(gizmos.IsWorkingOutFlights);
        host.RunUntil(() => !gizmos.IsWorkingOutFlights);
        // Works out the same flights in one go, to compare with the drawn lines: each flight's
        // last point must be the end of one of them.
        List<List<Vector3>> flights = PredictedFlights.Calculate(Level);
        Assert.Equal(3, flights.Count);
        Assert.All(flights, flight => Assert.Contains(DebugDraw.Lines, line => line.To == flight[^1]));

        gizmos.ShowsFlights = true;
        host.Step();
        // Replaces the level one step after the flights were asked for again; work on the old
        // level must end without so much as a warning.
        RaceOn("run 10\nlaunch 12\nrun 10");
        Assert.False(gizmos.IsWorkingOutFlights);
        Assert.DoesNotContain(host.Logs, entry => entry.Severity >= LogSeverity.Warning);
    }

    [Fact]
    public void A_double_jump_goes_on_from_part_of_the_recorded_jump()
    {
        RaceOn("run 24\nrun 24");
        Vector3 start = Level.GetStartPosition();
        Proxy.SetPlayerPosition(start);

        Simulator.JumpSimulation();
        // JumpSimulation records the first jump and sets this flag; DoubleJump carries on from
        // that record and clears it, so the order matters.
        Assert.True(Simulator.doubleJumpEnable);
        Simulator.DoubleJump();

        List<Vector3> path = Simulator.movePoints;
        Assert.Equal(start, path[0]);
        Assert.InRange(path.Max(point => point.Y) - start.Y, 4.5f, 5.4f);
        // No step may go backwards or leap more than 0.2 units ahead, so the second jump must join
        // the first without a gap.
        Assert.All(path.Zip(path.Skip(1), (from, to) => to.X - from.X), advance => Assert.InRange(advance, 0, 0.2f));
        Assert.Equal(start, Proxy.GetRigid().Position);
        Assert.False(Simulator.doubleJumpEnable);
    }

    [Fact]
    public void Wall_jumps_climb_a_shaft()
    {
        RaceOn("run 10\nshaft 12\nrun 10");
        host.RunUntil(() => HasAhead(3));
        // The proxy starts one unit above the runner, and SnapGround sets it on the floor before
        // the climb begins.
        Proxy.SetPlayerPosition(Player.rigid.Position + Vector3.Up);

        Simulator.SnapGround();
        Simulator.ClimbWall();

        Assert.True(Simulator.movePoints.Max(point => point.Y) > Player.rigid.Position.Y + 10);
    }

    [Fact]
    public void A_run_leaves_the_race_as_it_was()
    {
        RaceOn("run 20\nrope 8\nrun 10");
        host.Run(0.5f);
        List<Body> bodies = [Player.rigid, .. Level.GetAllInChildren<Body>()];
        // ConvertAll reads the positions at once; a lazy query would read them only after the
        // calculation and compare them with themselves.
        List<Vector3> before = bodies.ConvertAll(body => body.Position);

        PredictedFlights.Calculate(Level);
        host.Step();

        // The 0.2 units leave room for what the bodies move by themselves in the one step above.
        Assert.All(bodies.Zip(before), each => Assert.InRange(Vector3.Distance(each.First.Position, each.Second), 0, 0.2f));
    }

    [Fact]
    public void Automatic_stepping_is_back_on_after_an_endless_fall_and_after_an_exception()
    {
        // No race has been started, so there is no level to land on and the fall has to be cut
        // off.
        Simulator.DoubleJump();
        Assert.Contains(host.Logs, entry => entry is { Severity: LogSeverity.Warning, Message: "Double Jump Failed" });
        // One starting point and the 1200 points of the fall.
        Assert.Equal(1 + 1200, Simulator.movePoints.Count);
        Assert.True(Physics.AutoStep);

        // Without its control the proxy makes the jump throw, and automatic stepping must be
        // restored even then, or the physics would stand still afterwards.
        Proxy.control = null!;
        Assert.Throws<NullReferenceException>(Simulator.JumpSimulation);
        Assert.True(Physics.AutoStep);
    }

    /// <summary>Whether a wall or a knock-back block is that near, at the height of a jump.</summary>
    private static bool HasAhead(float distance) =>
        Physics.Raycast(Player.rigid.Position + Vector3.Up * 2, Player.moveDirection, distance, Player.groundLayerMask, out _)
        || Level.GetInChildren<BreakForce>()?.Transform.Position.X - Player.rigid.Position.X < distance;

    /// <summary>
    /// Compares just the last points and the greatest heights, so the lists may differ in length
    /// and timing. Neither may be empty.
    /// </summary>
    private static void AssertAlike(List<Vector3> flown, List<Vector3> predicted)
    {
        Assert.InRange(Vector3.Distance(flown[^1], predicted[^1]), 0, Tolerance);
        Assert.Equal(flown.Max(point => point.Y), predicted.Max(point => point.Y), Tolerance);
    }

    private void RaceOn(string sections, string direction = "right")
    {
        host.Step();
        LevelTemplate map = LevelTemplate.FromText($"name Test\nstart {direction}\n{sections}\nfinish teleport");
        new RaceSetup { Level = map.Build }.Start();
        // Until the runner is playing, its position and state are not those of a running race.
        host.RunUntil(() => Player.isGamePlaying);
    }

    private List<Vector3> FlyUntilLanded()
    {
        List<Vector3> flown = [];
        // Steps once before looking at the state, so that a runner still on the ground at take-off
        // is not taken for landed.
        host.Step();
        host.RunUntil(() =>
        {
            // Recorded before the state is checked, so the landing point itself is the last in the
            // list.
            flown.Add(Player.rigid.Position);
            return Player.GetState() == PlayerState.OnGround;
        });
        return flown;
    }

    /// <summary>The same collider, at about the same distance.</summary>
    private sealed class HitComparer : IEqualityComparer<(Collider Collider, float Distance)>
    {
        public bool Equals((Collider Collider, float Distance) a, (Collider Collider, float Distance) b) =>
            a.Collider == b.Collider && MathF.Abs(a.Distance - b.Distance) < 0.01f;

        /// <summary>
        /// Leaves the distance out, because two hits that count as equal may differ slightly in it
        /// and must still share a hash code.
        /// </summary>
        public int GetHashCode((Collider Collider, float Distance) hit) => hit.Collider.GetHashCode();
    }
}
