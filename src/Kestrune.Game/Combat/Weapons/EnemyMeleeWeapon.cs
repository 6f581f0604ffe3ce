/*
 * Strikes from FixedUpdate while isAttacking is set, which StartAttack and StopAttack switch
 * together with the hitbox colliders, so flag and colliders agree.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>A hitbox that strikes once in each attack window, or always.</summary>
public sealed class EnemyMeleeWeapon : ContactWeapon
{
    public float Damage = 10;
    public float ExplosionRadius;
    public bool isAlwaysAttack;

    bool isAttacking;

    public void StartAttack() => SetAttacking(true);

    public void StopAttack() => SetAttacking(false);

    protected override IEnumerable<Collider> DefaultHitboxes() => GameObject.GetAllInChildren<Collider>();

    protected override void Start()
    {
        base.Start();
        Damage = damageAttribute?.Value ?? Damage;
        SetAttacking(isAlwaysAttack);
    }

    protected override void FixedUpdate()
    {
        // A strike that lands closes the window, so one swing hurts once; with isAlwaysAttack the
        // window stays open and Strike gets the default damage interval.
        if (isAttacking && Strike(Damage, ExplosionRadius, Health.DefaultDamageInterval) && !isAlwaysAttack)
            StopAttack();
    }

    void SetAttacking(bool attacking)
    {
        isAttacking = attacking;
        foreach (var hitbox in hitboxColliders)
            hitbox?.Enabled = attacking;
    }
}
