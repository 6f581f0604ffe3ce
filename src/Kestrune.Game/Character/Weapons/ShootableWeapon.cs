/*
 * Carries out each pull of the trigger. Initialize must run first, since it finds the look source
 * and the inventory that the rest relies on. CanUseItem checks the ammunition and the beam;
 * UseItem spends one unit and fires m_FireCount shots, each as a projectile or, while aiming, as a
 * ray. ShotOrigin and FireDirection place a shot, and Payload works out its damage and side
 * effects afresh at each read. FireDirection remembers its last result between calls, until
 * OnAimChanged resets it.
 */
namespace Kestrune.Game.Character.Weapons;

/// <summary>A gun. It fires bullets when it has a projectile, and otherwise rays, which a laser draws as a beam.</summary>
public sealed partial class ShootableWeapon : UsableItem
{
    const float SmallestSplash = 0.1f;
    const float PointBlankMargin = 0.6f;
    const float SmallestStandingMultiplier = 0.001f;

    /// <summary>The share of a change of aim that a single-shot gun follows in a second.</summary>
    const float AimFollowRate = 13.333333f;

    public required GameObject m_FirePoint;

    /// <summary>For the second shot of a pull and those after it.</summary>
    public GameObject[] m_ExtraFirePoints = [];
    public Template? m_Projectile;
    public int m_FireCount = 1;

    /// <summary>The gun pauses after every <see cref="m_BurstCount"/> pulls.</summary>
    public bool m_FiresInBursts;
    public int m_BurstCount = 5;
    public float m_BurstDelay = 0.25f;

    /// <summary>At 360 a shot strays by up to 45 degrees.</summary>
    public float m_Spread = 0.01f;
    public bool m_FireInLookSourceDirection = true;
    public bool m_IgnoreYWhenShoot = true;
    public float m_ProjectileFireVelocityMagnitude = 10;
    public BounceMode m_BounceMode;
    public bool m_HasPiecing;

    /// <summary>Ammunition. Without it the gun never runs dry.</summary>
    public ItemType? m_ConsumableItemType;

    public float m_DamageAmount = 10;
    public float AddedBySkillDamage;
    public float CapsuleDPSMultiplyer;
    public float StandingShootMultiplyer;
    public float FuryMultiplyer;
    public float m_criticalPercent;
    public float m_criticalDamageMultiplier = 2;

    public float m_SplashRadius;
    public float m_InitialSplashRadius;
    public float m_SplashDamageRatio = 0.5f;
    public ObjectSpawnInfo? m_SplashExplosionObjectOnDestruction;

    public LayerMask m_ImpactLayers = LayerManager.HitByPlayer;
    public float m_ImpactForce = 2;
    public int m_ImpactForceFrames = 15;
    public string? m_ImpactStateName;
    public float m_ImpactStateDisableTimer = 10;
    public SurfaceImpact? m_SurfaceImpact;

    public Template? m_MuzzleFlash;
    public AudioClipSet m_FireAudioClipSet = new();

    /// <summary>The jolt that a shot gives the camera.</summary>
    public float m_CameraRecoil;

    LocalLookSource lookSource = null!;
    InventoryBase inventory = null!;
    AttributeManager? attributes;
    Vector3 prevFireDirection;
    float prevGetFireDirectionTime;
    int pullCount;

    /// <summary>
    /// These starting values are copied once by Initialize; later changes to the live fields do not
    /// reach them.
    /// </summary>
    public int m_InitFireCount { get; private set; }
    public float m_InitSpread { get; private set; }
    public float m_InitProjectileFireVelocityMagnitude { get; private set; }
    public float m_InitImpactForce { get; private set; }

    public float TotalSplashRadius => m_SplashRadius + m_InitialSplashRadius;

    /// <summary>What a shot fired now would do.</summary>
    public Payload Payload =>
        new(GetFinalDamage(), m_ImpactLayers)
        {
            ImpactForce = m_ImpactForce,
            ImpactForceFrames = m_ImpactForceFrames,
            ImpactStateName = m_ImpactStateName,
            ImpactStateDisableTimer = m_ImpactStateDisableTimer,
            SurfaceImpact = m_SurfaceImpact,
            CriticalRatio = GetFinalCriticalPercent(),
            CriticalDamageMultiplier = m_criticalDamageMultiplier,
            SplashRadius = TotalSplashRadius,
            SplashDamageRatio = m_SplashDamageRatio,
        };

