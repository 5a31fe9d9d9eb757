/*
 * Adds the store steps that the tests share to TestGame, each driven by taps as a player would do
 * them. InStore starts the game and opens the store; Buy builds on Choose, which builds on OpenTab
 * and Cell.
 */
using GameUI;
using Vaultplay.Meta;

namespace Vaultplay.Game.Tests;

// Shopping, by taps.
public sealed partial class TestGame
{
    public StoreManager Store => Menu.store;

    public static TestGame InStore(int gold, Action? arrange = null, HostOptions? options = null)
    {
        TestGame game = AtMenu(Arrange, options);
        game.Tap(game.Menu.openStoreButton);
        return game;

        void Arrange()
        {
            Preferences.SetInt(PlayerPrefKeys.GoldCount, gold);
            // Runs after the gold is stored, so a test can still override it.
            arrange?.Invoke();
        }
    }

    public StoreItemScript Cell(StoreItemType type, int id) => Store.GetItemWithData(type, id)!;

    /// <summary>
    /// Relies on typeDatas being in the order of the enum's values.
    /// </summary>
    public void OpenTab(StoreItemType type) => Tap(Store.typeDatas[(int)type].tab);

    /// <summary>Opens the item's tab and taps its cell.</summary>
    public StoreItemScript Choose(StoreItemType type, int id)
    {
        OpenTab(type);
        Tap(Cell(type, id).button);
        return Cell(type, id);
    }

    /// <summary>Answers the price paid.</summary>
    public int Buy(StoreItemType type, int id)
    {
        // The price is returned even if the purchase is refused, so callers compare the gold
        // themselves.
        int price = Choose(type, id).price;
        Tap(Store.buyButton);
        return price;
    }
}
