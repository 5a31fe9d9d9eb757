namespace Vaultplay.Tools.Kit;

/// <summary>Plays the short-lived objects that parameters such as a landing effect build.</summary>
internal static class Effects
{
    private const float LifeSeconds = 2;

    public static void Spawn(Func<SceneObject>? build, Vector3 position)
    {
        if (build?.Invoke() is { } effect)
        {
            effect.Transform.Position = position;
            Scene.Add(effect).Add(new Lifetime()).CallAfter(LifeSeconds, effect.Destroy);
        }
    }

    private sealed class Lifetime : Component;
}
