/*
 * Renders small scenes through FrameCapture and checks the colours of single pixels, for shadows,
 * models in panels, skinned parts, shrunken textures and large textures loaded in bands. A test
 * builds its scene in a HeadlessHost, takes a bitmap and finds a world point in it with At. That
 * lookup uses the main camera of the running scene, so the host has to be alive when the colours
 * are read.
 */
using SkiaSharp;
using Vaultplay.Engine.UI;

namespace Vaultplay.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly FrameCapture capture = new();

    [Fact]
    public void A_floor_is_blue_in_a_shadow_and_white_once_shadows_are_off()
    {
        // The light falls one unit sideways for each unit down, so the box centred at (-3, 3)
        // throws its shadow on the floor around the origin, from x = -2 to 2. The point at x = 4
        // lies outside it.
        var sun = new Sun { Direction = Vector3.Normalize(new Vector3(1, -1, 0)) };
        using var host = new HeadlessHost(() =>
        {
            Vector3 eye = new(0, 12, -12);
            Scene.Add(new SceneObject("Eye", new Camera(), sun) { Position = eye, Rotation = Quaternion.LookRotation(-eye) });
            // Paint applies to the shapes added after it, so only the raised box is red. The floor
            // is centred at -1 and 2 high, which puts its top at 0, where the points are looked
            // up.
            Mesh mesh = new MeshBuilder().Box(Vector3.Down, new(30, 2, 30)).Paint(Red).Box(new(-3, 3, 0), new(2)).Build();
            Scene.Add(new SceneObject("Things", new MeshRenderer(mesh)));
        });

        using SKBitmap shaded = capture.Take(host);
        // Nothing else changes between the two pictures, so a difference on the floor is due to
        // the shadow alone.
        sun.Shadows = false;
        using SKBitmap lit = capture.Take(host);

        Assert.True(At(shaded, Vector3.Zero) is { Red: < 190, Blue: > 220 });
        Assert.True(At(shaded, Vector3.Right * 4) is { Red: > 245 });
        Assert.True(At(lit, Vector3.Zero) is { Red: > 245 });
        Assert.True(At(lit, new Vector3(-3, 4, 0)) is { Red: > 245, Blue: 0 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_model_in_a_panel_is_upright_clipped_and_under_later_widgets(bool live)
    {
        var framing = new Framing(Vector3.Zero, 2, 2) { Pitch = 0 };
        // The quad covers heights 0 to 1 of a view that runs from -1 to 1. A picture drawn upside
        // down would thus show red below the middle instead of above.
        Mesh topHalf = new MeshBuilder().Paint(Red).Quad(Vector3.Up / 2, new(2, 1)).Build();
        SceneObject Model() => new("Model", new MeshRenderer(topHalf, new Material { Unlit = true }));
        Widget View() => live ? new ModelView(framing, Model()) : new Image(new Portrait(new(800), framing, Model));

        using var host = new HeadlessHost(() => Scene.Add(new Canvas(
            new Image(Color.Black),
            new Widget(View().Sized(800)) { Clips = true, Size = new(400, 800) },
            new Image(Blue).At(Anchor.Center, 0, 300).Sized(100))));

        using SKBitmap picture = capture.Take(host);

        // Layout units count from the centre with y upwards, two to a pixel, while bitmap rows
        // count downwards. (300, 100) is therefore 150 pixels right of the middle and 50 above it.
        SKColor InLayout(int x, int y) => picture.GetPixel(picture.Width / 2 + x / 2, picture.Height / 2 - y / 2);
        SKColor[] seen = [InLayout(0, 100), InLayout(0, -100), InLayout(300, 100), InLayout(0, 300)];
        Assert.Equal([Red, Color.Black, Color.Black, Blue], seen);
    }

    [Fact]
    public void A_part_on_a_bone_scaled_to_nothing_is_left_out_and_the_parts_after_it_are_not()
    {
        Color green = new(0, 1, 0);
        var builder = new MeshBuilder { Bone = 1 }.Paint(Red).Box(new(-3, 0, 0), Vector3.One);
        builder.Bone = 2;
        builder.Paint(Blue).Box(new(-1.5f, 0, 0), Vector3.One);
        // Going back to bone 1 puts a visible part after the one that vanishes, which shows that
        // leaving that one out doesn't disturb what follows.
        builder.Bone = 1;
        builder.Paint(green).Box(Vector3.Zero, Vector3.One);

        // Halfway between its own place and the point its second bone shrank to, this one still shows.
        builder.Skinning = _ => new BoneWeights(1, 2, 0.5f);
        builder.Paint(Blue).Box(new(3, 0, 0), Vector3.One);
        // Scaling by zero and then moving sends every vertex of bone 2 to (0, 4, 0). The last box,
        // centred at (3, 0, 0) with half its weight there, is drawn around (1.5, 2, 0), the last
        // place looked up below.
        Matrix4x4 vanished = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 4, 0);
        Matrix4x4[] pose = [Matrix4x4.Identity, Matrix4x4.Identity, vanished];
        using var host = new HeadlessHost(() =>
        {
            Scene.Add(new SceneObject("Eye", new Camera()) { Position = new(0, 0, -20) });
            Scene.Add(new SceneObject(
                "Model", new Poser(pose), new SkinnedMeshRenderer { Mesh = builder.Build(), Material = new() { Unlit = true } }));
        });

        using SKBitmap picture = capture.Take(host);

        Vector3[] places = [new(-3, 0, 0), new(-1.5f, 0, 0), Vector3.Zero, new(1.5f, 2, 0)];
        // An empty spot gives the background colour, which the vanished part's place must match.
        SKColor nothing = At(picture, new(-4.5f, 0, 0));
        Assert.Equal([Red, nothing, green, Blue], places.Select(place => At(picture, place)));
    }

    /// <summary>An odd size, so that the levels are uneven and run out in one direction before the other.</summary>
    [Fact]
    public void A_picture_seen_far_smaller_than_itself_blends_its_colours()
    {
        var picture = Texture.Draw("stripes", 67, 21, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.Clear(SKColors.Blue);
            for (int column = 0; column < 67; column += 2)
            {
                canvas.DrawRect(column, 0, 1, 21, paint);
            }
        });
        using var host = new HeadlessHost(() =>
        {
            Scene.Add(new SceneObject("Eye", new Camera()) { Position = new(0, 0, -20) });
            Mesh tiny = new MeshBuilder().Quad(Vector3.Zero, new(0.2f, 0.2f)).Build();
            Scene.Add(new SceneObject("Far", new MeshRenderer(tiny, new Material { Unlit = true, Texture = picture })));
        });

        using SKBitmap seen = capture.Take(host);

        // Of the 67 columns 34 are red and 33 blue, so a full blend gives about 129 red and 126
        // blue. A single stripe picked without blending would be 255 of one and 0 of the other.
        Assert.True(At(seen, Vector3.Zero) is { Red: >= 120 and <= 136, Green: 0, Blue: >= 120 and <= 136 });
    }

    /// <summary>A background goes in a band of rows a frame; shown sooner, the rest follows at once.</summary>
    [Fact]
    public void A_large_picture_painted_ahead_shows_whole_even_before_it_has_all_gone_in()
    {
        const int Width = 1024, Height = 1100;
        Texture Plain(SKColor top, SKColor bottom) => Texture.Draw($"{top} over {bottom}", Width, Height, canvas =>
        {
            using var paint = new SKPaint { Color = bottom };
            canvas.Clear(top);
            canvas.DrawRect(0, Height / 2, Width, Height / 2, paint);
        }, mipmapped: false);
        Texture green = Plain(SKColors.Lime, SKColors.Lime), blueOverRed = Plain(SKColors.Blue, SKColors.Red);
        var material = new Material { Unlit = true, Texture = green };
        using var host = new HeadlessHost(() =>
        {
            Scene.Add(new SceneObject("Eye", new Camera()) { Position = new(0, 0, -20) });
            Scene.Add(new SceneObject("Wall", new MeshRenderer(new MeshBuilder().Quad(Vector3.Zero, new(10)).Build(), material)));
        });
        // Each call renders a frame, and so also moves a painting under way along by a band.
        SKColor[] Seen()
        {
            using SKBitmap picture = capture.Take(host);
            return [At(picture, new(0, 3, 0)), At(picture, new(0, -3, 0))];
        }

        Assert.Equal([SKColors.Lime, SKColors.Lime], Seen());
        blueOverRed.PaintAhead();
        // This frame still shows green; it lets the first band in, so that the switch below comes
        // halfway through the loading.
        Seen();
        material.Texture = blueOverRed;
        SKColor[] next = Seen();
        material.Texture = green;

        // Sorting by red puts blue first whichever end of the texture is up, so the test depends
        // only on both halves being there.
        Assert.Equal([SKColors.Blue, SKColors.Red], next.OrderBy(seen => seen.Red));
        // Going back to the first texture shows that loading the second didn't overwrite it.
        Assert.Equal([SKColors.Lime, SKColors.Lime], Seen());
    }

    public void Dispose() => capture.Dispose();

    /// <summary>
    /// Screen points count from the bottom and bitmap rows from the top, hence the flip. The point
    /// must be in view, or the pixel falls outside the picture.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector3 point)
    {
        Vector3 pixel = Camera.Main!.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }

    private sealed class Poser(Matrix4x4[] pose) : Component, IBonePoser
    {
        public Matrix4x4[] BoneMatrices => pose;
    }
}
