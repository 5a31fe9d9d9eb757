/*
 * Turns the hint triggers that a runner passes through into timed taps. OnTriggerEnter has Read
 * choose a plan, which sets onUpdate and a countdown, and MyUpdate runs that down and then taps or
 * climbs. MyUpdate subtracts one frame's time, so it has to be called once a frame. Leaving the
 * latest hint cuts the countdown short or ends a climb. Air jumps go past this plan:
 * JumpInAirAfter grants the jump and schedules PlayerJump.
 */
namespace Vaultplay.Race;

/// <summary>A bot's brain. It reads the hints along the track and taps for its runner, sooner the harder it is.</summary>
public partial class AIPlayerNew : Component
{
    public const int MaxHardness = 100;

    private const float AirJumpDelay = 0.1f;
    private const float ClimbJumpRecovery = 0.03f;

    /// <summary>Logs every hint entered and left.</summary>
    public bool isDebug;

    protected Controller player = null!;

    private readonly Dictionary<TriggerInfo, float> triggersEntered = [];
    private SceneObject? lastEnteredTriggerGo;

    /// <summary>A jump is pending.</summary>
    private bool onUpdate;

    private float reactionFreezeTime;
    /// <summary>
    /// Runs down only while the runner could jump, unlike reactionFreezeTime, which runs down
    /// whenever a plan is pending.
    /// </summary>
    private float climbingReactionFreezeTime;
    private bool isClimbingUp;
    private bool isPerfectClimbingUp;
    private bool isDoubleJumpActive;

    public float hardnessLevel { get; private set; }

    public void SetAIHardnessLevel(int value)
    {
        if (value is < 0 or > MaxHardness)
        {
            Log.Warning($"limit exceeded: {value}");
        }

        hardnessLevel = Math.Clamp(value, 0, MaxHardness);
    }

    public void MyUpdate()
    {
        if (!onUpdate)
        {
            return;
        }

        reactionFreezeTime -= Time.DeltaTime;
        if (reactionFreezeTime > 0)
        {
            return;
        }

        if (isClimbingUp)
        {
            Climb();
        }
        else if (Tap())
        {
            // The plan is dropped only once the runner has jumped, so a refused tap is tried again
            // on the next update.
            onUpdate = false;
            if (isDoubleJumpActive)
            {
                JumpInAirAfter(SecondJumpDelay());
            }
        }
    }

    /// <summary>Makes the air jump that was granted, and takes the grant back.</summary>
    public void PlayerJump()
    {
        Tap();
        player.SetDoubleJump(!player.isAIPlayer);
    }

    /// <summary>Answers whether the runner jumped.</summary>
    protected virtual bool Tap() => player.Jump();

    protected override void OnWake() => player = Require<Controller>();

    protected override void OnFirstFrame()
    {
        GameManager.GameStartedEvent += OnGameStarted;
        isDebug = false;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a bot that is gone.
    /// </summary>
    protected override void OnDestroy() => GameManager.GameStartedEvent -= OnGameStarted;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.BotHint)
        {
            return;
        }

        isPerfectClimbingUp = false;
        lastEnteredTriggerGo = other.Object;
        if (isDebug)
        {
            Log.Info($"on trigger enter: {other.Object.Name}");
        }

        if (other.Get<TriggerInfo>() is { } hint)
        {
            Read(hint);
        }
        else
        {
            onUpdate = true;
            reactionFreezeTime = 0;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isDebug)
        {
            Log.Info($"on trigger exit: {other.Object.Name}");
        }

        // Hints can overlap. If the second is entered before the first is left, leaving the first
        // must not disturb the second's plan.
        if (other.Object != lastEnteredTriggerGo)
        {
            return;
        }

