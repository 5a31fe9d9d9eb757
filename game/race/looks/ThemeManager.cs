/*
 * Holds the materials, skies and background planes of a race and repaints them in place when the
 * theme changes. OnWake publishes the instance and attaches the planes; OnFirstFrame then applies
 * the first theme and picks the kind of background. Each theme change writes the colours and
 * textures of one look, old or new, and ends in HangOnPlanes, which puts that look's backgrounds
 * on the planes. Both looks share themeIndex, which points at the theme to come, so NextBackground
 * can preview it without moving on.
 */
using Vaultplay.Art;
using Vaultplay.Meta;

namespace Vaultplay.Race;

/// <summary>Gives each race its colours and its background, by changing materials that every level shares.</summary>
public sealed class ThemeManager : Component
{
    /// <summary>
    /// These numbers are the types that RemoteConfigs.BackgroundType and ChangeBackgroundType use.
    /// They must run from 0 without gaps, because BackgroundKinds serves as both the range check
    /// and the bound of the draw.
    /// </summary>
    private const int TiledBackground = 0;
    private const int OneColorBackground = 1;
    private const int GradientBackground = 2;
    private const int BackgroundKinds = 3;

    public static ThemeManager? instance;

    public readonly SceneObject bgPlaneTileTexture;
    public readonly SceneObject bgPlaneOneColor;
    public readonly SceneObject bgPlaneGradinet;

    public List<LevelTheme> themes = ThemeLibrary.OldLook();
    public List<LevelNewTheme> newThemes = ThemeLibrary.NewLook();
    public List<LevelNewTheme> themesForTournament = ThemeLibrary.Cups();
    public int themeIndex;
    public bool randomBG;

    /// <summary>
    /// The materials are readonly because track pieces hold them through Decks: a theme changes
    /// their contents, never the objects, so whatever wears them changes too.
    /// </summary>
    public readonly Material sideMaterial = new() { Unlit = true };
    public readonly Material groundMaterial = new();
    public readonly Material bgMaterialTileTexture = Backgrounds.NewSkylineMaterial();
    public readonly Sky bgMaterialOneColor = new();
    public readonly Sky bgMaterialGradient = new();

    public readonly Material newGroundMaterial = new() { Unlit = true };
    public readonly Material newSideLineMaterial = new() { ReceivesShadows = false };
    public readonly Material newCapsuleMaterial = new() { Unlit = true };
    public readonly Material newBgMaterialTileTexture = Backgrounds.NewSkylineMaterial();
    public readonly Sky newBgMaterialOneColor = new();
    public readonly Sky newBgMaterialGradient = new();

    /// <summary>
    /// Each theme change gives this the same picture as the tiled material, so swapping it in does
    /// not change the scene behind the race.
    /// </summary>
    public readonly Material performanceMaterial = Backgrounds.NewSkylineMaterial();

    public readonly IReadOnlyList<Texture> greenArrows = ArrowSprites.Green;
    public readonly IReadOnlyList<Texture> blueArrows = ArrowSprites.Blue;
    public readonly IReadOnlyList<Texture> redArrows = ArrowSprites.Red;

    private readonly Material whiteTop = new();
    /// <summary>
    /// Remembered so that later theme changes keep the performance material on the tiled plane
    /// instead of hanging the full one again.
    /// </summary>
    private bool isPerformanceBackground;

    /// <summary>
    /// Field initialisers run before this body, so the material passed to Skyline already exists.
    /// </summary>
    public ThemeManager()
    {
        bgPlaneTileTexture = Backgrounds.Skyline(newBgMaterialTileTexture);
        bgPlaneOneColor = Backgrounds.Plain("One colour");
        bgPlaneGradinet = Backgrounds.Plain("Gradient");
    }

    /// <summary>The shared materials of the look that is switched on.</summary>
    public DeckMaterials Decks => RemoteConfigs.NewTheme
        ? new DeckMaterials(whiteTop, newGroundMaterial, newSideLineMaterial, newCapsuleMaterial)
        : new DeckMaterials(groundMaterial, sideMaterial, Line: groundMaterial, Studs: null);

    /// <summary>The next theme of the look that is switched on.</summary>
    public void ChangeToNextTheme()
    {
        if (RemoteConfigs.NewTheme)
        {
            ChangeNewTheme();
        }
        else
        {
            ChangeTheme();
        }
    }

