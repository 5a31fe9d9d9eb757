namespace Vaultplay.Consent;

/// <summary>Marks the object that a phone's native code answers to. A desktop gives it nothing to do.</summary>
public sealed class iOSBridgeListener : Component;
