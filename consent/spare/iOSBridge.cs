namespace Vaultplay.Consent;

/// <summary>Marks the object from which a scene calls a phone's native code. A desktop gives it nothing to do.</summary>
public sealed class iOSBridge : Component;
