namespace Vaultplay.Maps;

/// <summary>Blocks to jump over, a stride apart.</summary>
internal sealed class HurdleSection() : Section("hurdle", Height, Count, Parameter.Lure)
{
    /// <summary>
    /// Where bots leave the ground, 5.3 before the face. A jump from 6 to 2 before it clears the highest block, so a person's
    /// tap, a reaction time after the best bot's, still does; a jump from nearer clips the top and loses a third of a second.
    /// </summary>
    private const float TakeOff = 0.2f;

    /// <summary>
    /// Bots that skip the lure take off 3.5 before its block, as they always have. Whoever runs into the block turns round at a
    /// marker where the section's hurdles start, clear of the lure's hint. A weak bot that jumped at the lure and takes a coin of
    /// this jump on its way down jumps again as it lands, so how much the lure costs weak bots rests on this take-off too.
    /// </summary>
    private const float LuredTakeOff = 2;

    /// <summary>The latest take-off that still clears the highest block, 2.2 before the face.</summary>
    private const float LatestTakeOff = 3.3f;

    /// <summary>A block from this high is climbed by whoever comes to its face without having jumped.</summary>
    private const float ClimbedFrom = 1;

    /// <summary>On the floor behind, past the last block's landing and far enough from the take-off.</summary>
    private const float MarkerBack = 1.2f;

    private const float Face = 5.5f;
    private const float Width = 1;
    private const float Stride = 8.5f;

    /// <summary>The extra run-up from whose start a jump comes down right in front of the first block.</summary>
    private const float LureRunUp = 2.8f;

    private static readonly Parameter Height = Parameter.Size("height", 0.8f, 2);
    private static readonly Parameter Count = Parameter.Count("count", 1, 4);

    public override Exit Build(Site site, Arguments arguments)
    {
        float x = 0;
        if (arguments.Has(Parameter.Lure))
        {
            x = LureRunUp;
            site.Floor(0, x);
            site.Lure();
        }

        for (int hurdle = 0; hurdle < arguments[Count]; hurdle++, x += Stride)
        {
            BuildHurdle(site, x, arguments[Height], isLured: hurdle == 0 && arguments.Has(Parameter.Lure));
        }

        return new Exit(x);
    }

    /// <param name="isLured">Whether weak bots come down in front of this block, having jumped at the lure: they run into it.</param>
    private static void BuildHurdle(Site site, float x, float height, bool isLured)
    {
        // A runner that has run into the block turns round here for another try, short of the lure.
        if (x > 0)
        {
            site.Marker(isLured ? x : x - MarkerBack);
        }

        float takeOff = x + (isLured ? LuredTakeOff : TakeOff);
        float latest = isLured ? takeOff : x + LatestTakeOff;
        site.Floor(x, x + Face);
        if (height >= ClimbedFrom && !isLured)
        {
            site.Barrier(x + Face, 0, height, reach: 1);
            site.Air(x + Face, x + Face + Width, height, Site.Headroom);
        }
        else
        {
            site.Block(x + Face, x + Face + Width, height);
        }

        site.Floor(x + Face + Width, x + Stride);

        // A runner that lands from the block before inside the hint jumps again at once.
        site.JumpHint(Hint.MinDelayed, takeOff, latest);
        site.Coins(Reach.JumpArc(takeOff + 0.3f, 0));
        site.Route(new(takeOff, 0), new(x + Face + Width / 2, height), new(x + Stride, 0));
    }
}
