namespace Vaultplay.Meta;

/// <summary>What is sold for money. A pack's name is its purchase kind, and ends in its label.</summary>
public enum IAPType
{
    NoAds = 0,
    GoldPack_1000 = 1,
    GoldPack_3000 = 2,
    GoldPack_6000 = 3,
    GoldPack_15000 = 4,
}
