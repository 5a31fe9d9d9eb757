namespace Vaultplay.Maps;

/// <summary>Plain floor.</summary>
internal sealed class RunSection() : Section("run", Length)
{
    /// <summary>A run with room for a whole jump gets coins to jump for, and a hint at which weak bots hop.</summary>
    private const float RoomToHop = 10;

    private static readonly Parameter Length = Parameter.Size("length", 1, 24);

    public override Exit Build(Site site, Arguments arguments)
    {
        float length = arguments[Length];
        site.Floor(0, length);
        if (length >= RoomToHop)
        {
            float takeOff = (length - Reach.JumpLength()) / 2;
            site.JumpHint(Hint.Optional, takeOff, takeOff);
            site.Coins(Reach.JumpArc(takeOff, 0));
        }

        return new Exit(length);
    }
}
