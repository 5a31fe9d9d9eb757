/*
 * Hooks the purchase manager's completion event on construction and sends af_purchase to the
 * attribution service, leaving out restored purchases so that revenue is not counted twice.
 */
using System.Globalization;
using TolvaneOrvik.Core.AppTracking;
using TolvaneOrvik.Core.IAP;
using Vaultplay.Services.Billing;

namespace TolvaneOrvik.Core.Helpers;

/// <summary>Turns each new purchase into an attribution event.</summary>
public sealed class IAPAppTrackingHelper
{
    private readonly AppTrackingManager _appTrackingManager;
    private readonly IAPManager _iapManager;

    public IAPAppTrackingHelper(AppTrackingManager appTrackingManager, IAPManager iapManager)
    {
        _appTrackingManager = appTrackingManager;
        _iapManager = iapManager;
        _iapManager.OnPurchaseCompleted += Report;
    }

    private void Report(Product product, bool isRestored, string iapKind)
    {
        if (!isRestored)
        {
            // The invariant culture fixes the decimal point and F2 gives two decimals, so 4.5 is
            // sent as 4.50 even on a device that would write 4,50. The content id is the store's
            // own id, whereas the analytics event carries product.Id.
            _appTrackingManager.SendEvent("af_purchase", new OrderedDictionary<string, string>
            {
                ["af_currency"] = product.IsoCurrencyCode,
                ["af_revenue"] = string.Format(CultureInfo.InvariantCulture, "{0:F2}", product.LocalizedPrice),
                ["af_content_id"] = product.StoreSpecificId,
                ["af_content_type"] = iapKind,
                ["af_order_id"] = product.TransactionId,
            });
        }
    }
}
