using TolvaneOrvik.Core;
using Vaultplay.Services.Backend;

namespace Vaultplay.Game.Tests;

public sealed class RemoteBootTests
{
    [Theory]
    [InlineData("""{ "InterstitialCooldown": 60 }""", null, 60)]
    [InlineData("""{ "InterstitialCooldown": 60 }""", FetchOutcome.Stalled, 15)]
    [InlineData("not JSON", null, 15)]
    public void The_game_loads_on_fetched_values_or_else_on_its_own(string file, FetchOutcome? mishap, float cooldown)
    {
        using var game = TestGame.Booting(() => File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), file));
        game.Services.RemoteConfig.Next = mishap;

        game.RunUntil(() => TolvaneOrvikSDK.RemoteConfig.IsLoadingCompleted, LocalRemoteConfig.TimeoutSeconds + 5);

        Assert.Equal(cooldown, TolvaneOrvikSDK.Ads.InterstitialCooldown);
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Contains("value is not valid"));
    }
}
