using GameUI;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.IAP;
using Vaultplay.Race;
using Vaultplay.Services.Billing;

namespace Vaultplay.Meta;

/// <summary>Starts purchases and restores, and grants whatever the app store reports as paid for.</summary>
public sealed class Purchaser : Component
{
    private const string NoAdsKind = "noads";
    private const string FailedTerm = "Store/PurchaseFailed";
    private const string RestoreFailedTerm = "Store/RestoreFail";
    private const float LongestWaitForStore = 20;

    public readonly string _noAdsProductID = "com.qvk.vaultplay.noads";
    public readonly string _pack1 = "com.qvk.vaultplay.pack1";
    public readonly string _pack2 = "com.qvk.vaultplay.pack2";
    public readonly string _pack3 = "com.qvk.vaultplay.pack3";
    public readonly string _pack4 = "com.qvk.vaultplay.pack4";

    /// <summary>Purchases that were given up on while the app store still owed an answer. It may yet come, and counts.</summary>
    private readonly List<string> overdue = [];

    private IAPManager billing = null!;

    /// <summary>The product of the purchase that the overlay is up for.</summary>
    private string? awaited;

    /// <summary>A purchase has ended, well or badly.</summary>
    public event Action? OnFinishedProcess;

    public static Purchaser Instance { get; private set; } = null!;

    public string? GetIAP_ID(IAPType type) => type switch
    {
        IAPType.NoAds => _noAdsProductID,
        IAPType.GoldPack_1000 => _pack1,
        IAPType.GoldPack_3000 => _pack2,
        IAPType.GoldPack_6000 => _pack3,
        IAPType.GoldPack_15000 => _pack4,
        _ => null,
    };

    public void BuyNoAds() => BuyProductID(_noAdsProductID, NoAdsKind);

    /// <param name="product">Null while the app store has not answered, which fails like any unknown product.</param>
    public void BuyPackage(Product? product, string iapKind) => BuyProductID(product?.Id, iapKind);

    public void BuyProductID(string? productId, string iapKind)
    {
        TolvaneOrvikSDK.Instance.ShowIAPLoadingPanel();
        if (!billing.IsInitialized)
        {
            Fail("BuyProductID FAIL. Not initialized.");
        }
        else if (billing.GetProductInfo(productId) is { AvailableToPurchase: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            awaited = product.Id;

            // A store that never answers must not keep the game covered. Should it answer after all, its answer still holds.
            CallAfter(LongestWaitForStore, GiveUpWaiting);
            billing.PurchaseProduct(product.Id, iapKind);
        }
        else
        {
            Fail("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    public void RestorePurchases()
    {
        if (!billing.IsInitialized)
        {
            Toast(RestoreFailedTerm);
            return;
        }

        Toast("Store/RestoreInProgress");
        billing.RestorePurchase();
    }

    public static void ActivateNoAds()
    {
        Values.NoAds = true;
        TolvaneOrvikSDK.Ads.DisableAutoAds();
        UiManagerNew.Instance?.NoAdsBuy();
    }

    protected override void OnWake()
    {
        if (GivesWayTo(Instance))
        {
            return;
        }

        Instance = this;
        billing = TolvaneOrvikSDK.IAP;
        billing.OnTransactionsRestored += HandleRestorePurchases;
        billing.OnPurchaseCompleted += HandlePurchaseCompleted;
        billing.OnPurchaseFailed += OnPurchaseFailed;
    }

    protected override void OnFirstFrame()
    {
        if (Values.NoAds)
        {
            ActivateNoAds();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            billing.OnTransactionsRestored -= HandleRestorePurchases;
            billing.OnPurchaseCompleted -= HandlePurchaseCompleted;
            billing.OnPurchaseFailed -= OnPurchaseFailed;
        }
    }

    private static void Toast(string term) => TolvaneOrvikSDK.Instance.ShowInfoDialogPanel(Localization.Translate(term));

    private static void HandleRestorePurchases(bool result)
    {
        Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
        Toast(result ? "Store/RestoreSuccess" : RestoreFailedTerm);
    }

    private void HandlePurchaseCompleted(Product product, bool isRestored, string screen)
    {
        if (GrantOf(product.Id) is not { } grant)
        {
            Refuse($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
        }
        else
        {
            Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
            grant();
            if (!product.MarkedRestored)
            {
                Toast("Store/PurchaseSuccessful");
            }
        }

        Answered(product.Id);
    }

    private Action? GrantOf(string productId)
    {
        (string Id, int Gold)[] packs = [(_pack1, 1000), (_pack2, 3000), (_pack3, 6000), (_pack4, 15000)];
        int gold = Array.Find(packs, pack => pack.Id == productId).Gold;
        if (gold > 0)
        {
            return () => GameManager.Instance.AddGold(gold);
        }

        return productId == _noAdsProductID ? ActivateNoAds : null;
    }

    private void OnPurchaseFailed(string productId, PurchaseFailureReason failureReason)
    {
        Refuse($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {failureReason}");
        Answered(productId);
    }

    private void Fail(string logLine)
    {
        Refuse(logLine);
        Finish();
    }

    private static void Refuse(string logLine)
    {
        Log.Info(logLine);
        Toast(FailedTerm);
    }

    /// <summary>Each purchase ends once: at its answer, or when the wait for it runs out, whichever comes first.</summary>
    private void Answered(string productId)
    {
        if (productId == awaited)
        {
            Finish();
        }
        else if (!overdue.Remove(productId) && awaited is null)
        {
            // Bought in an earlier run, or restored: nothing is waiting for it, but the popup still hears of it.
            Finish();
        }
    }

    private void GiveUpWaiting()
    {
        Log.Warning($"The app store has not answered for {LongestWaitForStore} s about '{awaited}'.");
        overdue.Add(awaited!);
        Finish();
    }

    private void Finish()
    {
        awaited = null;
        CancelCalls();
        TolvaneOrvikSDK.Instance.HideIAPLoadingPanel();
        OnFinishedProcess?.Invoke();
    }
}
