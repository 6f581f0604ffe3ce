/*
 * Adds skill bullets to the shots of the character's gun. OnFireWeapon runs for each shot: the
 * extra guns fire at once, while the blast and homing drones are only wound up through an animator
 * trigger. They fire when their animator leaves the ready state, through the callbacks that
 * ArmMountedDrones attaches, so that method must have run first. Every bullet here passes through
 * Launch with a payload derived from the current gun, and without a gun nothing is spawned.
 */
namespace Kestrune.Game.Powers.Skills;

// What fires along with the character's gun: the extra guns and the mounted drones.
public sealed partial class CharacterSkill
{
    const int MostExtraBullets = 4;
    const float ExtraBulletDamageShare = 0.5f;
    const float SkillBulletTurnRate = 10;

    /// <summary>A beam "shoots" many times a second, which its extra guns do not keep up with.</summary>
    const float LeastTimeBetweenBeamVolleys = 0.2f;

    public required GameObject[] m_NormalBulletSpawnPositions;
    public required Template m_NormalBulletBasicPrefab;

    public required GameObject[] m_BlastSpecialBulletSpawnPositions;
    public required Template m_BlastSpecialBullet;
    /// <summary>
    /// The blast drones wind up on every shot whose number is a multiple of this. It is used as a
    /// divisor, so it must not be 0.
    /// </summary>
    public int m_BlastSpecialBulletCount = 5;
    public float m_BlastSpecialHomingBulletSpeed = 5;

    public required GameObject[] m_HomingSpecialBulletSpawnPositions;
    public required Template m_HomingSpecialBulletPrefab;
    public float m_HomingBulletInterval = 7;
    public float m_HomingSpecialHomingBulletSpeed = 5;
    public float m_HomingSpecialBulletMaxAngleRate = 0.1f;
    public float m_HomingBulletDPSMultiplyer = 1;
    public float m_HomingSplashRadius = 3;

    /// <summary>The trigger, and the observed state, with which a mounted drone winds up. It fires on leaving that state.</summary>
    public string m_SpecialDroneReadyTriggerName = "Ready";

    /// <summary>
    /// Counts shots only while the blast skill is held, because the check of the skill comes first.
    /// </summary>
    int m_SpecialBlastFireCount;
    float m_LastFireWeaponTime;
    float m_LastFireSpecialHomingBulletTime;

    public enum SpawnBulletType
    {
        Normal,
        Homing,
        Piecing,
    }

    GameObject? AimTarget => m_CharacterLocomotion.m_LookSource?.Target;

    BounceMode SkillBounceMode =>
        HasSkill(SkillType.RandomBounce) ? BounceMode.RandomReflect
        : HasSkill(SkillType.Bounce) ? BounceMode.Reflect
        : BounceMode.None;

    /// <summary>
    /// Works on a copy, so the gun's own payload stays as it is, and whatever is not named here,
    /// such as its splash, carries over to the skill bullet.
    /// </summary>
    static Payload SkillPayload(ShootableWeapon gun, float damage) =>
        gun.Payload with
        {
            Damage = damage,
            ImpactForce = 5,
            ImpactForceFrames = 3,
            CriticalRatio = gun.m_criticalPercent,
        };

    /// <summary>
    /// Only a homing projectile can be steered; for another kind of bullet this does nothing.
    /// </summary>
    static void Steer(Projectile bullet, GameObject? target, float MaxAngleRate)
    {
        if (bullet is ConstrainedHomingProjectile homing)
            (homing.Target, homing.m_MaxAngleRate) = (target, MaxAngleRate);
    }

    /// <summary>
    /// A scan weapon has no projectile to copy, and the null sends OnFireWeapon into its beam
    /// branch.
    /// </summary>
    void OnFireScanShootableWeapon() => OnFireWeapon(null);

    void OnFireWeapon(Template? projectile)
    {
        float now = Time.SinceSceneLoad;
        if (HasSkill(SkillType.SpecialBlastBullet) && ++m_SpecialBlastFireCount % m_BlastSpecialBulletCount == 0)
            WindUp(m_BlastSpecialBulletGuns);

        // The last time starts at 0 and the clock at the loading of the scene, so with an interval
        // of 7 the first missile is wound up no earlier than 7 seconds in.
        if (
            HasSkill(SkillType.SpecialHomingBullet)
            && now >= m_LastFireSpecialHomingBulletTime + m_HomingBulletInterval
        )
        {
            WindUp(m_HomingSpecialBulletGuns);
            m_LastFireSpecialHomingBulletTime = now;
        }

        // A gun with projectiles lends its own template to the extra guns on every shot. A beam
        // has none, so they use the basic bullet, at most once in 0.2 seconds.
        if (projectile is not null)
            FireExtraGuns(projectile);
        else if (now >= m_LastFireWeaponTime + LeastTimeBetweenBeamVolleys)
        {
            FireExtraGuns(m_NormalBulletBasicPrefab);
            m_LastFireWeaponTime = now;
        }
    }

