namespace Vaultplay.Engine;

/// <summary>A tween of one value. When it begins it notes where the value stands and makes the setter that moves it.</summary>
internal sealed class ValueTween(SceneObject owner, float seconds, Func<Action<float>> begin) : Tween(owner, Ease.OutQuad)
{
    private Action<float>? set;

    private protected override float PassSeconds => Math.Max(seconds, 0);

    private protected override void Begin() => set = begin();

    private protected override void Apply(float progress, int restarts) => set?.Invoke(progress);
}
