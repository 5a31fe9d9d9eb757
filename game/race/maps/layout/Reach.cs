namespace Vaultplay.Maps;

/// <summary>What a runner can do, as the distances that sections are sized by.</summary>
public static class Reach
{
    public const float Speed = 9.5f;
    public const float Gravity = 35;
    public const float Radius = 0.4f;
    public const float Height = 1.8f;

    /// <summary>A jump starts at 14; stepping the physics 60 times a second makes it fly like one that starts at this.</summary>
    public const float JumpSpeed = 13.7f;

    /// <summary>How far a double jump carries a bot that times it worst, and one that times it best.</summary>
    public const float ShortDoubleJump = 10.25f, LongDoubleJump = 14.1f;

    /// <summary>The upward speed that lifts a runner by <paramref name="height"/>.</summary>
    public static float LiftSpeed(float height) => MathF.Sqrt(2 * Gravity * height);

    /// <summary>Seconds from leaving the ground to coming down on a floor <paramref name="rise"/> higher.</summary>
    public static float FlightTime(float upSpeed, float rise) =>
        (upSpeed + MathF.Sqrt(MathF.Max(0, upSpeed * upSpeed - 2 * Gravity * rise))) / Gravity;

    public static float JumpLength(float rise = 0) => Speed * FlightTime(JumpSpeed, rise);

    public static float FallLength(float depth) => Speed * FlightTime(0, -depth);

    /// <summary>Points of a flight, evenly spread between two times, in seconds after its start.</summary>
    public static Vector2[] Flight(Vector2 start, Vector2 velocity, float begin, float end)
    {
        const int Legs = 8;
        return [.. Enumerable.Range(0, Legs + 1)
            .Select(leg => Maths.Lerp(begin, end, (float)leg / Legs))
            .Select(time => start + velocity * time - new Vector2(0, Gravity * time * time / 2))];
    }

    /// <summary>The upper part of a jump, which a runner on the floor cannot reach.</summary>
    public static Vector2[] JumpArc(float x, float y, float speed = Speed) =>
        Flight(new Vector2(x, y), new Vector2(speed, JumpSpeed), 0.2f, 0.62f);
}
