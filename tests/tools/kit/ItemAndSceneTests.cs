/*
 * Pickups, moving platforms and the ready-made playground are tested here. Tests that need a
 * player use a Yard, while the platform's timing and the playground run directly on a
 * HeadlessHost, which is stepped by hand. Platform tests count steps and need exact totals; the
 * playground tests press keys and look at the view, the debug panel and the log.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Tools.Kit;

namespace Vaultplay.Tools.Tests.Kit;

public class ItemAndSceneTests
{
    /// <summary>
    /// A limited count is padded to two digits and stops at 99. Without the limit it has no padding
    /// and goes on to 100.
    /// </summary>
    [Theory]
    [InlineData(2, true, "x03")]
    [InlineData(99, true, "x99")]
    [InlineData(99, false, "x100")]
    [InlineData(2, false, "x3")]
    public void Every_entry_with_the_tag_counts_a_pickup_once(int before, bool limited, string shown)
    {
        using var yard = new Yard(KitProps.Coin(new(0, 0, 2)));
        // The second entry keeps its defaults: it counts the same coin from 0 to "01" and has no
        // icon, so its holder has one child.
        ItemList[] entries = yard.Object.Require<ItemManager>().itemList =
            [new() { currentValue = before, useItemLimit = limited, itemCountPrefix = "x", itemUI = "coin" }, new()];

        yard.Hold(1, Key.W);

        Assert.Equal((shown, "01"), (entries[0].text!.Text, entries[1].itemCount));
        Assert.Null(Scene.Find("Coin"));

        // Each entry keeps one holder on the canvas, with its icon and count, or its count alone.
        Assert.Equal([2, 1], entries.Select(entry => entry.itemHolder!.Children.Count));
        Assert.All(entries, entry => Assert.Equal(("CoinHolder", "Canvas"), (entry.itemHolder!.Name, entry.itemHolder.Parent!.Name)));
        Assert.Same(entries[0].item, Scene.Find("CoinImage"));
    }

    [Theory]
    [InlineData(false, 70)]
    [InlineData(true, 21)]
    public void A_platform_leaves_at_once_and_waits_fifty_steps_at_the_far_end(bool onlyRotateWhenMoving, float turned)
    {
        SceneObject platform = KitProps.Platform(Vector3.Zero, Vector3.Right);
        MovingPlatform.Rotation rotation = platform.Require<MovingPlatform>().rotation;
        (rotation.rotationDirection, rotation.onlyRotateWhenMoving) = (Vector3.Up, onlyRotateWhenMoving);
        using var host = new HeadlessHost(() => Scene.Add(platform));
        // The way is 1 long and a step covers 0.05, so 20 steps reach the far end exactly.
        host.Step(20);
        Assert.Equal(1, platform.Transform.Position.X, 0.001f);

        host.Step(49);
        Assert.Equal(1, platform.Transform.Position.X, 0.001f);
        // The fiftieth step after arrival is the first one back, 1 - 0.05 = 0.95. By then 70 steps
        // have passed, 21 of them moving, which at one degree a step gives the two expected turns.
        host.Step();
        Assert.Equal(0.95f, platform.Transform.Position.X, 0.001f);
        Assert.Equal(turned, platform.Transform.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void A_rider_stays_on_through_a_jump_until_a_second_without_the_platform_a_teleport_or_its_switching_off()
    {
        SceneObject platform = KitProps.Platform(new(0, 1, 4), new(9, 1, 4));
        using var yard = new Yard(platform);
        // The controller's own platform support is off, so any parent the player gets comes from
        // the separate rider component.
        yard.Player.movingPlatforms.allowMovingPlatformSupport = false;
        // Such a high jump keeps the player in the air well beyond a second; an ordinary one would
        // land too early to show the release.
        yard.Player.jumping.numberAndHeightOfJumps = [40];
        MovingPlatformController_Standalone rider = yard.Object.Add(new MovingPlatformController_Standalone());
        Board();

        yard.Host.PressKey(Key.Space);
        yard.Host.Run(0.3f);
        // After 0.3 seconds in the air the tie still holds; at 1.3 seconds it must be gone.
        Assert.Same(platform, rider.emptyObjectParent);
        yard.Host.Run(1);
        Assert.True(yard.Position.Y > 3 && rider.emptyObjectParent is null && yard.Object.Parent is null);

        Board();
        yard.Put(new(0, 5, -5));
        Assert.Null(yard.Object.Parent);

        Board();
        rider.Enabled = false;
        Assert.Null(yard.Object.Parent);

        void Board()
        {
            // The platform keeps moving, so its position is read afresh at each boarding. The
            // player is set just above and falls onto it.
            yard.Put(platform.Transform.Position + Vector3.Up * 0.3f);
            yard.Host.Run(0.3f);
            Assert.Equal("PlatformPlayerConnector", yard.Object.Parent?.Name);
        }
    }

    [Fact]
    public void The_playgrounds_keys_choose_the_view_and_show_the_detectors()
    {
        using var host = new HeadlessHost(KitScene.Build);
        SceneObject player = Scene.Find("Player")!;
        CameraController camera = Camera.Main!.Object.Require<CameraController>();
        SideScrolling plane = player.Require<PlayerController>().movement.sideScrolling;
        var views = new List<(bool, bool, bool, bool)>();
        foreach (Key key in (Key[])[Key.Digit2, Key.Digit3, Key.Digit4, Key.Escape])
        {
            host.PressKey(key);
            // A further step lets the scene act on the key before its state is noted.
            host.Step();
            views.Add((camera.IsOrbiting, camera.IsFirstPerson, plane.lockMovementOnZAxis, Input.CapturesMouse));
        }

        // The last entry, default, is four times false: Escape frees the mouse and also leaves the
        // side view chosen before it.
        Assert.Equal([(true, false, false, true), (false, true, false, true), (false, false, true, false), default], views);

        // An orbiting view captures the mouse again, without which the test could not see Tab
        // letting it go.
        host.PressKey(Key.Digit2);
        host.PressKey(Key.Tab);
        host.Step();
        Assert.True(Scene.Find("Add Heart") is not null && DebugDraw.Lines.Count > 0 && !Input.CapturesMouse);
        host.PressKey(Key.Tab);
        host.Step();
        Assert.True(Scene.Find("Add Heart") is null && Input.CapturesMouse);
    }

    [Fact]
    public void The_playground_stands_up_to_a_player_who_presses_anything()
    {
        using var host = new HeadlessHost(KitScene.Build);
        Transform player = Scene.Find("Player")!.Transform;
        Key[] keys = Enum.GetValues<Key>();
        for (int turn = 0; turn < 900; turn++)
        {
            // W fills two of the six places, so the player mostly gets about, and the last place
            // can be any key at all.
            host.Input.PressKey(Rng.Pick([Key.W, Key.W, Key.A, Key.D, Key.Space, Rng.Pick(keys)]));
            host.Input.MoveMouseBy(new Vector2(Rng.Range(-60, 60), Rng.Range(-20, 20)));
            host.Step(12);
            // A key has a chance of about three in ten to be let go each turn, so several stay
            // down together and mix in ways no one would script.
            Array.ForEach(Array.FindAll(keys, _ => Rng.Value < 0.3f), host.Input.ReleaseKey);
            // Leaving this range would mean falling out of the world or being flung far above it.
            Assert.InRange(player.Position.Y, -30, 20);
            Assert.True(float.IsFinite(Camera.Main!.Transform.Position.Length()));
        }

        Assert.DoesNotContain(host.Logs, entry => entry.Severity != LogSeverity.Info);
        Assert.IsType<Label>(Scene.Find("CoinText"));
    }
}
