namespace Kestrune.Playtest.Bench;

/// <summary>
/// Adds to the fighters' own fire until <paramref name="count"/> bullets fly, all over the floor and in all directions.
/// They are the game's bullets and hit as such. The bench launches them between frames, so that the frames it times
/// hold only the game's own work.
/// </summary>
sealed class Barrage(int count, GameObject hero, List<EnemyHealth> enemies, float depth)
{
    const float HeroShare = 0.2f;
    const float HalfWidth = 7;
    const float Height = 1;
    const float HeroSpeed = 22;
    const float EnemySpeed = 6;

    static readonly Payload HeroShot = new(100, LayerManager.HitByPlayer);
    static readonly Payload EnemyShot = new(10, LayerManager.HitByEnemies);

    public static bool IsFlyingBullet(Destructible shot) => shot is Projectile { IsInFlight: true };

    public void Refill()
    {
        var (flying, heroShots) = (0, 0);
        foreach (var shot in Destructible.Launched)
        {
            if (!IsFlyingBullet(shot))
                continue;
            flying++;
            heroShots += shot.Originator == hero ? 1 : 0;
        }

        for (; flying < count; flying++)
            if (heroShots++ < count * HeroShare)
                Launch(Bullets.Rifle, HeroSpeed, hero, HeroShot);
            else
                Launch(Hazards.Orb, EnemySpeed, enemies[flying % enemies.Count].GameObject, EnemyShot);
    }

    void Launch(Template bullet, float speed, GameObject shooter, in Payload payload)
    {
        var from = new Vector3(Rng.Range(-HalfWidth, HalfWidth), Height, Rng.Range(1, depth - 1));
        var direction = Vector3.FromYaw(Rng.Range(0f, 360));
        ObjectPool
            .Instantiate(bullet, from, Quaternion.LookRotation(direction))
            .Require<Projectile>()
            .Initialize(direction * speed, Vector3.Zero, shooter, payload);
    }
}
