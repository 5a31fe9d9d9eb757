using SkiaSharp;
using Vaultplay.Race;

namespace Vaultplay.Art;

/// <summary>Water and sand, each filling the box in which it acts.</summary>
internal static class WadeModels
{
    private const int Size = 128;
    private const float PatternLength = 2.5f;

    public static readonly Color DeepWater = Color.Hex("#2C9BF5");
    public static readonly Color DarkSand = Color.Hex("#E5A13A");

    private static readonly Texture Ripples = Waves("water", Color.Hex("#2CC2FFC8"), Color.Hex("#E0FBFF"));
    private static readonly Texture Dunes = Waves("sand", Color.Hex("#FFD466"), DarkSand);

    public static SceneObject Water(Vector3 size)
    {
        var material = new Material { Texture = Ripples, Unlit = true, Transparent = true };
        var bubbles = new ParticleEmitter
        {
            Shape = ParticleShapes.Ring,
            Rate = size.X / 2,
            PlayOnEnable = true,
            Area = size,
            Spread = 10,
            Speed = (0.6f, 1.2f),
            Size = (0.2f, 0.35f),
        };

        // Just short of the cut face, so that the bank hides the corner of the water that lies within it.
        Mesh pool = Body(size with { Z = size.Z - 0.04f });
        var swell = new Bobbing(Vector3.Up * 0.04f, seconds: 1.6f);
        return new SceneObject("Water", new MeshRenderer(pool, material), Flow(0.25f), bubbles, swell);
    }

    public static SceneObject Sand(Vector3 size)
    {
        var mounds = new MeshBuilder { Segments = 8 }.Paint(Color.Hex("#FFCB52"));
        var random = new RandomSource((int)size.X);
        for (float x = 0.6f - size.X / 2; x < size.X / 2 - 0.5f; x += random.Range(0.7f, 1.2f))
        {
            var center = new Vector3(x, 0, random.Pick([-1, 1]) * random.Range(0.9f, 1.4f));
            mounds.Sphere(center, new Vector3(random.Range(0.5f, 0.7f), random.Range(0.25f, 0.4f), 0.5f));
        }

        // In the blue of a shadow, yellow sand would turn olive.
        return new SceneObject(
            "Sand",
            new MeshRenderer(Body(size with { Z = size.Z + 0.24f }), new Material { Texture = Dunes, ReceivesShadows = false }),
            new MeshRenderer(mounds.Build(), new Material { ReceivesShadows = false }),
            Flow(0.06f));
    }

    private static ScrollTexture Flow(float speed) => new() { scrollSpeed = speed, scrollVertically = false };

    /// <summary>The top and the front of a box, with the pattern at its own size however long the box is.</summary>
    private static Mesh Body(Vector3 size)
    {
        (float x, float y, float z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new MeshBuilder()
            .Quad(new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z), new Vector2(size.X / PatternLength, 1))
            .Quad(new Vector3(0, 0, -z), size.AsVector2(), new Vector2(size.X / PatternLength, size.Y / PatternLength))
            .Build();
    }

    private static Texture Waves(string name, Color ground, Color crest) => Texture.Draw(name, Size, Size, canvas =>
    {
        const int Rows = 3;
        canvas.Clear(ground);
        for (int row = 0; row < Rows; row++)
        {
            IEnumerable<SKPoint> wave = Enumerable.Range(0, Size + 1)
                .Select(x => new SKPoint(x, 9 + row * Size / Rows + 5 * MathF.Sin(2 * MathF.Tau * x / Size + row * 2)));
            canvas.StrokeLine(crest, 6, [.. wave]);
        }
    });
}
