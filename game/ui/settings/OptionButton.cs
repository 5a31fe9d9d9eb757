/*
 * Draws a two-state switch and passes taps on, but keeps no on/off flag that others could read.
 * The owner builds it once with Layout, picks the look with SetOn or SetOff, and adds a handler to
 * OnClick that decides what a tap changes.
 */
using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A round switch with an icon, which is greyed and struck through while it is off.</summary>
public sealed class OptionButton : Component
{
    public readonly Button button = new();
    public readonly Image render = new() { Radius = Image.Round };
    public readonly Image strokeView = new(Palette.Pink.Face, Image.Round) { Active = false };
    public Action? OnClick;
    public Color onColor = Palette.Green.Face;
    public Color offColor = Palette.Grey.Face;

    public OptionButton() => render.Color = onColor;

    public void SetOn() => (strokeView.Active, render.Color) = (false, onColor);

    public void SetOff() => (strokeView.Active, render.Color) = (true, offColor);

    public Widget Layout(Sprite icon, string term)
    {
        strokeView.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        render.Children.Add([new Image(icon).Sized(120), strokeView.Sized(200, 20)]);
        button.Children.Add([render.At(Anchor.Top).Sized(200), new InkLabel(46) { Term = term, Height = 60 }.At(Anchor.Bottom)]);
        button.Add(this);
        return button.Sized(320, 275);
    }

    /// <summary>
    /// OnClick is looked up at the tap, so handlers added after waking are called too.
    /// </summary>
    protected override void OnWake() => button.Clicked = () => OnClick?.Invoke();
}