    void FireExtraGuns(Template template)
    {
        // Six copies of the skill still give 4 bullets, and SpawnBullets lowers the count again if
        // there are fewer muzzles.
        int count = Math.Min(SkillCount(SkillType.BulletCount), MostExtraBullets);
        if (Gun is { m_ProjectileFireVelocityMagnitude: var speed })
            SpawnBullets(m_NormalBulletSpawnPositions, template, count, speed, SpawnBulletType.Normal);
    }

    /// <summary>
    /// Call this once per set of drones: the handlers add up, so a second call would make each
    /// wind-up fire twice. Every drone has its own handler, so two homing drones release two
    /// missiles.
    /// </summary>
    void ArmMountedDrones()
    {
        Arm(m_BlastSpecialBulletGuns, () => SpawnSpecialBlastBullets(m_BlastSpecialBullet));
        Arm(m_HomingSpecialBulletGuns, SpawnHomingBullets);

        void Arm(GameObject[] drones, Action fire)
        {
            foreach (var drone in drones)
                drone.Require<Animator>().StateExited += state =>
                {
                    // The event comes for whichever state is left. The trigger and the state share
                    // one name, so renaming either in the animator alone stops the drone from
                    // firing.
                    if (state.Name == m_SpecialDroneReadyTriggerName)
                        fire();
                };
        }
    }

    void WindUp(GameObject[] drones)
    {
        // Drones without a copy of their skill are hidden by ShowCopies and must not fire.
        foreach (var drone in drones)
            if (drone.ActiveInHierarchy)
                drone.Require<Animator>().SetTrigger(m_SpecialDroneReadyTriggerName);
    }

    void SpawnSpecialBlastBullets(Template template) =>
        SpawnBullets(
            m_BlastSpecialBulletSpawnPositions,
            template,
            SkillCount(SkillType.SpecialBlastBullet),
            m_BlastSpecialHomingBulletSpeed,
            SpawnBulletType.Piecing,
            fixYDirectionToZero: true
        );

    void SpawnBullets(
        GameObject[] muzzles,
        Template template,
        int count,
        float bulletSpeed,
        SpawnBulletType type,
        bool fixYDirectionToZero = false
    )
    {
        if (count == 0 || Gun is not { } gun)
            return;

        // Each extra bullet does half the damage of a normal one: 20 for a weapon with 40 per
        // bullet.
        var payload = SkillPayload(gun, m_LastEquipedWeapon.damagePerBullet * ExtraBulletDamageShare);
        // Blast bullets pierce and never bounce, whatever skills are held. The others take both
        // traits from the character's skills.
        bool isBlast = type == SpawnBulletType.Piecing;
        bool homes = type == SpawnBulletType.Homing || HasSkill(SkillType.Homing);
        foreach (var muzzle in muzzles.AsSpan(0, Math.Min(count, muzzles.Length)))
        {
            var direction = fixYDirectionToZero ? muzzle.Forward.Flat : muzzle.Forward;
            var bullet = Launch(gun, template, muzzle.Position, direction, bulletSpeed, payload);
            bullet.SetBounceAndPiecing(
                isBlast ? BounceMode.None : SkillBounceMode,
                isBlast || HasSkill(SkillType.Piercing)
            );
            // Also called for bullets that do not home, with no target and a rate of 0, so that a
            // homing projectile is given nothing to follow.
            Steer(bullet, homes ? AimTarget : null, homes ? SkillBulletTurnRate : 0);
        }
    }

    /// <summary>One missile, which climbs straight up and then turns towards the target.</summary>
    void SpawnHomingBullets()
    {
        if (Gun is not { } gun)
            return;

        // Based on damage per second, not per bullet: with a multiplier of 1, a missile carries a
        // full second of the weapon's fire.
        var payload = SkillPayload(gun, m_LastEquipedWeapon.damagePerSec * m_HomingBulletDPSMultiplyer) with
        {
            SplashRadius = m_HomingSplashRadius,
        };
        // Only the first muzzle is used, whichever drone fired, so the array needs at least one
        // entry.
        var muzzle = m_HomingSpecialBulletSpawnPositions[0].Position;
        var missile = Launch(
            gun,
            m_HomingSpecialBulletPrefab,
            muzzle,
            Vector3.Up,
            m_HomingSpecialHomingBulletSpeed,
            payload
        );
        missile.SetBounceAndPiecing(BounceMode.None, piercing: false);
        if (AimTarget is { } target)
            Steer(missile, target, m_HomingSpecialBulletMaxAngleRate);
    }

    Projectile Launch(
        ShootableWeapon gun,
        Template template,
        Vector3 origin,
        Vector3 direction,
        float speed,
        in Payload payload
    )
    {
        // The rotation turns the bullet to the direction and the velocity is read back from its
        // Forward, so the length of the direction does not change the speed.
        var bullet = ObjectPool.Instantiate(template, origin, Quaternion.LookRotation(direction)).Require<Projectile>();
        bullet.Initialize(bullet.Forward * speed, Vector3.Zero, GameObject, payload);
        bullet.LentSplash = gun.m_SplashExplosionObjectOnDestruction;
        return bullet;
    }
}
