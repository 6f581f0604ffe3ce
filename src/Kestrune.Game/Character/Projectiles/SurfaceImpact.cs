namespace Kestrune.Game.Character.Projectiles;

/// <summary>What is seen and heard where a shot strikes. The effect has to end itself.</summary>
public sealed record SurfaceImpact(Template? Effect, AudioClip? Sound = null)
{
    public void Spawn(in RaycastHit hit)
    {
        if (Effect is not null)
            ObjectPool.Instantiate(Effect, hit.Point, Quaternion.LookRotation(hit.Normal));
        Sound?.PlayAt(hit.Point);
    }
}
