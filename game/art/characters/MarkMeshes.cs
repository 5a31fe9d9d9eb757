/*
 * Models a crown and a skull from simple solids around the origin. Paint sets the colour for the
 * shapes that follow it, so the order of calls decides what is coloured how. Details meant to be
 * seen sit at negative z, the side that faces the camera.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>The tokens that float over the first and the last runner. They look towards the camera, down negative z.</summary>
internal static class MarkMeshes
{
    public static Mesh Crown()
    {
        Vector2[] points = [new(-0.46f, 0.22f), new(0, 0.36f), new(0.46f, 0.22f)];
        MeshBuilder crown = new() { Segments = 8 };
        crown.Paint(Gold).Extrude(
            [new(-0.34f, -0.2f), points[0], new(-0.19f, 0.04f), points[1], new(0.19f, 0.04f), points[2], new(0.34f, -0.2f)],
            depth: 0.14f);
        // A ball on each tip, still in gold because nothing has been painted since.
        foreach (Vector2 point in points)
        {
            crown.Sphere(new Vector3(point, 0), 0.085f);
        }

        return crown
            .Paint(Orange).Capsule(new(-0.32f, -0.22f, 0), new(0.32f, -0.22f, 0), 0.09f)
            .Paint(Pink).Sphere(new(0, 0, -0.07f), new Vector3(0.07f, 0.09f, 0.05f))
            .Build();
    }

    public static Mesh Skull()
    {
        MeshBuilder skull = new() { Segments = 10 };
        skull.Paint(White).Sphere(new(0, 0.1f, 0), new Vector3(0.34f, 0.3f, 0.2f));
        // Each pass adds one crossbone and one eye, mirrored by the sign. The bones cross at
        // height 0.04 and lie behind the head, at z 0.1.
        foreach (int side in (int[])[-1, 1])
        {
            skull.Paint(Red).Capsule(new(-0.42f * side, -0.26f, 0.1f), new(0.42f * side, 0.34f, 0.1f), 0.075f);
            skull.Paint(Ink).Sphere(new(0.14f * side, 0.06f, -0.16f), new Vector3(0.095f, 0.11f, 0.05f));
        }

        // Three teeth, at x -0.12, 0 and 0.12.
        foreach (int tooth in (int[])[-1, 0, 1])
        {
            skull.Paint(White).Capsule(new(0.12f * tooth, -0.1f, -0.06f), new(0.12f * tooth, -0.24f, -0.06f), 0.062f);
        }

        return skull.Paint(Ink).Sphere(new(0, -0.07f, -0.16f), 0.04f).Build();
    }
}
