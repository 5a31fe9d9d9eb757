/*
 * Plays the kit's player in a small headless scene and checks where it ends up, how fast it moves
 * and what its animator and controllers report. Each test builds its own Yard, passing in whatever
 * walls, slopes, water or platforms it needs, so no state passes between tests. Rules are then
 * changed on the player's fields, and the player is placed, driven by keys and run through
 * simulated time. Heights can be read straight from Position.Y, as the yard's floor lies at 0.
 * Expected numbers follow from the kit's defaults, so a change to those defaults shows up here.
 */
using Vaultplay.Tools.Kit;
using static Vaultplay.Tools.Tests.Kit.Yard;

namespace Vaultplay.Tools.Tests.Kit;

public class PlayerTests
{
    [Theory]
    [InlineData(6, Key.W)]
    [InlineData(4, Key.D)]
    [InlineData(5, Key.W, Key.D)]
    [InlineData(5, Key.S)]
    [InlineData(7.8f, Key.W, Key.Shift)]
    [InlineData(2.4f, Key.W, Key.C)]
    public void Speed_follows_the_direction_and_the_gait(float speed, params Key[] keys)
    {
        using var yard = new Yard();
        yard.Player.movement.running.useRunningButton = true;
        // Half a second gets the player up to speed before the measured stretch. No step is run
        // between the two holds, so letting go and pressing again does not slow it.
        yard.Hold(0.5f, keys);
        Vector3 before = yard.Position;

        yard.Hold(1, keys);

        // The measured hold lasts one second, so the distance covered is the speed. Shift gives 6
        // × 1.3 = 7.8 and crouching 6 × 0.4 = 2.4.
        Near(speed, Vector3.Distance(before, yard.Position));
    }

    [Fact]
    public void Jumps_in_a_row_go_higher_until_the_chain_ends_lapses_or_falls_and_do_no_harm()
    {
        using var yard = new Yard();
        // The third jump ends the chain, so the fourth counts as number 1 again and rises 1.5.
        foreach ((int number, float height) in ((int, float)[])[(1, 1.5f), (2, 2), (3, 3), (1, 1.5f)])
        {
            Near(height, yard.JumpAndLand());
            Assert.Equal(number, yard.Animator.GetFloat("jumpNumber"));
        }

        // The loop ended on jump 1, so a prompt jump would be number 2 and rise 2. After 1.1 s the
        // chain has lapsed: the jump rises 1.5, and the one in mid-air adds 1.75.
        yard.Host.Run(1.1f);
        Near(1.5f + 1.75f, yard.JumpAndLand(twice: true));
        Assert.Equal(12, yard.Health.Quarters);

        // One jump in mid-air, however often it is pressed; and a fall, not a jump, starts the chain again.
        float top = 0;
        // Each wait ends at the top of a rise, so the next press comes in mid-air. The first press
        // is jump 2 of the chain and rises 2, the second adds 1.75, and the third must add
        // nothing.
        for (int press = 0; press < 3; press++)
        {
            yard.Host.PressKey(Key.Space);
            yard.Host.RunUntil(() => (top = MathF.Max(top, yard.Position.Y)) > 0 && yard.Player.Velocity.Y <= 0);
        }

        yard.Host.RunUntil(() => yard.IsGrounded);
        Near(2 + 1.75f, top, within: 0.3f);
        // The chain stands at 2 here, so another jump would rise 3. Dropping from 1 up without a
        // jump must bring it back to 1.5.
        yard.Put(new(0, 1, 0));
        yard.Host.RunUntil(() => yard.IsGrounded);
        Near(1.5f, yard.JumpAndLand());
    }

    [Fact]
    public void A_head_that_meets_a_roof_ends_the_rise()
    {
        // The roof's underside is at 2 and the player is 1.3 tall, so its feet can rise only 0.7.
        using var yard = new Yard(Block(new(-3, 2, -3), new(3, 3, 3)));
        float start = Time.Now;
        Near(0.7f, yard.JumpAndLand());
        // The short time shows that the player drops as soon as it hits, rather than hanging under
        // the roof for the rest of the rise.
        Near(0.4f, Time.Now - start, within: 0.05f);
    }

