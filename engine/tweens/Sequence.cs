/*
 * Plays its steps by seeking each one along a shared timeline. Append, Join and AppendInterval lay
 * out start times and stretch length; Apply turns a pass's progress into a time and moves the
 * steps there from position, forwards or backwards. Rewind resets both position and restartsSeen.
 */
namespace Vaultplay.Engine;

/// <summary>Tweens and pauses in a row, played, paused and looped as one tween.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, Ease.Linear)
{
    private readonly List<(Tween Tween, float Start)> steps = [];
    private float length;
    private float lastStart;
    private float position;
    private int restartsSeen;

    private protected override float PassSeconds => length;

    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Plays a tween alongside the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // Leaves lastStart alone, so a Join after a pause still starts with the last tween.
        length += seconds;
        return this;
    }

    internal override void Rewind()
    {
        RewindSteps();
        restartsSeen = 0;
        base.Rewind();
    }

    private protected override void Begin() => position = 0;

    private protected override void Apply(float progress, int restarts)
    {
        if (restarts != restartsSeen)
        {
            restartsSeen = restarts;
            // Finishes the old pass first, so that steps a long frame would skip still reach their
            // end before the rewind.
            PlayForwardsTo(length);
            RewindSteps();
        }

        float time = progress * length;
        if (time >= position)
        {
            PlayForwardsTo(time);
        }
        else
        {
            PlayBackwardsTo(time);
        }

        position = time;
    }

    private Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("A sequence cannot hold an endless tween: loop the sequence instead.", nameof(tween));
        }

        TweenRunner.Remove(tween);
        steps.Add((tween, start));
        lastStart = start;
        // Append 2 s, then Join 3 s: both start at 0 and length is 3, where the next Append
        // starts.
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }

    private void PlayForwardsTo(float time)
    {
        foreach ((Tween tween, float start) in steps)
        {
            // Picks the steps that overlap the stretch from position to time. IsAlive is tested
            // for each step, so seeking stops if the sequence dies partway.
            if (IsAlive && start <= time && position <= start + tween.TotalSeconds)
            {
                tween.Seek(time - start);
            }
        }
    }

    private void PlayBackwardsTo(float time)
    {
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            (Tween tween, float start) = steps[i];
            if (start <= position && time <= start + tween.TotalSeconds)
            {
                // Going from 2.5 back to 1.8, a step that starts at 2 gets -0.2, raised to 0 so
                // that it lands on its beginning.
                tween.Seek(Math.Max(time - start, 0));
            }
        }
    }

    /// <summary>Last step first, so that a value moved by several steps ends where the first one found it.</summary>
    private void RewindSteps()
    {
        position = 0;
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Tween.Rewind();
        }
    }
}
