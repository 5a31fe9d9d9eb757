namespace Vaultplay.Engine;

/// <summary>One speck of an effect, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>In degrees, about the line of sight.</summary>
    public float Angle;

    public float Spin;
    public float Age;
    public float Lifetime;
}
