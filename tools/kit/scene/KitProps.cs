/*
 * Builds the pieces of a playground as scene objects, which the caller still has to add to a
 * scene. The solid pieces work out a size and a middle, draw their mesh around that middle, and
 * let Solid pair it with a box collider of the same size. Water, spikes and pickups have trigger
 * colliders instead, which notice contact without blocking it, and clouds have no collider. Tags
 * such as Ladder, Wall, Water and Hurt tell the kinds apart.
 */
using Vaultplay.Art;
using Vaultplay.Engine.UI;

namespace Vaultplay.Tools.Kit;

/// <summary>The things that a playground is built of.</summary>
public static class KitProps
{
    private const float CapHeight = 0.16f, RungSpacing = 0.35f, PickupRadius = 0.4f;

    private static readonly Material Matt = new();
    private static readonly Material Shiny = new() { Gloss = 0.6f };
    private static readonly Color Tile = Color.Hex("#FBFCFF"), OtherTile = Color.Hex("#EAF1FD");
    private static readonly Color Shallows = Color.Hex("#8BEBFF");
    private static readonly Color Aqua = Color.Hex("#2FC4FF").WithAlpha(0.42f);
    /// <summary>
    /// Built once and shared by the hearts, so placing another one costs no new mesh.
    /// </summary>
    private static readonly Mesh HeartMesh =
        new MeshBuilder().Paint(Palette.Pink.Face).Extrude(HeartShape.Outline, 0.25f).Build();

    private static readonly Mesh ArrowMesh =
        new MeshBuilder { Segments = 4 }.Paint(Palette.Orange.Face).Cone(Vector3.Up * 0.4f, Vector3.Zero, 0.24f).Build();

    /// <summary>A coloured block with a white top, between two opposite corners.</summary>
    public static SceneObject Block(Vector3 from, Vector3 to, Color color, string tag = "")
    {
        // Abs lets the two corners come in any order. The height must exceed CapHeight, or the
        // coloured part below would have no height left.
        Vector3 size = Vector3.Abs(to - from);
        // Body and cap meet without overlapping. With a height of 5 the body is 4.84 high and
        // centred at -0.08, so it ends at 2.34; the cap is centred at 2.42 and fills 2.34 to 2.5.
        Vector3 cap = new(0, (size.Y - CapHeight) / 2, 0);
        Mesh mesh = new MeshBuilder()
            .Paint(color).Box(Vector3.Down * CapHeight / 2, size.WithY(size.Y - CapHeight))
            .Paint(Tile).Box(cap, size.WithY(CapHeight))
            .Build();
        return Solid("Block", (from + to) / 2, size, mesh, tag);
    }

    /// <summary>A stretch of chequered floor, with a dark cut face and an orange edge line as the race's decks have.</summary>
    public static SceneObject Floor(Vector3 from, Vector3 to)
    {
        // Tiles are laid whole from the lower corner, so a floor's width and depth should be
        // multiples of 2, or the last row would stick out past the collider. Here from must be the
        // lower corner on every axis, since the size is not made positive.
        const float TileSize = 2;
        (Vector3 size, Vector3 middle) = (to - from, (from + to) / 2);
        // Three layers stack up to the top: the slate body ends 0.32 below it, the orange band
        // fills the next 0.28, and the tiles take the last 0.04.
        MeshBuilder mesh = new MeshBuilder()
            .Paint(Palette.Slate.Face).Box(Vector3.Down * CapHeight, size.WithY(size.Y - 2 * CapHeight))
            .Paint(Palette.Orange.Face).Box(Vector3.Up * (size.Y / 2 - CapHeight - 0.02f), size.WithY(2 * CapHeight - 0.04f));
        for (float x = from.X; x < to.X; x += TileSize)
        {
            for (float z = from.Z; z < to.Z; z += TileSize)
            {
                // The colour depends on world position, so the pattern carries on across floors
                // that adjoin. The tile at x 6, z 10 gives 8, which repeats to 0 and takes Tile;
                // its neighbour at x 8 gives 9, which repeats to 1 and takes OtherTile.
                mesh.Paint(Maths.Repeat((x + z) / TileSize, 2) < 1 ? Tile : OtherTile)
                    .Box(new Vector3(x + TileSize / 2, to.Y - 0.02f, z + TileSize / 2) - middle, new(TileSize, 0.04f, TileSize));
            }
        }

        return Solid("Floor", middle, size, mesh.Build());
    }

    /// <summary>A plank whose upper side runs from one point to another.</summary>
    public static SceneObject Slope(Vector3 foot, Vector3 head, float width, Color color)
    {
        Vector3 size = new(width, 0.4f, Vector3.Distance(foot, head));
        Quaternion tilt = Quaternion.LookRotation(head - foot);
        // The two points lie on the upper side, so the box's middle is half a thickness below the
        // line between them, measured along the plank's own tilted down and not the world's.
        Vector3 middle = (foot + head) / 2 + tilt.Rotate(Vector3.Down * size.Y / 2);
        SceneObject slope = Solid("Slope", middle, size, new MeshBuilder().Paint(color).Box(Vector3.Zero, size).Build());
        // Mesh and collider are both made untilted, with their length along z; turning the object
        // tilts them together.
        slope.Transform.Rotation = tilt;
        return slope;
    }

