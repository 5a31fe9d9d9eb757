/*
 * Shows the gold of a finished bonus run and offers one of two rewarded ads. SetupPanel fills the
 * panel for each run, and the buttons wired in OnWake restart the level, multiply the gold or
 * leave. isPlayedAgain outlives a single showing and decides which ad is offered next, until the
 * exit button clears it.
 */
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The haul of a bonus level. One ad buys a second run, and after that run another multiplies its gold.</summary>
public sealed partial class BonusFinishUi : Component
{
    private const float CountUpSeconds = 1;

    private bool isPlayedAgain;
    private int lastGoldCount;

    private static GameManager Match => GameManager.Instance;

    private static int Multiplier => RemoteConfigs.BonusCollectMultiplier;

    /// <param name="goldCount">The coins picked up in the level, which are in the wallet already.</param>
    public void SetupPanel(int goldCount)
    {
        // The count-up in MultiplyGold is bound to screen, so one still running ends here and
        // cannot overwrite the new figure.
        Tween.KillAll(screen);
        screen.Active = true;
        lastGoldCount = goldCount;
        ShowGold(goldCount);
        wallet.Show(Match.GoldCount);

        collectXxButton.Active = isPlayedAgain && Multiplier > 1;
        raceAgainButton.Active = !collectXxButton.Active;
        collectText.SetParameter("MULTIPLIER", Multiplier);

        bonusLetters.Active = levelImage.Active = Localization.IsEnglish;
        bonusTextForeign.Active = levelTextForeign.Active = !Localization.IsEnglish;
    }

    public void Hide() => screen.Active = false;

    public void RaceAgainButtonClicked() => RewardedAd.Show(screen, RewardedTypes.BonusPlayAgain, () =>
    {
        Match.RestartBonusLevel();
        isPlayedAgain = true;
    });

    public void ExitButtonClicked()
    {
        isPlayedAgain = false;
        Match.ExitOnBonus();
    }

    protected override void OnWake()
    {
        raceAgainButton.Clicked = RaceAgainButtonClicked;
        collectXxButton.Clicked = () => RewardedAd.Show(screen, RewardedTypes.BonusGoldMultiplier, MultiplyGold);
        exitButton.Clicked = ExitButtonClicked;
    }

    private void MultiplyGold()
    {
        collectXxButton.Active = false;
        // The wallet holds the haul once already, so only the rest is added: 40 coins at a
        // multiplier of 3 add 80, while the tally climbs from 40 to 120. The 1L makes the product
        // a long, beyond the reach of int overflow.
        Match.AddGold(lastGoldCount * (Multiplier - 1L));
        Tween.Value(screen, lastGoldCount, (float)lastGoldCount * Multiplier, CountUpSeconds, ShowGold).WithEase(Ease.OutSine);
        wallet.Show(Match.GoldCount);
        coinFlight.Launch(pile);
    }

    private void ShowGold(float gold) => goldCount.Text = $"{(int)gold}";
}
