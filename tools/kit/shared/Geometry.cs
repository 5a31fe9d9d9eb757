namespace Vaultplay.Tools.Kit;

/// <summary>The sums that all the kit's controllers need. Angles are degrees.</summary>
internal static class Geometry
{
    /// <summary>Jump heights are given in quarters of a unit.</summary>
    public const float UnitsPerJumpHeight = 0.25f;

    extension(Vector3 vector)
    {
        /// <summary>Its direction over the ground, at length 1.</summary>
        public Vector3 Flat => vector.WithY(0).Normalized;

        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.Rad2Deg;

        /// <summary>How steep a surface with this normal is.</summary>
        public float Steepness => Angle(vector, Vector3.Up);

        /// <summary>What is left of it without its part along a direction of length 1.</summary>
        public Vector3 Across(Vector3 direction) => vector - direction * Vector3.Dot(vector, direction);
    }

    public static Vector3 Heading(float yaw) => Quaternion.Euler(0, yaw, 0).Rotate(Vector3.Forward);

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * Maths.Rad2Deg;

    /// <summary>The share of the remaining way that something easing at this rate covers in a frame.</summary>
    public static float Share(float rate) => 1 - MathF.Exp(-rate * Time.DeltaTime);

    /// <summary>The upward speed that tops out at a jump height.</summary>
    public static float LaunchSpeed(float height, float gravity) =>
        MathF.Sqrt(MathF.Max(0, 2 * gravity * height * UnitsPerJumpHeight));
}
