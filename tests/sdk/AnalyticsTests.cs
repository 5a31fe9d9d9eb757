/*
 * Checks what the analytics manager records, from the naming and timing of level events to the
 * text of the line written to disk. Events are logged through the static manager and read back
 * from the host's event list or from the file in the data folder. Other tests make a service start
 * late, fail to start or lose its place to write, and check that logging carries on and that
 * failures are reported a fixed number of times.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.Analytics;
using TolvaneOrvik.Production.FacebookCoreModule;
using Vaultplay.Services;
using Vaultplay.Services.Notifications;

namespace Vaultplay.Sdk.Tests;

public sealed class AnalyticsTests
{
    private static AnalyticsManager Analytics => TolvaneOrvikSDK.Analytics;

    /// <summary>
    /// Names lose their spaces and get an underscore before an inner capital: "Map 12" becomes
    /// map12, "Last Lap" last_lap and "BonusLevel" bonus_level.
    /// </summary>
    [Fact]
    public void Levels_and_stages_are_timed_counted_and_named_in_snake_case()
    {
        using SdkHost sdk = WithoutBanner();

        Analytics.LogLevelEvent(3, "Map 12", true, "BonusLevel", 9, LevelStatus.Start);
        Assert.Equal(1, Preferences.GetInt("Level_Count"));
        sdk.Host.Run(40);
        Analytics.LogStageEvent(2, "Last Lap", 5, LevelStatus.Start);
        // Times are cut to whole seconds, not rounded: the stage lasts 2.9 seconds and reports 2,
        // the level lasts 40 + 2.9 = 42.9 and reports 42.
        sdk.Host.Run(2.9f);
        Analytics.LogStageEvent(2, "Last Lap", 5, LevelStatus.Finish, LevelFinishResult.Win);
        // The finish differs from the start in name, randomness and type to show that these come
        // from the call itself; only the time depends on the start.
        Analytics.LogLevelEvent(
            3, "11", false, "normal_level", 9, LevelStatus.Finish, LevelFinishResult.GameClosed, [("own", 1)]);

        Assert.Equal(
            [
                "level_start level_number=3 level_name=map12 level_count=9 level_random=true level_type=bonus_level",
                "stage_start stage_number=2 stage_name=last_lap stage_count=5",
                "stage_finish stage_number=2 stage_name=last_lap stage_count=5 time=2 result=win",
                "level_finish level_number=3 level_name=11 level_count=9 level_random=false level_type=normal_level"
                    + " time=42 result=game_closed own=1",
            ],
            sdk.Events);
        // Finishing clears both started flags but leaves the stored count at 1, as only a start
        // raises it.
        Assert.Equal((1, false, false), (Preferences.GetInt("Level_Count"), Analytics.LevelStarted, Analytics.StageStarted));
    }

    [Fact]
    public void Numbers_reach_the_file_as_numbers_and_all_else_as_text()
    {
        using SdkHost sdk = WithoutBanner();

        Analytics.LogGenericEventWithValue(
            "mixed", 0.5f, [("a", 1), ("b", 2L), ("c", true), ("d", null), ("e", "7"), ("f", double.NaN)]);
        // An empty parameter list is refused, and the next event is meant for another platform, so
        // neither may add a line to the file.
        Analytics.LogGenericEventWithParams("refused", []);
        Analytics.LogGenericEvent("elsewhere", AnalyticPlatform.Facebook);

        // Only the end of the line is compared, as other fields come before the event name. NaN
        // has no JSON number form and so is written as text, and the separate value follows the
        // parameters.
        Assert.EndsWith(
            """
            "event":"mixed","parameters":{"a":1,"b":2,"c":"True","d":"null","e":"7","f":"NaN","value":0.5}}
            """,
            Assert.Single(File.ReadAllLines(DataFolder.PathOf("analytics.jsonl"))));
    }

    [Fact]
    public void A_consent_given_while_the_backend_is_still_starting_switches_collection_on_once_it_has()
    {
        using SdkHost sdk = SdkHost.Started(services => services.Backend.DependencyCheck.Delay = 0.5f);
        // Lets the delayed dependency check end. Collection must then be switched on by the
        // consent given earlier, without a second request.
        sdk.Host.Run(0.5f);

        Analytics.LogGenericEvent("counted");

        Assert.Equal(["counted"], sdk.Events);
    }

    [Fact]
    public void A_social_network_that_fails_to_start_leaves_the_other_adapter_working()
    {
        using var sdk = SdkHost.Started(services => services.Social.Starting.Outcome = Outcome.Fail);

        Analytics.LogGenericEvent("still_here");

        Assert.False(Analytics.GetAnalyticsPlatform(AnalyticPlatform.Facebook)!.IsInitialized);
        Assert.Equal(2, sdk.TimesLogged("failed to initialize SDK."));
        Assert.Equal("still_here", sdk.Events[^1]);

        // A failed start is not final: once the service can start, a new call to initialize
        // reports success.
        sdk.Services.Social.Starting.Outcome = Outcome.Succeed;
        var retried = new List<bool>();
        FacebookSDKController.Initialize(true, retried.Add);
        sdk.Settle();
        Assert.Equal([true], retried);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_once_for_each_file()
    {
        using SdkHost sdk = SdkHost.Started(_ =>
        {
            // A directory that bears the name of a file makes writing that file fail. The
            // notification file is blocked through its temporary name, which is written first.
            Directory.CreateDirectory(DataFolder.PathOf("analytics.jsonl"));
            Directory.CreateDirectory(DataFolder.PathOf("notification-center.json.tmp"));
        });

        // Three rounds make both writes fail repeatedly, so a count of one proves that later
        // failures of the same file stay quiet.
        for (int i = 0; i < 3; i++)
        {
            Analytics.LogGenericEvent("unkept");
            sdk.Services.Notifications.Send(new SystemNotification("Later", "", Clock.Now.AddHours(1)), "channel_id");
        }

        Assert.Equal(1, sdk.TimesLogged("Could not write analytics.jsonl"));
        Assert.Equal(1, sdk.TimesLogged("notification-center.json could not be saved"));
    }

    /// <summary>
    /// Keeps the automatic banner out of tests that compare the whole event list or the whole file.
    /// </summary>
    private static SdkHost WithoutBanner() => SdkHost.Started(_ => TolvaneOrvikSDK.Settings.isAutoShowBanner = false);
}
