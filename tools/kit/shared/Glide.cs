namespace Vaultplay.Tools.Kit;

/// <summary>A set move to a place on something that may itself be moving: a pull-up, a swing round a corner, a leap.</summary>
internal sealed class Glide(Actor actor)
{
    private const float ShortestSeconds = 0.15f;

    private Transform? space;
    private Vector3 from, via, to;
    private float seconds, progress;

    public bool IsUnderWay => space is not null;

    /// <summary>The path is a curve that leans towards the middle point without touching it.</summary>
    public void Start(Collider anchor, Vector3 middle, Vector3 end, float speed)
    {
        space = anchor.Transform;
        (from, via, to) = (Local(actor.Position), Local(middle), Local(end));
        float length = (Vector3.Distance(actor.Position, middle) + Vector3.Distance(middle, end)
            + Vector3.Distance(actor.Position, end)) / 2;
        (seconds, progress) = (MathF.Max(ShortestSeconds, length / speed), 0);
    }

    /// <summary>Up first and then over, as onto a ledge.</summary>
    public void StartOver(Collider anchor, Vector3 end, float speed) =>
        Start(anchor, actor.Position.WithY(end.Y + actor.Radius), end, speed);

    public void Step()
    {
        progress = MathF.Min(1, progress + Time.DeltaTime / seconds);
        Vector3 place = Vector3.Lerp(Vector3.Lerp(from, via, progress), Vector3.Lerp(via, to, progress), progress);
        actor.Position = space!.TransformPoint(place);
        space = progress < 1 ? space : null;
    }

    public void Cancel() => space = null;

    private Vector3 Local(Vector3 point) => space!.InverseTransformPoint(point);
}
