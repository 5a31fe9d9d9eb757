/*
 * Drives its object's scale from 0.6 to 1 in 0.28 seconds of real time, starting over at each
 * OnEnable or Replay.
 */
namespace Vaultplay.Engine.UI;

/// <summary>Bounces its object up to full size each time it becomes active.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.28f;
    private const float StartScale = 0.6f;
    private const float Overshoot = 2.2f;

    private float progress;

    public void Replay() => Show(0);

    protected override void OnEnable() => Replay();

    protected override void OnUpdate()
    {
        if (progress < 1)
        {
            Show(MathF.Min(1, progress + Time.RealDeltaTime / Seconds));
        }
    }

    private void Show(float share)
    {
        progress = share;
        float left = 1 - share;
        // Falls from 1 to 0 but dips below zero on the way: halfway it is -0.15, a scale of 1.06.
        float shortfall = left * left * ((Overshoot + 1) * left - Overshoot);
        Transform.LocalScale = new Vector3(1 - (1 - StartScale) * shortfall);
    }
}
