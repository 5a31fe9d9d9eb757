namespace Vaultplay.Engine.UI;

/// <summary>A white rounded column on a soft lip, as tall as what it holds.</summary>
public class Card : Column
{
    private const float Lip = 14;

    private static readonly Color LipColor = Color.Hex("#B9C4E4");

    public Card(params ReadOnlySpan<Widget> children) : base(children)
    {
        (Color, Radius, Width) = (Palette.Card, 56, 880);
        Padding = 44;
        CatchesPointer = true;
    }

    protected internal override void Paint(UiPainter painter)
    {
        painter.Fill(painter.Bounds with { Center = new Vector2(0, -Lip) }, Radius, LipColor.WithAlpha(Color.A));
        base.Paint(painter);
    }
}
