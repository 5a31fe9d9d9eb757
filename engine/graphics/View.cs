namespace Vaultplay.Engine;

/// <summary>Where a picture is taken from and how much it takes in.</summary>
public readonly struct View
{
    public View(Vector3 position, Quaternion rotation, Vector2 slopes, float near, float far)
    {
        Position = position;
        Rotation = rotation;
        Slopes = slopes;
        WorldToClip = Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreatePerspectiveLeftHanded(2 * slopes.X * near, 2 * slopes.Y * near, near, far);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    /// <summary>Half the width and half the height of what is seen one unit ahead.</summary>
    public Vector2 Slopes { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}
