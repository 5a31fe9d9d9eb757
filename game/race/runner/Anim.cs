/*
 * Holds the strings that Controller passes to its Animator to set numbers and switches, fire
 * triggers and play states. The values are what the animator receives, so their case and spaces
 * matter, even where they differ from the field names.
 */
namespace Vaultplay.Race;

/// <summary>The names by which a runner addresses its animator.</summary>
public static class Anim
{
    // Numbers
    public const string SpeedMultiplier = "SpeedMultiplier";
    public const string YVelocity = "YVelocity";
    /// <summary>
    /// Controller sets 0 for a normal jump, 1 in a force area and 2 off a swing.
    /// </summary>
    public const string JumpType = "JumpType";
    public const string DanceType = "DanceType";
    public const string CryType = "CryType";
    public const string PoleType = "PoleType";

    // Switches
    public const string OnGround = "OnGround";
    public const string OnWall = "OnWall";
    /// <summary>
    /// Set from the state on each ShowMovement call, and true only while ClimbingUp. Every switch
    /// here is also listed in Controller.AnimationSwitches, and one left out there would stay on
    /// through ResetAnimation.
    /// </summary>
    public const string OnWallUp = "OnWallUp";
    public const string IsJumped = "isJumped";
    public const string IsSliding = "isSliding";
    public const string IsFlipPlatform = "isFlipPlatform";
    public const string OnZipline = "OnZipline";
    public const string OnPole = "OnPole";
    public const string OnLadder = "OnLadder";
    public const string OnRope = "OnRope";
    public const string OnSwing = "OnSwing";
    public const string OnAirBoots = "OnAirBoots";

    // Triggers
    public const string Start = "Start";
    /// <summary>
    /// ResetAnimation sets this after clearing the triggers, since the reverse order would wipe it.
    /// </summary>
    public const string Finish = "Finish";
    public const string DoubleJump = "DoubleJump";
    public const string Dance = "Dance";
    public const string Cry = "Cry";
    public const string Motion = "Motion";

    // States
    public const string Idle = "Idle";
    public const string JumpStart = "Jump Start";
    public const string SlideStart = "Slide Start";
    public const string SwingLoop = "Swing Loop";
    public const string MonkeyBars = "Monkey Bars";
    public const string Roll = "Roll";
    public const string Vault = "Vault";
    public const string VaultEnd = "Vault End";
}
