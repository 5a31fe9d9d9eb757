namespace Vaultplay.Maps;

/// <summary>The shape of a double jump whose second tap comes at the top of the first.</summary>
internal static class DoubleJump
{
    private const float SecondJumpSpeed = 12.3f;

    private static readonly Vector2 SecondTap = new(4.3f, 2.6f);

    /// <summary>The part that a single jump from the same take-off cannot reach.</summary>
    public static Vector2[] SecondArc(float x, float y) =>
        Reach.Flight(new Vector2(x, y) + SecondTap, new Vector2(Reach.Speed, SecondJumpSpeed), 0.15f, 0.55f);
}
