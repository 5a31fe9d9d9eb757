/*
 * Makes four ornament meshes once, when the class is first used, and shares them and one material
 * among the ornaments. TrackArt turns to Build for fixture kinds that have no look of their own.
 */
namespace Vaultplay.Art;

/// <summary>Ornaments for the back edge of a deck, each standing on its origin.</summary>
internal static class PropModels
{
    private static readonly Material Painted = new() { Gloss = 0.2f };
    private static readonly Mesh[] Meshes = [Tree(), TrafficCone(), Pennant(), Lamp()];

    /// <summary>
    /// The remainder wraps high variants round, so 5 gives the traffic cone. A variant must not be
    /// negative, since its remainder could be too and the lookup would throw.
    /// </summary>
    public static SceneObject Build(int variant) => new("Ornament", new MeshRenderer(Meshes[variant % Meshes.Length], Painted));

    private static MeshBuilder Begin(string color) => new MeshBuilder { Segments = 10 }.Paint(Color.Hex(color));

    private static Mesh Tree() => Begin("#E8744A").Cylinder(Vector3.Zero, Vector3.Up * 0.45f, 0.26f, 0.36f)
        .Paint(Color.Hex("#8A5A3C")).Cylinder(Vector3.Zero, Vector3.Up * 1.1f, 0.08f)
        .Paint(Color.Hex("#3DD16F")).Sphere(Vector3.Up * 1.3f, 0.5f).Sphere(new Vector3(0.15f, 1.75f, 0), 0.32f)
        .Build();

    /// <summary>
    /// The white band follows the cone's taper about 0.01 outside it: at 0.38 up the cone's radius
    /// is 0.199 and the band's 0.21.
    /// </summary>
    private static Mesh TrafficCone() => Begin("#FF7A2B").Box(Vector3.Up * 0.04f, new Vector3(0.7f, 0.08f, 0.7f))
        .Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.3f, 0.06f)
        .Paint(Color.White).Cylinder(Vector3.Up * 0.38f, Vector3.Up * 0.58f, 0.21f, 0.16f)
        .Build();

    /// <summary>
    /// The flag's straight side runs up the pole from 1.4 to its top at 2.
    /// </summary>
    private static Mesh Pennant() => Begin("#46528F").Capsule(Vector3.Zero, Vector3.Up * 2, 0.05f)
        .Paint(Color.Hex("#FF4F7B")).Extrude([new(0, 1.4f), new(0.85f, 1.7f), new(0, 2)], 0.04f)
        .Build();

    private static Mesh Lamp() => Begin("#46528F").Cylinder(Vector3.Zero, Vector3.Up * 1.7f, 0.1f, 0.05f)
        .Cone(Vector3.Up * 1.95f, Vector3.Up * 2.2f, 0.32f)
        .Paint(Color.Hex("#FFE58A")).Sphere(Vector3.Up * 1.83f, 0.22f)
        .Build();
}
