namespace Vaultplay.Engine;

/// <summary>A change spread over time. It plays as soon as it is made, and dies with the object that owns it.</summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Endless = -1;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private Action? completed;
    private double elapsed;
    private bool hasBegun;
    private bool isPaused;

    private protected Tween(SceneObject owner, Ease ease)
    {
        Owner = owner;
        this.ease = ease;
        TweenRunner.Add(this);
    }

    public SceneObject Owner { get; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !isPaused;

    internal float TotalSeconds => loops == Endless ? float.PositiveInfinity : delay + PassSeconds * loops;

    private protected abstract float PassSeconds { get; }

    /// <summary>Hands a number to a setter on every frame, ending exactly on the target.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween(owner, seconds, () => progress => set(float.Lerp(from, to, progress)));

    public static Tween Value(Component owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner.Object, from, to, seconds, set);

    /// <summary>A tween that reads its start when it begins to move, which a delay or a sequence may put off.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(owner, seconds, () =>
        {
            float from = get();
            return progress => set(float.Lerp(from, to, progress));
        });

    public static Tween To(SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween(owner, seconds, () =>
        {
            Vector3 from = get();
            return progress => set(Vector3.Lerp(from, to, progress));
        });

    /// <summary>Stops every tween and sequence of an object where it is.</summary>
    public static void KillAll(SceneObject owner) => TweenRunner.KillAll(owner);

    public Tween WithEase(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays this many passes in all, or <see cref="Endless"/> ones.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        loops = count < 0 ? Endless : Math.Max(count, 1);
        loopKind = kind;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Pause()
    {
        isPaused = true;
        return this;
    }

    public Tween Play()
    {
        isPaused = false;
        return this;
    }

    /// <summary>Stops for good, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        if (time + Time.Tolerance < delay)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        bool finished = time + Time.Tolerance >= TotalSeconds;
        double passes = finished || PassSeconds <= 0 ? Math.Max(loops, 1) : Math.Max(time - delay, 0) / PassSeconds;
        int pass = finished ? loops - 1 : (int)passes;
        float fraction = (float)(passes - pass);
        bool backwards = loopKind == LoopKind.Yoyo && pass % 2 == 1;
        Apply(ease.Evaluate(backwards ? 1 - fraction : fraction), loopKind == LoopKind.Restart ? pass : 0);
        if (finished && IsAlive)
        {
            IsAlive = false;
            completed?.Invoke();
        }
    }

    internal virtual void Rewind()
    {
        elapsed = 0;
        IsAlive = true;
        if (hasBegun)
        {
            Apply(0, 0);
        }
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress, int restarts);
}
