namespace Vaultplay.Services.Review;

/// <summary>A step of the review flow that a routine can wait for.</summary>
public sealed class ReviewStep
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>What a successful request yields.</summary>
    public ReviewTicket? Ticket { get; private set; }

    public void Finish(ReviewErrorCode error = ReviewErrorCode.NoError, ReviewTicket? ticket = null) =>
        (IsDone, Error, Ticket) = (true, error, ticket);
}
