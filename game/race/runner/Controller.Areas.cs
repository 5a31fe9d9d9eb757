namespace Vaultplay.Race;

// Water, sand, and everything else that changes a runner's speed.
public sealed partial class Controller
{
    private const float AreaJumpLockSeconds = 1;

    /// <summary>The factors of water or sand are in effect.</summary>
    public bool areaForceApplyed;

    /// <summary>Walls still turn the runner round in this area, and jumping at one gets it out.</summary>
    public bool wallDirectionUpdate;

    private float areaSpeedMultiplier;
    private float areaJumpMultiplier;

    public void SetSpeedMultiplier(float value)
    {
        LeaveArea();
        speedMultiplier = value;
    }

    public void UpdateSpeedMultiplier(float factor)
    {
        LeaveArea();
        speedMultiplier *= factor;
    }

    public void ApplyAreaForce(float speedFactor, float jumpFactor, bool wallRule, ForceAreaType type)
    {
        if (areaForceApplyed)
        {
            return;
        }

        if (type is ForceAreaType.Water or ForceAreaType.Sand)
        {
            Vibration?.ContinuousStepVibrate();
        }

        SetAnimFloat(Anim.JumpType, AreaJumpType);
        areaSpeedMultiplier = speedFactor;
        areaJumpMultiplier = jumpFactor;
        speedMultiplier *= speedFactor;
        jumpPower *= jumpFactor;
        doubleJumped = true;
        areaForceApplyed = true;
        wallDirectionUpdate = wallRule;
    }

    public void ResetAreaForce()
    {
        ResetJumpType();
        if (!areaForceApplyed)
        {
            return;
        }

        Vibration?.StopStepVibrate();
        speedMultiplier /= areaSpeedMultiplier;
        jumpPower /= areaJumpMultiplier;
        areaForceApplyed = false;
        wallDirectionUpdate = false;
        lastJumpTime = Time.Now - JumpSpacingSeconds;
    }

    private void LeaveArea()
    {
        if (areaForceApplyed)
        {
            ResetAreaForce();
        }
    }
}
