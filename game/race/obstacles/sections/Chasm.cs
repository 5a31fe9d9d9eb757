namespace Vaultplay.Maps;

/// <summary>The frame of every crossing that begins with a jump for a hold: two decks, and a pit for those who miss.</summary>
/// <param name="Apron">How far the near deck runs on past the edge, under the hold, so that a late jump still leaves from it.</param>
internal readonly record struct Chasm(float Width, float Rise, float Apron = 0)
{
    public const float Edge = 5;

    /// <summary>A hold must catch whoever leaves the ground between here and the edge.</summary>
    private const float EarliestTakeOff = Edge - 2;

    private const float RunOut = 7.5f;

    public Vector2 Far => new(Edge + Width, Rise);

    public float PitFloor => MathF.Min(0, Rise) - GapSection.PitDepth;

    /// <param name="ceiling">The greatest height that the obstacle or its riders reach.</param>
    /// <param name="way">Where the feet of a runner pass that does not miss.</param>
    public Exit Build(Site site, float ceiling, params ReadOnlySpan<Vector2> way)
    {
        var near = new Vector2(Edge, 0);
        site.Floor(0, Edge + Apron);
        site.Pit(near + Vector2.UnitX * Apron, Far, PitFloor);
        site.Air(Edge, Far.X, 0, ceiling);
        site.Floor(Far.X, Far.X + RunOut, Rise);
        site.JumpHint(Hint.Delayed, EarliestTakeOff, Edge - GapSection.LastTakeOff);
        site.Route([near, .. way, Far]);
        return new Exit(Far.X + RunOut, Rise);
    }
}
