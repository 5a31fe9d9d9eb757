/*
 * These tests play the climbing of ladders, walls and ledges from start to finish. A test builds a
 * Yard out of blocks and props, adjusts the player's settings, then holds or presses keys while
 * simulated time passes, and compares position, animator state and switched-on components with
 * worked-out numbers. Order matters within a test, because a step starts from wherever the last
 * one left the player. Z grows towards the obstacle, so W pushes into it and S away.
 */
using Vaultplay.Tools.Kit;
using static Vaultplay.Tools.Tests.Kit.Yard;

namespace Vaultplay.Tools.Tests.Kit;

public class ClimbingTests
{
    [Fact]
    public void A_ladder_is_centred_on_climbed_in_bursts_topped_out_caught_again_and_left_at_the_floor()
    {
        // The ladder is as high as the block behind it, so topping out ends at Y 8. It stands at X
        // 0.2, off the player's line, which lets the test see the climber being pulled to its
        // middle.
        using var yard = new Yard(Block(new(-3, 0, 2), new(3, 8, 6)), KitProps.Ladder(new(0.2f, 0, 2), 8));
        // One name belongs to a component on the player and must be switched off during the climb.
        // The other matches nothing and must be logged, not thrown.
        yard.Player.climbing[0].scriptsToDisableOnGrab = ["ItemManager", "Rope"];
        yard.HoldUntil(() => yard.Position.Y > 2, Key.W);
        Assert.Equal("Climbing", yard.Animator.CurrentState);
        Near(0.2f, yard.Position.X, within: 0.02f);
        Assert.False(yard.Object.Require<ItemManager>().Enabled);
        Assert.Contains(yard.Host.Logs, entry => entry.Message ==
            "<color=red>The script to disable on grab named: </color>\"Rope\"<color=red> was not found on the player</color>");

        // A burst sets off slowly and makes up for it later in its second; a ladder is not climbed sideways.
        yard.Host.Run(0.2f);
        // Measuring starts after a rest of 0.2 seconds, so the next push begins a new burst.
        float from = yard.Position.Y;
        yard.Hold(0.25f, Key.W);
        // An even pace of 4 a second would give 1 in this quarter second. The rest of the second
        // must then cover the missing part, since the whole still comes to 4.
        Assert.InRange(yard.Position.Y - from, 0.5f, 0.8f);
        Assert.True(yard.Animator.GetFloat("climbSpeedVertical") > 0);
        yard.Hold(0.75f, Key.W);
        Near(4, yard.Position.Y - from);
        yard.Hold(0.5f, Key.D);
        Near(0.2f, yard.Position.X, within: 0.02f);

        // The climb ends at the edge; the further 0.3 seconds of pushing carry the player onto the
        // top before its height is read.
        yard.HoldUntil(() => !yard.Player.IsClimbing, Key.W);
        yard.Hold(0.3f, Key.W);
        Near(8, yard.Position.Y);
        Assert.True(yard.Object.Require<ItemManager>().Enabled);

        // It swings down to hang by its hands, and the push that took it over the edge climbs nowhere until let go.
        yard.HoldUntil(() => yard.Player.IsClimbing, Key.S);
        yard.Hold(1.5f, Key.S);
        Assert.True(yard.Player.IsClimbing);
        // Hanging by its hands puts its feet 1.27 below the top: 8 - 1.27 = 6.73. Being still
        // there after 1.5 seconds shows that the held push moved nothing.
        Near(6.73f, yard.Position.Y);
        // One step with no key down is the letting go. Without it the two holds would run together
        // as one push and the climb down would not begin.
        yard.Host.Step();
        yard.Hold(0.5f, Key.S);
        Assert.True(yard.Player.IsClimbing && yard.Position.Y < 5);

        yard.HoldUntil(() => !yard.Player.IsClimbing, Key.S);
        Assert.InRange(yard.Position.Y, -0.01f, 0.3f);
    }

