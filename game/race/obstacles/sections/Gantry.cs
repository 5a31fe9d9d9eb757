namespace Vaultplay.Maps;

/// <summary>Legs behind the track and an arm across it. Its object is where an obstacle hangs from the arm.</summary>
public sealed class Gantry : Component
{
    /// <summary>Where each leg stands, seen from the object.</summary>
    public required IReadOnlyList<Vector3> Feet { get; init; }

    /// <summary>The arm spans the whole track, rather than ending above its middle.</summary>
    public bool SpansTrack { get; init; }

    internal static void Place(Site site, Vector2 top, Vector2[] feet, bool spansTrack = false) => site.Place(() =>
    {
        var gantry = new Gantry
        {
            Feet = [.. feet.Select(foot => site.Along(foot.X - top.X, foot.Y - top.Y))],
            SpansTrack = spansTrack,
        };
        return new SceneObject("Gantry", gantry) { Position = site.At(top.X, top.Y) };
    });
}
