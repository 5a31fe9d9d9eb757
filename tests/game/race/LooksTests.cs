/*
 * Checks what a race looks like: the camera's path, the choice of theme and background, the
 * cheaper look for slow machines and the surface built for decks. Remote settings and preferences
 * are set in the callback given to TestGame.Loaded, and the race is started afterwards. Eye and
 * Themes look up the current camera and theme manager on every use, so they follow whichever game
 * is running. Camera depth is mostly measured from the player's zOffset.
 */
using Vaultplay.Art;
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class LooksTests
{
    /// <summary>
    /// Shared by several tests, which is possible because Level is a function that builds a new
    /// track when called.
    /// </summary>
    private static readonly RaceSetup Straight = new() { Level = () => TestTrack.Straight() };

    private static Vector3 Eye => Camera.Main!.Transform.Position;

    private static ThemeManager Themes => ThemeManager.instance!;

    [Theory]
    [InlineData(true, -55, 0)]
    [InlineData(false, -25, 0)]
    [InlineData(true, -55, 1.3f)]
    public void The_camera_swoops_in_during_the_countdown_and_then_looks_ahead(bool intro, float firstZ, float restartAfter)
    {
        using var game = TestGame.Loaded(() => (RemoteConfigs.CameraTween, RemoteConfigs.CameraDistance) = (intro, 25));

        // A race begun in the middle of the last one's swoop swoops in afresh.
        if (restartAfter > 0)
        {
            Straight.Start();
            game.Run(restartAfter);
        }

        Straight.Start();
        game.Run(0.9f);
        // At 0.9 seconds the camera is still 55 back with the intro and already at the configured
        // 25 without it. A restarted race must show the same figures, so nothing of the
        // interrupted swoop may remain.
        Assert.Equal(firstZ, Eye.Z - game.Player.zOffset, tolerance: 0.01f);
        Assert.Equal(game.Match.cameraFollower.moveDistance, Eye.X - game.Player.Transform.Position.X, tolerance: 0.1f);
        game.Run(0.8f);
        // By 1.7 seconds the swoop may be anywhere on its way in, but not closer than the
        // configured distance.
        Assert.InRange(Eye.Z - game.Player.zOffset, firstZ - 0.1f, -24.9f);

        game.RunUntilGo();
        Assert.Equal(-25, Eye.Z - game.Player.zOffset, tolerance: 0.1f);

        game.Run(3);
        // The runner sits left of the middle of the screen, which leaves more of the view for the
        // track ahead.
        Assert.InRange(Camera.Main!.WorldToScreen(game.Player.Transform.Position).X / Screen.Width, 0.25f, 0.45f);
    }

    [Fact]
    public void The_camera_catches_up_with_a_teleported_runner()
    {
        using var game = TestGame.Racing(Straight);

        game.Player.Transform.Position += Vector3.Right * 300;
        // The camera is given 0.6 seconds to cover 300 units, far more than the runner covers by
        // running.
        game.Run(0.6f);

        Assert.InRange(Camera.Main!.WorldToScreen(game.Player.Transform.Position).X, 0, Screen.Width);
    }

    [Fact]
    public void A_winner_far_from_the_camera_is_in_view_at_once()
    {
        using var game = TestGame.Racing(Straight);
        game.Player.Transform.Position += Vector3.Right * 300;

        game.Match.cameraFollower.WinCam(game.Player);

        // No frame is stepped after WinCam, so the call itself has to move the camera.
        Assert.InRange(Camera.Main!.WorldToScreen(game.Player.Transform.Position).X, 0, Screen.Width);
    }

    [Fact]
    public void The_camera_closes_in_on_a_winner_until_the_next_race()
    {
        using var game = TestGame.Racing(new RaceSetup { Level = () => TestTrack.Lap(), Laps = 1 });
        game.RunUntilResult();
        game.Run(2);
        // On the winner the camera stands at a depth of 12, closer than while racing; the next
        // start has to undo this.
        Assert.Equal(-12, Eye.Z, tolerance: 0.5f);

        Straight.Start();
        game.RunUntilGo();
        Assert.Equal(-RemoteConfigs.CameraDistance, Eye.Z - game.Player.zOffset, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void Races_take_the_themes_in_turn(bool newLook, int background)
    {
        using var game = LoadedWithLook(newLook, background);
        List<(Color Top, Color Bottom)> skies = newLook
            ? Themes.newThemes.ConvertAll(theme => Sky(theme.onlyOneColor, theme.gradientTopColor, theme.gradientBottomColor))
            : Themes.themes.ConvertAll(theme => Sky(theme.onlyOneColor, theme.gradientTopColor, theme.gradientBottomColor));

        for (int race = 1; race <= skies.Count; race++)
        {
            Straight.Start();
            game.Step();
            // The first race takes theme 1, not theme 0. With three themes the races would show 1,
            // 2 and then 0, so the loop ends back at the first theme.
            Assert.Equal(skies[race % skies.Count], (Camera.Main!.Sky.GradientTopColor, Camera.Main.Sky.BelowBottomColor));
        }

        // The tiled picture hangs in front of the gradient; the one-colour plane has a sky of its theme's single colour.
        (Color, Color) Sky(Color only, Color top, Color bottom) => background == 1 ? (only, only) : (top, bottom);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_picture_shown_before_a_race_is_the_one_behind_it(bool newLook, int type)
    {
        using var game = LoadedWithLook(newLook, type);
        // Asked before the race starts, as starting moves the themes on and the answer has to be
        // about the coming race.
        Texture? promised = Themes.NextBackground(forDuel: false);

        Straight.Start();
        game.Step();

        Texture? shown = (newLook ? Themes.newBgMaterialTileTexture : Themes.bgMaterialTileTexture).Texture;
        // A picture is promised for the tiled background alone; the other types have none to show,
        // so null is expected.
        Assert.Same(type == 0 ? shown : null, promised);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(-1)]
    public void Exactly_one_background_shows(int type)
    {
        using var game = TestGame.Loaded(() => RemoteConfigs.BackgroundType = type);

        SceneObject[] planes = [Themes.bgPlaneTileTexture, Themes.bgPlaneOneColor, Themes.bgPlaneGradinet];
        SceneObject shown = Assert.Single(planes, plane => plane.Active);
        // Types 0 to 2 name a plane by its place in the array above, and any other number,
        // negative ones included, leaves the choice to chance.
        Assert.Equal(type is < 0 or > 2, Themes.randomBG);
        Assert.True(Themes.randomBG || shown == planes[type]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_machine_keeps_its_cheaper_background_from_race_to_race(bool judgedAtAnEarlierLaunch)
    {
        // There are two ways to be judged slow: a preference stored by an earlier launch, or a low
        // frame rate measured now. Both must lead to the same look.
        using var game = TestGame.Loaded(() => Preferences.SetInt("PerformanceValue", judgedAtAnEarlierLaunch ? 1 : 0));
        if (!judgedAtAnEarlierLaunch)
        {
            game.Match.CheckFPSPerformance(averageFPS: 10);
        }

        Assert.False(game.Match.lightSource.Shadows);

        Straight.Start();

        List<MeshRenderer> layers = Themes.bgPlaneTileTexture.GetAllInChildren<MeshRenderer>();
        // Some layers are switched off and all of them share one material, even after a new race
        // has changed the theme.
        Assert.Contains(layers, layer => !layer.Object.Active);
        Assert.All(layers, layer => Assert.Same(Themes.performanceMaterial, layer.Material));
        // The first race takes theme 1, so the cheap material has to carry that theme's picture.
        Assert.Same(Themes.newThemes[1].bgTexture, Themes.performanceMaterial.Texture);
    }

    [Fact]
    public void Decks_have_a_surface_only_where_they_are_open_to_the_air()
    {
        using var game = TestGame.Loaded();
        // A floor, a wall at its right end and a block on top of the floor, touching so that some
        // of their faces are hidden.
        Level level = TestTrack.Straight(Box(0, 10, 0, 1), Box(10, 11, 0, 6), Box(4, 6, 1, 2));

        Mesh surfaces = TrackArt.Dress(level).Object.FindChild("Decks")!.Require<MeshRenderer>().Mesh!;

        Vector3 Corner(int index) => surfaces.Vertices[surfaces.Indices[index]].Position;
        // Three indices make a triangle, and half the length of the cross product of two of its
        // sides is its area.
        float area = Enumerable.Range(0, surfaces.Indices.Length / 3)
            .Sum(i => Vector3.Cross(Corner(3 * i + 1) - Corner(3 * i), Corner(3 * i + 2) - Corner(3 * i)).Length() / 2);
        // Floor and wall have the same outline length as a box of 11 by 6, which is 34. The block
        // adds its two sides of 1, while its top replaces the floor it covers, giving 36.
        // Multiplied by the depth, this leaves out hidden faces as well as front and back.
        const float Perimeter = 2 * (11 + 6) + 2;
        Assert.Equal(Perimeter * Boxes.Depth, area, tolerance: 0.1f);

        static SceneObject Box(float left, float right, float bottom, float top) => TestTrack.Solid(
            left, right, bottom, top, new Solid { Kind = SolidKind.Deck, Size = new(right - left, top - bottom, Boxes.Depth) });
    }

    /// <summary>A game whose remote settings ask for the new look or the old, and for this type of background.</summary>
    private static TestGame LoadedWithLook(bool newLook, int background) =>
        TestGame.Loaded(() => (RemoteConfigs.NewTheme, RemoteConfigs.BackgroundType) = (newLook, background));
}
