/*
 * Checks how remote values reach the static fields of a configuration class, and that the game is
 * always released from its loading wait. A test writes the remote file into the data folder, picks
 * a fetch outcome, and lets a helper collect the reports of ended fetches while time runs. Fields
 * keep their defaults, such as 7 for the count, unless a fetched value is activated. Tests with a
 * lasting folder launch twice, because values fetched in one run can take effect in the next.
 */
using System.Globalization;
using System.Text.Json;
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.RemoteConfig;
using Vaultplay.Services;
using Vaultplay.Services.Backend;

namespace Vaultplay.Sdk.Tests;

public sealed class RemoteConfigTests
{
    private const string NineCounts = """{ "Count": 9 }""";

    private static RemoteConfigManager RemoteConfig => TolvaneOrvikSDK.RemoteConfig;

    /// <summary>
    /// A null outcome leaves the fetch to succeed, so the count becomes 9; each failure keeps the
    /// default of 7 and logs its own message.
    /// </summary>
    [Theory]
    [InlineData(null, 9, "remote data loaded and ready")]
    [InlineData(FetchOutcome.Error, 7, "fetch failed for unknown reason!")]
    [InlineData(FetchOutcome.Throttled, 7, "fetch throttled until")]
    [InlineData(FetchOutcome.Cancelled, 7, "fetch canceled.")]
    [InlineData(FetchOutcome.Stalled, 7, "latest fetch call still pending.")]
    [InlineData(FetchOutcome.ActivationFails, 7, "activation failed!")]
    public void Every_fetch_outcome_opens_the_boot_gate_once(FetchOutcome? outcome, int count, string logged)
    {
        using SdkHost sdk = Fetching(NineCounts, services => services.RemoteConfig.Next = outcome);

        // One second beyond the timeout is needed for the stalled fetch, which ends only then.
        Assert.Equal([true], ReportsWithin(sdk, LocalRemoteConfig.TimeoutSeconds + 1));
        Assert.Equal((count, 1), (TestRemoteConfigs.Count, sdk.TimesLogged(logged)));
        // The file does not mention this key, so it keeps its default even when the fetch
        // succeeds.
        Assert.Equal([true, false], TestRemoteConfigs.Switches);
    }

    [Fact]
    public void A_backend_that_cannot_start_opens_the_gate_and_collects_nothing()
    {
        using SdkHost sdk = Fetching(NineCounts, services => services.Backend.DependencyCheck.Outcome = Outcome.Fail);

        Assert.Equal([true], ReportsWithin(sdk, 1));
        Assert.Equal(7, TestRemoteConfigs.Count);
        Assert.Empty(sdk.Events);
    }

    /// <summary>
    /// The cases are a missing file, an empty one, JSON that is not an object, a broken object, an
    /// unpaired surrogate, and a file that is too long.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "Count": 1, """)]
    [InlineData("""{ "Count": 1, "Words": "\ud800" }""")]
    [InlineData("huge")]
    public void An_unusable_file_fails_the_fetch_and_the_values_of_the_last_run_hold(string? file)
    {
        using var folder = new LastingFolder();
        string path = folder.PathOf(LocalRemoteConfig.FileName);
        File.WriteAllText(path, NineCounts);
        // The first run fetches and activates 9. The expected 9 later on can then only come from
        // that run, as the default is 7 and the bad files say 1.
        SdkHost.Started(dataFolder: folder.Path).Dispose();
        File.Delete(path);
        if (file is not null)
        {
            // Spaces after valid JSON change nothing but the length, so the size alone, one byte
            // over the limit, causes the refusal.
            File.WriteAllText(path, file == "huge" ? """{ "Count": 1 }""".PadRight(LocalRemoteConfig.MaxFileBytes + 1) : file);
        }

        using var sdk = new SdkHost(dataFolder: folder.Path);

        Assert.Equal([true], ReportsWithin(sdk, 1));
        Assert.Equal((FetchStatus.Failure, 9), (sdk.Services.RemoteConfig.Info.Status, TestRemoteConfigs.Count));
    }

