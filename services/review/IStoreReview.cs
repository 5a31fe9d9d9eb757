namespace Vaultplay.Services.Review;

/// <summary>The store's in-app review prompt. It never tells whether the player rated, or saw anything at all.</summary>
public interface IStoreReview
{
    ReviewStep Request();

    ReviewStep Launch(ReviewTicket ticket);
}
