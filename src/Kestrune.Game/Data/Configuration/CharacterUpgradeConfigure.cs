/*
 * Holds the tuning of the permanent upgrades and answers two questions about them: what reaching a
 * level costs and where an ability stops. GetRequiredBoltsByLevel and GetRequiredCoinsByLevel both
 * go through Cost, which reads a price list and, past its end, keeps adding a fixed step to the
 * last price. GetMaxAbilityLevel is separate and does not limit the prices, so a caller has to
 * compare the level with it.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>What the permanent abilities give, how far they go and what an upgrade costs.</summary>
public sealed class CharacterUpgradeConfigure
{
    public float InitCharacterSpeed = 2.5f;
    public float InitialCharacterHealth = 300;

    public float HealthAddPerLevel = 100;
    public int HealthLevelMax = 9;
    public float DamagePerLevel = 50;
    public int DamageLevelMax = 9;
    public float HealItemPerLevel = 10;
    public int HealItemLevelMax = 9;
    public float CloneCooltimeReducePerLevel = 60;
    public int CloneCooltimeLevelMax = 5;
    public float CollisionDamageReducePerLevel = 10;
    public int CollisionDamageLevelMax = 5;
    public float CriticalPerLevel = 10;
    public int CriticalLevelMax = 9;
    public float CoinMultiplyerPerLevel = 10;
    public int CoinMultiplyerLevelMax = 9;
    public float LuckPerLevel = 10;
    public int LuckLevelMax = 9;
    public float AgilityPerLevel = 0.1f;
    public int AgilityLevelMax = 9;
    public float MoveSpeedPerLevel = 0.1f;
    public int MoveSpeedLevelMax = 5;

    // Entry k of each list is the price of reaching account level k, so entry 0 is never paid.
    public List<int> BoltCountToAbilityLevelUp = [];
    public List<int> CoinCountToLevelUp = [];
    public int BoltNeedPerLevelToLevelUpOverLastValue = 20;
    public int CoinNeedPerLevelToLevelUpOverLastValue = 25;

    public int GetRequiredBoltsByLevel(int toLevel)
    {
        if (toLevel < 0)
            Log.Info("Negative index of boltsByLevel!");
        // A negative level is only logged above; Cost turns it into a price of 0.
        return Cost(BoltCountToAbilityLevelUp, BoltNeedPerLevelToLevelUpOverLastValue, toLevel);
    }

    public int GetRequiredCoinsByLevel(int toLevel) =>
        Cost(CoinCountToLevelUp, CoinNeedPerLevelToLevelUpOverLastValue, toLevel);

    /// <summary>
    /// An ability type outside these six throws instead of getting a limit.
    /// </summary>
    public int GetMaxAbilityLevel(AbilityType type) =>
        type switch
        {
            AbilityType.Damage => DamageLevelMax,
            AbilityType.Heal => HealItemLevelMax,
            AbilityType.Critical => CriticalLevelMax,
            AbilityType.Agility => AgilityLevelMax,
            AbilityType.Health => HealthLevelMax,
            AbilityType.MoveSpeed => MoveSpeedLevelMax,
            _ => throw new ArgumentException("Unexist ability type!"),
        };

    static int Cost(List<int> costs, int stepPastTheEnd, int toLevel)
    {
        // An empty list has to leave here, because costs[^1] below would throw on it.
        if (toLevel < 0 || costs.Count == 0)
            return 0;
        // With prices [0, 10, 30] and a step of 20, level 2 costs 30 from the list, level 3 costs
        // 30 + (3 - 3 + 1) * 20 = 50 and level 4 costs 70.
        return toLevel < costs.Count ? costs[toLevel] : costs[^1] + (toLevel - costs.Count + 1) * stepPastTheEnd;
    }
}
