/*
 * Plays a full-screen placeholder from Show to Hidden. Show uses up the load and has the courier
 * call Display, which opens a PlaceholderAd for the player or plays out the scripted outcome; both
 * ways end in Close. The interruption taken in Show doubles as the mark that an ad is showing, and
 * the mediation reads it from both formats so that one ad cannot start over another.
 */
namespace Vaultplay.Services.Ads;

/// <summary>Interstitial or rewarded placeholders. One holds the app still from its request until it closes.</summary>
public sealed class LocalFullScreenAds(LocalAdMediation mediation, bool paysReward)
    : LocalAdFormat(mediation, paysReward ? "REWARDED" : "INTERSTITIAL"), IFullScreenAds
{
    private IDisposable? interruption;

    public event Action? Displayed;

    public event Action<ServiceError>? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsShowing => interruption != null;

    protected override bool HasFill => base.HasFill && Mediation.Next != AdOutcome.NoFill;

    public bool IsReady(string adUnit) => IsLoaded && Mediation.Next != AdOutcome.NoFill;

    public void Show(string adUnit)
    {
        // Read once and passed along, so changing Next during the delay does not alter a showing
        // already under way.
        AdOutcome? outcome = Mediation.Next;
        if (outcome == AdOutcome.Crashed)
        {
            throw new InvalidOperationException("The ad service crashed.");
        }

        bool canDisplay = IsReady(adUnit) && !Mediation.IsShowing && outcome != AdOutcome.DisplayFailed;
        // Must follow the line above, which reads IsLoaded through IsReady. The load is spent even
        // when the display fails or stalls, so the next showing needs a new Load.
        IsLoaded = false;
        if (!canDisplay)
        {
            Mediation.Courier.Later(() => DisplayFailed?.Invoke(new ServiceError("DisplayFailed", "The ad could not be shown.")));
        }
        else if (outcome != AdOutcome.Stalled)
        {
            // Taken now and not when the ad appears: no timer may run, and no second tap may land, in between.
            interruption = App.Interrupt();
            Mediation.Courier.Later(() => Display(outcome), Mediation.ShowDelay);
        }
    }

    private void Display(AdOutcome? outcome)
    {
        if (outcome is { } scripted)
        {
            // Sent through the courier so that Displayed and the impression below are reported
            // before the click, the reward and the closing.
            Mediation.Courier.Later(() => PlayOut(scripted));
        }
        else
        {
            PlaceholderAd.Open(paysReward, Click, Close);
        }

        Displayed?.Invoke();
        CountImpression();
    }

    private void PlayOut(AdOutcome outcome)
    {
        if (outcome == AdOutcome.Clicked)
        {
            Click();
        }

        Close(watchedToEnd: outcome != AdOutcome.Skipped);
        if (outcome == AdOutcome.ClosedTwice)
        {
            // Bypasses Close, so only Hidden repeats and the reward is not paid again.
            Hidden?.Invoke();
        }
    }

    private void Close(bool watchedToEnd)
    {
        // Released before the events, so that a Hidden handler sees IsShowing as false and can go
        // on to show another ad.
        interruption?.Dispose();
        interruption = null;
        if (paysReward && watchedToEnd)
        {
            RewardReceived?.Invoke();
        }

        Hidden?.Invoke();
    }
}
