/*
 * Casts a ray from fireStartPoint in each fixed step, draws the beam to the hit point and burns
 * the character found there. Enabling the component turns the beam on. TurnOffLaser only clears
 * isActivated, so the next fixed step hides the line, and the beam stays off until the component
 * is enabled again.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>A continuous beam that ends at the first obstacle and burns a character who is that obstacle.</summary>
public sealed class EnemyLaserWeapon : DamageAttributeOverrider
{
    const float Range = 40;

    public required float damageInterval;
    public required LayerMask targetLayer;
    public required GameObject fireStartPoint;
    public required GameObject HitEffect;
    public float HitOffset;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    /// <summary>
    /// Kept for each target, so that burning one character does not delay the damage to another.
    /// </summary>
    readonly Dictionary<CharacterHealth, float> lastTargetHealthDamageTime = [];
    LineRenderer laser = null!;
    List<ParticleSystem> LaserEffects = [];
    bool isActivated;

    public void TurnOffLaser()
    {
        isActivated = false;
        HitEffect.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        laser = Require<LineRenderer>();
        LaserEffects = GameObject.GetAllInChildren<ParticleSystem>();
    }

    protected override void OnEnable()
    {
        isActivated = true;
        HitEffect.SetActive(true);
    }

    protected override void OnDisable() => BeamLine.Hide(laser);

    protected override void FixedUpdate()
    {
        if (
            !isActivated
            || !Space.Raycast(fireStartPoint.Position, fireStartPoint.Forward, Range, targetLayer, out var hit)
        )
        {
            BeamLine.Hide(laser);
            return;
        }

        BeamLine.Draw(laser, fireStartPoint.Position, hit.Point, MainTextureLength, NoiseTextureLength);
        BeamLine.KeepPlaying(LaserEffects);
        HitEffect.SetPositionAndRotation(hit.Point + hit.Normal * HitOffset, Quaternion.Identity);
        if (hit.Collider.Get<CharacterHealth>() is { } target)
            Burn(target);
    }

    /// <summary>
    /// A target without an entry burns at once. With an interval of 0.5, one burned at 10.0 is
    /// spared up to and including 10.5.
    /// </summary>
    void Burn(CharacterHealth target)
    {
        if (
            lastTargetHealthDamageTime.TryGetValue(target, out float last)
            && Time.SinceSceneLoad <= last + damageInterval
        )
            return;
        lastTargetHealthDamageTime[target] = Time.SinceSceneLoad;
        target.Damage(damage);
    }
}
