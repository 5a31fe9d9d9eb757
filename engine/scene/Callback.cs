namespace Vaultplay.Engine;

/// <summary>The calls a component can get. Each is its method's name without the "On".</summary>
internal enum Callback
{
    Wake,
    Enable,
    Disable,
    FirstFrame,
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Pause,
    Focus,
    Destroy,
}
