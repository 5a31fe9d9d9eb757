/*
 * Puts the SDK, the race and then either the full set of screens or an instant boot into the
 * scene. Both routes run AddSdk and then AddRace, so the two always share the same race. AddRace
 * first creates the runners and the GameManager that refers to them, and only then adds objects
 * one by one, because the order of adding is the order of waking. Levels are handed over as
 * functions, so none is built while the scene is put together.
 */
using GameUI;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.UI;
using Vaultplay.Art;
using Vaultplay.Consent;
using Vaultplay.Engine.UI;
using Vaultplay.Maps;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services;

namespace Vaultplay;

/// <summary>Assembles the game's one scene. Components wake and start in the order in which they are added here.</summary>
public static class GameScene
{
    private const int CoinSparkleCount = 5;
    /// <summary>
    /// Puts the ranking and the countdown under canvases with a higher sort order.
    /// </summary>
    private const int BelowScreens = -1;

    /// <summary>Without its settings the SDK stays off, and the game cannot get past its loading screen.</summary>
    private static Settings SdkSettings => TolvaneOrvikSDK.Settings
        ?? throw new ContentException(Settings.ResourceName, "the file is missing, or game.log says what is wrong with it");

    /// <summary>The game as it is played.</summary>
    public static void Build() => Build(new LocalServices());

    /// <inheritdoc cref="Build()"/>
    public static void Build(IOutsideServices services)
    {
        AddSdk(services);
        AddRace();
        Scene.Add(new SceneObject("Purchaser", new Purchaser()));
        Scene.Add(new SceneObject("Reminder", new NotificationController(services.Notifications)));
        Scene.Add(new UiManagerNew().Layout());
        // Added after the race, because its first frame reads GameManager.Instance and its
        // background chore needs the ThemeManager.
        Scene.Add(new SceneObject("Warm-up", new RaceWarmUp()));
    }

    /// <summary>The race alone, for tools and tests. After one frame it is ready for a <see cref="RaceSetup"/>.</summary>
    public static void BuildWithoutScreens()
    {
        // Nobody is there to answer the privacy window, so the answer is no.
        Preferences.SetInt(UserConsentManager.PlayerPrefsConsentKey, 0);
        // Set before the SDK object is created below. The overload that takes services writes
        // neither this nor the consent, so its caller gets whatever is already stored.
        SdkSettings.isAutoShowBanner = false;
        BuildWithoutScreens(new LocalServices());
    }

    /// <inheritdoc cref="BuildWithoutScreens()"/>
    public static void BuildWithoutScreens(IOutsideServices services)
    {
        AddSdk(services);
        AddRace();
        Scene.Add(new SceneObject("Boot", new InstantBoot()));
    }

    /// <summary>Comes first: the game's components subscribe to the SDK as they wake.</summary>
    private static void AddSdk(IOutsideServices services)
    {
        // A function, so the dialog is laid out when it is asked for. Reading the settings here
        // also makes a missing file throw before anything has been added to the scene.
        SdkSettings.InfoDialogPanelPrefab = () => InfoDialogLayout.Build(new InfoDialogLocalized());
        Scene.Add(new SceneObject(nameof(TolvaneOrvikSDK), new TolvaneOrvikSDK(services)));
    }

    private static void AddRace()
    {
        // Runners do not collide with one another, only with other layers.
        Physics.IgnoreLayers(Layers.Runner, Layers.Runner);
        // The order counts: the camera follows runner 0, and the bot skins go to the runners after
        // it. The match and the name tags are given this same list.
        List<Controller> runners = [.. Enumerable.Range(0, RunnerFactory.SlotCount).Select(RunnerFactory.Build)];
        // Holds references to the sun, the camera, the confetti and the countdown image, but these
        // join the scene only through the calls below. The image starts inactive.
        var match = new GameManager
        {
            levels = Builders(MapLibrary.Levels()),
            marketingLevels = Builders(MapLibrary.MarketingLevels()),
            players = runners,
            lightSource = new Sun(),
            cameraFollower = CameraFollower.OnMainCamera(runners[0]),
            finishFx = RunnerEffects.Confetti(),
            countDownImage = new Image { Active = false, Components = { new PopIn() } }.At(Anchor.Center, 0, 310).Sized(720, 340),
        };

        Scene.Add(new SceneObject("Services", new BasicCoroutineHandler(), new FpsCalculator(), new VibrationManager()));
        Scene.Add(new SceneObject("Sun", match.lightSource));
        Scene.Add(match.cameraFollower.Object);
        Scene.Add(new SceneObject("Themes", new ThemeManager()));
        Scene.Add(new SceneObject("Cups", new TournamentManager()));
        Scene.Add(new SceneObject("Match", match) { Children = { match.finishFx.Object } });
        Scene.Add(new SceneObject("Coins", NewCoinManager()));
        Scene.Add(new SceneObject("Bot skins", NewSkinManager(bots: runners.Skip(1))));
        // After the match, so a runner that wakes can rely on the match having woken.
        runners.ForEach(runner => Scene.Add(runner.Object));
        Scene.Add(new SceneObject("Name tags", new NameTags(runners)));
        Scene.Add(new Canvas(new RankingManager().Layout(), match.countDownImage) { SortOrder = BelowScreens });
    }

    /// <summary>
    /// ConvertAll only wraps the maps. Each call of a resulting function builds and dresses the
    /// level anew, as the warm-up does for some of them.
    /// </summary>
    private static List<Func<Level>> Builders(List<LevelTemplate> maps) =>
        maps.ConvertAll<Func<Level>>(map => () => TrackArt.Dress(map.Build()));

    private static CoinManager NewCoinManager() => new()
    {
        coinPrefabs = CoinFactory.Build,
        coinCollectedParticles = [.. Enumerable.Range(0, CoinSparkleCount).Select(_ => CoinFactory.BuildSparkle())],
    };

    /// <summary>
    /// The materials are read from the bots right away, so the runners must have been built before
    /// this is called.
    /// </summary>
    private static AiSkinManager NewSkinManager(IEnumerable<Controller> bots) => new()
    {
        aiMaterials = [.. bots.Select(bot => bot.playerMaterial)],
        skins = [.. Shirts.Patterned.Select(shirt => shirt.Texture)],
        colors = [.. Shirts.Plain.Select(shirt => shirt.Texture)],
        materialColorPair = new(Shirts.All.Concat(Shirts.Outfits).Select(shirt => new MatColorPair(shirt.Texture, shirt.Color))),
    };
}
