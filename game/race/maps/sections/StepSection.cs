namespace Vaultplay.Maps;

/// <summary>Steps up, each within a single jump.</summary>
internal sealed class StepSection() : Section("step", Height, Count)
{
    /// <summary>
    /// Where bots leave the ground, 5.3 before the face, all at once: from 5.5 to 2.2 before it a jump goes over the highest step,
    /// so a person's tap, a reaction time later, still does. A weak bot that waited first would leave the person no room.
    /// </summary>
    private const float TakeOff = 0.5f;

    /// <summary>On the tread below, far enough from the take-off.</summary>
    private const float MarkerBack = 0.7f;

    private const float Face = 5.8f;
    private const float Tread = 7.5f;

    /// <summary>A lower step is cleared by a jump from anywhere near it.</summary>
    private const float ClimbedFrom = 1;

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
                site.Marker(x - MarkerBack, y);
            }

            site.Floor(x, x + Face, y);
            BuildFace(site, x + Face, y, height);
            site.Floor(x + Face, x + Tread, y + height);
            site.JumpHint(Hint.Jump, x + TakeOff, x + TakeOff + 1.2f, y);
            site.Coins(Reach.JumpArc(x + TakeOff + 0.4f, y));
            corner += new Vector2(Tread, height);
            site.Route(new(x + TakeOff, y), new(x + Face, y + height), corner);
        }

        return new Exit(corner.X, corner.Y);
    }

    /// <summary>A step that a jump can miss is climbed, so that a runner who jumps late goes up it, a little slower.</summary>
    private static void BuildFace(Site site, float x, float y, float height)
    {
        if (height < ClimbedFrom)
        {
            site.Face(x, y - Site.Slab, y + height);
        }
        else
        {
            site.Barrier(x, y, y + height, reach: 1);
        }
    }
}
