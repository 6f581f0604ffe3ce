/*
 * Turns the cues of animation clips into sound, effects and camera shake, and handles death. A
 * boss doesn't shatter at once: OnDeath triggers the "die" clip, whose "burst" and "gone" cues
 * come back through PlayCue. Other enemies burst on the spot. Both ways draw on Shatter, which
 * keeps one template per shell colour.
 */
using System.Collections.Concurrent;

namespace Kestrune.Content.Enemies;

public sealed partial class EnemyRig
{
    static readonly ConcurrentDictionary<Color, Template> Shatters = new();

    Vector3 Chest => Root.Position + Vector3.Up * Top / 2;

    void PlayCue(string cue)
    {
        // Only the matching arm is evaluated. An attack without a muzzle raises dust two radii
        // ahead instead of a flash, and an unknown cue yields nulls, so nothing plays.
        var (sound, effect, at) = cue switch
        {
            "windup" => (Sfx.WindUp, null, default),
            "attack" when model.Find(EnemyParts.Muzzle) is null => (
                kind.Voice,
                Effects.Dust,
                Root.Position + Root.Forward * 2 * Radius
            ),
            "attack" => (kind.Voice, Effects.EnemyMuzzleFlash, muzzle.Position),
            "volley" => (kind.Voice, null, default),
            "beam" => (Sfx.EnemyLaser, null, default),
            "leap" => (Sfx.Swing, Effects.Dust, Root.Position),
            "dust" => (null, Effects.Dust, Root.Position),
            "land" => (Sfx.Block, Effects.Dust, Root.Position + Root.Forward * Radius),
            "slam" => (Sfx.Slam, Effects.Shockwave, Root.Position),
            "roar" => (Sfx.Charge, Effects.Shockwave, Root.Position),
            "burst" => (Sfx.Explosion, Shatter(), Chest + Vector3.FromYaw(Rng.Cosmetic.Range(0, 360)) * Radius),
            "gone" => (Sfx.BossDeath, Effects.BossDeathBurst, Chest),
            _ => default((AudioClip?, Template?, Vector3)),
        };
        sound?.PlayAt(Root.Position);
        if (effect is not null)
            ObjectPool.Instantiate(effect, at, Root.Rotation);
        if (cue is "slam" or "roar" or "gone")
            CameraShaker.Instance.ShakeOnce(1, 4, 0.02f, 0.35f);
    }

    void OnDeath(Vector3 position, Vector3 force, GameObject? attacker)
    {
        if (kind.IsBoss)
        {
            // Stops a boss killed in mid-flight from being carried on while it dies. Kinds without
            // a flight have none to switch off.
            Root.Get<TrajectoryObject>()?.Enabled = false;
            animator.SetTrigger("die");
            return;
        }
        Sfx.EnemyDeath.PlayAt(Chest);
        // The template is shared by colour, so the size is set on the spawned burst: 0.6 for a
        // Droplet, 1.2 for a Blob.
        Shatter().PlayAt(Chest).LocalScale = new(kind.Scale);
    }

    Template Shatter() => Shatters.GetOrAdd(EnemyModels.Colors(kind.Model, Look).Shell, Effects.Shatter);
}
