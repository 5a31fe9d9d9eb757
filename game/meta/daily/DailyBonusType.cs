namespace Vaultplay.Meta;

/// <summary>The reward of one day: an amount of gold, or the id of a special character.</summary>
public sealed class DailyBonusType
{
    public const int Gold = 0;
    public const int Character = 2;

    public required int type;
    public required int value;

    public bool IsGold => type == Gold;
}
