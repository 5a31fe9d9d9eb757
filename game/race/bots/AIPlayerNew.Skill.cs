namespace Vaultplay.Race;

// The chances and delays through which hardness shows.
public partial class AIPlayerNew
{
    /// <summary>On a good day a bot plays as one this much harder.</summary>
    private const float GoodDayHardness = 30;

    private const float ReflexSeconds = 0.1f;
    private const float SuddenJumpSeconds = 0.05f;
    private const int BestWayBonus = 15;

    /// <summary>Up to this map index a bot may fluff a double jump that the track demands.</summary>
    private const int LastForgivingMap = 14;

    public float climbingDelayMinValue = 0;
    public float climbingDelayMaxValue = 0.5f;
    public float normalJumpDelayMinValue = 0;
    public float normalJumpDelayMaxValue = 0.4f;
    public float doubleJumpDelayMinValue = 0.3f;
    public float doubleJumpDelayMaxValue = 0.6f;

    private static int MapIndex => GameManager.Instance.GetCurrentLevelID();

    private float UsualSkill => Maths.Clamp01(hardnessLevel / MaxHardness);

    private float BestSkill => Maths.Clamp01((hardnessLevel + GoodDayHardness) / MaxHardness);

    private static int Roll(int highest = MaxHardness) => Rng.Range(0, highest + 1);

    private bool TakesOptionalJump() => hardnessLevel < Roll();

    private bool TakesBestWay() => hardnessLevel >= Roll() - BestWayBonus;

    private bool FallsForTrap() => player.GetLapCount() == 0 && hardnessLevel < Roll(MaxHardness - 1);

    private bool UsesDoubleJump(TriggerInfo hint) =>
        (!hint.isOptional && MapIndex > LastForgivingMap) || hardnessLevel >= Roll();

    private float SwingReleaseDelay() => BySkill(normalJumpDelayMaxValue, normalJumpDelayMinValue);

    private float NormalJumpDelay() => SwingReleaseDelay() * BotTuning.For(MapIndex).JumpDelayFactor;

    private float ClimbingDelay() => isPerfectClimbingUp
        ? 0
        : BySkill(climbingDelayMaxValue, climbingDelayMinValue) * BotTuning.For(MapIndex).ClimbDelayFactor;

    private float MinimumDelay() => ReflexSeconds * (1 - UsualSkill);

    private float FirstJumpDelay(TriggerInfo hint) =>
        hint.suddenFirstJumpWhenDoubleJump ? Rng.Range(0f, SuddenJumpSeconds) : BySkill(ReflexSeconds, 0);

    /// <summary>Here the better bot waits longer, for a late second jump carries further.</summary>
    private float SecondJumpDelay()
    {
        BotTuning tuning = BotTuning.For(MapIndex);
        return BySkill(doubleJumpDelayMinValue + tuning.SecondJumpMinExtra, doubleJumpDelayMaxValue + tuning.SecondJumpMaxExtra);
    }

    /// <summary>A value between a novice's and an expert's, drawn from the band that this bot plays in.</summary>
    private float BySkill(float novice, float expert) => Maths.Lerp(novice, expert, Rng.Range(UsualSkill, BestSkill));
}
