namespace Vaultplay.Services.Backend;

/// <summary>The app backend's remote values. Fetched values count once activated, and then also in later runs.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action ended);

    /// <summary>Hands <paramref name="ended"/> the finished request. What came of it stands in <see cref="Info"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<Task> ended);

    void Activate(Action ended);

    /// <summary>The activated value of a key, else its default, else the empty text.</summary>
    RemoteValue GetValue(string key);
}
