namespace Vaultplay.Race;

/// <summary>Tells a bot what to do at a hint trigger. A hint without one means: jump now.</summary>
public sealed class TriggerInfo : Component
{
    /// <summary>A needless jump, which weak bots make more often.</summary>
    public bool isOptional;

    /// <summary>Jump after a delay that shrinks with hardness.</summary>
    public bool isDelayedJump;

    /// <summary>Jump after at most a tenth of a second.</summary>
    public bool isMinDelayed;

    /// <summary>Keep jumping for as long as the bot is inside the hint.</summary>
    public bool isClimbingUp;

    /// <summary>Climb without a pause between jumps, whatever the hardness.</summary>
    public bool isPerfectClimbingUp;

    /// <summary>A short cut, which strong bots take more often.</summary>
    public bool isBestWay;

    public bool isDoubleJump;

    /// <summary>A jump that costs time, which only weak bots make, and only on their first lap.</summary>
    public bool isTrap;

    public bool suddenFirstJumpWhenDoubleJump;

    /// <summary>Let go of a swing.</summary>
    public bool isSwing;

    /// <summary>Seconds before the same swing hint works again for the same bot.</summary>
    public readonly float swingCooldownTime = 10;

    /// <summary>Jump in mid-air. Works only together with <see cref="isBestWay"/>.</summary>
    public bool isAirJump;

    /// <summary>1 or -1 limits the hint to bots running right or left; 0 serves both.</summary>
    public int directionChecker;
}
