using Jitter2.Collision;

namespace Vaultplay.Engine;

/// <summary>Which layers meet. Asked every step, so an object may change its layer at any time.</summary>
internal sealed class LayerRules : IBroadPhaseFilter
{
    private readonly LayerMask[] ignored = new LayerMask[LayerMask.LayerCount];

    public void Ignore(int a, int b)
    {
        ignored[a] = new LayerMask(ignored[a].Bits | LayerMask.Of(b).Bits);
        ignored[b] = new LayerMask(ignored[b].Bits | LayerMask.Of(a).Bits);
    }

    public bool Meet(Collider a, Collider b) => !ignored[a.Object.Layer].Contains(b.Object.Layer);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Meet(PhysicsWorld.ColliderOf(proxyA), PhysicsWorld.ColliderOf(proxyB));
}
