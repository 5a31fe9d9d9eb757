/*
 * Adds up frame time between StartTimer and EndTimer and shows it in tenths of a second; after
 * EndTimer the last time stays on the label.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Race;

/// <summary>A developer's stopwatch, which runs from GO until the player's race is over.</summary>
public sealed class TimerVask : Component
{
    private const float TicksPerSecond = 10;

    public static TimerVask? instance;

    public bool timerActive;
    public float timer;
    public required Label timerTxt;

    /// <summary>
    /// No real tick count is -1, so the first update writes the label.
    /// </summary>
    private int shownTicks = -1;

    public void StartTimer() => (timer, timerActive) = (0, true);

    public void EndTimer() => timerActive = false;

    protected override void OnFirstFrame() => instance = this;

    protected override void OnUpdate()
    {
        timer += timerActive ? Time.DeltaTime : 0;
        // The cast cuts rather than rounds: 3.47 s is 34 ticks, shown as 3.4.
        int ticks = (int)(timer * TicksPerSecond);
        if (ticks != shownTicks)
        {
            shownTicks = ticks;
            timerTxt.Text = FormattableString.Invariant($"{ticks / TicksPerSecond:0.0}");
        }
    }

    protected override void OnDestroy() => instance = null;
}
