/*
 * Builds the pickups that put a gun on show for the hero to take, and the arena's pedestal. Of
 * only wraps Build in a template, so the objects are made when that template is built. Build
 * stands the gun's model on a turntable, hangs a label and a ground glow outside it so that they
 * do not spin, and fills one GunItemPickup with what firing needs. The animator finds the
 * turntable by its name, so the clips and Build must use the same one.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Pickups;

/// <summary>Guns on show, and the stand that the arena offers them on.</summary>
public static class GunPickups
{
    const string Turntable = "Turntable";
    const float ShowScale = 1.5f;

    /// <summary>
    /// Firing does not loop, and only the Rotate trigger leads back to turning. Restarts lets a
    /// second Fire begin the recoil again while the first still plays.
    /// </summary>
    static readonly AnimatorController Showing = new()
    {
        { "turning", new Clip(4, loops: true).Spin(Turntable, Vector3.Up).Bob(Turntable, 0.1f, cycles: 2) },
        {
            "firing",
            new Clip(0.2f).Move(Turntable, (0, Vector3.Zero), (0.2f, Vector3.Forward * -0.25f), (1, Vector3.Zero))
        },
        new Transition(Transition.Any, "firing") { Trigger = "Fire", Restarts = true },
        new Transition(Transition.Any, "turning") { Trigger = "Rotate" },
    };

    static readonly Template Flash = new(
        "Show Flash",
        () =>
        {
            var flash = Effects.MuzzleFlash.Build();
            foreach (var layer in flash.GetAll<ParticleSystem>())
                layer.Direction = Vector3.Right;
            return flash;
        }
    );

    static readonly Lazy<Mesh> Stand = new(() =>
        new MeshBuilder().Lathe(Slate, 0, 8, (.85, 0), (.85, .14), (.62, .3)).Torus(Cyan, (0, .31, 0), .5, .08).Glow()
    );

    /// <summary>
    /// The initializer assigns place as it runs, so that object has to stay above the
    /// GunItemInArena that takes it.
    /// </summary>
    public static readonly Template ArenaPedestal = new(
        "Gun Pedestal",
        () =>
            new GameObject
            {
                new MeshRenderer(Stand.Value),
                new GameObject("Place").As(out var place),
                Drops.Reach(1.5f),
                new Interactable(Interactable.PickUpID),
                new GunItemInArena { m_ItemSpawnPosition = place, m_TriggerEnableDelay = 0 },
            }.OnLayer(LayerManager.IgnoreRaycast)
    );

    public static Template Of(BoxResultSO gun) => new($"{gun.itemName} Pickup", () => Build(gun));

    static GameObject Build(BoxResultSO gun)
    {
        var model = ItemModels.Model(gun.key).Create();
        var muzzle = model.Child(ItemModel.Muzzle);
        var pickup = new GunItemPickup
        {
            weaponType = TypeOf(gun.gunType),
            bulletFirePosition = muzzle,
            bulletFirePosition2 = model.Find(ItemModel.SecondMuzzle),
            bullet = Guns.BulletOf(gun.gunType),
            muzzleFlash = Flash,
            m_ItemTypeCounts = [new(gun.itemType)],
            m_AlwaysPickup = true,
            m_TriggerEnableDelay = 0,
            m_PickupAudioClipSet = Sfx.PowerUp,
            m_SpawnedObjectsOnPickUp = [Effects.PowerUp],
            m_ItemText = new() { Size = 0.42f },
        };
        // Moves the gun back by 0.4 of its scaled muzzle distance, so that it turns about a point
        // along its length. With the muzzle at z = 1 the shift is 1 * 1.5 * 0.4 = 0.6, which
        // leaves the muzzle 0.9 ahead of the axis.
        var centred = model.At(0, 0, -muzzle.Position.Z * ShowScale * 0.4f).Scaled(ShowScale);
        var root = new GameObject
        {
            new GameObject(Turntable) { centred }.At(0, 1.1f, 0),
            new GameObject("Label") { pickup.m_ItemText }.At(0, 4.2f, 0),
            new SpriteRenderer(QuadShape.Glow, 3, gun.GetMyRarityColor().WithAlpha(0.7f))
            {
                Facing = QuadFacing.Ground,
            },
            Drops.Reach(0.9f),
            new Animator(Showing),
            pickup,
        }.OnLayer(LayerManager.IgnoreRaycast);
        return gun.gunType == GunType.Laser ? root.With(Beam(pickup)) : root;
    }

    static GameObject Beam(GunItemPickup pickup)
    {
        // The end effect starts hidden. The pickup holds the same two objects that are placed
        // under Beam, so what it changes is what the scene shows.
        pickup.HitEffect = Bullets.BeamEnd.Build().Hidden();
        pickup.laserRenderer = new()
        {
            Width = 0.4f,
            Color = Cyan,
            CoreColor = White,
            TextureScale = new(4, 0),
        };
        return new("Beam") { pickup.laserRenderer, pickup.HitEffect };
    }

    /// <summary>
    /// A gun type that is not listed, a new one included, counts as a rifle.
    /// </summary>
    static WeaponType TypeOf(GunType type) =>
        type switch
        {
            GunType.DualPistol => WeaponType.DoublePistol,
            GunType.RocketLauncher => WeaponType.Rocket,
            GunType.Shotgun => WeaponType.Shotgun,
            GunType.Laser => WeaponType.Laser,
            GunType.SniperRifle => WeaponType.SniperRifle,
            GunType.Vulcan => WeaponType.Vulcan,
            _ => WeaponType.Rifle,
        };
}
