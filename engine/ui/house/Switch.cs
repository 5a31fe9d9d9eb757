namespace Vaultplay.Engine.UI;

/// <summary>A toggle drawn as a knob in a slot that turns green.</summary>
public class Switch : Toggle
{
    private const float KnobMargin = 9;

    public Switch() => Size = new Vector2(150, 84);

    protected internal override void Paint(UiPainter painter)
    {
        Area slot = painter.Bounds;
        float travel = (slot.Size.X - slot.Size.Y) / 2;
        var knob = new Area(new Vector2(IsOn ? travel : -travel, 0), new Vector2(slot.Size.Y));
        painter.Fill(slot, Image.Round, IsOn ? Palette.Green.Face : Palette.Grey.Face);
        painter.Fill(knob.Inset(KnobMargin), Image.Round, Color.White);
    }
}