    [Fact]
    public void A_wall_is_slid_down_and_jumped_off_to_its_distance()
    {
        using var yard = new Yard(Block(new(-3, 0, 1), new(3, 40, 2)));
        yard.Put(new(0, 8, 0));
        // The key is let go once the wall is reached, so the slide below goes on with no key held.
        yard.HoldUntil(() => yard.Player.IsOnWall, Key.W);
        Assert.Equal(1, yard.Animator.GetFloat("wallState"));
        Vector3 held = yard.Position;

        yard.Host.Run(1);
        Near(2, held.Y - yard.Position.Y);

        yard.Host.PressKey(Key.Space);
        yard.Host.RunUntil(() => yard.IsGrounded, withinSeconds: 5);
        // The wall lies towards positive z, so the leap goes towards negative z and the start is
        // the larger number.
        Near(5.5f, held.Z - yard.Position.Z, within: 0.3f);
        Assert.Equal(0, yard.Animator.GetFloat("wallState"));
    }

    [Fact]
    public void A_gentle_slope_is_walked_and_a_steep_one_is_slid_down()
    {
        // The first slope rises 3 over 10, about 17 degrees, and the second 4 over 4, which is 45.
        using var yard = new Yard(
            KitProps.Slope(new(0, 0, 1), new(0, 3, 11), 3, Color.White),
            KitProps.Slope(new(9, 0, 1), new(9, 4, 5), 3, Color.White));
        yard.Hold(1, Key.W);
        // The player needs a moment to come to rest before its place is noted; after that, any
        // movement is sliding.
        yard.Host.Run(0.3f);
        Vector3 stopped = yard.Position;
        yard.Host.Run(1);
        Assert.True(stopped.Y > 1 && Vector3.Distance(stopped, yard.Position) < 0.01f);

        // The steep slope is 3 high at z = 4, so this puts the player just above it. Three seconds
        // of walking uphill must still leave it at the foot.
        yard.Put(new(9, 3.2f, 4));
        yard.Hold(3, Key.W);
        Assert.InRange(yard.Position.Y, -0.01f, 0.4f);
    }

    [Fact]
    public void A_croucher_fits_under_a_roof_and_stays_down_there()
    {
        // The gap is 1.05 high, too low for a player 1.3 tall to stand in, so walking upright
        // stops at the roof's edge at z = 1.
        using var yard = new Yard(Block(new(-2, 1.05f, 1), new(2, 4, 6)));
        yard.Hold(1, Key.W);
        Assert.True(yard.Position.Z < 1);

        yard.Hold(1, Key.W, Key.C);
        // The crouch key is already up here, so only the roof overhead keeps the player down.
        yard.Host.Run(0.3f);
        Assert.True(yard.Position.Z > 2 && yard.Player.IsCrouching);
        Assert.Equal("Crouching", yard.Animator.CurrentState);

        // A first standing blow has strength 1, so 5 shows that the crouching one was struck. The
        // second press, 0.3 s later, must add no blow.
        yard.Player.attacking.crouch.crouchAttackStrength = 5;
        yard.Host.PressKey(Key.E);
        yard.Host.Run(0.3f);
        yard.Host.PressKey(Key.E);
        Assert.Equal((1, 5), yard.Player.Blows);
    }

    [Fact]
    public void A_jump_out_of_a_crouch_stands_up_and_flies_at_the_full_pace()
    {
        using var yard = new Yard();
        // Pressed on the input itself, these keys stay down through the jump, where Hold would let
        // them go. The player must stand up although C is still held.
        yard.Host.Input.PressKey(Key.W);
        yard.Host.Input.PressKey(Key.C);
        yard.Host.Run(1);
        Assert.True(yard.Player.IsCrouching);

        yard.Host.PressKey(Key.Space);
        yard.Host.Run(0.1f);
        Vector3 before = yard.Position;
        yard.Host.Run(0.2f);

        Assert.True(!yard.IsGrounded && !yard.Player.IsCrouching);
        // The full pace gives 6 × 1.1 × 0.2 = 1.32 units; the crouching pace of 2.4 would give
        // about 0.5.
        Near(6 * 1.1f * 0.2f, yard.Position.Z - before.Z);
    }

