namespace Vaultplay.Consent;

/// <summary>Answers one request for the privacy options after a frame's updates, and then removes itself.</summary>
public sealed class SettingsCMPMainThreadCallbackDispatcher : Component
{
    private volatile bool _readyToCallback;
    private bool _callbackResult;
    private Action<bool>? _wasShownSuccessfullyCallback;

    public void SetCallback(Action<bool>? callback) => _wasShownSuccessfullyCallback = callback;

    public void SetReadyToCallback(bool result)
    {
        _callbackResult = result;
        _readyToCallback = true;
    }

    protected override void OnLateUpdate()
    {
        if (_readyToCallback)
        {
            Object.Destroy();
            _wasShownSuccessfullyCallback?.Invoke(_callbackResult);
        }
    }
}
