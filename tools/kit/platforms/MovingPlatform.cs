namespace Vaultplay.Tools.Kit;

/// <summary>Shuttles between two local positions, waiting at each, and may turn as it goes.</summary>
public sealed class MovingPlatform : Component
{
    private const float ArrivalDistance = 0.01f;
    private const float WaitPerStep = 0.02f;

    // Fifty steps of waiting add up to a hair under a second.
    private const float Rounding = 1e-4f;

    public Movement movement = new();
    public Rotation rotation = new();

    /// <summary>The last end it reached was the start, so it is bound for the end.</summary>
    public bool atStart;

    public float waitingTimer;

    private Vector3 Destination => atStart ? movement.endPosition : movement.startPosition;

    protected override void OnFirstFrame()
    {
        Transform.LocalPosition = movement.startPosition;
        atStart = true;
        if (movement.startMovingImmediately)
        {
            waitingTimer = movement.waitingTimeBeforeMoving;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Vector3.Distance(Transform.LocalPosition, Destination) <= ArrivalDistance)
        {
            (waitingTimer, atStart) = (0, !atStart);
        }

        waitingTimer += WaitPerStep;
        bool moving = waitingTimer >= movement.waitingTimeBeforeMoving - Rounding;
        if (moving)
        {
            float step = movement.movementSpeed * Time.PhysicsDeltaTime;
            Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, Destination, step);
        }

        if (moving || !rotation.onlyRotateWhenMoving)
        {
            Transform.Rotate(rotation.rotationDirection);
        }
    }

    public sealed class Movement
    {
        public Vector3 startPosition;
        public Vector3 endPosition;
        public float movementSpeed = 3;
        public float waitingTimeBeforeMoving = 1;
        public bool startMovingImmediately = true;
    }

    public sealed class Rotation
    {
        /// <summary>Degrees a physics step about its own axes.</summary>
        public Vector3 rotationDirection;

        public bool onlyRotateWhenMoving;
    }
}
