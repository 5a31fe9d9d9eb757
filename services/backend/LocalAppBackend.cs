namespace Vaultplay.Services.Backend;

/// <summary>A backend that needs nothing installed.</summary>
public sealed class LocalAppBackend(Courier courier) : IAppBackend
{
    /// <summary>
    /// Unscripted, the check ends in the next frame's updates, just ahead of the routine in which a returning player's
    /// consent arrives. Delay it to have that consent arrive while the check runs.
    /// </summary>
    public Script DependencyCheck { get; } = new();

    public int ChecksStarted { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> ended)
    {
        ChecksStarted++;
        courier.Answer(DependencyCheck, () => ended(DependencyStatus.Available), () => ended(DependencyStatus.Unavailable));
    }
}
