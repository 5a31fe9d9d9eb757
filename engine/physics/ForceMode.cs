namespace Vaultplay.Engine;

/// <summary>How <see cref="Body.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Acts for the length of the next physics step; heavier bodies respond less.</summary>
    Force,

    /// <summary>Acts at once; heavier bodies respond less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Acts for the length of the next physics step, whatever the mass.</summary>
    Acceleration,
}