    [Fact]
    public void Wall_jumps_climb_a_chimney_and_a_wall_holds_only_so_long()
    {
        // The two walls face each other 3 units apart, at z = 1 and z = -2.
        using var yard = new Yard(Block(new(-3, 0, 1), new(3, 40, 2)), Block(new(-3, 0, -3), new(3, 40, -2)));
        yard.Host.PressKey(Key.Space);
        yard.HoldUntil(() => yard.Player.IsOnWall, Key.W);
        // Three jumps from the wall at z = 1 end on the one at z = -2, which is why S, not W,
        // pushes the player against it below.
        for (int jump = 0; jump < 3; jump++)
        {
            yard.Host.PressKey(Key.Space);
            yard.Host.RunUntil(() => yard.Player.IsOnWall, withinSeconds: 1);
        }

        Assert.True(yard.Position.Y > 6);

        yard.Player.wallJumping.slideDownWalls = false;
        yard.Hold(1.9f, Key.S);
        Assert.True(yard.Player.IsOnWall && yard.Position.Y > 6);
        // The wall still holds after 1.9 s and must have let go by 2.3 s, so the limit is checked
        // from both sides.
        yard.Hold(0.4f, Key.S);
        Assert.False(yard.Player.IsOnWall);
    }

    /// <summary>
    /// Presses 0.3 s apart build up to the third blow, of strength 2, and then start over. At 0.6 s
    /// apart each is a first blow again.
    /// </summary>
    [Theory]
    [InlineData(0.3f, new float[] { 1, 1, 2, 1 }, new float[] { 1, 2, 3, 1 })]
    [InlineData(0.6f, new float[] { 1, 1, 1, 1 }, new float[] { 1, 1, 1, 1 })]
    public void Only_prompt_presses_build_the_combo(float pause, float[] strengths, float[] numbers)
    {
        using var yard = new Yard();
        foreach ((int index, float strength) in strengths.Index())
        {
            // The count of blows must still be index + 1 after the key, so this tap may not strike
            // one of its own.
            yard.Host.Tap(Vector2.Zero);
            yard.Host.PressKey(Key.E);
            Assert.Equal((index + 1, strength), yard.Player.Blows);
            Assert.Equal("Attack", yard.Animator.CurrentState);
            Assert.Equal((1, numbers[index]), (yard.Animator.GetFloat("attackState"), yard.Animator.GetFloat("attackNumber")));
            yard.Host.Run(pause);
        }
    }

    [Fact]
    public void After_a_blow_in_the_air_the_player_falls_and_may_still_jump_again()
    {
        using var yard = new Yard();
        // A single jump 6 high leaves time for the blow to end well above the floor.
        yard.Player.jumping.numberAndHeightOfJumps = [6];
        yard.Host.PressKey(Key.Space);
        yard.Host.PressKey(Key.E);
        yard.Host.RunUntil(() => yard.Animator.CurrentState != "Attack", withinSeconds: 1);
        // Read before the second jump, so that the check below measures the speed this jump adds.
        float rise = yard.Player.Velocity.Y;
        Assert.True(yard.Position.Y > 1);
        Assert.Equal("Falling", yard.Animator.CurrentState);

        yard.Host.PressKey(Key.Space);
        Assert.Equal("DoubleJump", yard.Animator.CurrentState);
        Assert.True(yard.Player.Velocity.Y > rise + 5);
    }

    [Fact]
    public void A_player_switched_off_mid_jump_drops_from_where_it_was_once_back_on()
    {
        using var yard = new Yard();
        yard.Player.jumping.numberAndHeightOfJumps = [6];
        yard.Host.PressKey(Key.Space);
        yard.Host.Run(0.1f);
        yard.Player.Enabled = false;
        yard.Host.Step();
        // Taken while the player is switched off. Once back on, it must fall from here, not carry
        // on with the rise that was cut short.
        float height = yard.Position.Y;

        yard.Player.Enabled = true;
        yard.Host.Run(0.2f);

        Assert.True(yard.Position.Y < height && yard.Player.Velocity.Y < 0);
    }

    [Fact]
    public void One_jump_allows_one_attack()
    {
        using var yard = new Yard();
        yard.Put(new(0, 6, 0));
        yard.Host.PressKey(Key.E);
        // On the ground, blows 0.3 s apart both count, so a pause of 0.4 s cannot be what holds
        // the second one back.
        yard.Host.Run(0.4f);
        yard.Host.PressKey(Key.E);
        Assert.Equal(1, yard.Player.Blows.Count);

        yard.Host.RunUntil(() => yard.IsGrounded);
        yard.Host.PressKey(Key.Space);
        yard.Host.PressKey(Key.E);
        Assert.Equal(2, yard.Player.Blows.Count);
    }

