/*
 * Simulates header bidding: Start only stores the options, whose presence makes IsStarted true,
 * and RequestBid hands the request itself back as the bid, or a NoBid error if Bids scripts a
 * failure.
 */
namespace Vaultplay.Services.Bidding;

/// <summary>Answers every request with a placeholder bid.</summary>
public sealed class LocalHeaderBidding(Courier courier) : IHeaderBidding
{
    public Script Bids { get; } = new();

    public BiddingOptions? Options { get; private set; }

    public bool IsStarted => Options != null;

    public void Start(string appId, BiddingOptions options) => Options = options;

    public void RequestBid(BidRequest request, Action<object> won, Action<ServiceError> failed) =>
        courier.Answer(Bids, () => won(request), () => failed(new ServiceError("NoBid", "Nobody bid for the slot.")));
}
