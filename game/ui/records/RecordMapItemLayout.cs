/*
 * Builds the widgets of a map entry: the picture with its lock on the left, and the title, three
 * figures and button on the right. Layout is meant to run once per entry, since it adds children
 * to widgets held in fields.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

public sealed partial class RecordMapItem
{
    public readonly Label mapTitle = new InkLabel(56) { Align = TextAlign.Left };
    public readonly Label worldRecordSecond = Figure();
    public readonly Label personalRecordSecond = Figure();
    public readonly Label percentage = Figure();
    public readonly Image mapImage = new() { Radius = 28, Fit = SpriteFit.Cover };
    public readonly Image lockImage = new("lock");
    public readonly Button breakButton = new ChunkyButton(Palette.Green, "Records/Break");

    private readonly Card card = new() { Width = 980, Padding = 30 };

    public Widget Layout()
    {
        mapImage.AddChild(lockImage.Sized(130));
        card.AddChild(new Widget(
            mapImage.At(Anchor.Left).Sized(400, 0),
            new Column(
                mapTitle,
                Line("Records/World", worldRecordSecond),
                Line("Records/Personal", personalRecordSecond),
                Line("Records/Top", percentage),
                breakButton.Sized(0, 104))
            { Spacing = 6, Width = 490 }.At(Anchor.Right))
        { Height = 360 });
        card.Add(this);
        return card;
    }

    /// <summary>
    /// Static so that the field initialisers above can call it.
    /// </summary>
    private static Label Figure() => new InkLabel(40) { Align = TextAlign.Right, Anchor = Anchor.Right, Width = 180 };

    /// <summary>
    /// The term's 300 units and the figure's 180 make 480 of the column's 490, so the two stay
    /// clear of each other.
    /// </summary>
    private static Widget Line(string term, Label figure) => new(
        new Paragraph(38) { Term = term, Align = TextAlign.Left, Wraps = false, Width = 300 }.At(Anchor.Left),
        figure)
    { Height = 52 };
}
