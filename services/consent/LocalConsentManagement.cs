/*
 * Simulates a consent platform whose status and choices live in one stored answer.
 * UpdateConsentInformation decides whether the player must be asked, and
 * LoadAndShowConsentFormIfRequired acts on that status, so the update has to come first. Both
 * forms end in Show, which saves the choices as Obtained before it calls back. Updating and
 * LoadingForm can script failures, which leave the stored answer alone.
 */
namespace Vaultplay.Services.Consent;

/// <summary>Asks with two forms of its own and keeps the answer in the data folder.</summary>
public sealed class LocalConsentManagement(Courier courier) : IConsentManagement
{
    private const string FileName = "consent-management.json";
    private const int MaxFileBytes = 4096;

    private static readonly ServiceError UpdateError = new("2", "The consent information could not be fetched.");
    private static readonly ServiceError FormError = new("3", "The form could not be loaded.");

    private Answer? answer;

    public Script Updating { get; } = new();

    public Script LoadingForm { get; } = new();

    /// <summary>Whether the player lives where consent has to be asked for.</summary>
    public bool RegionRequiresConsent { get; set; } = true;

    public int UpdatesRequested { get; private set; }

    public bool RaisesAdEventsOnMainThread { get; set; }

    public CmpConsentStatus ConsentStatus => Stored.Status;

    public ConsentChoices Choices => Stored.Choices;

    private Answer Stored
    {
        // Read from the file once, at first use. With nothing stored the answer starts as Unknown,
        // with nothing allowed.
        get => answer ??= ServiceFile.ReadOrStartOver<Answer>(FileName, MaxFileBytes) ?? new Answer();
        // The field is assigned before the write, so the new answer holds for this run even if it
        // cannot be saved.
        set => ServiceFile.TryWrite(FileName, answer = value);
    }

    public void UpdateConsentInformation(bool underAgeOfConsent, Action<ServiceError?> ended)
    {
        UpdatesRequested++;
        courier.Answer(Updating, Update, () => ended(UpdateError));

        void Update()
        {
            bool mustAsk = RegionRequiresConsent && !underAgeOfConsent;
            // An obtained answer survives while consent is still needed, so the player is not
            // asked at every launch. If consent is not needed, Obtained turns into NotRequired but
            // the choices stay; should it be needed again, the status becomes Required and the
            // form returns.
            if (!mustAsk || ConsentStatus != CmpConsentStatus.Obtained)
            {
                Stored = Stored with { Status = mustAsk ? CmpConsentStatus.Required : CmpConsentStatus.NotRequired };
            }

            ended(null);
        }
    }

    public void LoadAndShowConsentFormIfRequired(Action<ServiceError?> dismissed)
    {
        if (ConsentStatus == CmpConsentStatus.Required)
        {
            Show(ConsentForms.AskForConsent, dismissed);
        }
        else
        {
            courier.Later(() => dismissed(null));
        }
    }

    /// <summary>
    /// Opens whatever the status is, so an earlier answer can be changed at will.
    /// </summary>
    public void ShowPrivacyOptionsForm(Action<ServiceError?> dismissed) =>
        Show(chosen => ConsentForms.ShowPrivacyOptions(Choices, chosen), dismissed);

    private void Show(Action<Action<ConsentChoices>> openForm, Action<ServiceError?> dismissed)
    {
        // If the form fails to load, a Required status remains, and the next call tries to ask
        // again.
        courier.Answer(LoadingForm, () => openForm(Store), () => dismissed(FormError));

        void Store(ConsentChoices choices)
        {
            Stored = new Answer { Status = CmpConsentStatus.Obtained, Choices = choices };
            dismissed(null);
        }
    }

    private sealed record Answer
    {
        public CmpConsentStatus Status { get; init; }

        public ConsentChoices Choices { get; init; } = ConsentChoices.Nothing;
    }
}
