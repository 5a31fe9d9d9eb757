using Vaultplay.Maps;

namespace Vaultplay.Art;

/// <summary>
/// Merges the solids of a level into four meshes. Only edges that are open to the air get a surface and a line, so boxes that
/// touch look like one piece.
/// </summary>
internal sealed class DeckMesher
{
    public const float Front = -Boxes.Depth / 2;
    public const float LineWidth = 0.16f;
    public const float LineBulge = 0.06f;

    private const float Back = Boxes.Depth / 2;
    private const float Hair = 0.02f;
    private const float TileLength = 2;
    private const float TextureSpan = 3;
    private const float StudSpacing = 2;

    /// <summary>A normal for upright faces that should show their full colour.</summary>
    public static readonly Vector3 Sunward = Vector3.Normalize(new Vector3(0, 0.3f, -1));

    private static readonly Color OtherTile = Color.Hex("#EDF1FD");
    private static readonly Vector2[] Capsule =
        [.. Outline.Regular(10, 0.11f).Select(point => new Vector2(point.Y + MathF.CopySign(0.3f, point.Y), point.X))];

    private static readonly Vector2[] Chevron =
        [new(-0.2f, 0), new(0, 0.2f), new(0.2f, 0), new(0.2f, -0.2f), new(0, 0), new(-0.2f, -0.2f)];

    private readonly List<Slab> slabs;
    private readonly MeshBuilder surfaces = new();
    private readonly MeshBuilder faces = new();
    private readonly MeshBuilder lines = new() { Textured = false };
    private readonly MeshBuilder studs = new();

    private DeckMesher(List<Slab> slabs) => this.slabs = slabs;

    public static SceneObject Build(List<Slab> slabs, DeckMaterials materials)
    {
        var mesher = new DeckMesher(slabs);
        slabs.ForEach(mesher.Add);
        var decks = new SceneObject(
            "Decks",
            new MeshRenderer(mesher.surfaces.Build(), materials.Surface),
            new MeshRenderer(mesher.faces.Build(), materials.Face),
            new MeshRenderer(mesher.lines.Build(), materials.Line) { CastsShadows = false });
        if (materials.Studs is not null)
        {
            decks.Add(new MeshRenderer(mesher.studs.Build(), materials.Studs) { CastsShadows = false });
        }

        return decks;
    }

    private void Add(Slab slab)
    {
        faces.AddQuad(FaceCorner(0), FaceCorner(1), FaceCorner(2), FaceCorner(3));
        AddStuds(slab);
        for (int side = 0; side < 4; side++)
        {
            foreach ((Vector2 from, Vector2 to) in OpenStretches(slab.Corner(side), slab.Corner(side + 1)))
            {
                AddSurface(from, to);
                AddLine(from, to);
            }
        }

        // Textures are laid by world position, so that they run on from one box into the next.
        int FaceCorner(int index) =>
            faces.AddVertex(new Vector3(slab.Corner(index), Front), Vector3.Back, slab.Corner(index) / TextureSpan);
    }

    /// <summary>The parts of an edge that no other solid lies against.</summary>
    private IEnumerable<(Vector2 From, Vector2 To)> OpenStretches(Vector2 start, Vector2 end)
    {
        float length = Vector2.Distance(start, end);
        Vector2 along = (end - start) / length;
        Vector2 justOutside = start + Outward(along) * Hair;
        IEnumerable<(float From, float To)> covered = slabs
            .Select(other => other.Crossing(justOutside, along))
            .Where(crossing => crossing.From < crossing.To && crossing.From < length)
            .Append((From: length, To: length))
            .OrderBy(crossing => crossing.From);

        float reached = 0;
        foreach ((float from, float to) in covered)
        {
            if (from > reached + Hair)
            {
                yield return (start + along * reached, start + along * from);
            }

            reached = MathF.Max(reached, to);
        }
    }

