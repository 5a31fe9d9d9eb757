using System.Diagnostics;
using Vaultplay.Engine.UI;

namespace Vaultplay.Desktop;

/// <summary>
/// Draws, under the loading screen and a little each frame, what the game will draw later. A driver compiles a shader for
/// the very state it is used in, so nothing short of drawing on the real surface gets that done ahead of time.
/// </summary>
internal sealed class Rehearsal(Window window, SceneRenderer scene, UiPass ui)
{
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(14);

    private readonly HashSet<Kind> kindsDrawn = [];
    private Queue<Widget>? widgets;

    public void Continue(Surface world, Surface screen)
    {
        // The player should not wait on this for the first picture.
        if (Time.DrawnFrameCount == 0)
        {
            widgets = null;
            return;
        }

        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && TryNext(world, screen))
        {
        }
    }

    private bool TryNext(Surface world, Surface screen)
    {
        if (WarmUp.Chores.TryDequeue(out Action? chore))
        {
            chore();
        }
        else if (WarmUp.StandIns.TryDequeue(out MeshRenderer? standIn))
        {
            Draw(standIn, world);
        }
        else if ((widgets ??= new Queue<Widget>([.. Canvas.AllWidgets(), TurnedPicture()])).TryDequeue(out Widget? widget))
        {
            ui.Rehearse(screen, widget);
            if (widgets.Count == 0)
            {
                // The compiler's own tables take megabytes. It loads them again if a shader was missed.
                window.ReleaseShaderCompiler();
                ui.MakeRoomForModels();
            }
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// A rendered picture cropped to a turned, rounded frame, as the versus screen shows its rivals. A clip that is not square
    /// to the screen takes the driver a long time to ready the first time it is drawn.
    /// </summary>
    private static Image TurnedPicture()
    {
        var picture = new Image
        {
            Sprite = new Portrait(new Vector2(64), new Framing(Vector3.Zero, 1, 1), () => new SceneObject()),
            Fit = SpriteFit.Cover,
            Radius = 12,
            Size = new Vector2(64),
            Offset = new Vector2(64),
            Rotation = Quaternion.Euler(0, 0, 5),
        };

        // Only a widget inside another is turned.
        _ = new Widget(picture) { Size = new Vector2(128) };
        return picture;
    }

    /// <summary>
    /// One of each kind is enough: those that differ only in colour or shape share their shaders. Each is drawn as the world
    /// shows it and as a panel's picture shows it, which differ in shadows and in their target.
    /// </summary>
    private void Draw(MeshRenderer renderer, Surface world)
    {
        if (renderer.Mesh is null)
        {
            return;
        }

        bool withShadows = Sun.Main is { Shadows: true };
        Bounds bounds = renderer.Bounds;
        float span = bounds.Size.Length() + 1;
        View view = new Framing(bounds.Center, span, span).ViewFor(world.Size);
        if (kindsDrawn.Add(KindOf(renderer, withShadows, inPicture: false)))
        {
            scene.Rehearse([renderer], view, Vector3.Distance(view.Position, bounds.Center), world, withShadows);
        }

        if (kindsDrawn.Add(KindOf(renderer, withShadows: false, inPicture: true)))
        {
            ui.RehearseModels([renderer], view);
        }
    }

    private static Kind KindOf(MeshRenderer renderer, bool withShadows, bool inPicture)
    {
        Material material = renderer.Material;
        MeshFeatures features = MeshPainter.FeaturesOf(material, withShadows);
        return new(features, material.Texture, material.OutlineColor, renderer.CastsShadows, renderer.GetType(), inPicture);
    }

    private readonly record struct Kind(
        MeshFeatures Features, Texture? Texture, Color? Outline, bool CastsShadows, Type Type, bool InPicture);
}
