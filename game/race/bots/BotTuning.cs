namespace Vaultplay.Race;

/// <summary>How a map bends the bots' delays, where its tight shafts or long gaps would defeat the usual ones.</summary>
public readonly record struct BotTuning(
    float JumpDelayFactor, float ClimbDelayFactor, float SecondJumpMinExtra, float SecondJumpMaxExtra)
{
    private static readonly BotTuning Usual = new(1, 1, 0, 0);

    public static BotTuning For(int mapIndex) => mapIndex switch
    {
        18 or 26 => Usual with { SecondJumpMinExtra = 0.5f, SecondJumpMaxExtra = 0.5f },
        19 => Usual with { ClimbDelayFactor = 0.8f },
        21 or 22 => Usual with { ClimbDelayFactor = 0.5f },
        24 => Usual with { JumpDelayFactor = 0.4f },
        29 => Usual with { SecondJumpMaxExtra = 0.3f },
        47 => Usual with { SecondJumpMinExtra = 0.4f, SecondJumpMaxExtra = 0.4f },
        51 => Usual with { SecondJumpMaxExtra = 0.5f },
        73 => Usual with { ClimbDelayFactor = 0.3f },
        _ => Usual,
    };
}
