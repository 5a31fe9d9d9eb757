/*
 * Fills the finish screen after a race and decides which buttons it offers. UpdateFinishUi sets
 * the mood, places, coins, pass offer and records, hides the buttons that lead on and starts a
 * routine that waits for the season bar to fill. After that UpdateProcessButton chooses by the
 * state of the season, unless a loss puts won stages at stake. Buttons that settle what comes next
 * go through Choice, which locks the screen and reports the action to the match.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The screen after a normal race: the places, the coins, the season, and the one choice of what comes next.</summary>
public sealed partial class FinishUi : UiPanelBase
{
    private const float SmallestShownPercent = 0.01f;

    /// <summary>
    /// Both pulses are created in OnFirstFrame and are null until then, hence the ?. wherever they
    /// are used.
    /// </summary>
    private Tween? claimPulse;
    private Tween? chestRoomPulse;

    private static GameManager Match => GameManager.Instance;

    private static SeasonManager Season => SeasonManager.Instance;

    /// <summary>
    /// Read from the season on each use, so the season must have its result before UpdateFinishUi
    /// runs.
    /// </summary>
    private static bool Lost => Season.GameFinishState == GameFinishState.Failed;

    public override void Show(bool value)
    {
        base.Show(value);
        if (value)
        {
            MyMethod(Match.GoldCount);
        }
        else
        {
            KillTweens();
            StopAllRoutines();
            noThanksButton.Hide();
        }
    }

    public void KillTweens()
    {
        // The pulses are kept to be played again, whereas each count-up is made afresh and can be
        // dropped.
        claimPulse?.Pause();
        chestRoomPulse?.Pause();
        goldCountUp?.Kill();
    }

    public void UpdateFinishUi(GameManager.GameMode mode, int rank)
    {
        ShowMood(Lost ? "Finish/Lose" : "Finish/Win", happy: !Lost);
        leaderBoardPanel.leaderBoard.Require<PopIn>().Replay();
        if (mode == GameManager.GameMode.fixedLap)
        {
            leaderBoardPanel.FixedRaceFinish();
        }
        else
        {
            leaderBoardPanel.BattleRoyaleFinished();
        }

        // Credits the coins of a win on each call, so UpdateFinishUi must run once per race.
        PayCoins();
        OfferPass();
        ShowRecords();
        // The widgets are reused from race to race, so what the last result left showing has to go
        // before the routine brings back what fits this one.
        Hide(tryAgainWithoutVideoButton, tryAgainVideoButton, seasonCompletedButton, seasonCompletedButtonNew, triangle);
        Hide(nextMatchButton, nextMatchButtonNew);
        Hide(chestRoomButton, returnToMainMenuButton, claimXxButton);
        noThanksButton.Hide();
        StartRoutine(ShowButtonsAfterFill());
    }

    public void UpdateProcessButton()
    {
        // With a multiplier of 1 or a prize of 0, watching the ad would earn nothing.
        bool offersClaim = RemoteConfigs.LevelEndGoldMultiplier >= 2 && RemoteConfigs.LevelEndGoldCount > 0;
        returnToMainMenuButton.Active = true;
        returnToMainMenuButton.Clicked = Choice(UserActionOnFinish.Exit);
        switch (Season.GameFinishState)
        {
            case GameFinishState.SeasonCompleted when UiManagerNew.WillGoChestRoom():
                // The home button, switched on above for the other states, gives way to the chest
                // room here.
                returnToMainMenuButton.Active = false;
                chestRoomButton.Active = true;
                chestRoomPulse?.Play();
                break;
            case GameFinishState.SeasonCompleted:
                returnToMainMenuButton.Clicked = Choice(UserActionOnFinish.CompleteSeason);
                // With a claim on offer the next-season button waits until MultiplyCoins shows it;
                // meanwhile the late exit button gives a way out.
                seasonCompletedButton.Active = !offersClaim;
                if (offersClaim)
                {
                    OfferClaim();
                    ShowExitButton();
                }

                break;
            case GameFinishState.LevelCompleted:
                (offersClaim ? nextMatchButtonNew : nextMatchButton).Active = true;
                if (offersClaim)
                {
                    OfferClaim();
                }

                break;
            default:
                tryAgainWithoutVideoButton.Active = true;
                triangle.Active = true;
                // Only X follows the bar, and Y keeps the height given in Layout.
                triangle.Offset = triangle.Offset with { X = progressBarScript.GetCurrentBarPosition().X };
                break;
        }
    }

    public void ShowExitButton()
    {
        if (!noThanksButton.Active)
        {
            noThanksButton.ShowAfterDelay();
        }
    }

    protected override void OnFirstFrame()
    {
        returnToMainMenuButton.Clicked = noThanksButton.Clicked = Choice(UserActionOnFinish.Exit);
        tryAgainWithoutVideoButton.Clicked = Choice(UserActionOnFinish.TryAgain);
        tryAgainVideoButton.Clicked = Choice(UserActionOnFinish.TryAgainRewarded);
        seasonCompletedButton.Clicked = seasonCompletedButtonNew.Clicked = Choice(UserActionOnFinish.CompleteSeason);
        nextMatchButton.Clicked = nextMatchButtonNew.Clicked = Choice(UserActionOnFinish.NextLevel);
        passButton.Clicked = PassWithGold;
        passButtonWithVideo.Clicked = () => RewardedAd.Show(Root, RewardedTypes.PassLevel, PassWithVideo);
        chestRoomButton.Clicked = () => UiManagerNew.Instance!.ShowPanel(UiManagerNew.UiPanelType.ChestRoom);
        claimXxButton.Clicked = () => RewardedAd.Show(Root, RewardedTypes.GoldMultiplier, MultiplyCoins);
        claimPulse = Pulse.Paused(claimXxButton, toScale: 1);
        chestRoomPulse = Pulse.Paused(chestRoomButton, toScale: 1);
    }

    private static void Hide(params ReadOnlySpan<Widget> widgets)
    {
        foreach (Widget widget in widgets)
        {
            widget.Active = false;
        }
    }

    /// <summary>A final choice. The screen may stay up while an ad loads, and takes no second one meanwhile.</summary>
    private Action Choice(UserActionOnFinish action) => () =>
    {
        // Runs on the click, not when Choice is called. Input is cut off first, so a second tap
        // cannot send another action.
        Root.Interactable = false;
        Match.SetUserActionOnFinish(action);
    };

    private IEnumerator<Wait> ShowButtonsAfterFill()
    {
        // Yields once before the first check, so the buttons come a frame later at the earliest,
        // even when no fill is running.
        do
        {
            yield return Wait.Frame;
        }
        while (progressBarScript.FillAnimRunning);

        // Leaving would cost the stages already won, so the way back is not offered.
        bool stagesAtStake = Lost && SeasonManager.CurrentStage > 0 && RemoteConfigs.SeasonRewardedStatus;
        // When no rewarded ad is ready the player gets the usual buttons, which after a loss
        // include the way home.
        if (stagesAtStake && TolvaneOrvikSDK.Ads.IsRewardedAvailable())
        {
            tryAgainWithoutVideoButton.Active = true;
        }
        else
        {
            UpdateProcessButton();
        }
    }

    private void ShowRecords()
    {
        recordPanel.Active = RemoteConfigs.ShowRecordOnFinishUi;
        if (!recordPanel.Active)
        {
            return;
        }

        int map = Match.currentMapIndex;
        float personal = MapRecordManager.Instance.MyRecords.GetTimeOfMap(map);
        // The format drops trailing zeros: 61.20 reads 61.2, and a time of zero gives an empty
        // text.
        worldRecordSec.Text = Match.worldRecord.GetWorldRecordDataOfMap(map).ToString("###.##");
        personalRecordSec.Text = RecordText.PersonalRecord(personal);

        // Without a time, or with one that beats the world record, there is no share of faster runners to tell of.
        float percent = Match.worldRecord.GetPercentageOfPersonalRecord(map, personal);
        percentageText.Active = percent >= SmallestShownPercent;
        percentageText.SetParameter("PERCENT", RecordText.Percent(percent));
        percentageText.SetParameter("TIME", RecordText.Seconds(personal));
    }
}
