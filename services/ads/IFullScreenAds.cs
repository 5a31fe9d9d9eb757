namespace Vaultplay.Services.Ads;

/// <summary>Interstitial or rewarded ads. Each load is good for one showing.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action? Displayed;

    event Action<ServiceError>? DisplayFailed;

    /// <summary>Raised by rewarded ads only, before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
