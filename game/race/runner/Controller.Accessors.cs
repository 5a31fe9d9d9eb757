/*
 * Gives other classes plain reads and writes of the runner's fields. The setters store a value and
 * do nothing more, so a caller that changes state or direction must also update the animation,
 * rotation and speed itself, as ZiplineControl does.
 */
namespace Vaultplay.Race;

// The runner as obstacles, screens and tools see it.
public sealed partial class Controller
{
    public PlayerState GetState() => playerState;

    public void UpdateState(PlayerState state) => playerState = state;

    public Vector3 GetMoveDirection() => moveDirection;

    /// <summary>
    /// Does not turn the model, which needs UpdateRotation.
    /// </summary>
    public void SetMoveDirection(Vector3 direction) => moveDirection = direction;

    public float GetMoveSpeed() => moveSpeed;

    /// <summary>
    /// A running product: whoever multiplies a factor in has to divide it out again.
    /// </summary>
    public float GetSpeedMultiplier() => speedMultiplier;

    public Body GetRigidbody() => rigid;

    /// <summary>
    /// Includes the jump factor of a force area while one is in effect.
    /// </summary>
    public float GetJumpPower() => jumpPower;

    public float GetDoubleJumpPower() => doubleJumpPower;

    /// <summary>
    /// May lie in the future, since a jump in a force area stores the current time plus one second.
    /// </summary>
    public float GetLastJumpTime() => lastJumpTime;

    public bool GetDoubleJump() => doubleJump;

    public void SetDoubleJump(bool allowed) => doubleJump = allowed;

    public bool IsDoubleJumped() => doubleJumped;

    /// <summary>
    /// True blocks the air jump, even where GetDoubleJump allows one.
    /// </summary>
    public void SetDoubleJumpState(bool used) => doubleJumped = used;

    public bool IsAreaForceApplyed() => areaForceApplyed;

    public bool GetWallDirectionState() => wallDirectionUpdate;

    public bool GetBarrierState() => playerOnBarrier;

    public void SetBarrierState(bool onBarrier) => playerOnBarrier = onBarrier;

    public bool GetInteractionState() => canInteraction;

    public void SetInteractionState(bool allowed) => canInteraction = allowed;

    public PlatformBase? GetLastPlatform() => lastPlatform;

    public void SetLastPlatform(PlatformBase platform) => lastPlatform = platform;

    public void ResetLastPlatform() => lastPlatform = null;

    public int GetLapCount() => currentLapCount;

    public int GetPlayerCoinCount() => currentCoinCout;

    public int GetPlayerRank() => playerRank;

    public void SetPlayerRank(int rank) => playerRank = rank;

    public string GetPlayerName() => playerName;

    public int GetActiveCharacterId() => activeCharacterId;

    public bool PlayerIsActive() => isPlayerActive;
}
