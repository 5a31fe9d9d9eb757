using Vaultplay.Engine.UI;

namespace GameUI;

/// <summary>A modal box over a dimmed screen. A tap on the background or on the cross closes it.</summary>
public abstract class BasePopup : Component
{
    private const float BounceHigh = 1.01f;
    private const float BounceLow = 0.99f;

    public readonly Widget bg = new() { Active = false };
    public readonly Card container = new() { Active = false, Width = 920, Spacing = 30, Padding = new Insets(56, 40, 56, 56) };
    public readonly Button bgButton = new Backdrop();
    public readonly Button exitButton = new IconButton("close");

    /// <summary>Seconds of each step of the bounce.</summary>
    public float duration = 0.1f;

    private bool isShow;

    public bool IsShown => isShow;

    public virtual void ShowPopup()
    {
        if (isShow)
        {
            return;
        }

        isShow = true;
        Tween.KillAll(bg);
        Tween.KillAll(container);
        bg.Active = container.Active = true;
        bg.Opacity = 1;
        container.Transform.LocalScale = new Vector3(BounceHigh);
        new Sequence(container)
            .Append(container.Transform.TweenScale(BounceLow, duration))
            .Append(container.Transform.TweenScale(1, duration));
    }

    public virtual void HidePopup()
    {
        isShow = false;
        bg.Opacity = 0;
        container.Transform.LocalScale = Vector3.Zero;
        bg.Active = container.Active = false;
    }

    protected sealed override void OnFirstFrame() => Init();

    protected virtual void Init()
    {
        HidePopup();
        bgButton.Clicked = exitButton.Clicked = HidePopup;
    }

    /// <summary>The popup's widget: its heading with the cross, and the content in a column below.</summary>
    protected Widget Frame(string titleTerm, params ReadOnlySpan<Widget> content)
    {
        bg.AddChild(bgButton);
        var title = new Title(92) { Term = titleTerm, Width = -290 };
        container.AddChildren([new Widget(title, exitButton.At(Anchor.Right)) { Height = 130 }, .. content]);
        return new Widget(bg, container) { Name = GetType().Name, Components = { this } };
    }
}
