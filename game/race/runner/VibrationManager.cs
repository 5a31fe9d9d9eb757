/*
 * Sends single pulses straight to Haptics and runs two lasting effects with routines, one for a
 * slide ride and one for footsteps. Each has a start method and a stop method, and its loop ends
 * once it reads the flag that the stop method changes. StateManager starts the ride effect when a
 * slide begins and stops it when the slide is left.
 */
namespace Vaultplay.Race;

/// <summary>Turns what happens to the player's runner into vibration.</summary>
public sealed class VibrationManager : Component
{
    private const float ContinuousSeconds = 10;
    private const float LightLevel = 0.3f;
    private const float KnobStep = 0.1f;
    private const float KnobStepSeconds = 0.1f;
    private const float FootstepSeconds = 0.5f;

    private float _knobValue = KnobStep;
    private bool _stopContinousIncrease;
    private bool _stepVibrate;
    private Routine? rising;
    private Routine? footsteps;

    public static VibrationManager? Instance { get; private set; }

    public void LightVibrate() => Haptics.Impact(HapticImpact.Light);

    public void MediumVibrate() => Haptics.Impact(HapticImpact.Medium);

    public void ContinuousLightVibrate() => Haptics.Vibrate(LightLevel, LightLevel, ContinuousSeconds);

    /// <summary>Vibrates at the level that the last ride built up to, and builds up anew for the next.</summary>
    public void ContinuousIncreaseVibrate()
    {
        _stopContinousIncrease = false;
        // Must come before RaiseKnob starts, because that sets the level back to 0.1 and would
        // lose what the last ride reached.
        Haptics.Vibrate(_knobValue, _knobValue, ContinuousSeconds);
        rising?.Stop();
        rising = StartRoutine(RaiseKnob());
    }

    public void StopContinuousVibrate()
    {
        _stopContinousIncrease = true;
        Haptics.Stop();
    }

    public void ContinuousStepVibrate()
    {
        _stepVibrate = true;
        // A loop still in its half-second wait would find the flag set again and carry on beside
        // the new one, doubling the steps.
        footsteps?.Stop();
        footsteps = StartRoutine(PlayFootsteps());
    }

    public void StopStepVibrate() => _stepVibrate = false;

    protected override void OnWake() => Instance = this;

    private IEnumerator<Wait> RaiseKnob()
    {
        _knobValue = KnobStep;
        yield return Wait.Seconds(KnobStepSeconds);
        // A ride of about 0.35 seconds climbs through 0.1, 0.2 and 0.3 to 0.4, which then stays
        // for the next ride.
        while (!_stopContinousIncrease)
        {
            _knobValue = Maths.Clamp01(_knobValue + KnobStep);
            yield return Wait.Seconds(KnobStepSeconds);
        }
    }

    private IEnumerator<Wait> PlayFootsteps()
    {
        while (_stepVibrate)
        {
            LightVibrate();
            yield return Wait.Seconds(FootstepSeconds);
        }
    }
}
