/*
 * Lets callers switch event collection on or off, describe the user and log named events with
 * parameters.
 */
namespace Vaultplay.Services.Backend;

/// <summary>The app backend's event collection.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
