/*
 * Checks what the player feels and sees in answer to events in a race: rumble, dust, name tags,
 * crown and skull marks, the elimination burst and a character worn on trial. Each test brings the
 * runners to a known place or state and then reads the platform's rumble record or the scene
 * objects themselves. RumbleCount keeps adding up through a game, so later checks compare it with
 * a value taken just before.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using static Vaultplay.Game.Tests.TestTrack;

namespace Vaultplay.Game.Tests;

public class FeedbackTests
{
    [Fact]
    public void Only_the_players_own_jumps_are_felt()
    {
        using var game = TestGame.Racing(new RaceSetup { Level = () => Straight(Hint(5, 6)), Bots = [50] });
        game.RunUntil(() => game.Runners[1].GetState() == PlayerState.OnAir);
        // The bot has just left the ground, so a rumble by now would have come from its jump.
        Assert.Equal(0, game.Host.Platform.RumbleCount);

        // The first tap jumps and the second flips in the air; the third finds no jump left, so
        // three taps give two rumbles.
        game.Tap();
        game.Tap();
        game.Tap();

        Assert.Equal(2, game.Host.Platform.RumbleCount);
    }

    [Fact]
    public void Water_is_felt_step_by_step_until_dry_land_and_a_trampoline_as_one_knock()
    {
        // Called once for the wet floor and once for the trigger above it, so that each object
        // gets a ForceArea of its own.
        static ForceArea Water() => new() { type = ForceAreaType.Water, speedMultiplier = 0.5f, jumpMultiplier = 0.5f };
        using var game = TestGame.OnTrack(
            Solid(5, 15, -1, 0.02f, Water()), Trigger(5, 15, 0, 0.5f, Water()), Trigger(30, 32, 0, 0.3f, new Trampoline { jumpPower = 20 }));
        game.RunPast(6);
        int before = game.Host.Platform.RumbleCount;
        game.Run(1.6f);
        Assert.Equal(before + 3, game.Host.Platform.RumbleCount);

        game.RunPast(20);
        before = game.Host.Platform.RumbleCount;
        // The water ends at 15 and the trampoline begins at 30, so nothing between 20 and 29 may
        // be felt.
        game.RunPast(29);
        Assert.Equal(before, game.Host.Platform.RumbleCount);

        game.RunUntilState(PlayerState.OnAir);
        Assert.Equal(before + 1, game.Host.Platform.RumbleCount);
    }

    [Fact]
    public void A_slide_vibrates_at_the_level_the_last_one_reached_and_never_outlasts_the_race()
    {
        static SceneObject Slide(float left) =>
            Solid(left, left + 4, -1, 0.02f, new SlidePlatform { exitDirection = Vector3.Right });
        using var game = TestGame.OnTrack(Slide(10), Slide(20));

        game.RunPast(12);
        Assert.Equal(0.1f, game.Host.Platform.LastRumble.Amplitude);
        // Both readings are taken two units into a slide. The first gives 0.1 and the second about
        // 0.5, so the level is carried over from one slide to the next and does not start again.
        game.RunPast(22);
        Assert.Equal(0.5f, game.Host.Platform.LastRumble.Amplitude, 0.01f);

        // The player dies in the middle of the second slide, where the vibration would otherwise
        // still be going.
        game.Player.Die();
        Assert.Equal(0, game.Host.Platform.LastRumble.Amplitude);
    }

    [Fact]
    public void Dust_rises_only_from_running_feet()
    {
        using var game = TestGame.OnTrack();
        SceneObject dust = game.Player.activeCharacter.stepFx;
        game.Run(0.5f);
        // Dust must be on before the tap, or the check after it would pass without proving
        // anything.
        Assert.True(dust.Active);

        game.Tap();
        Assert.False(dust.Active);
    }

    [Fact]
    public void Tags_in_a_bunch_keep_apart_with_each_mark_on_its_own_name_and_settle_when_the_runners_part()
    {
        using var game = TestGame.Racing(
            new RaceSetup { Level = () => Straight(), Mode = GameManager.GameMode.battleRoyale, Bots = [0] });
        // Both runners are still close together after half a second, which is what makes their
        // tags compete for room.
        game.Run(0.5f);

        List<Area> names = game.Runners.ConvertAll(NameOnScreen);
        Assert.False(names[0].Overlaps(names[1]));
        foreach ((Controller runner, Area name) in game.Runners.Zip(names))
        {
            SceneObject mark = runner.GetPlayerRank() == 1 ? runner.activeCharacter.crown : runner.activeCharacter.skull;
            Vector3 at = Camera.Main!.WorldToScreen(mark.Transform.Position);
            // The mark has to be nearer to the top of its own runner's name than to that of the
            // other, and also lie above it and within its width.
            Area nearest = names.MinBy(other => MathF.Abs(at.Y - other.Top))!;
            Assert.True(mark.ActiveInScene && nearest == name && at.Y > name.Top, runner.playerName);
            Assert.InRange(at.X, name.Left, name.Right);
        }

        // At speeds 8 and 11 the runners are about 7.5 units apart after 2.5 seconds, and both
        // tags must then hang at the same height over their runners.
        game.SetSpeeds(8, 11);
        game.Run(2.5f);
        float[] heights = [.. game.Runners.Select(runner =>
            runner.nameField.Transform.Position.Y - runner.activeCharacter.Transform.Position.Y)];
        Assert.Equal(heights[0], heights[1], 0.01f);
    }

    /// <summary>Where the letters of the runner's name are drawn.</summary>
    private static Area NameOnScreen(Controller runner)
    {
        // The box is measured from the text itself around the label's centre, so empty room in the
        // label does not count as an overlap.
        Label name = runner.nameField.Label;
        return new Area(name.ScreenArea.Center, name.SizeIn(runner.nameField.Size) * Canvas.PixelsPerUnit);
    }

    [Fact]
    public void The_players_elimination_burst_plays_to_its_end()
    {
        using var game = TestGame.Racing(
            new RaceSetup { Level = () => Lap(), Mode = GameManager.GameMode.battleRoyale, Bots = [0] });
        // The player is the slower of two and so goes out at the end of a lap.
        game.SetSpeeds(5, 10);

        game.RunUntilResult();
        game.Run(0.3f);
        Assert.True(game.Player.dieFx.Object.Active);
        Assert.False(game.Player.nameField.ActiveInScene);

        game.Run(2);
        Assert.False(game.Player.dieFx.Object.Active);
    }

    [Fact]
    public void A_trial_character_is_worn_for_exactly_one_level()
    {
        using var game = TestGame.Loaded();
        Shirt trial = Shirts.All[5];
        (game.Player.characterTryActive, game.Player.characterIDForTry, game.Player.tshirtForTry) = (true, 2, trial.Texture);
        // The same setup is started twice: the first race uses up the trial, and the second must
        // fall back to character 0 and the first shirt.
        var race = new RaceSetup { Level = () => Straight() };

        race.Start();
        Assert.Equal((2, trial.Color), (game.Player.GetActiveCharacterId(), game.Player.playerColor));

        race.Start();
        Assert.Equal((0, Shirts.All[0].Color), (game.Player.GetActiveCharacterId(), game.Player.playerColor));
        Assert.Single(game.Player.characters, character => character.Object.Active);
    }
}