    /// <summary>A ladder against a face that looks towards negative z.</summary>
    public static SceneObject Ladder(Vector3 foot, float height)
    {
        // The depth of 0.12 is twice the rails' radius, so the collider is just as deep as the
        // rails.
        Vector3 size = new(0.9f, height, 0.12f);
        (Vector3 aside, Vector3 up) = (Vector3.Right * size.X / 2, Vector3.Up * height / 2);
        MeshBuilder mesh = new MeshBuilder { Segments = 8 }
            .Paint(Palette.Orange.Face).Capsule(-aside - up, up - aside, 0.06f).Capsule(aside - up, aside + up, 0.06f)
            .Paint(Palette.Gold);
        // Rungs are counted from the foot, while the mesh is centred on the middle, hence the
        // subtraction of up. A height of 5 gives 14 rungs, the last at 4.9.
        for (float y = RungSpacing; y < height; y += RungSpacing)
        {
            mesh.Cylinder((-aside).WithY(y) - up, aside.WithY(y) - up, 0.04f);
        }

        return Solid("Ladder", foot + up + Vector3.Back * size.Z / 2, size, mesh.Build(), "Ladder");
    }

    /// <summary>A panel of holds against a face that looks towards negative z.</summary>
    public static SceneObject ClimbingWall(Vector3 foot, Vector2 area)
    {
        const float Spacing = 0.6f;
        Color[] colors = [Palette.Gold, Palette.Pink.Face, Color.White, Palette.Purple.Face];
        Vector3 size = new(area, 0.12f);
        MeshBuilder mesh = new MeshBuilder { Segments = 8 }.Paint(Palette.Green.Face).Box(Vector3.Zero, size);
        // Rounding down keeps the holds' centres on the panel. An area of 3.8 by 5 gets 6 columns
        // and 8 rows.
        for (int row = 0; row < (int)(area.Y / Spacing); row++)
        {
            for (int column = 0; column < (int)(area.X / Spacing); column++)
            {
                // Odd rows move 0.4 of a spacing sideways, so that holds do not stand in straight
                // columns. Even then the last column lies at 0.85 of its cell, inside the edge.
                Vector2 spot = new Vector2(column + 0.45f + row % 2 * 0.4f, row + 0.7f) * Spacing - area / 2;
                // The hold's centre is on the panel's front face, at half the depth of 0.12, so
                // half of it stands out.
                mesh.Paint(colors[(column + row * 3) % colors.Length])
                    .Sphere(new Vector3(spot, -0.06f), new Vector3(0.1f, 0.08f, 0.07f));
            }
        }

        return Solid("Climbing wall", foot + new Vector3(0, area.Y / 2, -size.Z / 2), size, mesh.Build(), "Wall");
    }

    /// <summary>
    /// The corners must be given lowest first, because the signs of half decide which way the quads
    /// face. The trigger fills the whole box, while only the top and the four sides are drawn; the
    /// bottom is left to whatever lies beneath.
    /// </summary>
    public static SceneObject Water(Vector3 from, Vector3 to)
    {
        Vector3 half = (to - from) / 2;
        Mesh surface = new MeshBuilder()
            .Quad(half * new Vector3(-1, 1, -1), half.WithX(-half.X), half, half.WithZ(-half.Z))
            .Build();
        var look = new Material { Color = Aqua, Transparent = true, DoubleSided = true, Unlit = true };

        // Four walls that face inwards line the basin, in the colours that it has under water.
        Mesh lining = new MeshBuilder { Shading = at => Color.Lerp(Palette.Sky, Shallows, at.Y / (2 * half.Y) + 0.7f) }
            .Quad(half * new Vector3(-1, -1, 1), half.WithX(-half.X), half, half.WithY(-half.Y))
            .Quad(half * new Vector3(1, -1, -1), half.WithZ(-half.Z), half * new Vector3(-1, 1, -1), -half)
            .Quad(half.WithY(-half.Y), half, half.WithZ(-half.Z), half * new Vector3(1, -1, -1))
            .Quad(-half, half * new Vector3(-1, 1, -1), half.WithX(-half.X), half * new Vector3(-1, -1, 1))
            .Build();
        var tiles = new MeshRenderer(lining, new Material { Unlit = true }) { CastsShadows = false };
        return new SceneObject("Water", new BoxCollider { Size = to - from, IsTrigger = true }, new MeshRenderer(surface, look))
        {
            // The lining is drawn in slightly, 0.02 a side for a pool 8 wide, so that it does not
            // lie in the same plane as the basin's walls and flicker against them.
            Children = { new SceneObject("Lining", tiles) { Scale = new Vector3(0.995f, 1, 0.995f) } },
            Tag = "Water",
            Position = from + half,
        };
    }

