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
        var sun = new Sun { Direction = Vector3.Normalize(new Vector3(1, -1, 0)) };
        using var host = new HeadlessHost(() =>
        {
            Vector3 eye = new(0, 12, -12);
            Scene.Add(new SceneObject("Eye", new Camera(), sun) { Position = eye, Rotation = Quaternion.LookRotation(-eye) });
            Mesh mesh = new MeshBuilder().Box(Vector3.Down, new(30, 2, 30)).Paint(Red).Box(new(-3, 3, 0), new(2)).Build();
            Scene.Add(new SceneObject("Things", new MeshRenderer(mesh)));
        });

        using SKBitmap shaded = capture.Take(host);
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
        Mesh topHalf = new MeshBuilder().Paint(Red).Quad(Vector3.Up / 2, new(2, 1)).Build();
        SceneObject Model() => new("Model", new MeshRenderer(topHalf, new Material { Unlit = true }));
        Widget View() => live ? new ModelView(framing, Model()) : new Image(new Portrait(new(800), framing, Model));

        using var host = new HeadlessHost(() => Scene.Add(new Canvas(
            new Image(Color.Black),
            new Widget(View().Sized(800)) { Clips = true, Size = new(400, 800) },
            new Image(Blue).At(Anchor.Center, 0, 300).Sized(100))));

        using SKBitmap picture = capture.Take(host);

        SKColor InLayout(int x, int y) => picture.GetPixel(picture.Width / 2 + x / 2, picture.Height / 2 - y / 2);
        SKColor[] seen = [InLayout(0, 100), InLayout(0, -100), InLayout(300, 100), InLayout(0, 300)];
        Assert.Equal([Red, Color.Black, Color.Black, Blue], seen);
    }

    public void Dispose() => capture.Dispose();

    private static SKColor At(SKBitmap picture, Vector3 point)
    {
        Vector3 pixel = Camera.Main!.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }
}
