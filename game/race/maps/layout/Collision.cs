namespace Vaultplay.Maps;

/// <summary>Two lines of a map that claim the same space.</summary>
internal sealed record Collision(MapLine Later, MapLine Earlier)
{
    public static Collision? FirstIn(MapPlan plan)
    {
        for (int later = 1; later < plan.Claims.Count; later++)
        {
            Claim claim = plan.Claims[later];
            for (int earlier = 0; earlier < later; earlier++)
            {
                Claim other = plan.Claims[earlier];
                if (claim.Area.Overlaps(other.Area) && (claim.IsAir || other.IsAir) && claim.Line.Number != other.Line.Number)
                {
                    return new Collision(claim.Line, other.Line);
                }
            }
        }

        return null;
    }

    /// <summary>How far up, or if that is shorter how far down (below 0), the later section has to move to clear the earlier.</summary>
    public float Cure(MapPlan plan)
    {
        float up = 0, down = 0;
        foreach (Claim mine in plan.Claims.Where(claim => claim.Line.Number == Later.Number))
        {
            foreach (Claim theirs in plan.Claims.Where(claim => claim.Line.Number == Earlier.Number))
            {
                if ((mine.IsAir || theirs.IsAir) && mine.Area.SharesColumn(theirs.Area))
                {
                    up = MathF.Max(up, theirs.Area.Top - mine.Area.Bottom);
                    down = MathF.Max(down, mine.Area.Top - theirs.Area.Bottom);
                }
            }
        }

        return up < down ? up : -down;
    }

    public ContentException ToError(MapPlan plan)
    {
        float cure = Cure(plan);
        string what = $"this {Later.Section.Name} collides with the {Earlier.Section.Name} of line {Earlier.Number}";
        string way = cure > 0 ? "higher" : "lower";
        return plan.Script.Error(Later, $"{what}; it would clear it {MathF.Ceiling(MathF.Abs(cure) * 10) / 10} {way}");
    }
}
