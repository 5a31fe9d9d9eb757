using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class FinishUi
{
    // Each button has a fixed place, so that none moves under the player's finger when another comes or goes.
    private const float OfferLine = 296;
    private const float OnwardLine = 116;
    private const float PulseScale = 0.93f;

    private static readonly Color SkyTint = Color.Hex("#1F4FC2").WithAlpha(0.86f);

    public readonly GoldCounter goldText = new();
    public readonly Label title = new Title(140);
    public readonly LeaderboardPanel leaderBoardPanel = new();
    public readonly ProgressBarScript progressBarScript = new();
    public readonly Image triangle = new("marker") { Color = Palette.Gold };
    public readonly Label earnGoldText = new OutlinedLabel(108);
    public readonly Widget earnCoinGo = new Row { Spacing = 12, Components = { new PopIn() } };

    public readonly Widget recordPanel = new Column { Spacing = 8 };
    public readonly Label worldRecordSec = new(48) { Color = Palette.Gold };
    public readonly Label personalRecordSec = new(48) { Color = Palette.Gold };
    public readonly Label percentageText = new(38) { Term = "Finish/Percentage", Width = -120 };

    public readonly ChunkyButton claimXxButton = new VideoButton("Finish/Claim") { Scale = new Vector3(PulseScale), Width = 780 };
    public readonly Button chestRoomButton =
        new ChunkyButton(Palette.Orange, "Finish/ChestRoom") { Icon = "chest", Scale = new Vector3(PulseScale) }.Sized(820, 190);
    public readonly Button passButtonWithVideo = new VideoButton("Finish/PassSeason") { Width = 780 };
    public readonly Button passButton = new ChunkyButton(Palette.Orange, "Finish/PassSeason") { Icon = "skip" }.Sized(780, 180);
    public readonly Label passButtonGoldCount = new(46);
    public readonly Widget glow = new Image("art/glow-wide") { Color = Palette.Gold };

    public readonly Button returnToMainMenuButton = new IconButton("home") { Components = { new PopIn() } };
    public readonly Button tryAgainWithoutVideoButton = Onward("Finish/TryAgain", "retry");
    public readonly Button seasonCompletedButton = Onward("Finish/NextSeason", "next");
    public readonly Button nextMatchButton = Onward("Finish/NextMatch", "next");
    public readonly Button nextMatchButtonNew = Onward("Finish/Next", icon: null).Sized(480, 140);
    public readonly LateExitButton noThanksButton = new(LateExitButton.LightGrey);

    private readonly Widget rays = new Image("rays") { Color = Palette.Haze.WithAlpha(0.45f), Components = { new Spin(10) } };

    public Label collectXText => claimXxButton.Caption;

    protected override Widget Layout()
    {
        Widget seasonBar = progressBarScript.Layout();
        seasonBar.AddChild(triangle.At(Anchor.Center, 0, -58).Sized(48));
        earnCoinGo.AddChildren(new Image("coin").Sized(124), earnGoldText);
        recordPanel.AddChildren(
            new Row(Record("Finish/WorldRecord", worldRecordSec), Record("Finish/PersonalRecord", personalRecordSec)),
            percentageText);
        passButton.AddChild(new Pill(new Image("coin").Sized(56), passButtonGoldCount)
        {
            Color = Palette.Ink,
            Height = 76,
            Padding = new Insets(12, 0, 26, 0),
        }.At(Anchor.TopRight, 24, 48));

        // The title and what follows hang on the board, which grows with the field and moves up for an offer.
        Widget board = leaderBoardPanel.leaderBoard;
        board.Add(new PopIn());
        board.AddChildren(
            new Widget(title) { Pivot = Anchor.Bottom, Height = 190 }.At(Anchor.Top, 0, 16),
            new Column(seasonBar, earnCoinGo, recordPanel) { Pivot = Anchor.Top, Spacing = 26 }.At(Anchor.Bottom, 0, -52));

        return new Widget(
            new Backdrop { Color = SkyTint, BottomColor = Palette.Ink.WithAlpha(0.94f) },
            rays.At(Anchor.Center, 0, 556).Sized(1100),
            new Widget(board).At(Anchor.Center, 0, 156),
            returnToMainMenuButton.At(Anchor.TopLeft, 32, -32),
            goldText,
            glow.At(Anchor.Bottom, 0, OfferLine - 90).Sized(1080, 360),
            passButton.At(Anchor.Bottom, 0, OfferLine),
            passButtonWithVideo.At(Anchor.Bottom, 0, OfferLine),
            claimXxButton.At(Anchor.Bottom, 0, OfferLine),
            chestRoomButton.At(Anchor.Bottom, 0, OfferLine - 80),
            tryAgainWithoutVideoButton,
            seasonCompletedButton,
            nextMatchButton,
            nextMatchButtonNew,
            noThanksButton.At(Anchor.Bottom, 0, OnwardLine));
    }

    private static ChunkyButton Onward(string term, Sprite? icon) =>
        new ChunkyButton(Palette.Green, term) { TrailingIcon = icon, Components = { new PopIn() } }
            .At(Anchor.Bottom, 0, OnwardLine)
            .Sized(660, 150);

    private static Pill Record(string term, Label seconds) =>
        new(new Label(36) { Term = term, Grow = 1 }, seconds) { Color = Palette.Slate.Face, Size = new Vector2(440, 80) };
}
