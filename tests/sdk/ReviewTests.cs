/*
 * Answers the rate-us card as a player would in one test, and makes the request or the launch of
 * the review flow fail in the other. Both show the popup on a started SdkHost, settle it for half
 * a second so that the flow can move on, and finish by checking that the game is no longer paused.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Services;

namespace Vaultplay.Sdk.Tests;

public sealed class ReviewTests
{
    [Fact]
    public void The_card_holds_the_game_until_it_is_answered()
    {
        using var sdk = SdkHost.Started();

        TolvaneOrvikSDK.Native.ShowRateUsPopup();
        sdk.Settle();
        Assert.True(App.IsPaused);
        Assert.Empty(new[] { "Enjoying the game?", "OK", "No, thanks" }.Except(UiProbe.VisibleTexts()));
        // Takes the stars by position, so they must stay the first five tappable buttons on the
        // card.
        Button[] stars = [.. UiProbe.TappableButtons().Take(5)];
        Assert.DoesNotContain(UiProbe.TappableButtons(), button => button is ChunkyButton { Text: "OK" });

        sdk.Host.Tap(stars[3]);
        Assert.Equal([true, true, true, true, false], stars.Select(star => star.SelfAndDescendants().OfType<Image>().First().Color == Palette.Gold));
        sdk.TapButton("OK");
        sdk.Settle();
        Assert.False(App.IsPaused);
        Assert.Empty(UiProbe.TappableButtons());
    }

    [Theory]
    [InlineData(Outcome.Fail, 0, "request review flow with error : PlayStoreNotFound | RequestReviewFlow")]
    [InlineData(Outcome.Succeed, 1, "launch review flow with error : LaunchFailed | RequestReviewFlow")]
    public void A_failed_step_is_logged_and_ends_the_flow(Outcome request, int launches, string logged)
    {
        using var sdk = SdkHost.Started(services =>
            (services.Review.Requesting.Outcome, services.Review.Launching.Outcome) = (request, Outcome.Fail));

        TolvaneOrvikSDK.Native.ShowRateUsPopup();
        sdk.Settle();

        Assert.Equal((launches, 1, false), (sdk.Services.Review.Launches, sdk.TimesLogged(logged), App.IsPaused));
    }
}