    [Fact]
    public void A_swimmer_floats_dives_and_leaps_out()
    {
        using var yard = new Yard(KitProps.Water(new(-30, 0, 2), new(30, 8, 39)));
        // ItemManager is on the player and must be switched off in the water and on again outside
        // it. Snorkel is not, which must give the log entry below.
        yard.Player.swimming.scriptsToDisableOnEnter = ["ItemManager", "Snorkel"];
        yard.Put(new(0, 9, 4));
        yard.Host.Run(6);
        Assert.True(yard.Player.IsSwimming && !yard.Object.Require<ItemManager>().Enabled);
        // The surface is at 8, so a floating player has its feet 0.9 under it.
        Near(7.1f, yard.Position.Y);
        Assert.Contains(yard.Host.Logs, entry => entry.Message ==
            "<color=red>The script to disable on enter named: </color>\"Snorkel\""
            + "<color=red> was not found on the player</color>");

        yard.Hold(1.2f, Key.Space, Key.S);
        Assert.True(yard.Position.Y < 5);

        yard.HoldUntil(() => yard.Position.Y > 8.2f, Key.Space, Key.W);
        Assert.True(!yard.Player.IsSwimming && yard.Object.Require<ItemManager>().Enabled);
    }

    [Fact]
    public void A_swimmer_heading_up_less_steeply_than_the_leap_needs_stays_at_the_surface()
    {
        using var yard = new Yard(KitProps.Water(new(-30, 0, 2), new(30, 8, 39)));
        // The angle asked for is 10 more than the swimmer can pitch, so the keys that leap out in
        // the test above must leave it in the water.
        yard.Player.swimming.angleNeededToJumpOut = yard.Player.swimming.ySwimmingRotationMaxLimit + 10;
        yard.Put(new(0, 9, 4));
        yard.Host.Run(6);

        yard.Hold(2, Key.Space, Key.W);

        Assert.True(yard.Player.IsSwimming && yard.Position.Y < 8.2f);
    }

    /// <summary>Jump heights are in quarters of a unit: the leap is 6 of them, more what the rules add.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_leap_out_of_the_water_rises_six_and_what_the_rules_add(float jumpOutHeight)
    {
        using var yard = new Yard(KitProps.Water(new(-30, 0, 2), new(30, 8, 39)));
        yard.Player.swimming.jumpOutHeight = jumpOutHeight;
        yard.Put(new(0, 9, 4));
        yard.Host.Run(6);

        float? leap = null;
        float top = 0;
        yard.HoldUntil(
            () =>
            {
                // Set once, at the first moment out of the water, so the rise is measured from
                // there and not from the surface. The wait ends when the player is 0.5 below its
                // peak, which is then certain to be past.
                leap ??= yard.Player.IsSwimming ? null : yard.Position.Y;
                top = MathF.Max(top, yard.Position.Y);
                return leap is not null && yard.Position.Y < top - 0.5f;
            },
            Key.Space,
            Key.W);
        Near((6 + jumpOutHeight) / 4, top - leap!.Value, within: 0.05f);
    }

    /// <summary>The player is 1.3 tall: it swims where its feet are over 0.81 deep, more what its rules add.</summary>
    /// <remarks>Water scaled to twice its height is as deep as it is drawn.</remarks>
    [Theory]
    [InlineData(0.7f, 1, 0, false)]
    [InlineData(0.9f, 1, 0, true)]
    [InlineData(0.9f, 1, 0.3f, false)]
    [InlineData(1.2f, 1, 0.3f, true)]
    [InlineData(0.6f, 2, 0, true)]
    public void A_player_standing_in_water_wades_until_it_is_deep_enough_to_swim(float height, float scale, float walkOutHeight, bool swims)
    {
        // Depth is height times scale, against 0.81 plus the rule: 0.9 is enough alone but not
        // against 1.11, and 0.6 drawn at twice its height is 1.2, which is.
        SceneObject water = KitProps.Water(new(-10, 0, 0), new(10, height, 20));
        water.Transform.LocalScale = new Vector3(1, scale, 1);
        // A jumpInHeight of 5 asks a falling player for more depth than there is here, so only the
        // rule for standing can start the swim.
        using var yard = new Yard(water);
        (yard.Player.swimming.walkOutHeight, yard.Player.swimming.jumpInHeight) = (walkOutHeight, 5);
        yard.Put(new(0, 0, 4));
        yard.Host.Run(1);

        Assert.Equal(swims, yard.Player.IsSwimming);
    }

