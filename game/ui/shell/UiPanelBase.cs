using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A full screen. It is hidden by going transparent and letting the pointer through; its object stays active.</summary>
public abstract class UiPanelBase : Component
{
    private Widget? _canvasGroup;

    /// <summary>The screen's widgets, with this component on their root. They are laid out on first use.</summary>
    public Widget Root => _canvasGroup ??= Build();

    public bool IsShown => Root.Opacity > 0;

    /// <summary>Every panel gets this call on every switch, so what an override adds runs on hiding too.</summary>
    public virtual void Show(bool value)
    {
        Root.Opacity = value ? 1 : 0;
        Root.Interactable = value;
        Root.BlocksInput = value;
    }

    protected abstract Widget Layout();

    private Widget Build()
    {
        Widget root = Layout();
        root.Name = GetType().Name;
        root.Opacity = 0;
        root.Add(this);
        return root;
    }
}
