namespace Vaultplay.Maps;

/// <summary>Steps up, each within a single jump.</summary>
internal sealed class StepSection() : Section("step", Height, Count)
{
    private const float TakeOff = 1.8f;
    private const float Face = 5.8f;
    private const float Tread = 7.5f;

    private static readonly Parameter Height = Parameter.Size("height", 0.5f, 2.2f);
    private static readonly Parameter Count = Parameter.Count("count", 1, 5);

    public override Exit Build(Site site, Arguments arguments)
    {
        float height = arguments[Height];
        Vector2 corner = Vector2.Zero;
        for (int step = 0; step < arguments[Count]; step++)
        {
            (float x, float y) = (corner.X, corner.Y);
            if (step > 0)
            {
                site.Marker(x, y);
            }

            site.Floor(x, x + Face, y);
            site.Face(x + Face, y - Site.Slab, y + height);
            site.Floor(x + Face, x + Tread, y + height);
            site.JumpHint(Hint.Delayed, x + TakeOff, x + TakeOff + 1.2f, y);
            site.Coins(Reach.JumpArc(x + TakeOff + 0.4f, y));
            corner += new Vector2(Tread, height);
            site.Route(new(x + TakeOff, y), new(x + Face, y + height), corner);
        }

        return new Exit(corner.X, corner.Y);
    }
}
