namespace Vaultplay.Tools.Kit;

/// <summary>Casts detector rays from a place: x to its right, y up and z ahead. Shown rays are green when they hit.</summary>
internal readonly record struct Probe(Vector3 Origin, Quaternion Rotation, Vector3 Scale, bool Show)
{
    private static readonly Color Found = Color.Hex("#14B84F");
    private static readonly Color Missed = Color.Hex("#FF2D62");

    public LayerMask Mask { get; init; } = KitLayers.Scenery;

    public Vector3 PointAt(Vector3 local) => Origin + Rotation.Rotate(local * Scale);

    public float HeightOf(Vector3 point) => (point.Y - Origin.Y) / Scale.Y;

    public Hit? Ahead(Vector3 from, float length) => Cast(from, Vector3.Forward * length);

    public Hit? Below(Vector3 from, float length) => Cast(from, Vector3.Down * length);

    public Hit? Above(Vector3 from, float length) => Cast(from, Vector3.Up * length);

    /// <summary>To the right, or with a negative length to the left.</summary>
    public Hit? Aside(Vector3 from, float length) => Cast(from, Vector3.Right * length);

    private Hit? Cast(Vector3 from, Vector3 way)
    {
        (Vector3 start, Vector3 end) = (PointAt(from), PointAt(from + way));
        bool found = Physics.Raycast(start, end - start, Vector3.Distance(start, end), Mask, out Hit hit);
        if (Show)
        {
            DebugDraw.Line(start, end, found ? Found : Missed);
        }

        return found ? hit : null;
    }
}
