namespace Kestrune.Game.Character.Weapons;

/// <summary>Marks the collider of a <see cref="Shield"/>.</summary>
public sealed class ShieldCollider : Component
{
    public required Shield m_Shield;

    /// <summary>What is left of a hit on that collider, which is all of it unless it is a shield's.</summary>
    public static float LetThrough(Collider struck, object source, float amount) =>
        struck.Get<ShieldCollider>()?.m_Shield.Damage(source, amount) ?? amount;
}
