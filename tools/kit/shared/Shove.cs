namespace Vaultplay.Tools.Kit;

/// <summary>The short push away from a wall with which a character lets go of it.</summary>
internal sealed class Shove(Actor actor)
{
    public const float UsualSpeed = 6;

    private Vector3 remaining;
    private float speed;

    public bool IsUnderWay => remaining != Vector3.Zero;

    public void Start(float distance, float unitsPerSecond = UsualSpeed) =>
        (remaining, speed) = (-actor.Forward * distance, unitsPerSecond);

    public void Step()
    {
        Vector3 rest = Vector3.MoveTowards(remaining, Vector3.Zero, speed * Time.DeltaTime);
        actor.Move(remaining - rest);
        remaining = rest;
    }

    public void Cancel() => remaining = Vector3.Zero;
}
