/*
 * Announces a gun when it is taken, and previews how it fires while it is on display. PreviewStart
 * chooses by weapon type: a laser shows a steady beam, a double pistol runs one routine per
 * barrel, and the others repeat a volley. PreviewStop ends whichever is running and turns the gun
 * back to its rotating state. OnEnable looks up the name and the animator and ends in that stopped
 * state, so a preview belongs after it.
 */
namespace Kestrune.Game.World.Pickups;

/// <summary>A gun to be taken, which can show how it fires with harmless shots.</summary>
public sealed class GunItemPickup : EffectPickup<CharacterSkill>
{
    const float BulletSpeed = 10;
    const float BeamRange = 10;
    const float SecondBarrelDelay = 0.1f;
    /// <summary>
    /// Added sideways to a forward of length 1, so a level shot strays by at most about 7 degrees
    /// (the arctangent of 0.125).
    /// </summary>
    const float WidestSpread = 0.125f;

    static readonly int Fire = Animator.StringToHash("Fire");
    static readonly int Rotate = Animator.StringToHash("Rotate");

    public required WeaponType weaponType;
    public required GameObject bulletFirePosition;
    public GameObject? bulletFirePosition2;
    public Template? bullet;

    /// <summary>It flashes along its own +x.</summary>
    public Template? muzzleFlash;
    public GameObject? HitEffect;
    public LineRenderer? laserRenderer;
    public LayerMask m_ImpactLayers = LayerManager.Walls;

    /// <summary>
    /// One slot, reused for each beam, since ShowBeam reads only the first entry.
    /// </summary>
    readonly RaycastHit[] m_HitscanRaycastHits = new RaycastHit[1];
    Routine? m_RunningObservable;
    Routine? m_RunningObservable2;
    Animator? anim;

    public bool IsInTrasition => anim is { IsInTransition: true };

    int BulletsPerShot =>
        weaponType switch
        {
            WeaponType.DoublePistol => 2,
            WeaponType.Shotgun => 4,
            WeaponType.Rifle or WeaponType.Rocket or WeaponType.Laser or WeaponType.SniperRifle or WeaponType.Vulcan =>
                1,
            _ => throw new ArgumentOutOfRangeException(nameof(weaponType)),
        };

    /// <param name="rateOfFire">Seconds between shots.</param>
    public void PreviewStart(float rateOfFire)
    {
        // Read before anything is stopped, so an unsupported weapon type throws while the running
        // preview is still untouched.
        int bullets = BulletsPerShot;
        StopTimers();
        if (weaponType == WeaponType.Laser)
            ShowBeam();
        else if (weaponType == WeaponType.DoublePistol)
        {
            // The barrels take turns. At a rateOfFire of 0.5 the first fires at about 0, 0.5 and 1
            // seconds, the second at 0.1, 0.6 and 1.1. Only the first plays the animation, and a
            // missing second fire point falls back to the first.
            m_RunningObservable = StartRoutine(Repeat(() => FireVolley(1), rateOfFire));
            m_RunningObservable2 = StartRoutine(
                Repeat(() => ShootOneBullet(bulletFirePosition2 ?? bulletFirePosition), rateOfFire, SecondBarrelDelay)
            );
        }
        else
            m_RunningObservable = StartRoutine(Repeat(() => FireVolley(bullets), rateOfFire));
    }

    public void PreviewStop()
    {
        SetBeam(isOn: false);
        anim?.SetTrigger(Rotate);
        StopTimers();
    }

    /// <summary>Jumps to the firing pose, so that the first shot already leaves straight ahead.</summary>
    public void PlayFireAnimation()
    {
        if (anim is null)
            return;
        // A Rotate left over from PreviewStop would otherwise compete with Fire.
        anim.ResetTrigger(Rotate);
        anim.SetTrigger(Fire);
        // A step of zero time lets the animator act on the trigger and begin its transition,
        // without advancing the clip.
        anim.Step(0);
        if (IsInTrasition)
            anim.FinishTransition();
        // Applies the pose reached by the finished transition, so the fire point's position and
        // direction are right when the shot reads them.
        anim.Step(0);
    }

