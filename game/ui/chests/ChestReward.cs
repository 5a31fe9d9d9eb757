/*
 * Holds the content of one chest, builds the widget that displays it and pays it out. SetReward
 * has to come before OpenChestReward, which shows the matching part of go and hands gold to the
 * GameManager or unlocks a skin in the StoreManager. Gold takes precedence over a character, and
 * with neither the empty text appears.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>What one chest holds, and the display that takes the chest's place once it is opened.</summary>
public sealed class ChestReward
{
    public readonly Widget go = new() { Active = false, Components = { new PopIn() } };
    public readonly Widget goldIcon = new CoinPile(3).At(Anchor.Bottom, 0, 10).Sized(220);
    public readonly Label goldCount = new Title(104).At(Anchor.Bottom, 0, 240).Sized(300, 120);
    /// <summary>
    /// ChestRoomUi sets this sprite when it puts the best reward in; opening the chest does not
    /// touch it.
    /// </summary>
    public readonly Image characterIcon = new();

    private readonly Widget portrait;
    private readonly ShirtBadge shirt = new();
    private readonly Label emptyText = new OutlinedLabel(60) { Term = "Chest/Empty" }.At(Anchor.Bottom, 0, 110).Sized(280, 90);
    private int _goldCount;
    private int _characterID = StoreManager.NoItem;

    public ChestReward()
    {
        portrait = new Medallion(characterIcon, 270).At(Anchor.Bottom, 0, 30);
        portrait.AddChild(shirt.At(Anchor.TopRight, 40, 60).Sized(140));
        portrait.AddChild(new Ribbon("Chest/New", Palette.Green, 290, 96).At(Anchor.Bottom, 0, -52));
        go.AddChild(new Sunburst(Palette.Gold.WithAlpha(0.8f), 460).At(Anchor.Bottom, 0, -60));
        go.AddChildren(goldIcon, goldCount, portrait, emptyText);
    }

    public bool IsGold => _goldCount > 0;

    /// <summary>
    /// Replaces both values at once, so nothing of an earlier reward remains.
    /// </summary>
    public void SetReward(int goldCount, int characterID) => (_goldCount, _characterID) = (goldCount, characterID);

    /// <summary>
    /// Zero counts as a character; a negative ID means there is none.
    /// </summary>
    public bool IsCharacter() => _characterID >= 0;

    /// <summary>Shows the content and hands it over.</summary>
    public void OpenChestReward()
    {
        // Each call pays out again, so it belongs once to each opened chest.
        go.Active = true;
        goldIcon.Active = goldCount.Active = IsGold;
        portrait.Active = !IsGold && IsCharacter();
        emptyText.Active = !IsGold && !IsCharacter();
        if (IsGold)
        {
            goldCount.Text = $"{_goldCount}";
            GameManager.Instance.AddGold(_goldCount);
        }
        else if (IsCharacter())
        {
            shirt.Show(_characterID);
            StoreManager.Instance!.OpenWithID(StoreManager.KindOfSkin(_characterID), _characterID);
        }
    }
}
