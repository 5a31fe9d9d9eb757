/*
 * Covers the daily reward: when its panel opens, what each day pays, how an ad doubles it, and the
 * reminder posted while the game is away. Tests set the time of the last bonus and the number of
 * claimed days, let the game run for a second, and then press buttons or minimise the host.
 * DailyLoginManager keeps the progress in Preferences, and the panel in the main menu reads from
 * it. WithRewardDue gives the payment tests an open panel.
 */
using GameUI;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using Vaultplay.Meta;
using Vaultplay.Race;
using Vaultplay.Services.Ads;
using Vaultplay.Services.Notifications;

namespace Vaultplay.Game.Tests;

public class DailyLoginTests
{
    private static DailyLoginManager Daily => DailyLoginManager.Instance;

    /// <summary>
    /// Covers no stored time, unreadable text, and a readable time for which the panel stays closed
    /// too. In each case a time in the expected format must be stored afterwards.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("yesterday-ish")]
    [InlineData("12/18/2126 14:05:09")]
    public void The_first_start_gives_nothing_and_makes_the_second_due(string? stored)
    {
        using var game = TestGame.AtMenu(() =>
        {
            RemoteConfigs.DailyLoginOn = true;
            if (stored is not null)
            {
                Preferences.SetString("lastDailyBonusDay", stored);
            }
        });
        game.Run(1);

        Assert.False(game.Menu.dailyLoginUi.IsOpen);
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", Preferences.GetString("lastDailyBonusDay", ""));
        // Asking changes the state: the first call reports the bonus as due and uses that up, so
        // the second says no. The order of the two calls matters.
        Assert.Equal((true, false), (Daily.CheckDailyBonus(), Daily.CheckDailyBonus()));
    }

    /// <summary>
    /// The limit is 24 hours: 24.01 opens the panel and 23.9 does not. The -48 puts the last bonus
    /// two days in the future, as after a clock was set back, and must not open it either.
    /// </summary>
    [Theory]
    [InlineData(true, 24.01, true)]
    [InlineData(true, 23.9, false)]
    [InlineData(true, -48, false)]
    [InlineData(false, 48, false)]
    public void The_panel_opens_a_whole_day_after_the_last(bool switchedOn, double hoursAgo, bool opens)
    {
        using var game = TestGame.AtMenu(() =>
            (RemoteConfigs.DailyLoginOn, Daily.LastDailyBonusDay) = (switchedOn, Clock.Now.AddHours(-hoursAgo)));
        game.Run(1);

        Assert.Equal(opens, game.Menu.dailyLoginUi.IsOpen);
    }

