/*
 * Edits the label's text while UiInput has this field as its focus. A tap asks for the focus,
 * BeginEdit keeps the text that Escape brings back, ReadKeys applies typing and keys, and EndEdit
 * trims the result and hands it to EditEnded. Lengths are counted in text elements, so a letter
 * made of several chars, such as one with a combining accent, is not split.
 */
using System.Globalization;

namespace Vaultplay.Engine.UI;

/// <summary>One line of plain text to type into. Enter or a tap elsewhere ends the edit, and Escape takes it back.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 5;
    private const float BorderWidth = 6;

    private string textBeforeEdit = string.Empty;

    public TextField() : base([])
    {
        Size = new Vector2(520, 104);
        Padding = new Insets(44, 12);
        AddChild(Label);
    }

    public Label Label { get; } = new InkLabel(52);

    /// <summary>The most characters that can be typed, as a reader counts them.</summary>
    public int MaxLength { get; set; } = 16;

    public Action<string>? EditEnded { get; set; }

    public bool IsEditing => UiInput.Focused == this;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    internal void BeginEdit() => textBeforeEdit = Text;

    internal void EndEdit()
    {
        Text = Text.Trim();
        EditEnded?.Invoke(Text);
    }

    internal void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
        {
            // The limit is applied to the joined text, so a longer one set from code is cut at the
            // next typing.
            Text = FirstCharacters(Text + string.Concat(Input.TypedText.Where(typed => !char.IsControl(typed))), MaxLength);
        }

        if (Input.KeyPressed(Key.Backspace))
        {
            // On empty text the count is -1, which FirstCharacters turns into an empty string.
            Text = FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1);
        }

        if (Input.KeyPressed(Key.Escape))
        {
            // The old text goes back before the focus is dropped below, so whatever reacts to that
            // finds it restored.
            Text = textBeforeEdit;
        }

        if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape))
        {
            UiInput.Focus(null);
        }
    }

    protected internal override void OnTapped() => UiInput.Focus(this);

    protected internal override void Paint(UiPainter painter)
    {
        painter.Fill(painter.Bounds, Image.Round, Color.White);
        Color border = IsEditing ? Palette.Orange.Face : IsHovered ? Palette.Mist : Palette.CardShade;
        painter.Stroke(painter.Bounds, Image.Round, BorderWidth, border);
        if (IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds / 2)
        {
            ArrangeChildren();
            // Half the fitted width from the centre is the text's right end, which holds only
            // while the label is centred.
            var end = new Vector2(ContentArea.Center.X + Label.FittedSize().X / 2 + CaretWidth, 0);
            painter.Fill(new Area(end, new Vector2(CaretWidth, Label.FontSize)), Image.Round, Label.Color);
        }
    }

    private static string FirstCharacters(string text, int count)
    {
        var characters = new StringInfo(text);
        return count <= 0 ? "" : characters.SubstringByTextElements(0, Math.Min(count, characters.LengthInTextElements));
    }
}