    /// <summary>A pause in the middle of a burst ends it: the next one sets off slowly again. Without bursts the pace is 4.</summary>
    [Theory]
    [InlineData(1, true, 0.44f)]
    [InlineData(2, true, 0.35f)]
    [InlineData(1, false, 0.8f)]
    [InlineData(0, true, 0.8f)]
    public void A_climb_sets_off_slowly_after_every_pause_unless_it_has_no_bursts(float burstLength, bool inBursts, float inAFifthOfASecond)
    {
        using var yard = new Yard(Block(new(-3, 0, 2), new(3, 8, 6)), KitProps.Ladder(new(0.2f, 0, 2), 8));
        (yard.Player.climbing[0].burstLength, yard.Player.climbing[0].moveInBursts) = (burstLength, inBursts);
        yard.HoldUntil(() => yard.Position.Y > 1, Key.W);

        float[] climbed = new float[2];
        // Two rounds are needed: the second starts after the first was broken off half a second
        // into its burst. Had the burst carried on through the pause, the second figure would
        // differ from the first.
        for (int pause = 0; pause < 2; pause++)
        {
            yard.Host.Run(0.5f);
            float from = yard.Position.Y;
            yard.Hold(0.2f, Key.W);
            climbed[pause] = yard.Position.Y - from;
            // This brings the push to half a second, which leaves a burst of 1 or 2 seconds
            // unfinished when the next pause comes.
            yard.Hold(0.3f, Key.W);
        }

        Assert.All(climbed, each => Near(inAFifthOfASecond, each, within: 0.06f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ladder_short_of_the_floor_is_caught_in_a_jump_and_held_at_its_foot_or_dropped_from(bool dropOffAtBottom)
    {
        // The ladder begins 0.7 above the floor and is 5.3 long, so its top is level with the
        // block: 0.7 + 5.3 = 6.
        using var yard = new Yard(Block(new(-3, 0, 2), new(3, 6, 6)), KitProps.Ladder(new(0.2f, 0.7f, 2), 5.3f));
        yard.Player.climbing[0].dropOffAtBottom = dropOffAtBottom;
        // Looking after every frame catches even a short grab, which one look at the end could
        // miss.
        for (int frame = 0; frame < 90; frame++)
        {
            yard.Hold(Time.DeltaTime, Key.W);
            Assert.False(yard.Player.IsClimbing, "Its feet cannot reach the ladder.");
        }

        yard.Put(Vector3.Zero);
        // W goes down before Space, so the jump already heads for the ladder when it leaves the
        // floor.
        yard.Host.Input.PressKey(Key.W);
        yard.Host.PressKey(Key.Space);
        yard.HoldUntil(() => yard.Player.IsClimbing, Key.W);
        yard.Hold(3, Key.S);

        Assert.Equal(!dropOffAtBottom, yard.Player.IsClimbing);
        // Held at the foot, the player stays about half a unit up; dropping off, it must stand on
        // the floor.
        Assert.InRange(yard.Position.Y, dropOffAtBottom ? -0.01f : 0.4f, dropOffAtBottom ? 0.01f : 0.6f);
    }

    [Fact]
    public void A_wall_is_climbed_where_it_is_taken_sideways_to_its_edge_pushed_off_and_topped_out()
    {
        // The climbable part is 4 wide on a block 18 wide, so stopping near X 1.7 comes from the
        // wall's edge and not from the block's.
        using var yard = new Yard(Block(new(-9, 0, 2), new(9, 8, 6)), KitProps.ClimbingWall(new(0, 0, 2), new(4, 8)));
        yard.Put(new(-1, 0, 0));
        yard.HoldUntil(() => yard.Position.Y > 2, Key.W);
        // Unlike on a ladder, X stays at the -1 where the wall was taken.
        Near(-1, yard.Position.X, within: 0.05f);
        yard.Hold(2, Key.D);
        Near(1.7f, yard.Position.X, within: 0.15f);
        Near(2, yard.Position.Y, within: 0.2f);

        // The wall lies towards greater Z, so a push off it makes Z smaller, here by 1.75.
        float held = yard.Position.Z;
        yard.Host.PressKey(Key.Space);
        yard.Host.Run(1.5f);
        Near(held - 1.75f, yard.Position.Z);
        Assert.True(yard.IsGrounded);
        Assert.Equal("Movement", yard.Animator.CurrentState);

        WallClimbController_Standalone climber = yard.Object.Require<WallClimbController_Standalone>();
        // The first wait ends when the wall is taken again, the second when the climber lets go at
        // the top. Waiting for the second alone would end at once, as the player starts on the
        // floor.
        yard.HoldUntil(() => climber.IsClimbing, Key.W);
        yard.HoldUntil(() => !climber.IsClimbing, Key.W);
        yard.Host.Run(0.3f);
        Assert.True(yard.IsGrounded);
        Near(8, yard.Position.Y);
    }

    [Theory]
    [InlineData(Key.W, 2.4f)]
    [InlineData(Key.S, 0)]
    public void A_ledge_is_caught_moved_along_in_bursts_and_then_climbed_or_dropped_from(Key key, float endHeight)
    {
        using var yard = new Yard(Block(new(-6, 0, 1.5f), new(6, 2.4f, 5)));
        // No such script is on the player, so the catch must log the name and still succeed.
        yard.Ledges.scriptsToEnableOnGrab = ["Chalk"];
        yard.Host.Input.PressKey(Key.W);
        yard.Host.PressKey(Key.Space);
        yard.HoldUntil(() => yard.IsHanging, Key.W);
        Assert.True(yard.IsHanging && !yard.Player.Enabled);
        Assert.Contains(yard.Host.Logs, entry => entry.Message.Contains("enable on grab named: </color>\"Chalk\""));

        // The push that caught the ledge climbs nothing until the stick is let go; the hands are at the edge.
        yard.Hold(0.5f, Key.W);
        Assert.True(yard.IsHanging && yard.Animator.GetBool("onLedge"));
        // The position is at the feet, so hands on an edge at 2.4 leave it at 2.4 - 1.01 = 1.39.
        Near(2.4f - 1.01f, yard.Position.Y);
        yard.Host.Run(0.5f);

        yard.Hold(0.25f, Key.D);
        // A burst again: an even 3 a second would give 0.75 by now, and the full second still ends
        // at 3.
        Assert.InRange(yard.Position.X, 0.2f, 0.55f);
        Assert.True(yard.Animator.GetFloat("ledgeSpeed") > 0);
        yard.Hold(0.75f, Key.D);
        Near(3, yard.Position.X);

        yard.HoldUntil(() => !yard.IsHanging, key);
        yard.Host.Run(1);

        Near(endHeight, yard.Position.Y);
        Assert.True(yard.Player.Enabled && yard.IsGrounded && !yard.Animator.GetBool("onLedge"));
        Assert.Equal("Movement", yard.Animator.CurrentState);
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1.9f, 1.75f)]
    public void A_jump_lets_go_of_a_ledge_or_where_allowed_leaps_away_from_it(bool allowJumpingOffLedges, float away, float rise)
    {
        using var yard = new Yard(Block(new(-3, 0, 1.5f), new(3, 2.4f, 5)));
        yard.Ledges.walkingOffLedgeDetectors.allowJumpingOffLedges = allowJumpingOffLedges;
        yard.CatchLedge();
        Vector3 hanging = yard.Position;

        // Starting from the hanging height makes the rise 0 when the player merely drops.
        float top = hanging.Y;
        yard.Host.PressKey(Key.Space);
        // The peak lies between take-off and landing, so the height is read after each of the 120
        // steps.
        for (int frame = 0; frame < 120; frame++)
        {
            yard.Host.Step();
            top = MathF.Max(top, yard.Position.Y);
        }

        Near(away, hanging.Z - yard.Position.Z, within: 0.15f);
        Near(rise, top - hanging.Y, within: 0.15f);
        Assert.True(yard.IsGrounded && yard.Player.Enabled && !yard.IsHanging);
    }

    [Theory]
    [InlineData("outside corner", Key.D, -1, 0, 0)]
    [InlineData("outside corner", Key.A, 1, 0, 0)]
    [InlineData("inside corner", Key.D, 1, 0, 0)]
    [InlineData("gap", Key.D, 0, 1, 1.35f)]
    [InlineData("tall wall", Key.D, 0, 1, 0)]
    public void The_end_of_a_ledge_is_passed_where_there_is_a_way(string end, Key way, float facingX, float facingZ, float rise)
    {
        // The first ledge runs from X -3 to 2. The second block meets it at the same height,
        // stands 1.2 beyond it and 0.2 higher, or towers over it at 6. For the outside corners an
        // empty object fills the place, leaving the ends free to go round.
        using var yard = new Yard(Block(new(-3, 0, 1.5f), new(2, 2.4f, 9)), end switch
        {
            "inside corner" => Block(new(2, 0, -9), new(4, 2.4f, 3)),
            "gap" => Block(new(3.2f, 0, 1.5f), new(12, 2.6f, 5)),
            "tall wall" => Block(new(2, 0, -9), new(4, 6, 3)),
            _ => new SceneObject(),
        });
        yard.CatchLedge();
        float hanging = yard.Position.Y, top = hanging;

        for (int frame = 0; frame < 150; frame++)
        {
            Vector3 before = yard.Position;
            yard.Hold(Time.DeltaTime, way);
            // A turn or leap must be spread over frames; being set down at the far side in one
            // frame would exceed 0.2.
            Assert.True(Vector3.Distance(before, yard.Position) < 0.2f, "It must not jerk.");
            top = MathF.Max(top, yard.Position.Y);
        }

        Assert.True(yard.IsHanging);
        Near(rise, top - hanging, within: 0.15f);
        // The distance between two directions is 0 just when they agree, so one number checks all
        // three axes.
        Near(0, Vector3.Distance(new(facingX, 0, facingZ), yard.Object.Transform.Forward));
        Assert.Equal(end == "gap", yard.Position.X > 3.2f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Walking_off_an_edge_catches_hold_of_it_or_jumps(bool jumps, bool alone)
    {
        using var yard = new Yard(Block(new(-3, 0, 1), new(3, 3, 5)));
        LedgeClimbController.WalkingOffLedgeDetectors edges = yard.Ledges.walkingOffLedgeDetectors;
        (edges.allowJumpingOffLedges, edges.disableScriptsWhileJumping, edges.useGravity) = (jumps, alone, alone);
        // The player starts on top of the block, 2 short of its far edge at Z 5, and walks
        // forwards over it.
        yard.Put(new(0, 3, 3));

        // Either outcome ends the wait: hanging, or rising 1.5 above the top at 3, which walking
        // cannot do.
        yard.HoldUntil(() => yard.IsHanging || yard.Position.Y > 4.5f, Key.W);
        // The controller is off while hanging and also during a jump that disables scripts, so it
        // stays on just for the plain jump.
        Assert.Equal(jumps && !alone, yard.Player.Enabled);

        // A catch waits for the stick to be let go, or the push that walked it off would climb straight back up.
        yard.Hold(2, Key.W);

        Assert.Equal((!jumps, jumps), (yard.IsHanging, yard.Player.Enabled));
        // Whoever hangs has turned round to face the block, while a jumper still looks the way it
        // walked.
        Near(jumps ? 1 : -1, yard.Object.Transform.Forward.Z);
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 0)]
    public void A_low_ledge_is_climbed_by_pressing_into_it_and_not_by_a_bump(bool keepsPressing, float height)
    {
        using var yard = new Yard(Block(new(-3, 0, 1), new(3, 0.9f, 20)));
        // Z 0.6 is close up against the block that begins at 1. The bump case stops pushing there
        // and must stay on the floor.
        yard.HoldUntil(() => yard.Position.Z > 0.6f, Key.W);
        yard.Hold(keepsPressing ? 1.5f : 0, Key.W);
        yard.Host.Run(1);
        Near(height, yard.Position.Y);
    }

    [Theory]
    [InlineData("dies on a ledge")]
    [InlineData("has its wall climber switched off")]
    public void A_player_held_up_when_it_dies_or_its_climber_stops_gets_its_legs_back(string how)
    {
        using var yard = how == "dies on a ledge"
            ? new Yard(Block(new(-3, 0, 1.5f), new(3, 2.4f, 5)))
            : new Yard(Block(new(-9, 0, 2), new(9, 9, 6)), KitProps.ClimbingWall(new(0, 0, 2), new(4, 8)));
        if (how == "dies on a ledge")
        {
            yard.CatchLedge();
            // 99 is far more than the 12 quarters of full health, so this one hurt kills.
            yard.Health.Hurt(99);
            yard.Host.Step();
            Assert.False(yard.IsHanging);
        }
        else
        {
            yard.HoldUntil(() => yard.Position.Y > 2, Key.W);
            yard.Object.Require<WallClimbController_Standalone>().Enabled = false;
        }

        yard.Hold(1, Key.S);

        // Getting to Z -1 on the ground takes both falling and walking, so a player left hanging,
        // or without its controls, would fail here.
        Assert.True(yard.IsGrounded && yard.Position.Z < -1);
    }
}
