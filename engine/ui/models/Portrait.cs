using SkiaSharp;

namespace Vaultplay.Engine.UI;

/// <summary>
/// A sprite of a 3D model, rendered the first time it is shown. The model is built for the occasion and never wakes, so it
/// can be anything from a runner to a whole map. Without a display the sprite stays blank.
/// </summary>
public sealed class Portrait(Vector2 size, Func<SceneObject, Framing> frame, Func<SceneObject> buildModel) : Sprite
{
    private static int lastBusyFrame = -1;

    private readonly Dictionary<int, SKImage> imagesByOctave = [];

    public Portrait(Vector2 size, Framing framing, Func<SceneObject> buildModel)
        : this(size, _ => framing, buildModel)
    {
    }

    public override Vector2 Size => size;

    protected internal override SKImage? ImageAt(float scale)
    {
        // One image serves until it would be shrunk to half, which is as far as plain filtering stays smooth.
        int octave = (int)MathF.Ceiling(MathF.Log2(scale));
        if (!imagesByOctave.TryGetValue(octave, out SKImage? image) && UiPainter.Models is { } models)
        {
            // In a window a grid of new portraits fills in rather than stalls. A screenshot needs them all at once.
            if (WarmUp.Enabled && !WarmUp.IsLoading && lastBusyFrame == Time.DrawnFrameCount)
            {
                return imagesByOctave.Values.FirstOrDefault();
            }

            lastBusyFrame = Time.DrawnFrameCount;
            Vector2 pixels = Vector2.Max(Vector2.Round(size * MathF.Pow(2, octave)), Vector2.One);
            SceneObject model = buildModel();
            View view = frame(model).ViewFor(size);
            imagesByOctave[octave] = image = models.PaintStill([.. ShownIn(model)], view, (int)pixels.X, (int)pixels.Y);
        }

        return image;
    }

    private static IEnumerable<Renderer> ShownIn(SceneObject part) =>
        part.GetAll<Renderer>().Where(renderer => renderer.Enabled)
            .Concat(part.Children.Where(child => child.Active).SelectMany(ShownIn));
}
