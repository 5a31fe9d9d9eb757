namespace Vaultplay.Maps;

/// <summary>Blocks to jump over, a stride apart.</summary>
internal sealed class HurdleSection() : Section("hurdle", Height, Count, Parameter.Lure)
{
    private const float TakeOff = 2;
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
            BuildHurdle(site, x, arguments[Height]);
        }

        return new Exit(x);
    }

    private static void BuildHurdle(Site site, float x, float height)
    {
        // A runner that has run into the block turns round here for another try, short of the lure.
        if (x > 0)
        {
            site.Marker(x);
        }

        site.Floor(x, x + Face);
        site.Block(x + Face, x + Face + Width, height);
        site.Floor(x + Face + Width, x + Stride);
        site.JumpHint(Hint.MinDelayed, x + TakeOff, x + TakeOff);
        site.Coins(Reach.JumpArc(x + TakeOff + 0.3f, 0));
        site.Route(new(x + TakeOff, 0), new(x + Face + Width / 2, height), new(x + Stride, 0));
    }
}
