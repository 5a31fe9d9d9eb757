/*
 * Builds the widgets of the bracket and computes where each slot and its connecting lines go. The
 * slots are made by static helpers in field initializers, which cannot use the instance, so they
 * exist before Layout runs. Layout then arranges them with the trophy and markers, and attaches
 * this component to a root that stays inactive until a round is shown. Up to the final, a slot's
 * path ends at the position of the slot its winner moves to, so a change to an X or pitch constant
 * moves both.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

// The player's half of the draw is on the left and the other on the right; they close in on the final under the trophy.
public sealed partial class MatchTreeUI
{
    private const float QuarterX = 428;
    private const float QuarterPitch = 316;
    private const float JoinX = 322;
    private const float SemiX = 232;
    private const float FinalX = 126;
    private const float TrophyY = 470;
    private const float YouTagRise = 14;

    /// <summary>Between the player and the rival, in each round.</summary>
    private static readonly Vector2[] VersusSpots = [new(-QuarterX, QuarterPitch - 28), new(-SemiX - 34, 0), new(0, 0)];

    public readonly Sprite loseIcon = "art/cups/frame";
    public readonly Sprite winIcon = "art/cups/frame-won";
    public readonly Sprite unknownIcon = "art/cups/unknown";
    public readonly List<BracketSlot> quarterFinals = [.. Enumerable.Range(0, 8).Select(QuarterFinalSlot)];
    public readonly List<BracketSlot> semiFinals = [.. Enumerable.Range(0, 4).Select(SemiFinalSlot)];
    public readonly List<BracketSlot> finalists = [FinalSlot(side: -1), FinalSlot(side: 1)];
    public readonly Button playButton = new ChunkyButton(Palette.Green, "MainMenu/Play").Sized(660, 180);
    public readonly Widget f1leftWing = Wing(-FinalX, side: -1);
    public readonly Widget f1rightWing = Wing(-FinalX, side: 1);
    public readonly Widget f2leftWing = Wing(FinalX, side: -1);
    public readonly Widget f2rightWing = Wing(FinalX, side: 1);

    private readonly ArenaBackdrop arena = new(Palette.Slate);
    private readonly Label cupName = new OutlinedLabel(64) { Term = "Cups/Number" };
    private readonly Label roundTitle = new Title(112);
    private readonly Image trophy = new();
    private readonly Label prizeText = new OutlinedLabel(76) { Color = Palette.Gold };
    private readonly PriceTag feeTag = new();
    private readonly Widget playerGlow = new Image("glow") { Color = Palette.Gold }.Sized(380);
    private readonly Widget rivalGlow = new Image("glow") { Color = Palette.Pink.Face }.Sized(380);
    private readonly Widget versusMark = new Image("art/cups/versus").Sized(96);
    private readonly Widget confetti = new ConfettiRain();
    private readonly Widget youTag =
        new Pill(new OutlinedLabel(34) { Term = "Cups/You" }) { Color = Palette.Orange.Face, Height = 52 };

    /// <summary>
    /// Attaches widgets held in fields, so a second call would add the same instances again.
    /// </summary>
    public Widget Layout()
    {
        playButton.AddChild(feeTag);
        List<BracketSlot> slots = [.. quarterFinals, .. semiFinals, .. finalists];
        var amount = new Row(new Image("coin").Sized(84), prizeText) { Spacing = 6 };
        var prize = new Column(new Label(40) { Term = "Cups/Prize" }, amount) { Spacing = 0, Width = 400 };
        // finalists[0] is held back from the other slots so that it comes after the f1 wings,
        // while the f2 wings come before finalists[1].
        var tree = new Widget(
        [
            new Sunburst(Palette.Gold.WithAlpha(0.5f), 540).At(Anchor.Center, 0, TrophyY),
            playerGlow,
            rivalGlow,
            .. slots.Select(slot => slot.Line),
            .. slots.Select(slot => slot.WinnersLine),
            trophy.At(Anchor.Center, 0, TrophyY).Sized(310),
            prize.At(Anchor.Center, 0, -TrophyY - 20),
            f2leftWing,
            f2rightWing,
            .. slots.Where(slot => slot != finalists[0]),
            f1leftWing,
            f1rightWing,
            finalists[0],
            versusMark,
            youTag,
        ]);

        return new Widget(
            arena,
            confetti,
            cupName.At(Anchor.Top, -66, -46).Sized(400, 90),
            roundTitle.At(Anchor.Center, 0, 710),
            tree.At(Anchor.Center, 0, 10),
            playButton.At(Anchor.Bottom, 0, 110))
        { Active = false, Components = { this } };
    }

    private static BracketSlot QuarterFinalSlot(int index)
    {
        int side = index < 4 ? -1 : 1;
        // Rows run down from 1.5 pitches: 474, 158, -158 and -474 for index % 4 from 0 to 3.
        float y = (1.5f - index % 4) * QuarterPitch;
        // The sign of y sends each pair to a shared height: 474 and 158 both lead to 316, where
        // index 5, for one, meets semi-final slot 2.
        float pairY = MathF.Sign(y) * QuarterPitch;
        float joinX = side * JoinX;
        return new BracketSlot(164, new(side * QuarterX, y), new(joinX, y), new(joinX, pairY), new(side * SemiX, pairY));
    }

    /// <summary>
    /// Slots 0 and 1 lie on the left at 316 and -316, and both paths turn at y 0 towards the left
    /// finalist at x -126.
    /// </summary>
    private static BracketSlot SemiFinalSlot(int index)
    {
        int side = index < 2 ? -1 : 1;
        float y = index % 2 == 0 ? QuarterPitch : -QuarterPitch;
        return new BracketSlot(144, new(side * SemiX, y), new(side * SemiX, 0), new(side * FinalX, 0));
    }

    private static BracketSlot FinalSlot(int side) => new(164, new(side * FinalX, 0), new(0, 0), new(0, TrophyY - 100));

    /// <summary>
    /// A side of -1 mirrors the image as well as shifting it: for the slot at -126 the two wings go
    /// to x -258 and 6.
    /// </summary>
    private static Widget Wing(float slotX, int side) =>
        new Image("art/cups/wing") { Scale = new Vector3(side, 1, 1) }.At(Anchor.Center, slotX + side * 132, 66).Sized(170);
}
