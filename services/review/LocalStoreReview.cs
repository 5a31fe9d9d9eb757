namespace Vaultplay.Services.Review;

/// <summary>Shows a placeholder review card, whose rating goes nowhere.</summary>
public sealed class LocalStoreReview(Courier courier) : IStoreReview
{
    public Script Requesting { get; } = new();

    public Script Launching { get; } = new();

    /// <summary>A store may choose to show nothing. This one does so when told to.</summary>
    public bool ShowsCard { get; set; } = true;

    public int Launches { get; private set; }

    public ReviewStep Request()
    {
        var step = new ReviewStep();
        courier.Answer(
            Requesting, () => step.Finish(ticket: new ReviewTicket()), () => step.Finish(ReviewErrorCode.PlayStoreNotFound));
        return step;
    }

    public ReviewStep Launch(ReviewTicket ticket)
    {
        Launches++;
        var step = new ReviewStep();
        courier.Answer(Launching, () => Show(step), () => step.Finish(ReviewErrorCode.LaunchFailed));
        return step;
    }

    private void Show(ReviewStep step)
    {
        if (ShowsCard)
        {
            ReviewCard.Open(() => step.Finish());
        }
        else
        {
            step.Finish();
        }
    }
}
