namespace Vaultplay.Tools;

/// <summary>Builds the scene anew on the L key. One that is part of what gets built must not also load on its start.</summary>
public sealed class VaskSceneGec : Component
{
    public bool loadOnStart = true;

    protected override void OnFirstFrame()
    {
        if (loadOnStart)
        {
            Scene.Reload();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.L))
        {
            Scene.Reload();
        }
    }
}
