namespace Vaultplay.Engine.UI;

/// <summary>Shows living 3D models in a panel. They fade, clip and stack with the widgets around them like any picture.</summary>
public sealed class ModelView : Widget
{
    private const int LargestPicture = 2048;

    private readonly Studio studio = new();

    public ModelView(Framing framing, params ReadOnlySpan<SceneObject> models)
    {
        Framing = framing;
        Set = new SceneObject("Model view", studio);
        foreach (SceneObject model in models)
        {
            Set.AddChild(model);
        }

        Add(new Link(Set));
    }

    public Framing Framing { get; set; }

    /// <summary>The parent of the models, at the origin of a space of their own. It is alive whenever the widget is.</summary>
    public SceneObject Set { get; }

    protected internal override void Paint(UiPainter painter)
    {
        Vector2 pixels = Vector2.Round(painter.Bounds.Size * Canvas.PixelsPerUnit);
        if (UiPainter.Models is not { } models || pixels is not { X: >= 1, Y: >= 1 })
        {
            return;
        }

        if (painter.IsRehearsing)
        {
            // A hidden panel's models are asleep, and so not in the studio yet.
            models.Rehearse(Set.GetAllInChildren<Renderer>(), Framing.ViewFor(pixels));
        }
        else if (studio.Renderers.Count > 0)
        {
            (int width, int height) = (Math.Min((int)pixels.X, LargestPicture), Math.Min((int)pixels.Y, LargestPicture));
            painter.DrawImage(models.PaintLive(studio, Framing.ViewFor(pixels), width, height), painter.Bounds);
        }
    }

    /// <summary>The set is a root of its own, since as the widget's child it would move and scale with the layout.</summary>
    private sealed class Link(SceneObject set) : Component
    {
        protected override void OnWake()
        {
            set.RunsWhilePaused = Object.RunsWhilePaused;
            Scene.Add(set);
        }

        protected override void OnEnable() => set.Active = true;

        protected override void OnDisable() => set.Active = false;

        protected override void OnDestroy() => set.Destroy();
    }
}