    /// <summary>A platform whose middle shuttles between two points.</summary>
    public static SceneObject Platform(Vector3 start, Vector3 end)
    {
        Vector3 size = new(2.6f, 0.4f, 2.6f);
        Mesh mesh = new MeshBuilder()
            .Paint(Palette.Purple.Face).RoundedBox(Vector3.Zero, size, 0.12f)
            .Paint(Palette.Gold).Cylinder(Vector3.Zero, Vector3.Up * (size.Y / 2 + 0.01f), 0.7f)
            .Build();
        // The object is placed at the same start that the movement is given, so it does not jump
        // when it sets off.
        SceneObject platform = Solid("Platform", start, size, mesh, "Platform");
        platform.Add(new MovingPlatform { movement = { startPosition = start, endPosition = end } });
        return platform;
    }

    public static SceneObject Spikes(Vector3 foot)
    {
        MeshBuilder mesh = new MeshBuilder { Segments = 8 }
            .Paint(Palette.Slate.Face).RoundedBox(Vector3.Zero, new(1.5f, 0.12f, 1.5f), 0.05f);
        for (int i = 0; i < 9; i++)
        {
            // The index is split into column and row of a three by three grid: 5 gives column 1
            // and row 0, which is a spike at x 0.45, z 0.
            Vector3 spot = new Vector3(i % 3 - 1, 0, i / 3 - 1) * 0.45f;
            mesh.Paint(Palette.Pink.Face).Cone(spot, spot.WithY(0.45f), 0.17f);
        }

        // The trigger is smaller than the plate, so touching the plate's rim does not count as
        // touching the spikes.
        var sting = new BoxCollider { Size = new(1.2f, 0.7f, 1.2f), IsTrigger = true };
        return new SceneObject("Spikes", sting, new MeshRenderer(mesh.Build(), Shiny)) { Tag = "Hurt", Position = foot };
    }

    public static SceneObject Coin(Vector3 foot) => Pickup("Coin", foot, CoinModels.Build(Race.CoinType.type1));

    public static SceneObject Heart(Vector3 foot) => Pickup("Heart", foot, new("Heart", new MeshRenderer(HeartMesh, Shiny)));

    public static SceneObject Tree(Vector3 foot)
    {
        Mesh mesh = new MeshBuilder { Segments = 12 }
            .Paint(Palette.Orange.Lip).Cylinder(Vector3.Zero, Vector3.Up * 2, 0.2f)
            .Paint(Palette.Green.Face).Sphere(new(0, 2.6f, 0), 1.05f).Sphere(new(0.7f, 2.1f, 0.2f), 0.65f)
            .Paint(Palette.Green.Face.Lighter(0.2f)).Sphere(new(-0.65f, 2.2f, -0.3f), 0.7f)
            .Build();
        // Only the trunk blocks the way, not the crown. The capsule reaches from 0.5 below the
        // foot to 2.5 above it, which keeps its rounded lower end in the ground.
        var trunk = new CapsuleCollider { Radius = 0.2f, Height = 3, Center = Vector3.Up };
        return new SceneObject("Tree", trunk, new MeshRenderer(mesh, Matt)) { Position = foot };
    }

    public static SceneObject Cloud(Vector3 middle, float size)
    {
        // The shade is taken from the height within the mesh, before the object is scaled, so
        // clouds of different sizes are shaded alike.
        Mesh mesh = new MeshBuilder { Segments = 12, Shading = at => Color.Lerp(Palette.Haze, Color.White, at.Y + 0.6f) }
            .Sphere(Vector3.Zero, new Vector3(2, 0.55f, 1.4f))
            .Sphere(new(-0.5f, 0.4f, 0), 0.85f).Sphere(new(0.7f, 0.3f, 0.3f), 0.65f)
            .Build();
        return new SceneObject("Cloud", new MeshRenderer(mesh, new Material { Unlit = true }) { CastsShadows = false })
        {
            Position = middle,
            Scale = new Vector3(size),
        };
    }

    /// <summary>The pointer over a target, with its tip at its origin.</summary>
    internal static SceneObject Arrow() =>
        new("Arrow", new MeshRenderer(ArrowMesh, new() { Unlit = true }), new ItemRotation { direction = new(0, 3, 0) });

    /// <summary>
    /// Mesh and collider share the object's origin, so the mesh must be drawn around the middle and
    /// fill the size given, or what is seen and what is bumped into would differ.
    /// </summary>
    private static SceneObject Solid(string name, Vector3 middle, Vector3 size, Mesh mesh, string tag = "") =>
        new(name, new BoxCollider { Size = size }, new MeshRenderer(mesh, Matt)) { Position = middle, Tag = tag };

    /// <summary>
    /// The model is a child, so that its shrinking and spinning leave the trigger alone. The
    /// trigger's centre is 0.7 above the foot and it reaches from 0.3 to 1.1.
    /// </summary>
    private static SceneObject Pickup(string tag, Vector3 foot, SceneObject model)
    {
        model.Transform.LocalScale = new Vector3(0.6f);
        model.Add(new ItemRotation { direction = new(0, 2.5f, 0) });
        return new SceneObject(tag, new SphereCollider { Radius = PickupRadius, IsTrigger = true })
        {
            Tag = tag,
            Position = foot + Vector3.Up * 0.7f,
            Children = { model },
        };
    }
}
