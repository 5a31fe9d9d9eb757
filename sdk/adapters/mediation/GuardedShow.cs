using Vaultplay.Services;
using Vaultplay.Services.Ads;

namespace TolvaneOrvik.Ad.ApplovinMax;

/// <summary>Shows a full-screen ad, and calls it a display failure when the service throws or falls silent.</summary>
internal sealed class GuardedShow
{
    /// <summary>An ad on screen pauses the app, so only frames in which there is none count towards this.</summary>
    private const int PatienceFrames = 5 * Time.FramesPerSecond;

    private readonly Component host;
    private readonly IFullScreenAds ads;
    private readonly Action<ServiceError> failed;
    private Routine? watch;

    /// <summary>Make it before anything else listens to the ads: a later listener may start the next show.</summary>
    public GuardedShow(Component host, IFullScreenAds ads, Action<ServiceError> failed)
    {
        this.host = host;
        this.ads = ads;
        this.failed = failed;
        ads.Hidden += () => watch?.Stop();
        ads.DisplayFailed += _ => watch?.Stop();
    }

    public void Start(string adUnit)
    {
        watch = host.StartRoutine(Watch());
        try
        {
            ads.Show(adUnit);
        }
        catch (Exception error)
        {
            watch.Stop();
            failed(new ServiceError(error.GetType().Name, error.Message));
        }
    }

    private IEnumerator<Wait> Watch()
    {
        for (int frame = 0; frame < PatienceFrames; frame++)
        {
            yield return Wait.Frame;
        }

        failed(new ServiceError("TimedOut", "The service did not answer."));
    }
}
