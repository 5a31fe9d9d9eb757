/*
 * Runs the consent-management step at start-up and opens the privacy options from the settings,
 * both as routines that wait across frames. Each checks the settings, then the network, and only
 * then asks the platform through AskPlatform, one request at a time. A request leaves its outcome
 * in _cmpHadError, which the following step and NeedShowCMPButton read.
 */
using Vaultplay.Services;
using Vaultplay.Services.Consent;

namespace Vaultplay.Consent;

// The consent-management step, and the privacy options that the settings offer.
public sealed partial class UserConsentManager
{
    private static bool PlayerIsSubjectToCmp => Platform.ConsentStatus is CmpConsentStatus.Required or CmpConsentStatus.Obtained;

    public bool IsCMPEnabled()
    {
        UserConsentSettings settings = _userConsentSettings;
        if (settings.IgnoreCmpDate)
        {
            ConsentLog.Info("Settings: CMP date is ignored!");
        }

        // Ignoring the date waives only the date, so the switch must still be on. On the day
        // itself the step is on from local midnight, that moment included.
        return settings.CmpEnabled && (settings.IgnoreCmpDate || Clock.Now >= settings.CMPDate);
    }

    /// <summary>
    /// While the step is off, the second operand is not evaluated and no probe is sent.
    /// </summary>
    public async Task<bool> IsCMPEnabledAndHasInternet() => IsCMPEnabled() && await HasInternet().ConfigureAwait(false);

    public bool NeedShowCmp() => IsCMPEnabled() && IsCmpRequired();

    /// <summary>
    /// A key stored by an earlier run is enough, even after an error in this one.
    /// </summary>
    public bool NeedShowCMPButton() => _cmpWas || (IsCMPEnabled() && !_cmpHadError && PlayerIsSubjectToCmp);

    /// <summary>Always answers, once, after a frame's updates: true when the privacy options were shown.</summary>
    public void ShowCMPFromSettings(Action<bool>? wasShownSuccessfullyCallback)
    {
        var dispatcher = new SettingsCMPMainThreadCallbackDispatcher();
        dispatcher.SetCallback(wasShownSuccessfullyCallback);
        Scene.Add(new SceneObject("CmpSettingsMainThreadDispatcher", dispatcher) { KeepOnReload = true });
        ConsentRoutineHost.Run(ShowPrivacyOptions(dispatcher));
    }

    private static bool IsCmpRequired()
    {
        ConsentLog.Info($"CMP consent status = {Platform.ConsentStatus}");
        // Unknown counts as required because the step itself is what asks the platform to update
        // its status. Obtained and NotRequired skip the step.
        return Platform.ConsentStatus is CmpConsentStatus.Required or CmpConsentStatus.Unknown;
    }

    private async Task<bool> HasInternet() =>
        await _networkStatusProvider.CheckConnection().ConfigureAwait(false) == InternetConnectionStatus.Connected;

    private IEnumerator<Wait> CMP()
    {
        if (!NeedShowCmp())
        {
            yield break;
        }

        Task<bool> probe = HasInternet();
        yield return Wait.Until(() => probe.IsCompleted);
        // The task is complete by now, so this does not block the frame.
        if (!probe.GetAwaiter().GetResult())
        {
            yield break;
        }

        bool underAge = _userConsentSettings.IsUnderAgeOfConsent;
        yield return AskPlatform(ended => Platform.UpdateConsentInformation(underAge, ended));
        if (!_cmpHadError)
        {
            yield return AskPlatform(Platform.LoadAndShowConsentFormIfRequired);
        }

        // The status decides here, even after an error. The next start reads the key into _cmpWas.
        if (PlayerIsSubjectToCmp)
        {
            StoreNow(PlayerPrefsCmpWasKey, 1);
        }
    }

    private IEnumerator<Wait> ShowPrivacyOptions(SettingsCMPMainThreadCallbackDispatcher dispatcher)
    {
        Task<bool> probe = IsCMPEnabledAndHasInternet();
        yield return Wait.Until(() => probe.IsCompleted);
        if (!probe.GetAwaiter().GetResult())
        {
            // Each branch must set the dispatcher ready, or it would stay in the scene and the
            // caller would get no answer.
            dispatcher.SetReadyToCallback(false);
        }
        else if (Platform.ConsentStatus == CmpConsentStatus.NotRequired)
        {
            ConsentLog.Info("Settings: CMP does not required!");
            dispatcher.SetReadyToCallback(false);
        }
        else
        {
            yield return AskPlatform(Platform.ShowPrivacyOptionsForm);
            dispatcher.SetReadyToCallback(!_cmpHadError);
        }
    }

    /// <summary>The platform may answer on another thread, so its callback only leaves flags for a frame to read.</summary>
    private Wait AskPlatform(Action<Action<ServiceError?>> request)
    {
        bool finished = false;
        // Reset per request, so the flag speaks only of the latest one.
        _cmpHadError = false;
        request(error =>
        {
            if (error is not null)
            {
                ConsentLog.Error($"CMP flow error! Code {error.Code}. Message: {error.Message}");
                _cmpHadError = true;
            }

            // Written last, so a frame that sees the request finished also sees its error flag.
            Volatile.Write(ref finished, true);
        });
        return Wait.Until(() => Volatile.Read(ref finished));
    }
}
