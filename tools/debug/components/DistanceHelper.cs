using System.Globalization;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Estimates how long a runner takes from one place to another.</summary>
public sealed class DistanceHelper : Component
{
    public required Transform startPosition;
    public required Transform finishPosition;
    public float speedMultiplier = 1;

    /// <summary>Logs the seconds. Height does not count.</summary>
    public void CalculateMoveTime()
    {
        float distance = (finishPosition.Position - startPosition.Position).WithY(0).Length();
        Log.Info((distance / (speedMultiplier * RunnerFactory.MoveSpeed)).ToString(CultureInfo.InvariantCulture));
    }
}
