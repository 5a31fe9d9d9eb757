using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

public sealed partial class SearchUi
{
    private const float StandSpacing = 1.35f;
    private const float NarrowestStand = 4.3f;
    private const float StandHeight = 860;
    private const float DeckHeight = 780;

    /// <summary>How far up the picture of the stand its plinths are set down.</summary>
    private const float FloorShare = 0.22f;

    private const float NameSize = 48;
    private const float NameGap = 20;
    private const float NameMargin = 32;
    private const float NameHeight = 84;
    private const float StaggeredNameHeight = 58;

    /// <summary>With less room than this under each runner, names take turns on two lines and have two slots' room.</summary>
    private const float NarrowestNameRoom = 260;

    public readonly Label lastManText = new Title(124) { Term = "Search/LastMan" };
    public readonly Label classicText = new Title(124) { Term = "Search/Classic" };
    public readonly Image titleImage = new();
    public readonly Image loadingBar = new Image(Palette.Orange.Face, Image.Round).Sized(840, 44);

    /// <summary>The 3D stand that the runners wait on.</summary>
    public readonly ModelView searchPlatform = new(new Framing(Vector3.Zero, NarrowestStand, NarrowestStand));

    private readonly Sprite battleRoyaleTitle = "title-battle-royale";
    private readonly Sprite classicModeTitle = "title-classic";
    private readonly Label ruleText = new(46);
    private readonly Label statusText = new OutlinedLabel(52);
    private readonly Widget names = new() { Height = 2 * StaggeredNameHeight };

    // Only one tip is read before a race, so each of them also says how to jump at all.
    private readonly List<Widget> _tipsForBattleRoyalMode = Tips();
    private readonly List<Widget> _tipsForFixedLapMode = Tips();

    public static SearchUi For(IEnumerable<Controller> runners) =>
        new() { players = [.. runners.Select(SearchingPlayer.For)], spaceBetweenCharacters = StandSpacing };

    protected override Widget Layout()
    {
        // Slots line up along their own z, which this turn lays from left to right.
        searchPlatform.Set.AddChild(new SceneObject("Row")
        {
            Rotation = Quaternion.Euler(0, 90, 0),
            Children = { players.Select(slot => slot.Object) },
        });
        names.Children.Add(players.Select(slot => slot.playerName));

        return new Widget(
            new SkyBackdrop { DeckHeight = DeckHeight },
            new Widget(titleImage, lastManText, classicText).At(Anchor.Top, 0, -70).Sized(1000, 300),
            new Pill(ruleText) { Color = Palette.Slate.Lip, Height = 80 }.At(Anchor.Top, 0, -376),
            new Widget(searchPlatform, names.At(Anchor.Bottom, 0, NameHeight - names.Height))
                .At(Anchor.Bottom, 0, DeckHeight - 120)
                .Sized(0, StandHeight),
            new Column(statusText, new Trough(loadingBar)) { Spacing = 14 }.At(Anchor.Bottom, 0, 462),
            new Widget([.. _tipsForBattleRoyalMode, .. _tipsForFixedLapMode]).At(Anchor.Bottom, 0, 130).Sized(0, 320));
    }

    private static List<Widget> Tips() =>
    [
        Tip("tip-jump", "Search/JumpTitle", "Search/Jump"),
        Tip("tip-double-jump", "Search/DoubleJumpTitle", "Search/DoubleJump"),
        Tip("tip-wall-jump", "Search/WallJumpTitle", "Search/WallJump"),
    ];

    private static Widget Tip(Sprite picture, string titleTerm, string term) => new Card(new Widget(
        new Image(picture).At(Anchor.Left).Sized(300, 250),
        new Label(52) { Term = titleTerm, Color = Palette.Orange.Lip, Align = TextAlign.Left }.At(Anchor.TopRight).Sized(570, 70),
        new Paragraph(42) { Term = term, Align = TextAlign.Left }.At(Anchor.BottomRight).Sized(570, 176))
    { Height = 250 })
    { Width = 970, Padding = 32, Active = false };

    private float StandWidth => MathF.Max(NarrowestStand, spaceBetweenCharacters * (RunnerCount + 0.2f));

    /// <summary>Steps back far enough to take in every slot.</summary>
    private void FrameStand()
    {
        float height = StandWidth * StandHeight / Canvas.LayoutWidth;
        searchPlatform.Framing = new Framing(new Vector3(0, Plinth.Bottom + height * (0.5f - FloorShare), 0), StandWidth, height);
        players.ForEach(slot => slot.playerName.Active = slot.Object.Active);
        FitNames();
    }

    /// <summary>
    /// Keeps each name under its runner, and all of them at one size: the largest at which the longest fits. A long name
    /// shrinks the others with it, so that none of them looks less important.
    /// </summary>
    private void FitNames()
    {
        List<Label> shown = [.. players.Take(RunnerCount).Select(slot => slot.playerName)];
        float pitch = Canvas.LayoutWidth * spaceBetweenCharacters / StandWidth;
        bool staggered = pitch - NameGap < NarrowestNameRoom;
        float reach = (staggered ? 2 * pitch : pitch) / 2 - NameGap / 2;
        float height = staggered ? StaggeredNameHeight : NameHeight;
        float middle = (shown.Count - 1) / 2f;
        for (int slot = 0; slot < shown.Count; slot++)
        {
            // A name at an end of the stand stops at the edge of the screen, and reaches further in instead.
            float under = pitch * (slot - middle);
            float left = MathF.Max(under - reach, NameMargin - Canvas.LayoutWidth / 2);
            float right = MathF.Min(under + reach, Canvas.LayoutWidth / 2 - NameMargin);
            float line = staggered && slot % 2 == 1 ? -height : 0;
            shown[slot].FontSize = NameSize;
            shown[slot].Align =
                left > under - reach ? TextAlign.Left : right < under + reach ? TextAlign.Right : TextAlign.Center;
            shown[slot].Sized(right - left, height).At(Anchor.Top, (left + right) / 2, line);
        }

        float size = shown.Min(name => name.FontSizeIn(name.Size));
        shown.ForEach(name => name.FontSize = size);
    }
}
