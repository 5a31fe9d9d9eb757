namespace Vaultplay.Art;

/// <summary>Turns a row of key stances into a clip that flows through them.</summary>
public sealed class Choreography
{
    // The head and free hands arrive a moment after the body, as they do in life.
    private const float FollowThroughSeconds = 0.04f;

    private readonly (float Phase, Stance Stance)[] keys;
    private readonly float lag;
    private readonly Channel shift, turn, hips, pelvis, chest, head, leftHand, rightHand, leftFoot, rightFoot, toesAndStretch;

    private Choreography((float Phase, Stance Stance)[] keys, float lag)
    {
        this.keys = keys;
        this.lag = lag;
        shift = new(keys, stance => stance.Shift);
        turn = new(keys, stance => stance.Turn);
        hips = new(keys, stance => stance.Hips);
        pelvis = new(keys, stance => stance.Pelvis);
        chest = new(keys, stance => stance.Chest);
        head = new(keys, stance => stance.Head);
        leftHand = new(keys, stance => stance.LeftHand);
        rightHand = new(keys, stance => stance.RightHand);
        leftFoot = new(keys, stance => stance.LeftFoot);
        rightFoot = new(keys, stance => stance.RightFoot);
        toesAndStretch = new(keys, stance => new Vector3(stance.LeftToes, stance.RightToes, stance.Stretch));
    }

    public static Clip Once(float seconds, params (float Phase, Stance Stance)[] keys) => Once(seconds, null, keys);

    public static Clip Once(float seconds, Func<float, Vector3>? rootPath, params (float Phase, Stance Stance)[] keys) =>
        new(seconds, Performer(keys, lag: 0)) { RootPath = rootPath };

    /// <summary>
    /// A loop with its stances evenly spaced. From the last it flows back to the first, finishing any whole turn.
    /// </summary>
    public static Clip Loop(float seconds, params Stance[] beats)
    {
        Stance closing = beats[0] with { Turn = beats[0].Turn + Vector3.Round((beats[^1].Turn - beats[0].Turn) / 360) * 360 };
        (float, Stance)[] keys = [.. beats.Append(closing).Select((beat, index) => ((float)index / beats.Length, beat))];
        return new Clip(seconds, Performer(keys, FollowThroughSeconds / seconds)) { Loops = true };
    }

    /// <summary>A loop that does something to one side and then to the other.</summary>
    public static Clip BothSides(float seconds, params Stance[] beats) =>
        Loop(seconds, [.. beats, .. beats.Select(beat => beat.Mirrored())]);

    /// <summary>A loop worked out afresh for each phase.</summary>
    public static Clip Cycle(float seconds, Func<float, Stance> stanceAt) =>
        new(seconds, (pose, phase) => StanceSolver.Solve(stanceAt(phase), pose)) { Loops = true };

    private static Action<Pose, float> Performer((float, Stance)[] keys, float lag)
    {
        Choreography? choreography = null;
        return (pose, phase) => StanceSolver.Solve((choreography ??= new Choreography(keys, lag)).At(phase), pose);
    }

    private Stance At(float phase)
    {
        Stance nearest = Nearest(phase);
        float late = lag > 0 && !nearest.Grips ? Maths.Repeat(phase - lag, 1) : phase;
        Vector3 scalars = toesAndStretch.At(phase);
        return nearest with
        {
            Shift = shift.At(phase),
            Turn = turn.At(phase),
            Hips = hips.At(phase),
            Pelvis = pelvis.At(phase),
            Chest = chest.At(phase),
            Head = head.At(late),
            LeftHand = leftHand.At(late),
            RightHand = rightHand.At(late),
            LeftFoot = leftFoot.At(phase),
            RightFoot = rightFoot.At(phase),
            LeftToes = scalars.X,
            RightToes = scalars.Y,
            Stretch = scalars.Z,
        };
    }

    private Stance Nearest(float phase)
    {
        int index = 0;
        while (index < keys.Length - 1 && phase > (keys[index].Phase + keys[index + 1].Phase) / 2)
        {
            index++;
        }

        return keys[index].Stance;
    }

    /// <summary>
    /// One vector of the stance over time. Curves never overshoot, so a foot between two equal keys stays planted.
    /// </summary>
    private sealed class Channel((float Phase, Stance Stance)[] keys, Func<Stance, Vector3> read)
    {
        private readonly Curve[] axes =
        [
            .. from axis in Enumerable.Range(0, 3)
               select new Curve([.. keys.Select(key => new CurveKey(key.Phase, read(key.Stance)[axis]))]),
        ];

        public Vector3 At(float phase) => new(axes[0].Evaluate(phase), axes[1].Evaluate(phase), axes[2].Evaluate(phase));
    }
}
