using Vaultplay.Engine.UI;

namespace Vaultplay.Tools;

/// <summary>The compact rows that the panel and the console are made of. Developers' texts are not translated.</summary>
internal static class ToolRows
{
    public const float RowHeight = 84;
    public const float Gap = 12;

    private const float FontSize = 34;
    private const float CaptionWidth = 360;
    private const float StepButtonWidth = 84;

    /// <summary>A wide dialog that is closed at first, and closes again on a tap beside it.</summary>
    public static Dialog Sheet(params ReadOnlySpan<Widget> content)
    {
        var sheet = new Dialog(content) { Active = false };
        (sheet.Card.Width, sheet.Card.Spacing, sheet.Card.Padding) = (1020, Gap, 32);
        sheet.Backdrop.Clicked = sheet.Close;
        return sheet;
    }

    /// <summary>Widgets side by side. Those without a width share what the others leave.</summary>
    public static Row Line(params ReadOnlySpan<Widget> cells)
    {
        foreach (Widget cell in cells)
        {
            cell.Grow = cell.Width == 0 ? 1 : 0;
        }

        return new Row(cells) { Spacing = Gap, Height = RowHeight };
    }

    public static Label Heading(string text) =>
        new(FontSize) { Text = text, Color = Palette.Orange.Lip, Align = TextAlign.Left, Height = 56, Width = -16 };

    public static Label Caption(string text) => new InkLabel { Text = text };

    public static ChunkyButton Button(string text, Swatch swatch, Action? clicked) =>
        new ChunkyButton(swatch) { Text = text, Name = text, Clicked = clicked }.Sized(0, RowHeight);

    public static ChunkyButton StepButton(string icon, Action clicked) =>
        new ChunkyButton(Palette.Slate) { Icon = icon, Name = icon, Clicked = clicked }.Sized(StepButtonWidth, RowHeight);

    public static Widget Readout(Label label)
    {
        label.FontSize = FontSize;
        return Tile(label);
    }

    /// <summary>A switch that keeps to the value it stands for, whoever changes that.</summary>
    public static Widget Switch(string caption, Func<bool> read, Action<bool> write)
    {
        var toggle = new Switch { Name = caption }.At(Anchor.Right).Sized(104, 58);
        toggle.Clicked = () => write(toggle.IsOn);
        toggle.Add(new EveryFrame(() => toggle.IsOn = read()));
        return Tile(AtLeft(Caption(caption), width: -toggle.Width - Gap), toggle);
    }

    /// <summary>A slider of whole numbers that keeps to the value it stands for.</summary>
    public static Widget Slider(Label caption, int min, int max, Func<float> read, Action<float> write)
    {
        var slider = new Slider { Min = min, Max = max, WholeNumbers = true };
        slider.Add(new EveryFrame(() =>
        {
            slider.Changed = null;
            slider.Value = read();
            slider.Changed = write;
        }));
        return Captioned(caption, slider.Sized(0, 56));
    }

    public static Widget Captioned(Label caption, Widget control)
    {
        control.Width = -CaptionWidth - Gap;
        return Tile(AtLeft(caption, CaptionWidth), control.At(Anchor.Right));
    }

    private static Label AtLeft(Label label, float width)
    {
        (label.FontSize, label.Align, label.Width) = (FontSize, TextAlign.Left, width);
        return label.At(Anchor.Left);
    }

    private static Image Tile(params ReadOnlySpan<Widget> content) =>
        new(content) { Color = Palette.CardShade, Radius = 24, Height = RowHeight, Padding = new Insets(22, 0) };

    private sealed class EveryFrame(Action action) : Component
    {
        protected override void OnEnable() => action();

        protected override void OnLateUpdate() => action();
    }
}
