using Vaultplay.Engine.UI;

namespace Vaultplay.Consent;

/// <summary>The Hindi description. The company's name has its own label: a legacy Hindi font has no Latin letters.</summary>
public sealed class HindiBlockController : Component
{
    public required SceneObject shortCompanyNameBlock;
    public required SceneObject longCompanyNameBlock;
    public required Label shortCompanyNameTextView;
    public required Label longCompanyNameTextView;

    public void SetCompanyName(string companyName)
    {
        bool isShort = companyName.Length < UserConsentLanguage.LongCompanyName;
        (isShort ? shortCompanyNameBlock : longCompanyNameBlock).Active = true;
        (isShort ? shortCompanyNameTextView : longCompanyNameTextView).Text = companyName;
    }
}
