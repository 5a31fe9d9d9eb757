namespace Vaultplay.Race;

/// <summary>A coin on the track. Its first child is the part that spins.</summary>
public sealed class Coin : Component
{
    public CoinType type;
    public Transform goldTransform = null!;

    public void PoolCoin() => CoinManager.instance.PoolCoin(this);

    protected override void OnWake() => goldTransform = Object.Children[0].Transform;
}
