/*
 * Tests the two ways the store hands out items without a sale: the social media promotion, read
 * from a JSON record in the remote configuration, and the picks behind rewards, chests and free
 * gifts. A pick only answers an id; the item leaves the pool once OpenWithID grants it, so tests
 * that need the pool to shrink must call both.
 */
using GameUI;
using Vaultplay.Race;
using static GameUI.StoreItemType;

namespace Vaultplay.Game.Tests;

public class PromotionAndPickTests
{
    private const int Promoted = 7;

    /// <summary>
    /// Both links give the shirt. Only the opened page differs: the https address opens one, the
    /// file address none.
    /// </summary>
    [Theory]
    [InlineData("https://photos.example.com/vaultplay", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void A_visit_gives_the_promoted_shirt_a_second_later_and_opens_only_a_web_page(string link, int pagesOpened)
    {
        using var game = TestGame.InStore(
            5000, () => RemoteConfigs.SocialMediaCharacter = $$"""{"characterID":7,"type":3,"link":"{{link}}"}""");
        StoreItemScript cell = game.Choose(Tshirt, Promoted);
        Assert.Same(cell.Object, cell.Object.Parent!.Children[0]);
        Assert.Same(game.Store.youtubeSmallIcon, cell.pricePanel.Sprite);
        Assert.False(game.Store.buyButton.IsVisible);

        // The tap hides the button but grants nothing yet. Closing the store before the second has
        // passed shows that the grant does not need it open.
        game.Tap(game.Store.socialMediaBuyButton);
        Assert.False(cell.IsOwned || game.Store.socialMediaBuyButton.IsVisible);
        game.Tap(game.Menu.closeStoreButton);
        game.Run(1);

        Assert.Equal((true, 5000, pagesOpened), (cell.IsInUse, game.Gold, game.Host.Platform.OpenedLinks.Count));
        Assert.Same(cell.tshirtTexture, game.Player.playerMaterial.Texture);
        Assert.DoesNotContain(game.AnalyticsEvents, line => line.StartsWith("skin_unlock"));
    }

    /// <summary>
    /// Only broken JSON logs an error. Owned ids are stored between underscores, so "_17__7_" means
    /// 17 and 7, and shirt 7 is no longer up for promotion.
    /// </summary>
    [Theory]
    [InlineData("{oops", "", true)]
    [InlineData("", "", false)]
    [InlineData("""{"type":0}""", "", false)]
    [InlineData("""{"characterID":99}""", "", false)]
    [InlineData("""{"characterID":7,"type":9}""", "", false)]
    [InlineData("""{"characterID":7}""", "_17__7_", false)]
    public void Nothing_is_promoted_without_a_sound_record_of_an_unowned_shirt(string json, string owned, bool logsError)
    {
        using var game = TestGame.AtMenu(() =>
        {
            RemoteConfigs.SocialMediaCharacter = json;
            Preferences.SetString("PurchasedStoreItems_Tshirt", owned);
        });

        Assert.DoesNotContain(game.Store.typeDatas[0].Items, cell => cell.isSocialMedia);
        Assert.Equal(logsError, game.Host.Logs.Exists(entry => entry.Message.StartsWith("error: ")));
    }

    [Fact]
    public void The_picks_give_everything_worth_a_prize_once_and_then_nothing()
    {
        using var game = TestGame.AtMenu();
        StoreManager store = game.Store;
        int[] dearShirts = [8, 9, 10, 11, 12, 13, 14, 20, 21, 22, 23];
        int[] specials = [.. Enumerable.Range(1000, 17)];

        // This call comes first because it uses up the dear shirts and the specials, which leaves
        // the chest just ids 1 to 6.
        Assert.Equal([.. dearShirts, .. specials], Exhaust(store.GetRewardedCharacterID, StoreManager.KindOfSkin));
        Assert.Equal([1, 2, 3, 4, 5, 6], Exhaust(store.GetChestCharacterID, StoreManager.KindOfSkin));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Exhaust(store.GetAnimationIDForFreeGift, _ => Animation));

        List<int> Exhaust(Func<int> pick, Func<int, StoreItemType> kindOf)
        {
            List<int> given = [];
            // A pick answers -1 when nothing is left. The cap of 100 turns a pick that keeps
            // repeating into a failed comparison instead of an endless loop.
            for (int id = pick(); id != -1 && given.Count < 100; id = pick())
            {
                given.Add(id);
                store.OpenWithID(kindOf(id), id);
            }

            return [.. given.Order()];
        }
    }

    [Fact]
    public void About_one_chest_in_five_holds_a_special_character()
    {
        using var game = TestGame.AtMenu();

        int[] picks = [.. Enumerable.Range(0, 1000).Select(_ => game.Store.GetChestCharacterID())];

        // One in five of 1000 is 200 with a standard deviation near 13, so the range allows more
        // than four deviations either way.
        Assert.InRange(picks.Count(id => id >= 1000), 140, 260);
        Assert.Equal(17 + 17, picks.Distinct().Count());
    }
}
