/*
 * Creates the widgets of the finish screen and arranges them in Layout; the rest of the class
 * switches, fills and moves them afterwards. The runner, title, season bar, coins and records are
 * children of the board, so they follow its height, which the leaderboard sets from the number of
 * runners, and its offset, which the pass offer sets. ShowMood dresses the screen for a win or a
 * loss and can be called again while it is up.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class FinishUi
{
    /// <summary>
    /// The size at which the claim and chest room buttons rest; their pulses, made in OnFirstFrame,
    /// go from here to 1.
    /// </summary>
    private const float PulseScale = 0.93f;
    private const float RunnerScale = 0.62f;

    /// <summary>How far the runner stands below the middle of the board, which keeps its feet off the season bar.</summary>
    private const float RunnerDrop = 30;

    /// <summary>
    /// The foot of the title, over the middle of the board: just above the highest that the dancer beside the board can reach,
    /// whatever it wears, and above the board of the largest field.
    /// </summary>
    private const float TitleLine = RunnerScale * RunnerShowcase.Reach - RunnerDrop + 4;

    private static readonly Color SkyTint = Color.Hex("#2158D6").WithAlpha(0.92f);

    public readonly GoldCounter goldText = new();
    public readonly Label title = new Title(132);
    public readonly LeaderboardPanel leaderBoardPanel = new();
    public readonly ProgressBarScript progressBarScript = new();
    public readonly Image triangle = new("marker") { Color = Palette.Gold };
    public readonly Label earnGoldText = new OutlinedLabel(108);
    /// <summary>
    /// PopIn has to stay among the components: MultiplyCoins fetches it with Require to replay the
    /// entrance for the bigger amount.
    /// </summary>
    public readonly Widget earnCoinGo = new Row { Spacing = 12, Components = { new PopIn() } };

    public readonly Widget recordPanel = new Column { Spacing = 8 };
    public readonly Label worldRecordSec = new(48) { Color = Palette.Gold };
    public readonly Label personalRecordSec = new(48) { Color = Palette.Gold };
    public readonly Label percentageText = new(38) { Term = "Finish/Percentage", Width = -120 };

    public readonly ChunkyButton claimXxButton = new VideoButton("Finish/Claim") { Scale = new Vector3(PulseScale) };
    /// <summary>
    /// Not placed in Layout: OfferClaim hands it to claimXxButton as the caption for players who
    /// have paid to be spared ads.
    /// </summary>
    public readonly Label collectXNoAdsText = new OutlinedLabel { Term = "Finish/ClaimNoAds" };
    public readonly Button chestRoomButton =
        new ChunkyButton(Palette.Orange, "Finish/ChestRoom") { Icon = "chest", Scale = new Vector3(PulseScale) }.Sized(780, 180);
    public readonly Button passButtonWithVideo = new VideoButton("Finish/PassSeason");
    public readonly Button passButton = new ChunkyButton(Palette.Orange, "Finish/PassSeason") { Icon = "skip" }.Sized(780, 180);
    public readonly Widget glow = new Image("art/glow-wide") { Color = Palette.Gold };

    public readonly Button returnToMainMenuButton = new IconButton("home") { Components = { new PopIn() } };
    public readonly Button tryAgainWithoutVideoButton = Footer.Onward("Finish/TryAgain", "retry");
    public readonly Button tryAgainVideoButton = new VideoButton("Finish/TryAgain");
    public readonly Button seasonCompletedButton = Footer.Onward("Finish/NextSeason");
    public readonly Button seasonCompletedButtonNew = Footer.Onward("Finish/Next");
    public readonly Button nextMatchButton = Footer.Onward("Finish/NextMatch");
    public readonly Button nextMatchButtonNew = Footer.Onward("Finish/Next");
    public readonly LateExitButton noThanksButton = new(LateExitButton.LightGrey);

    private readonly PriceTag passPrice = new();
    private readonly Widget rays = new Sunburst(Palette.Haze.WithAlpha(0.45f), 1100);
    private readonly Widget confetti = new ConfettiRain();
    private readonly RunnerShowcase runner = new();

    public readonly Label collectXText;

    /// <summary>
    /// Field initialisers have run by now, so the button exists. Its first caption is kept because
    /// OfferClaim may swap it for the other one and must be able to put it back.
    /// </summary>
    public FinishUi() => collectXText = claimXxButton.Caption;

    public Label passButtonGoldCount => passPrice.Label;

    protected override Widget Layout()
    {
        Widget seasonBar = progressBarScript.Layout();
        seasonBar.AddChild(triangle.At(Anchor.Center, 0, -58).Sized(48));
        earnCoinGo.AddChildren(new Image("coin").Sized(124), earnGoldText);
        recordPanel.AddChildren(
            new Row(Record("Finish/WorldRecord", worldRecordSec), Record("Finish/PersonalRecord", personalRecordSec)),
            percentageText);
        passButton.AddChild(passPrice);

        // The runner, the title and what follows hang on the board, which grows with the field and moves up for an offer.
        Widget board = leaderBoardPanel.leaderBoard;
        board.Add(new PopIn());
        leaderBoardPanel.leaderBoardLayout.At(Anchor.Right, -50).Width = 620;
        // The title is pinned by its foot and the column by its top, so both grow away from the
        // middle of the board when their content gets taller.
        board.AddChildren(
            new Widget(runner.Layout()) { Scale = new Vector3(RunnerScale) }.At(Anchor.Center, -330, -RunnerDrop),
            new Widget(title) { Pivot = Anchor.Bottom, Height = 170 }.At(Anchor.Center, 0, TitleLine),
            new Column(seasonBar, earnCoinGo, recordPanel) { Pivot = Anchor.Top, Spacing = 14 }.At(Anchor.Bottom, 0, -64));

        // The wrapper round the board holds the fixed 156, which leaves the board's own Offset
        // free for OfferPass to set to 0 or 175. The pass and claim buttons can share OfferLine
        // because a pass is offered after a loss and a claim after a win. Backdrop, rays and
        // confetti come first to stay behind the rest.
        return new Widget(
            new Backdrop { Color = SkyTint, BottomColor = Palette.Slate.Lip.WithAlpha(0.96f) },
            rays.At(Anchor.Center, 0, 556),
            confetti,
            new Widget(board).At(Anchor.Center, 0, 156),
            returnToMainMenuButton.At(Anchor.TopLeft, 32, -32),
            goldText,
            glow.At(Anchor.Bottom, 0, Footer.OfferLine - 90).Sized(1080, 360),
            passButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            passButtonWithVideo.At(Anchor.Bottom, 0, Footer.OfferLine),
            claimXxButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            tryAgainVideoButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            chestRoomButton.At(Anchor.Bottom, 0, Footer.OfferLine - 80),
            tryAgainWithoutVideoButton,
            seasonCompletedButton,
            seasonCompletedButtonNew,
            nextMatchButton,
            nextMatchButtonNew,
            noThanksButton.At(Anchor.Bottom, 0, Footer.OnwardLine));
    }

    /// <summary>
    /// Sets each part for both moods, since nothing else resets them: a loss that is then passed
    /// with gold or a video goes from crying to dancing on the same screen.
    /// </summary>
    private void ShowMood(string titleTerm, bool happy)
    {
        (title.Term, title.Color) = (titleTerm, happy ? Palette.Gold : Color.White);
        rays.Active = confetti.Active = happy;
        runner.State = happy ? RunnerGraph.DanceTree : RunnerGraph.CryTree;
    }

    /// <summary>
    /// Grow gives the caption the spare width, which pushes the time to the far end of the pill.
    /// </summary>
    private static Pill Record(string term, Label seconds) =>
        new(new Label(36) { Term = term, Grow = 1 }, seconds) { Size = new Vector2(440, 80) };
}
