/*
 * Holds the tweens that Step moves on by the frame's time. A tween joins through Add while it is
 * being constructed, and killing one only clears its flag, leaving its slot to be swept at the end
 * of Step.
 */
namespace Vaultplay.Engine;

/// <summary>Advances every live tween once a frame.</summary>
internal static class TweenRunner
{
    // A slot is emptied rather than removed, because callbacks add and remove tweens while the list is being walked.
    private static List<Tween?> Tweens => field ??= [];

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Remove(Tween tween)
    {
        int index = Tweens.IndexOf(tween);
        if (index >= 0)
        {
            Tweens[index] = null;
        }
    }

    public static void KillAll(SceneObject owner)
    {
        foreach (Tween? tween in Tweens)
        {
            if (tween?.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    public static void Step()
    {
        // The count is taken beforehand, so a tween that a callback adds during the walk waits for
        // the next step.
        int count = Tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (Tweens[i] is { } tween)
            {
                Advance(tween);
            }
        }

        Tweens.RemoveAll(static tween => tween is not { IsAlive: true });
    }

    private static void Advance(Tween tween)
    {
        if (tween.Owner.IsDestroyed)
        {
            tween.Kill();
        }

        if (!tween.IsPlaying || tween.Owner.IsHeldByPause)
        {
            return;
        }

        try
        {
            tween.Advance(Time.DeltaTime);
        }
        catch (Exception exception)
        {
            // A tween that throws is killed, so it fails once rather than every frame, and the
            // rest still advance.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
