/*
 * Tours the store and the gold packs, starting each walk from the main menu. Choose and Tab turn
 * an item type and id into taps on the live store, so the walks name what they want and not where
 * it is. Purchases depend on what Arrange prepared, such as the gold for Shopping.
 */
using GameUI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Tools;

/// <summary>Every tab and offer of the store, and the gold packs.</summary>
internal static class StoreScenarios
{
    private const int PromotedShirt = 7, TigerShirt = 11, AirGuitar = 4, Juno = 3;
    private const int Dinosaur = 1007, Unicorn = 1017;
    /// <summary>
    /// Given to pictures that follow the opening of the store or a tap on a different tab. Another
    /// choice on the tab in view does without it.
    /// </summary>
    private const float DealSeconds = 1;

    public static IEnumerable<Scenario> All =>
    [
        new("store-new-player", NewPlayer),
        new("store-shopping", Shopping) { Arrange = _ => Preferences.SetInt(PlayerPrefKeys.GoldCount, 5200) },
        new("gold-packs", GoldPacks) { Arrange = services => services.Billing.Next = null },
    ];

    /// <summary>
    /// Looked up at each use and not kept, so it needs a store manager to exist by the time a walk
    /// reaches it.
    /// </summary>
    private static StoreManager Store => StoreManager.Instance!;

    private static void NewPlayer(Tour tour)
    {
        tour.Tap(tour.Ui.mainMenuUi.openStoreButton);
        tour.Picture("store-shirts", DealSeconds);
        Choose(tour, StoreItemType.Tshirt, PromotedShirt);
        tour.Picture("store-promotion");
        Choose(tour, StoreItemType.Tshirt, TigerShirt);
        tour.Picture("store-gold-short");
    }

    private static void Shopping(Tour tour)
    {
        tour.Tap(tour.Ui.mainMenuUi.openStoreButton);
        // Set here and not in Arrange, because the daily popup can open over the main menu while
        // this is on. By now the store is already open.
        RemoteConfigs.DailyLoginOn = true;
        Choose(tour, StoreItemType.Animation, AirGuitar);
        tour.Picture("store-dances", DealSeconds);
        Choose(tour, StoreItemType.Character, Juno);
        tour.Picture("store-runners", DealSeconds);
        tour.Tap(Tab(StoreItemType.Special));
        tour.Picture("store-specials", DealSeconds);
        Choose(tour, StoreItemType.Special, Unicorn);
        tour.Picture("store-daily-reward");
        Choose(tour, StoreItemType.Special, Dinosaur);
        tour.Tap(Store.buyButton);
        tour.Picture("store-bought", afterSeconds: 0.3f);
        tour.Tap(Tab(StoreItemType.Character));
        tour.Picture("store-special-in-use", DealSeconds);
        tour.Tap(tour.Ui.mainMenuUi.closeStoreButton);
        tour.Picture("menu-special");
    }

    private static void GoldPacks(Tour tour)
    {
        tour.Tap(tour.Ui.mainMenuUi.generalGoldButton);
        tour.Picture("gold-packs");
        tour.Tap(tour.Ui._iapPopup._packButtons[^1]._button);
        tour.Picture("gold-pack-purchase");
    }

    /// <summary>
    /// The enum's number is the index, so the order of typeDatas must match that of StoreItemType.
    /// </summary>
    private static StoreTab Tab(StoreItemType type) => Store.typeDatas[(int)type].tab;

    /// <summary>
    /// The tab is tapped before the item, whose button is on it. An id that the store does not hold
    /// makes the walk fail here.
    /// </summary>
    private static void Choose(Tour tour, StoreItemType type, int id)
    {
        tour.Tap(Tab(type));
        tour.Tap(Store.GetItemWithData(type, id)!.button);
    }
}
