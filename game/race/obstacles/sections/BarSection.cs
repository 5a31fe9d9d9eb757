using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A fixed bar over a chasm. Runners circle it or hang from it, and fly off the way they face.</summary>
internal sealed class BarSection() : Section("bar", Width, Hang)
{
    /// <summary>The flattest release, in degrees, that still clears the chasm.</summary>
    private const float FlattestRelease = 10;

    // The angles of flight between which bots let go.
    private const float EarliestBotRelease = 22, LatestBotRelease = 42;

    /// <summary>How far from the bar a hint is, and how many degrees early a circling runner's feet touch it.</summary>
    private const float HintRadius = 1.3f, HintLead = 22;

    private const float HintHalfSize = 0.05f;
    private const float LandingMargin = 0.5f;

    /// <summary>
    /// How far the near deck runs on under a bar that runners hang from, so that a jump a reaction time late still leaves from
    /// the ground and rises into the catch. Past its end the chasm stays wider than a jump.
    /// </summary>
    private const float HangApron = 2;

    /// <summary>
    /// How far the far deck reaches back over the chasm under a bar that runners circle. The throw is as hard as the whole width
    /// asks, so that a release as flat as <see cref="FlattestRelease"/> still lands, and one too steep or too low to have cleared
    /// the width, as a late or early tap's is, lands on the lip instead of meeting the far face.
    /// </summary>
    private const float Lip = 3;

    private static readonly Parameter Width = Parameter.Size("width", 8, 12);
    private static readonly Parameter Hang = Parameter.Flag("hang");

    /// <summary>From the bar to where the shins of a runner come to rest as it drops into a hang.</summary>
    private static readonly Vector2 HangingShins = new(0.42f, -1.08f);

    public override Exit Build(Site site, Arguments arguments)
    {
        // A runner that hangs lets go at one angle, which always clears the chasm.
        float lip = arguments.Has(Hang) ? 0 : Lip;
        var chasm = new Chasm(arguments[Width] - lip, 0, arguments.Has(Hang) ? HangApron : 0);
        Vector2 start = SwingFrame.Hanging;
        float distance = chasm.Far.X + lip + LandingMargin - start.X;
        (float sine, float cosine) = MathF.SinCos(FlattestRelease * Maths.Deg2Rad);
        float speed = distance / cosine * MathF.Sqrt(SwingFrame.ExitGravity / (2 * (distance * sine / cosine + start.Y)));
        float highestFlight = SwingFrame.Bar.Y + speed * speed / (2 * SwingFrame.ExitGravity);

        SwingFrame.Place(site, chasm, armLength: 0, () => new SwingRotate(), () => new Swing
        {
            isFixedSwing = true,
            KeepsSpinning = !arguments.Has(Hang),
            exitForce = site.Along(cosine, sine) * speed,
            exitGravity = SwingFrame.ExitGravity,
            exitDirection = site.Along(1),
            disabledXVelocity = true,
        });
        (Vector2 first, Vector2 last) = arguments.Has(Hang)
            ? (SwingFrame.Bar + HangingShins - Vector2.UnitX * HintHalfSize, SwingFrame.Bar + HangingShins)
            : (HintFor(site, EarliestBotRelease), HintFor(site, LatestBotRelease));
        SwingFrame.ReleaseHints(site, first, last, new Vector2(HintHalfSize));
        site.Arrow(start.X + 2.5f, SwingFrame.Bar.Y + 1, 35);
        site.SkillCoins(start + new Vector2(distance * 0.4f, 1.8f), start + new Vector2(distance * 0.7f, 1.8f));
        float ceiling = highestFlight + Reach.Height / 2;
        Exit exit = chasm.Build(site, ceiling, start);
        if (lip == 0)
        {
            return exit;
        }

        // A release too steep for the chasm comes down on the lip, from as high as a throw goes.
        site.Air(chasm.Far.X, chasm.Far.X + lip, chasm.Rise, ceiling);
        site.Floor(exit.X, exit.X + lip, exit.Y);
        return exit with { X = exit.X + lip };
    }

    /// <summary>A release tilts anticlockwise, which steepens a flight to the right and flattens one to the left.</summary>
    private static Vector2 HintFor(Site site, float flightAngle)
    {
        float fromBelow = flightAngle - SwingControl.UsualTilt * site.Direction + HintLead;
        (float sine, float cosine) = MathF.SinCos(fromBelow * Maths.Deg2Rad);
        return SwingFrame.Bar + new Vector2(sine, -cosine) * HintRadius;
    }
}
