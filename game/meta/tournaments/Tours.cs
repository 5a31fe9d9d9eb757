namespace Vaultplay.Meta;

/// <summary>The root of the remote key that lists the cups.</summary>
public sealed class Tours
{
    public List<TourInfo> tourInfos = [];
}
