namespace TolvaneOrvik.Core.Native;

/// <summary>The contract of an adapter for the device's own services.</summary>
public abstract class NativePlatformBase(TolvaneOrvikSDK monoHandler)
{
    protected TolvaneOrvikSDK MonoHandler => monoHandler;

    public abstract void ShowRateUsPopup();
}
