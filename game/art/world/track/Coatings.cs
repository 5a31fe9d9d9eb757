/*
 * Lays a thin mesh of two bands over a floor, one across the top and one hanging down the front.
 * The public methods choose the look and the direction, Cover shapes the mesh in the floor's own
 * space, and Scrolling adds a component that moves the texture. Stair carries a StairSpeed
 * instead, and Bed is a plain colour without motion.
 */
using SkiaSharp;
using Vaultplay.Maps;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>
/// Moving covers for floors that act on a runner. Each also runs along the deck's cut face, which is all that shows of a floor
/// above the camera.
/// </summary>
internal static class Coatings
{
    private const int Size = 128;
    /// <summary>
    /// More than the 0.02 by which DeckMesher raises its trim, so that a cover lies over the trim
    /// and does not flicker against it.
    /// </summary>
    private const float Lift = 0.03f;
    private const float TopPatternLength = 2.4f;
    /// <summary>
    /// Half the length used on top, so a floor 6 long shows 2.5 repeats on top and 5 in front.
    /// </summary>
    private const float FacePatternLength = 1.2f;

    private static readonly Texture SlideStreaks = Chevrons("slide", Color.Hex("#19C6F5"), Color.Hex("#B5F4FF"), width: 12);
    private static readonly Texture Darts = Chevrons("speed strip", Color.Hex("#1FC95E"), Color.Hex("#EFFF7A"), width: 30);

    private static readonly Texture Steps = Texture.Draw("stair", Size, Size, canvas =>
    {
        canvas.Clear(Color.Hex("#FFC531"));
        // Two steps share a tile, which makes each 1.2 long on top and 0.6 on the face.
        for (int step = 0; step < 2; step++)
        {
            canvas.FillBox(Color.Hex("#F08A0C"), 0, step * Size / 2, Size, 18);
            canvas.FillBox(Color.Hex("#FFE58A"), 0, step * Size / 2 + 18, Size, 9);
        }
    });

    private static readonly Texture Dots = Texture.Draw("tumbling mat", Size, Size, canvas =>
    {
        canvas.Clear(Color.Hex("#9B5CFF"));
        canvas.FillOval(Color.Hex("#FFB8F0"), Size / 2, Size / 2, 48, 34);
        canvas.FillOval(Color.Hex("#7236E0"), Size / 2, Size / 2, 27, 18);
    });

    public static SceneObject Slide(Solid floor, int facing) =>
        Scrolling("Slide", SlideStreaks, Cover(floor, facing), speed: 2.5f);

    public static SceneObject TumblingMat(Solid floor) => Scrolling("Tumbling mat", Dots, Cover(floor, 1), speed: 0.5f);

    /// <summary>Lies on the floor, with its middle at its origin.</summary>
    public static SceneObject SpeedStrip(float length, int facing) =>
        Scrolling("Speed strip", Darts, Cover(length, 0, Vector3.Down, facing), speed: 3);

    public static SceneObject Stair(Solid floor)
    {
        // A right end that rises means uphill is to the right, so the pattern faces up the ramp
        // whichever way it tilts.
        Mesh cover = Cover(floor, facing: floor.Transform.Right.Y > 0 ? 1 : -1);
        return new SceneObject("Stair", new StairSpeed { turnSpeed = 45 })
        {
            Children = { new SceneObject("Steps", Renderer(cover, new Material { Texture = Steps })) },
        };
    }

    /// <summary>The floor of a pool or a sand pit.</summary>
    public static SceneObject Bed(Solid floor, ForceAreaType type)
    {
        // Any type but Sand gets the water colour.
        Color color = type == ForceAreaType.Sand ? WadeModels.DarkSand : WadeModels.DeepWater;
        return new SceneObject("Bed", Renderer(Cover(floor, 1), new Material { Color = color }));
    }

    private static SceneObject Scrolling(string name, Texture texture, Mesh cover, float speed) => new(
        name,
        Renderer(cover, new Material { Texture = texture }),
        new ScrollTexture { scrollSpeed = speed, scrollHorizontally = false });

    private static MeshRenderer Renderer(Mesh cover, Material material) => new(cover, material) { CastsShadows = false };

    /// <summary>
    /// World down is turned into the floor's own space, so that the front band hangs plumb on a
    /// ramp too, like the upright ends of a Slab.
    /// </summary>
    private static Mesh Cover(Solid floor, int facing) =>
        Cover(floor.Size.X, floor.Size.Y / 2, Quaternion.Inverse(floor.Transform.Rotation).Rotate(Vector3.Down), facing);

    /// <summary>The top of the texture is the way it faces, so that a growing offset rolls the pattern forwards.</summary>
    private static Mesh Cover(float length, float top, Vector3 down, int facing)
    {
        var mesh = new MeshBuilder();
        // The edge both bands share. It lies 0.09 before the deck's face, which clears the 0.06
        // bulge of the trim.
        var brink = new Vector3(0, top + Lift, DeckMesher.Front - DeckMesher.LineBulge - Lift);
        Band(TopPatternLength, Vector3.Up, brink.WithZ(-DeckMesher.Front));
        // Ends one LineWidth short of Site.Slab, so a floor of that thickness keeps its lower trim
        // in view.
        Band(FacePatternLength, DeckMesher.Sunward, brink + down * (Site.Slab - DeckMesher.LineWidth));
        return mesh.Build();

        void Band(float patternLength, Vector3 normal, Vector3 otherEdge)
        {
            // The leading end gets V = 0 and the tail length / patternLength. facing must be 1 or
            // -1, as 0 would fold both bands to no width.
            Vector3 half = Vector3.Right * facing * length / 2;
            mesh.AddQuad(
                mesh.AddVertex(brink + half, normal, new Vector2(0, 0)),
                mesh.AddVertex(otherEdge + half, normal, new Vector2(1, 0)),
                mesh.AddVertex(otherEdge - half, normal, new Vector2(1, length / patternLength)),
                mesh.AddVertex(brink - half, normal, new Vector2(0, length / patternLength)));
        }
    }

    private static Texture Chevrons(string name, Color bed, Color mark, float width) => Texture.Draw(name, Size, Size, canvas =>
    {
        canvas.Clear(bed);
        // The tip, at y = 36, points to the top of the tile, which Band lays towards the leading
        // end.
        canvas.StrokeLine(mark, width, new SKPoint(10, 90), new SKPoint(Size / 2, 36), new SKPoint(Size - 10, 90));
    });
}
