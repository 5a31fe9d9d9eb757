namespace Vaultplay.Race;

/// <summary>A row of coins along the spline on the same object.</summary>
public sealed class CoinPath : Component
{
    public CoinType coinType;

    /// <summary>The spacing of the coins along the spline, above 0.</summary>
    public required float coinDisance;

    private Spline computer = null!;

    public Spline GetComputer() => computer;

    public float GetCoinDistance() => coinDisance;

    public CoinType GetPathType() => coinType;

    protected override void OnWake() => computer = Require<Spline>();
}
