/*
 * Covers the screens at the start and ends in Complete, which hides the panel and tells
 * GameManager. OnFirstFrame picks one of two routines: the first load waits for both service
 * answers and the minimum time, while a later one in the same process only lets a few frames pass.
 * The answers arrive as events that set two flags, and the waiting routine checks them once a
 * frame.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace GameUI;

/// <summary>Holds the game back until the remote configuration and the consent check are in, and for a moment at least.</summary>
public sealed class LoadingPanel : Component
{
    private const float SecondsPerDot = 0.5f;

    private static readonly string[] Dots = ["", ".", "..", "..."];

    /// <summary>
    /// Static, so it outlives the panel and tells the next one that the services have already
    /// answered.
    /// </summary>
    private static bool _isLoaded;

    public readonly Label loadingText = new OutlinedLabel(64) { Term = "Loading/Text" };
    /// <summary>
    /// Both the least waiting time and the divisor of the bar's progress, so it has to be above
    /// zero.
    /// </summary>
    public float loadingDuration = 3;

    private readonly Image bar = new(Palette.Orange.Face, Image.Round) { Size = new Vector2(700, 40), FillAmount = 0 };
    private bool _isRemoteFetched;
    private bool _isConsentFinished;
    private float time;
    /// <summary>
    /// Starts at a value that no index has, so the first ShowProgress sets the text's parameter.
    /// </summary>
    private int shownDots = -1;

    public Widget Layout()
    {
        ShowProgress();
        return new Widget(
            new SkyBackdrop { DeckHeight = 620 },
            new Image("logo-mark").At(Anchor.Center, 0, 470).Sized(440),
            LetterRow.Logo().At(Anchor.Center, 0, 130),
            loadingText.At(Anchor.Bottom, 0, 310).Sized(800, 90),
            new Trough(bar).At(Anchor.Bottom, 0, 220))
        { Name = "Loading", Components = { this } };
    }

    protected override void OnFirstFrame() => StartRoutine(_isLoaded ? SkipAfterReload() : WaitForServices());

    protected override void OnEnable() => WarmUp.IsLoading = true;

    protected override void OnDisable()
    {
        WarmUp.IsLoading = false;
        // After SkipAfterReload these handlers were never added, and removing them then does
        // nothing.
        TolvaneOrvikSDK.RemoteConfig.OnRemoteFetched -= OnRemoteFetched;
        TolvaneOrvikSDK.DataCollectionManager.OnConsentCheckFinished -= OnConsentCheckFinished;
    }

    private IEnumerator<Wait> SkipAfterReload()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        Complete();
    }

    private IEnumerator<Wait> WaitForServices()
    {
        // An answer may be in before this panel listens, so the present state is read as well as
        // the events.
        _isConsentFinished = TolvaneOrvikSDK.DataCollectionManager.IsConsentCheckFinished;
        _isRemoteFetched = TolvaneOrvikSDK.RemoteConfig.IsRemoteFetched;
        TolvaneOrvikSDK.RemoteConfig.OnRemoteFetched += OnRemoteFetched;
        TolvaneOrvikSDK.DataCollectionManager.OnConsentCheckFinished += OnConsentCheckFinished;

        while (!_isRemoteFetched || !_isConsentFinished || time < loadingDuration)
        {
            time += Time.DeltaTime;
            ShowProgress();
            yield return Wait.Frame;
        }

        Complete();
    }

    private void ShowProgress()
    {
        // The bar stops short of its end for as long as an answer is missing.
        const float WaitingShare = 0.9f;
        // With a duration of 3, a time of 1.5 fills half the bar. At 6 it stands at 0.9 while an
        // answer is missing, and at 1 once both are in.
        bar.FillAmount = MathF.Min(time / loadingDuration, _isRemoteFetched && _isConsentFinished ? 1 : WaitingShare);

        // A time of 1.7 gives 3, so three dots. At 2.0 the quotient is 4, which wraps to 0 and no
        // dots.
        int dots = (int)(time / SecondsPerDot) % Dots.Length;
        if (dots != shownDots)
        {
            shownDots = dots;
            loadingText.SetParameter("DOTS", Dots[dots]);
        }
    }

    private void Complete()
    {
        _isLoaded = true;
        Object.Active = false;
        GameManager.Instance.LoadingFinished();
    }

    private void OnRemoteFetched(bool duringLoading, float fetchTime) => _isRemoteFetched = true;

    private void OnConsentCheckFinished() => _isConsentFinished = true;
}
