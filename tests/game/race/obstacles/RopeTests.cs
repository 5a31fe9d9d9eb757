/*
 * Checks how a rope is built from jointed segments, comes to rest and answers a push, and how
 * runners climb it and leave it. The first two tests hang a bare rope in a headless host, from a
 * spawner, an end marker and a template, and step it once so that the spawner has filled its list
 * of segments before they read it. The others race over a rope section of an obstacle course. The
 * segment list ends with the lowest segment, which is the one pushed and measured.
 */
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class RopeTests
{
    /// <summary>
    /// Each 4 of extra length adds ten segments, one per 0.4: 7.7 gives 20 and 11.7 gives 30.
    /// </summary>
    [Theory]
    [InlineData(7.7f, 20, 14)]
    [InlineData(11.7f, 30, 23)]
    [InlineData(15.7f, 40, 33)]
    public void A_rope_of_any_length_has_a_loose_end_and_holds_together(float length, int segments, int firstLoose)
    {
        using var host = new HeadlessHost();
        var end = new SceneObject("End") { Position = Vector3.Down * (1 + length) };
        var spawn = new RopeSpawn
        {
            ropeFinishPosition = end.Transform,
            ropePrefab = () => new SceneObject("Segment", new Joint { Anchor = Vector3.Up }) { Scale = new Vector3(0.2f) }
                .Add(new Body { Drag = 3, UseGravity = true }),
        };
        Scene.Add(new SceneObject("Rope", spawn) { Children = { new SceneObject("Template", new Rope()), end } });
        host.Step();

        Assert.Equal(segments, spawn.rigids.Count);
        // The prefab's drag is 3, so a lower one marks a segment that the spawner loosened. The
        // first at index 14 of 20 leaves six for the loose end; with none loosened, FindIndex
        // gives -1 and this fails.
        Assert.Equal(firstLoose, spawn.rigids.FindIndex(segment => segment.Drag < 3));
        spawn.rigids[^1].Require<Rope>().AddForce(Vector3.Right);
        host.Run(10);
        // Distance from the pivot, so a swing to the side does not matter: 7.7 to 10.2 for the
        // shortest rope. A segment that came off its joint would fall far beyond that in ten
        // seconds.
        Assert.InRange(spawn.rigids[^1].Position.Length(), length, length + 2.5f);
    }

    [Fact]
    public void A_rope_that_has_stopped_swinging_rests_until_a_push_swings_it_again()
    {
        using var host = new HeadlessHost();
        var end = new SceneObject("End") { Position = Vector3.Down * 8.7f };
        var spawn = new RopeSpawn
        {
            ropeFinishPosition = end.Transform,
            ropePrefab = () => new SceneObject("Segment", new Joint { Anchor = Vector3.Up }) { Scale = new Vector3(0.2f) }
                .Add(new Body { Drag = 3, UseGravity = true, Mass = 2.5f }),
        };
        Scene.Add(new SceneObject("Rope", spawn) { Children = { new SceneObject("Template", new Rope()), end } });
        host.Step();
        // Still awake after one step, so the rest found below is one that the rope came to by
        // itself.
        Assert.False(spawn.IsResting);

        host.Run(3);
        Assert.True(spawn.IsResting);
        Vector3 hanging = spawn.rigids[^1].Position;
        Assert.InRange(MathF.Abs(hanging.X), 0, 0.01f);
        host.Run(1);
        // Compared without a tolerance, because a resting rope must not creep at all.
        Assert.Equal(hanging, spawn.rigids[^1].Position);

        spawn.rigids[^1].Require<Rope>().AddForce(Vector3.Right);
        host.Run(0.25f);
        Assert.False(spawn.IsResting);
        Assert.InRange(spawn.rigids[^1].Position.X, 0.3f, 1);
        // With the sideways move above, an almost unchanged length shows that the rope swung and
        // did not stretch.
        Assert.InRange(spawn.rigids[^1].Position.Length(), 8.4f, 8.8f);
    }

    [Fact]
    public void Only_its_own_marker_ends_a_climb()
    {
        using TestGame game = ObstacleCourse.Holding("rope 8");
        // A second exit marker, foreign to this rope, which the climber has to ignore.
        Scene.Add(TestTrack.Trigger(-50, 50, 4, 5, new RopeExit()));

        game.RunUntil(() => !game.Player.IsHeldByObstacle, 4);

        // Let go at the top of the climb, without a tap; an end at the foreign marker would leave
        // the runner lower.
        Assert.InRange(game.Player.Transform.Position.Y, 8.5f, 9);
        Assert.Equal(8, game.Player.rigid.Velocity.X, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_template_decides_whether_a_runner_flies_off_without_running(bool disabledXVelocity)
    {
        RaceSetup course = ObstacleCourse.Of("rope 8");
        // Changes the template while the level is being built, ahead of the race. It calls the
        // factory of the unchanged course, and the copy made below gets this one, so it does not
        // call itself.
        Level BuildLevel()
        {
            Level level = course.Level!();
            level.GetInChildren<Rope>()!.disabledXVelocity = disabledXVelocity;
            return level;
        }

        using var game = TestGame.Racing(course with { Level = BuildLevel });
        game.RunOntoObstacle();
        game.Tap();

        Assert.Equal(disabledXVelocity, game.Player.moveForceDisabled);
    }

    [Theory]
    [InlineData("rope 6")]
    [InlineData("rope 14")]
    public void A_whole_field_of_runners_never_swings_a_climber_into_the_cliff(string section)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of(section) with { PlayerHardness = 0, Bots = [20, 50, 80, 100] });
        float mount = ObstacleCourse.Find<RopeSpawn>().Transform.Position.X;
        for (int frame = 0; frame < 1200; frame++)
        {
            game.Step();
            // The course runs to the right, so the cliff lies at greater X. Only held runners
            // count, since those that have let go rightly run on past it.
            Assert.DoesNotContain(game.Runners, runner => runner.IsHeldByObstacle && runner.Transform.Position.X > mount + 2);
        }
    }

    /// <summary>
    /// A rope hangs to just above the floor, so that a runner who only runs into it is taken near the floor; the best bot jumps
    /// for it and is taken higher up.
    /// </summary>
    [Theory]
    [InlineData("rope 4")]
    [InlineData("rope 14 turn")]
    public void A_rope_hangs_almost_to_the_floor_and_a_jump_takes_it_higher_up(string section)
    {
        using var game = TestGame.Racing(ObstacleCourse.Of(section) with { Bots = [100] });
        RopeSpawn rope = ObstacleCourse.Find<RopeSpawn>();
        // Read before anyone has taken hold, while the rope still hangs undisturbed.
        float end = rope.rigids[^1].Position.Y;

        // The player does not tap, and the bot is the best.
        List<Controller> runners = game.Runners;
        // NaN means not caught yet, so only a runner's first hold is noted.
        float[] takenAt = [float.NaN, float.NaN];

        game.RunUntil(
            () =>
            {
                foreach ((int i, Controller runner) in runners.Index())
                {
                    if (float.IsNaN(takenAt[i]) && runner.IsHeldByObstacle)
                    {
                        // Height of the feet, not of the runner's middle.
                        takenAt[i] = runner.Transform.Position.Y - RunnerFactory.Height / 2;
                    }
                }

                return !takenAt.Any(float.IsNaN);
            },
            withinSeconds: 5);

        // Below the head of a runner on the floor.
        Assert.InRange(end, 0, RunnerFactory.Height);
        (float running, float jumping) = (takenAt[0], takenAt[1]);
        Assert.InRange(running, 0, 0.5f);
        Assert.True(jumping > running + 0.5f, $"the best bot was taken {jumping:0.##} above the floor, a runner {running:0.##}");
    }
}