    public void ShootOneBullet(GameObject firePoint)
    {
        Launch(firePoint, firePoint.Forward);
        Flash(firePoint);
    }

    public void DisableColliders()
    {
        foreach (var collider in GameObject.GetAll<Collider>())
            collider.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var guns = ScriptableObjectsResourceManager.Instance.boxResultItems;
        // If several carried items match a gun, the last match names the pickup.
        foreach (var carried in m_ItemTypeCounts)
            if (Array.Find(guns, gun => gun.itemType == carried.m_ItemType) is { } gun)
                SetText(gun.GetItemNameWithRarityPrefix());
        anim = Get<Animator>();
        // Needs anim, so it comes after the lookup.
        PreviewStop();
    }

    protected override void OnTaken(CharacterSkill taker)
    {
        Log.Debug("TryGunItemPickup");
        EventHandler.ExecuteEvent("OnGunItemPickUp", m_ItemTypeCounts);
    }

    /// <summary>
    /// Never ends by itself; it runs until its Routine is stopped. The wait follows the shot, so
    /// the first shot waits only for the delay.
    /// </summary>
    static IEnumerable<Wait> Repeat(Action shoot, float interval, float delay = 0)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            shoot();
            yield return Wait.Seconds(interval);
        }
    }

    void StopTimers()
    {
        m_RunningObservable?.Stop();
        m_RunningObservable2?.Stop();
    }

    void FireVolley(int bullets)
    {
        // Must precede the loop, which reads the fire point's forward from the pose set here.
        PlayFireAnimation();
        for (int shot = 0; shot < bullets; shot++)
        {
            var direction = bulletFirePosition.Forward;
            // Of the supported weapons only the shotgun, with 4 bullets, scatters. Each bullet
            // starts again from the plain forward, so the deviations do not add up.
            if (bullets > 2)
                direction +=
                    Quaternion.AngleAxis(Rng.Range(0, 360), direction) * Vector3.Up * Rng.Range(0, WidestSpread);
            Launch(bulletFirePosition, direction);
        }
        Flash(bulletFirePosition);
    }

    void Launch(GameObject firePoint, Vector3 direction)
    {
        if (bullet is null)
            return;
        var shot = ObjectPool
            .Instantiate(bullet, firePoint.Position, Quaternion.LookRotation(direction))
            .Require<Projectile>();
        // Scatter makes the direction longer or shorter than 1; normalizing it keeps each bullet
        // at BulletSpeed.
        shot.Initialize(direction.Normalized * BulletSpeed, Vector3.Zero, GameObject, new Payload(0, m_ImpactLayers));
        shot.SetBounceAndPiecing(BounceMode.None, piercing: false);
    }

    void Flash(GameObject firePoint)
    {
        if (muzzleFlash?.Prototype is not { } authored)
            return;
        // The quarter turn brings the flash's own +x onto the fire point's forward, and the
        // authored x angle rolls it around that line.
        var turn = firePoint.Rotation * Quaternion.Euler(authored.LocalEuler.X, -90, 0);
        var flash = ObjectPool.Instantiate(muzzleFlash, firePoint.Position + authored.LocalPosition, turn, firePoint);
        flash.LocalScale = authored.LocalScale;
    }

    void ShowBeam()
    {
        PlayFireAnimation();
        var start = bulletFirePosition.Position;
        bool hits = Space.Raycast(start, Vector3.Forward, BeamRange, m_ImpactLayers, m_HitscanRaycastHits) > 0;
        // With no wall in range the beam ends exactly BeamRange from the fire point.
        var end = hits ? m_HitscanRaycastHits[0].Point : start + Vector3.Forward * BeamRange;
        laserRenderer?.SetPositions(start, end);
        HitEffect?.Position = end;
        SetBeam(isOn: true);
    }

    void SetBeam(bool isOn)
    {
        if (laserRenderer is null)
            return;
        laserRenderer.Enabled = isOn;
        // The renderer's children are switched along with it, so they do not stay behind when the
        // beam goes out.
        foreach (var decoration in laserRenderer.GameObject.Children)
            decoration.SetActive(isOn);
    }
}
