/*
 * Builds meshes for the things that runners climb or slide along, fitted to the end points that
 * each obstacle carries. Ropes and poles share Striped, which stacks cylinders in two alternating
 * colours. Ziplines and ladders first bring their end points into the obstacle's own space,
 * because the mesh hangs on that object. A rope also has its segment factory wrapped, so it must
 * be dressed before its segments are made.
 */
using Vaultplay.Race;

namespace Vaultplay.Art;

// Ropes, ziplines, ladders and poles.
public static partial class ObstacleArt
{
    private const float RopeRadius = 0.11f;

    /// <summary>How far from a climber's centre its hands and feet are.</summary>
    private const float RungReach = 0.9f;

    /// <summary>A little longer than a segment, so that a bend shows no gap.</summary>
    private static Mesh RopeSegment => field ??= Twist(-1.06f, 1.06f, bands: 2).Build();

    private static MeshBuilder Twist(float bottom, float top, int bands) => Striped(bottom, top, bands, RopeRadius, Gold, Orange);

    /// <summary>
    /// The bands divide the whole length evenly and the first colour is at the bottom. Callers get
    /// the builder back unbuilt, still with six sides, and can add more shapes.
    /// </summary>
    private static MeshBuilder Striped(float bottom, float top, int bands, float radius, Color first, Color second)
    {
        var mesh = new MeshBuilder { Segments = 6 };
        Vector3 band = Vector3.Up * (top - bottom) / bands;
        for (int i = 0; i < bands; i++)
        {
            Vector3 foot = Vector3.Up * bottom + band * i;
            mesh.Paint(i % 2 == 0 ? first : second).Cylinder(foot, foot + band, radius);
        }

        return mesh;
    }

    private static void DressRope(RopeSpawn rope)
    {
        const float Drop = RopeSpawn.FirstSegmentDrop;
        Show(rope, Twist(-Drop, 0, bands: 4).Paint(Slate).RoundedBox(Vector3.Zero, new Vector3(0.9f, 0.4f, 0.9f), 0.12f));

        // The template stands in for the rope until the segments are made, and so in pictures of the map.
        float end = rope.ropeFinishPosition.LocalPosition.Y;
        // The end lies below the rope's origin, so its y is negative and the minus makes the count
        // positive: an end at -6 gives 18 bands.
        Show(rope.GetInChildren<Rope>()!, Twist(end, -Drop, bands: (int)(-3 * end)));

        // The old factory is kept in a local because the lambda replaces the property; reading the
        // property inside it would make it call itself without end. Dressing the same rope twice
        // would give each segment two renderers.
        Func<Body> makeSegment = rope.ropePrefab;
        rope.ropePrefab = () =>
        {
            Body segment = makeSegment();
            segment.Object.Add(new MeshRenderer(RopeSegment) { CastsShadows = false });
            return segment;
        };
    }

    private static void DressZipline(Zipline zipline)
    {
        const float PulleyRadius = 0.32f;
        Vector3 start = Local(zipline, zipline.startPosition);
        Vector3 finish = Local(zipline, zipline.finishPosition);
        MeshBuilder mesh = NewMesh().Paint(Navy).Cylinder(start, finish, 0.06f);
        foreach (Vector3 end in (ReadOnlySpan<Vector3>)[start, finish])
        {
            mesh.Paint(Gold).Cylinder(end + Vector3.Back * 0.12f, end + Vector3.Forward * 0.12f, PulleyRadius)
                .Paint(Orange).Sphere(end + Vector3.Back * 0.1f, PulleyRadius / 2);
        }

        Show(zipline, mesh);
    }

    private static void DressLadder(LadderPlatform ladder)
    {
        const float HalfWidth = 0.42f, RailsAboveTop = 1.5f;
        Vector3 start = Local(ladder, ladder.startPosition);
        Vector3 finish = Local(ladder, ladder.finishPosition);
        // A leaning ladder has its rungs across the track, along z. An upright one replaces this
        // below with rungs along x.
        Vector3 across = Vector3.Forward * HalfWidth * 1.6f;
        if (ladder.IsUpright)
        {
            // The line is inside the cliff. The rungs face the camera, behind where the runners climb.
            var toRungs = new Vector3(-MathF.Sign(start.X) * (RungReach + 0.1f), 0, RungReach);
            // Moves the ladder towards its own origin in x and away from the camera in z. With
            // start.X at 2 the shift in x is -1.
            start += toRungs;
            finish += toRungs + Vector3.Up * RailsAboveTop;
            across = Vector3.Right * HalfWidth;
        }

        MeshBuilder mesh = NewMesh().Paint(Orange)
            .Capsule(start - across, finish - across, 0.08f)
            .Capsule(start + across, finish + across, 0.08f)
            .Paint(Gold);
        mesh.Segments = 6;
        // Counted after the shift, so an upright ladder's extra 1.5 at the top gets rungs too.
        int rungs = LadderPlatform.RungsAlong(Vector3.Distance(start, finish));
        for (int i = 0; i < rungs; i++)
        {
            // The half step centres each rung in its share of the length: four rungs lie at 0.125,
            // 0.375, 0.625 and 0.875, and none at the very ends.
            Vector3 middle = Vector3.Lerp(start, finish, (i + 0.5f) / rungs);
            mesh.Cylinder(middle - across, middle + across, 0.06f);
        }

        Show(ladder, mesh);
    }

    private static void DressPole(PolePlatform pole)
    {
        const float Radius = 0.1f, Stripe = 0.6f;
        // Only the distance is used. The mesh always rises from the pole's own origin along its
        // local y.
        float length = Vector3.Distance(pole.GetStartPosition(), pole.GetFinishPosition());
        (Color trim, Color stripe) = pole.poleType == PolePlatform.PoleType.Fire ? (Red, Gold) : (Purple, Color.White);
        // The count is rounded down and the bands stretch to fit: a length of 5 gives 8 bands of
        // 0.625.
        MeshBuilder mesh = Striped(0, length, (int)(length / Stripe), Radius, trim, stripe);
        mesh.Segments = 14;
        Show(pole, mesh
            .Paint(trim).Cylinder(Vector3.Zero, Vector3.Up * 0.1f, 0.85f, 0.7f)
            .Paint(Gold).Sphere(Vector3.Up * length, 0.26f));
    }
}