    public override void Initialize(Item item)
    {
        base.Initialize(item);
        lookSource = m_Character.Require<LocalLookSource>();
        inventory = m_Character.Require<InventoryBase>();
        attributes = m_Character.Get<AttributeManager>();
        (m_InitFireCount, m_InitSpread, m_InitImpactForce) = (m_FireCount, m_Spread, m_ImpactForce);
        m_InitProjectileFireVelocityMagnitude = m_ProjectileFireVelocityMagnitude;
        laserWeapon?.GameObject.SetActive(false);
        this.Listen("InitCharacter", InitCharacter);
    }

    public override void Equip()
    {
        base.Equip();
        if (!m_Item.IsPlayers)
            return;
        EventHandler.ExecuteEvent("OnEquipedWeapon", this, true);
        if (laserWeapon is not null)
            EventHandler.ExecuteEvent("LaserWeaponEquiped");
    }

    public override void Unequip()
    {
        base.Unequip();
        if (m_Item.IsPlayers && laserWeapon is not null)
            EventHandler.ExecuteEvent("LaserWeaponUnEquiped");
    }

    public float GetCharacterDamage() => attributes?.GetAttribute("Damage")?.Value ?? 0;

    /// <summary>
    /// Adds the flat parts, then multiplies. With 10 of its own, 5 from skills, 5 from the
    /// character and a CapsuleDPSMultiplyer of 1, the damage is 20; standing still at 1.5 makes it
    /// 30; a FuryMultiplyer of 0.5 at 25 of 100 health adds 0.5 * 30 * 0.75, for 41.25. A
    /// CapsuleDPSMultiplyer of 0 leaves no damage at all.
    /// </summary>
    public float GetFinalDamage()
    {
        float damage = (m_DamageAmount + AddedBySkillDamage + GetCharacterDamage()) * CapsuleDPSMultiplyer;
        // A multiplier near 0 means no bonus, rather than no damage.
        if (StandingShootMultiplyer > SmallestStandingMultiplier && !ReportMovement.PlayerIsMoving.Value)
            damage *= StandingShootMultiplyer;
        if (attributes?.GetAttribute("Health") is { MaxValue: > 0 } health)
            damage += FuryMultiplyer * damage * (health.MaxValue - health.Value) / health.MaxValue;
        return damage;
    }

    public void ExplodeSplashAtPosition(Vector3 position, Vector3 normal, float radius, float damage)
    {
        if (radius <= SmallestSplash)
            return;
        // Strike has already applied the splash ratio to the damage that it passes, so the ratio
        // becomes 1 here. Otherwise 10 at a ratio of 0.5 could be cut to 5 and then to 2.5.
        var blast = Payload with { Damage = damage, SplashRadius = radius, SplashDamageRatio = 1 };
        Explosion.Splash(m_SplashExplosionObjectOnDestruction, position, normal, blast, m_Character);
    }

    /// <summary>
    /// A gun without a laser passes the second test, as null is not false; one with a laser has to
    /// wait until its beam is lit.
    /// </summary>
    protected override bool CanUseItem() =>
        (m_ConsumableItemType is null || inventory.GetItemTypeCount(m_ConsumableItemType) >= 1)
        && laserWeapon?.GameObject.ActiveSelf != false;

    protected override void UseItem()
    {
        // The pause comes on top of the usual wait: with m_BurstCount at 5, at pulls 5, 10 and so
        // on. A count of 0 would throw.
        if (m_FiresInBursts && ++pullCount % m_BurstCount == 0)
            m_NextAllowedUseTime += m_BurstDelay;
        if (m_ConsumableItemType is { } ammunition)
        {
            // One unit pays for the whole pull, however many shots it fires, and the event then
            // reports what is left.
            inventory.UseItem(ammunition, 1);
            EventHandler.ExecuteEvent(
                m_Character,
                "OnItemUseConsumableItemType",
                m_Item,
                ammunition,
                inventory.GetItemTypeCount(ammunition)
            );
        }

        // With four shots and two extra fire points, projectiles leave from the main point, both
        // extras, then the main point again.
        for (int shot = 0; shot < m_FireCount; shot++)
        {
            if (m_Projectile is not null)
                ProjectileFire(
                    m_Projectile,
                    shot >= 1 && shot <= m_ExtraFirePoints.Length ? m_ExtraFirePoints[shot - 1] : m_FirePoint
                );
            else if (m_Aiming)
                FireRay();
        }
        EventHandler.ExecuteEvent(m_Character, "OnFireShootableWeapon", m_Projectile);
        ShowShot();
    }

