namespace Vaultplay.Art;

/// <summary>The modeller's tools for a figure. Each shape is given as many sides as its size and distance deserve.</summary>
internal sealed partial class Sculpt(bool isCloseUp, float squareness)
{
    private const float CloseUpFineness = 4.6f, DistantFineness = 1.5f;

    private static readonly Vector2[] CoarseLeaf = [new(0.6f, 0), new(1, 0.3f), new(0.7f, 0.7f), new(0, 1)];

    private static readonly Vector2[] FineLeaf =
    [
        new(0, -0.04f), new(0.6f, 0), new(0.92f, 0.14f), new(1, 0.32f),
        new(0.88f, 0.54f), new(0.56f, 0.78f), new(0.2f, 0.96f), new(0, 1),
    ];

    private readonly MeshBuilder mesh = new() { Textured = false };
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool isMirrored;

    /// <summary>Whether the smallest details are worth their triangles.</summary>
    public bool IsCloseUp => isCloseUp;

    private Matrix4x4 FrameOfThisSide => frame * Matrix4x4.CreateScale(isMirrored ? -1 : 1, 1, 1);

    /// <summary>What follows moves with a bone, and is measured from the floor.</summary>
    public Sculpt On(int bone)
    {
        frame = Matrix4x4.Identity;
        return Following(bone);
    }

    /// <summary>What follows is measured from the middle of the head.</summary>
    public Sculpt OnHead(int bone = Rig.Head)
    {
        frame = Matrix4x4.CreateTranslation(Rig.Skull);
        return Following(bone);
    }

    /// <summary>What follows bends with a dangling bone: not at all at its joint, and fully from this far away.</summary>
    public Sculpt Swaying(int bone, float length)
    {
        int own = OfThisSide(bone);
        (int parent, Vector3 joint) = Rig.Skeleton[own];
        mesh.Skinning = point => new BoneWeights(parent, own, Maths.Clamp01(Vector3.Distance(point, joint) / length));
        return this;
    }

    public Sculpt Paint(Color color)
    {
        mesh.Paint(color).Textured = false;
        return this;
    }

    /// <summary>What follows is covered in a part of the shirt's texture.</summary>
    public Sculpt Wearing((Vector2 Corner, Vector2 Size) area)
    {
        mesh.Paint(Color.White).Textured = true;
        mesh.TextureArea = area;
        return this;
    }

    /// <summary>Models something on the right, and its mirror image on the left.</summary>
    public Sculpt Pair(Action<Sculpt> model)
    {
        model(this);
        isMirrored = true;
        model(this);
        isMirrored = false;
        return this;
    }

    /// <summary>Models something about an origin of its own, such as a hat worn at an angle.</summary>
    public Sculpt Placed(Vector3 position, Vector3 angles, Action<Sculpt> model)
    {
        Matrix4x4 outer = frame;
        frame = Placement(position, angles) * outer;
        model(this);
        frame = outer;
        return this;
    }

    public Sculpt Each(int count, Action<int> model)
    {
        for (int i = 0; i < count; i++)
        {
            model(i);
        }

        return this;
    }

    /// <summary>Models several things, each turned a step further about the origin: petals, teeth, a mane.</summary>
    public Sculpt Fan(int count, Vector3 first, Vector3 step, Action<int> model) =>
        Each(count, i => Placed(Vector3.Zero, first + step * i, _ => model(i)));

    public Sculpt Ball(Vector3 centre, float radius) => Ball(centre, new Vector3(radius));

    public Sculpt Ball(Vector3 centre, Vector3 radii, Vector3 angles = default) =>
        Add(Vector3.Sum(radii) / 3, shape => shape.Sphere(Vector3.Zero, radii), centre, angles);

    public Sculpt Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Add(radius, shape => shape.Capsule(from, to, radius, endRadius));

    public Sculpt Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Add(radius, shape => shape.Cylinder(from, to, radius, endRadius));

    public Sculpt Spike(Vector3 foot, Vector3 tip, float radius) => Rod(foot, tip, radius, 0);

    public Sculpt Ring(Vector3 centre, float radius, float thickness, Vector3 angles = default, float depth = 1)
    {
        Vector2[] section = [.. Outline.Regular(isCloseUp ? 8 : 4, thickness).Select(point => point + new Vector2(radius, 0))];
        return Turned(centre, [.. section, section[0]], angles, depth);
    }

    public Sculpt Block(Vector3 centre, Vector3 size, float rounding) =>
        Add(rounding, shape => isCloseUp ? shape.RoundedBox(centre, size, rounding) : shape.Box(centre, size));

    /// <summary>An outline in x and y, given some thickness.</summary>
    public Sculpt Slab(Vector3 centre, IReadOnlyList<Vector2> outline, float thickness, Vector3 angles = default) =>
        Add(thickness, shape => shape.Extrude(outline, thickness), centre, angles);

    /// <summary>A profile of radius and height, bottom first, turned on a lathe and then flattened from front to back.</summary>
    public Sculpt Turned(Vector3 centre, Vector2[] profile, Vector3 angles = default, float depth = 1) =>
        Add(profile.Max(point => point.X), shape => shape.Lathe(profile), centre, angles, depth);

    /// <summary>A pointed oval standing on its base: an ear, a leaf, a feather or a flame.</summary>
    public Sculpt Leaf(Vector3 foot, float width, float length, Vector3 angles = default, float depth = 0.45f) =>
        Turned(foot, [.. (isCloseUp ? FineLeaf : CoarseLeaf).Select(point => point * new Vector2(width, length))], angles, depth);

    /// <summary>A tapering hose that curves smoothly past the points.</summary>
    public Sculpt Hose(float radius, float endRadius, params Vector3[] points) =>
        Add(MathF.Max(radius, endRadius), shape => shape.Tube(isCloseUp ? Rounded(Rounded(points)) : points, radius, endRadius));

    public Mesh Build() => mesh.Build();

    private static Vector3[] Rounded(Vector3[] points) =>
    [
        points[0],
        .. points.Zip(points.Skip(1), (a, b) => new[] { (3 * a + b) / 4, (a + 3 * b) / 4 }).SelectMany(cut => cut),
        points[^1],
    ];

    private static Matrix4x4 Placement(Vector3 position, Vector3 angles) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles)) * Matrix4x4.CreateTranslation(position);

    private Sculpt Following(int bone)
    {
        (mesh.Bone, mesh.Skinning) = (OfThisSide(bone), null);
        return this;
    }

    private int OfThisSide(int bone) => isMirrored ? Rig.Twin(bone) : bone;

    private int SidesFor(float radius) =>
        Math.Max(4, (int)MathF.Round(MathF.Sqrt(radius) * (isCloseUp ? CloseUpFineness : DistantFineness)));

    private Sculpt Add(
        float radius, Func<MeshBuilder, MeshBuilder> shape, Vector3 position = default, Vector3 angles = default, float depth = 1)
    {
        mesh.Segments = SidesFor(radius);
        mesh.Transform = Matrix4x4.CreateScale(1, 1, depth) * Placement(position, angles) * FrameOfThisSide;
        shape(mesh);
        return this;
    }
}
