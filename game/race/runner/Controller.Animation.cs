namespace Vaultplay.Race;

// How the model follows what the body does.
public sealed partial class Controller
{
    private const float HeldOffsetFactor = 0.2f;
    private const float PoleCameraLead = 1.5f;

    private static readonly string[] AnimationSwitches =
    [
        Anim.OnGround, Anim.OnWall, Anim.IsJumped, Anim.OnZipline, Anim.IsSliding, Anim.OnPole, Anim.OnLadder, Anim.OnRope,
        Anim.OnSwing, Anim.OnAirBoots, Anim.IsFlipPlatform, Anim.OnWallUp,
    ];

    /// <summary>The lane: every body runs at depth 0, and only the models are set side by side.</summary>
    public float zOffset;

    public Animator currentAnim = null!;

    /// <summary>The transform of the model being shown.</summary>
    public Transform Model => activeCharacter.Transform;

    public Animator GetCurrentAnim() => currentAnim;

    public void SetAnimBool(string name, bool value) => currentAnim.SetBool(name, value);

    public bool GetAnimBool(string name) => currentAnim.GetBool(name);

    public void SetAnimInt(string name, int value) => currentAnim.SetInt(name, value);

    public void SetAnimFloat(string name, float value) => currentAnim.SetFloat(name, value);

    public void SetAnimTrigger(string name) => currentAnim.SetTrigger(name);

    public void PlayAnim(string state, int layer, float normalizedTime) => currentAnim.Play(state, layer, normalizedTime);

    /// <summary>For a state that is posed anew on every step, rather than left to play.</summary>
    public void SetAnimPlay(string state, int layer, float normalizedTime) => PlayAnim(state, layer, normalizedTime);

    public void ResetAirBoots() => SetAnimBool(Anim.OnAirBoots, false);

    public void ResetAnimation()
    {
        ResetJumpType();
        foreach (string name in AnimationSwitches)
        {
            SetAnimBool(name, false);
        }

        currentAnim.ResetTriggers();
        SetAnimTrigger(Anim.Finish);
    }

    public void UpdateRotation() => UpdateRotation(moveDirection);

    public void UpdateRotation(Vector3 direction) => Model.Forward = direction;

    public void SetAnimRotation(Vector3 eulerAngles) => Model.LocalEulerAngles = eulerAngles;

    public float GetPlayerOffset() => zOffset;

    public void SetPlayerOffset(float offset)
    {
        zOffset = offset;
        UpdatePlayerPosition();
    }

    /// <summary>Puts the model in its lane.</summary>
    public void UpdatePlayerPosition()
    {
        float depth = Transform.Position.Z + zOffset;
        Model.LocalPosition = Model.LocalPosition.WithZ(depth);
        dieFx.Transform.LocalPosition = dieFx.Transform.LocalPosition.WithZ(depth);
    }

    /// <summary>Draws the model in from its lane, so that its hands reach a line in the middle of the track.</summary>
    public void ResetAnimOffset() => Model.LocalPosition = Model.LocalPosition.WithZ(zOffset * HeldOffsetFactor);

    /// <summary>Where the runner is about to go, which is where the camera should look.</summary>
    public Vector3 GetCamDirection() => playerState switch
    {
        PlayerState.ClimbingUp or PlayerState.ClimbingDown => -moveDirection,
        PlayerState.OnPole => moveDirection * PoleCameraLead,
        _ => moveDirection,
    };

    public void OnPlayerRoll() => Vibration?.LightVibrate();

    private void ShowMovement()
    {
        Vector3 velocity = rigid.Velocity;
        bool moving = velocity.X != 0;
        SetAnimFloat(Anim.SpeedMultiplier, moving ? MathF.Abs(velocity.X / moveSpeed) : 1);
        SetAnimFloat(Anim.YVelocity, velocity.Y);
        SetAnimBool(Anim.OnWallUp, playerState == PlayerState.ClimbingUp);
        activeCharacter.SetStepState(playerState == PlayerState.OnGround && moving);
        activeCharacter.SetSlideState(GetAnimBool(Anim.IsSliding));

        // Ramps and ladders leave the direction tilted, but a free runner stays upright.
        if (GetForwardConditions() && moveDirection.X != 0)
        {
            UpdateRotation(Vector3.Right * MathF.Sign(moveDirection.X));
        }

        activeCharacter.SetIconsDirection(Vector3.Right);
    }
}
