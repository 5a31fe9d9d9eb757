using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>Makes the colliders of a level, each as deep as the track.</summary>
public static class Boxes
{
    public const float Depth = 4;

    public static SceneObject Trigger(string name, Area area, params ReadOnlySpan<Component> components) =>
        new(name, [new BoxCollider { Size = SizeOf(area), IsTrigger = true }, .. components])
        {
            Position = new Vector3(area.Centre, 0),
        };

    public static SceneObject Ground(string name, Area area) =>
        new(name, new BoxCollider { Size = SizeOf(area) }) { Position = new Vector3(area.Centre, 0), Layer = Layers.Ground };

    public static Vector3 SizeOf(Area area) => new(area.Width, area.Height, Depth);

    /// <summary>Adds a child that marks a place in the world, for a component that needs a transform to point at.</summary>
    public static Transform AddPoint(this SceneObject parent, string name, Vector3 position)
    {
        Transform point = parent.AddChild(new SceneObject(name)).Transform;
        point.Position = position;
        return point;
    }
}
