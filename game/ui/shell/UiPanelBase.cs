using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>A full screen. It is hidden by going transparent and letting the pointer through; its object stays active.</summary>
public abstract class UiPanelBase : Component
{
    private Widget? _canvasGroup;
    private Action<int>? goldHandler;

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

    /// <summary>Gives the handler the gold in the wallet now and, while the panel is shown, after every change.</summary>
    protected void FollowGold(Action<int> handler)
    {
        GameManager.GoldCountChanged -= goldHandler;
        goldHandler = IsShown ? handler : null;
        GameManager.GoldCountChanged += goldHandler;
        handler(GameManager.Instance.GoldCount);
    }

    protected override void OnDestroy() => GameManager.GoldCountChanged -= goldHandler;

    private Widget Build()
    {
        Widget root = Layout();
        root.Name = GetType().Name;
        root.Opacity = 0;
        root.Add(this);
        return root;
    }
}
