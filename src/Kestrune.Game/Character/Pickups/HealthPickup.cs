namespace Kestrune.Game.Character.Pickups;

/// <summary>A drop that heals. It is used up even at full health, or it would trail the player for ever.</summary>
public sealed class HealthPickup : ObjectPickup
{
    public float m_HealthAmount = 30;

    /// <summary>Healed on top of the amount, so that the drop stays worth having as the character grows.</summary>
    public float m_ShareOfMaxHealth;

    public override void TriggerEnter(GameObject other)
    {
        if (m_IsDepleted || other.Layer != LayerManager.Character)
            return;
        if (other.GetInParent<Health>() is not { } health || !health.IsAlive())
            return;
        health.Heal(m_HealthAmount + m_ShareOfMaxHealth * health.MaxHealthValue);
        ObjectPickedUp(health.GameObject);
    }
}
