/*
 * Holds the module's single manager, which ties together the settings, the texts, the stored
 * answer and the consent platform. HandleGdpr runs the start-up flow: it reads the answer, shows
 * the privacy window if none was stored, goes through the consent-management step and then calls
 * back. The settings open the same window with ignoreConsent set, which leaves the answer alone.
 * The answer is kept in the preferences, and StoreAnswer updates the copy in _hasUserConsent along
 * with it.
 */
using Vaultplay.Services;
using Vaultplay.Services.Consent;

namespace Vaultplay.Consent;

/// <summary>Decides whether the player has agreed to data sharing, and stores the answer.</summary>
public sealed partial class UserConsentManager
{
    public const string GDPRSettingsFileName = UserConsentSettings.GDPRSettingsFileName;
    public const string GDPRLocalizationFileName = "UserConsentLocalization";
    public const string PlayerPrefsConsentKey = "cons";
    public const string PlayerPrefsCmpWasKey = "cmpwas";

    public static readonly Version ManagerVersion = new(4, 3, 2);
    public static readonly bool release = true;

    private const int Accepted = 1;
    /// <summary>
    /// A refusal is stored, not deleted, so the key exists and the next start does not ask again.
    /// Readers test for a value above 0.
    /// </summary>
    private const int Removed = -1;

    private static UserConsentManager? instance;

    private readonly NetworkStatusProvider _networkStatusProvider;
    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;
    /// <summary>
    /// Taken once at construction, so an answer given later in the run does not change it.
    /// </summary>
    private readonly bool _noAnsweredBefore;
    private readonly bool _cmpWas;
    private bool _hasUserConsent;
    /// <summary>
    /// The outcome of the latest platform request, which may be written from another thread. Read
    /// it only after that request's wait has ended.
    /// </summary>
    private bool _cmpHadError;

    private UserConsentManager()
    {
        _userConsentSettings = Resources.Exists(AssetPath(GDPRSettingsFileName))
            ? Resources.Json<UserConsentSettings>(AssetPath(GDPRSettingsFileName))
            : throw new StartupException(ConsentLog.Prefix + "Can't find User Consent Settings under Resources folder!");
        _networkStatusProvider = new NetworkStatusProvider(_userConsentSettings.probeAddress);
        // IsCMPEnabled reads _userConsentSettings, so this comes after the settings are loaded. It
        // must also come before _cmpWas is set: with the step off, the key is deleted first and
        // _cmpWas is false.
        if (!IsCMPEnabled())
        {
            Preferences.Delete(PlayerPrefsCmpWasKey);
        }

        _userConsentLocalization = UserConsentLocalization.Load();
        _noAnsweredBefore = !Preferences.Has(PlayerPrefsConsentKey);
        _cmpWas = Preferences.Has(PlayerPrefsCmpWasKey);
        // Two fields of the version are logged, so 4.3.2 appears as 4.3.
        ConsentLog.Info($"{ManagerVersion.ToString(2)} version initialized!\nGDPR answer was received: {!_noAnsweredBefore}.");
        // Applied once, to the platform in use at this moment, which is why a host's own must be
        // in place before Instance is first read.
        Platform.RaisesAdEventsOnMainThread = _userConsentSettings.RaiseAdmobCallbacksOnMainThread;
    }

    /// <summary>
    /// The field is assigned only when the constructor returns, so if loading throws, the next read
    /// tries again.
    /// </summary>
    public static UserConsentManager Instance => instance ??= new UserConsentManager();

    /// <summary>The consent-management platform. A host that has its own sets it before the first use of the module.</summary>
    public static IConsentManagement Platform { get => field ??= new LocalConsentManagement(new Courier()); set; }

    /// <summary>False until <see cref="HandleGdpr"/> has read the stored answer.</summary>
    public bool HasUserConsent => _hasUserConsent;

    public UserConsentSettings ConsentSettings => _userConsentSettings;

    /// <summary>The start-up flow. It calls back before it returns when neither the window nor the network is needed.</summary>
    public void HandleGdpr(Action onConfirmed) => ConsentRoutineHost.Run(StartUpFlow(onConfirmed));

    /// <summary>Shows the privacy window for the player to read again. The stored answer stays as it is.</summary>
    public void ShowGdprFromSettings(Action? callback) => ShowGdprScreen(callback, ignoreConsent: true);

    public void ShowGdprWithoutConsentWithLanguage(string languageIso)
    {
        // The choice stays in the shared texts, so windows opened later use it too.
        _userConsentLocalization.SetLanguage(languageIso);
        ShowGdprScreen(onConfirmed: null, ignoreConsent: true);
    }

    public void SetConsent() => StoreAnswer(Accepted);

    public void RemoveGDPRConsent() => StoreAnswer(Removed);

    internal static string AssetPath(string name) => $"consent/{name}.json";

    private static void StoreNow(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    /// <summary>
    /// Uses the same test as StartUpFlow, above 0, so the copy in memory agrees with what the next
    /// start will read.
    /// </summary>
    private void StoreAnswer(int answer)
    {
        StoreNow(PlayerPrefsConsentKey, answer);
        _hasUserConsent = answer > 0;
    }

    private IEnumerator<Wait> StartUpFlow(Action onConfirmed)
    {
        // A stored 1 means consent and no window, a stored -1 means no consent and no window, and
        // a missing key opens the window.
        _hasUserConsent = Preferences.GetInt(PlayerPrefsConsentKey) > 0;
        if (_noAnsweredBefore)
        {
            bool confirmed = false;
            ShowGdprScreen(() => confirmed = true, ignoreConsent: false);
            yield return Wait.Until(() => confirmed);
        }

        // The step ends early when it is off or the network does not answer, and a platform error
        // does not stop the flow, so onConfirmed runs in those cases too.
        yield return Wait.For(CMP());
        onConfirmed();
    }

    private void ShowGdprScreen(Action? onConfirmed, bool ignoreConsent)
    {
        UserConsentLocalization texts = _userConsentLocalization;
        UserConsentSettings settings = _userConsentSettings;
        // The layout gets the code without its country, such as en for en-US. The window comes
        // back empty, and Initialize fills it.
        GDPRWindowController window = settings.PopupPrefab(settings, texts.GetLocalization().Language);
        window.Initialize(
            Accept,
            headerText: texts.GetGDPRHeaderLocalized(ignoreConsent),
            mainText: texts.GetGDPRDescriptionLocalized(settings.CompanyName, ignoreConsent),
            termsButton: texts.GetGDPRTermsButtonTextLocalized(ignoreConsent),
            privacyButton: texts.GetGDPRPrivacyButtonTextLocalized(ignoreConsent),
            linkTerms: settings.TermsLink,
            linkPrivacy: settings.PrivacyLink,
            accept: texts.GetAcceptText(ignoreConsent),
            isHindi: texts.GetIsHindi(),
            goesOverflow: texts.IsOverflowRequired(),
            isThai: texts.GetIsThai(),
            settings.CompanyName,
            settings.CompanyLogo,
            settings.SecondLogo);
        if (onConfirmed is not null)
        {
            window.AddOnClickListener(onConfirmed);
        }

        void Accept()
        {
            // Only the start-up window stores an answer. Opened from the settings, the button just
            // closes the window.
            if (!ignoreConsent)
            {
                SetConsent();
            }

            window.Object.Destroy();
        }
    }
}
