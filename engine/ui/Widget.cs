namespace Vaultplay.Engine.UI;

/// <summary>A rectangle of the interface. It is also a group: its opacity and input switches hold for all inside it.</summary>
public partial class Widget : SceneObject
{
    public Widget(params ReadOnlySpan<Widget> children) : base(string.Empty)
    {
        Name = GetType().Name;
        AddChildren(children);
    }

    public float Opacity { get; set; } = 1;

    /// <summary>Off: the controls in here still cover what lies behind them, but do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the pointer passes through this widget and all inside it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Whether this rectangle itself stops the pointer. Controls, cards and backdrops do; decoration does not.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether children are cut off at this widget's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether nothing shows through it, so that the world need not be drawn behind one that fills the window.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Whether it is on screen as far as it and its groups decide; something else may still cover it.</summary>
    public bool IsVisible => ActiveInScene && Opacity > 0 && (Container?.IsVisible ?? this is Canvas);

    public bool IsInteractable => Interactable && (Container?.IsInteractable ?? true);

    /// <summary>The widget that this one is laid out and drawn in. A canvas has none, wherever it hangs in the scene.</summary>
    internal Widget? Container => this is Canvas ? null : Parent as Widget;

    /// <summary>The child at an index, if it is a widget that takes part in this one's layout and picture.</summary>
    internal Widget? ShownChild(int index) =>
        Children[index] is Widget { Active: true, IsDestroyed: false } child and not Canvas ? child : null;

    public void AddChildren(params ReadOnlySpan<Widget> children)
    {
        foreach (Widget child in children)
        {
            AddChild(child);
        }
    }

    public Tween TweenFade(float to, float seconds) => Tween.To(this, () => Opacity, value => Opacity = value, to, seconds);

    /// <summary>Draws the widget itself, behind its children, into <see cref="UiPainter.Bounds"/>.</summary>
    protected internal virtual void Paint(UiPainter painter)
    {
    }
}
