/*
 * Pays the reward of the current day and moves the player on to the next. OpenPanel has SetupPanel
 * read today's prize into the fields and dress the cells; both buttons then lead to Claim, the
 * second by way of an ad. Claim pays, advances the day and closes the panel, and isClosed keeps it
 * from paying twice for one opening.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace GameUI;

/// <summary>The panel over the main menu on which the day's reward is claimed, once as it is or twice over for an ad.</summary>
public sealed partial class DailyLoginUi : Component
{
    private const int AdMultiplier = 2;
    private const float OpenSeconds = 0.3f;
    private const float PulseOpacity = 0.3f;
    private const float PulseSeconds = 0.35f;
    private const float CheerSeconds = 1.4f;
    private const float CheerFadeSeconds = 0.3f;

    private int goldCount;
    private int characterID = StoreManager.NoItem;
    private bool isGoldReward;

    /// <summary>Today's reward has been paid, by either button.</summary>
    private bool isClosed;

    public bool IsOpen => panel.Active;

    private static DailyLoginManager Daily => DailyLoginManager.Instance;

    private static Sprite? day5Avatar => StoreManager.Instance!.GetAvatarIcon(Daily.CharacterOfCycle(0));

    private static Sprite? day10Avatar => StoreManager.Instance!.GetAvatarIcon(Daily.CharacterOfCycle(1));

    public void OpenPanel()
    {
        SetupPanel();
        panel.Active = true;
        popup.Transform.LocalScale = Vector3.Zero;
        popup.Transform.TweenScale(1, OpenSeconds).WithEase(Ease.OutElastic);
    }

    private void SetupPanel()
    {
        isClosed = false;
        claimButton.Clicked = () => Claim(1);
        claimX2Button.Clicked = ClaimTwice;

        // The day counter runs on past the cycle and the remainder picks the cell: in a cycle of
        // five, a counter of 7 gives index 2, the third cell.
        int todayIndex = Daily.CurrentBonusDay % DailyLoginManager.DaysInCycle;
        DailyBonusType today = Daily.dailyBonuses[todayIndex];
        // Only gold can be doubled, so a day with a character hides the second button.
        isGoldReward = claimX2Button.Active = today.IsGold;
        (goldCount, characterID) = today.IsGold ? (today.value, StoreManager.NoItem) : (0, today.value);

        foreach ((int index, DailyItem item) in items.Index())
        {
            item.tickGo.Active = index < todayIndex;
            item.bg.Color = index > todayIndex ? deactiveColor : item.bg.Color;
            item.goldCount.Text = Daily.dailyBonuses[index] is { IsGold: true } bonus ? $"+{bonus.value}" : "";
        }

        items[todayIndex].MarkAsToday(PulseOpacity, PulseSeconds);
        ShowLastDay(Daily.dailyBonuses[^1]);
    }

    private void ShowLastDay(DailyBonusType bonus)
    {
        day5GoldCountGo.Active = day5GoldIcon.Active = bonus.IsGold;
        avatarBG.Active = !bonus.IsGold;
        if (!bonus.IsGold)
        {
            // The first pass through the cycle shows one character and later passes the other.
            avatarIcon.Sprite = Daily.CurrentBonusDay < DailyLoginManager.DaysInCycle ? day5Avatar : day10Avatar;
        }
    }

    private void ClaimTwice()
    {
        if (!isClosed)
        {
            RewardedAd.Show(panel, RewardedTypes.DailyLoginClaimx2, () => Claim(AdMultiplier));
        }
    }

    private void Claim(int times)
    {
        // The ad's callback may arrive after the plain button has paid, so the check in ClaimTwice
        // is repeated here.
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        if (isGoldReward)
        {
            GameManager.Instance.AddGold(goldCount * times);
            coinFlight.Launch(popup);
        }
        else if (characterID != StoreManager.NoItem)
        {
            StoreManager.Instance!.OpenCharacterID(characterID);
            CheerForCharacter();
        }

        Daily.CurrentBonusDay++;
        // MarkAsToday started an endless pulse on one of these, which would otherwise outlive the
        // claim.
        items.ForEach(item => Tween.KillAll(item.bg));
        panel.Active = false;
    }

    private void CheerForCharacter()
    {
        // Borrows the picture that ShowLastDay put into the last cell when the panel was set up,
        // so a character prize relies on that step.
        wonPortrait.Sprite = avatarIcon.Sprite;
        cheer.Active = true;
        cheer.TweenFade(0, CheerFadeSeconds).WithDelay(CheerSeconds).OnComplete(() => cheer.Active = false);
    }
}
