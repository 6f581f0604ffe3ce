namespace Kestrune.Content.Vfx;

/// <summary>Ends an effect once its last particle has died.</summary>
public sealed class ReleaseWhenSpent(ParticleSystem[] systems) : Component
{
    protected override void Update()
    {
        foreach (var system in systems)
            if (system.IsPlaying)
                return;
        ObjectPool.Release(GameObject);
    }
}
