namespace Vaultplay.Tools.Kit;

/// <summary>The surge and pause of moving hand over hand. On average the pace is 1.</summary>
internal sealed class Bursts
{
    private const float Surge = 0.6f;

    private float done;

    /// <summary>0 or 1: the hands take turns, a burst each.</summary>
    public int Arm => (int)done % 2;

    public float Pace(bool moving, bool moveInBursts, float burstLength)
    {
        if (!moving || burstLength <= 0)
        {
            done = MathF.Ceiling(done);
            return 1;
        }

        done += Time.DeltaTime / burstLength;
        return moveInBursts ? 1 - Surge * MathF.Cos(done * MathF.Tau) : 1;
    }
}
