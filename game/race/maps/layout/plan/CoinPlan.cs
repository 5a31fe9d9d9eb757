using Vaultplay.Race;

namespace Vaultplay.Maps;

/// <summary>A line of coins through the given points.</summary>
public sealed record CoinPlan(CoinType Type, Vector2[] Points);
