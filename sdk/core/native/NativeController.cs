namespace TolvaneOrvik.Core.Native;

/// <summary>The services of the device itself, of which there is one: the store's review prompt.</summary>
public sealed class NativeController(TolvaneOrvikSDK monoHandler)
{
    private readonly NativePlatformBase _nativePlatform = new AndroidNativePlatform(monoHandler);

    public TolvaneOrvikSDK MonoHandler => monoHandler;

    public void ShowRateUsPopup() => _nativePlatform.ShowRateUsPopup();
}
