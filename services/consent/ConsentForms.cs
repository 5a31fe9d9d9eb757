/*
 * Builds the consent question and the privacy options as dialogs with a shared frame of shield,
 * title and closing note. Each form hands the player's answer to its callback as a ConsentChoices
 * and stores nothing itself; LocalConsentManagement opens the forms and keeps the answer.
 */
using Vaultplay.Engine.UI;

namespace Vaultplay.Services.Consent;

/// <summary>The two forms of the local consent management: the first question, and the options behind the settings.</summary>
internal static class ConsentForms
{
    public static void AskForConsent(Action<ConsentChoices> chosen)
    {
        var consent = new ChunkyButton(Palette.Green, "ConsentForm/Consent").Sized(680, 140);
        var refuse = new ChunkyButton(Palette.Slate, "ConsentForm/Refuse").Sized(680, 140);
        ServiceDialog form = Open("ConsentForm/Title", new Paragraph { Term = "ConsentForm/Question" }, consent, refuse);
        consent.Clicked = () => form.CloseWith(() => chosen(ConsentChoices.Everything));
        // Refusing is an answer too: the callback runs with Nothing, so the caller can record that
        // the player was asked.
        refuse.Clicked = () => form.CloseWith(() => chosen(ConsentChoices.Nothing));
    }

    public static void ShowPrivacyOptions(ConsentChoices current, Action<ConsentChoices> chosen)
    {
        var personalised = new SwitchRow("ConsentForm/PersonalisedAds", current.PersonalisedAds);
        var measurement = new SwitchRow("ConsentForm/AdMeasurement", current.AdMeasurement);
        var save = new ChunkyButton(Palette.Green, "ConsentForm/Save");
        ServiceDialog form = Open("ConsentForm/Options", personalised, measurement, save);
        // The switches are read at the click, so their last positions count. Until then the
        // choices passed in stay untouched.
        save.Clicked = () => form.CloseWith(() => chosen(new ConsentChoices(personalised.IsOn, measurement.IsOn)));
    }

    private static ServiceDialog Open(string title, params Widget[] content) => ServiceDialog.Open(
    [
        new Image("consent/privacy-shield").Sized(180),
        new InkLabel(68) { Term = title },
        .. content,
        new InkLabel(36) { Term = "ConsentForm/StaysHere", FontWeight = Label.Bold, Opacity = 0.75f },
    ]);
}
