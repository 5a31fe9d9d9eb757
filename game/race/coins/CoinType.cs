namespace Vaultplay.Race;

/// <summary>The look of a coin.</summary>
public enum CoinType
{
    type1 = 0,
    type2 = 1,
    type3 = 2,
}
