namespace Vaultplay.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    private const float StraightUp = 0.99999f;

    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Turns +z to <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized;
            Vector3 b = to.Normalized;
            float cosine = Vector3.Dot(a, b);
            if (cosine > -StraightUp)
            {
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
            }

            // Opposite directions leave the axis open. Turning about the vertical keeps a figure on its feet.
            Vector3 axis = MathF.Abs(a.Y) < StraightUp ? Vector3.Up - a * a.Y : Vector3.Forward;
            return Quaternion.AngleAxis(180, axis);
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>The three angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                (float x, float y, float z, float w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                float pitchSine = Math.Clamp(2 * (w * x - y * z), -1, 1);
                bool locked = MathF.Abs(pitchSine) > StraightUp;
                float yaw = locked
                    ? MathF.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z))
                    : MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y));
                float roll = locked ? 0 : MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z));
                return new Vector3(Degrees(MathF.Asin(pitchSine)), Degrees(yaw), Degrees(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float Degrees(float radians) => Maths.Repeat(radians * Maths.Rad2Deg, 360);
}
