namespace Vaultplay.Race;

// Giving a slow machine cheaper looks.
public sealed partial class GameManager
{
    private const string PerformanceKey = "PerformanceValue";
    private const string CheckedThresholdKey = "LastFPSForPerformanceCheck";
    private const int NeverCheckedThreshold = 60;
    private const int LowEnd = 1;
    private const int HighEnd = 2;

    public int averageFPS;

    /// <summary>Ends the measurement begun at start-up. The machine is judged once for each threshold.</summary>
    public void RunFPSCalculator()
    {
        if (FpsCalculator.instance is not { } calculator)
        {
            return;
        }

        calculator.StopFPSCalculator();
        averageFPS = calculator.GetAverageFPS();
        if (Preferences.GetInt(CheckedThresholdKey, NeverCheckedThreshold) != RemoteConfigs.PerformanceMinFPS)
        {
            CheckFPSPerformance(averageFPS);
        }
    }

    /// <summary>Judges the machine by a measured frame rate, or with 0 applies the stored verdict.</summary>
    public void CheckFPSPerformance(int averageFPS)
    {
        if (averageFPS > 0)
        {
            Preferences.SetInt(PerformanceKey, averageFPS > RemoteConfigs.PerformanceMinFPS ? HighEnd : LowEnd);
            Preferences.SetInt(CheckedThresholdKey, RemoteConfigs.PerformanceMinFPS);
        }

        bool lowEnd = Preferences.GetInt(PerformanceKey, 0) == LowEnd;
        lightSource.Shadows = RemoteConfigs.ShadowOnStatus && !lowEnd;
        if (lowEnd)
        {
            ThemeManager.instance?.SetPerformanceBG();
        }
    }
}
