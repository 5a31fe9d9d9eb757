namespace Vaultplay.Engine;

/// <summary>Something that is drawn while it is enabled: in the studio it stands in, or else in the world.</summary>
public abstract class Renderer : Component
{
    private List<Renderer>? listedIn;

    /// <summary>What the main camera can see.</summary>
    public static List<Renderer> World { get => field ??= []; private set; }

    /// <summary>A box in world space outside which nothing of it is drawn.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable()
    {
        listedIn = GetInParents<Studio>()?.Renderers ?? World;
        listedIn.Add(this);
    }

    protected override void OnDisable()
    {
        listedIn?.Remove(this);
        listedIn = null;
    }
}
