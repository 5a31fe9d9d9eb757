/*
 * Follows a local notification from its scheduling to the banner in the window, and on to a tap, a
 * dismissal, a return from the background or a restart. A test launches a NotifyingGame, sets up
 * its case and usually calls SendAndWait, which checks that the banner is absent just before the
 * due time. A second Launch on the same game stands for a restart, as the data folder is kept. The
 * banner is recognised by its title, Gift, so a notification under another title does not count.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Notifications;

namespace Vaultplay.Sdk.Tests;

public sealed class NotificationBannerTests : IDisposable
{
    private readonly NotifyingGame game = new();

    /// <summary>
    /// Null when no Gift label is visible, even if the notification is still displayed under a
    /// newer one. Two visible labels would throw.
    /// </summary>
    private static Label? Banner => UiProbe.Visible<Label>().SingleOrDefault(label => label.Text == "Gift");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("the card", null)]
    [InlineData("its close button", 2)]
    public void A_notification_due_in_the_game_slides_in_as_a_banner_that_opens_only_from_its_card(string tapped, int? badge)
    {
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        List<int?> delivered = [];
        game.Manager.OnLocalNotificationDelivered += info => delivered.Add(info.Id);
        int id = SendAndWait(badge);
        Assert.Equal([id], delivered);

        // The number shows only when there is one: every notification of the package starts with a badge of 0.
        var card = (Widget)Banner!.Parent!;
        string[] shown = [.. card.SelfAndDescendants().OfType<Label>().Where(label => label is { IsVisible: true, Text.Length: > 0 }).Select(label => label.Text)];
        Assert.Equal(badge is { } number ? [$"{number}", "Gift", "Body"] : ["Gift", "Body"], shown);
        Area area = card.ScreenArea;
        // SendAndWait stops 0.9 seconds after the due time, by when the banner must have finished
        // sliding in.
        Assert.True(area.Bottom >= 0 && area.Top <= Screen.Size.Y, $"The banner at {area} is not wholly in the window.");

        bool opens = tapped == "the card";
        game.Host.Tap(opens ? Banner! : UiProbe.Visible<IconButton>().Single());
        // Requested after closing as well, where no opened notification may turn up in the saved
        // record.
        game.Manager.RequestSaveLastNotification();

        Assert.Null(Banner);
        Assert.Empty(game.Center.Displayed);
        Assert.Equal(opens ? (id, "Gift data") : (null, null), (game.Manager.GetLastNotificationInfo()?.Id, game.Manager.GetOpenedNotificationData()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_clears_the_banner_and_opens_it_when_the_click_was_on_it(bool onBanner)
    {
        game.Launch();
        TolvaneOrvikSDK.RemoteConfig.SetLoadingCompleted();
        // Fails the test if the event is raised, because a notification that falls due in the
        // background does not count as delivered in the game.
        game.Manager.OnLocalNotificationDelivered += _ => Assert.Fail("The game was in the background.");
        SendAndWait(meanwhile: game.Leave);

        // The pointer has to be in place before the focus returns, since its position then decides
        // whether the banner was clicked. The middle of the screen is the case beside the banner.
        game.Host.Move(onBanner ? UiProbe.Aim(Banner!) : Screen.Size / 2);
        game.Return();
        game.Host.Step();

        Assert.Null(Banner);
        Assert.Equal(onBanner, game.Manager.IsAppOpenedUsingNotification());
    }

    [Fact]
    public void A_refused_permission_lasts_until_it_is_given_in_the_settings()
    {
        game.Launch(_ => game.Center.PermissionRequest.Outcome = Outcome.Fail);
        // Nothing scripts a refusal for this launch, so Denied has to come from what the first
        // launch left in the data folder.
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        Assert.Equal(PermissionStatus.Denied, game.Manager.PermissionStatus);
        SendAndWait();
        Assert.Null(Banner);

        game.Manager.OpenNotificationSettings();
        game.Host.Run(0.5f);
        Assert.Empty(new[] { "Notifications", "Show banners", "OK" }.Except(UiProbe.VisibleTexts()));
        game.Host.Tap(UiProbe.Visible<Switch>().Single());
        game.Host.Tap(UiProbe.Visible<ChunkyButton>().Single());
        SendAndWait();

        Assert.NotNull(Banner);
    }

    [Fact]
    public void Dismissing_the_newest_banner_brings_back_the_one_under_it_and_switching_off_takes_every_one_away()
    {
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        int gift = game.Send("Gift", Clock.Now.AddSeconds(1));
        int news = game.Send("News", Clock.Now.AddSeconds(2));
        game.Host.Run(3);
        Assert.Equal([gift, news], game.Center.Displayed.Select(posted => posted.Id));
        // Both are displayed, but News came last and covers Gift, so no Gift label is visible
        // until News is dismissed.
        Assert.Null(Banner);

        game.Manager.DismissNotification(news);
        game.Host.Step();

        Assert.Equal([gift], game.Center.Displayed.Select(posted => posted.Id));
        Assert.NotNull(Banner);

        game.Manager.IsEnabled = false;
        game.Host.Step();
        Assert.Empty(game.Center.Displayed);
        Assert.Null(Banner);
    }

    [Fact]
    public void A_channel_registered_again_replaces_the_old_one_and_outlives_a_restart()
    {
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        game.Manager.SubscribeNotificationChannels([new GameNotificationChannel("news", "News", "What is new")]);
        game.Manager.SubscribeNotificationChannels(
            [new GameNotificationChannel("news", "News", "What is new", GameNotificationChannel.NotificationStyle.None)]);

        // No channel is registered after this restart. The one found below comes from the data
        // folder, and its importance of None shows that the second registration won.
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        game.Manager.SendNotification("News", "Body", seconds: 1, data: null, channelId: "news");
        game.Host.Run(2);

        Assert.Equal(Importance.None, game.Center.FindChannel("news")?.Importance);
        Assert.Empty(game.Center.Displayed);
    }

    /// <summary>
    /// The counts include the preference "[", which is not valid JSON either. A record cut short or
    /// with a null list costs one error more than lists that merely hold null entries.
    /// </summary>
    [Theory]
    [InlineData("{ \"Schedule\": 3", 2)]
    [InlineData("{ \"Channels\": null }", 2)]
    [InlineData("{ \"Channels\": [null], \"Schedule\": [null] }", 1)]
    public void Damaged_records_are_logged_and_notifications_go_on(string record, int errors)
    {
        game.Launch(_ => File.WriteAllText(DataFolder.PathOf("notification-center.json"), record));
        Preferences.SetString("QuarnLocalNotification_LastNotification", "[");

        Assert.Null(game.Manager.GetLastNotificationInfo());
        SendAndWait(meanwhile: game.Leave);

        Assert.Equal(errors, game.Host.Logs.Count(entry => entry.Severity == LogSeverity.Error));
        Assert.NotNull(Banner);
    }

    /// <summary>
    /// Sends Gift for 3 seconds ahead, runs meanwhile once it is scheduled, and checks at 2.9
    /// seconds that no banner shows yet. It returns the id at 3.9 seconds and leaves the outcome to
    /// the caller. A Gift banner still visible from before would fail the check.
    /// </summary>
    private int SendAndWait(int? badge = null, Action? meanwhile = null)
    {
        int id = game.Send("Gift", Clock.Now.AddSeconds(3), badge: badge);
        meanwhile?.Invoke();
        game.Host.Run(2.9f);
        Assert.Null(Banner);
        game.Host.Run(1);
        return id;
    }
}
