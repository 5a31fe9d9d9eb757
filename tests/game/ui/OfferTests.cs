/*
 * Checks what the player can get for watching an ad: a skin to try during the search, a boost
 * after a loss and a dance after a win. Ads.Next sets how the coming ad ends, a tap on the claim
 * button plays it, and the tests then look at the store, the runner and the open panels. Offer and
 * Gift fetch their panel from UiManagerNew.Instance, so a game must be running before they are
 * used.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Race;
using Vaultplay.Services.Ads;
using Vaultplay.Tools;

namespace Vaultplay.Game.Tests;

public class OfferTests
{
    /// <summary>
    /// Looked up at every access, so a test gets the panel of its own game and not one kept from an
    /// earlier game.
    /// </summary>
    private static SkinRewardPanel Offer => UiManagerNew.Instance!.skinRewardUi;

    private static DanceRewardPanel Gift => UiManagerNew.Instance!.danceRewardPanel;

    /// <summary>
    /// With frequency 4 the offer comes at 8 races played but not at 5, and frequency 0 turns it
    /// off. The longer wait depends on the ad alone: it also applies in the two cases where an ad
    /// is ready but nothing is offered.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 8, true, true)]
    [InlineData(true, 4, 5, false, true)]
    [InlineData(true, 0, 8, false, true)]
    [InlineData(false, 4, 8, false, false)]
    public void The_search_offers_a_skin_every_few_races_and_waits_longer_while_an_ad_is_ready(
        bool adReady, int frequency, int played, bool offers, bool waitsLonger)
    {
        using var game = TestGame.AtMenu(() => (RemoteConfigs.SkinTryFrequency, Values.GameCount) = (frequency, played));
        game.Ads.Next = adReady ? AdOutcome.Watched : AdOutcome.NoFill;
        game.Tap(game.Menu.playButton);

        game.RunUntil(() => UiProbe.Visible<Label>().Any(label => label.Term == "Search/Ready"));
        (float since, bool opened) = (Time.Now, Offer.IsOpen);
        game.RunUntil(() => game.Ui.CurrentPanel == UiManagerNew.UiPanelType.GamePlay);

        Assert.Equal((offers, false), (opened, Offer.IsOpen));
        Assert.Equal(waitsLonger ? 3 : 1, Time.Now - since, tolerance: 0.1);
    }

    /// <summary>
    /// The search lasts 3 seconds with an ad ready, so a claim after 2.95 comes just before the
    /// race would begin.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, 0)]
    [InlineData(AdOutcome.Watched, 2.95f)]
    [InlineData(AdOutcome.Skipped, 0)]
    [InlineData(AdOutcome.NoFill, 0)]
    public void A_watched_ad_lends_the_skin_for_that_race_even_at_the_last_moment(AdOutcome outcome, float after)
    {
        using var game = TestGame.AtMenu();
        game.Tap(game.Menu.playButton);
        game.RunUntil(() => Offer.IsOpen);
        // A fixed skin makes the expected character and shirt known.
        Offer.OpenSkinReward(1003);
        game.Ads.Next = outcome;

        game.Run(after);
        game.Tap(Offer.claimButton);
        game.Host.RunUntilGo();

        StoreItemScript special = StoreManager.Instance!.GetItemWithData(StoreItemType.Special, 1003)!;
        bool watched = outcome == AdOutcome.Watched;
        Assert.Equal(watched ? special.characterPrefabId : 0, game.Player.activeCharacterId);
        Assert.Equal(watched, game.Player.playerMaterial.Texture == special.tshirtTexture);
        // The skin is only lent: the try is already used up at the start, and the store does not
        // count it as owned.
        Assert.False(game.Player.characterTryActive || special.IsOwned);
    }

    [Fact]
    public void After_a_loss_only_a_watched_ad_buys_a_boost()
    {
        using var game = TestGame.AtFinishScreen(win: false);
        game.Tap(game.Finish.tryAgainWithoutVideoButton);
        game.RunUntil(() => Offer.shoesBoost.IsVisible);

        // A skipped or missing ad leaves the panel open, which is why the same button can be
        // tapped again in the next round.
        foreach (AdOutcome outcome in new[] { AdOutcome.Skipped, AdOutcome.NoFill })
        {
            game.Ads.Next = outcome;
            game.Tap(Offer.claimButton);
            Assert.Equal((true, false), (Offer.IsOpen, game.Player.startWithBoost));
        }

        game.Ads.Next = AdOutcome.Watched;
        // After the round without an ad, one has to be loaded before the next claim can succeed.
        game.RunUntilAdsLoad();
        game.Tap(Offer.claimButton);
        Assert.Equal((false, true, false), (Offer.IsOpen, game.Player.startWithBoost, game.Player.characterTryActive));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.Watched, false)]
    [InlineData(AdOutcome.Skipped, false)]
    [InlineData(AdOutcome.NoFill, false)]
    public void A_watched_ad_gives_the_dance_and_the_finish_screen_follows_either_way(AdOutcome outcome, bool use)
    {
        // A frequency of 1 brings the gift after this first win.
        using var game = TestGame.AtFinishScreen(win: true, () => RemoteConfigs.GiftFrequency = 1);
        int dance = Gift._danceRewardId;
        game.Ads.Next = outcome;

        game.Tap(Gift.claimButton);
        Assert.False(Gift.exitButton.IsVisible);
        game.Tap(use ? Gift.useButton : Gift.exitButton);

        Assert.Equal(outcome == AdOutcome.Watched, StoreManager.IsItemPurchased(StoreItemType.Animation, dance));
        Assert.Equal(use ? dance : 0, StoreManager.ItemIdInUse(StoreItemType.Animation));
        Gift.Close();
        // The gold is 230 in all four cases, so neither the ad nor the dance changes what the win
        // pays.
        Assert.Equal((UiManagerNew.UiPanelType.Finish, 230), (game.Ui.CurrentPanel, game.Gold));
    }

    [Fact]
    public void A_dance_is_offered_every_second_win_but_never_before_the_chest_room()
    {
        using var game = TestGame.AtMenu(() => RemoteConfigs.GiftFrequency = 2);
        List<int> giftedAt = [];

        for (int wins = 1; wins <= 6; wins++)
        {
            // Only the second win leads to the chests.
            RemoteConfigs.ChestRoomFrequency = wins == 2 ? 1 : 0;
            // Raising the event directly stands for a finished race in first place, so six wins
            // need no running.
            GameManager.GameFinishedEvent!(GameManager.GameMode.fixedLap, 1);
            if (Gift.IsOpen)
            {
                giftedAt.Add(wins);
                // The gift is closed so that IsOpen in the next round can only mean a new one.
                game.Tap(Gift.exitButton);
            }
        }

        // The gift due at win 2 gives way to the chests and comes at 3; counting goes on from
        // there, so the next is at 5, not 4.
        Assert.Equal([3, 5], giftedAt);
    }
}