        // A jump still waiting is now or never, but a climb is over.
        reactionFreezeTime = 0;
        if (isClimbingUp)
        {
            onUpdate = false;
            isClimbingUp = false;
        }
    }

    private void OnGameStarted(Level level)
    {
        onUpdate = false;
        isClimbingUp = false;
        isDoubleJumpActive = false;
        triggersEntered.Clear();
    }

    private void Read(TriggerInfo hint)
    {
        if (hint.isAirJump)
        {
            if (hint.isBestWay && TakesBestWay())
            {
                JumpInAirAfter(AirJumpDelay);
            }

            return;
        }

        // Zero accepts either direction. The cast drops the fraction, so an X of 0.7 becomes 0 and
        // matches neither 1 nor -1.
        if (hint.directionChecker != 0 && hint.directionChecker != (int)player.GetMoveDirection().X)
        {
            return;
        }

        if (hint.isSwing)
        {
            PlanSwingRelease(hint);
        }
        else
        {
            PlanJump(hint);
        }
    }

    /// <summary>A swing carries its runner through the hint again and again, and only the first pass counts.</summary>
    private void PlanSwingRelease(TriggerInfo hint)
    {
        if (!triggersEntered.TryGetValue(hint, out float lastEntry) || Time.Now - lastEntry > hint.swingCooldownTime)
        {
            onUpdate = true;
            reactionFreezeTime = SwingReleaseDelay();
        }

        // Ignored passes are stamped too, so the cooldown runs from the latest one. With a
        // cooldown of 3 seconds, passes at 0, 2 and 4 plan a release only at 0.
        triggersEntered[hint] = Time.Now;
    }

    private void PlanJump(TriggerInfo hint)
    {
        onUpdate = !hint.isOptional || TakesOptionalJump();

        // Rolled once and handed on to PlanDoubleJump, so that both follow the same decision.
        bool takesBestWay = hint.isBestWay && TakesBestWay();
        if (hint.isBestWay)
        {
            onUpdate = takesBestWay;
        }

        if (hint.isDelayedJump)
        {
            reactionFreezeTime = NormalJumpDelay();
        }

        isDoubleJumpActive = false;
        if (hint.isDoubleJump)
        {
            PlanDoubleJump(hint, takesBestWay);
        }

        isClimbingUp = hint.isClimbingUp;
        if (isClimbingUp)
        {
            isPerfectClimbingUp = hint.isPerfectClimbingUp;
            climbingReactionFreezeTime = ClimbingDelay();
        }

        // Placed after the other choices so that a trap overrides them. FallsForTrap rolls 99 at
        // most, so a bot at 100 never takes the bait.
        if (hint.isTrap)
        {
            onUpdate = FallsForTrap();
        }

        if (onUpdate && hint.isMinDelayed)
        {
            reactionFreezeTime = MinimumDelay();
        }
    }

    private void PlanDoubleJump(TriggerInfo hint, bool takesBestWay)
    {
        bool jumpsTwice = UsesDoubleJump(hint);
        if (jumpsTwice)
        {
            reactionFreezeTime = FirstJumpDelay(hint);
        }

        // A bot that takes the best way jumps twice even if the UsesDoubleJump roll failed.
        isDoubleJumpActive = jumpsTwice || takesBestWay;
        onUpdate = !hint.isBestWay || takesBestWay;
    }

    private void Climb()
    {
        if (player.CanJump())
        {
            climbingReactionFreezeTime -= Time.DeltaTime;
        }

        // onUpdate stays set after a jump, so the climb goes on with a newly drawn delay each
        // time, until the hint is left or another one changes the plan.
        if (climbingReactionFreezeTime <= 0 && Tap())
        {
            reactionFreezeTime = ClimbJumpRecovery;
            climbingReactionFreezeTime = ClimbingDelay();
        }
    }

    private void JumpInAirAfter(float seconds)
    {
        // Granted at once, so that the air jump is already allowed when the delayed PlayerJump
        // taps.
        player.SetDoubleJump(true);
        CallAfter(seconds, PlayerJump);
    }
}
