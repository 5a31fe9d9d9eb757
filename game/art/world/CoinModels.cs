using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>What coins look like: a gold coin, a star and a gem, each about a unit across.</summary>
public static class CoinModels
{
    private static readonly Color Gold = Color.Hex("#FFDC45");
    private static readonly Color DeepGold = Color.Hex("#FFB21F");

    /// <summary>Unlit, because gold in blue shade turns olive.</summary>
    private static readonly Material Polished = new() { Unlit = true, OutlineColor = Color.Hex("#A85400") };

    private static readonly Mesh[] MeshesByType = [Coin(), Star(), Gem()];

    /// <summary>The part of a coin that spins.</summary>
    public static SceneObject Build(CoinType type) =>
        new("Gold", new MeshRenderer(MeshesByType[(int)type], Polished) { CastsShadows = false });

    private static Mesh Coin() => new MeshBuilder { Segments = 14 }
        .At(Vector3.Zero, new Vector3(90, 0, 0))
        .Paint(Gold)
        .Lathe([new(0.34f, -0.05f), new(0.37f, -0.1f), new(0.48f, -0.1f), new(0.48f, 0.1f), new(0.37f, 0.1f), new(0.34f, 0.05f)])
        .Paint(DeepGold).Lathe([new(0, -0.05f), new(0.34f, -0.05f)]).Lathe([new(0.34f, 0.05f), new(0, 0.05f)])
        .At(Vector3.Zero)
        .Paint(Gold.Lighter(0.55f)).Box(Vector3.Zero, new Vector3(0.12f, 0.4f, 0.17f))
        .Build();

    private static Mesh Star() => Faceted(Outline.Star(5, 0.6f, 0.31f), 0.2f, Gold.Lighter(0.2f), DeepGold.Lighter(0.15f));

    private static Mesh Gem() => Faceted(
        [new(0, -0.55f), new(0.5f, 0.14f), new(0.28f, 0.44f), new(-0.28f, 0.44f), new(-0.5f, 0.14f)],
        0.3f,
        Color.Hex("#FF8FB5"),
        Color.Hex("#FF4F7B"));

    /// <summary>An outline that rises to a point on both sides, in facets of two alternating colours.</summary>
    private static Mesh Faceted(Vector2[] outline, float height, Color first, Color second)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector3 from, Vector3 to) = (new(outline[i], 0), new(outline[(i + 1) % outline.Length], 0));
            mesh.Paint(i % 2 == 0 ? first : second)
                .Quad(to, from, Vector3.Back * height, Vector3.Back * height)
                .Quad(from, to, Vector3.Forward * height, Vector3.Forward * height);
        }

        return mesh.Build();
    }
}
