namespace TolvaneOrvik.Core.Native;

/// <summary>Serves where there is no store to review the game in.</summary>
public sealed class DummyNativePlatform(TolvaneOrvikSDK monoHandler) : NativePlatformBase(monoHandler)
{
    public override void ShowRateUsPopup()
    {
    }
}
