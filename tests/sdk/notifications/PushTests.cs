/*
 * Checks push messaging through NotifyingGame, which holds the game, its manager, the local push
 * service and the host that drives frames. Each test launches the game, acts on the manager or on
 * Push, and steps the host before it looks, because a delivered message reaches the listeners on a
 * host frame and not inside Deliver. Delays and failures of the start-up requests are set in the
 * callback given to Launch, as the requests are under way once it returns.
 */
using TolvaneOrvik.Core.Notification;
using Vaultplay.Services;
using Vaultplay.Services.Push;

namespace Vaultplay.Sdk.Tests;

public sealed class PushTests : IDisposable
{
    private static readonly PushMessage Offer = new()
    {
        Data = new Dictionary<string, string> { ["gold"] = "50", ["cup"] = "2" },
        Notification = new PushNotification("Sale", "Today only", "news"),
        From = "shop",
    };

    private readonly NotifyingGame game = new();

    private LocalPushMessaging Push => game.Services.Push;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_message_from_another_thread_arrives_once_on_the_main_one_however_often_permission_is_confirmed()
    {
        game.Launch();
        List<PermissionStatus> answers = [];
        game.Manager.OnPermissionChanged += answers.Add;
        game.Manager.RequestPermission();
        List<(int Entries, bool AlreadyStored)> seen = [];
        game.Manager.OnMessageReceived += data => seen.Add((data.Count, game.Manager.RemotePushData is not null));

        // The copy keeps the shared Offer unchanged when gold is overwritten below. That write
        // comes after the delivery, and RemotePushData must still read 50.
        var sent = new Dictionary<string, string>(Offer.Data);
        var sender = new Thread(() => Push.Deliver(Offer with { Data = sent }));
        sender.Start();
        sender.Join();
        // A message without data or a notification raises no event, so two deliveries leave one
        // entry in seen.
        Push.Deliver(new PushMessage());
        Assert.Empty(seen);
        game.Host.Step();
        sent["gold"] = "0";

        // The false shows the order: listeners run before RemotePushData is set, so a handler has
        // to use its argument and not the property.
        Assert.Equal([(2, false)], seen);
        Assert.Equal([PermissionStatus.Authorized], answers);
        Assert.Equal("50", game.Manager.RemotePushData!["gold"]);
        Assert.True(game.Logged(
            "Title: Sale\nBody: Today only\nAndroid channel_id: news\nFrom: shop\nData:\n   gold : 50   cup : 2"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void Listening_starts_when_both_the_permission_and_the_backend_are_there(float permissionDelay, float backendDelay)
    {
        game.Launch(_ =>
            (game.Center.PermissionRequest.Delay, game.Services.Backend.DependencyCheck.Delay) = (permissionDelay, backendDelay));
        Assert.Null(game.Manager.RegistrationToken);

        // Long enough for the slower of the two, which takes 1 second in either case.
        game.Host.Run(1.2f);

        Assert.Equal(Push.Token, game.Manager.RegistrationToken);
    }

    [Fact]
    public void The_log_shows_only_the_end_of_a_token()
    {
        game.Launch();
        List<string> tokens = [];
        game.Manager.OnTokenReceived += tokens.Add;

        Push.RenewToken("secret-token-WXYZ");
        game.Host.Step();

        Assert.Equal(["secret-token-WXYZ"], tokens);
        // Four asterisks and the last four characters are logged, while listeners get the whole
        // token.
        Assert.True(game.Logged("GetTokenAsync Token: ****0001") && game.Logged("Registration Token: ****WXYZ"));
        Assert.False(game.Logged("-token-"));
    }

    [Fact]
    public void Channels_become_topics_and_refusals_are_logged()
    {
        game.Launch(_ => Push.TokenRequest.Outcome = Outcome.Fail);
        Assert.Null(game.Manager.RegistrationToken);

        game.Manager.SubscribeNotificationChannels(
            [new("news", "News", ""), new("cup_2-gold.daily", "Cups", ""), new("no blanks", "Bad", ""), new("", "Nameless", "")]);
        game.Host.Step(2);
        Assert.Equal(["cup_2-gold.daily", "news"], Push.Topics.Order());
        Assert.True(game.Logged("SubscribeAsync_news completed"));
        // The name with a blank and the empty name are refused; digits, underscore, hyphen and dot
        // pass.
        Assert.Equal(2, game.Host.Logs.Count(entry => entry.Message.Contains("Error.InvalidTopicName: ")));

        game.Manager.UnsubscribeNotificationChannels(["news"]);
        game.Host.Step(2);
        Assert.Equal(["cup_2-gold.daily"], Push.Topics);
        Assert.Null(game.Center.FindChannel("news"));
    }
}
