/*
 * Builds the three outcome panels, which share one place and stay inactive until ShowOutcome turns
 * one on. The Next button sits outside the panels because both a round win and the championship
 * use it. The win panel holds a small road of three stops, one RoundPitch apart, and the marker
 * that slides along it; the sliding code measures with the same constant, so the two stay in step.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

public sealed partial class TournamentFinishUi
{
    private const float TitleLine = 700;
    private const float StopSide = 96;

    private static readonly Color DefeatLight = Color.Hex("#7A2757");
    private static readonly Color Road = Palette.Orange.Face;

    public readonly Button nextGameButton = Footer.Onward("Finish/Next");
    public readonly Button exitButton = new ChunkyButton(Palette.Slate, "Cups/Leave").Sized(660, 150);
    public readonly Button championExitButton = new IconButton("home");
    public readonly Button reviveButton = new VideoButton("Cups/Revive");
    public readonly Button collectX2PrizeButton = new VideoButton("Cups/DoublePrize");
    public readonly Widget winPanel = new() { Active = false };
    public readonly Widget losePanel = new() { Active = false };
    public readonly Widget championPanel = new() { Active = false };
    public readonly Label rewardText = new OutlinedLabel(124);
    public readonly Image quarterCheck = new("art/cups/passed");
    public readonly Image semiCheck = new("art/cups/passed");
    public readonly Image avatarImage = new() { Fit = SpriteFit.Cover, Radius = 28 };

    private readonly ArenaBackdrop arena = new(Palette.Slate);
    private readonly Widget marker = new();
    private readonly Image light = new("rays") { Color = Palette.Gold };
    private readonly Image goalTrophy = new();
    private readonly Image wonTrophy = new() { Components = { new PopIn() } };
    private readonly Label winCaption = new OutlinedLabel(64);
    private readonly Label feeNote = new(42) { Term = "Cups/FeeAgain", Color = Palette.Gold, Wraps = true };

    /// <summary>
    /// Moves the whole marker: pointer, frame and portrait are its children and slide as one.
    /// </summary>
    public Transform winAvatarImage => marker.Transform;

    /// <summary>
    /// The rays behind the champion's trophy, turned by OnUpdate while isRotate is set.
    /// </summary>
    public Transform effect => light.Transform;

    protected override Widget Layout()
    {
        winPanel.AddChildren(
            new Sunburst(Color.White.WithAlpha(0.4f), 820).At(Anchor.Center, 0, 250),
            Heading("Cups/RoundWon", Palette.Gold),
            winCaption.At(Anchor.Center, 0, TitleLine - 130).Sized(-120, 90),
            goalTrophy.At(Anchor.Center, 0, 250).Sized(460),
            RoadToTheFinal().At(Anchor.Center, 0, -380));
        losePanel.AddChildren(
            Heading("Cups/KnockedOut", Color.White),
            new RunnerShowcase { State = RunnerGraph.CryTree }.Layout().At(Anchor.Center, 0, 210),
            new Column(new Label(50) { Term = "Cups/ReviveHint", Wraps = true }, feeNote) { Spacing = 14, Width = 900 }
                .At(Anchor.Center, 0, -300),
            reviveButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            exitButton.At(Anchor.Bottom, 0, Footer.OnwardLine));
        // The rays come first so that the confetti, trophy and texts lie over them.
        championPanel.AddChildren(
            light.At(Anchor.Center, 0, 220).Sized(1200),
            new ConfettiRain(),
            wonTrophy.At(Anchor.Center, 0, 200).Sized(720),
            Heading("Cups/Champion", Palette.Gold),
            new Row(new Image("coin").Sized(140), rewardText) { Spacing = 14, Components = { new PopIn() } }
                .At(Anchor.Center, 0, -280),
            collectX2PrizeButton.At(Anchor.Bottom, 0, Footer.OfferLine),
            championExitButton.At(Anchor.TopLeft, 32, -32));

        return new Widget(arena, winPanel, losePanel, championPanel, nextGameButton);
    }

    /// <summary>
    /// Builds a new label and a new PopIn at each call, so that each panel has its own.
    /// </summary>
    private static Label Heading(string term, Color color) =>
        new Title(140) { Term = term, Color = color, Components = { new PopIn() } }.At(Anchor.Center, 0, TitleLine);

    private static Widget Stop(TournamentState round, Widget mark)
    {
        // The name is 224 wide, 12 less than the distance between stops, so neighbouring names do
        // not meet.
        Label name = new OutlinedLabel(28) { Term = CupLook.TermOf(round) }.At(Anchor.Bottom, 0, -52).Sized(RoundPitch - 12, 44);
        var stop = new Image(mark, name) { Color = Palette.Ink, Radius = Image.Round, BorderWidth = 8, BorderColor = Road };
        // Subtracting the enum values gives -1, 0 and 1, which puts the stops at -236, 0 and 236;
        // the rounds must keep consecutive values for this.
        return stop.At(Anchor.Center, (round - TournamentState.SemiFinal) * RoundPitch).Sized(StopSide);
    }

    /// <summary>The three rounds as stops on a line, with the player's portrait hanging over the one reached.</summary>
    private Widget RoadToTheFinal()
    {
        marker.AddChildren(
            new Image("marker") { Color = Palette.Gold, Rotation = Quaternion.Euler(0, 0, 180) }
                .At(Anchor.Bottom, 0, -30).Sized(48),
            new Image("art/cups/frame-won"),
            avatarImage.Sized(140));
        // The bar is 472 long and so runs from the centre of the first stop to that of the last.
        // The final has a fixed cup in place of a check, since winning it opens the champion panel
        // instead. The marker's lower edge is at 164 - 83 = 81, clear of the stops' top at 48.
        // Scale enlarges the road as a whole, so positions inside it stay in unscaled units.
        return new Widget(
            new Image(Road) { Size = new Vector2(2 * RoundPitch, 18) },
            Stop(TournamentState.QuarterFinal, quarterCheck),
            Stop(TournamentState.SemiFinal, semiCheck),
            Stop(TournamentState.Final, new Image("cup") { Color = Palette.Gold }.Sized(52)),
            marker.At(Anchor.Center, 0, 164).Sized(166))
        { Scale = new Vector3(1.4f) };
    }
}
