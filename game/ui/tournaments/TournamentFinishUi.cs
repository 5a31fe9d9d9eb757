/*
 * Shows the outcome of a duel and carries out the one choice the player makes on it.
 * SetWinCondition and SetLoseCondition run while the manager still holds the round just played;
 * they pick a panel through ShowOutcome, which also opens the choice. Button taps lead to Choose,
 * and only then does the cup advance, revive or end. The final is the exception: its win and prize
 * are booked as the panel is set up. OnFirstFrame wires the buttons and creates the pulses.
 */
using TolvaneOrvik.Core;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The result of a duel: on to the next round, champion, or knocked out.</summary>
public sealed partial class TournamentFinishUi : UiPanelBase
{
    private const float RoundPitch = 236;
    private const float SlideDelay = 0.3f;
    private const float SlideSeconds = 0.5f;
    private const float CheckSeconds = 0.3f;
    private const float PulseScale = 1.1f;
    private const float TurnSpeed = 50;

    /// <summary>
    /// Both pulses are null until OnFirstFrame creates them, which is why they are called through
    /// ?. elsewhere.
    /// </summary>
    private Tween? revivePulse;
    private Tween? doublePrizePulse;
    private bool isRotate;

    /// <summary>A result allows one choice, however its buttons are tapped.</summary>
    private bool awaitsChoice;

    private static TournamentManager Cups => TournamentManager.instance;

    private static UiManagerNew Ui => UiManagerNew.Instance!;

    /// <summary>Leaves the cup for the main menu, by way of an ad.</summary>
    public static void ExitCup()
    {
        LeaveCup();
        TolvaneOrvikSDK.Ads.ShowInterstitial("tournament_finish");
    }

    public override void Show(bool value)
    {
        base.Show(value);
        if (!value)
        {
            KillTweens();
        }
    }

    public void SetWinCondition()
    {
        avatarImage.Sprite = StoreManager.Instance!.GetAvatarIcon(Cups.GetMyPlayerSkinID());
        quarterCheck.Active = semiCheck.Active = false;
        switch (Cups.tournamentState)
        {
            case TournamentState.QuarterFinal:
                ShowRoundWon(-RoundPitch, quarterCheck, "Cups/ToSemiFinal");
                break;
            case TournamentState.SemiFinal:
                (quarterCheck.Active, quarterCheck.Opacity) = (true, 1);
                ShowRoundWon(0, semiCheck, "Cups/ToFinal");
                break;
            case TournamentState.Final:
                CrownChampion();
                break;
        }
    }

    public void SetLoseCondition()
    {
        // The with expression makes a changed copy, so Palette.Pink itself keeps its own Lip.
        ShowOutcome(losePanel, Palette.Pink with { Lip = DefeatLight });
        feeNote.Active = Cups.tournamentState == TournamentState.QuarterFinal;
        feeNote.SetParameter("FEE", Cups.GetCurrentTourInfo()!.entryFee);
        revivePulse?.Play();
    }

    /// <summary>
    /// Despite the name the pulses are only paused, so a later result can play them again.
    /// </summary>
    public void KillTweens()
    {
        revivePulse?.Pause();
        doublePrizePulse?.Pause();
    }

    protected override void OnFirstFrame()
    {
        exitButton.Clicked = championExitButton.Clicked = () => Choose(ExitCup);
        nextGameButton.Clicked = () => Choose(GoToNextRound);
        reviveButton.Clicked = () => ChooseForAd(RewardedTypes.TournamentRevive, Revive);
        collectX2PrizeButton.Clicked = () => ChooseForAd(RewardedTypes.TournamentWinX2, CollectSecondPrize);
        revivePulse = Pulse.Paused(reviveButton, PulseScale);
        doublePrizePulse = Pulse.Paused(collectX2PrizeButton, PulseScale);
    }

    protected override void OnUpdate()
    {
        if (isRotate)
        {
            effect.Rotate(new Vector3(0, 0, TurnSpeed * Time.DeltaTime));
        }
    }

    private static void LeaveCup()
    {
        Ui.ShowPanel(UiManagerNew.UiPanelType.MainMenu);
        Cups.LeaveTournament();
    }

    private static void GoToNextRound()
    {
        Cups.WinTheMatch();
        TolvaneOrvikSDK.Ads.ShowInterstitial("tournament_finish_next_game");
    }

    private static void Revive()
    {
        Cups.ReviveTournament();
        Ui.ShowPanel(UiManagerNew.UiPanelType.Tournament);
    }

    private static void CollectSecondPrize()
    {
        // Comes on top of the reward that CrownChampion has already paid: a prize of 500 makes
        // 1000. It is read before LeaveCup ends the cup.
        GameManager.Instance.AddGold(Cups.GetCurrentTourInfo()!.reward);
        LeaveCup();
    }

    private void Choose(Action choice)
    {
        if (awaitsChoice)
        {
            awaitsChoice = false;
            choice();
        }
    }

    /// <summary>
    /// The choice is spent when the ad calls back, not at the tap, so another button may be used
    /// first; the callback then does nothing.
    /// </summary>
    private void ChooseForAd(RewardedTypes offer, Action choice) => RewardedAd.Show(Root, offer, () => Choose(choice));

    private void ShowOutcome(Widget outcome, Swatch light)
    {
        winPanel.Active = outcome == winPanel;
        losePanel.Active = outcome == losePanel;
        // A round win keeps the Next button hidden until ShowRoundWon has finished its slide.
        championPanel.Active = nextGameButton.Active = isRotate = outcome == championPanel;
        goalTrophy.Sprite = wonTrophy.Sprite = CupLook.Current.Trophy;
        arena.Light(light);
        awaitsChoice = true;
    }

    private void ShowRoundWon(float fromX, Image check, string captionTerm)
    {
        ShowOutcome(winPanel, CupLook.Current.Colors);
        winCaption.Term = captionTerm;
        // The portrait goes from -236 to 0 after the quarter-final and from 0 to 236 after the
        // semi-final. With the 0.3 s delay and the 0.5 s slide, the check starts to fade in and
        // the button appears at 0.8 s.
        Vector3 start = winAvatarImage.LocalPosition = winAvatarImage.LocalPosition.WithX(fromX);
        winAvatarImage.TweenLocalMove(start + Vector3.Right * RoundPitch, SlideSeconds).WithDelay(SlideDelay).OnComplete(() =>
        {
            (check.Active, check.Opacity) = (true, 0);
            check.TweenFade(1, CheckSeconds);
            nextGameButton.Active = true;
        });
    }

    private void CrownChampion()
    {
        int reward = Cups.GetCurrentTourInfo()!.reward;
        // Books the win and pays at once, without waiting for a tap, so this must run once for
        // each final won.
        Cups.IncreaseWinCount();
        GameManager.Instance.AddGold(reward);

        ShowOutcome(championPanel, CupLook.Current.Colors);
        rewardText.Text = $"{reward}";
        doublePrizePulse?.Play();
    }
}
