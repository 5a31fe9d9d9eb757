namespace Vaultplay.Engine.UI;

/// <summary>Makes whatever is inside it tappable. It swells under the pointer and gives way when pressed.</summary>
public class Button(params ReadOnlySpan<Widget> children) : Control(children)
{
    private const float HoveredScale = 1.03f;
    private const float PressedScale = 0.96f;

    /// <summary>What a tap does. Assign it to replace the action, or add to it like an event.</summary>
    public Action? Clicked { get; set; }

    /// <summary>For a button that answers as soon as the pointer goes down, as a tab does.</summary>
    public Action? PressedDown { get; set; }

    /// <summary>Off for a button that must keep still, such as a backdrop.</summary>
    public bool Springy { get; set; } = true;

    internal override float Emphasis => !Springy ? 1 : IsPressed ? PressedScale : IsHovered ? HoveredScale : 1;

    protected internal override void OnPressed() => PressedDown?.Invoke();

    protected internal override void OnTapped() => Clicked?.Invoke();
}
