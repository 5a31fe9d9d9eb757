namespace Vaultplay.Engine.UI;

/// <summary>Text that shrinks to fit its rectangle. In a row or column, a label without a size takes its text's.</summary>
public class Label(float fontSize = 48) : Widget
{
    public const int Black = 900;
    public const int Bold = 700;

    private readonly TextCache cache = new();
    private Dictionary<string, string>? parameters;
    private string text = string.Empty;
    private Language? translatedFor;

    /// <summary>What it says. Setting it ends any <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (Term is not null && translatedFor != Localization.Current)
            {
                translatedFor = Localization.Current;
                text = Localization.Translate(Term, parameters);
            }

            return text;
        }

        set => (Term, text) = (null, value);
    }

    /// <summary>A term to show in the current language, following each change of language.</summary>
    public string? Term { get; set => (field, translatedFor) = (value, null); }

    /// <summary>The text as a player reads it, without its markup.</summary>
    public string ShownText => Plain ? Text : Markup.Strip(Text);

    /// <summary>The largest size of the letters, in layout units.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>The size of the letters as they are drawn, once the text is fitted into the label.</summary>
    public float ShownFontSize => FontSizeIn(ActualSize);

    /// <summary>The room that the text takes up once it is fitted into a label of that size, in layout units.</summary>
    public Vector2 SizeIn(Vector2 room) => cache.Fitted(Spec, room).Size;

    public int FontWeight { get; set; } = Black;

    /// <summary>A family to try before the house font.</summary>
    public string? FontFamily { get; set; }

    /// <summary>The language code that picks among fallback fonts, when it is not the current language's.</summary>
    public string? LanguageCode { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color? Outline { get; set; }

    /// <summary>How far the outline reaches from the letters, as a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    /// <summary>How far the outline is repeated below the letters, as a share of the font size.</summary>
    public float Drop { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Whether long lines break. Otherwise only a line feed starts a new line.</summary>
    public bool Wraps { get; set; }

    /// <summary>Only a term holds markup. A text, such as a nickname, is shown as it was typed.</summary>
    private bool Plain => Term is null;

    private TextSpec Spec => new(
        Text, Plain, FontSize, FontWeight, FontFamily, LanguageCode ?? Localization.CurrentLanguageCode, Align, Wraps, Margin);

    private float Margin => Outline is null ? 0 : OutlineWidth;

    /// <summary>
    /// Fills the term's {NAME}. The value may hold markup: pass what a player typed through <see cref="Markup.Escape"/>.
    /// </summary>
    public void SetParameter(string name, string value)
    {
        (parameters ??= [])[name] = value;
        translatedFor = null;
    }

    public void SetParameter(string name, int value) => SetParameter(name, $"{value}");

    /// <summary>The size of the letters once the text is fitted into a label of that size.</summary>
    public float FontSizeIn(Vector2 room) => FontSize * TextLayout.Fit(Spec, room).Scale;

    internal override Vector2 Measure(Vector2 room)
    {
        Vector2 size = base.Measure(room);
        if (size.X == 0)
        {
            size.X = cache.NaturalSize(Spec, float.PositiveInfinity).X;
        }

        if (size.Y == 0)
        {
            size.Y =
                Wraps ? cache.NaturalSize(Spec, size.X).Y : (Text.AsSpan().Count('\n') + 1) * FontSize * TextLayout.LineHeight;
        }

        return size;
    }

    /// <summary>The size of the text once it is fitted into the label as last placed.</summary>
    internal Vector2 FittedSize() => cache.Fitted(Spec, PlacedSize).Size;

    protected internal override void Paint(UiPainter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
        {
            return;
        }

        TextLayout layout = cache.Fitted(Spec, PlacedSize);
        var ink = new TextInk(Color.WithAlpha(1), Outline, Margin, Drop, Canvas.PixelsPerUnit);
        float slack = (PlacedSize.X - layout.Size.X) / 2;
        float x = Align switch { TextAlign.Left => -slack, TextAlign.Right => slack, _ => 0 };
        painter.DrawSharp(cache.Raster(layout, ink), new Vector2(x, 0), Color.A);
        if (painter.IsRehearsing)
        {
            cache.Shed();
        }
    }
}
