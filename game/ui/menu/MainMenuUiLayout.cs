/*
 * Creates the menu's widgets and puts them together. The constructor builds what needs other
 * fields, namely the gold counter and the two popups. Layout then fills the main and store panels
 * and sets the shared controls and the popups beside them. It adds children to widgets held in
 * fields, so it is meant to run once for each menu.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class MainMenuUi
{
    /// <summary>
    /// The runner and the nickname field are placed from this: the runner at 600 + 40 = 640 from
    /// the bottom, the field at 600 - 62 = 538.
    /// </summary>
    private const float DeckHeight = 600;
    /// <summary>
    /// The season bar and both bonus titles hang at this one height, since they take turns.
    /// </summary>
    private const float SeasonLine = -420;

    public readonly Widget mainPanel = new();
    public readonly Widget storePanel = new();
    public readonly StoreManager store = new();
    public readonly ProgressBarScript progressBarScript = new();
    /// <summary>
    /// Holds fixed English letters, so other languages get the label below, which finds its text by
    /// term.
    /// </summary>
    public readonly Widget bonusLevelTitle = new LetterRow("BONUS LEVEL", 96, _ => Palette.Pink.Face);
    public readonly Label bonusLevelTitleForeign = new Title(96) { Term = "MainMenu/BonusLevel", Color = Palette.Pink.Face };
    public readonly TextField nicknameInputField = new() { Padding = new Insets(84, 12) };
    public readonly Button playButton = new ChunkyButton(Palette.Green, "MainMenu/Play").Sized(700, 204);
    public readonly Button openStoreButton = Tile(Palette.Pink, "shirt", "MainMenu/Store");
    public readonly Button tournamentButton = Tile(Palette.Orange, "cup", "MainMenu/Cups");
    public readonly Button noAdsButton = Tile(Palette.Blue, "no-ads", "MainMenu/NoAds");
    public readonly Button closeStoreButton = new IconButton("back");
    public readonly Button settingsButton = new IconButton("gear");
    public readonly Button generalGoldButton = new();
    public readonly GoldCounter goldText;
    public readonly SettingsUI settingsUi = new();
    public readonly DailyLoginUi dailyLoginUi = new();
    public readonly SettingsPopupLocalized settingsPopup = new();

    public readonly Image newMapPopupImage = new() { Fit = SpriteFit.Cover, Radius = 36, Height = 500 };
    public readonly Button closeMapPopupButton = new ChunkyButton(Palette.Green, "Common/Continue");
    public readonly Dialog popupPanel;

    public readonly Label tourText = new Paragraph(52) { Term = "MainMenu/CupUnlocked" };
    public readonly Button playButtonForTour = new ChunkyButton(Palette.Green, "MainMenu/ToCups");
    public readonly Dialog tourPopup;

    /// <summary>
    /// Has no picture until ShowTourPopup sets the trophy of the cup.
    /// </summary>
    private readonly Image tourTrophy = new();

    public MainMenuUi()
    {
        goldText = new GoldCounter(generalGoldButton);
        tourPopup = new Announcement(
            "MainMenu/NewCup",
            new Widget(new Sunburst(Palette.Gold, 420), tourTrophy.Sized(340)).Sized(420),
            tourText,
            playButtonForTour).WithWayOut();
        popupPanel = new Announcement("MainMenu/NewMap", newMapPopupImage, closeMapPopupButton);
        // Continue only closes the popup, so this card needs no separate way out. The popup must
        // already exist when its Close is taken here.
        closeMapPopupButton.Clicked = popupPanel.Close;
    }

    protected override Widget Layout()
    {
        nicknameInputField.AddChild(new Image("pencil") { Color = Palette.Mist }.At(Anchor.Right, 52).Sized(44));
        mainPanel.AddChildren(
            new SkyBackdrop { DeckHeight = DeckHeight },
            new RunnerShowcase().Layout().At(Anchor.Bottom, 0, DeckHeight + 40),
            LetterRow.Logo().At(Anchor.Top, 0, -180),
            progressBarScript.Layout().At(Anchor.Top, 0, SeasonLine),
            bonusLevelTitle.At(Anchor.Top, 0, SeasonLine),
            bonusLevelTitleForeign.At(Anchor.Top, 0, SeasonLine),
            nicknameInputField.At(Anchor.Bottom, 0, DeckHeight - 62),
            playButton.At(Anchor.Bottom, 0, 312),
            new Row(openStoreButton, tournamentButton, noAdsButton).At(Anchor.Bottom, 0, 100).Sized(-110, 184),
            settingsUi.Layout().At(Anchor.TopLeft, 32, SeasonLine - 180));
        storePanel.AddChildren(store.Layout(), closeStoreButton.At(Anchor.TopLeft, 32, -32));

        // The gear and the gold counter stay outside both panels: the gold remains in view while
        // the store is open, and ShowStore switches the gear by itself.
        return new Widget(
            mainPanel,
            storePanel,
            settingsButton.At(Anchor.TopLeft, 32, -32),
            goldText,
            popupPanel,
            tourPopup,
            settingsPopup.Layout(),
            dailyLoginUi.Layout(goldText));
    }

    /// <summary>
    /// The height matches that of the row in Layout, also 184, so change the two together.
    /// </summary>
    private static ChunkyButton Tile(Swatch swatch, Sprite icon, string term) =>
        new ChunkyButton(swatch, term) { Icon = icon, IconAbove = true }.Sized(306, 184);
}