    /// <summary>Wading where its rules let it stand deeper than it swims, the player still jumps before the water takes it.</summary>
    [Fact]
    public void A_player_is_not_taken_by_the_water_while_it_rises()
    {
        using var yard = new Yard(KitProps.Water(new(-10, 0, 0), new(10, 1, 20)));
        // This raises the wading limit to 0.81 + 0.3 = 1.11, so the player can stand in water 1
        // deep and jump from its floor.
        yard.Player.swimming.walkOutHeight = 0.3f;
        yard.Put(new(0, 0, 4));
        yard.Host.Run(0.5f);
        Assert.False(yard.Player.IsSwimming);

        float top = 0;
        yard.Host.PressKey(Key.Space);
        yard.Host.RunUntil(() => (top = MathF.Max(top, yard.Position.Y)) > 0 && yard.Player.IsSwimming, withinSeconds: 3);
        Assert.True(top > 0.5f, $"It rose {top} before it swam.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fall_into_deep_water_becomes_a_swim_at_the_depth_that_its_rules_add_to(float jumpInHeight)
    {
        // Here walkOutHeight is the one set to 5, so that the rule for standing cannot start the
        // swim before the rule for falling does.
        using var yard = new Yard(KitProps.Water(new(-30, 0, 2), new(30, 8, 39)));
        (yard.Player.swimming.jumpInHeight, yard.Player.swimming.walkOutHeight) = (jumpInHeight, 5);
        yard.Put(new(0, 9, 4));

        yard.Host.RunUntil(() => yard.Player.IsSwimming, withinSeconds: 3);
        Near(0.81f + jumpInHeight, 8 - yard.Position.Y, within: 0.25f);
    }

    /// <summary>A swimmer that reaches a sloping shore stands up once its feet are 0.72 deep, more what its rules add.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void A_swimmer_walks_out_on_a_shore_where_it_is_shallow_enough_to_wade(float walkOutHeight)
    {
        // The shore climbs 4 over 24, so the water thins slowly: it is 0.72 deep where the slope
        // is 2.28 high, near z = 25.7.
        using var yard = new Yard(
            KitProps.Water(new(-10, 0, 0), new(10, 3, 40)), KitProps.Slope(new(0, 0, 12), new(0, 4, 36), 6, Color.White));
        yard.Player.swimming.walkOutHeight = walkOutHeight;
        yard.Put(new(0, 2.5f, 4));
        yard.Host.Run(3);
        Assert.True(yard.Player.IsSwimming);

        yard.HoldUntil(() => !yard.Player.IsSwimming, Key.Space);
        Assert.True(yard.IsGrounded);
        // This depth is less than the 0.81 at which a wader starts to swim, so a player that has
        // just stood up is not taken straight back.
        Near(0.72f + walkOutHeight, 3 - yard.Position.Y, within: 0.06f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_platform_carries_its_rider_at_its_own_size_until_it_steps_off(bool standAlone)
    {
        SceneObject platform = KitProps.Platform(new(0, 1, 4), new(9, 2, 4));
        // The scale is uneven on purpose: a rider that took it over from its parent would be
        // stretched, which the check of WorldScale would show.
        platform.Transform.LocalScale = new Vector3(2, 1, 1.5f);
        using var yard = new Yard(platform);
        yard.Player.movingPlatforms.allowMovingPlatformSupport = !standAlone;
        // Just one of the two controllers carries the player in each case, and both must give the
        // same ride.
        yard.Object.Add(new MovingPlatformController_Standalone { allowMovingPlatformSupport = standAlone });
        yard.Put(new(0, 1.3f, 4));

        yard.Host.Run(3.2f);
        Near(9, yard.Position.X, within: 0.6f);
        Near(2.2f, yard.Position.Y);
        Assert.Equal("PlatformPlayerConnector", yard.Object.Parent?.Name);
        Near(1, yard.Object.Transform.WorldScale.X, within: 0.001f);

        yard.Host.PressKey(Key.Space);
        yard.Hold(1.3f, Key.W);
        Assert.Null(yard.Object.Parent);
    }

    [Fact]
    public void A_side_scroller_keeps_to_its_plane()
    {
        using var yard = new Yard();
        // The plane is at z = 2 while the player starts at 0, so it must be drawn there and stay
        // although W is held. The flipped axis makes D run towards negative x.
        SideScrolling plane = yard.Player.movement.sideScrolling;
        (plane.lockMovementOnZAxis, plane.zValue, plane.flipAxisRotation) = (true, 2, true);

        yard.Hold(1, Key.D, Key.W);

        Near(2, yard.Position.Z, within: 0.001f);
        Near(-5.7f, yard.Position.X, within: 0.2f);
    }
}
