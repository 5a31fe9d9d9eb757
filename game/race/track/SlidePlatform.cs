namespace Vaultplay.Race;

/// <summary>A slope that carries runners along its exit direction, faster than they run.</summary>
public sealed class SlidePlatform : PlatformBase
{
    public float slideSpeedPower = 1;

    /// <summary>Gives less speed the nearer to its end the slide is entered.</summary>
    public bool useDistancePower;

    public float distancePower = 1;
    public Transform? distanceStartTransform;
    public Transform? distanceFinishTransform;

    /// <summary>How far along the slide a simulated run begins, from 0 to 1.</summary>
    public float enterRange = 0.5f;

    public List<Vector3> jumpPath = [];
    public bool simulationEnabled;

    /// <summary>The speed factor of a runner that enters the slide at <paramref name="position"/>.</summary>
    public float GetSlidePower(Vector3 position)
    {
        if (!useDistancePower || distanceStartTransform is null || distanceFinishTransform is null)
        {
            return slideSpeedPower;
        }

        float length = Vector3.Distance(distanceStartTransform.Position, distanceFinishTransform.Position);
        float remaining = Vector3.Distance(position, distanceFinishTransform.Position);
        return slideSpeedPower * distancePower * (remaining < length ? remaining / length : 1);
    }
}
