namespace Vaultplay.Services.Ads;

/// <summary>What every kind of ad can report, and be told before a load.</summary>
public interface IAdFormat
{
    event Action? Loaded;

    event Action<ServiceError>? LoadFailed;

    event Action? Clicked;

    event Action<Impression>? RevenuePaid;

    /// <summary>Attaches a value, such as a bid, to the unit's next loads.</summary>
    void SetExtraParameter(string adUnit, string key, object value);
}
