using Vaultplay.Engine.UI;
using Vaultplay.Meta;

namespace GameUI;

/// <summary>A popup that offers something for an ad, and tells whoever opened it when it has closed.</summary>
public abstract class OfferPopup(string claimTerm) : Component
{
    public readonly ChunkyButton claimButton = new VideoButton(claimTerm);

    /// <summary>Raised once, at the next closing.</summary>
    public event Action? OnCloseEvent;

    public bool IsOpen => Root.Active;

    protected Widget Root { get; } = new() { Active = false };

    public void Close()
    {
        Root.Active = false;
        claimButton.Clicked = null;
        (Action? handlers, OnCloseEvent) = (OnCloseEvent, null);
        handlers?.Invoke();
    }

    /// <summary>Opens the popup with this offer in place of any earlier one.</summary>
    protected void Offer(RewardedTypes placement, Action reward)
    {
        Root.Active = claimButton.Active = true;
        claimButton.Clicked = () => RewardedAd.Show(Root, placement, reward);
    }

    protected Widget Frame(params ReadOnlySpan<Widget> content)
    {
        Root.Name = GetType().Name;
        Root.Add(this);
        Root.AddChildren(content);
        return Root;
    }
}
