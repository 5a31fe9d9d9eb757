namespace Vaultplay.Consent;

/// <summary>For a developer's scene: deletes every stored preference and plays a first launch's consent flow.</summary>
public sealed class TestUserConsent : Component
{
    protected override void OnFirstFrame()
    {
        Preferences.DeleteAll();
        UserConsentLocalization.Load();
        UserConsentManager.Instance.HandleGdpr(() => { });
    }
}