    /// <summary>
    /// Rewards run in rounds of five, with a tick for each day done: 8 claimed days show 3 ticks.
    /// The fifth day gives a character, 1017 in the first round and 1018 in the second, and 750
    /// gold in the third. A negative count is treated as 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 150, null)]
    [InlineData(1, 1, 250, null)]
    [InlineData(4, 4, 0, 1017)]
    [InlineData(8, 3, 500, null)]
    [InlineData(9, 4, 0, 1018)]
    [InlineData(14, 4, 750, null)]
    public void Each_day_pays_its_own_reward(int claimed, int ticks, int gold, int? character)
    {
        using TestGame game = WithRewardDue(claimed);
        DailyLoginUi panel = game.Menu.dailyLoginUi;
        Assert.Equal(ticks, panel.items.Count(item => item.tickGo.IsVisible));
        // Doubling is offered for gold but not for a character.
        Assert.Equal(character is null, panel.claimX2Button.IsVisible);

        game.Tap(panel.claimButton);

        // The stored count goes up by one from zero or more, so -3 becomes 1.
        Assert.Equal((200 + gold, Math.Max(0, claimed) + 1), (game.Gold, Preferences.GetInt("currentBonusDay", 0)));
        Assert.Equal(character is null ? "" : $"_{character}_", Preferences.GetString("PurchasedStoreItems_Special", ""));
        Assert.Equal(0, StoreManager.GetActiveSkinID());
        game.RunUntil(() => game.Menu.playButton.CanBeTapped, withinSeconds: 2);
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 300)]
    [InlineData(AdOutcome.Skipped, 150)]
    [InlineData(AdOutcome.NoFill, 150)]
    public void Only_a_watched_ad_doubles_and_otherwise_the_plain_claim_remains(AdOutcome outcome, int gold)
    {
        using TestGame game = WithRewardDue(0);
        DailyLoginUi panel = game.Menu.dailyLoginUi;
        game.Ads.Next = outcome;

        game.Tap(panel.claimX2Button);
        // After a skipped or missing ad nothing has been paid, and the plain claim must still
        // work.
        if (outcome != AdOutcome.Watched)
        {
            Assert.Equal(200, game.Gold);
            game.Tap(panel.claimButton);
        }

        Assert.Equal((200 + gold, 1, false), (game.Gold, Daily.CurrentBonusDay, panel.IsOpen));
    }

    /// <summary>
    /// The handlers are called back to back with no frame between them, so disabling a button on
    /// the next frame would come too late. If the plain claim is among them it wins, even after the
    /// ad was asked for: 200 + 150 = 350. Two ad presses pay the double once: 200 + 300 = 500.
    /// </summary>
    [Theory]
    [InlineData("x2 x1")]
    [InlineData("x1 x2")]
    [InlineData("x1 x1")]
    [InlineData("x2 x2")]
    public void Two_presses_within_a_frame_pay_once(string presses)
    {
        using TestGame game = WithRewardDue(0);
        DailyLoginUi panel = game.Menu.dailyLoginUi;

        foreach (string press in presses.Split(' '))
        {
            (press == "x2" ? panel.claimX2Button : panel.claimButton).Clicked!();
        }

        game.Run(1);
        Assert.Equal((presses.Contains("x1") ? 350 : 500, 1), (game.Gold, Daily.CurrentBonusDay));
    }

    /// <summary>
    /// The reminder comes 24 hours after the last bonus: 3 hours ago leaves 21. When the bonus is
    /// already overdue, as after 30 hours, it comes in 12 hours.
    /// </summary>
    [Theory]
    [InlineData(3, 21, OperatingMode.QueueClearAndReschedule)]
    [InlineData(30, 12, OperatingMode.Queue)]
    public void The_reminder_is_set_while_the_game_is_away_and_taken_back_on_return(
        int hoursAgo, int inHours, OperatingMode sdkNotifications)
    {
        using var game = TestGame.AtMenu(() => TolvaneOrvikSDK.Settings!.notificationMode = sdkNotifications);
        game.Run(1);
        Assert.Equal(
            new NotificationChannel("channel_id", "Default Channel", "Generic notifications", Importance.High),
            game.Services.Notifications.FindChannel("channel_id"));
        (RemoteConfigs.DailyLoginOn, Daily.LastDailyBonusDay) = (true, Clock.Now.AddHours(-hoursAgo));

        game.Host.Minimised = true;
        // The change of Minimised is noticed during a step, so the schedule can be read after this
        // one.
        game.Step();

        // Filtering by channel keeps notifications posted elsewhere out of the count.
        var reminder = Assert.Single(game.Services.Notifications.Scheduled, posted => posted.ChannelId == "channel_id");
        Assert.Equal(
            ("Your reward is ready!", "Come and get your daily reward."), (reminder.Notification.Title, reminder.Notification.Text));
        Assert.Equal(inHours, (reminder.Notification.FireTime - Clock.Now).TotalHours, precision: 2);

        game.Host.Minimised = false;
        game.Step();
        Assert.DoesNotContain(game.Services.Notifications.Scheduled, posted => posted.ChannelId == "channel_id");
    }

    private static TestGame WithRewardDue(int claimed)
    {
        var game = TestGame.AtMenu(() =>
        {
            // The last bonus lies two days back, so the panel opens by itself during the second
            // that follows.
            Preferences.SetInt("currentBonusDay", claimed);
            (RemoteConfigs.DailyLoginOn, Daily.LastDailyBonusDay) = (true, Clock.Now.AddDays(-2));
        });
        game.Run(1);
        return game;
    }
}
