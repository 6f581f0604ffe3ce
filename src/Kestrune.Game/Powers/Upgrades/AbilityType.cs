namespace Kestrune.Game.Powers.Upgrades;

/// <summary>The permanent abilities; only the first six can be upgraded.</summary>
public enum AbilityType
{
    Damage,
    Heal,
    Critical,
    Agility,
    Health,
    MoveSpeed,
    Clone,
    CollisionDamageReduce,
    CoinMultiplyer,
    Luck,
}