    protected override void OnAimChanged()
    {
        // Zero stands for no earlier direction, so the first shot of a new aim is not dragged
        // toward the last one.
        prevFireDirection = Vector3.Zero;
        if (m_Aiming)
            BeginRayAim();
        else
            EndRayAim();
    }

    /// <summary>
    /// The muzzle, unless the barrel pokes through something or its line is blocked. Then the shot starts at the body.
    /// A level shot keeps one height, however the arms swing.
    /// </summary>
    Vector3 ShotOrigin(GameObject firePoint)
    {
        var body = lookSource.LookPosition;
        var muzzle = m_IgnoreYWhenShoot ? firePoint.Position with { Y = body.Y } : firePoint.Position;
        if (Space.Linecast(body, muzzle, m_ImpactLayers, out _))
            return body;
        if (lookSource.TargetPoint is not { } target)
            return muzzle;

        // A target this near could lie behind the muzzle: with the muzzle 1 from the body, one
        // within 1.6 is shot at from the body.
        bool isPointBlank = (target - body).Flat.Length() <= (muzzle - body).Length() + PointBlankMargin;
        return isPointBlank || Space.Linecast(muzzle, target, LayerManager.Walls, out _) ? body : muzzle;
    }

    Vector3 FireDirection(GameObject firePoint, Vector3 origin)
    {
        var direction = m_FireInLookSourceDirection ? lookSource.LookDirection(origin) : firePoint.Forward;
        if (m_IgnoreYWhenShoot)
            direction = direction.Flat.Normalized;
        // Turned round a level aim, the offset can point sideways, up or down. A spread of 36
        // makes it at most 0.1 long, or some 5.7 degrees.
        if (m_Spread > 0)
            direction +=
                Quaternion.AngleAxis(Rng.Range(0f, 360f), direction) * Vector3.Up * Rng.Range(0, m_Spread / 360);
        // Guns with several shots are left out: their later shots come at the same moment, when
        // followed would be 0, and would repeat the first one's direction without a spread of
        // their own.
        if (m_FireCount == 1 && prevFireDirection != Vector3.Zero)
        {
            // A change of aim is followed in full after 0.075 seconds, and by 0.4 after 0.03.
            // AimBeam calls this method too, so a straight beam and its shots share the remembered
            // direction.
            float followed = Mathf.Clamp01((Time.SinceSceneLoad - prevGetFireDirectionTime) * AimFollowRate);
            direction = Vector3.Lerp(prevFireDirection, direction, followed);
        }
        (prevFireDirection, prevGetFireDirectionTime) = (direction, Time.SinceSceneLoad);
        // Spread and lerp alter the length, and ProjectileFire multiplies this by the speed, so it
        // has to be 1 again.
        return direction.Normalized;
    }

    void ProjectileFire(Template template, GameObject firePoint)
    {
        var origin = ShotOrigin(firePoint);
        var direction = FireDirection(firePoint, origin);
        var bullet = ObjectPool.Instantiate(template, origin, Quaternion.LookRotation(direction)).Require<Projectile>();
        bullet.Initialize(direction * m_ProjectileFireVelocityMagnitude, Vector3.Zero, m_Character, Payload);
        bullet.SetBounceAndPiecing(m_BounceMode, m_HasPiecing);
        bullet.LentSplash = m_SplashExplosionObjectOnDestruction;
        // A pooled bullet may come with an earlier target, so both values are set at each shot.
        // Without a Homing attribute the rate is 0.
        if (bullet is ConstrainedHomingProjectile homing)
            (homing.Target, homing.m_MaxAngleRate) = (
                lookSource.Target,
                attributes?.GetAttribute("Homing")?.Value ?? 0
            );
    }

    void ShowShot()
    {
        m_FireAudioClipSet.PlayAudioClip(m_Character);
        Flash(m_FirePoint);
        // Every extra fire point flashes once for each pull, whatever m_FireCount is.
        foreach (var extra in m_ExtraFirePoints)
            Flash(extra);
        // The push follows the gun's direction over the ground, with world Z going into the
        // spring's Y.
        if (m_CameraRecoil > 0 && CharacterUtility.FindCamera(m_Character) is { } camera)
            camera.m_ViewType.m_PositionSpring.AddForce(new Vector3(Forward.X, Forward.Z, 0) * m_CameraRecoil);
    }

    void Flash(GameObject firePoint)
    {
        if (m_MuzzleFlash is not null)
            ObjectPool.Instantiate(m_MuzzleFlash, firePoint.Position, m_Character.Rotation);
    }
}
