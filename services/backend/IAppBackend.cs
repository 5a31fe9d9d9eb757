namespace Vaultplay.Services.Backend;

/// <summary>The app backend, on which analytics, remote configuration and push messages run.</summary>
public interface IAppBackend
{
    /// <summary>Checks for, and tries to mend, everything the backend needs on this device.</summary>
    void CheckDependencies(Action<DependencyStatus> ended);
}
