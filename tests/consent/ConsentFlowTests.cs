/*
 * Plays the consent window, the platform's consent form and the privacy options in a headless
 * game, and checks the manager's answers, the log and the stored preferences. A test changes
 * settings first, launches, then taps and steps frames. Launching the same ConsentGame again
 * stands for a restart: the data folder is kept, but Confirmations and Cmp start afresh, so their
 * counts belong to the latest launch. The connectivity probe goes to a loopback server, whose
 * reply decides whether the form step can go on.
 */
using Vaultplay.Engine.UI;
using Vaultplay.Services;
using Vaultplay.Services.Consent;
using static Vaultplay.Consent.Tests.ProbeServer;

namespace Vaultplay.Consent.Tests;

public sealed class ConsentFlowTests : IDisposable
{
    private readonly ProbeServer server = new();
    private readonly ConsentGame game = new();

    /// <summary>
    /// The server's port is known only once it listens, so the address goes into the settings here,
    /// before a launch writes them out.
    /// </summary>
    public ConsentFlowTests() => game.Settings["probeAddress"] = server.Address;

    public void Dispose()
    {
        // The game goes first, so the probe still has its listener while the host closes.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_window_comes_back_until_it_is_accepted_and_then_never_again()
    {
        game.Launch();
        game.Tap(game.Window!._termsButton);
        game.Tap(game.Window._privacyButton);
        // Comparing only the last segment of each link leaves the sites that the settings point to
        // free to change.
        Assert.Equal(["terms", "privacy"], game.Host.Platform.OpenedLinks.Select(link => link.Segments[^1]));
        // Reading the links is not an answer: nothing is confirmed and no consent is stored.
        Assert.Equal((0, false), (game.Confirmations, game.Manager.HasUserConsent));

        game.Launch();
        // The reload happens with the window unanswered. The callback handed over at launch must
        // survive it and run once, after the tap that follows.
        Scene.Reload();
        game.Host.Step();
        game.Accept();
        Assert.Equal((1, true, null), (game.Confirmations, game.Manager.HasUserConsent, game.Window));
        Assert.Contains("\"cons\"", File.ReadAllText(DataFolder.PathOf("prefs.json")));

        game.Launch();
        // Launch set the count back to zero, so the 1 here was counted inside HandleGdpr itself,
        // with no tap and no further frame.
        Assert.Equal((1, true, null), (game.Confirmations, game.Manager.HasUserConsent, game.Window));
        Assert.True(game.Logged("4.3 version initialized!\nGDPR answer was received: True."));
    }

    [Fact]
    public void A_removed_consent_stays_removed_even_when_the_window_is_read_again()
    {
        game.Launch();
        game.Accept();
        game.Manager.RemoveGDPRConsent();
        game.Launch();
        // A removal counts as an answer too, so the next start doesn't ask again.
        Assert.Null(game.Window);

        int answers = 0;
        game.Manager.ShowGdprFromSettings(() => answers++);
        game.Accept();

        // Accepting in the window opened from the settings runs the callback but doesn't give the
        // consent back: the stored value stays at -1.
        Assert.Equal((1, false, -1), (answers, game.Manager.HasUserConsent, Preferences.GetInt("cons")));
    }

    [Fact]
    public void As_shipped_nothing_is_probed_and_the_privacy_options_still_answer()
    {
        // A development launch ignores the step's date, so it is not the calendar that keeps the
        // probe from being sent here.
        game.Launch(development: true);
        game.Accept();

        Assert.False(AskForPrivacyOptions());
        Assert.False(game.Manager.NeedShowCMPButton());
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The rows need a game clock that reads 3 June 2030. A step dated the 3rd has then begun,
    /// while one dated the 4th is off unless the setting or a development launch ignores the date.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, true)]
    [InlineData(4, false, false, false)]
    [InlineData(4, true, false, true)]
    [InlineData(4, false, true, true)]
    public void The_step_waits_for_its_date_unless_that_is_ignored(int dayOfJune, bool ignored, bool development, bool enabled)
    {
        (game.Settings["cmpYear"], game.Settings["cmpMonth"], game.Settings["cmpDay"]) = (2030, 6, dayOfJune);
        (game.Settings["isCmpEnabled"], game.Settings["ignoreCMPDate"]) = (true, ignored);

        game.Launch(development: development);

        Assert.Equal(enabled, game.Manager.IsCMPEnabled());
        Assert.Equal(ignored || development, game.Logged("Settings: CMP date is ignored!"));
    }

    [Fact]
    public void The_form_is_asked_once_and_its_answer_can_be_changed_in_the_options()
    {
        AcceptWithStepOn();
        game.RunUntil(() => game.Cmp.ConsentStatus == CmpConsentStatus.Required);
        // The first window is accepted, yet the game isn't told to start until the form has its
        // answer as well.
        Assert.Equal(0, game.Confirmations);
        game.TapButton("ConsentForm/Consent");
        Assert.Equal((1, 1), (game.Confirmations, Preferences.GetInt("cmpwas")));

        game.Launch();
        // Cmp is new since the launch, so zero updates means that the marked preference alone let
        // this start pass without asking the platform.
        Assert.Equal((1, 0), (game.Confirmations, game.Cmp.UpdatesRequested));
        // The server has kept its requests from both launches, so a single one shows that the
        // second start didn't probe.
        Assert.Equal("HEAD /probe HTTP/1.1", Assert.Single(server.Requests));
        Assert.True(game.Manager.NeedShowCMPButton());
        Assert.True(AskForPrivacyOptions(() =>
        {
            // The switches appear only after the probe has been answered and the form has loaded,
            // hence the wait before the tap.
            game.RunUntil(() => UiProbe.Visible<Switch>().Any());
            game.Tap(UiProbe.Visible<Switch>().First());
            game.TapButton("ConsentForm/Save");
        }));

        game.Settings["isCmpEnabled"] = false;
        game.Launch();
        // Consenting in the form had turned both choices on, and the tap turned the first one off.
        // This Cmp was made by the last launch, so it must have read them from storage.
        Assert.Equal(new ConsentChoices(PersonalisedAds: false, AdMeasurement: true), game.Cmp.Choices);
        Assert.False(game.Manager.NeedShowCMPButton());
    }

    [Theory]
    [InlineData(Reply.NotFound)]
    [InlineData(Reply.HangUp)]
    [InlineData(Reply.Stall)]
    public void Without_a_network_the_step_is_skipped_and_the_game_starts(Reply reply)
    {
        // The reply has to be set before the launch, because the probe may go out as soon as the
        // window is accepted.
        server.Replies = reply;

        AcceptWithStepOn();
        game.RunUntil(() => game.Confirmations == 1);

        Assert.Equal(0, game.Cmp.UpdatesRequested);
        Assert.True(game.Manager.HasUserConsent);
    }

    /// <summary>
    /// An error while updating leaves no mark, so the form is still due at a later start. An error
    /// while loading the form comes after the mark was set.
    /// </summary>
    [Theory]
    [InlineData(true, "Code 2. Message: The consent information could not be fetched.", false)]
    [InlineData(false, "Code 3. Message: The form could not be loaded.", true)]
    public void A_platform_error_is_logged_hides_the_button_and_lets_the_game_start(bool inUpdate, string error, bool marked)
    {
        AcceptWithStepOn(cmp => (inUpdate ? cmp.Updating : cmp.LoadingForm).Outcome = Outcome.Fail);
        game.RunUntil(() => game.Confirmations == 1);

        Assert.True(game.Logged("CMP flow error! " + error));
        Assert.False(game.Manager.NeedShowCMPButton());
        Assert.Equal(marked, Preferences.Has("cmpwas"));
    }

    /// <summary>
    /// Each row spoils one condition and leaves the other two good: the network, the region's need
    /// for consent, then the loading of the form.
    /// </summary>
    [Theory]
    [InlineData(Reply.NotFound, true, Outcome.Succeed)]
    [InlineData(Reply.Found, false, Outcome.Succeed)]
    [InlineData(Reply.Found, true, Outcome.Fail)]
    public void Privacy_options_that_cannot_be_shown_answer_false(Reply reply, bool required, Outcome form)
    {
        server.Replies = reply;
        AcceptWithStepOn(cmp => (cmp.RegionRequiresConsent, cmp.LoadingForm.Outcome) = (required, form));
        // The start's own pass through the step must be over, or it would mix with the one asked
        // for below.
        game.RunUntil(() => game.Confirmations == 1);

        Assert.False(AskForPrivacyOptions());
    }

    [Theory]
    [InlineData("cmpMonth", 13)]
    [InlineData("probeAddress", "file:///etc/hosts")]
    public void Settings_that_make_no_sense_are_refused_on_load(string key, object value)
    {
        // Turning the value into a node keeps its JSON type, so 13 stays a number and the address
        // a string.
        game.Settings[key] = System.Text.Json.JsonSerializer.SerializeToNode(value);

        Assert.Contains(key, Assert.Throws<ContentException>(() => game.Launch()).Message);
    }

    /// <summary>
    /// Returns right after the tap, while the probe may still be under way, so callers go on
    /// stepping frames until the state they need is reached.
    /// </summary>
    private void AcceptWithStepOn(Action<LocalConsentManagement>? script = null)
    {
        game.Settings["isCmpEnabled"] = true;
        game.Launch(script: script);
        game.Accept();
    }

    private bool AskForPrivacyOptions(Action? fillIn = null)
    {
        List<bool> answers = [];
        game.Manager.ShowCMPFromSettings(answers.Add);
        // The answer has to come in a later frame, not from within the call, even when the step is
        // off.
        Assert.Empty(answers);
        fillIn?.Invoke();
        game.RunUntil(() => answers.Count > 0);
        // Five more frames give a second answer the chance to arrive, which Assert.Single would
        // then catch, and give the helper object time to leave the scene.
        game.Host.Step(5);
        Assert.Null(Scene.Find("CmpSettingsMainThreadDispatcher"));
        return Assert.Single(answers);
    }
}
