/*
 * Builds the ready-made targets, walls, shots and armed characters that the character tests share.
 * Body, Wall and Gunman spawn straight into the running app, so a test must have launched one
 * first. Fire sends a single pooled bullet without a shooter, while Gunman returns a weapon whose
 * wielder is reached through Motor and set shooting by OpenFire. Damage is then read with Lost.
 */
namespace Kestrune.Tests.Game.Character;

/// <summary>Bare bodies, walls, bullets and gunmen to try the character framework on.</summary>
static class FiringRange
{
    public static readonly Template Bullet = new(
        "Bullet",
        () =>
            new()
            {
                new ConstrainedHomingProjectile { m_MaxHittableCount = 3, m_LifeSpan = 2 },
            }
    );
    public static readonly Template Splash = new("Splash", () => new() { new Explosion() });

    /// <summary>
    /// Without attributes the body gets 1000 health, enough to add up several hits. Pass a subclass
    /// of Health to test that one instead; it is found under the base type. The capsule is 2 high
    /// and centred 1 up, so it stands on the ground.
    /// </summary>
    public static Health Body(float x, float z, Health? health = null, params Attribute[] attributes) =>
        new GameObject("Body")
        {
            new AttributeManager(attributes.Length > 0 ? attributes : [new("Health", 1000)]),
            health ?? new Health(),
            new CapsuleCollider
            {
                Radius = 0.5f,
                Height = 2,
                Center = Vector3.Up,
            },
        }
            .OnLayer(LayerManager.Enemy)
            .At(x, 0, z)
            .Spawn()
            .Require<Health>();

    /// <summary>
    /// The box is 2 deep, so its faces lie at z - 1 and z + 1, and it reaches 3 above the ground,
    /// well over a bullet's height of 1.
    /// </summary>
    public static GameObject Wall(float z) =>
        new GameObject("Wall") { new BoxCollider { Size = new(40, 6, 2) } }
            .At(0, 0, z)
            .Spawn();

    /// <summary>
    /// Starts at (0, 1, 0), level with the middle of a Body's capsule. The bullet comes from the
    /// pool and may have flown before, so velocity, damage and splash are set on each shot.
    /// </summary>
    public static ConstrainedHomingProjectile Fire(Vector3 velocity, float damage = 40, float splash = 0)
    {
        var bullet = ObjectPool
            .Instantiate(Bullet, Vector3.Up, Quaternion.Identity)
            .Require<ConstrainedHomingProjectile>();
        bullet.Initialize(
            velocity,
            Vector3.Zero,
            null,
            new(damage, LayerManager.HitByPlayer) { SplashRadius = splash }
        );
        bullet.LentSplash = new(Splash);
        return bullet;
    }

    /// <summary>A character at the origin that holds a gun of 10 damage, which fires twice a second.</summary>
    public static ShootableWeapon Gunman(Template? bullet, bool laser = false)
    {
        // The item, the inventory's loadout and the gun are tied together by this one instance, so
        // don't create a second.
        var kind = new ItemType { Name = "Gun", m_ID = 1 };
        // Muzzle and beam are made ahead of the tree because the gun refers to them, and are then
        // added beside it as children.
        var muzzle = new GameObject("Muzzle").At(0, 1, 0.5f);
        var beam = new GameObject("Beam") { new LineRenderer(), new LaserWeapon() };
        var gun = new ShootableWeapon
        {
            m_FirePoint = muzzle,
            m_Projectile = bullet,
            m_UseRate = 0.5f,
            m_Spread = 0,
            CapsuleDPSMultiplyer = 1,
            laserWeapon = laser ? beam.Require<LaserWeapon>() : null,
        };
        new GameObject("Gunman")
        {
            new GameObject("Gun")
            {
                muzzle,
                beam,
                new Item { m_ItemType = kind },
                gun,
            },
            new AttributeManager(new("Health", 100), new("Damage", 0, max: 100)),
            new LocalLookSource(),
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 2,
                Center = Vector3.Up,
            },
            new CharacterLayerManager(),
            new ItemSetManager(),
            new Inventory { m_DefaultLoadout = [new(kind)] },
            new VentrocoreLocomotion
            {
                m_Abilities = [new Interact(Interactable.AutomaticID), new Aim(), new Use(), new EquipUnequip()],
            },
        }
            .OnLayer(LayerManager.Character)
            .Spawn()
            .Require<Inventory>()
            .LoadDefaultLoadout();
        return gun;
    }

    /// <summary>
    /// Goes through the item's character, so it works only once the gun belongs to a spawned one.
    /// </summary>
    public static VentrocoreLocomotion Motor(this ShootableWeapon gun) =>
        gun.m_Item.Character.Require<VentrocoreLocomotion>();

    public static void OpenFire(this ShootableWeapon gun, Health target)
    {
        // The target is set before the ability starts, so that the first shot already has it.
        gun.Motor().m_LookSource!.Target = target.GameObject;
        gun.Motor().TryStartAbility(gun.Motor().GetAbility<Use>());
    }

    /// <summary>
    /// Health missing from the maximum: a body of 1000 hit for 40 has lost 40.
    /// </summary>
    public static float Lost(this Health health) => health.MaxHealthValue - health.HealthValue;
}
