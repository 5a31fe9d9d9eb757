using Vaultplay.Art;

namespace Vaultplay.Race;

/// <summary>Puts coins together.</summary>
public static class CoinFactory
{
    /// <summary>A little more than the coin's own size: a near miss that counts feels better than one that does not.</summary>
    private const float PickUpRadius = 0.6f;

    public static Coin Build(CoinType type)
    {
        var coin = new SceneObject("Coin", new SphereCollider { Radius = PickUpRadius, IsTrigger = true })
        {
            Children = { CoinModels.Build(type) },
        };
        return coin.Add(new Coin { type = type });
    }

    public static ParticleEmitter BuildSparkle()
    {
        var sparkle = new ParticleEmitter
        {
            Shape = ParticleShapes.Sparkle,
            Colors = [Color.Hex("#FFD23F"), Color.Hex("#FFF3B0"), Color.White],
            Burst = 8,
            Duration = 0,
            Lifetime = (0.25f, 0.45f),
            Speed = (4, 8),
            Size = (0.5f, 0.9f),
            EndScale = 0.2f,
            Drag = 4,
            Spin = 360,
        };
        return new SceneObject("Coin sparkle") { Active = false }.Add(sparkle);
    }
}
