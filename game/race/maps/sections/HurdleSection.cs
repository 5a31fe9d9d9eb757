namespace Vaultplay.Maps;

/// <summary>Blocks to jump over, a stride apart.</summary>
internal sealed class HurdleSection() : Section("hurdle", Height, Count)
{
    private const float TakeOff = 2;
    private const float Face = 5.5f;
    private const float Stride = 8.5f;

    private static readonly Parameter Height = Parameter.Size("height", 0.8f, 2);
    private static readonly Parameter Count = Parameter.Count("count", 1, 4);

    public override Exit Build(Site site, Arguments arguments)
    {
        float length = arguments[Count] * Stride;
        for (float x = 0; x < length; x += Stride)
        {
            if (x > 0)
            {
                site.Marker(x);
            }

            site.Floor(x, x + Face);
            site.Deck(x + Face, x + Face + 1, 0);
            site.Block(x + Face, x + Face + 1, 0, arguments[Height]);
            site.Air(x + Face, x + Face + 1, arguments[Height], Site.Headroom);
            site.Floor(x + Face + 1, x + Stride);
            site.JumpHint(Hint.MinDelayed, x + TakeOff, x + TakeOff);
            site.Coins(Reach.JumpArc(x + TakeOff + 0.3f, 0));
            site.Route(new(x + TakeOff, 0), new(x + Face + 0.5f, arguments[Height]), new(x + Stride, 0));
        }

        return new Exit(length);
    }
}
