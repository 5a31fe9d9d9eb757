using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>Sells and equips the player's looks. The rest of the game asks it what is owned and in use.</summary>
public sealed partial class StoreManager : Component
{
    /// <summary>The highlighted cell.</summary>
    public StoreItemScript? _selectedStoreItem;

    private int openTab;

    /// <summary>Null in a scene without screens, such as the one that checks the maps.</summary>
    public static StoreManager? Instance { get; private set; }

    public void InitializeStore()
    {
        foreach ((int index, ItemTypeData data) in typeDatas.Index())
        {
            data.Initialize(index);
        }

        SelectTab((int)(IsSpecialInUse ? StoreItemType.Special : StoreItemType.Tshirt));
        buyButton.Clicked = BuySelectedItem;
        coinRewardButton.Clicked = coinRewardButtonForNew.Clicked = () => FreeGold.Offer((Widget)Object);

        // Whether there are daily rewards is a remote switch, known only then.
        GameManager.LoadingFinishedEvent += UpdateUi;
    }

    public void SelectTab(int tabIndex)
    {
        openTab = tabIndex;
        StoreItemType type = typeDatas[tabIndex].type;
        ShowWhatIsWorn(type);

        // A highlight left in another tab would go on being offered, unseen.
        SetHighlight(null);
        if (GetItemWithData(type, ItemIdWorn(type)) is { } worn)
        {
            OnItemClicked(worn);
        }

        UpdateUi();
        foreach (ItemTypeData data in typeDatas)
        {
            bool open = data.type == type;
            data.tab.Show(open ? selectedTabColor : unselectedTabColor, ink: open ? Palette.Ink : Color.White);
            data.tab.Size = open ? selectedTabSize : unselectedTabSize;
            data.itemContainer.Active = open;
            data.itemContainer.Opacity = CheckUsability(data.type) ? 1 : UnusableOpacity;
            data.itemContainer.ScrollToTop();
        }
    }

    /// <summary>Tries the item on, and puts it in use if it is owned.</summary>
    public void OnItemClicked(StoreItemScript storeItem)
    {
        if (!CheckUsability(storeItem.itemType))
        {
            Log.Info("you cannot change character when use special character");
            return;
        }

        if (storeItem.IsOwned)
        {
            UseItem(storeItem);
        }

        SelectItem(storeItem);
    }

    public void SelectItem(StoreItemScript storeItemScript)
    {
        Preview(storeItemScript);
        SetHighlight(storeItemScript);
        UpdateBuyButton();
    }

    /// <summary>Brings every cell and button up to date: an item of any tab may have been won while the store was shut.</summary>
    public void UpdateUi()
    {
        typeDatas.ForEach(data => data.Items.ForEach(item => item.UpdateUi()));
        UpdateBuyButton();
    }

    public void GoldCountChange(int goldCount) => UpdateUi();

    public void AdManager_OnRewardedReady(string s, string s1) => UpdateUi();

    protected override void OnWake()
    {
        if (!GivesWayTo(Instance))
        {
            Instance = this;
        }
    }

    protected override void OnEnable()
    {
        coinRewardText.Text = coinRewardTextForNew.Text = $"{FreeGold.Amount}";
        GameManager.GoldCountChanged += GoldCountChange;
        TolvaneOrvikSDK.Ads.OnRewardedLoaded += AdManager_OnRewardedReady;

        // The dance gift highlights its dance from outside, whichever tab was left open.
        if (_selectedStoreItem is { } item && item.itemType != typeDatas[openTab].type)
        {
            SelectTab(openTab);
        }
        else if (_selectedStoreItem is not null)
        {
            Preview(_selectedStoreItem);
        }

        UpdateUi();
    }

    protected override void OnDisable()
    {
        GameManager.GoldCountChanged -= GoldCountChange;
        TolvaneOrvikSDK.Ads.OnRewardedLoaded -= AdManager_OnRewardedReady;
    }

    protected override void OnDestroy() => GameManager.LoadingFinishedEvent -= UpdateUi;

    private void SetHighlight(StoreItemScript? highlighted)
    {
        _selectedStoreItem = highlighted;
        typeDatas.ForEach(data => data.Items.ForEach(item => item.ItemSelected(item == highlighted)));
    }

    /// <summary>Shirts are always tried on the plain character: a special one has an outfit of its own.</summary>
    private void ShowWhatIsWorn(StoreItemType tab)
    {
        bool plain = tab == StoreItemType.Tshirt;
        storeModel.SetActiveCharacter(plain ? ItemInUse(StoreItemType.Character).characterPrefabId : CharacterInUse);
        storeModel.SetCharacterTexture(plain ? ItemInUse(StoreItemType.Tshirt).tshirtTexture : TshirtInUse);
        storeModel.StopAnimation();
    }

    private void Preview(StoreItemScript item)
    {
        switch (item.itemType)
        {
            case StoreItemType.Tshirt:
                storeModel.SetCharacterTexture(item.tshirtTexture);
                break;
            case StoreItemType.Animation:
                storeModel.PlayAnimation(item.animationClipId);
                break;
            case StoreItemType.Character:
                storeModel.SetActiveCharacter(item.characterPrefabId);
                break;
            case StoreItemType.Special:
                storeModel.SetActiveCharacter(item.characterPrefabId);
                storeModel.SetCharacterTexture(item.tshirtTexture);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item));
        }
    }
}
