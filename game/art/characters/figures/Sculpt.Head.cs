namespace Vaultplay.Art;

// Shapes that follow the skull. A place on it is given in degrees: round from the nose to the right, and up from the eyes.
internal sealed partial class Sculpt
{
    // Decals are stacked a hair's breadth apart, the lowest far enough out that its flat triangles clear the curved skull.
    private const float LowestDecal = 0.25f, DecalSpacing = 0.14f, DegreesPerDecalRing = 13;

    /// <summary>The head is shaded as if it looked up by this much, which keeps the jaw from going grey.</summary>
    private const float Uplight = 0.55f;

    private static readonly Vector3 SkullRadii = new(37, 33, 34);

    public Sculpt Skull() => Shell(Quaternion.Identity, _ => 180, thickness: 0);

    /// <summary>Hair or a cap, down to a line given by its height at each angle from the nose to the nape.</summary>
    public Sculpt Scalp(float thickness, params CurveKey[] line)
    {
        Curve height = new(line);
        return Shell(Quaternion.Identity, around => 90 - height.Evaluate(MathF.Abs(Maths.SignedAngle(around))), thickness);
    }

    /// <summary>Covers the head but for an oval about the nose, so many degrees to each side and up and down.</summary>
    public Sculpt Hood(float thickness, float width, float height, float tilt = 0) =>
        Shell(Quaternion.Euler(-90 - tilt, 0, 0), around => 180 - OvalRadius(width, height, around), thickness);

    /// <summary>A rim round the opening of a <see cref="Hood"/>.</summary>
    public Sculpt HoodRim(float thickness, float width, float height, float radius, float tilt = 0)
    {
        int steps = SidesFor(SkullRadii.X) * 3 / 2;
        Vector3[] points =
        [
            .. Enumerable.Range(0, steps + 1).Select(step => 180 + 360f * step / steps).Select(around => OnSkull(
                Quaternion.Euler(-90 - tilt, 0, 0).Rotate(FromPole(around, 180 - OvalRadius(width, height, around))), thickness)),
        ];
        return Add(radius * 0.7f, shape => shape.Tube(points, radius));
    }

    /// <summary>Models something at a place on the skull, with z pointing out of it and y towards the crown.</summary>
    public Sculpt Stuck(float around, float up, Action<Sculpt> model, float lift = 0) =>
        Placed(OnSkull(Towards(new(around, up)), lift), new(-up, around, 0), model);

    /// <summary>A lock of hair that lies on the skull, hanging from a place at an angle.</summary>
    public Sculpt Lock(float around, float up, float width, float length, float slant) =>
        Stuck(around, up, _ => Leaf(Vector3.Zero, width, length, new(4, 0, 180 + slant), depth: 0.5f), lift: 0.5f);

    /// <summary>Paints an oval onto the skull. Higher layers cover lower ones.</summary>
    public Sculpt Spot(Vector2 centre, Vector2 radii, int layer, float slant = 0)
    {
        Matrix3x2 shape = Matrix3x2.CreateScale(radii) * Matrix3x2.CreateRotation(slant * Maths.Deg2Rad);
        int sides = Math.Max(6, SidesFor(radii.Length()));
        return Decal(centre, [.. Outline.Regular(sides, 1).Select(point => Vector2.Transform(point, shape))], layer);
    }

    /// <summary>Paints a shape onto the skull. All of its outline must be in sight of its centre.</summary>
    public Sculpt Decal(Vector2 centre, Vector2[] outline, int layer)
    {
        int rings = (int)MathF.Ceiling(outline.Max(point => point.Length()) / DegreesPerDecalRing);
        Weave(rings, outline.Length, (ring, step) =>
            AddDecalVertex(centre + outline[step % outline.Length] * ring / rings, layer));
        return this;
    }

