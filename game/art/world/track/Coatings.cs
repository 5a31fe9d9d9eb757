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
    private const float Lift = 0.03f;
    private const float TopPatternLength = 2.4f;
    private const float FacePatternLength = 1.2f;

    private static readonly Texture SlideStreaks = Chevrons("slide", Color.Hex("#19C6F5"), Color.Hex("#B5F4FF"), thickness: 12);
    private static readonly Texture SpeedChevrons = Chevrons("speed strip", Color.Hex("#1FC95E"), Color.Hex("#EFFF7A"), thickness: 30);

    private static readonly Texture Steps = Texture.Draw("stair", Size, Size, canvas =>
    {
        canvas.Clear(Color.Hex("#FFC531"));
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

    public static SceneObject Slide(float length, float top, int facing) => Scrolling("Slide", SlideStreaks, length, top, facing, 2.5f);

    public static SceneObject SpeedStrip(float length, int facing) => Scrolling("Speed strip", SpeedChevrons, length, 0, facing, 3);

    public static SceneObject TumblingMat(float length, float top) => Scrolling("Tumbling mat", Dots, length, top, 1, 0.5f);

    public static SceneObject Stair(float length, float top, int uphill) => new("Stair", new StairSpeed { turnSpeed = 45 })
    {
        Children = { new SceneObject("Steps", Renderer(length, top, uphill, new Material { Texture = Steps })) },
    };

    /// <summary>The floor of a pool or a sand pit.</summary>
    public static SceneObject Bed(float length, float top, ForceAreaType type) =>
        new("Bed", Renderer(length, top, 1, new Material { Color = type == ForceAreaType.Sand ? WadeModels.DarkSand : WadeModels.DeepWater }));

    private static SceneObject Scrolling(string name, Texture texture, float length, float top, int facing, float speed) => new(
        name,
        Renderer(length, top, facing, new Material { Texture = texture }),
        new ScrollTexture { scrollSpeed = speed, scrollHorizontally = false });

    private static MeshRenderer Renderer(float length, float top, int facing, Material material) =>
        new(Cover(length, top, facing), material) { CastsShadows = false };

    /// <summary>The top of the texture is the way it faces, so that a growing offset rolls the pattern forwards.</summary>
    private static Mesh Cover(float length, float top, int facing)
    {
        const float Face = DeckMesher.Front - Lift;
        float faceLength = length - 2 * DeckMesher.LineWidth;
        var mesh = new MeshBuilder();
        Band(length, TopPatternLength, Vector3.Up, new(0, top + Lift, Face), new(0, top + Lift, -DeckMesher.Front));
        Band(faceLength, FacePatternLength, Vector3.Back, new(0, top, Face), new(0, top - Site.Slab, Face));
        return mesh.Build();

        void Band(float reach, float patternLength, Vector3 normal, Vector3 edge, Vector3 otherEdge)
        {
            Vector3 half = Vector3.Right * facing * reach / 2;
            mesh.AddQuad(
                mesh.AddVertex(edge + half, normal, new Vector2(0, 0)),
                mesh.AddVertex(otherEdge + half, normal, new Vector2(1, 0)),
                mesh.AddVertex(otherEdge - half, normal, new Vector2(1, reach / patternLength)),
                mesh.AddVertex(edge - half, normal, new Vector2(0, reach / patternLength)));
        }
    }

    private static Texture Chevrons(string name, Color ground, Color chevron, float thickness) => Texture.Draw(name, Size, Size, canvas =>
    {
        canvas.Clear(ground);
        canvas.StrokeLine(chevron, thickness, new SKPoint(10, 90), new SKPoint(Size / 2, 36), new SKPoint(Size - 10, 90));
    });
}
