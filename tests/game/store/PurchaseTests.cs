/*
 * Tests buying gold packs and the removal of ads, from the tap to the granted goods, against a
 * billing service whose answer and delay each test sets. A test taps a pack, runs game time past
 * or short of the answer, then compares the gold, the toast, the loading overlay and the pack
 * buttons. The overlay can give up before the store answers, so the end of the process and the
 * payment are checked apart: OnFinishedProcess counts the ends, and the gold shows what was paid.
 * Tests that need a restart open several games one after another on the same data folder.
 */
using GameUI;
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Billing;
using Vaultplay.Tools;

namespace Vaultplay.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const int StartingGold = 200;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees the saves of another.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");

    /// <summary>
    /// Games opened with these options share one folder, so a later game starts from what an
    /// earlier one saved. The earlier game is disposed first.
    /// </summary>
    private HostOptions SameFolder => new() { DataFolder = folder.FullName };

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The answer takes half a second: the overlay and the disabled buttons are checked right after
    /// the tap, the result after a full second. Pack 2 appears with three outcomes to show that its
    /// 6000 gold depends on the outcome alone.
    /// </summary>
    [Theory]
    [InlineData(0, PurchaseOutcome.Bought, "$0.99", 1000)]
    [InlineData(1, PurchaseOutcome.Bought, "$1.99", 3000)]
    [InlineData(2, PurchaseOutcome.Bought, "$2.99", 6000)]
    [InlineData(3, PurchaseOutcome.Bought, "$4.99", 15000)]
    [InlineData(2, PurchaseOutcome.Cancelled, "$2.99", 0)]
    [InlineData(2, PurchaseOutcome.Declined, "$2.99", 0)]
    public void A_pack_holds_the_buttons_until_it_ends_and_pays_only_when_bought(
        int pack, PurchaseOutcome outcome, string price, int gain)
    {
        using TestGame game = AtGoldPopup();
        PackButton[] packs = game.Ui._iapPopup._packButtons;
        (game.Billing.Next, game.Billing.PurchaseDelay) = (outcome, 0.5f);

        game.Tap(packs[pack]._button);
        Assert.True(TolvaneOrvikSDK.Instance.IsIAPLoadingPanelShown);
        Assert.DoesNotContain(packs, each => each._button.Interactable);
        game.Run(1);

        Assert.Equal((StartingGold + gain, price), (game.Gold, packs[pack]._priceText.Text));
        AssertEnded(game, gain > 0 ? "Store/PurchaseSuccessful" : "Store/PurchaseFailed");
    }

    /// <summary>
    /// The overlay has given up by second 21, which ends the process once with no gold paid. The
    /// answer at second 25 must still pay and show its toast, but must not raise OnFinishedProcess
    /// a second time, so the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(PurchaseOutcome.Bought, 3000, "Store/PurchaseSuccessful")]
    [InlineData(PurchaseOutcome.Declined, 0, "Store/PurchaseFailed")]
    public void A_store_that_answers_after_the_overlay_gave_up_ends_the_purchase_once_and_still_counts(
        PurchaseOutcome outcome, int gain, string toastTerm)
    {
        using TestGame game = AtGoldPopup();
        (game.Billing.Next, game.Billing.PurchaseDelay) = (outcome, 25);
        int ends = 0;
        Purchaser.Instance.OnFinishedProcess += () => ends++;

        game.Tap(game.Ui._iapPopup._packButtons[1]._button);
        game.Run(21);
        Assert.Equal((1, StartingGold), (ends, game.Gold));
        Assert.False(TolvaneOrvikSDK.Instance.IsIAPLoadingPanelShown);

        game.Run(5);
        Assert.Equal((1, StartingGold + gain), (ends, game.Gold));
        AssertEnded(game, toastTerm);
    }

    /// <summary>
    /// The first tap would be answered at second 25 and the second tap, made at 21, at 21.5. By
    /// second 22 one pack is paid and there are two ends: the overlay giving up and the new answer.
    /// The first answer then adds another 3000 without a third end.
    /// </summary>
    [Fact]
    public void Buying_again_after_the_overlay_gave_up_ends_at_the_new_answer_and_both_packs_are_paid()
    {
        using TestGame game = AtGoldPopup();
        Button pack = game.Ui._iapPopup._packButtons[1]._button;
        game.Billing.PurchaseDelay = 25;
        int ends = 0;
        Purchaser.Instance.OnFinishedProcess += () => ends++;
        game.Tap(pack);
        game.Run(21);

        game.Billing.PurchaseDelay = 0.5f;
        game.Tap(pack);
        game.Run(1);
        Assert.Equal((2, StartingGold + 3000), (ends, game.Gold));
        AssertEnded(game, "Store/PurchaseSuccessful");

        game.Run(5);
        Assert.Equal((2, StartingGold + 6000), (ends, game.Gold));
    }

    /// <summary>
    /// The second purchase starts at second 10 and is checked at 22. A time limit left running from
    /// the first purchase would have closed the overlay by then, since the limit is at most 21
    /// seconds. The final gain is 1000 plus 3000, one payment for each pack.
    /// </summary>
    [Fact]
    public void A_purchase_soon_after_another_keeps_the_overlay_until_its_own_answer()
    {
        using TestGame game = AtGoldPopup();
        PackButton[] packs = game.Ui._iapPopup._packButtons;
        game.Billing.PurchaseDelay = 0.5f;
        game.Tap(packs[0]._button);
        game.Run(10);

        game.Billing.PurchaseDelay = 15;
        game.Tap(packs[1]._button);
        game.Run(12);
        Assert.True(TolvaneOrvikSDK.Instance.IsIAPLoadingPanelShown);
        Assert.DoesNotContain(packs, each => each._button.Interactable);

        game.Run(4);
        Assert.Equal(StartingGold + 4000, game.Gold);
        AssertEnded(game, "Store/PurchaseSuccessful");
    }

    [Fact]
    public void A_pack_bought_after_the_scene_is_loaded_again_is_paid_once()
    {
        using var game = TestGame.AtMenu();
        // Loading the scene again could leave a second listener on the purchase events, and the
        // pack would then pay 2000 instead of 1000.
        GameManager.ChangeScene(0);
        game.Step(5);

        game.Tap(game.Menu.generalGoldButton);
        game.Tap(game.Ui._iapPopup._packButtons[0]._button);
        game.Run(1);

        Assert.Equal(StartingGold + 1000, game.Gold);
        AssertEnded(game, "Store/PurchaseSuccessful");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_product_the_store_lacks_or_the_game_does_not_know_fails_and_grants_nothing(bool unknownToTheGame)
    {
        const string Pack2 = "com.qvk.vaultplay.pack2", Stranger = "com.qvk.vaultplay.pack9";
        using var game = TestGame.Booting();
        List<CatalogueItem> sold = [.. game.Billing.LoadCatalogue().Where(item => item.Id != Pack2)];
        if (unknownToTheGame)
        {
            // The copy keeps the other fields of the last catalogue entry and changes just its
            // ids, so the store sells a product that the game has no reward for.
            sold.Add(sold[^1] with { Id = Stranger, StoreIds = new Dictionary<string, string> { ["Android"] = Stranger } });
        }

        // The catalogue is replaced while the game is still booting, before loading completes.
        game.Billing.Catalogue = sold;
        game.Host.RunUntilLoaded();
        game.Tap(game.Menu.generalGoldButton);

        if (unknownToTheGame)
        {
            Purchaser.Instance.BuyProductID(Stranger, "GoldPack_9");
        }
        else
        {
            game.Tap(game.Ui._iapPopup._packButtons[1]._button);
        }

        game.Run(1);
        AssertEnded(game, "Store/PurchaseFailed");
        Assert.Equal((StartingGold, false), (game.Gold, Values.NoAds));
    }

    [Fact]
    public void A_restore_that_arrives_during_a_purchase_leaves_the_purchase_to_its_own_answer()
    {
        using var game = TestGame.AtMenu();
        // Buying the removal of ads first gives the later restore something to bring back.
        game.Tap(game.Menu.noAdsButton);
        game.Run(1);
        game.Tap(game.Menu.generalGoldButton);
        game.Billing.PurchaseDelay = 2;
        int ends = 0;
        Purchaser.Instance.OnFinishedProcess += () => ends++;

        game.Tap(game.Ui._iapPopup._packButtons[0]._button);
        Purchaser.Instance.RestorePurchases();
        game.Run(1);
        // The restore answers within this second, while the purchase needs two. It must neither
        // end the purchase nor hide its overlay.
        Assert.Equal((0, true), (ends, TolvaneOrvikSDK.Instance.IsIAPLoadingPanelShown));

        game.Run(2);
        Assert.Equal((1, StartingGold + 1000), (ends, game.Gold));
    }

    [Fact]
    public void Without_the_app_store_buying_and_restoring_fail_and_leave_the_popup_usable()
    {
        using var game = TestGame.Booting();
        // The connection is made to fail before the popup is used. No time is run after the tap or
        // the restore, so both must report failure without waiting for an answer.
        game.Billing.Connecting.Outcome = Outcome.Fail;
        game.Tap(game.Menu.generalGoldButton);

        game.Tap(game.Ui._iapPopup._packButtons[0]._button);
        AssertEnded(game, "Store/PurchaseFailed");
        game.Menu.settingsPopup.Restore();
        AssertEnded(game, "Store/RestoreFail");
        Assert.Equal(StartingGold, game.Gold);
    }

    /// <summary>
    /// A stalled purchase is paid for but grants nothing in the first game. The first restart
    /// grants the 3000 gold and the second must leave the total at 3200, which shows that the
    /// delivery was recorded as done.
    /// </summary>
    [Fact]
    public void A_pack_paid_for_but_not_handed_over_is_granted_once_at_the_next_start()
    {
        using (TestGame game = AtGoldPopup(SameFolder))
        {
            game.Billing.Next = PurchaseOutcome.Stalled;
            game.Tap(game.Ui._iapPopup._packButtons[1]._button);
            game.RunUntil(() => game.Ui._iapPopup.exitButton.CanBeTapped);
            Assert.Equal(StartingGold, game.Gold);
        }

        for (int start = 0; start < 2; start++)
        {
            using var game = TestGame.AtMenu(options: SameFolder);
            Assert.Equal(StartingGold + 3000, game.Gold);
        }
    }

    [Fact]
    public void No_ads_removes_the_banner_and_interstitials_for_good_and_can_be_restored()
    {
        using (var game = TestGame.AtMenu(options: SameFolder))
        {
            // The banner has to be on screen first, or its absence after the purchase would prove
            // nothing.
            game.RunUntil(() => game.Ads.Banner.IsVisible);
            game.Tap(game.Menu.noAdsButton);
            AssertNoAds(game);
        }

        using (var game = TestGame.AtMenu(options: SameFolder))
        {
            AssertNoAds(game);
            // Clearing the saved flag while the purchase stays on record sets up the restore in
            // the next game. The failed restore there must leave the flag false before the
            // successful one sets it.
            Values.NoAds = false;
        }

        using (var game = TestGame.AtMenu(options: SameFolder))
        {
            game.Billing.Restoring.Outcome = Outcome.Fail;
            game.Menu.settingsPopup.Restore();
            Assert.Equal(Localization.Translate("Store/RestoreInProgress"), TolvaneOrvikSDK.Instance.Toast.infoMessageText.Text);
            game.Run(1);
            AssertEnded(game, "Store/RestoreFail");
            Assert.False(Values.NoAds);

            game.Billing.Restoring.Outcome = Outcome.Succeed;
            game.Menu.settingsPopup.Restore();
            game.Run(1);
            AssertEnded(game, "Store/RestoreSuccess");
            AssertNoAds(game);
        }
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 250)]
    [InlineData(AdOutcome.Skipped, 0)]
    [InlineData(AdOutcome.NoFill, 0)]
    public void The_popup_pays_its_free_gold_only_for_a_watched_ad(AdOutcome outcome, int gain)
    {
        // The amount comes from the remote configuration, so both the label and the payment must
        // follow the 250 set here.
        using var game = TestGame.AtMenu(() => RemoteConfigs.FreeGoldCount = 250);
        game.Tap(game.Menu.generalGoldButton);
        game.Ads.Next = outcome;

        game.Tap(game.Ui._iapPopup._adButton);
        game.Run(1);

        Assert.Equal((StartingGold + gain, "250"), (game.Gold, game.Ui._iapPopup._freeGoldText.Text));
    }

    private static TestGame AtGoldPopup(HostOptions? options = null)
    {
        var game = TestGame.AtMenu(options: options);
        game.Tap(game.Menu.generalGoldButton);
        return game;
    }

    /// <summary>
    /// Checks the state that a finished purchase or restore must leave, whatever its result: the
    /// matching toast, no overlay, and pack buttons that can be used again.
    /// </summary>
    private static void AssertEnded(TestGame game, string toastTerm)
    {
        Assert.Equal(Localization.Translate(toastTerm), TolvaneOrvikSDK.Instance.Toast.infoMessageText.Text);
        Assert.False(TolvaneOrvikSDK.Instance.IsIAPLoadingPanelShown);
        Assert.All(game.Ui._iapPopup._packButtons, pack => Assert.True(pack._button.Interactable));
    }

    private static void AssertNoAds(TestGame game)
    {
        // Waiting out the cooldown and then finishing a match creates a moment when an
        // interstitial would be due. Without the wait, zero impressions could be the cooldown's
        // doing. Rewarded ads must remain available.
        game.Run(TolvaneOrvikSDK.Ads.InterstitialCooldown + 1);
        game.Match.SetUserActionOnFinish(UserActionOnFinish.Exit);
        game.Run(1);

        Assert.False(game.Ads.Banner.IsVisible || game.Menu.noAdsButton.IsVisible);
        Assert.Equal(0, game.Ads.Interstitial.Impressions);
        Assert.True(Values.NoAds && TolvaneOrvikSDK.Ads.IsRewardedAvailable());
    }
}
