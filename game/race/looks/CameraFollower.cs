namespace Vaultplay.Race;

/// <summary>The race camera: it swoops in for the start, follows the player on a spring, and closes in on a winner.</summary>
public sealed class CameraFollower : Component
{
    private const float Pitch = 12;
    private const float FieldOfView = 58;
    private const float IntroDistance = 30;
    private const float IntroHoldSeconds = 1;
    private const float IntroMoveSeconds = 0.7f;
    private const float ShortestSmoothing = 0.1f;
    private const float LongestSmoothing = 0.3f;
    private const float WinApproachRate = 2;
    private const float NearestFocus = 4;

    private static readonly Vector3 WinOffset = new(0, 3, -12);

    public required Controller player;

    /// <summary>The smoothing time of the follow, in seconds.</summary>
    public float speed = 0.3f;

    public float zDistance = 30;
    public float height = 7.6f;

    /// <summary>The look-ahead: enough for a portrait window to show 0.9 s of track to a runner on a speed strip.</summary>
    public float moveDistance = 6;

    public float snapDistance = 40;
    public float snapSpeed = 0.1f;

    private Vector3 offset;
    private Vector3 velocity;
    private Vector3 camDefultEuler;
    private bool followPlayer;
    private Tween? intro;

    private Vector3 ModelPosition => player.activeCharacter.Transform.Position;

    /// <summary>A follower for the human's runner, on a new main camera that has yet to join the scene.</summary>
    public static CameraFollower OnMainCamera(Controller player)
    {
        var follower = new CameraFollower { player = player };
        var camera = new SceneObject("Main Camera", new Camera { FieldOfView = FieldOfView })
        {
            Position = new Vector3(0, follower.height, -follower.zDistance),
            Rotation = Quaternion.Euler(Pitch, 0, 0),
        };
        return camera.Add(follower);
    }

    public void ChangeZDistance(float value) => zDistance = value;

    /// <summary>Puts the camera where a race begins.</summary>
    public void SetCamera()
    {
        followPlayer = false;
        StopAllRoutines();
        intro?.Kill();
        velocity = Vector3.Zero;
        offset = new Vector3(0, height, -zDistance);
        Transform.EulerAngles = camDefultEuler;
        Vector3 introOffset = RemoteConfigs.CameraTween ? Vector3.Back * IntroDistance : Vector3.Zero;
        Transform.Position = ModelPosition + offset + player.GetCamDirection() * moveDistance + introOffset;
    }

    public void AnimateCamera()
    {
        followPlayer = !RemoteConfigs.CameraTween;
        if (RemoteConfigs.CameraTween)
        {
            intro = new Sequence(Object)
                .AppendInterval(IntroHoldSeconds)
                .Append(Transform.TweenMove(Transform.Position + Vector3.Forward * IntroDistance, IntroMoveSeconds))
                .OnComplete(() => followPlayer = true);
        }
    }

    public void WinCam(Controller player)
    {
        // A winner whom the finish sent back to the start would have stopped dancing before the camera had flown there.
        if (Vector3.Distance(Transform.Position, player.Transform.Position + offset) > snapDistance)
        {
            Transform.Position = player.Transform.Position + offset;
        }

        offset = WinOffset;
        followPlayer = false;
        StartRoutine(Approach(player.Transform.Position + offset + player.GetCamDirection()));
    }

    protected override void OnWake() => camDefultEuler = Transform.EulerAngles;

    protected override void OnLateUpdate()
    {
        if (followPlayer)
        {
            Follow();
        }

        // The track lies in the plane z = 0.
        Get<Camera>()?.FocusDistance = MathF.Max(NearestFocus, -Transform.Position.Z);
    }

    private void Follow()
    {
        offset = new Vector3(0, height, -zDistance);
        Vector3 lookAhead = player.GetState() == PlayerState.OnAirBoots ? Vector3.Zero : player.GetCamDirection() * moveDistance;
        float smoothing = Vector3.Distance(Transform.Position, ModelPosition) < snapDistance
            ? Math.Clamp(speed / player.GetSpeedMultiplier(), ShortestSmoothing, LongestSmoothing)
            : snapSpeed;
        Vector3 target = ModelPosition + offset + lookAhead;
        Transform.Position = Vector3.SmoothDamp(Transform.Position, target, ref velocity, smoothing, Time.DeltaTime);
    }

    private IEnumerator<Wait> Approach(Vector3 target)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Transform.Position = Vector3.Lerp(Transform.Position, target, Maths.Clamp01(WinApproachRate * Time.DeltaTime));
        }
    }
}