    /// <summary>Faint tiles, on a grid that all surfaces share, give the eye something to measure speed by.</summary>
    private void AddSurface(Vector2 from, Vector2 to)
    {
        Vector2 along = Vector2.Normalize(to - from);
        var normal = new Vector3(Outward(along), 0);
        (float start, float end) = (Vector2.Dot(from, along), Vector2.Dot(to, along));
        for (int tile = (int)MathF.Floor(start / TileLength); tile * TileLength < end; tile++)
        {
            (float near, float far) = (MathF.Max(start, tile * TileLength), MathF.Min(end, (tile + 1) * TileLength));
            surfaces.Color = tile % 2 == 0 ? Color.White : OtherTile;
            surfaces.AddQuad(Corner(near, Front), Corner(near, Back), Corner(far, Back), Corner(far, Front));
        }

        int Corner(float distance, float z) =>
            surfaces.AddVertex(new Vector3(from + along * (distance - start), z), normal, new Vector2(distance, z) / TextureSpan);
    }

    /// <summary>A trim that wraps round the front edge, and a thinner one along the back to set it off from the sky.</summary>
    private void AddLine(Vector2 from, Vector2 to)
    {
        const float FrontTrim = 0.3f;
        const float BackTrim = 0.25f;
        Vector2 along = Vector2.Normalize(to - from);
        Vector2 outward = Outward(along);
        var normal = new Vector3(outward, 0);
        Strip(normal, (Hair, Front - Hair), (Hair, Front + FrontTrim));
        Strip(normal, (Hair, Back - BackTrim), (Hair, Back));

        // In an inside corner the line runs on until it meets the other edge's.
        from -= IsSolid(from - along * Hair - outward * LineWidth / 2) ? along * LineWidth : Vector2.Zero;
        to += IsSolid(to + along * Hair - outward * LineWidth / 2) ? along * LineWidth : Vector2.Zero;
        Strip(Sunward, (Hair, Front - Hair), (-LineWidth, Front - LineBulge));

        void Strip(Vector3 facing, (float Out, float Z) first, (float Out, float Z) second) => lines.AddQuad(
            Corner(from, first, facing), Corner(from, second, facing), Corner(to, second, facing), Corner(to, first, facing));

        int Corner(Vector2 point, (float Out, float Z) at, Vector3 facing) =>
            lines.AddVertex(new Vector3(point + outward * at.Out, at.Z), facing);
    }

    /// <summary>
    /// Capsules along the middle of the face; on a wall that is to be climbed, chevrons that point up, and on a wall that a
    /// bounce carries runners up, a dashed line up it.
    /// </summary>
    private void AddStuds(Slab slab)
    {
        bool isClimb = slab.Kind == SolidKind.Barrier;
        bool isLift = slab.Kind == SolidKind.Lift;
        bool isUpright = isClimb || isLift || slab.Height > slab.TopEdge.X;
        (Vector2 axis, float length) = isUpright
            ? (Vector2.UnitY, slab.Height)
            : (Vector2.Normalize(slab.TopEdge), slab.TopEdge.Length());
        float spacing = isClimb ? StudSpacing / 2.5f : isLift ? StudSpacing / 1.25f : StudSpacing;
        float turn = isLift ? 90 : isClimb ? 0 : MathF.Atan2(axis.Y, axis.X) * Maths.Rad2Deg;
        MeshBuilder mesh = isClimb || isLift ? lines : studs;
        int count = (int)((length - 2 * LineWidth) / spacing);
        for (int stud = 0; stud < count; stud++)
        {
            Vector2 center = slab.Center + axis * (stud - (count - 1) / 2f) * spacing;
            mesh.At(new Vector3(center, Front - Hair), new Vector3(0, 0, turn)).Polygon(isClimb ? Chevron : Capsule);
        }

        mesh.At(Vector3.Zero);
    }

    private bool IsSolid(Vector2 point) => slabs.Exists(slab => slab.Contains(point));

    /// <summary>Edges run clockwise, so the air is to their left.</summary>
    private static Vector2 Outward(Vector2 along) => new(-along.Y, along.X);
}
