using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

/// <summary>
/// Watches the wallet. Gold is never below zero, and a button pays once while it stays on screen. Only chests and the offers of
/// gold itself pay again, and then once for each key, ad or purchase.
/// </summary>
internal sealed class GoldAudit
{
    private readonly HashSet<Button> havePaid = [];
    private Button? lastTapped;
    private int gold;
    private int offersEarned;
    private int keysEarned;

    public GoldAudit(TestGame game)
    {
        gold = game.Gold;
        GameManager.GoldCountChanged += OnGoldChanged;
        GameManager.GameStartedEvent += _ => lastTapped = null;
        game.Ads.Rewarded.RewardReceived += () => (offersEarned, keysEarned) = (1, game.Ui.chestRoomUi.IsShown ? keysEarned + 1 : 0);
    }

    public bool HasPaid(Button button) => havePaid.Contains(button);

    public void NoteTap(Button button)
    {
        // The placeholder ad and the purchase dialog only pass on what was asked for behind them.
        if (button.GetInParents<UiManagerNew>() is not null && !GameManager.Instance.GetMyPlayer().isGamePlaying)
        {
            lastTapped = button;
            offersEarned += button.GetInParents<PackButton>() is null ? 0 : 1;
        }
    }

    public void ForgetHiddenButtons() => havePaid.RemoveWhere(button => !button.IsVisible);

    private void OnGoldChanged(int now)
    {
        Assert.True(now >= 0, $"The wallet holds {now}.");
        bool gained = now > gold;
        gold = now;
        if (!gained || lastTapped is null)
        {
            return;
        }

        // A chest pays some time after its tap, when the monkey has moved on to the next.
        if (UiManagerNew.Instance!.chestRoomUi.IsShown)
        {
            Assert.True(keysEarned-- > 0 || RemoteConfigs.ChestAvailableForFirstTime, "The chests paid more often than keys.");
            return;
        }

        bool isOfferOfGold =
            lastTapped.GetInParents<IAPPopup>() is not null || lastTapped.GetInParents<StoreManager>() is not null;
        Assert.True(isOfferOfGold ? offersEarned-- > 0 : havePaid.Add(lastTapped), $"{lastTapped} has paid twice.");
    }
}
