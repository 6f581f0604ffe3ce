/*
 * Heals the taker of a coin by the value of its RecyclingHPByCoin attribute.
 */
namespace Kestrune.Game.World.Pickups;

/// <summary>Coins, which also heal a character that recycles them.</summary>
public sealed class CoinItemPickup : EffectPickup<AttributeManager>
{
    const float LeastHealing = 0.001f;

    protected override void OnTaken(AttributeManager taker) =>
        TrySkillItemPickup(taker.GetAttribute("RecyclingHPByCoin"), taker.GetInParent<CharacterHealth>());

    static void TrySkillItemPickup(Attribute? m_RecyclingHPByCoin, CharacterHealth? health)
    {
        // Without the attribute or a health component nothing happens, and a dead character is not
        // healed.
        if (m_RecyclingHPByCoin is { Value: > LeastHealing } && health?.IsAlive() == true)
            health.Heal(m_RecyclingHPByCoin.Value);
    }
}
