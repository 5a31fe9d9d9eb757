using Vaultplay.Engine.UI;

namespace Vaultplay.Consent;

/// <summary>Converts the Unicode text of a label that is set in the legacy Hindi font.</summary>
public sealed class hindiGlyph : Component
{
    public required Label hindiText;

    protected override void OnFirstFrame() => hindiText.Text = UnicodeToKruti.Convert(hindiText.Text);
}
