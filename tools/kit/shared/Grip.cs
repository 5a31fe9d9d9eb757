namespace Vaultplay.Tools.Kit;

/// <summary>Keeps a character in its place on what it holds, however that moves between frames.</summary>
internal readonly struct Grip(Actor actor, Collider held)
{
    private readonly Vector3 place = held.Transform.InverseTransformPoint(actor.Position);

    public void Follow() => actor.Position = held.Transform.TransformPoint(place);
}
