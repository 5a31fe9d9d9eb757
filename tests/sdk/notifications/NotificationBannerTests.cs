using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Notification;
using Vaultplay.Engine.UI;
using Vaultplay.Services;

namespace Vaultplay.Sdk.Tests;

public sealed class NotificationBannerTests : IDisposable
{
    private readonly NotifyingGame game = new();

    private static Label? Banner => UiProbe.Visible<Label>().SingleOrDefault(label => label.Text == "Gift");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_notification_due_in_the_game_is_delivered_as_a_banner_that_can_be_tapped()
    {
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        List<int?> delivered = [];
        game.Manager.OnLocalNotificationDelivered += info => delivered.Add(info.Id);
        int id = SendAndWait();
        Assert.Equal([id], delivered);

        game.Host.Tap(Banner!);
        game.Manager.RequestSaveLastNotification();

        Assert.Null(Banner);
        Assert.Equal((id, "Gift data"), (game.Manager.GetLastNotificationInfo()?.Id, game.Manager.GetOpenedNotificationData()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_clears_the_banner_and_opens_it_when_the_click_was_on_it(bool onBanner)
    {
        game.Launch();
        TolvaneOrvikSDK.RemoteConfig.SetLoadingCompleted();
        game.Manager.OnLocalNotificationDelivered += _ => Assert.Fail("The game was in the background.");
        SendAndWait(meanwhile: game.Leave);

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
        game.Launch(settings => settings.notificationMode = OperatingMode.NoQueue);
        Assert.Equal(PermissionStatus.Denied, game.Manager.PermissionStatus);
        SendAndWait();
        Assert.Null(Banner);

        game.Manager.OpenNotificationSettings();
        game.Host.Run(0.5f);
        game.Host.Tap(UiProbe.Visible<Switch>().Single());
        game.Host.Tap(UiProbe.Visible<ChunkyButton>().Single());
        SendAndWait();

        Assert.NotNull(Banner);
    }

    [Fact]
    public void Damaged_records_are_logged_and_notifications_go_on()
    {
        game.Launch(_ => File.WriteAllText(DataFolder.PathOf("notification-center.json"), "{ \"Schedule\": 3"));
        Preferences.SetString("QuarnLocalNotification_LastNotification", "[");

        Assert.Null(game.Manager.GetLastNotificationInfo());
        SendAndWait(meanwhile: game.Leave);

        Assert.Equal(2, game.Host.Logs.Count(entry => entry.Severity == LogSeverity.Error));
        Assert.NotNull(Banner);
    }

    private int SendAndWait(Action? meanwhile = null)
    {
        int id = game.Send("Gift", Clock.Now.AddSeconds(3));
        meanwhile?.Invoke();
        game.Host.Run(2.9f);
        Assert.Null(Banner);
        game.Host.Run(1);
        return id;
    }
}
