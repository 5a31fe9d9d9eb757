/*
 * Models an animated treasure chest in code, together with its coins and its burst of stars. Build
 * makes a mesh whose vertices belong to one of two bones, box or lid, and joins it to a skeleton
 * and an animation graph that all chests share. Callers drive the animator with the two triggers,
 * and the clip functions pose the bones from a phase that runs from 0 to 1. Heap and Burst create
 * separate objects, positioned relative to the chest's floor, for the caller to place.
 */
using static Vaultplay.Art.Dye;

namespace Vaultplay.Art;

/// <summary>A treasure chest that stands on y = 0 and faces the camera, and what comes out of it.</summary>
public static class ChestModel
{
    public const string Closed = "Closed";
    public const string RotationTrigger = "Rotation";
    public const string OpenTrigger = "Open";

    /// <summary>The height of the rim, which the treasure lies level with.</summary>
    public const float RimHeight = 0.6f;

    /// <summary>
    /// These are positions in Skeleton's bone list, so the two must keep the same order.
    /// </summary>
    private const int BoxBone = 0, LidBone = 1;
    private const float Width = 1.2f, Depth = 0.84f, Wall = 0.08f, Band = 0.14f;
    private const float OpenDegrees = 112;

    /// <summary>The share of the opening for which the chest crouches and rattles before its lid flies up.</summary>
    private const float WindUp = 0.25f;

    private static readonly Color Wood = Color.Hex("#D9662B");
    private static readonly Color DarkWood = Color.Hex("#AF522E");
    private static readonly Color Brass = Color.Hex("#FFC226");
    private static readonly Material Lacquer = new() { Gloss = 0.55f, ReceivesShadows = false };
    /// <summary>
    /// The lid hangs from the box at the top of the back edge, its hinge. It therefore follows each
    /// hop and squash of the box and turns about that edge.
    /// </summary>
    private static readonly Skeleton Skeleton =
        new(new Bone(-1, Vector3.Zero), new Bone(BoxBone, new Vector3(0, RimHeight, Depth / 2)));

