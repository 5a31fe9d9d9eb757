/*
 * Runs two stored switches and the privacy buttons of the settings. Init wires everything once,
 * while ShowPopup decides again at each opening whether the privacy button is there. A tap on that
 * button goes through OpenPrivacyOptions to the SDK, whose answer comes back to
 * OnCMPStatusReceived.
 */
using TolvaneOrvik.Core;
using Vaultplay.Services.Devices;

namespace GameUI;

/// <summary>The sound and haptics switches, and the ways back to the privacy choices.</summary>
public partial class SettingsPopup : BasePopup
{
    private const string SoundKey = "Sound";
    private const string HapticKey = "Haptic";
    private const float PrivacyButtonRest = 0.3f;

    public bool showSound = true;
    public bool showHaptic = true;

    /// <summary>
    /// Set by the first request that reaches the SDK and not cleared afterwards. From then on a
    /// missing network no longer stops a tap here, and a failure is reported through the SDK's
    /// status instead.
    /// </summary>
    private bool _isPrivacyClicked;

    public event Action<bool>? OnSoundChanged;

    public event Action<bool>? OnHapticChanged;

    public event Action? OnPurchaseRestored;

    public bool IsSoundOpen => Preferences.GetBool(SoundKey, true);

    public bool IsHapticOpen => Preferences.GetBool(HapticKey, true);

    public bool IsRestorePurchases => Preferences.GetBool("Restore_Purchases");

    private static bool HasNetwork => TolvaneOrvikSDK.Instance.Services.Device.Reachability != ReachabilityState.NotReachable;

    public void Restore() => OnPurchaseRestored?.Invoke();

    public override void ShowPopup()
    {
        base.ShowPopup();
        // Without a network the button is shown without asking whether it is needed, and a first
        // tap then explains the missing connection.
        privacyButton.Active = !HasNetwork || TolvaneOrvikSDK.DataCollectionManager.NeedShowCMPButton();
    }

    protected override void Init()
    {
        versionText.Text = "v" + App.Version;
        restoreButton.Active = false;
        restoreButton.Clicked = Restore;
        // The SDK's manager is shared and can outlive this popup, so OnDestroy has to take the
        // handler off again.
        TolvaneOrvikSDK.DataCollectionManager.OnCMPStatusReceived += OnCMPStatusReceived;
        consentButton.Clicked = TolvaneOrvikSDK.DataCollectionManager.ShowGDPRFromSettings;
        privacyButton.Clicked = OpenPrivacyOptions;
        SetUpSwitch(soundButton, showSound, SoundKey, on => OnSoundChanged?.Invoke(on));
        SetUpSwitch(hapticButton, showHaptic, HapticKey, on => OnHapticChanged?.Invoke(on));
        base.Init();
    }

    protected virtual void ShowNoInternetConnectionDialog() =>
        TolvaneOrvikSDK.Instance.ShowInfoDialogPanel("No internet connection");

    protected override void OnDestroy() => TolvaneOrvikSDK.DataCollectionManager.OnCMPStatusReceived -= OnCMPStatusReceived;

    private static void SetUpSwitch(OptionButton option, bool shown, string key, Action<bool> announce)
    {
        option.Object.Active = shown;
        ShowState(Preferences.GetBool(key, true));
        option.OnClick += () =>
        {
            // The new state is the opposite of the stored one, not of what is drawn. A missing key
            // counts as on, so the very first tap gives off.
            bool on = !Preferences.GetBool(key, true);
            announce(on);
            ShowState(on);
            Preferences.SetBool(key, on);
            Preferences.Save();
        };

        void ShowState(bool on)
        {
            if (on)
            {
                option.SetOn();
            }
            else
            {
                option.SetOff();
            }
        }
    }

    private void OpenPrivacyOptions()
    {
        if (!HasNetwork && !_isPrivacyClicked)
        {
            ShowNoInternetConnectionDialog();
            return;
        }

        // Blocks a second request while one is running. OnCMPStatusReceived is what makes the
        // button usable again.
        privacyButton.Interactable = false;
        _isPrivacyClicked = true;
        TolvaneOrvikSDK.DataCollectionManager.ShowCMPFromSettings();
    }

    private void OnCMPStatusReceived(bool status)
    {
        // Drops a release that is still pending, so after several answers the button rests its
        // full time from the last one.
        CancelCalls();
        CallAfter(PrivacyButtonRest, () => privacyButton.Interactable = true);
        if (!status)
        {
            ShowNoInternetConnectionDialog();
        }
    }
}
