namespace Vaultplay.Engine;

public enum HapticImpact
{
    Light,
    Medium,
}

/// <summary>Vibration, felt as the rumble of a game controller where there is one.</summary>
public static class Haptics
{
    public static bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Stop();
            }
        }
    } = true;

    public static void Impact(HapticImpact impact)
    {
        if (impact == HapticImpact.Light)
        {
            Vibrate(amplitude: 0.35f, frequency: 0.8f, seconds: 0.04f);
        }
        else
        {
            Vibrate(amplitude: 0.7f, frequency: 0.5f, seconds: 0.08f);
        }
    }

    /// <summary>Amplitude and frequency run from 0 to 1. A new vibration replaces the one that is playing.</summary>
    public static void Vibrate(float amplitude, float frequency, float seconds)
    {
        if (Enabled)
        {
            App.Platform.Rumble(Maths.Clamp01(amplitude), Maths.Clamp01(frequency), seconds);
        }
    }

    public static void Stop() => App.Platform.Rumble(0, 0, 0);
}
