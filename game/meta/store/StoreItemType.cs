namespace GameUI;

/// <summary>The kinds of item, in the order of the tabs. The names are part of preference keys and analytics events.</summary>
public enum StoreItemType
{
    Tshirt = 0,
    Animation = 1,
    Character = 2,
    Special = 3,
}
