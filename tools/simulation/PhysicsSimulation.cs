using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Predicts where a runner will fly, by stepping a proxy through the real physics by hand.</summary>
public sealed partial class PhysicsSimulation : Component
{
    private const int MostSteps = 1200;

    /// <summary>For this long a runner that is leaving the ground may still feel it.</summary>
    private const float TakeOffSeconds = 0.1f;

    private static PhysicsSimulation? instance;

    public required CollisionCheck testPlayer;

    /// <summary>Where the proxy was before the latest run.</summary>
    public Vector3 startPosition;

    public PlayerState startState;

    /// <summary>Where the proxy's centre was at the start of the latest run, and after each step.</summary>
    public readonly List<Vector3> movePoints = [];

    private float elapsed;

    public enum Direction
    {
        right = 0,
        left = 1,
    }

    public static PhysicsSimulation Instance => instance is { IsDestroyed: false }
        ? instance
        : instance = Scene.FindComponent<PhysicsSimulation>()
            ?? throw new InvalidOperationException("The scene has no simulator.");

    private bool IsOnGround => testPlayer.GetPlayerState() == PlayerState.OnGround;

    private bool HasLanded => IsOnGround && elapsed > TakeOffSeconds;

    private bool HasTouchedDown => IsOnGround || testPlayer.PlayerOnWall();

    /// <summary>A simulator with its proxy, which have yet to join the scene.</summary>
    public static PhysicsSimulation Build()
    {
        CollisionCheck proxy = CollisionCheck.Build();
        return new SceneObject("Simulator") { Children = { proxy.Object } }.Add(new PhysicsSimulation { testPlayer = proxy });
    }

    public void ResetPlayer()
    {
        movePoints.Clear();
        PutPlayerBack();
        doubleJumpEnable = false;
    }

    private void PutPlayerBack() => Place(startPosition, startState);

    private void Place(Vector3 position, PlayerState state)
    {
        testPlayer.SetPlayerPosition(position);
        testPlayer.SetPlayerState(state);
    }

    /// <param name="timingLine">What to log before the run's length in seconds, if anything.</param>
    /// <param name="heading">The proxy runs to the side that this points to.</param>
    /// <param name="moves">Launches the proxy and steps it.</param>
    private List<Vector3> Run(string? timingLine, Vector3 heading, Action moves)
    {
        Body body = testPlayer.GetRigid();
        (startPosition, startState, elapsed) = (body.Position, testPlayer.GetPlayerState(), 0);
        movePoints.Clear();
        Physics.AutoStep = false;
        try
        {
            body.IsKinematic = false;
            testPlayer.ResetRigid();
            testPlayer.ResetColliders();
            testPlayer.SetDirection(heading.X >= 0 ? Vector3.Right : Vector3.Left);
            moves();
        }
        finally
        {
            Physics.AutoStep = true;
            testPlayer.ResetRigid();

            // Between runs the world goes on, and must not push the proxy about.
            body.IsKinematic = true;
        }

        if (timingLine is not null)
        {
            Log.Info(FormattableString.Invariant($"{timingLine}{elapsed:0.###}"));
        }

        return [.. movePoints];
    }

    private void StepUntil(Func<bool> isOver, Action? afterStep = null)
    {
        movePoints.Add(testPlayer.GetRigid().Position);
        for (int count = 0; count < MostSteps; count++)
        {
            Step(Time.PhysicsDeltaTime);
            if (isOver())
            {
                return;
            }

            afterStep?.Invoke();
        }
    }

    /// <summary>Forces come first, as in a race. Otherwise every flight would begin with a weightless step.</summary>
    private void Step(float seconds)
    {
        testPlayer.UpdatePhysics(seconds);
        Physics.StepAlone(testPlayer.GetRigid(), seconds);
        testPlayer.UpdatePlayerState();
        movePoints.Add(testPlayer.GetRigid().Position);
        elapsed += seconds;
    }
}
