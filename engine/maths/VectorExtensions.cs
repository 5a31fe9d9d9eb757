namespace Vaultplay.Engine;

/// <summary>The world's axes (x right, y up, z away from the camera) and everyday vector edits.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => new(0, 0, 1);
        public static Vector3 Back => new(0, 0, -1);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>One step of a critically damped spring. It trails a steady mover by the smoothing time.</summary>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothingSeconds, float seconds)
        {
            float stiffness = 2 / smoothingSeconds;
            float decay = MathF.Exp(-stiffness * seconds);
            Vector3 pull = (velocity + (from - to) * stiffness) * seconds;
            velocity = (velocity - pull * stiffness) * decay;
            return to + (from - to + pull) * decay;
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);
    }
}
