namespace Vaultplay.Services.Bidding;

/// <summary>The slot that a bid is wanted for.</summary>
public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);
