using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A fixed bar over a chasm. Runners circle it, and fly off the way they are heading when they let go.</summary>
internal sealed class BarSection() : Section("bar", Width)
{
    /// <summary>The flattest release, in degrees, that still clears the chasm.</summary>
    private const float FlattestRelease = 10;

    // The angles of flight between which bots let go.
    private const float EarliestBotRelease = 22, LatestBotRelease = 42;

    /// <summary>How far from the bar a hint is, and how many degrees early a circling runner's feet touch it.</summary>
    private const float HintRadius = 1.3f, HintLead = 22;

    private const float LandingMargin = 0.5f;

    private static readonly Parameter Width = Parameter.Size("width", 8, 12);

    public override Exit Build(Site site, Arguments arguments)
    {
        var chasm = new Chasm(arguments[Width], 0);
        Vector2 start = SwingFrame.Hanging;
        float distance = chasm.Far.X + LandingMargin - start.X;
        (float sine, float cosine) = MathF.SinCos(FlattestRelease * Maths.Deg2Rad);
        float speed = distance / cosine * MathF.Sqrt(SwingFrame.ExitGravity / (2 * (distance * sine / cosine + start.Y)));
        float highestFlight = SwingFrame.Bar.Y + speed * speed / (2 * SwingFrame.ExitGravity);

        SwingFrame.Place(site, chasm, armLength: 0, () => new SwingRotate(), () => new Swing
        {
            isFixedSwing = true,
            KeepsSpinning = true,
            exitForce = site.Along(cosine, sine) * speed,
            exitGravity = SwingFrame.ExitGravity,
            exitDirection = site.Along(1),
            disabledXVelocity = true,
        });
        SwingFrame.ReleaseHints(site, HintFor(site, EarliestBotRelease), HintFor(site, LatestBotRelease), new Vector2(0.05f));
        site.Arrow(start.X + 2.5f, SwingFrame.Bar.Y + 1, 35);
        site.SkillCoins(start + new Vector2(distance * 0.4f, 1.8f), start + new Vector2(distance * 0.7f, 1.8f));
        return chasm.Build(site, highestFlight + Reach.Height / 2, start);
    }

    /// <summary>A release tilts anticlockwise, which steepens a flight to the right and flattens one to the left.</summary>
    private static Vector2 HintFor(Site site, float flightAngle)
    {
        float fromBelow = flightAngle - SwingControl.UsualTilt * site.Direction + HintLead;
        (float sine, float cosine) = MathF.SinCos(fromBelow * Maths.Deg2Rad);
        return SwingFrame.Bar + new Vector2(sine, -cosine) * HintRadius;
    }
}
