namespace Vaultplay.Services.Billing;

/// <summary>The kinds of store that billing can run on.</summary>
public enum AppStore
{
    Other,
    Android,
    IOS,
    Mac,
}
