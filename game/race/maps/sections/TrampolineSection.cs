namespace Vaultplay.Maps;

/// <summary>A trampoline that throws runners onto a cliff or, with a turn, up a wall and back over the way in.</summary>
internal sealed class TrampolineSection() : Section("trampoline", Height, Parameter.Turn)
{
    private static readonly Parameter Height = Parameter.Size("height", 3, 16);

    public override Exit Build(Site site, Arguments arguments) =>
        arguments.Has(Parameter.Turn) ? BuildTurn(site, arguments[Height]) : BuildCliff(site, arguments[Height]);

    /// <summary>Whoever jumps over the pad has to climb the cliff instead.</summary>
    private static Exit BuildCliff(Site site, float height)
    {
        const float Pad = 4, PadWidth = 2.5f, Clearance = 1.8f, RunOut = 5;
        var start = new Vector2(Pad - Reach.Radius, 0);
        var velocity = new Vector2(Reach.Speed, Reach.LiftSpeed(height + Clearance));
        float apexTime = velocity.Y / Reach.Gravity;
        float face = Pad + Reach.Speed * apexTime + 0.5f;
        Vector2[] flight = Reach.Flight(start, velocity, 0, apexTime);

        site.Floor(0, face);
        site.Air(Pad - 1, face, 0, height + Site.Headroom);
        site.Trampoline(Pad, Pad + PadWidth, 0, velocity with { X = 0 });
        site.JumpHint(Hint.Trap, 1, 1);
        site.Barrier(face, 0, height, reach: 1);
        site.Marker(face - 1.8f, height: 1);
        site.Floor(face, face + RunOut, height);
        site.Coins(flight[4..]);
        site.Route(start, flight[4], flight[^1], new(face + 1, height));
        site.Branch(new(Pad + PadWidth, 0), new(face - Reach.Radius, 0), new(face - Reach.Radius, height), new(face + 1, height));
        return new Exit(face + RunOut, height);
    }

    private static Exit BuildTurn(Site site, float height)
    {
        // A narrow pad puts a runner on the wall so soon after the bounce that the touch does not slow it.
        const float Lip = 3.5f, Far = 6, PadWidth = 1.7f, Clearance = 3;
        site.Trampoline(Far - PadWidth, Far, 0, new Vector2(0, Reach.LiftSpeed(height + Clearance)));
        Springs(site, height + Clearance, Far);

        // Only a runner whose feet are well above the deck is turned back, so that it comes down on the deck, not past the lip.
        // The deck reaches close to the wall: a runner turned back at the top of a short jump is over it before it falls.
        const float TurnAbove = 3.3f;
        site.Marker(Far - 0.5f, height + TurnAbove, Heading.Back, Site.Headroom + 0.5f - TurnAbove);
        site.Coins(new(Far - 0.6f, height - 4), new(Far - 0.6f, height));
        // A tap on the way up would kick a runner off an ordinary wall and under the deck; this one it climbs.
        return Chimney.Build(site, height, Lip, Far, farWall: SolidKind.Lift);
    }

    /// <summary>
    /// Pads up the wall, each of which throws a runner that comes to it as high as the bounce would have. A tap on the way up cuts
    /// the bounce to a jump, and a tap before the pad jumps the runner over it onto the wall, low down; either way the next pad
    /// gives the bounce back, and one tap after another no longer leaves the runner climbing the rest. A pad throws nobody who
    /// has only just jumped, so they stand close enough that the one above comes soon after.
    /// </summary>
    private static void Springs(Site site, float apex, float wall)
    {
        const float Lowest = 2.5f, Spacing = 1.5f, Depth = 1;
        float highest = apex - 0.5f;
        int gaps = (int)MathF.Ceiling((highest - Lowest) / Spacing);
        for (int gap = 0; gap <= gaps; gap++)
        {
            // A rising runner meets a pad with its head.
            float bottom = Maths.Lerp(Lowest, highest, (float)gap / gaps);
            site.Trampoline(wall - Depth, wall, bottom, new Vector2(0, Reach.LiftSpeed(apex + Reach.Height - bottom)));
        }
    }
}
