namespace Vaultplay.Race;

/// <summary>Stands where the loading screen would in a scene without screens: loading ends with the first frame.</summary>
public sealed class InstantBoot : Component
{
    protected override void OnFirstFrame() =>
        BasicCoroutineHandler.Instance.WaitForEndOfFrame(GameManager.Instance.LoadingFinished);
}
