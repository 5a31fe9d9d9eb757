/*
 * Adds renderers to the obstacles of a level that has already been put together. Dress looks up
 * each kind of obstacle and passes every one to its own method, which reads the obstacle's
 * measurements, builds a mesh in its local space and attaches it through Show. The kinds don't
 * depend on one another, but they share the palette, the paint material and these small helpers.
 */
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>Gives the obstacles of a level their models. Whatever a runner can hold is gold or close to it.</summary>
public static partial class ObstacleArt
{
    private const float PostDepth = 1.8f;
    private const float PostRadius = 0.15f;

    private static readonly Color Gold = Color.Hex("#FFD23F");
    private static readonly Color Orange = Color.Hex("#FD9827");
    private static readonly Color Pink = Color.Hex("#FF4F7B");
    private static readonly Color Red = Color.Hex("#F5333F");
    private static readonly Color Purple = Color.Hex("#9B5CFF");
    private static readonly Color Slate = Color.Hex("#46528F");
    private static readonly Color Navy = Color.Hex("#1B1F45");
    private static readonly Color Steel = Color.Hex("#E6ECFA");
    /// <summary>
    /// Shared by every mesh that goes through Show, so a change to it at run time changes them all.
    /// </summary>
    private static readonly Material Paintwork = new() { Gloss = 0.5f };

    /// <summary>
    /// Call it once for a level: each call adds renderers and removes none.
    /// </summary>
    public static void Dress(SceneObject level)
    {
        level.GetAllInChildren<Gantry>().ForEach(DressGantry);
        level.GetAllInChildren<SwingRotate>().ForEach(DressSwing);
        level.GetAllInChildren<RopeSpawn>().ForEach(DressRope);
        level.GetAllInChildren<Zipline>().ForEach(DressZipline);
        level.GetAllInChildren<LadderPlatform>().ForEach(DressLadder);
        level.GetAllInChildren<PolePlatform>().ForEach(DressPole);
        level.GetAllInChildren<AirBootsPlatform>().ForEach(DressAirBoots);
    }

    private static MeshBuilder NewMesh() => new() { Segments = 10 };

    private static void Show(Component part, MeshBuilder mesh) => part.Object.Add(new MeshRenderer(mesh.Build(), Paintwork));

    /// <summary>
    /// Meshes are drawn relative to their object, so a world position has to be brought into its
    /// space first.
    /// </summary>
    private static Vector3 Local(Component part, Transform point) => part.Transform.InverseTransformPoint(point.Position);

    private static void DressGantry(Gantry gantry)
    {
        var corner = new Vector3(0, 0, PostDepth);
        // The beam starts behind the track at z = 1.8. It ends at -1.75, just past the front end
        // of a swing's bar, if it spans the track, and otherwise at the middle.
        Vector3 tip = corner.WithZ(gantry.SpansTrack ? -SwingHalfWidth - 0.2f : 0);
        MeshBuilder mesh = NewMesh().Paint(Orange).Sphere(corner, PostRadius * 1.9f)
            .Paint(Steel).Cylinder(corner, tip, PostRadius * 0.8f);
        // The feet keep their x and y but are moved to the plane of the posts.
        foreach (Vector3 foot in gantry.Feet.Select(foot => foot.WithZ(PostDepth)))
        {
            mesh.Paint(Steel).Cylinder(foot, corner, PostRadius).Paint(Slate).Sphere(foot, PostRadius * 2.4f);
        }

        Show(gantry, mesh);
    }
}
