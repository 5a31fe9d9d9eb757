/*
 * Tests a box against the six planes of a view's clip volume, each made by adding or subtracting
 * two columns of the world-to-clip matrix. A box is ruled out only when it lies wholly behind one
 * plane, so some boxes near a corner pass though they are outside.
 */
namespace Vaultplay.Desktop;

/// <summary>Tells what lies outside a view, so that it need not be drawn.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    /// <summary>
    /// Points are multiplied as row vectors, so each clip coordinate comes from a column;
    /// transposing makes the columns readable as X, Y, Z and W.
    /// </summary>
    private readonly Matrix4x4 clipAxes = Matrix4x4.Transpose(worldToClip);

    public bool Touches(Bounds bounds) =>
        Reaches(bounds, clipAxes.W + clipAxes.X) && Reaches(bounds, clipAxes.W - clipAxes.X)
        && Reaches(bounds, clipAxes.W + clipAxes.Y) && Reaches(bounds, clipAxes.W - clipAxes.Y)
        && Reaches(bounds, clipAxes.W + clipAxes.Z) && Reaches(bounds, clipAxes.W - clipAxes.Z);

    /// <summary>
    /// Adds the box's reach along the normal to its centre's side of the plane. For plane (1, 0, 0,
    /// 0), centre x -1 and width 4, that is -1 + 2 = 1, so it reaches. Only the sign counts, so the
    /// plane need not be normalized.
    /// </summary>
    private static bool Reaches(Bounds bounds, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W >= 0;
    }
}
