/*
 * Boots the whole game with a remote config file in its data folder and checks which values it
 * ends up using. The file is written in the arrange step, before the scene is built, and the test
 * then runs until loading is complete. One test covers a fetch that works, stalls or brings
 * unreadable text; the other covers single numbers in and out of range.
 */
using System.Globalization;
using TolvaneOrvik.Core;
using Vaultplay.Race;
using Vaultplay.Services.Backend;

namespace Vaultplay.Game.Tests;

public sealed class RemoteBootTests
{
    [Theory]
    [InlineData("""{ "InterstitialCooldown": 60, "BackgroundType": 2 }""", null, 60)]
    [InlineData("""{ "InterstitialCooldown": 60, "BackgroundType": 2 }""", FetchOutcome.Stalled, 15)]
    [InlineData("not JSON", null, 15)]
    public void The_game_loads_on_fetched_values_or_else_on_its_own(string file, FetchOutcome? mishap, float cooldown)
    {
        using var game = TestGame.Booting(() => File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), file));
        game.Services.RemoteConfig.Next = mishap;

        // A stalled fetch completes only by its timeout, so the wait has to be longer than that.
        game.RunUntil(() => TolvaneOrvikSDK.RemoteConfig.IsLoadingCompleted, LocalRemoteConfig.TimeoutSeconds + 5);

        Assert.Equal(cooldown, TolvaneOrvikSDK.Ads.InterstitialCooldown);
        // The stalled case has a good file too, so the file alone does not tell whether its values
        // arrived.
        bool fetched = mishap is null && cooldown == 60;
        // The fetched background type shows the gradient plane and the game's own shows the tiled
        // one, never both.
        Assert.Equal((fetched, !fetched), (ThemeManager.instance!.bgPlaneGradinet.Active, ThemeManager.instance.bgPlaneTileTexture.Active));
        Assert.DoesNotContain(game.Host.Logs, entry => entry.Message.Contains("value is not valid"));
    }

    [Theory]
    [InlineData("TournamentMatchLapCount", "12", "12")]
    [InlineData("TournamentMatchLapCount", "0", "3")]
    [InlineData("TournamentMatchLapCount", "100", "100")]
    [InlineData("TournamentMatchLapCount", "101", "3")]
    [InlineData("TournamentMatchLapCount", "2147483647", "3")]
    [InlineData("LapCountOnBonus", "-3", "2")]
    [InlineData("NoThanksButtonDelay", "45", "45")]
    [InlineData("NoThanksButtonDelay", "0", "0")]
    [InlineData("NoThanksButtonDelay", "-1", "2")]
    [InlineData("PopupTimeNew", "40.5", "40.5")]
    [InlineData("PopupTimeNew", "600", "600")]
    [InlineData("PopupTimeNew", "1000", "3")]
    [InlineData("CameraDistance", "150", "150")]
    [InlineData("CameraDistance", "600", "30")]
    [InlineData("CameraDistance", "0", "30")]
    [InlineData("CameraDistance", "-20", "30")]
    public void Remote_numbers_stay_as_sent_unless_the_game_cannot_work_with_them(string key, string sent, string used)
    {
        // The number goes in without quotes, as in { "CameraDistance": 150 }.
        using var game = TestGame.Booting(
            () => File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), $$"""{ "{{key}}": {{sent}} }"""));

        game.RunUntil(() => TolvaneOrvikSDK.RemoteConfig.IsLoadingCompleted);

        // The key is also the name of a public static field, so renaming that field breaks this
        // lookup.
        object? value = typeof(RemoteConfigs).GetField(key)!.GetValue(null);
        // The invariant culture keeps 40.5 from being written with a comma on some machines.
        Assert.Equal(used, Convert.ToString(value, CultureInfo.InvariantCulture));
        string[] refusals = [.. game.Host.Logs.Select(entry => entry.Message).Where(line => line.StartsWith("Remote key "))];
        // A replaced number must be logged exactly once, and an accepted one not at all. For the
        // lap count, 100 passes in silence while 101 becomes 3 with one line.
        Assert.Equal(sent == used ? [] : [$"Remote key {key} cannot be {sent}; the game uses {used}"], refusals);
    }
}