    /// <summary>
    /// Closed leaves the pose untouched. Turning leads on to Waiting by itself, while Opening has
    /// no transition of its own and so holds the chest open. The two triggers belong to the graph,
    /// not to a single state.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        [
            new(Closed, new Clip(1, (_, _) => { })),
            new("Turning", new Clip(0.7f, Turn)) { FadeSeconds = 0, Transitions = [new("Waiting") { After = 1 }] },
            new("Waiting", new Clip(2.7f, Fidget) { Loops = true }),
            new("Opening", new Clip(1.2f, Open)),
        ],
        new Transition("Opening") { Trigger = OpenTrigger },
        new Transition("Turning") { Trigger = RotationTrigger });

    private static Mesh HeapMesh => field ??= BuildHeap();

    /// <summary>
    /// The mesh is built anew for each chest because the gem's colour is baked into it; skeleton,
    /// graph and material are shared.
    /// </summary>
    public static Animator Build(Color gem)
    {
        var animator = new Animator(Skeleton, Graph);
        var skin = new SceneObject("Skin", new SkinnedMeshRenderer { Mesh = BuildChest(gem), Material = Lacquer });
        new SceneObject("Chest", animator).AddChild(skin);
        return animator;
    }

    /// <summary>The coins that fill a chest.</summary>
    public static MeshRenderer Heap() => AtRim("Gold").Add(new MeshRenderer(HeapMesh, Lacquer));

    /// <summary>The fountain of stars as the lid flies up.</summary>
    public static ParticleEmitter Burst() => AtRim("Burst").Add(new ParticleEmitter
    {
        Burst = 34,
        Rate = 46,
        Duration = 1.1f,
        Shape = ParticleShapes.Sparkle,
        Colors = [Gold, White, Cream, Gold],
        Lifetime = (0.6f, 1),
        Size = (0.14f, 0.36f),
        EndScale = 0.3f,
        Area = new(0.7f, 0.1f, 0.3f),
        Spread = 30,
        Speed = (2, 5),
        Gravity = 4,
        Drag = 1.4f,
        Spin = 260,
    });

    /// <summary>
    /// One wall's thickness below the rim, at 0.52, so that the round top of the heap rises above
    /// the rim but its edge stays inside.
    /// </summary>
    private static SceneObject AtRim(string name) => new(name) { Position = Vector3.Up * (RimHeight - Wall) };

    private static void Turn(Pose pose, float phase)
    {
        pose[BoxBone].Rotation = Quaternion.Euler(0, 360 * Ease.OutCubic.Evaluate(phase), 0);
        // One hop that begins and ends on the ground. The easing puts its peak of 0.3 early, at a
        // phase of about 0.29, where OutQuad reaches one half.
        pose[BoxBone].Offset = Vector3.Up * (0.3f * MathF.Sin(MathF.PI * Ease.OutQuad.Evaluate(phase)));
    }

    /// <summary>Sways, and now and then rattles its lid as if something wanted out.</summary>
    private static void Fidget(Pose pose, float phase)
    {
        // Rises from 0 at phase 0.6 to 1 at 0.7 and is back at 0 at 0.8, about half a second of
        // the 2.7 second loop.
        float rattle = MathF.Sin(MathF.PI * Maths.InverseLerp(0.6f, 0.8f, phase));
        // The sway makes one full wave per loop, so the end meets the start without a jump.
        pose[BoxBone].Rotation = Quaternion.Euler(0, 12 * MathF.Sin(MathF.Tau * phase), 3 * rattle * MathF.Sin(90 * phase));
        pose[BoxBone].Offset = Vector3.Up * (0.05f * rattle);
        // Abs keeps the angle from going negative, which would push the lid down into the box.
        pose[LidBone].Rotation = Quaternion.Euler(7 * rattle * MathF.Abs(MathF.Sin(60 * phase)), 0, 0);
    }

    private static void Open(Pose pose, float phase)
    {
        float crouch = Maths.Clamp01(phase / WindUp);
        float spring = Ease.OutElastic.Evaluate(Maths.InverseLerp(WindUp, 1, phase));
        // The lid flies up between phases 0.25 and 0.5, which is 0.3 to 0.6 seconds into the clip.
        // OutBack carries it a little past 112 degrees before it settles.
        float lift = Ease.OutBack.Evaluate(Maths.InverseLerp(WindUp, 2 * WindUp, phase));
        // Positive while crouching, negative when the spring overshoots and stretches the chest,
        // and 0 at the end. At phase 0.125 crouch is 0.5 and squash 0.1, so the box is 0.9 high
        // and 1.05 wide.
        float squash = 0.2f * (crouch - spring);
        pose[BoxBone].Scale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
        // Scaled by squash, so the rattle dies away together with the spring.
        pose[BoxBone].Rotation = Quaternion.Euler(0, 0, 20 * squash * MathF.Sin(110 * phase));
        pose[LidBone].Rotation = Quaternion.Euler(OpenDegrees * lift, 0, 0);
    }

    private static Mesh BuildChest(Color gem)
    {
        var mesh = new MeshBuilder { Bone = BoxBone };
        AddBox(mesh);
        // The builder gives new vertices its current bone, so this has to change between box and
        // lid. Both are modelled where they are when the chest is shut.
        mesh.Bone = LidBone;
        AddLid(mesh, gem);
        return mesh.Build();
    }

    private static void AddBox(MeshBuilder mesh)
    {
        const int Planks = 3;
        const float PlankHeight = RimHeight / Planks;
        // Fills only the lower half, from 0 to 0.3, and leaves room above it for the coins.
        mesh.Paint(Cocoa).Box(new(0, RimHeight / 4, 0), new(Width - Wall, RimHeight / 2, Depth - Wall));
        for (int plank = 0; plank < Planks; plank++)
        {
            AddFrame(mesh.Paint(plank % 2 == 0 ? DarkWood : Wood), (plank + 0.5f) * PlankHeight, PlankHeight, Wall);
        }

        AddFrame(mesh.Paint(Brass), RimHeight - 0.04f, 0.09f, Wall * 1.7f);
        AddFrame(mesh, 0.05f, 0.1f, Wall * 1.7f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (int face in (ReadOnlySpan<int>)[-1, 1])
            {
                Vector3 post = new(side * (Width - Band) / 2, RimHeight / 2, face * (Depth - Band) / 2);
                mesh.Paint(Brass).RoundedBox(post, new(Band * 1.3f, RimHeight, Band * 1.3f), 0.03f)
                    .Paint(Cream).Sphere(post + new Vector3(0, 0, face * Band * 0.62f), 0.035f);
            }
        }
    }

    /// <summary>Four boards round the outline of the chest, at one height.</summary>
    private static void AddFrame(MeshBuilder mesh, float y, float height, float thickness)
    {
        // Thicker boards grow outwards and inwards alike, so their length has to grow as well to
        // close the corners. The brass, 0.136 thick, stands out 0.028 beyond the wood on each
        // side.
        float overhang = thickness - Wall;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.RoundedBox(new(0, y, side * (Depth - Wall) / 2), new(Width + overhang, height, thickness), 0.02f)
                .RoundedBox(new(side * (Width - Wall) / 2, y, 0), new(thickness, height, Depth + overhang), 0.02f);
        }
    }

    private static void AddLid(MeshBuilder mesh, Color gem)
    {
        const float Radius = Depth / 2;
        Vector3 across = new(0, 90, 0);
        // The arch is a profile that is extruded along z; the quarter turn lays it across the
        // chest's width.
        mesh.At(new(0, RimHeight, 0), across).Paint(Wood).Extrude(Arch(Radius), Width - Wall / 2);
        foreach (float x in (ReadOnlySpan<float>)[(Band - Width) / 2, 0, (Width - Band) / 2])
        {
            // Slightly higher and wider than the wood, so that the straps lie on top of it.
            mesh.At(new(x, RimHeight + 0.01f, 0), across).Paint(Brass).Extrude(Arch(Radius + 0.025f), Band * 1.25f);
        }

        // At with zero drops the last strap's position and turn, which would otherwise apply to
        // this frame too.
        AddFrame(mesh.At(Vector3.Zero), RimHeight + 0.05f, 0.09f, Wall * 1.7f);
        mesh.Paint(Wine).Box(new(0, RimHeight, 0), new(Width - Band * 1.6f, 0.02f, Depth - Band * 1.6f));

        Vector3 clasp = new(0, RimHeight - 0.02f, -Radius - 0.05f);
        Vector2[] shield = [new(0, -0.25f), new(0.17f, -0.1f), new(0.17f, 0.17f), new(-0.17f, 0.17f), new(-0.17f, -0.1f)];
        // The gold shield is smaller in outline and thicker than the orange one, which leaves an
        // orange border round it. The clasp is part of the lid and rises with it.
        mesh.At(clasp).Paint(Orange).Extrude(shield, 0.06f)
            .At(clasp, scale: new Vector3(0.82f, 0.82f, 1.3f)).Paint(Gold.Lighter(0.35f)).Extrude(shield, 0.06f)
            .At(clasp).Paint(gem).Sphere(new(0, 0, -0.04f), new Vector3(0.095f, 0.11f, 0.06f));
    }

    private static Vector2[] Arch(float radius)
    {
        const int Steps = 12;
        // Thirteen points, 15 degrees apart, run from the right over the top to the left, with the
        // height flattened by 5 percent.
        return [.. Enumerable.Range(0, Steps + 1).Select(step => MathF.SinCos(MathF.PI * step / Steps))
            .Select(turn => new Vector2(turn.Cos, turn.Sin * 0.95f) * radius)];
    }

    private static Mesh BuildHeap()
    {
        const int Coins = 30;
        const float GoldenAngle = 2.4f;
        Vector3 mound = new(Width / 2 - Wall, 0.24f, Depth / 2 - Wall);
        var mesh = new MeshBuilder { Segments = 10 };
        mesh.Paint(Orange).Sphere(Vector3.Zero, mound);
        for (int i = 0; i < Coins; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            // The square root spreads the coins evenly over the area instead of crowding them in
            // the middle: coin 15 of 30 lies at 0.65, not 0.46. Reach stays below 0.92, so the
            // root in the next line never gets a negative number.
            float reach = 0.92f * MathF.Sqrt((float)i / Coins);
            Vector3 place = mound * new Vector3(cos * reach, MathF.Sqrt(1 - reach * reach) + 0.1f, sin * reach);
            // Coins lean more the further out they lie. The remainder of i by 3 varies tilt and
            // brightness in a fixed pattern, so the heap looks loose but is the same each time.
            mesh.At(place, new Vector3(sin * reach * 30 - 10 - i % 3 * 14, 0, -cos * reach * 40))
                .Paint(Brass.Lighter(i % 3 * 0.12f)).Cylinder(Vector3.Zero, Vector3.Up * 0.035f, 0.11f);
        }

        return mesh.Build();
    }
}
