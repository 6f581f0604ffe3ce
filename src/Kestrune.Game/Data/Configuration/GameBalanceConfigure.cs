/*
 * Holds the enemy numbers and the ratios for gates and skills, and gives access to the tables
 * through one method per table. Each method passes its index to AtOrLast, so a table can stop
 * early and let its last entry serve the chapters or levels after it. Base values, growth and boss
 * multipliers come out separately, and combining them is left to the caller. ConfigurationCheck
 * refuses a configuration in which one of the tables is empty.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>How enemies grow from level to level, and how many gates and capsules a cleared level offers.</summary>
public sealed class GameBalanceConfigure
{
    public List<float> enemyDamageInFirstLevel = [];
    public List<float> enemyHealthInFirstLevel = [];
    public List<float> enemyDamagePerSection = [];
    public List<float> enemyHealthPerSection = [];
    public List<float> enemyDamagePerLevel = [];
    public List<float> enemyHealthPerLevel = [];
    public List<float> enemyBossDamageMultiplyer = [];
    public List<float> enemyBossHealthMultiplyer = [];
    public List<float> enemyLastBossDamageMultiplyer = [];
    public List<float> enemyLastBossHealthMultiplyer = [];
    /// <summary>
    /// The one table with entries of its own; the others start empty and depend on the
    /// configuration.
    /// </summary>
    public List<float> tutorialEnemyHealthPerLevel = [1000, 1500, 1500, 1750, 2000, 2250, 2500, 2500, 2500, 2500];
    public List<float> enemyBossHealth6_7 = [];
    public List<float> enemyBossDamage6_7 = [];

    public float SingleGateRatio = 2;
    public float DoubleGateRatio = 4;
    public float TripleGateRatio = 1.5f;
    public int DevilWeaponDamageBonus = 50;
    /// <summary>
    /// Kept as a positive amount, because CheckNumbers turns down a number below 0.
    /// </summary>
    public float DevilSkillMaxHPDecrease = 0.25f;
    public float SkillSingleRatio = 1;
    public float SkillDoubleRatio = 3;
    public float SkillTripleRatio = 6;

    public float EnemyDamageInFirstLevel(int chapterIndex) => enemyDamageInFirstLevel.AtOrLast(chapterIndex);

    public float EnemyHealthInFirstLevel(int chapterIndex) => enemyHealthInFirstLevel.AtOrLast(chapterIndex);

    public float EnemyDamagePerSection(int chapterIndex) => enemyDamagePerSection.AtOrLast(chapterIndex);

    public float EnemyHealthPerSection(int chapterIndex) => enemyHealthPerSection.AtOrLast(chapterIndex);

    public float EnemyDamagePerLevel(int chapterIndex) => enemyDamagePerLevel.AtOrLast(chapterIndex);

    public float EnemyHealthPerLevel(int chapterIndex) => enemyHealthPerLevel.AtOrLast(chapterIndex);

    public float EnemyBossDamageMultiplyer(int chapterIndex) => enemyBossDamageMultiplyer.AtOrLast(chapterIndex);

    public float EnemyBossHealthMultiplyer(int chapterIndex) => enemyBossHealthMultiplyer.AtOrLast(chapterIndex);

    public float EnemyLastBossDamageMultiplyer(int chapterIndex) =>
        enemyLastBossDamageMultiplyer.AtOrLast(chapterIndex);

    public float EnemyLastBossHealthMultiplyer(int chapterIndex) =>
        enemyLastBossHealthMultiplyer.AtOrLast(chapterIndex);

    /// <summary>
    /// Takes a level, not a chapter: by default index 3 gives 1750, and index 12 is past the ten
    /// entries and gives the last, 2500.
    /// </summary>
    public float TutorialEnemyHealthPerLevel(int levelIndex) => tutorialEnemyHealthPerLevel.AtOrLast(levelIndex);

    /// <summary>
    /// This table and the next are indexed by level as well, so a chapter index would compile but
    /// pick another entry.
    /// </summary>
    public float EnemyBossHealthInLevel6_7(int levelIndex) => enemyBossHealth6_7.AtOrLast(levelIndex);

    public float EnemyBossDamageInLevel6_7(int levelIndex) => enemyBossDamage6_7.AtOrLast(levelIndex);
}
