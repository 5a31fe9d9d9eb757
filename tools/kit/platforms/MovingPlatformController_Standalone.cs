namespace Vaultplay.Tools.Kit;

/// <summary>Lets any character with a mover ride moving platforms.</summary>
public sealed class MovingPlatformController_Standalone : Component
{
    public bool allowMovingPlatformSupport = true;
    public string movingPlatformTag = "Platform";

    private PlatformRider rider = null!;

    public float noCollisionWithPlatformTimer => rider.SecondsWithoutContact;

    public SceneObject? oldParent => rider.FormerParent;

    /// <summary>The holder that the character hangs under while it rides.</summary>
    public SceneObject? emptyObject => rider.Connector;

    /// <summary>The platform that it rides.</summary>
    public SceneObject? emptyObjectParent => emptyObject?.Parent;

    protected override void OnWake() => rider = new PlatformRider(Require<CharacterMover>());

    protected override void OnUpdate() => rider.Step(allowMovingPlatformSupport, movingPlatformTag);

    protected override void OnDisable()
    {
        if (Object.ActiveInScene && !IsDestroyed)
        {
            rider.Release();
        }
    }
}
