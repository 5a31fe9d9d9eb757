namespace Vaultplay.Race;

/// <summary>Which of a level's coin paths are in use.</summary>
public enum LevelGoldType
{
    None = 0,
    Normal = 1,
    Bonus = 2,
}
