/*
 * Follows one player from the first launch through purchases, restarts, a cup and a long run of
 * seasons, all in one test and one data folder. Career does the playing, and the test checks
 * between its steps that gold, season and shirt are kept. From season 10 on it also compares the
 * number of static event handlers with a baseline, which shows up screens that subscribe again on
 * each visit.
 */
using System.Reflection;
using GameUI;
using Vaultplay.Meta;
using Vaultplay.Race;
using Xunit.Abstractions;

namespace Vaultplay.Game.Tests;

public sealed class CareerTests(ITestOutputHelper output) : IDisposable
{
    private const int StripedShirt = 1;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");

    /// <summary>
    /// A SOAK factor above 1 lengthens the run from 13 seasons to 85. The size of the factor makes
    /// no further difference.
    /// </summary>
    private static int LastSeason => Soak.Factor > 1 ? 85 : 13;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_career_from_the_first_launch_past_season_twelve()
    {
        using var career = new Career(folder.FullName);
        career.Launch();
        career.PlayToSeason(3);
        // Read right before the purchase, so that gold won in races does not count towards the
        // 1000.
        int gold = career.Game.Gold;
        career.BuyGoldPack();
        Assert.Equal(gold + 1000, career.Game.Gold);

        career.Launch();
        career.BuyShirt(StripedShirt);
        career.PlayToSeason(6);

        career.Launch();
        Assert.Equal(6, SeasonManager.CurrentSeason);
        Assert.True(StoreManager.Instance!.GetItemWithData(StoreItemType.Tshirt, StripedShirt)!.IsOwned);
        career.PlayToSeason(10);
        // Taken before the cup, so handlers left behind by the cup screens would show in the loop
        // below.
        int handlers = CountHandlers();
        career.WinCup();
        Assert.Equal(1, Preferences.GetInt("TourWin0"));

        for (int season = 11; season <= LastSeason; season++)
        {
            career.PlayToSeason(season);
            Report();
            Assert.Equal(handlers, CountHandlers());
        }

        output.WriteLine(string.Join(", ", career.Met));
        // The first set is the required minimum: the career may meet more than these, but must
        // meet each of them.
        Assert.Superset(
            new HashSet<string> { "win", "loss", "bonus level", "chest", "dance gift", "daily reward", "offer", "new cup" },
            career.Met.Keys.ToHashSet());
        Assert.Empty(career.Errors);
    }

    /// <summary>Everyone who listens to a static event of the game. A screen that joins twice makes this grow.</summary>
    private static int CountHandlers() => typeof(GameManager).Assembly.GetTypes()
        .Where(type => type.IsPublic)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// Passing true forces a collection first, so the memory figure leaves out garbage that was
    /// waiting to be freed.
    /// </summary>
    private void Report() => output.WriteLine(
        $"season {SeasonManager.CurrentSeason}: frame {Time.FrameCount}, {GC.GetTotalMemory(true) / 1e6:0.0} MB, "
        + $"{CountHandlers()} handlers, "
        + $"{Scene.Roots.Sum(root => root.SelfAndDescendants().Count())} objects");
}
