namespace Vaultplay.Race;

/// <summary>The tags that change how a runner treats a collider.</summary>
public static class Tags
{
    /// <summary>A wall that is climbed without turning round.</summary>
    public const string Barrier = "Barrier";

    /// <summary>A trigger that starts or ends an animation-driven section.</summary>
    public const string RootMotion = "RootMotion";
}
