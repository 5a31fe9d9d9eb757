namespace Vaultplay.Services.Backend;

/// <summary>Whether the app backend can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