    /// <summary>Paints a curved line that is thickest in its middle, which lies the bow's length above its ends.</summary>
    public Sculpt Stroke(Vector2 from, Vector2 to, float bow, float width, int layer)
    {
        int steps = isCloseUp ? 10 : 3;
        Weave(1, steps, (edge, step) =>
        {
            float t = (float)step / steps;
            Vector2 point = Vector2.Lerp(from, to, t) + Vector2.UnitY * (4 * bow * t * (1 - t));
            Vector2 heading = Vector2.Normalize(to - from + Vector2.UnitY * (4 * bow * (1 - 2 * t)));
            float swell = 0.4f + 0.6f * MathF.Sqrt(4 * t * (1 - t));
            return AddDecalVertex(point + new Vector2(-heading.Y, heading.X) * ((edge - 0.5f) * width * swell), layer);
        });
        return this;
    }

    /// <summary>A two-sided sheet, given the point at each fraction down it and across it.</summary>
    public Sculpt Sheet(Func<float, float, Vector3> pointAt, Color lining)
    {
        const float Nudge = 0.01f;
        int cells = isCloseUp ? 12 : 4;
        foreach (int side in (int[])[1, -1])
        {
            Weave(cells, cells, (row, column) =>
            {
                (float down, float across) = ((float)row / cells, (float)column / cells);
                Vector3 point = pointAt(down, across);
                Vector3 sideways = pointAt(down, across + Nudge) - point;
                Vector3 normal = Vector3.Cross(sideways, pointAt(down + Nudge, across) - point).Normalized * side;
                return mesh.AddVertex(point + normal * 0.4f, normal);
            });
            Paint(lining);
        }

        return this;
    }

    private static float OvalRadius(float width, float height, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        return 1 / new Vector2(sin / width, cos / height).Length();
    }

    private static Vector3 Towards(Vector2 place) => FromPole(place.X, 90 - place.Y);

    private static Vector3 FromPole(float around, float down) => Quaternion.Euler(down, around, 0).Rotate(Vector3.Up);

    /// <summary>A skin over the skull from a pole outwards, as many degrees as it reaches in each direction.</summary>
    private Sculpt Shell(Quaternion pole, Func<float, float> reach, float thickness)
    {
        int columns = isCloseUp ? 36 : 11;
        int rows = (int)MathF.Ceiling(columns * Enumerable.Range(0, 12).Average(hour => reach(30 * hour)) / 360);
        Weave(thickness > 0 ? rows + 1 : rows, columns, (row, column) =>
        {
            // The extra row tucks the edge into the skull, which gives it its thickness.
            bool isEdge = row > rows;
            float around = 360f * column / columns;
            float down = reach(around) * Math.Min(row, rows) / rows + (isEdge ? 3 : 0);
            Vector3 direction = pole.Rotate(FromPole(around, down));
            Vector3 normal = isEdge ? pole.Rotate(FromPole(around, down + 70)) : ShadingNormal(direction);
            return mesh.AddVertex(OnSkull(direction, isEdge ? -1 : thickness), normal);
        });
        return this;
    }

    private void Weave(int rows, int columns, Func<int, int, int> addVertex)
    {
        mesh.Transform = FrameOfThisSide;
        int[,] grid = new int[rows + 1, columns + 1];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                grid[row, column] = addVertex(row, column);
                if (row > 0 && column > 0)
                {
                    mesh.AddQuad(grid[row - 1, column - 1], grid[row - 1, column], grid[row, column], grid[row, column - 1]);
                }
            }
        }
    }

    private int AddDecalVertex(Vector2 place, int layer) =>
        mesh.AddVertex(OnSkull(Towards(place), LowestDecal + layer * DecalSpacing), ShadingNormal(Towards(place)));

    private Vector3 OnSkull(Vector3 direction, float lift) =>
        Bulged(direction) * SkullRadii + SkullNormal(direction) * lift;

    private Vector3 ShadingNormal(Vector3 direction) => SkullNormal(direction) + Vector3.Up * Uplight;

    private Vector3 SkullNormal(Vector3 direction) =>
        (Vector3.CopySign(Raised(Bulged(direction), squareness - 1), direction) / SkullRadii).Normalized;

    private Vector3 Bulged(Vector3 direction) =>
        direction / MathF.Pow(Vector3.Sum(Raised(direction, squareness)), 1 / squareness);

    private static Vector3 Raised(Vector3 v, float power) =>
        new(MathF.Pow(MathF.Abs(v.X), power), MathF.Pow(MathF.Abs(v.Y), power), MathF.Pow(MathF.Abs(v.Z), power));
}
