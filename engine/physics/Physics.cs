namespace Vaultplay.Engine;

/// <summary>Casts, overlap tests and the stepping of the one physics world.</summary>
public static class Physics
{
    private static PhysicsWorld? world;

    /// <summary>While this is off the world moves only through <see cref="StepAlone"/>.</summary>
    public static bool AutoStep
    {
        get => World.AutoStep;
        set => World.AutoStep = value;
    }

    internal static PhysicsWorld World => world ??= new PhysicsWorld();

    /// <summary>Moves one body on by the given time. All others stay as they are, and no contacts are reported.</summary>
    public static void StepAlone(Body body, float seconds) => World.StepAlone(body, seconds);

    /// <summary>From now on colliders on these two layers pass through each other unnoticed.</summary>
    public static void IgnoreLayers(int a, int b) => World.Layers.Ignore(a, b);

    /// <summary>Finds the nearest collider along a ray. A collider that the ray starts in is not found.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask mask,
        out Hit hit,
        TriggerRule triggers = TriggerRule.Ignore) =>
        World.Query(mask, triggers).Ray(origin, direction.Normalized, length, out hit);

    /// <summary>Finds the first collider that a moving box meets. A collider that the box starts in is not found.</summary>
    public static bool BoxCast(
        Vector3 origin,
        Vector3 halfExtents,
        Vector3 direction,
        Quaternion rotation,
        float length,
        LayerMask mask,
        out Hit hit,
        TriggerRule triggers = TriggerRule.Ignore) =>
        World.Query(mask, triggers).Box(origin, halfExtents, direction.Normalized, rotation, length, out hit);

    /// <summary>Replaces the results with the colliders that overlap a capsule, given by the centres of its caps.</summary>
    public static void OverlapCapsule(
        Vector3 a, Vector3 b, float radius, LayerMask mask, List<Collider> results, TriggerRule triggers = TriggerRule.Include) =>
        World.Query(mask, triggers).Capsule(a, b, radius, results);

    /// <summary>Whether a solid without a body, such as a wall or a floor, lies between two points.</summary>
    internal static bool IsBlocked(Vector3 from, Vector3 to) =>
        World.Query(LayerMask.All, TriggerRule.Ignore, bodies: false)
            .Ray(from, (to - from).Normalized, Vector3.Distance(from, to), out _);

    internal static void StepAutomatically(float seconds)
    {
        if (world is { AutoStep: true })
        {
            world.Step(seconds);
        }
    }

    /// <summary>Frees the world's native memory, once the scene is gone.</summary>
    internal static void Shutdown()
    {
        world?.Dispose();
        world = null;
    }
}
