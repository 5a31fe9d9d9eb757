/*
 * Shows the store's review prompt in two steps, each awaited by a routine: a request yields a
 * ticket, and launching with that ticket opens the prompt. An error in the request ends the flow
 * before anything is launched.
 */
using Vaultplay.Services.Review;

namespace TolvaneOrvik.Core.Native;

/// <summary>Asks the store for its review prompt. A failure is logged and the player never knows.</summary>
public sealed class AndroidNativePlatform(TolvaneOrvikSDK monoHandler) : NativePlatformBase(monoHandler)
{
    private readonly IStoreReview _reviewManager = monoHandler.Services.Review;
    private ReviewTicket? _playReviewInfo;

    public override void ShowRateUsPopup() => MonoHandler.StartRoutine(RequestReviewFlow());

    private IEnumerator<Wait> RequestReviewFlow()
    {
        ReviewStep request = _reviewManager.Request();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error != ReviewErrorCode.NoError)
        {
            SDKLog.Error($"Error at android rate us popup request review flow with error : {request.Error}");
            yield break;
        }

        // Read only after the error check, because the code counts on a ticket just when the
        // request succeeded.
        _playReviewInfo = request.Ticket!;
        ReviewStep launch = _reviewManager.Launch(_playReviewInfo);
        yield return Wait.Until(() => launch.IsDone);
        // Dropped whether or not the launch succeeded, so each call requests a new ticket.
        _playReviewInfo = null;
        if (launch.Error != ReviewErrorCode.NoError)
        {
            SDKLog.Error($"Error at android rate us popup launch review flow with error : {launch.Error}");
        }
    }
}
