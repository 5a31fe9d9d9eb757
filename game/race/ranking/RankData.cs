namespace Vaultplay.Race;

/// <summary>Where one runner stood when it was last measured.</summary>
public sealed class RankData(Controller playerMotor)
{
    public readonly Controller playerMotor = playerMotor;
    public int lapCount = playerMotor.GetLapCount();

    /// <summary>The length of the way to the finish.</summary>
    public float distance;

    public bool IsAheadOf(RankData other) => lapCount != other.lapCount ? lapCount > other.lapCount : distance < other.distance;
}
