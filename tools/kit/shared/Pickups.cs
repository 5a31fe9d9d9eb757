namespace Vaultplay.Tools.Kit;

/// <summary>Takes collected things out of the scene.</summary>
internal static class Pickups
{
    /// <summary>It is switched off at once, so that a second physics step in the same frame cannot collect it again.</summary>
    public static void Consume(SceneObject pickup)
    {
        pickup.Active = false;
        pickup.Destroy();
    }
}
