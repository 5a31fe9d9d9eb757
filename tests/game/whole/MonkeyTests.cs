using Vaultplay.Consent;
using Vaultplay.Meta;
using Vaultplay.Race;

namespace Vaultplay.Game.Tests;

public sealed class MonkeyTests
{
    private const int FramesPerSeed = 25_000;

    public static TheoryData<int> Seeds => Soak.Seeds(4);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_a_monkey_does_breaks_the_game(int seed)
    {
        using TestGame game = TestGame.Booting(() => Arrange(seed), new HostOptions { Seed = seed });
        var monkey = new Monkey(game, seed);

        monkey.PlayUntil(() => Time.FrameCount >= FramesPerSeed && monkey.RacesBegun > 0);
    }

    /// <summary>Starts just short of another part of the game each time: first launch, chests, bonus level, cups.</summary>
    private static void Arrange(int seed)
    {
        (RemoteConfigs.DailyLoginOn, RemoteConfigs.GiftFrequency) = (true, 1);

        // Short races against weak bots leave more of the time for the screens, and for the rewards of a win.
        (RemoteConfigs.LevelInfo, RemoteConfigs.BR_PlayerCount, RemoteConfigs.TournamentMatchLapCount) = ("{}", 2, 1);
        RemoteConfigs.AIMaxValue = 10;
        RemoteConfigs.ClassicModeOn = seed % 5 == 0;
        RemoteConfigs.PassLevelGoldCount = seed % 3 == 0 ? 150 : RemoteConfigs.PassLevelGoldCount;
        SeasonManager.CurrentSeason = (seed % 4) switch { 1 => 1, 2 => 2, 3 => 4, _ => 50 };
        if (SeasonManager.CurrentSeason == 1)
        {
            Preferences.Delete(UserConsentManager.PlayerPrefsConsentKey);
        }
    }
}
