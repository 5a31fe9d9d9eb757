namespace Vaultplay.Engine.UI;

/// <summary>What a picture of a model takes in: at least this width and height around a point, seen from negative z.</summary>
public readonly record struct Framing(Vector3 Center, float Width, float Height)
{
    /// <summary>Half the height seen one unit ahead. A long lens flatters big heads.</summary>
    private const float Slope = 0.25f;

    /// <summary>How many degrees it looks down.</summary>
    public float Pitch { get; init; } = 8;

    public View ViewFor(Vector2 size)
    {
        float aspect = size.X / size.Y;
        float distance = MathF.Max(Height, Width / aspect) / 2 / Slope;
        Quaternion rotation = Quaternion.Euler(Pitch, 0, 0);
        Vector3 eye = Center - rotation.Rotate(Vector3.Forward) * distance;
        return new View(eye, rotation, new Vector2(Slope * aspect, Slope), near: distance / 8, far: distance * 4);
    }
}
