namespace Vaultplay.Services.Review;

/// <summary>The store's leave to show its review prompt once.</summary>
public sealed class ReviewTicket;
