namespace Vaultplay.Consent;

/// <summary>Lends the consent module, which is no component, a place in the scene for the length of one routine.</summary>
internal sealed class ConsentRoutineHost : Component
{
    public static void Run(IEnumerator<Wait> steps)
    {
        var host = new ConsentRoutineHost();
        Scene.Add(new SceneObject("Consent flow", host) { KeepOnReload = true });
        host.StartRoutine(host.RunThenLeave(steps));
    }

    private IEnumerator<Wait> RunThenLeave(IEnumerator<Wait> steps)
    {
        yield return Wait.For(steps);
        Object.Destroy();
    }
}
