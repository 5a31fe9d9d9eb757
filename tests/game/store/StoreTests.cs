/*
 * Tests the store from the player's side: buying, wearing, trying on, daily rewards, free gold and
 * the check of the catalogue. Most tests open the store through TestGame, choose cells by tapping,
 * close the store and compare what the player in the race wears with AssertWears. What is
 * highlighted, owned and in use are separate states, and many of the tests move one of them while
 * watching that the others hold. Ids and gold are saved in preferences, which lets a test plant
 * values before the start or read them after a restart.
 */
using GameUI;
using Vaultplay.Art;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;
using Vaultplay.Tools;
using static GameUI.StoreItemType;

namespace Vaultplay.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// Ids count separately for each item type, which is why Hula and Milo can both be 2. Special
    /// characters are numbered from 1000.
    /// </summary>
    private const int Tiger = 11, Hula = 2, Milo = 2, Dinosaur = 1007, Unicorn = 1017;
    private const int Rich = 20000;

    [Fact]
    public void What_is_bought_is_paid_once_and_worn_in_the_next_race_and_after_a_restart()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");
        var options = new HostOptions { DataFolder = folder.FullName };
        int left = Rich;
        using (var game = TestGame.InStore(Rich, options: options))
        {
            left -= game.Buy(Tshirt, Tiger) + game.Buy(Animation, Hula) + game.Buy(Character, Milo);
            // One more tap after the last purchase must not charge again.
            game.Host.Tap(game.Store.buyButton);
            Assert.Equal(left, game.Gold);
            // Only the expected unlock type is cut out of each line, so an item unlocked in
            // another way keeps that text and fails the comparison.
            Assert.Equal(
                ["tshirt skin_name=tshirt_11", "animation skin_name=animation_2", "character skin_name=character_2"],
                game.AnalyticsEvents.Where(line => line.StartsWith("skin_unlock"))
                    .Select(line => line.Replace("skin_unlock skin_type=", "").Replace(" unlock_type=coin", "")));

            game.Tap(game.Menu.closeStoreButton);
            AssertWears(game, Milo, Shirts.All[Tiger]);
            game.Host.PlayRace(win: true);
            AssertWears(game, Milo, Shirts.All[Tiger]);
            Assert.Equal(Hula, game.Player.currentAnim.GetFloat(Anim.DanceType));
            // The race can change the gold, so the amount to find after the restart is read again
            // here.
            left = game.Gold;
        }

        using (var game = TestGame.AtMenu(options: options))
        {
            AssertWears(game, Milo, Shirts.All[Tiger]);
            Assert.Equal((left, Hula), (game.Gold, game.Store.AnimationInUse));
            // Just the bought shirt is recorded. The default shirt 0 counts as owned without an
            // entry.
            Assert.Equal("_11_", Preferences.GetString("PurchasedStoreItems_Tshirt", ""));

            // The default, then what is owned, then the rest from the cheapest.
            List<StoreItemScript> shirts = game.Store.typeDatas[0].Items;
            Assert.Equal([0, Tiger], shirts.Take(2).Select(cell => cell.itemId));
            Assert.Equal(shirts.Skip(2).OrderBy(cell => cell.price), shirts.Skip(2));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The special character covers the chosen character and shirt without erasing them. Character
    /// 0 is refused while it is worn, so Milo is still the stored choice and comes back once a
    /// shirt is chosen; the special slot then holds -1, meaning none.
    /// </summary>
    [Fact]
    public void A_special_character_overrides_character_and_shirt_until_a_shirt_is_chosen()
    {
        using var game = TestGame.InStore(Rich);
        game.Buy(Character, Milo);
        game.Buy(Special, Dinosaur);
        int model = game.Cell(Special, Dinosaur).characterPrefabId;

        game.Choose(Character, 0);
        Assert.True(game.HasLogged("you cannot change character when use special character"));
        game.OpenTab(Tshirt);
        Assert.Equal((Milo, Dinosaur), (game.Store.storeModel.activeCharacter.id, StoreManager.GetActiveSkinID()));
        // With a special character worn, no shirt may be marked as in use, although one is still
        // stored.
        Assert.DoesNotContain("IN USE", UiProbe.VisibleTexts());
        game.Tap(game.Menu.closeStoreButton);
        AssertWears(game, model, CharacterModels.OutfitOf(model));

        game.Tap(game.Menu.openStoreButton);
        game.Choose(Tshirt, 0);
        game.Tap(game.Menu.closeStoreButton);
        AssertWears(game, Milo, Shirts.All[0]);
        Assert.Equal(-1, Preferences.GetInt("StoreItemInUse_Special"));
    }

    /// <summary>
    /// Trying on changes only the model in the store. The highlighted item belongs to its own tab,
    /// so the Special tab must not offer to sell the dance, and closing the store returns the
    /// player to the defaults.
    /// </summary>
    [Fact]
    public void What_is_only_tried_on_is_not_worn_and_is_not_offered_in_another_tab()
    {
        using var game = TestGame.InStore(Rich);

        game.Choose(Tshirt, Tiger);
        Assert.Same(Shirts.All[Tiger].Texture, game.Store.storeModel.material.Texture);
        game.Choose(Animation, Hula);
        Assert.Equal("Dance Tree", game.Store.storeModel.activeCharacter.GetAnim().CurrentState);
        game.OpenTab(Special);
        Assert.False(game.Store.buyButton.IsVisible);

        game.Tap(game.Menu.closeStoreButton);
        AssertWears(game, 0, Shirts.All[0]);
        Assert.Equal(0, game.Store.AnimationInUse);
    }

    [Fact]
    public void A_highlighted_item_that_is_won_elsewhere_is_no_longer_sold()
    {
        using var game = TestGame.InStore(Rich);
        StoreItemScript cell = game.Choose(Tshirt, Tiger);
        game.Tap(game.Menu.closeStoreButton);

        game.Store.OpenWithID(Tshirt, Tiger);
        game.Tap(game.Menu.openStoreButton);
        // The handler is called directly because the button is hidden, so it must refuse by itself
        // to sell an item that is already owned.
        game.Store.buyButton.Clicked!();

        Assert.Equal((Rich, false, true), (game.Gold, game.Store.buyButton.IsVisible, cell.useText.IsVisible));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.Skipped, false)]
    [InlineData(AdOutcome.NoFill, false)]
    public void When_gold_is_short_a_watched_ad_makes_up_the_price(AdOutcome outcome, bool pays)
    {
        using var game = TestGame.InStore(Rich);
        // Being 100 short makes the gain easy to read: a watched ad adds exactly the missing 100,
        // which makes the item affordable but does not buy it.
        int gold = game.Choose(Tshirt, Tiger).price - 100;
        game.Match.GoldCount = gold;
        // Lowering the gold with the cell already highlighted must switch the buttons at once,
        // without another tap on the cell.
        Assert.False(game.Store.buyButton.IsVisible || game.Store.coinRewardButton.IsVisible);
        game.Ads.Next = outcome;

        game.Tap(game.Store.coinRewardButtonForNew);
        game.Run(1);

        Assert.Equal((gold + (pays ? 100 : 0), pays), (game.Gold, game.Store.buyButton.CanBeTapped));
    }

    /// <summary>
    /// A negative amount leaves the gold as it was, and a sum above the int range stops at
    /// int.MaxValue. Plain addition would turn the last two rows negative.
    /// </summary>
    [Theory]
    [InlineData(200, -50, 200)]
    [InlineData(int.MaxValue - 1, 100, int.MaxValue)]
    [InlineData(200, int.MaxValue, int.MaxValue)]
    public void Free_gold_never_empties_the_wallet(int gold, int freeGold, int expected)
    {
        using var game = TestGame.InStore(gold, () => RemoteConfigs.FreeGoldCount = freeGold);

        game.Tap(game.Store.coinRewardButton);

        Assert.Equal(expected, game.Gold);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(99)]
    [InlineData(1099)]
    public void A_stored_id_without_a_cell_falls_back_to_the_default(int id)
    {
        // The same bad id is stored for every item type, so one start covers the fallback of
        // shirt, dance, character and special alike.
        using var game = TestGame.InStore(
            0, () => Array.ForEach(Enum.GetValues<StoreItemType>(), type => StoreManager.ItemIdSet(type, id)));

        AssertWears(game, 0, Shirts.All[0]);
        Assert.Equal((0, 0), (game.Store.AnimationInUse, StoreManager.GetActiveSkinID()));
    }

    [Fact]
    public void A_daily_reward_is_shown_only_with_the_daily_login_and_is_never_sold()
    {
        using var game = TestGame.InStore(Rich);
        game.OpenTab(Special);
        Assert.False(game.Cell(Special, Unicorn).button.IsVisible);

        // The setting changes while the store is open. Choose opens the tab again, and that must
        // be enough to show the cell.
        RemoteConfigs.DailyLoginOn = true;
        StoreItemScript cell = game.Choose(Special, Unicorn);
        game.Store.buyButton.Clicked!();
        Assert.Equal((Rich, true, false), (game.Gold, cell.dailyRewardText.IsVisible, game.Store.buyButton.IsVisible));

        // Winning the reward makes it owned but does not put it on: the active skin stays 0 until
        // the player taps the cell, which also clears its flag.
        game.Store.OpenCharacterID(Unicorn);
        Assert.Equal(0, StoreManager.GetActiveSkinID());
        game.Tap(cell.button);
        Assert.Equal((Unicorn, false), (StoreManager.GetActiveSkinID(), cell.flag.IsVisible));
    }

    /// <summary>
    /// Each row puts one bad entry at index 2 of a shelf. Id 0 there repeats the first id and
    /// leaves 2 missing, while 1002 is the right id for that place among the specials, so its price
    /// of 0 is what gets refused.
    /// </summary>
    [Theory]
    [InlineData(Tshirt, 0, "Shirt/Polka", 100, false, false, "each id from 0 to 23")]
    [InlineData(Tshirt, 2, "Shirt/Polka", -1, false, false, "negative price")]
    [InlineData(Tshirt, 2, "Polka", 100, false, false, "not a term")]
    [InlineData(Tshirt, 2, "Shirt/Polka", 100, true, false, "must be the default")]
    [InlineData(Tshirt, 2, "Shirt/Polka", 100, false, true, "cannot be a daily reward")]
    [InlineData(Special, 1002, "Special/Bolt", 0, false, true, "needs a price")]
    public void A_wrong_catalogue_is_refused_with_the_reason(
        StoreItemType shelf, int id, string name, int price, bool isDefault, bool daily, string reason)
    {
        using var host = new HeadlessHost();
        var catalogue = StoreCatalogue.Load();
        catalogue[shelf][2] = new CatalogueEntry(id, name, price, isDefault, daily);

        Assert.Contains(reason, Assert.Throws<ContentException>(catalogue.Validated).Message);
    }

    private static void AssertWears(TestGame game, int model, Shirt shirt) =>
        Assert.Equal((model, shirt.Texture), (game.Player.activeCharacterId, game.Player.playerMaterial.Texture));
}
