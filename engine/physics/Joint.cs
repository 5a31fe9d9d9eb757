using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Vaultplay.Engine;

/// <summary>Pins its object's body to another at one point, about which both turn freely.</summary>
public sealed class Joint : Component
{
    private BallSocket? socket;

    /// <summary>The bodies are pinned as they stand at the next physics step.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            Unpin();
            field = value;
        }
    }

    /// <summary>The shared point, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    internal void BeginStep(World world)
    {
        // The library drops a constraint with either of its bodies, so it is made anew when they are back.
        if (socket is not { IsValid: true } && ConnectedBody?.Rigid is { } other && Get<Body>()?.Rigid is { } own)
        {
            socket = world.CreateConstraint<BallSocket>(other, own);
            socket.Initialize(Transform.TransformPoint(Anchor));
        }
    }

    protected override void OnEnable() => Physics.World.Add(this);

    protected override void OnDisable()
    {
        Unpin();
        Physics.World.Remove(this);
    }

    private void Unpin()
    {
        if (socket is { IsValid: true })
        {
            socket.Body1.World.Remove(socket);
        }

        socket = null;
    }
}
