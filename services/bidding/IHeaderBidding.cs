namespace Vaultplay.Services.Bidding;

/// <summary>A service that bids for an ad slot before the mediation service fills it.</summary>
public interface IHeaderBidding
{
    bool IsStarted { get; }

    void Start(string appId, BiddingOptions options);

    /// <summary>Asks for a bid. The bid itself means something only to the mediation service.</summary>
    void RequestBid(BidRequest request, Action<object> won, Action<ServiceError> failed);
}
