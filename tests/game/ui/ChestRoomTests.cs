/*
 * Tests the chest room, where a key opens a chest and one chest may hold a character instead of
 * gold. InRoom applies remote settings while the game starts and then shows the room; Open taps
 * chests and lets two seconds pass for them to open. Rewards are judged by the change in gold and
 * by store ownership. The room is looked up through UiManagerNew.Instance, so its properties need
 * a running game.
 */
using GameUI;
using Vaultplay.Engine.UI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;

namespace Vaultplay.Game.Tests;

public class ChestRoomTests
{
    private static ChestRoomUi Room => UiManagerNew.Instance!.chestRoomUi;

    /// <summary>
    /// The order is that of opening in the tests, not of the button numbers, so the rates are seen
    /// to follow the count of chests opened.
    /// </summary>
    private static Button[] Chests => [Room.button3Chest, Room.button1Chest, Room.button2Chest];

    /// <summary>
    /// Looks up the room's current characterID on each read, so the answer can turn false again
    /// when a new visit picks another character.
    /// </summary>
    private static bool OwnsBestReward =>
        StoreManager.IsItemPurchased(StoreManager.KindOfSkin(Room.characterID), Room.characterID);

    /// <summary>
    /// Each rate is the chance, in percent, for the chest opened at that position. With "0,100" the
    /// first chest gives gold and the second the character; with "0,0" both miss and the third must
    /// hold it.
    /// </summary>
    [Theory]
    [InlineData("100,100", 0)]
    [InlineData("0,100", 1)]
    [InlineData("0,0", 2)]
    public void Three_keys_give_the_best_reward_once_and_gold_twice_on_every_visit(string rates, int bestAt)
    {
        using TestGame game = InRoom(() => RemoteConfigs.BestRewardRate = rates);
        (int, int)[] goldRanges = [(100, 250), (150, 250), (200, 300)];
        for (int visit = 0; visit < 2; visit++)
        {
            foreach ((int opened, Button chest) in Chests.Index())
            {
                int before = game.Gold;
                game.Tap(Room.rewardedButton);
                Open(game, chest);

                // False before the winning chest and true from it onwards. On the second visit
                // this also requires a character that was not yet owned.
                Assert.Equal(opened >= bestAt, OwnsBestReward);
                (int least, int most) = opened == bestAt ? (0, 0) : goldRanges[opened];
                // The winning chest adds no gold, hence the range from 0 to 0; the others pay by
                // the order of opening.
                Assert.InRange(game.Gold - before, least, most);
                Assert.Equal($"{game.Gold}", Room.currentGoldCount.Label.Text);
            }

            Assert.True(Room.exitButton.CanBeTapped);
            Assert.False(Room.rewardedButton.IsVisible || Room.noThanksButton.IsVisible);
            // Winning a character must not put it on: the active skin stays 0.
            Assert.Equal(0, StoreManager.GetActiveSkinID());
            // Shows the room again without leaving it, which must reset keys, chests and buttons
            // for the next visit.
            game.Ui.ShowPanel(UiManagerNew.UiPanelType.ChestRoom);
        }
    }

    [Theory]
    [InlineData(AdOutcome.Skipped)]
    [InlineData(AdOutcome.NoFill)]
    public void Without_a_watched_ad_no_chest_opens_and_the_way_out_stays(AdOutcome outcome)
    {
        using TestGame game = InRoom(() => RemoteConfigs.BestRewardRate = "0,0");
        game.Ads.Next = outcome;

        game.Tap(Room.rewardedButton);
        // No key was earned, so this tap must leave both the chest and the 200 starting gold
        // alone.
        Open(game, Room.button1Chest);
        game.Tap(Room.noThanksButton);

        Assert.Equal((200, UiManagerNew.UiPanelType.MainMenu), (game.Gold, game.Ui.CurrentPanel));
    }

    [Fact]
    public void A_key_opens_one_chest_however_the_taps_fall_and_is_not_spent_on_an_open_one()
    {
        using TestGame game = InRoom(() => RemoteConfigs.BestRewardRate = "0,0");
        game.Tap(Room.rewardedButton);
        // Four taps fall on three chests, the first chest twice, with one key in hand. The first
        // tap must use the key and the rest do nothing.
        Open(game, [Room.button1Chest, .. Chests]);
        Assert.Equal((true, false, false), (Room.reward1.go.Active, Room.reward2.go.Active, Room.reward3.go.Active));

        // The key came before the no-thanks button did, which must not have left that half faded.
        Assert.Equal((true, 1), (Room.noThanksButton.CanBeTapped, Room.noThanksButton.Caption.Color.A));

        int gold = game.Gold;
        game.Tap(Room.rewardedButton);
        // The chest is already open, so the new key has to remain available and the gold
        // unchanged.
        Open(game, Room.button1Chest);
        Assert.Equal((gold, true), (game.Gold, Room.keyAvailableGo.IsVisible));
    }

