/*
 * Gathers the drones, extra guns and auras under one Root object and hands them to the two
 * components that drive them, Skills and Pets. The constructor does all the work in order: first
 * the three parents, then the follow points and drones, then the components that refer to them.
 * Followers holds the drones that trail the hero, while their follow points circle on Orbit; the
 * blast and missile drones are carried round directly by Mounts. The same arrays go into both
 * components, so a drone's index means the same in each.
 */
namespace Kestrune.Content.Player.Skills;

/// <summary>Everything that skills can show round the hero, prepared and wired to the component that shows it.</summary>
sealed class SkillGear
{
    /// <summary>
    /// Three kinds follow the hero, so the nine bearings below are just enough. Raise this without
    /// adding bearings and Zip silently leaves the surplus drones out of the pet list.
    /// </summary>
    const int DronesOfAKind = 3;
    const float FollowRadius = 2.4f;

    /// <summary>In degrees, and in an order that keeps any number of drones spread out.</summary>
    static readonly float[] FollowBearings = [0, 160, 280, 80, 200, 320, 120, 240, 40];

    static readonly Vector3[] ExtraGunPlaces =
    [
        new(1, 0.8f, 0.3f),
        new(-1, 0.8f, 0.3f),
        new(1.55f, 0.8f, -0.1f),
        new(-1.55f, 0.8f, -0.1f),
    ];

    public SkillGear()
    {
        var followers = Place(new GameObject("Followers")).At(0, 1.7f, 0);
        var orbit = Place(new GameObject("Orbit") { new Orbit(22) }).At(0, 1.7f, 0);
        // Turns against the orbit, once in 9 s. The scale also stretches distances: a drone
        // mounted at 1 stands 1.45 out.
        var mounts = Place(new GameObject("Mounts") { new Orbit(-40) }).At(0, 1.15f, 0).Scaled(1.45f);

        GameObject[] points =
        [
            .. FollowBearings.Select(bearing =>
                orbit.Add(new GameObject("Follow Point") { LocalPosition = Vector3.FromYaw(bearing) * FollowRadius })
            ),
        ];
        var gunners = Several(followers, _ => DroneKinds.GunDrone());
        var bombers = Several(followers, _ => DroneKinds.BomberDrone());
        var lasers = Several(followers, _ => DroneKinds.LaserDrone());
        var blasters = Several(mounts, index => Mounted(DroneKinds.BlastDrone(index), bearing: 120 * index));
        // Bearing 180 falls midway between the blasters at 120 and 240.
        GameObject[] launchers = [mounts.Add(Mounted(DroneKinds.MissileDrone(), bearing: 180))];
        GameObject[] guns =
        [
            .. ExtraGunPlaces.Select(place => Place(DroneKinds.ExtraGun()).At(place.X, place.Y, place.Z)),
        ];
        var barrier = SkillAuras.Barrier();
        Place(barrier.GameObject);

        Pets = new()
        {
            petParent = followers,
            petList =
            [
                .. gunners
                    .Concat(bombers)
                    .Concat(lasers)
                    .Zip(points, (drone, point) => new PetLocalPositionInitializer.PetScriptableObject(drone, point)),
            ],
        };
        // Guns and spawn positions share one array for the blasters, the launcher and the extra
        // guns, so each bullet starts at the gun of the same index.
        Skills = new()
        {
            m_FolloingDronePositions = points,
            m_SpecialBulletGuns = gunners,
            m_SpecialHomingBulletSpeed = 24,
            m_ExplosionDrones = bombers,
            m_LaserDrones = lasers,

            m_BlastSpecialBulletGuns = blasters,
            m_BlastSpecialBulletSpawnPositions = blasters,
            m_BlastSpecialBullet = SkillShots.Slug,
            m_BlastSpecialHomingBulletSpeed = 16,

            m_HomingSpecialBulletGuns = launchers,
            m_HomingSpecialBulletSpawnPositions = launchers,
            m_HomingSpecialBulletPrefab = SkillShots.Missile,
            m_HomingSpecialHomingBulletSpeed = 14,
            m_HomingSpecialBulletMaxAngleRate = 8,

            m_NormalBulletGuns = guns,
            m_NormalBulletSpawnPositions = guns,
            m_NormalBulletBasicPrefab = Bullets.Pistol,

            m_RollingAttackBullet = SkillShots.Comet,
            m_DieDieDieBullet = SkillShots.Comet,
            m_RollAttackBulletSpeed = 15,
            m_DashExplosion = new(SkillShots.Nova),
            m_JumpExplosion = new(SkillShots.Nova),
            m_counterAttackExplosion = new(SkillShots.Nova),

            StandingShootEffect = Place(SkillAuras.Steady()),
            FuryEffect = Place(SkillAuras.Fury()),
            NextRollAttackEffect = Place(SkillAuras.QuickDraw()),
            OverClockEffect = Place(SkillAuras.Overclock()),
            ShieldCrackEffect = Place(SkillAuras.ShieldCrack()),
            protectiveBarrier = barrier,
            protectiveBarrierCrackEffectPrefab = SkillAuras.BarrierCrack,
        };
    }

    /// <summary>
    /// Initialised before the constructor body runs, which Place relies on from its first call.
    /// </summary>
    public GameObject Root { get; } = new("Skill Gear");
    public CharacterSkill Skills { get; }
    public PetLocalPositionInitializer Pets { get; }

    /// <summary>
    /// The spread runs the query at once and only once, so each drone is built and added a single
    /// time.
    /// </summary>
    static GameObject[] Several(GameObject parent, Func<int, GameObject> build) =>
        [.. Enumerable.Range(0, DronesOfAKind).Select(index => parent.Add(build(index)))];

    static GameObject Mounted(GameObject drone, float bearing)
    {
        drone.LocalPosition = Vector3.FromYaw(bearing);
        return drone.Scaled(0.8f);
    }

    GameObject Place(GameObject part) => Root.Add(part);

    /// <summary>Turns at its own steady pace, however the hero spins.</summary>
    sealed class Orbit(float degreesPerSecond) : Component
    {
        /// <summary>
        /// Worked out from the clock rather than added up frame by frame, so it gathers no error
        /// and owes nothing to the frame rate.
        /// </summary>
        protected override void Update() => Rotation = Quaternion.Euler(0, degreesPerSecond * Time.Now, 0);
    }
}
