/*
 * Builds one gold pack as a button and fills in its price once the store knows the product. Layout
 * returns the widget and attaches the component to it. On the first frame Init looks the product
 * up, and a click passes whatever was found to OnClick, so the purchase itself is left to the
 * subscribers.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Services.Billing;

namespace GameUI;

/// <summary>One gold pack of the gold popup: a heap of gold, its amount, and the app store's price.</summary>
public sealed class PackButton(IAPType iapType) : Component
{
    private const string UnknownPrice = "…";
    private const float DisabledOpacity = 0.55f;

    public readonly IAPType _iapType = iapType;
    public readonly Label _goldText = new OutlinedLabel(72) { Color = Palette.Gold };
    public readonly Label _priceText = new OutlinedLabel(52) { Text = UnknownPrice };
    public readonly Button _button = new();

    private Product? _product;

    /// <summary>The product, unless the app store has yet to answer, and the purchase kind.</summary>
    public event Action<Product?, string>? OnClick;

    /// <summary>
    /// Takes the second of the parts between underscores, so a kind named A_500 gives 500. A name
    /// without an underscore would throw.
    /// </summary>
    private string PackLabel => _iapType.ToString().Split('_')[1];

    public Widget Layout(Swatch swatch)
    {
        _goldText.Text = PackLabel;
        _button.AddChildren(
            new Image(swatch.Lip, 44).At(Anchor.Center, 0, -12),
            new Image { Color = swatch.Face.Lighter(0.35f), BottomColor = swatch.Face, Radius = 44 },
            new Sunburst(Color.White.WithAlpha(0.5f), 330).At(Anchor.Top, 0, -4),
            new Image($"art/gold-pack-{(int)_iapType}").At(Anchor.Top, 0, -22).Sized(310, 248),
            _goldText.At(Anchor.Bottom, 0, 122).Sized(-40, 92),
            new Image(_priceText) { Color = Palette.Green.Face, Radius = 30, BorderWidth = 6, Padding = new Insets(20, 8) }
                .At(Anchor.Bottom, 0, 24).Sized(-64, 94));
        _button.Add(this);
        return _button;
    }

    public void Init()
    {
        // A null product leaves the placeholder price in place. Nothing here repeats the lookup,
        // so a later answer shows only if Init is called again.
        _product = TolvaneOrvikSDK.IAP.GetProductInfo(Purchaser.Instance.GetIAP_ID(_iapType));
        if (_product is not null)
        {
            (_goldText.Text, _priceText.Text) = (PackLabel, _product.LocalizedPriceText);
        }
    }

    public void SetInteractable(bool value) => (_button.Interactable, _button.Opacity) = (value, value ? 1 : DisabledOpacity);

    public void OnButtonClickEvent() => OnClick?.Invoke(_product, _iapType.ToString());

    protected override void OnWake() => _button.Clicked = OnButtonClickEvent;

    protected override void OnFirstFrame() => Init();
}
