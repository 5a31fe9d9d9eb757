namespace Vaultplay.Maps;

/// <summary>A post behind the track with an arm across it, which an obstacle hangs from. It stands on its object.</summary>
public sealed class Gantry : Component
{
    public required float Height { get; init; }

    /// <summary>The arm spans the whole track, rather than ending above its middle.</summary>
    public bool SpansTrack { get; init; }

    internal static void Place(Site site, Vector2 top, float floor, bool spansTrack = false) => site.Place(
        "Gantry",
        () => new SceneObject("Gantry", new Gantry { Height = top.Y - floor, SpansTrack = spansTrack })
        {
            Position = site.At(top.X, floor),
        });
}
