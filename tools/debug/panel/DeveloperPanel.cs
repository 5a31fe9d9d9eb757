/*
 * Lays out a dialog of switches, sliders and buttons that show and change state held by the
 * SettingsManager and the GameManager. Layout builds the rows, adds the component to the dialog
 * and ties the open and close buttons to it. The switches and sliders are given a way to read a
 * value and a method to change it, so the panel keeps no copy of a setting. GameManager.Instance
 * has to exist before Layout is called, because the rows read from it while they are built.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using static Vaultplay.Tools.ToolRows;

namespace Vaultplay.Tools;

/// <summary>The controls of the developer's settings, on one card.</summary>
public sealed class DeveloperPanel(SettingsManager settings) : Component
{
    private const int NearestCamera = 10, FarthestCamera = 80;
    private const int HardestBot = 100;
    private const int LargestAiDistance = 50;
    /// <summary>
    /// Both map switches take this width, so the controls after them can line up from one line to
    /// the next.
    /// </summary>
    private const float MapSwitchWidth = 410;

    /// <summary>
    /// It has no click action until Layout has made the dialog that it opens.
    /// </summary>
    public readonly Button openButton = Button("DEV", Palette.Orange, clicked: null);
    public readonly Button closeButton = new IconButton("close").Sized(RowHeight);

    /// <summary>
    /// Looked up at each use. A lambda such as the one for "Battle royale" therefore reads the
    /// manager of the moment, while a method passed by name, such as Match.GoToFirstMap, stays tied
    /// to the instance found during Layout.
    /// </summary>
    private static GameManager Match => GameManager.Instance;

    public Widget Layout()
    {
        var title = new InkLabel(56) { Text = "Developer panel", Align = TextAlign.Left };
        Dialog sheet = Sheet([Line(title, closeButton), .. Maps(), .. Race(), .. Looks()]);
        sheet.Add(this);
        openButton.Clicked = sheet.Open;
        closeButton.Clicked = sheet.Close;
        return sheet;
    }

    protected override void OnEnable() => settings.OnShown();

    private Widget[] Maps() =>
    [
        Heading("NEXT MAP"),
        Line(
            Switch("Custom map", () => settings.useCustomMap, settings.ChangeCustomMapStatus).Sized(MapSwitchWidth, RowHeight),
            StepButton("first", Match.GoToFirstMap),
            StepButton("back", Match.GoToPreviousMap),
            Readout(Match.mapID),
            StepButton("next", Match.GoToNextMap),
            StepButton("last", Match.GoToLastMap)),
        Line(
            Switch("Marketing map", () => settings.useMarketingMaps, settings.ChangeCustomMarketingMapStatus)
                .Sized(MapSwitchWidth, RowHeight),
            StepButton("back", settings.GoToPrevMarketingMap),
            Readout(settings.marketingMapText),
            StepButton("next", settings.GoToNextMarketingMap)),
    ];

    /// <summary>
    /// The game mode is an enum and not a flag, so the first switch compares: it is on for
    /// battleRoyale and off for any other mode.
    /// </summary>
    private Widget[] Race() =>
    [
        Heading("RACE"),
        Line(
            Switch("Battle royale", () => Match.defaultGameMode == GameManager.GameMode.battleRoyale, settings.ChangeGameMode),
            Switch("One runner", () => settings.isOnePlayer, settings.OnePlayerToggle)),
        Line(
            Switch("Crown and skull", () => settings.showIndicator, settings.ChangeIndicatorStatus),
            Switch("Last-place notice", () => settings.showEliminatePlayer, settings.ChangeEliminatePlayerStatus)),
        Slider(settings.aiValueText, 0, HardestBot, () => settings.aiValue, settings.ChangeAiValue),
        Slider(settings.aiDistanceText, 0, LargestAiDistance, () => settings.aiDistance, settings.ChangeAiDistanceValue),
        Line(Readout(settings.aiLevelText), Button("+500 gold", Palette.Green, Match.AddGoldForSettings)),
    ];

    /// <summary>
    /// The "Old look" switch shows the opposite of its setting: it is on while
    /// RemoteConfigs.NewTheme is false.
    /// </summary>
    private Widget[] Looks() =>
    [
        Heading("LOOKS"),
        Line(
            Switch("Keep the theme", () => settings.useCustomTheme, settings.ChangeCustomThemeStatus),
            Button("Next theme", Palette.Blue, settings.ChangeTheme)),
        Line(
            Switch("Keep the background", () => settings.useCustomBG, settings.ChangeCustomBGStatus),
            Button("Next background", Palette.Blue, settings.ChangeBG)),
        Line(
            Switch("Old look", () => !RemoteConfigs.NewTheme, settings.ChangeOldTheme),
            Switch("Props", () => settings.useProps, settings.ChangeUsePropsStatus),
            Switch("Shadows", () => Match.lightSource.Shadows, settings.ChangeShadowStatus)),
        Slider(
            settings.distanceText, NearestCamera, FarthestCamera, () => Match.cameraFollower.zDistance,
            settings.ChangeCameraDistance),
    ];
}
