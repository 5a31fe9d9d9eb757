namespace Vaultplay.Services.Social;

/// <summary>A social network that counts app activations for its advertisers.</summary>
public interface ISocialNetwork
{
    bool IsStarted { get; }

    bool LogsEventsAutomatically { get; set; }

    bool CollectsAdvertiserId { get; set; }

    bool TracksForAdvertisers { get; set; }

    /// <summary>Starts the service. Whether that worked stands in <see cref="IsStarted"/> when the attempt has ended.</summary>
    void Start(Action ended);

    void ActivateApp();
}
