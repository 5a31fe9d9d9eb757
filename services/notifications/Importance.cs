namespace Vaultplay.Services.Notifications;

/// <summary>How much a channel may disturb. A channel of no importance shows nothing.</summary>
public enum Importance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
