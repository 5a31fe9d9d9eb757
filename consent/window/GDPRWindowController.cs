/*
 * Fills the privacy window that GDPRWindowLayout.Open has built. Initialize sets pictures and
 * texts in the default font, lets the Hindi or Thai step restyle them, marks text that is in
 * visual order already, and then assigns the button actions. AddOnClickListener has to come after
 * Initialize, which assigns the accept action afresh and so drops listeners added earlier.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Consent;

/// <summary>The privacy window: fills in its texts in whatever script they come, and wires its three buttons.</summary>
public sealed class GDPRWindowController : Component
{
    private const float ThaiCaptionSize = 80;
    private const float ThaiDescriptionSize = 60;

    public required Label _headerTextQuarn;
    public required Label _gdprTextQuarn;
    public required Label _termsTextQuarn;
    public required Label _privacyTextQuarn;
    public required Label _acceptTextQuarn;
    public required Button _acceptButton;
    public required Button _termsButton;
    public required Button _privacyButton;
    public required string thaiFont;

    /// <summary>The legacy Hindi font, or null to show Hindi as Unicode.</summary>
    public required string? hindiFontChankaya;

    public required string defaultFont;
    public required HindiBlockController hindiBlockController;
    public required Image logoImage;
    public required Image secondImage;
    public required Label isoIosText;

    private Label[] Captions => [_headerTextQuarn, _termsTextQuarn, _privacyTextQuarn, _acceptTextQuarn];

    /// <summary>
    /// The captions and the description. The Hindi step restyles Captions alone, because it hides
    /// the description.
    /// </summary>
    private Label[] Labels => [.. Captions, _gdprTextQuarn];

    public void Initialize(
        Action onAccept, string headerText, string mainText, string termsButton, string privacyButton, string linkTerms,
        string linkPrivacy, string accept, bool isHindi, bool goesOverflow, bool isThai, string companyName, Sprite companyLogo,
        Sprite? secondLogo)
    {
        logoImage.Sprite = companyLogo;
        secondImage.Sprite = secondLogo;
        secondImage.Active = secondLogo is not null;
        isoIosText.Active = !App.IsDevelopmentBuild;

        _headerTextQuarn.Text = headerText;
        _gdprTextQuarn.Text = mainText;
        _termsTextQuarn.Text = termsButton;
        _privacyTextQuarn.Text = privacyButton;
        _acceptTextQuarn.Text = accept;
        UseFont(Labels, defaultFont);
        // Runs after the default font is set, since both branches override it. Hindi wins if both
        // flags are set.
        if (isHindi)
        {
            SetUpHindi(companyName);
        }
        else if (isThai)
        {
            SetUpThai();
        }

        if (goesOverflow)
        {
            // Comes after the Hindi conversion, which would otherwise be handed the override
            // characters along with the text.
            KeepVisualOrder();
        }

        _acceptButton.Clicked = onAccept;
        _termsButton.Clicked = () => App.OpenLink(linkTerms);
        _privacyButton.Clicked = () => App.OpenLink(linkPrivacy);
    }

    /// <summary>Runs after the accept action, and after the listeners added before it.</summary>
    public void AddOnClickListener(Action onConfirmed) => _acceptButton.Clicked += onConfirmed;

    private static void UseFont(Label[] labels, string font) => Array.ForEach(labels, label => label.FontFamily = font);

    private void SetUpHindi(string companyName)
    {
        if (hindiFontChankaya is not null)
        {
            UseFont(Captions, hindiFontChankaya);
            Array.ForEach(Captions, caption => caption.Text = UnicodeToKruti.Convert(caption.Text));
        }

        // The block takes the place of the description. Both of its variants start inactive, and
        // SetCompanyName turns on the one that suits the length of the name.
        hindiBlockController.Object.Active = true;
        hindiBlockController.SetCompanyName(companyName);
        _gdprTextQuarn.Active = false;
    }

    private void SetUpThai()
    {
        UseFont(Labels, thaiFont);
        Array.ForEach(Captions, caption => caption.FontSize = ThaiCaptionSize);
        _gdprTextQuarn.FontSize = ThaiDescriptionSize;
    }

    private void KeepVisualOrder()
    {
        // A line in visual order has the end of its sentence at the left. Wrapping would put that
        // end on the upper line and the beginning below it.
        _gdprTextQuarn.Wraps = false;
        Array.ForEach(Labels, label => label.Text = VisualOrder.Keep(label.Text));
    }
}
