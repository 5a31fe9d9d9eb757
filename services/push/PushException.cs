namespace Vaultplay.Services.Push;

/// <summary>A request that the push service refused.</summary>
public sealed class PushException(PushError error, string message) : Exception(message)
{
    public PushError Error { get; } = error;
}
