namespace Vaultplay.Race;

/// <summary>Replaces a rope's template with a chain of jointed segments.</summary>
public sealed class RopeSpawn : Component
{
    /// <summary>The name of the child that the rope hangs from.</summary>
    public const string PlatformName = "rope_platform";

    /// <summary>How far below that child the first segment is.</summary>
    public const float FirstSegmentDrop = 1;

    private const float NudgePerHalfLength = 12;
    private const float LooseShare = 0.3f;
    private const float StiffShare = 0.7f;
    private const int MostLooseSegments = 7;
    private const float DragLossPerSegment = 0.1f;

    /// <summary>A rope whose segments all stay slower than this sideways for a while has stopped swinging.</summary>
    private const float StillSpeed = 0.02f;

    private const float StillSeconds = 0.5f;

    public required Transform ropeFinishPosition;

    /// <summary>Makes a segment: a body with a joint, on an object whose y scale is half the segment's height.</summary>
    public required Func<Body> ropePrefab;

    /// <summary>The segments, from the top down.</summary>
    public readonly List<Body> rigids = [];

    /// <summary>Whether the rope hangs still and holds its pose, at no cost, until the next push.</summary>
    public bool IsResting { get; private set; }

    private float stillFor;

    private Vector3 startPosition =>
        (Object.FindChild(PlatformName)?.Transform.LocalPosition ?? Vector3.Zero) + Vector3.Down * FirstSegmentDrop;

    public Vector3 GetStartPosition() => Transform.TransformPoint(startPosition);

    public Vector3 GetFinishPosition() => ropeFinishPosition.Position;

    public Rope? GetClosestRopePart(Vector3 position)
    {
        Body? closest = null;
        float closestDistance = float.PositiveInfinity;
        foreach (Body segment in rigids)
        {
            float distance = Vector3.DistanceSquared(segment.Position, position);
            if (distance < closestDistance)
            {
                closest = segment;
                closestDistance = distance;
            }
        }

        return closest?.Get<Rope>();
    }

    protected override void OnFirstFrame()
    {
        Rope rope = GetInChildren<Rope>() ?? throw new InvalidOperationException($"{this} has no template rope under it.");
        rope.Get<MeshRenderer>()?.Enabled = false;
        rope.Get<BoxCollider>()?.Enabled = false;

        float ropeDistance = Vector3.Distance(startPosition, ropeFinishPosition.LocalPosition) / 2;
        SpawnSegments(rope, ropeDistance);
        rigids[^1].AddForce(Vector3.Right * NudgePerHalfLength * ropeDistance);
        LoosenLowerEnd();
        Transform.Position = Transform.Position.WithZ(0);
    }

    /// <summary>Lets a resting rope swing again. Only a push moves a rope, so whoever pushes one wakes it first.</summary>
    public void Wake()
    {
        if (!IsResting)
        {
            return;
        }

        IsResting = false;
        for (int i = 1; i < rigids.Count; i++)
        {
            rigids[i].IsKinematic = false;
        }
    }

    /// <summary>A rope that has stopped swinging rests, since its joints would only go on trembling where it hangs.</summary>
    protected override void OnPhysicsStep()
    {
        if (IsResting || rigids.Count < 2)
        {
            return;
        }

        stillFor = IsStill() ? stillFor + Time.PhysicsDeltaTime : 0;
        if (stillFor >= StillSeconds)
        {
            stillFor = 0;
            IsResting = true;
            for (int i = 1; i < rigids.Count; i++)
            {
                rigids[i].IsKinematic = true;
            }
        }
    }

    /// <summary>Its joints keep a hanging rope trembling up and down, but the eye sees only a swing.</summary>
    private bool IsStill()
    {
        foreach (Body segment in rigids)
        {
            if (MathF.Abs(segment.Velocity.X) > StillSpeed)
            {
                return false;
            }
        }

        return true;
    }

    private void SpawnSegments(Rope template, float ropeDistance)
    {
        Vector3 top = startPosition;
        Body first = ropePrefab();
        float halfHeight = first.Transform.LocalScale.Y;
        int count = (int)(ropeDistance / halfHeight) + 1;
        for (int i = 0; i < count; i++)
        {
            Body segment = i == 0 ? first : ropePrefab();
            segment.Transform.LocalPosition = top + Vector3.Down * (2 * halfHeight * i);
            segment.FreezeZ = true;
            segment.IsKinematic = i == 0;
            segment.Require<Joint>().ConnectedBody = rigids.LastOrDefault();
            segment.Object.Add(CopyOf(template));
            Object.AddChild(segment.Object);
            rigids.Add(segment);
        }
    }

    private static Rope CopyOf(Rope template)
    {
        var copy = new Rope
        {
            ropeMultiplier = template.GetRopeSpeedMultiplier(),
            exitDirection = template.GetExitDirection(),
            disabledXVelocity = template.disabledXVelocity,
        };
        copy.SetExitForce(template.GetExitForce());
        copy.SetParentRope(template);
        return copy;
    }

    /// <summary>Lets the free end whip about more than the rest.</summary>
    private void LoosenLowerEnd()
    {
        int count = rigids.Count;
        int first = count * LooseShare > MostLooseSegments ? count - MostLooseSegments : (int)(count * StiffShare);
        for (int i = first; i < count; i++)
        {
            // A negative drag would feed the swinging until the rope flew apart.
            rigids[i].Drag = MathF.Max(rigids[i].Drag - DragLossPerSegment * i, 0);
        }
    }
}
