namespace Vaultplay.Engine;

/// <summary>How a looping tween gets back to its beginning.</summary>
public enum LoopKind
{
    /// <summary>Jumps back and plays forwards again.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,
}
