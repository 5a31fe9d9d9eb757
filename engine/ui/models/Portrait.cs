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
    private Sitting? sitting;

    public Portrait(Vector2 size, Framing framing, Func<SceneObject> buildModel)
        : this(size, _ => framing, buildModel)
    {
    }

    public override Vector2 Size => size;

    protected internal override SKImage? ImageAt(float scale)
    {
        // One image serves until it would be shrunk to half, which is as far as plain filtering stays smooth.
        int octave = (int)MathF.Ceiling(MathF.Log2(scale));
        if (imagesByOctave.TryGetValue(octave, out SKImage? image) || UiPainter.Models is not { } models)
        {
            return image;
        }

        // In a window a grid of new portraits fills in rather than stalls: their meshes are made on a spare thread, and one
        // is rendered a frame. A screenshot needs them all at once.
        bool fillsIn = WarmUp.Enabled && !WarmUp.IsLoading;
        sitting ??= new Sitting(buildModel(), meshesMadeElsewhere: fillsIn);
        if (fillsIn && (!sitting.IsReady || lastBusyFrame == Time.DrawnFrameCount))
        {
            return imagesByOctave.Values.FirstOrDefault();
        }

        lastBusyFrame = Time.DrawnFrameCount;
        Vector2 pixels = Vector2.Max(Vector2.Round(size * MathF.Pow(2, octave)), Vector2.One);
        View view = frame(sitting.Model).ViewFor(size);
        imagesByOctave[octave] = image = models.PaintStill(sitting.Renderers, view, (int)pixels.X, (int)pixels.Y);
        sitting = null;
        return image;
    }

    /// <summary>
    /// A model ready to be rendered once. Its meshes may be made on a spare thread, since nothing else can see the model. If
    /// making them fails, it fails again when they are drawn, and is reported there.
    /// </summary>
    private sealed class Sitting
    {
        private readonly Task? meshes;

        public Sitting(SceneObject model, bool meshesMadeElsewhere)
        {
            Model = model;
            Renderers = [.. ShownIn(model)];
            if (meshesMadeElsewhere)
            {
                meshes = Task.Run(() =>
                {
                    foreach (MeshRenderer renderer in Renderers.OfType<MeshRenderer>())
                    {
                        _ = renderer.Mesh;
                    }
                });
            }
        }

        public SceneObject Model { get; }

        public List<Renderer> Renderers { get; }

        public bool IsReady => meshes is null || meshes.IsCompleted;

        private static IEnumerable<Renderer> ShownIn(SceneObject part) =>
            part.GetAll<Renderer>().Where(renderer => renderer.Enabled)
                .Concat(part.Children.Where(child => child.Active).SelectMany(ShownIn));
    }
}
