namespace Vaultplay.Race;

/// <summary>Measures how many frames the machine draws in a second.</summary>
public sealed class FpsCalculator : Component
{
    /// <summary>The first second is spent warming up, and a measurement begun in it says nothing.</summary>
    private const float WarmUpSeconds = 1;

    public static FpsCalculator? instance;

    private int _frameCountAvg;
    private int framesDrawnBefore;
    private bool isCalculate;
    private float startTime;
    private float stopTime;

    public void StartFPSCalculator()
    {
        Log.Info("StartFPSCalculator");
        isCalculate = true;
        startTime = Time.Now;
        framesDrawnBefore = Time.DrawnFrameCount;
    }

    public void StopFPSCalculator()
    {
        Log.Info("StopFPSCalculator");

        // Stopping again at a later race must not spread the same frames over a longer time.
        stopTime = isCalculate ? Time.Now : stopTime;
        isCalculate = false;
    }

    /// <summary>0 when there is nothing to go by.</summary>
    public int GetAverageFPS()
    {
        stopTime = isCalculate ? Time.Now : stopTime;
        if (startTime <= WarmUpSeconds || stopTime <= startTime)
        {
            return 0;
        }

        int average = (int)(_frameCountAvg / (stopTime - startTime));
        Log.Info($"AverageFPS:{average}");
        return average;
    }

    protected override void OnWake() => instance = this;

    protected override void OnUpdate()
    {
        if (isCalculate)
        {
            _frameCountAvg += Time.DrawnFrameCount - framesDrawnBefore;
            framesDrawnBefore = Time.DrawnFrameCount;
        }
    }

    /// <summary>Frames drawn during a pause, of an ad for instance, take no game time.</summary>
    protected override void OnPause(bool paused) => framesDrawnBefore = Time.DrawnFrameCount;
}
