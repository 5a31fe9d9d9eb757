namespace Vaultplay.Engine.UI;

/// <summary>The house button: a glossy rounded face on a darker lip, with a caption, an icon or both.</summary>
public class ChunkyButton : Button
{
    private const float LipShare = 0.085f;
    private const float CornerShare = 0.28f;
    private const float CaptionShare = 0.46f;
    private const float SmallCaptionShare = 0.24f;
    private const float IconShare = 0.62f;
    private const float SideShare = 0.2f;
    private const float HoverLight = 0.14f;
    private const float GlossOpacity = 0.2f;

    public ChunkyButton(Swatch swatch, string? term = null)
    {
        Swatch = swatch;
        Caption.Term = term;
        Size = new Vector2(560, 150);
        AddChild(IconImage);
        AddChild(Caption);
        AddChild(TrailingImage);
    }

    public Swatch Swatch { get; set; }

    /// <summary>The caption. Its size follows the button's height. Another label may take its place, for another wording.</summary>
    public Label Caption
    {
        get;
        set
        {
            if (value.Parent != this)
            {
                AddChild(value);
            }

            field.Active = false;
            (field = value).Active = true;
        }
    } = new OutlinedLabel();

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    /// <summary>A picture before the caption.</summary>
    public Sprite? Icon
    {
        get => IconImage.Sprite;
        set => (IconImage.Sprite, IconImage.Active) = (value, value is not null);
    }

    /// <summary>A picture after the caption, such as the coin of a price.</summary>
    public Sprite? TrailingIcon
    {
        get => TrailingImage.Sprite;
        set => (TrailingImage.Sprite, TrailingImage.Active) = (value, value is not null);
    }

    /// <summary>Puts the icon over a small caption, as on a tile of the menu.</summary>
    public bool IconAbove { get; set; }

    /// <summary>The corners' radius, when it should not follow the height.</summary>
    public float? Radius { get; set; }

    private Image IconImage { get; } = new() { Active = false };

    private Image TrailingImage { get; } = new() { Active = false };

    private float Lip => PlacedSize.Y * LipShare;

    private Area Face => PlacedArea.Inset(IsPressed ? new Insets(0, Lip * 0.7f, 0, Lip * 0.3f) : new Insets(0, 0, 0, Lip));

    private protected override Area ContentArea => Face.Inset(Padding);

    internal override void ArrangeChildren()
    {
        base.ArrangeChildren();
        Area face = ContentArea;
        Caption.FontSize = PlacedSize.Y * (IconAbove ? SmallCaptionShare : CaptionShare);
        Caption.Opacity = IconImage.Opacity = TrailingImage.Opacity = Interactable ? 1 : 0.7f;
        if (Caption.Term is null && Caption.Text.Length == 0)
        {
            Put(IconImage, face with { Size = new Vector2(face.Size.Y * IconShare) });
        }
        else if (IconAbove)
        {
            float height = face.Size.Y;
            Put(IconImage, face.Inset(new Insets(0, height * 0.1f, 0, height * 0.4f)));
            Put(Caption, face.Inset(new Insets(height * 0.1f, height * 0.6f, height * 0.1f, height * 0.05f)));
        }
        else
        {
            ArrangeInLine(face);
        }
    }

    protected internal override void Paint(UiPainter painter)
    {
        // Only its own switch greys it: a whole panel is often held still for a moment, and must not flash.
        Swatch swatch = Interactable ? Swatch : Palette.Grey;
        float radius = Radius ?? PlacedSize.Y * CornerShare;
        Area face = Face;
        float edge = face.Size.Y * 0.07f;

        painter.Fill(painter.Bounds.Inset(new Insets(0, painter.Bounds.Top - face.Top + edge, 0, 0)), radius, swatch.Lip);
        painter.Fill(face, radius, IsHovered ? swatch.Face.Lighter(HoverLight) : swatch.Face);
        painter.BeginClip(face.Inset(new Insets(0, 0, 0, face.Size.Y * 0.52f)));
        painter.Fill(face.Inset(edge), radius - edge, Color.White.WithAlpha(GlossOpacity));
        painter.EndClip();
    }

    private void ArrangeInLine(Area face)
    {
        var icon = new Vector2(face.Size.Y * IconShare);
        float side = face.Size.Y * SideShare;
        Area inner = face.Inset(new Insets(side, 0));
        float slot = icon.X + side / 2;
        Put(IconImage, new Area(inner.Center with { X = inner.Left + icon.X / 2 }, icon));
        Put(TrailingImage, new Area(inner.Center with { X = inner.Right - icon.X / 2 }, icon));

        // Opposite a lone icon the caption leaves as much room as it can spare, which keeps it in the middle of the button.
        bool hasIcon = Icon is not null || TrailingIcon is not null;
        float balance = hasIcon ? Math.Clamp(inner.Size.X - slot - Caption.Measure(Vector2.Zero).X, 0, slot) : 0;
        Put(Caption, inner.Inset(new Insets(Icon is null ? balance : slot, 0, TrailingIcon is null ? balance : slot, 0)));
    }

    private void Put(Widget part, Area area) => part.PlaceIn(area, area.Size, ToScreen);
}
