/*
 * Follows purchases from the request to the grant, across restarts and failing disks. A test can
 * launch the game several times on one lasting folder, so saved preferences and the store's ledger
 * carry over while the SDK is built anew. The launch helper attaches handlers that note each event
 * in a list and raise a saved counter for each grant. The list belongs to the test and spans its
 * launches, so a repeated or missing grant shows up in it.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.IAP;
using Vaultplay.Services;
using Vaultplay.Services.Billing;

namespace Vaultplay.Sdk.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// This product lasts and can be restored, while the pack below is used up and can be bought
    /// again.
    /// </summary>
    private const string NoAds = "com.qvk.vaultplay.noads";
    private const string Pack = "com.qvk.vaultplay.pack4";

    private readonly LastingFolder folder = new();
    private readonly List<string> heard = [];
    private int storeStarts;
    private SdkHost? running;

    private static IAPManager IAP => TolvaneOrvikSDK.IAP;

    public void Dispose()
    {
        // The host goes first because it still works with files in the folder.
        running?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Buying_in_the_dialog_grants_and_is_reported_to_analytics_and_attribution()
    {
        SdkHost sdk = Launch();
        string? attributed = null;
        sdk.Services.Attribution.EventReceived += (name, values) =>
            attributed = $"{name} {string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}"))}";

        // No outcome is set beforehand, so the store opens its dialog and the purchase waits for
        // the tap.
        Buy(Pack);
        sdk.TapButton("BUY");

        Assert.Equal([$"bought {Pack} as kind"], heard);
        // The preference that marks a purchase under way must be gone once it ends, here and after
        // a cancellation.
        Assert.Equal((1, false), (storeStarts, Preferences.Has("IAP_Product_Purchasing")));
        Assert.Null(IAP.GetProductInfo("unheard.of"));
        Assert.Equal($"payment_succeed inapp_id={Pack} currency=USD price=4.99 inapp_type=kind", sdk.Events[^1]);
        Assert.Equal(
            $"af_purchase af_currency=USD af_revenue=4.99 af_content_id={Pack} af_content_type=kind af_order_id=local-1",
            attributed);
    }

    [Fact]
    public void Cancelling_grants_nothing_now_or_later()
    {
        SdkHost sdk = Launch();
        Buy(NoAds);
        sdk.TapButton("CANCEL");
        Assert.False(Preferences.Has("IAP_Product_Purchasing"));

        // A second launch on the same folder would bring out any purchase left pending; the
        // restore succeeds but names no product.
        Launch();
        Restore();

        Assert.Equal([$"{NoAds} UserCancelled", "restore True"], heard);
    }

    [Theory]
    [InlineData(AppStore.Android)]
    [InlineData(AppStore.IOS)]
    [InlineData(AppStore.Mac)]
    public void What_lasts_is_restored_after_the_save_is_lost_and_is_not_sold_or_reported_twice(AppStore store)
    {
        Launch(services => (services.Billing.Store, services.Billing.Next) = (store, PurchaseOutcome.Bought));
        Buy(NoAds);
        Buy(Pack);
        // Wipes the game's save but not the store's ledger, which is a separate file, so the
        // restore has only the ledger to go by.
        Preferences.DeleteAll();
        heard.Clear();

        SdkHost sdk = Launch(services => services.Billing.Store = store);
        var attributed = new List<string>();
        sdk.Services.Attribution.EventReceived += (name, _) => attributed.Add(name);
        Restore();
        Buy(NoAds);

        Assert.Equal([$"restored {NoAds}", "restore True", $"{NoAds} AlreadyOwned"], heard);
        Assert.Equal((true, false), (IAP.IsProductPurchased(NoAds), IAP.IsProductPurchased(Pack)));
        // The event file outlives the launch: the two payments come from the first one, and
        // neither the restore nor the refused purchase adds a third.
        Assert.Equal(2, sdk.Events.Count(line => line.StartsWith("payment_succeed")));
        Assert.Empty(attributed);
    }

    [Fact]
    public void A_grant_is_on_the_disk_by_the_time_the_store_forgets_the_purchase()
    {
        SdkHost sdk = Launch(services => services.Billing.Next = PurchaseOutcome.Bought);

        IAP.PurchaseProduct(Pack, "kind");
        // Stops as soon as the grant is heard instead of settling, so the save is checked at the
        // earliest moment and not after some later one.
        sdk.Host.RunUntil(() => heard.Count > 0);

        Assert.Contains("Granted", File.ReadAllText(folder.PathOf("prefs.json")));
        Launch();
        // Still one entry after a new launch, so the store does not deliver the finished purchase
        // again.
        Assert.Single(heard);
    }

    [Theory]
    [InlineData(PurchaseOutcome.Bought, false)]
    [InlineData(PurchaseOutcome.Bought, true)]
    [InlineData(PurchaseOutcome.Stalled, false)]
    public void A_purchase_paid_for_while_saving_fails_is_granted_exactly_once(PurchaseOutcome outcome, bool diskRecovers)
    {
        Launch(services => services.Billing.Next = outcome);
        // Writes out what is pending while the disk still works, so that the grant is what the
        // blocked saves hold up.
        Preferences.Save();
        // Saving goes through a temporary file, and a directory with its name makes every save
        // fail until it is removed.
        DirectoryInfo blocksEverySave = Directory.CreateDirectory(folder.PathOf("prefs.json.tmp"));
        Buy(Pack);
        if (diskRecovers)
        {
            blocksEverySave.Delete();
            // Gives the game time to save again, now that the path is free.
            running!.Host.Run(3);
        }
        else
        {
            // The host must close before the path is freed, otherwise it could still save the
            // grant on its way out.
            running!.Dispose();
            blocksEverySave.Delete();
        }

        // The first launch may deliver a purchase that was never finished; the second proves that
        // it is not delivered again. The counter would be 0 for a lost grant and 2 for a doubled
        // one.
        Launch();
        Launch();

        Assert.Equal(1, Preferences.GetInt("Granted"));
    }

    [Theory]
    [InlineData(false, "production")]
    [InlineData(true, "sandbox")]
    public void Only_a_test_build_buys_in_the_sandbox(bool testMode, string environment)
    {
        SdkHost sdk = Launch(_ => TolvaneOrvikSDK.Settings._testMode = testMode);

        Assert.Equal(environment, sdk.Services.Billing.Environment);
    }

    /// <summary>
    /// When the services themselves fail, no start event is raised at all, hence the empty text; a
    /// failed connection or an empty catalogue raises the failure event once.
    /// </summary>
    [Theory]
    [InlineData("services", "")]
    [InlineData("connection", "start failed")]
    [InlineData("catalogue", "start failed")]
    public void A_store_that_does_not_start_refuses_purchases(string broken, string expected)
    {
        Launch(services =>
        {
            services.Billing.Starting.Outcome = broken == "services" ? Outcome.Fail : Outcome.Succeed;
            services.Billing.Connecting.Outcome = broken == "connection" ? Outcome.Fail : Outcome.Succeed;
            services.Billing.Catalogue = broken == "catalogue" ? [] : null;
        });
        Assert.Equal((expected, 0), (string.Concat(heard), storeStarts));
        heard.Clear();

        // Without a started store a restore raises no event, so the list holds only the refused
        // purchase.
        Restore();
        Buy(Pack);

        Assert.Equal([$"{Pack} PurchasingUnavailable"], heard);
        Assert.Null(IAP.GetProductInfo(Pack));
        Assert.Equal(1, running!.TimesLogged("GetProduct failed because Purchasing was not initialized correctly"));
    }

    /// <summary>
    /// The first ledger breaks off in the middle, the second is valid JSON that lacks its content.
    /// Both must be treated as damaged.
    /// </summary>
    [Theory]
    [InlineData("{ \"Owned\": ")]
    [InlineData("{ \"Owned\": null }")]
    public void A_damaged_ledger_is_set_aside_and_the_store_still_sells(string ledger)
    {
        // A ledger set aside earlier already has the name, and the newer one has to replace it.
        File.WriteAllText(folder.PathOf("purchases.json.unreadable"), "{ \"Owned\": { \"set aside before\": ");
        File.WriteAllText(folder.PathOf("purchases.json"), ledger);
        Launch(services => services.Billing.Next = PurchaseOutcome.Bought);

        Buy(Pack);
        Buy("unheard.of");

        Assert.Equal([$"bought {Pack} as kind", "unheard.of ProductUnavailable"], heard);
        Assert.Equal(ledger, File.ReadAllText(folder.PathOf("purchases.json.unreadable")));
    }

    [Fact]
    public void A_payment_that_the_store_cannot_record_is_declined_and_the_game_is_told()
    {
        Launch(services => services.Billing.Next = PurchaseOutcome.Bought);
        // Blocked only after the launch, so the store starts normally and fails when it records
        // the payment.
        Directory.CreateDirectory(folder.PathOf("purchases.json.tmp"));

        Buy(Pack);

        Assert.Equal([$"{Pack} PaymentDeclined"], heard);
        Assert.True(DataFolder.SavingFailed);
    }

    private SdkHost Launch(Action<LocalServices>? arrange = null)
    {
        // The SDK is reached through static members and the folder is shared, so the earlier host
        // has to end before the next begins.
        running?.Dispose();
        running = new SdkHost(arrange, folder.Path);
        // Each launch brings a new manager, so handlers are attached every time, and before
        // settling, or the start events would be missed.
        IAP.OnInitialized += () => storeStarts++;
        IAP.OnInitializeFailed += () => heard.Add("start failed");
        IAP.OnPurchaseFailed += (id, reason) => heard.Add($"{id} {reason}");
        IAP.OnTransactionsRestored += success => heard.Add($"restore {success}");
        IAP.OnPurchaseCompleted += (product, isRestored, kind) =>
        {
            heard.Add(isRestored ? $"restored {product.Id}" : $"bought {product.Id} as {kind}");
            // Adds one instead of setting a flag, so that a purchase granted twice can be told
            // from one granted once.
            Preferences.SetInt("Granted", Preferences.GetInt("Granted") + 1);
        };
        running.Settle();
        return running;
    }

    private void Buy(string productId)
    {
        IAP.PurchaseProduct(productId, "kind");
        running!.Settle();
    }

    private void Restore()
    {
        IAP.RestorePurchase();
        running!.Settle();
    }
}
