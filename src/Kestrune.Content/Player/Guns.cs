/*
 * Turns an entry of the item table into a gun object. Create takes damage, fire rate and bullet
 * count from the entry, and speed, spread, recoil, sound and bullet from the Feels row of its gun
 * type, and joins them in a ShootableWeapon. A row without a bullet marks a laser, for which Beam
 * fills in further settings and adds a child that draws the ray.
 */
namespace Kestrune.Content.Player;

/// <summary>The guns as the hero holds them. The item table gives the numbers, and the type gives the feel.</summary>
public static class Guns
{
    static readonly SurfaceImpact Sparks = new(Effects.Sparks);
    static readonly AudioClip LaserOn = Sfx.Clip(
        0.2f,
        sound => sound.Sweep(Waveform.Sine, 300, 1500, 0.16f),
        nameof(LaserOn)
    );
    static readonly AudioClip LaserOff = Sfx.Clip(
        0.16f,
        sound => sound.Sweep(Waveform.Sine, 1100, 200, 0.2f),
        nameof(LaserOff)
    );

    static readonly AudioClip LaserHum = new(nameof(LaserHum), Hum);

    /// <summary>
    /// Create and BulletOf read this table by index, so a gun type without a row throws. Splash may
    /// be left out and is then 0.
    /// </summary>
    static readonly Dictionary<GunType, Feel> Feels = new()
    {
        [GunType.Rifle] = new(Bullets.Rifle, Sfx.Rifle, Speed: 23, Spread: 4, KnockBack: 2, Kick: 0),
        [GunType.DualPistol] = new(Bullets.Pistol, Sfx.DualPistol, Speed: 25, Spread: 10, KnockBack: 1, Kick: 0),
        [GunType.Shotgun] = new(Bullets.Pellet, Sfx.Shotgun, Speed: 21, Spread: 85, KnockBack: 1.8f, Kick: 3),
        [GunType.Vulcan] = new(Bullets.Tracer, Sfx.Vulcan, Speed: 27, Spread: 26, KnockBack: 0.7f, Kick: 0),
        [GunType.SniperRifle] = new(Bullets.Lance, Sfx.SniperRifle, Speed: 46, Spread: 0, KnockBack: 7, Kick: 4),
        [GunType.RocketLauncher] = new(
            Bullets.Rocket,
            Sfx.RocketLauncher,
            Speed: 9,
            Spread: 0,
            KnockBack: 4,
            Kick: 2.5f,
            Splash: 2
        ),
        [GunType.Laser] = new(null, Sfx.Laser, Speed: 23, Spread: 0, KnockBack: 0.3f, Kick: 0),
    };

    /// <summary>The bullet that a gun of that type fires; none for a laser.</summary>
    public static Template? BulletOf(GunType type) => Feels[type].Bullet;

    /// <summary>The item at level 1, until the character's set-up writes its own numbers in.</summary>
    public static GameObject Create(BoxResultSO entry)
    {
        var feel = Feels[entry.gunType];
        var model = ItemModels.Model(entry.key).Create();
        // A splash above 0 also chooses the explosion: the rocket's 2 gives Bullets.Blast, and the
        // 0 of the others gives Bullets.Splash. A model without a second muzzle yields an empty
        // list of extra fire points, not null.
        var weapon = new ShootableWeapon
        {
            m_FirePoint = model.Child(ItemModel.Muzzle),
            m_ExtraFirePoints = model.Find(ItemModel.SecondMuzzle) is { } second ? [second] : [],
            m_Projectile = feel.Bullet,
            m_FireCount = entry.bulletCount,
            m_UseRate = entry.rateOfFire,
            m_DamageAmount = entry.GetDamagePerBullet(1, entry),
            CapsuleDPSMultiplyer = 1,
            m_HasPiecing = entry.gunType == GunType.SniperRifle,
            m_ProjectileFireVelocityMagnitude = feel.Speed,
            m_Spread = feel.Spread,
            m_ImpactForce = feel.KnockBack,
            m_ImpactForceFrames = 4,
            m_InitialSplashRadius = feel.Splash,
            m_SplashExplosionObjectOnDestruction = new(feel.Splash > 0 ? Bullets.Blast : Bullets.Splash),
            m_SurfaceImpact = Sparks,
            m_MuzzleFlash = Effects.MuzzleFlash,
            m_FireAudioClipSet = feel.Sound,
            m_CameraRecoil = feel.Kick,
        };
        var item = new Item
        {
            m_ItemType = entry.itemType,
            m_VisibleObject = model,
            m_EquipAudioClipSet = Sfx.Equip,
        };
        var gun = new GameObject(entry.itemName) { model, item, weapon };
        return feel.Bullet is null ? gun.With(Beam(weapon)) : gun;
    }

    /// <summary>
    /// Changes the weapon it is given as well as building the child. One LaserWeapon is both set on
    /// the weapon and added beside the line renderer, so that the gun and the drawn ray work on the
    /// same object.
    /// </summary>
    static GameObject Beam(ShootableWeapon weapon)
    {
        weapon.laserWeapon = new()
        {
            HitEffect = Bullets.BeamEnd,
            HitOffset = 0.1f,
            MainTextureLength = 0.4f,
            NoiseTextureLength = 0.9f,
        };
        // Must be set before the tracer's default length, which is read back from it a few lines
        // down.
        weapon.m_HitscanFireRange = 32;
        weapon.m_LaserFireDistance = 12;
        weapon.m_MaxLaserBounceCount = 1;
        (weapon.m_Tracer, weapon.m_TracerDefaultLength) = (Bullets.BeamBounce, weapon.m_HitscanFireRange);
        weapon.m_LaserMaximumDamageDurationTime = 0.5f;
        (weapon.m_LaserStartAudioClipSet, weapon.m_LaserStopAudioClipSet) = (LaserOn, LaserOff);
        weapon.m_LaserShootingLoopAudioClipSet = LaserHum;
        return new("Beam")
        {
            new LineRenderer
            {
                Width = 0.46f,
                Color = Palette.Cyan,
                CoreColor = Color.White,
                Softness = 0.3f,
            },
            weapon.laserWeapon,
        };
    }

    // Each partial has a whole number of cycles in the second, so that the loop has no seam.
    static float[] Hum()
    {
        // The peak is divided among the partials, so their sum cannot pass it: four waves of at
        // most 0.015 each make 0.06.
        const float Peak = 0.06f;
        // 220 and 223 lie close together and beat three times a second. That is a whole number
        // too, so the beat also closes at the loop.
        int[] partials = [110, 220, 223, 330];
        // One second of samples, so a frequency in hertz is also the number of cycles in the loop.
        // The product below is a float before it is divided by the length, so no fraction is lost
        // to integer division.
        var samples = new float[AudioClip.SampleRate];
        for (int index = 0; index < samples.Length; index++)
            foreach (int hertz in partials)
                samples[index] += Peak / partials.Length * MathF.Sin(MathF.Tau * hertz * index / samples.Length);
        return samples;
    }

    /// <param name="Kick">The jolt that a shot gives the camera.</param>
    sealed record Feel(
        Template? Bullet,
        AudioClip Sound,
        float Speed,
        float Spread,
        float KnockBack,
        float Kick,
        float Splash = 0
    );
}