    /// <summary>
    /// The last column tells whether the value is accepted without a complaint. Null is accepted
    /// and keeps the default. Lists are split at underscores and their items trimmed, but one empty
    /// item, as in "1__2", refuses the whole list. Days must be one exact name or a number,
    /// although the platform's own enum parser would also take surrounding spaces and lists with
    /// commas.
    /// </summary>
    [Theory]
    [InlineData("Switch", "false", "false", true)]
    [InlineData("Switch", "0", "false", true)]
    [InlineData("Switch", "true", "true", true)]
    [InlineData("Switch", "\"perhaps\"", "true", false)]
    [InlineData("Count", "\"abc\"", "7", false)]
    [InlineData("Count", "4000000000", "7", false)]
    [InlineData("Count", "null", "7", true)]
    [InlineData("Speed", "12.5", "12.5", true)]
    [InlineData("Speed", "\"12,5\"", "1.5", false)]
    [InlineData("Speed", "\"NaN\"", "1.5", false)]
    [InlineData("Precise", "\"1e-3\"", "0.001", true)]
    [InlineData("Words", "{}", "\"{}\"", true)]
    [InlineData("Day", "\"Friday\"", "5", true)]
    [InlineData("Day", "3", "3", true)]
    [InlineData("Day", "\"friday\"", "1", false)]
    [InlineData("Day", "\"Monday, Tuesday\"", "1", false)]
    [InlineData("Day", "\" Friday\"", "1", false)]
    [InlineData("Switches", "\"1_ 0 _2\"", "[true,false,false]", true)]
    [InlineData("Counts", "\"1__2\"", "[1,2,3]", false)]
    [InlineData("Counts", "\"\"", "[]", true)]
    [InlineData("Speeds", "\"0.25_2\"", "[0.25,2]", true)]
    [InlineData("Names", "null", """["a","b"]""", true)]
    public void A_value_is_read_by_its_keys_type_in_any_language_and_a_bad_one_harms_no_other(
        string key, string remote, string expected, bool valid)
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        // A decimal comma in the current culture would let "12,5" through and misread "1e-3" or
        // 12.5 if parsing depended on the player's language.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            using SdkHost sdk = Fetching($$"""{ "{{key}}": {{remote}}, "Big": 4000000000 }""");
            sdk.Settle();

            Assert.Equal(expected, JsonSerializer.Serialize(typeof(TestRemoteConfigs).GetField(key)!.GetValue(null)));
            Assert.Equal(4000000000, TestRemoteConfigs.Big);
            Assert.Equal(valid ? 0 : 1, sdk.TimesLogged("value is not valid"));
            // A refused value must not break its log message over several lines.
            Assert.DoesNotContain(sdk.Host.Logs, entry => entry.Message.Contains("not valid") && entry.Message.Contains('\n'));
        }
        finally
        {
            // Restored even after a failed assertion, so that the comma does not leak into other
            // tests on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Values_that_arrive_after_loading_wait_for_the_next_launch()
    {
        using var folder = new LastingFolder();
        File.WriteAllText(folder.PathOf(LocalRemoteConfig.FileName), NineCounts);
        using (var late = SdkHost.Started(services => services.RemoteConfig.FetchDelay = 5, folder.Path))
        {
            // Ends the loading phase while the fetch still has seconds to go. The report then says
            // false and the new values are stored but not applied.
            RemoteConfig.SetLoadingCompleted();

            Assert.Equal([false], ReportsWithin(late, 13));
            Assert.Equal((7, 0), (TestRemoteConfigs.Count, late.TimesLogged("Loading completed flag not set")));
        }

        // This fetch fails, so the 9 must come from the values stored by the run before. Loading
        // is not marked as completed here, which brings the warning that the first run avoided.
        using var next = SdkHost.Started(services => services.RemoteConfig.Next = FetchOutcome.Error, folder.Path);
        next.Host.Run(13);
        Assert.Equal((9, 1), (TestRemoteConfigs.Count, next.TimesLogged("Loading completed flag not set")));
    }

    private static SdkHost Fetching(string file, Action<LocalServices>? arrange = null) => new(services =>
    {
        // Written in the arranging callback, when the data folder is already known and the SDK has
        // not yet read the file.
        File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), file);
        arrange?.Invoke(services);
    });

    /// <summary>Whether the game was still loading, for each report of an ended fetch.</summary>
    private static List<bool> ReportsWithin(SdkHost sdk, float seconds)
    {
        var reports = new List<bool>();
        // The handler misses a fetch that has already ended, so this must be called before the
        // host has run that far.
        RemoteConfig.OnRemoteFetched += (isInLoading, _) => reports.Add(isInLoading);
        sdk.Host.Run(seconds);
        // The flag means that the fetch has ended, and is set after a failure too.
        Assert.True(RemoteConfig.IsRemoteFetched);
        return reports;
    }
}
