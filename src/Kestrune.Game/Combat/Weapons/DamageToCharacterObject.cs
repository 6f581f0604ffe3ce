/*
 * Lowers the maximum of the Health attribute when a character enters one of its triggers.
 * StartAttack and StopAttack work by enabling and disabling the hitboxes, which is why
 * OnTriggerEnter does not check isAttacking. Start applies isAlwaysAttack, so a StartAttack made
 * before it does not last.
 */
namespace Kestrune.Game.Combat.Weapons;

/// <summary>A trigger that cuts the maximum health of a character at each entry.</summary>
public sealed class DamageToCharacterObject : Component, ITriggerListener
{
    public Collider[] hitboxColliders = [];
    public float ReduceMaxHPRatioWhenTriggerEnter = 0.2f;
    public bool isAlwaysAttack;
    public Action<GameObject>? m_OnCutEvent;

    public bool isAttacking { get; private set; }

    public void StartAttack() => SetAttacking(true);

    public void StopAttack() => SetAttacking(false);

    public void OnTriggerEnter(Collider other)
    {
        if (
            other.GameObject.Layer == LayerManager.Character
            && other.Get<AttributeManager>()?.GetAttribute("Health") is { } health
        )
        {
            // The cuts compound: at a ratio of 0.2, a maximum of 100 falls to 80, then to 64.
            health.MaxValue *= 1 - ReduceMaxHPRatioWhenTriggerEnter;
            m_OnCutEvent?.Invoke(other.GameObject);
        }
    }

    protected override void Start()
    {
        if (hitboxColliders.Length == 0)
            hitboxColliders = [.. GameObject.GetAllInChildren<Collider>()];
        if (hitboxColliders.Length == 0)
            Log.Warning("DamageToCharacterObject collider is not set");
        SetAttacking(isAlwaysAttack);
    }

    /// <summary>
    /// Keeps the flag and the colliders in step, so change them only here.
    /// </summary>
    void SetAttacking(bool attacking)
    {
        isAttacking = attacking;
        foreach (var hitbox in hitboxColliders)
            hitbox.Enabled = attacking;
    }
}