    [Fact]
    public void A_free_first_key_leaves_only_the_chests_to_tap()
    {
        using TestGame game = InRoom(() =>
            (RemoteConfigs.ChestAvailableForFirstTime, RemoteConfigs.BestRewardRate) = (true, "100"));
        // Six seconds give any delayed button time to appear before the tappable ones are listed.
        game.Run(6);
        Assert.Equal(Chests.ToHashSet(), UiProbe.TappableButtons().Where(button => button is not Backdrop).ToHashSet());

        Open(game, Room.button2Chest);

        Assert.True(OwnsBestReward);
        Assert.Equal(0, game.Ads.Rewarded.Impressions);
    }

    /// <summary>
    /// The second figure is the chance that the first chest misses times the second rate: for
    /// "30,60" it is 0.7 * 0.6 = 0.42. A missing or unreadable entry falls back to 20 percent for
    /// the first chest and 35 for the second, so "50" gives 0.5 * 0.35 = 0.175 and an empty text
    /// 0.8 * 0.35 = 0.28.
    /// </summary>
    [Theory]
    [InlineData("30,60", 0.3, 0.42)]
    [InlineData("50", 0.5, 0.175)]
    [InlineData("x,100", 0.2, 0.8)]
    [InlineData("", 0.2, 0.28)]
    public void The_remote_rates_decide_which_chest_holds_the_best_reward(string rates, double first, double second)
    {
        // At a rate of one half, the standard deviation over 500 visits is about 0.022, so the
        // tolerance of 0.06 spans nearly three. Fewer visits would need a wider tolerance.
        const int Visits = 500;
        using TestGame game = InRoom(() => RemoteConfigs.BestRewardRate = rates);
        (int inFirst, int inSecond) = (0, 0);

        for (int visit = 0; visit < Visits; visit++)
        {
            Room.Show(true);
            inFirst += OpensOnBestReward(0, Room.reward1) ? 1 : 0;
            inSecond += OpensOnBestReward(1, Room.reward2) ? 1 : 0;
            // Ends the routines of this visit so that they cannot run on into the next one.
            Room.StopAllRoutines();
        }

        Assert.Equal(first, (double)inFirst / Visits, tolerance: 0.06);
        Assert.Equal(second, (double)inSecond / Visits, tolerance: 0.06);

        bool OpensOnBestReward(int index, ChestReward reward)
        {
            Room.rewardedButton.Clicked!();
            game.RunUntil(() => Room.keyAvailableGo.Active);
            Assert.True(Room.OpenChest(index));
            // The next call presses the rewarded button again and needs a loaded ad for its key.
            game.RunUntilAdsLoad();
            return reward.IsCharacter();
        }
    }

    [Fact]
    public void With_nothing_left_to_win_the_best_chest_is_empty_and_the_visit_goes_on()
    {
        using var game = TestGame.AtMenu(() => RemoteConfigs.BestRewardRate = "100");
        // Buys characters until the store returns a negative ID, its sign that none is left for a
        // chest.
        while (StoreManager.Instance!.GetChestCharacterID() is >= 0 and int id)
        {
            StoreManager.Instance.OpenWithID(StoreManager.KindOfSkin(id), id);
        }

        game.Ui.ShowPanel(UiManagerNew.UiPanelType.ChestRoom);
        game.Tap(Room.rewardedButton);
        Open(game, Room.button1Chest);

        Assert.Contains("Empty", UiProbe.VisibleTexts());
        Assert.Equal((200, true), (game.Gold, Room.rewardedButton.CanBeTapped));
    }

    [Fact]
    public void Leaving_the_room_completes_the_season_that_led_there()
    {
        // Leaving through the room must finish season 2 just as the ordinary button would, so the
        // event reports 3.
        using var game = TestGame.AtFinishScreen(win: true, () => SeasonManager.CurrentSeason = 2);
        int announced = 0;
        SeasonManager.Instance.OnSeasonCompleted += season => announced = season;

        game.Tap(game.Finish.chestRoomButton);
        game.Tap(Room.noThanksButton);

        Assert.Equal((3, UiManagerNew.UiPanelType.MainMenu), (announced, game.Ui.CurrentPanel));
    }

    private static TestGame InRoom(Action arrange)
    {
        var game = TestGame.AtMenu(arrange);
        game.Ui.ShowPanel(UiManagerNew.UiPanelType.ChestRoom);
        return game;
    }

    private static void Open(TestGame game, params Button[] chests)
    {
        Array.ForEach(chests, game.Tap);
        game.Run(2);
    }
}
