namespace Vaultplay.Engine;

/// <summary>
/// A capsule that stands on its object's origin and goes where it is told, sliding along whatever is in the way. It brings
/// its own collider and kinematic body, so contacts and triggers are reported as for any body.
/// </summary>
public sealed class CharacterMover : Component
{
    private const int MostPushesPerStep = 4;
    private const float Negligible = 1e-3f;

    private readonly CapsuleCollider capsule = new();
    private readonly List<Hit> contacts = [];

    /// <summary>It was put somewhere else at a stroke, and whatever it was doing no longer applies.</summary>
    public event Action? Teleported;

    public float Radius
    {
        get => capsule.Radius;
        set => capsule.Radius = value;
    }

    public float Height
    {
        get => capsule.Height;
        set => (capsule.Height, capsule.Center) = (value, Vector3.Up * value / 2);
    }

    /// <summary>On ground no steeper than this many degrees it stands without slipping.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The layers that stop it.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    /// <summary>What the latest move ran into.</summary>
    public List<Hit>.Enumerator Contacts => contacts.GetEnumerator();

    /// <summary>The solids and triggers that it touched at the latest physics step.</summary>
    public IReadOnlyList<Collider> Touching => capsule.Touching;

    private float WorldRadius => Radius * MathF.Max(Transform.WorldScale.X, Transform.WorldScale.Z);

    public void Move(Vector3 way)
    {
        contacts.Clear();

        // In steps so short that the capsule's axis never enters a solid.
        int steps = Math.Max(1, (int)MathF.Ceiling(way.Length() / (WorldRadius / 2)));
        Vector3 position = Transform.Position;
        for (int step = 0; step < steps; step++)
        {
            position += way / steps;
            for (int push = 0; push < MostPushesPerStep && Overlaps(position, Height, Negligible, out Hit hit); push++)
            {
                position += WayOut(hit);
                contacts.Add(hit);
            }
        }

        Transform.Position = position;
    }

    /// <summary>Whether there is room to stand somewhere at a given height, grazes aside.</summary>
    public bool Fits(Vector3 feet, float height) => !Overlaps(feet, height, WorldRadius / 4, out _);

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Teleported?.Invoke();
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    protected override void OnWake()
    {
        Height = Height;
        Object.Add(new Body { IsKinematic = true });
        Object.Add(capsule);
    }

    private bool Overlaps(Vector3 feet, float height, float deeperThan, out Hit hit)
    {
        float radius = WorldRadius;
        Vector3 low = feet + Transform.Up * radius;
        Vector3 high = feet + Transform.Up * MathF.Max(radius, height * Transform.WorldScale.Y - radius);
        return Physics.World.Query(Obstacles, TriggerRule.Ignore).Deepest(low, high, radius, capsule, out hit)
            && hit.Distance > deeperThan;
    }

    private Vector3 WayOut(Hit hit)
    {
        // Characters never come to rest on each other's heads.
        if (hit.Collider.Get<CharacterMover>() is not null)
        {
            Vector3 aside = hit.Normal.WithY(0).Normalized;
            return (aside == Vector3.Zero ? -Transform.Forward : aside) * hit.Distance;
        }

        bool isFloor = hit.Normal.Y >= MathF.Max(MathF.Cos(SlopeLimit * Maths.Deg2Rad), Negligible);
        return isFloor ? Vector3.Up * (hit.Distance / hit.Normal.Y) : hit.Normal * hit.Distance;
    }
}
