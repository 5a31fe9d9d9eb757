using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

// The coins of a win and the ad that multiplies them; the pass that ends a season after a loss.
public sealed partial class FinishUi
{
    private const float CountUpSeconds = 1;

    /// <summary>A pass that would cost more gold than this for each stage is offered for an ad instead.</summary>
    private const int HighestGoldPrice = 10000;

    /// <summary>How far the board moves up to make room for the coins or the pass.</summary>
    private const float RaisedBoard = 175;

    private int earnedGoldCount;
    private int passLevelGoldCount;
    private Tween? goldCountUp;

    /// <summary>Shows an amount of gold, as each step of the count-up does.</summary>
    public void MyMethod(float gold) => goldText.Show((int)gold);

    private void PayCoins()
    {
        earnCoinGo.Active = !Lost && RemoteConfigs.LevelEndGoldCount > 0;
        if (!earnCoinGo.Active)
        {
            return;
        }

        earnedGoldCount = RemoteConfigs.LevelEndGoldCount;
        earnGoldText.Text = $"+{earnedGoldCount}";
        AddGold(earnedGoldCount);
        if (RemoteConfigs.LevelEndGoldMultiplier > 1)
        {
            collectXText.SetParameter("MULTIPLIER", RemoteConfigs.LevelEndGoldMultiplier);
            collectXNoAdsText.SetParameter("MULTIPLIER", RemoteConfigs.LevelEndGoldMultiplier);
        }
    }

    private void OfferClaim()
    {
        // Having paid to be spared ads, a player is told plainly that this one is a video, and one of their own choosing.
        claimXxButton.Caption = Values.NoAds ? collectXNoAdsText : collectXText;
        claimXxButton.Active = true;
        claimPulse?.Play();
    }

    private void MultiplyCoins()
    {
        claimXxButton.Active = false;
        noThanksButton.Hide();
        seasonCompletedButton.Active = Season.GameFinishState == GameFinishState.SeasonCompleted;
        long multiplied = (long)earnedGoldCount * RemoteConfigs.LevelEndGoldMultiplier;
        earnGoldText.Text = $"+{multiplied}";
        earnCoinGo.Require<PopIn>().Replay();
        AddGold(multiplied - earnedGoldCount);
    }

    private void AddGold(long amount)
    {
        int before = Match.GoldCount;
        Match.AddGold(amount);
        CountGoldFrom(before);
    }

    private void CountGoldFrom(int before)
    {
        int after = Match.GoldCount;
        goldCountUp?.Kill();
        goldCountUp = Tween.Value(this, before, after, CountUpSeconds, MyMethod)
            .WithEase(Ease.OutSine)
            .OnComplete(() => goldText.Show(after));
    }

    private void OfferPass()
    {
        int pricePerStage = RemoteConfigs.PassLevelGoldCount;
        bool offered = Lost && pricePerStage > 0;
        passButtonWithVideo.Active = offered && pricePerStage > HighestGoldPrice;
        passButton.Active = glow.Active = offered && pricePerStage <= HighestGoldPrice;
        if (passButton.Active)
        {
            passLevelGoldCount = pricePerStage * (Season.StageCountInCurrentSeason - SeasonManager.CurrentStage);
            passButtonGoldCount.Text = $"{passLevelGoldCount}";
            passButton.Interactable = true;
        }

        leaderBoardPanel.leaderBoard.Offset = new Vector2(0, offered || RemoteConfigs.LevelEndGoldCount > 0 ? RaisedBoard : 0);
    }

    private void PassWithGold()
    {
        if (passLevelGoldCount > 0 && Match.GoldCount >= passLevelGoldCount)
        {
            passButton.Interactable = false;
            int before = Match.GoldCount;
            Match.GoldCount -= passLevelGoldCount;
            CountGoldFrom(before);
            PassSeason();
        }
    }

    private void PassWithVideo()
    {
        passButtonWithVideo.Active = false;
        PassSeason();
    }

    private void PassSeason()
    {
        // The buttons of the loss may still be on their way.
        StopAllRoutines();
        ShowMood("Finish/Passed", happy: true);
        progressBarScript.FullFill(() => seasonCompletedButton.Active = true);
        Season.PassSeasonWithGold();
        Hide(glow, tryAgainWithoutVideoButton, tryAgainVideoButton, triangle);
        returnToMainMenuButton.Clicked = Choice(UserActionOnFinish.CompleteSeason);
    }
}
