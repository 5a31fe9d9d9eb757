/*
 * Keeps the choices made on the developer panel in public fields, and has a handler for each
 * control. Some handlers only store a value for others to read through the static instance, while
 * others act at once on the match, its camera and light, the remote configuration or the theme.
 * OnWake publishes the instance and sets the defaults, and OnFirstFrame then counts the marketing
 * levels, which stepping through them depends on. OnShown refreshes what may have changed while
 * the panel was hidden.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>The developer panel's switches, and what its controls do. The race reads them only where there is a panel.</summary>
public sealed class SettingsManager : Component
{
    private const int NoAiValue = -1;
    private const int BackgroundKinds = 3;

    public static SettingsManager? instance;

    /// <summary>Races the map of the match's stepper.</summary>
    public bool useCustomMap;

    public readonly Label distanceText = new InkLabel();

    /// <summary>A new race keeps the present theme.</summary>
    public bool useCustomTheme;

    public bool useProps;

    /// <summary>A new race keeps the present background.</summary>
    public bool useCustomBG;

    public bool showEliminatePlayer;
    public bool showShadow;
    public bool showIndicator;
    public bool useMarketingMaps;
    public readonly Label aiLevelText = new InkLabel();
    public readonly Label marketingMapText = new InkLabel();
    public float aiDistance;
    public readonly Label aiDistanceText = new InkLabel { Text = "Ai distance: 0" };

    /// <summary>An index among the marketing levels.</summary>
    public int marketingMapID;

    public int marketingLevelCount;

    /// <summary>From 1 up, the hardness of every bot. Below that the bots keep the hardness drawn for them.</summary>
    public int aiValue;

    public readonly Label aiValueText = new InkLabel();
    public int bgIndex;
    public bool isOnePlayer;

    private static GameManager Match => GameManager.Instance;

    /// <summary>Brings up to date the labels of what the game changes by itself.</summary>
    public void OnShown()
    {
        aiLevelText.Text = $"AI Level: {AILevels.Instance().CurrentAILevel}";
        // Hands the camera its own distance back, which leaves the value as it was but rewrites
        // the label.
        ChangeCameraDistance(Match.cameraFollower.zDistance);
    }

    public void ChangeCustomMapStatus(bool isOn) => useCustomMap = isOn;

    public void ChangeCustomMarketingMapStatus(bool isOn)
    {
        useMarketingMaps = isOn;
        // Turning marketing maps on clears the custom background choice. Turning them off leaves
        // that choice as it stands and does not bring an earlier one back.
        useCustomBG &= !isOn;
    }

    public void ChangeCameraDistance(float value)
    {
        distanceText.Text = FormattableString.Invariant($"Camera distance: {value}");
        Match.cameraFollower.ChangeZDistance(value);
    }

    public void ChangeAiValue(float value)
    {
        aiValueText.Text = FormattableString.Invariant($"Ai value: {value}");
        // The cast drops the fraction, though the label shows it: 2.9 is stored as 2, and 0.9 as
        // 0, which leaves the bots their own hardness.
        aiValue = (int)value;
    }

    public void ChangeAiDistanceValue(float value)
    {
        aiDistanceText.Text = FormattableString.Invariant($"Ai distance: {value}");
        aiDistance = value;
    }

    public void ChangeCustomThemeStatus(bool isOn) => useCustomTheme = isOn;

    public void ChangeCustomBGStatus(bool isOn) => useCustomBG = isOn;

    public void ChangeUsePropsStatus(bool isOn) => useProps = isOn;

    public void ChangeEliminatePlayerStatus(bool isOn) => showEliminatePlayer = isOn;

    public void ChangeShadowStatus(bool isOn) => Match.lightSource.Shadows = showShadow = isOn;

    /// <summary>
    /// Sets the default mode together with the current one, so that the two agree.
    /// </summary>
    public void ChangeGameMode(bool isOn) =>
        Match.gameMode = Match.defaultGameMode = isOn ? GameManager.GameMode.battleRoyale : GameManager.GameMode.fixedLap;

    /// <summary>
    /// The switch asks for the old theme, so on means NewTheme is false.
    /// </summary>
    public void ChangeOldTheme(bool isOn) => RemoteConfigs.NewTheme = !isOn;

    public void ChangeIndicatorStatus(bool isOn) => showIndicator = isOn;

    public void ChangeTheme() => ThemeManager.instance?.ChangeToNextTheme();

    /// <summary>
    /// The index is used before it is raised, so presses from 0 show backgrounds 0, 1, 2 and then 0
    /// again.
    /// </summary>
    public void ChangeBG() => ThemeManager.instance?.ShowBackground(bgIndex++ % BackgroundKinds);

    public void OnePlayerToggle(bool isOn)
    {
        isOnePlayer = isOn;
        // The usual count is looked up for the mode in force at the moment of the toggle.
        Match.activePlayerCount = isOn ? 1 : Match.UsualRunnerCount(Match.gameMode);
    }

    /// <summary>
    /// Wraps round after the last map: with 5 levels, index 4 leads to 0. Math.Max keeps the
    /// remainder from dividing by zero while the count is 0.
    /// </summary>
    public void GoToNextMarketingMap() => StepToMarketingMap((marketingMapID + 1) % Math.Max(1, marketingLevelCount));

    /// <summary>
    /// Stops at the first map instead of wrapping round to the last.
    /// </summary>
    public void GoToPrevMarketingMap() => StepToMarketingMap(Math.Max(marketingMapID - 1, 0));

    protected override void OnWake()
    {
        instance = this;
        marketingMapID = 0;
        aiValue = NoAiValue;
        aiValueText.Text = $"Ai value: unset ({NoAiValue})";
    }

    protected override void OnFirstFrame()
    {
        // Counted before the levels are combined below, so the number is that of the marketing
        // list as it stood until then.
        marketingLevelCount = Match.marketingLevels.Count;
        StepToMarketingMap(marketingMapID);
        Match.CombineMarketingLevelsAndNormalLevels();
    }

    protected override void OnDestroy() => instance = null;

    private void StepToMarketingMap(int index)
    {
        marketingMapID = index;
        marketingMapText.Text = $"Map {index + 1}";
    }
}
