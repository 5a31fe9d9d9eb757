namespace Vaultplay.Race;

/// <summary>Removes a one-off effect once its last particle is gone.</summary>
public sealed class AutoDestroyParticleSystem : Component
{
    protected override void OnUpdate()
    {
        if (!Require<ParticleEmitter>().IsPlaying)
        {
            Object.Destroy();
        }
    }
}
