namespace Vaultplay.Maps;

/// <summary>Two lines of a map that claim the same space.</summary>
/// <param name="LaterClaim">Which of the later line's claims it is, counted from 0.</param>
internal sealed record Collision(MapLine Later, int LaterClaim, MapLine Earlier, int EarlierClaim)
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
                    return new Collision(claim.Line, PlaceInLine(plan, later), other.Line, PlaceInLine(plan, earlier));
                }
            }
        }

        return null;
    }

    /// <summary>The shorter move that takes the later section clear of the earlier: up, or down if it is below 0.</summary>
    public float Cure(MapPlan plan)
    {
        float up = 0, down = 0;
        foreach (Claim mine in ClaimsOf(plan, Later))
        {
            foreach (Claim theirs in ClaimsOf(plan, Earlier))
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

    /// <summary>How far the later claim is above the earlier, in this plan of the map or in one with other heights.</summary>
    public float HeightBetween(MapPlan plan) => BottomOf(plan, Later, LaterClaim) - BottomOf(plan, Earlier, EarlierClaim);

    public ContentException ToError(MapPlan plan)
    {
        float cure = Cure(plan);
        string what = $"this {Later.Section.Name} collides with the {Earlier.Section.Name} of line {Earlier.Number}";
        string way = cure > 0 ? "higher" : "lower";
        return plan.Script.Error(Later, $"{what}; it would clear it {MathF.Ceiling(MathF.Abs(cure) * 10) / 10} {way}");
    }

    private static List<Claim> ClaimsOf(MapPlan plan, MapLine line) =>
        plan.Claims.FindAll(claim => claim.Line.Number == line.Number);

    private static int PlaceInLine(MapPlan plan, int claim) =>
        claim - plan.Claims.IndexOf(ClaimsOf(plan, plan.Claims[claim].Line)[0]);

    private static float BottomOf(MapPlan plan, MapLine line, int claim) =>
        ClaimsOf(plan, line).Take(claim + 1).Last().Area.Bottom;
}
