namespace Vaultplay.Race;

// How a caught runner moves about the bar.
public sealed partial class SwingControl
{
    private const float FirstSpinAngle = 10;
    private const float FixedSpinDegreesPerStep = 7;
    private const float FreeSpinDegreesPerStep = 5;
    private const float SpinBlendSeconds = 0.75f;
    private const float SpinBlendPerSecond = 30;
    private const float FastestTimedSpin = 85;
    private const float FixedBarDropSeconds = 0.8f;

    private static readonly Vector3 RightHangRotation = new(-22, 90, 0);
    private static readonly Vector3 LeftHangRotation = new(-14, -90, 0);

    /// <summary>How long a runner that circles a fixed bar takes to go round once.</summary>
    public static float FixedTurnSeconds => 360 / FixedSpinDegreesPerStep * Time.PhysicsDeltaTime;

    /// <summary>From the bar to the runner at angle 0 of the continuous spin.</summary>
    public Vector3 swingSpeedDefult = new(-0.3f, -0.5f, 0);

    /// <summary>From the bar to the runner at angle 0 of the timed spin.</summary>
    public Vector3 swingSpinOffset = new(-0.3f, -0.5f, 0);

    /// <summary>The timed spin's progress over its time.</summary>
    public Curve spinCurve = Curve.Linear;

    /// <summary>From the bar to a runner that is bound for the right, at the swing's back end.</summary>
    public Vector3 swingLoopOffset = new(-0.16f, -1.73f, 0);

    /// <summary>How far that offset travels on the way to the swing's front end.</summary>
    public Vector3 moveOffset = new(0.2f, -0.3f, 0);

    public Vector3 LeftswingLoopOffset = new(-0.16f, -1.73f, 0);
    public Vector3 LeftmoveOffset = new(-0.16f, -1.73f, 0);

    private static int SideOf(Swing swing) => swing.exitDirection.X > 0 ? 1 : -1;

    /// <summary>From 0 at the swing's back end to 1 at its front end.</summary>
    private static float ProgressOf(Swing swing) => (SideOf(swing) * swing.GetSwingPosition() + 1) / 2;

    private bool Holds(Swing swing) => !swingFinished && !swing.IsDestroyed;

    private IEnumerator<Wait> SpinOnAndOn(Swing swing)
    {
        float step = ExitSign * (isFixed ? FixedSpinDegreesPerStep : FreeSpinDegreesPerStep);
        float blendLeft = SpinBlendSeconds;
        for (float angle = FirstSpinAngle; Holds(swing); angle += step)
        {
            Vector3 target = swing.Transform.Position + TurnedAboutZ(swingSpeedDefult, angle);
            float blend = blendLeft > 0 ? Maths.Clamp01(Time.DeltaTime * SpinBlendPerSecond) : 1;
            blendLeft -= Time.PhysicsDeltaTime;
            StretchOut(swing, Vector3.Lerp(control.rigid.Position, target, blend));
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Turns the runner about the bar so that it hangs ready just as the swing reaches its back end.</summary>
    private IEnumerator<Wait> SpinToHang(Swing swing)
    {
        int side = SideOf(swing);

        // Mirrored with the spin, or a runner bound for the left would start on the far side of the bar.
        Vector3 toPivot = swing.Transform.Position - control.rigid.Position;
        float start = Quaternion.LookRotation(toPivot.WithX(toPivot.X * side), Vector3.Back).EulerAngles.Y;
        SwingStopData stop = swing.GetStopData();
        float total = Maths.Repeat(180 - MathF.Abs(Maths.SignedAngle(stop.stopAngle)) - start, 360);
        bool waitsACycle = total > FastestTimedSpin * stop.stopTime;

        // A fixed bar has no back end to wait for.
        float duration = isFixed ? FixedBarDropSeconds : stop.stopTime + (waitsACycle ? stop.fullTurnTime : 0);

        for (float timer = 0; Holds(swing) && timer < duration; timer += Time.PhysicsDeltaTime)
        {
            float angle = start + spinCurve.Evaluate(timer / duration) * total;
            control.SetAnimPlay(Anim.SwingLoop, 0, waitsACycle ? ProgressOf(swing) : side > 0 ? 0 : 1);
            StretchOut(swing, swing.Transform.Position + TurnedAboutZ(swingSpinOffset, side * angle));
            yield return Wait.PhysicsStep;
        }

        StartRoutine(Hang(swing));
    }

    private IEnumerator<Wait> Hang(Swing swing)
    {
        (Vector3 offset, Vector3 travel) =
            isFixed ? (-swingSpinOffset, Vector3.Zero)
            : SideOf(swing) > 0 ? (swingLoopOffset, moveOffset)
            : (LeftswingLoopOffset, LeftmoveOffset);
        while (Holds(swing))
        {
            float progress = ProgressOf(swing);
            control.rigid.Position = swing.Transform.Position + offset + travel * progress;
            control.SetAnimPlay(Anim.SwingLoop, 0, progress);
            yield return Wait.PhysicsStep;
        }
    }

    private void StretchOut(Swing swing, Vector3 position)
    {
        control.rigid.Position = position;
        Transform.Up = swing.Transform.Position - position;
    }
}
