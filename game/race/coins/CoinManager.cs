/*
 * Keeps a level's coins in two lists, activeCoins for those on the track and coinPool for hidden
 * ones awaiting reuse. CreateLevelCoins empties the track, then lays a row along each CoinPath
 * through GetCoin, which builds a coin only when the pool has none of that type. A collected coin
 * returns through Coin.PoolCoin, which reaches this manager by the static instance, so OnWake must
 * have run by then.
 */
namespace Vaultplay.Race;

/// <summary>Lays coins along a level's coin paths, spins them, and pays for those that the player picks up.</summary>
public sealed class CoinManager : Component
{
    private const float DegreesPerSecond = 120;

    public static CoinManager instance = null!;

    /// <summary>Makes a new coin of a type, when the pool has none.</summary>
    public required Func<CoinType, Coin> coinPrefabs;

    /// <summary>Used in turn, so that one may still be playing when the next coin is taken.</summary>
    public required List<ParticleEmitter> coinCollectedParticles;

    public readonly List<Coin> coinPool = [];
    public readonly List<Coin> activeCoins = [];
    public int collectedCoinCountInOneLevel;

    private int coinColelctedParticleIndex;
    private float rotateValue;

    public void CreateLevelCoins()
    {
        collectedCoinCountInOneLevel = 0;
        PoolAllCoins();
        foreach (CoinPath path in Scene.FindComponents<CoinPath>().ToList())
        {
            LayCoinsAlong(path);
        }
    }

    public Coin GetCoin(CoinType type)
    {
        if (coinPool.Find(pooled => pooled.type == type) is { } coin)
        {
            coinPool.Remove(coin);
            coin.Object.Active = true;
        }
        else
        {
            coin = coinPrefabs(type);
            Object.AddChild(coin.Object);
        }

        activeCoins.Add(coin);
        return coin;
    }

    /// <summary>Collects a coin.</summary>
    public void PoolCoin(Coin coin)
    {
        PlayCoinCollectedParticle(coin.goldTransform.Position);
        activeCoins.Remove(coin);
        PutAway(coin);
    }

    /// <summary>
    /// Clears the track without paying: it bypasses PoolCoin, so leftover coins add neither gold
    /// nor sparkle. PutAway must leave activeCoins alone, since changing a list inside its own
    /// ForEach throws.
    /// </summary>
    public void PoolAllCoins()
    {
        activeCoins.ForEach(PutAway);
        activeCoins.Clear();
    }

    /// <summary>
    /// Also does the paying: each call adds one to the level's count and one gold.
    /// </summary>
    public void PlayCoinCollectedParticle(Vector3 pos)
    {
        collectedCoinCountInOneLevel++;
        GameManager.Instance.AddGold(1);

        // With three effects the turns go 0, 1, 2, 0. An empty list would divide by zero.
        ParticleEmitter effect = coinCollectedParticles[coinColelctedParticleIndex++ % coinCollectedParticles.Count];
        effect.Object.Active = true;
        effect.Transform.Position = pos;
        effect.Play();
    }

    protected override void OnWake()
    {
        instance = this;
        coinCollectedParticles.ForEach(effect => Object.AddChild(effect.Object));
    }

    protected override void OnUpdate()
    {
        // One shared angle keeps the coins in step, a full turn every 3 seconds.
        rotateValue = Maths.Repeat(rotateValue + Time.DeltaTime * DegreesPerSecond, 360);
        Quaternion spin = Quaternion.Euler(0, rotateValue, 0);
        foreach (Coin coin in activeCoins)
        {
            coin.goldTransform.LocalRotation = spin;
        }
    }

    private void LayCoinsAlong(CoinPath path)
    {
        // A spacing of 0 would never move position towards 1, and the loop would lay coins without
        // end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(path.GetCoinDistance());
        Spline spline = path.GetComputer();
        for (float position = 0; position < 1; position = spline.Travel(position, path.GetCoinDistance()))
        {
            GetCoin(path.GetPathType()).Transform.Position = spline.Evaluate(position);
        }
    }

    private void PutAway(Coin coin)
    {
        coin.Object.Active = false;
        coinPool.Add(coin);
    }
}
