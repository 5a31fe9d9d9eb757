/*
 * Sells packs of gold and offers a free amount for an ad. A tap on a pack locks the packs and
 * starts the purchase, and the purchaser's finish event unlocks them. The packs are set up when
 * billing is ready, and the free amount is written when the remote settings have loaded.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Services.Billing;

namespace GameUI;

/// <summary>The popup that sells gold for money, and gives a little for a watched ad.</summary>
public sealed class IAPPopup : BasePopup
{
    /// <summary>
    /// Paired with the packs by position. Zip stops at the shorter list, so a fifth pack without a
    /// fifth colour would be missing from the grid.
    /// </summary>
    private static readonly Swatch[] PackColors = [Palette.Blue, Palette.Purple, Palette.Pink, Palette.Orange];

    public readonly ChunkyButton _adButton = new VideoButton { TrailingIcon = "coin-plus" }.Sized(560, 150);

    public readonly PackButton[] _packButtons =
        [new(IAPType.GoldPack_1000), new(IAPType.GoldPack_3000), new(IAPType.GoldPack_6000), new(IAPType.GoldPack_15000)];

    public Label _freeGoldText => _adButton.Caption;

    public Widget Layout() => Frame(
        "Store/GoldTitle",
        new Grid([.. _packButtons.Zip(PackColors, (pack, swatch) => pack.Layout(swatch))])
        {
            // Two cells and the gap take 2 * 386 + 36 = 808, just the card's 920 less its side
            // padding of 56 each.
            Columns = 2,
            CellSize = new Vector2(386, 470),
            Spacing = 36,
            Padding = new Insets(0, 0, 0, 12),
        },
        new InkLabel(44) { Term = "Store/FreeGoldHint", Height = 56 },
        _adButton);

    public void PackButtonOnClickEvent(Product? product, string iapKind)
    {
        // Locked before buying, so that a purchase that finishes at once still leaves the packs
        // unlocked.
        DisableAllButtons();
        Purchaser.Instance.BuyPackage(product, iapKind);
    }

    public void OnFinishedProcessEvent() => EnableAllButtons();

    public void OnIAPInitializedEvent() => Array.ForEach(_packButtons, pack => pack.Init());

    public void RemoteConfigOnLoadingCompleted() => _freeGoldText.Text = $"{FreeGold.Amount}";

    public void OnAdButtonClickEvent() => FreeGold.Offer(container);

    public void EnableAllButtons() => Array.ForEach(_packButtons, pack => pack.SetInteractable(true));

    /// <summary>
    /// Covers the packs only; the ad button and the cross keep their state.
    /// </summary>
    public void DisableAllButtons() => Array.ForEach(_packButtons, pack => pack.SetInteractable(false));

    protected override void OnWake()
    {
        _adButton.Clicked = OnAdButtonClickEvent;
        TolvaneOrvikSDK.IAP.OnInitialized += OnIAPInitializedEvent;
        TolvaneOrvikSDK.RemoteConfig.OnLoadingCompleted += RemoteConfigOnLoadingCompleted;
        Array.ForEach(_packButtons, pack => pack.OnClick += PackButtonOnClickEvent);
    }

    protected override void Init()
    {
        base.Init();
        Purchaser.Instance.OnFinishedProcess += OnFinishedProcessEvent;
    }

    protected override void OnDestroy()
    {
        // The SDK's events outlive the popup and would otherwise still call it.
        TolvaneOrvikSDK.IAP.OnInitialized -= OnIAPInitializedEvent;
        TolvaneOrvikSDK.RemoteConfig.OnLoadingCompleted -= RemoteConfigOnLoadingCompleted;
    }
}
