namespace Vaultplay.Race;

/// <summary>Rocks a swing between two angles about z, and foresees when it will get where.</summary>
public sealed class SwingRotate : Component
{
    // A minute of frames: a swing that takes longer to get somewhere has stalled.
    private const int MostSimulatedSteps = 3600;

    public Vector3 startEular;
    public Vector3 finishEular;

    /// <summary>Degrees per second where <see cref="speedCurve"/> is 1.</summary>
    public float speed;

    /// <summary>The speed over the swing, from -1 to 1 at <see cref="startEular"/>.</summary>
    public Curve speedCurve = new((0, 1), (1, 1));

    /// <summary>The way it is turning: 1 towards <see cref="startEular"/>, -1 towards <see cref="finishEular"/>.</summary>
    public int startDirection = 1;

    /// <summary>Where round the bar the simulated flight starts, in half turns.</summary>
    public float jumpRange;

    /// <summary>A simulated flight, for whoever designs the map.</summary>
    public List<Vector3> jumpPath = [];

    private float targetAngle;
    private float fullTurnTime;
    private bool isPaused;

    public Swing swingPart => field ??= GetInChildren<Swing>()
        ?? throw new InvalidOperationException($"{this} has no {nameof(Swing)} under it.");

    public int SwingDirection() => startDirection;

    public float GetZEuler() => Maths.SignedAngle(Transform.EulerAngles.Z);

    public float SwingSpeed(Vector3 euler) => speedCurve.Evaluate(Share(Maths.SignedAngle(euler.Z), startEular.Z)) * speed;

    /// <summary>From -1 at the left end to 1 at the right end.</summary>
    public float GetSwingPosition() => Share(GetZEuler(), finishEular.Z > 0 ? finishEular.Z : startEular.Z);

    public float GetPozitiveStopPosition() => startEular.Z > 0 ? startEular.Z : finishEular.Z;

    public float GetNegativeStopPosition() => startEular.Z < 0 ? startEular.Z : finishEular.Z;

    public SwingStopData CalculateStopTime()
    {
        float stopAngle = swingPart.exitDirection.X > 0 ? GetNegativeStopPosition() : GetPozitiveStopPosition();
        float time = Simulate(Transform.EulerAngles, SwingDirection(), targetAngle);
        if (stopAngle != targetAngle)
        {
            time += Simulate(new Vector3(0, 0, targetAngle), -SwingDirection(), stopAngle);
        }

        return new SwingStopData(stopAngle, time, fullTurnTime);
    }

    /// <summary>The seconds that the swing needs to pass a target angle, or to stall on the way.</summary>
    public float Simulate(Vector3 euler, int direction, float target)
    {
        if (HasPassed(euler.Z, direction, target))
        {
            return 0;
        }

        float time = 0;
        bool finished = false;
        for (int steps = 0; !finished && steps < MostSimulatedSteps; steps++)
        {
            float turn = SwingSpeed(euler) * Time.DeltaTime;
            if (turn <= 0)
            {
                break;
            }

            finished = HasPassed(euler.Z, direction, target);
            euler.Z += direction * turn;
            time += Time.DeltaTime;
        }

        return time;
    }

    // A swing that waits for its first runner is asked about its stop before its own first frame.
    protected override void OnWake() => targetAngle = startDirection == 1 ? startEular.Z : finishEular.Z;

    protected override void OnFirstFrame()
    {
        CalculateFulltime();
        StartRoutine(Rock());
    }

    protected override void OnPause(bool paused) => isPaused = paused;

    private static bool HasPassed(float angle, int direction, float target) =>
        (Maths.SignedAngle(angle) - target) * direction > 0;

    // Both ends of a fixed bar are at 0.
    private static float Share(float angle, float end) => end == 0 ? 0 : angle / end;

    private void CalculateFulltime() =>
        fullTurnTime += Simulate(startEular, -1, finishEular.Z) + Simulate(finishEular, 1, startEular.Z);

    private IEnumerator<Wait> Rock()
    {
        Func<bool> paused = () => isPaused;
        while (true)
        {
            Vector3 euler = Transform.EulerAngles;
            float swingSpeed = SwingSpeed(euler);
            bool finished = HasPassed(euler.Z, startDirection, targetAngle);
            Transform.EulerAngles = euler.WithZ(euler.Z + startDirection * swingSpeed * Time.DeltaTime);
            yield return Wait.EndOfFrame;
            yield return Wait.While(paused);

            if (finished)
            {
                yield return Wait.EndOfFrame;
                yield return Wait.While(paused);
                Transform.EulerAngles = new Vector3(0, 0, targetAngle);
                startDirection = -startDirection;
                targetAngle = targetAngle == finishEular.Z ? startEular.Z : finishEular.Z;
            }
        }
    }
}