    public void ChangeTheme()
    {
        // The index is used before it grows and wraps by the remainder: with 4 themes, index 5
        // shows theme 1 and leaves 6 for the next race.
        LevelTheme theme = themes[themeIndex++ % themes.Count];
        sideMaterial.Texture = theme.sideTexture;
        groundMaterial.Texture = theme.groundTexture;
        bgMaterialTileTexture.Texture = performanceMaterial.Texture = theme.bgTexture;
        bgMaterialOneColor.SetColors(theme.onlyOneColor, theme.onlyOneColor);
        bgMaterialGradient.SetColors(theme.gradientTopColor, theme.gradientBottomColor);
        HangOnPlanes(bgMaterialTileTexture, bgMaterialOneColor, bgMaterialGradient);
    }

    public void ChangeNewTheme()
    {
        // The theme must be fetched before the index grows, or the race would not get the one that
        // NextBackground promised. The index also grows after a cup's theme, so a duel uses up a
        // turn of the ordinary themes.
        LevelNewTheme theme = NextNewTheme(forDuel: GameManager.Instance.isTournamentGame);
        themeIndex++;
        newGroundMaterial.Color = theme.groundColor;
        newSideLineMaterial.Color = theme.sideLineColor;
        newCapsuleMaterial.Color = theme.capsuleColor;
        newBgMaterialTileTexture.Texture = performanceMaterial.Texture = theme.bgTexture;
        newBgMaterialOneColor.SetColors(theme.onlyOneColor, theme.onlyOneColor);
        newBgMaterialGradient.SetColors(theme.gradientTopColor, theme.gradientBottomColor);
        HangOnPlanes(newBgMaterialTileTexture, newBgMaterialOneColor, newBgMaterialGradient);
    }

    /// <summary>The picture that will be behind the next race, or null if there will be only sky.</summary>
    public Texture? NextBackground(bool forDuel) => !bgPlaneTileTexture.Active && !randomBG ? null
        : RemoteConfigs.NewTheme ? NextNewTheme(forDuel).bgTexture
        : themes[themeIndex % themes.Count].bgTexture;

    /// <summary>0 is the tiled picture, 1 one colour and 2 a gradient; anything else draws one of the three.</summary>
    public void ChangeBackgroundType(int type)
    {
        // With a custom background switched on, the planes stay as they are; a missing
        // SettingsManager counts as not switched on.
        if (SettingsManager.instance is { useCustomBG: true })
        {
            return;
        }

        if (type is < 0 or >= BackgroundKinds)
        {
            // Stays set after the draw, so NextBackground offers a picture even while the tiled
            // plane is hidden.
            randomBG = true;
            type = Rng.Range(0, BackgroundKinds);
        }

        ShowBackground(type);
    }

    /// <summary>
    /// Exactly one plane is active for 0 to 2; any other number would hide all three, which is why
    /// ChangeBackgroundType replaces such numbers first.
    /// </summary>
    public void ShowBackground(int type)
    {
        bgPlaneTileTexture.Active = type == TiledBackground;
        bgPlaneOneColor.Active = type == OneColorBackground;
        bgPlaneGradinet.Active = type == GradientBackground;
    }

    public void SetPerformanceBG()
    {
        // Goes by the configured type, not by the visible plane, so a tiled background that came
        // from a random draw is not simplified.
        if (RemoteConfigs.BackgroundType == TiledBackground)
        {
            isPerformanceBackground = true;
            bgPlaneTileTexture.Require<Background>().Simplify(performanceMaterial);
        }
    }

    protected override void OnWake()
    {
        // Set on waking because other components, such as DirectionArrowManager, look for the
        // instance in their first frame.
        instance = this;
        randomBG = false;
        ShowBackground(TiledBackground);
        Object.AddChild(bgPlaneTileTexture);
        Object.AddChild(bgPlaneOneColor);
        Object.AddChild(bgPlaneGradinet);
    }

    protected override void OnFirstFrame()
    {
        ChangeToNextTheme();
        ChangeBackgroundType(RemoteConfigs.BackgroundType);
    }

    /// <summary>
    /// A duel without a current cup falls back to the ordinary themes. The cup's id wraps round the
    /// list: with 5 cup themes, id 7 takes the one at index 2.
    /// </summary>
    private LevelNewTheme NextNewTheme(bool forDuel) => forDuel && TournamentManager.instance.GetCurrentTourInfo() is { } cup
        ? themesForTournament[cup.tourID % themesForTournament.Count]
        : newThemes[themeIndex % newThemes.Count];

    private void HangOnPlanes(Material tiled, Sky oneColor, Sky gradient)
    {
        bgPlaneTileTexture.Require<Background>().Show(gradient, isPerformanceBackground ? performanceMaterial : tiled);
        bgPlaneOneColor.Require<Background>().Sky = oneColor;
        bgPlaneGradinet.Require<Background>().Sky = gradient;
    }
}
