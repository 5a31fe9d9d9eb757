/*
 * Takes a decided race to its result, then carries out the choice made on the finish screen. A
 * race that is not a duel enters through EndPlayersRace, a duel through TournamentFinishGame; both
 * run as routines that wait for a runner to land and then share AnnounceResult, which raises
 * GameFinishedEvent. StartGame stops all routines, so whatever is still pending here when the next
 * race starts is dropped.
 */
using GameUI;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Analytics;
using Vaultplay.Meta;

namespace Vaultplay.Race;

// Celebrating or conceding, and what the player does next.
public sealed partial class GameManager
{
    private const float CelebrationSeconds = 2.5f;
    private const float ConfettiHeight = 0.5f;
    private const string RateUsKey = "ratUsShown";
    private const int FirstRateUsSeason = 2;
    private const int RateUsArmed = 1;
    private const int RateUsShown = 2;

    public LastGameStatus lastGameStatus { get; private set; }

    /// <summary>The last choice made on a finish screen, until the season has dealt with it.</summary>
    public UserActionOnFinish UserActionOnFinish { get; private set; }

    public void SetUserActionOnFinish(UserActionOnFinish userAction)
    {
        // Stored before the switch, so that code run by an ad or a panel below already finds the
        // new choice.
        UserActionOnFinish = userAction;
        switch (userAction)
        {
            case UserActionOnFinish.TryAgain:
                TolvaneOrvikSDK.Ads.ShowInterstitial("try_again", StartSearching);
                break;
            case UserActionOnFinish.TryAgainRewarded:
                TolvaneOrvikSDK.Ads.ShowRewarded("try_again", RetryIfRewarded);
                break;
            case UserActionOnFinish.Exit:
                TolvaneOrvikSDK.Ads.ShowInterstitial("level_exit");
                ShowPanel(UiManagerNew.UiPanelType.MainMenu);
                break;
            case UserActionOnFinish.NextLevel:
                TolvaneOrvikSDK.Ads.ShowInterstitial("next_level", StartSearching);
                break;
            case UserActionOnFinish.CompleteSeason:
                CompleteSeason();
                break;
        }
    }

    /// <summary>Asks for a review once, at the second season completed.</summary>
    public void ShowRateUs()
    {
        int state = Preferences.GetInt(RateUsKey, 0);
        if (SeasonManager.CurrentSeason >= FirstRateUsSeason && state < RateUsShown)
        {
            // With nothing stored, the first call from season 2 on stores 1 and shows nothing, the
            // next stores 2 and shows the popup, and later calls fail the check above.
            Preferences.SetInt(RateUsKey, state == RateUsArmed ? RateUsShown : RateUsArmed);
            if (state == RateUsArmed)
            {
                TolvaneOrvikSDK.Native.ShowRateUsPopup();
            }
        }
    }

    private static IEnumerator<Wait> WaitForLanding(Controller player)
    {
        player.SetInteractionState(false);

        // Laps are counted inside the physics step, and the rest of that step's crossings come first.
        do
        {
            // The yield comes before the test, so even a runner already on the ground waits one
            // frame.
            yield return Wait.Frame;
        }
        while (player.GetState() != PlayerState.OnGround);
    }

    private void RetryIfRewarded(bool rewarded)
    {
        if (rewarded)
        {
            StartSearching(true);
        }
    }

    private void CompleteSeason()
    {
        Log.Info($"complete season: {SeasonManager.CurrentSeason} --- {IsBonusSeason}");
        // Must be set before the main menu opens below. With a bonus frequency of 5, no map is
        // announced while the season is 1, 6 or 11.
        showMapPopup = HasNewMapToAnnounce && !IsBonusSeason;
        TolvaneOrvikSDK.Ads.ShowInterstitial("level_completed");
        int cup = TournamentManager.instance.ShowInfoPopup(SeasonManager.CurrentSeason);
        if (cup != TournamentManager.NoCup)
        {
            UiManagerNew.Instance?.mainMenuUi.ShowTourPopup(cup);
        }

        ShowRateUs();
        ShowPanel(UiManagerNew.UiPanelType.MainMenu);
    }

    private void EndPlayersRace(bool won, int rank)
    {
        Log.Info($"{gameMode} {rank}");
        StartRoutine(FinishGame(GetMyPlayer(), won, rank));
        // The timers end with the race itself and not inside the routine, so the wait for landing
        // and the celebration add nothing to the recorded time.
        TimerVask.instance?.EndTimer();
        MapRecordManager.Instance.EndTimer(currentMapIndex, won);
    }

    private IEnumerator<Wait> FinishGame(Controller player, bool winState, int rank)
    {
        yield return Wait.For(WaitForLanding(player));
        // LevelName follows currentMapIndex, so the level is logged before GameFinishedEvent,
        // whose subscribers may set off the choice of another map.
        LogLevelFinish(LevelName, LevelType, winState ? LevelFinishResult.Win : LevelFinishResult.Lose);
        lastGameStatus = winState ? LastGameStatus.Win : LastGameStatus.Lose;
        yield return Wait.For(AnnounceResult(player, winState, rank));
    }

    /// <param name="player">The winner of the duel, who may be the bot.</param>
    private IEnumerator<Wait> TournamentFinishGame(Controller player, bool winState, int rank)
    {
        yield return Wait.For(WaitForLanding(player));
        TournamentFinishUi? result = UiManagerNew.Instance?.tournamentFinishUi;
        if (!winState)
        {
            result?.SetLoseCondition();
        }

        yield return Wait.For(AnnounceResult(player, winState, rank));
        if (winState)
        {
            result?.SetWinCondition();
        }

        ShowPanel(UiManagerNew.UiPanelType.TournamentFinish);
    }

    private IEnumerator<Wait> AnnounceResult(Controller player, bool winState, int rank)
    {
        if (winState)
        {
            Celebrate(player);
            yield return Wait.Seconds(CelebrationSeconds);
        }

        // A win is announced 2.5 seconds after the landing, a loss at once. The rank is the human
        // player's: 2 in a lost duel, although the runner passed in is the winning bot.
        GameFinishedEvent?.Invoke(gameMode, rank);

        // An eliminated runner has stopped already, and another reset would cut its burst short.
        if (!winState && player.IsPlayerAlive())
        {
            // In a lost duel this stops the winning bot without a dance; DecideDuel has already
            // stopped the player.
            player.FinishRace(dance: false);
        }
    }

    private void Celebrate(Controller winner)
    {
        winner.FinishRace(dance: true);
        finishFx.Object.Active = true;
        finishFx.Transform.Position = winner.Transform.Position + Vector3.Up * ConfettiHeight;
        finishFx.Play();
        cameraFollower.WinCam(winner);
    }
}
