/*
 * Hooks the purchase manager's completion event on construction and logs payment_succeed with the
 * product, its price and the purchase kind.
 */
using TolvaneOrvik.Core.Analytics;
using TolvaneOrvik.Core.IAP;
using Vaultplay.Services.Billing;

namespace TolvaneOrvik.Core.Helpers;

/// <summary>Turns each new purchase into an analytics event.</summary>
public sealed class IAPAnalyticsHelper
{
    private readonly AnalyticsManager _analyticsManager;
    private readonly IAPManager _iapManager;

    public IAPAnalyticsHelper(AnalyticsManager analyticsManager, IAPManager iapManager)
    {
        _analyticsManager = analyticsManager;
        _iapManager = iapManager;
        _iapManager.OnPurchaseCompleted += Report;
    }

    private void Report(Product product, bool isRestored, string iapKind)
    {
        // A restored purchase was paid for earlier, so logging it would count the same payment
        // again.
        if (!isRestored)
        {
            // No currency conversion happens here, so the price has meaning only together with the
            // currency sent beside it.
            _analyticsManager.LogGenericEventWithParams(
                "payment_succeed",
                [
                    ("inapp_id", product.Id),
                    ("currency", product.IsoCurrencyCode),
                    ("price", (double)product.LocalizedPrice),
                    ("inapp_type", iapKind),
                ]);
        }
    }
}
