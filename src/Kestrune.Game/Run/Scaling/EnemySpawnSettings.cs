/*
 * Derives a boss's damage and health from those of the level's regular enemy, using multipliers
 * looked up per chapter at each call. The tutorial is tested before the last boss, so there
 * isLastBossOfChapter makes no difference.
 */
namespace Kestrune.Game.Run.Scaling;

/// <summary>The damage and health of a regular enemy in one level, from which a boss's follow.</summary>
public readonly record struct EnemySpawnSettings(int chapterIndex, float damage, float health, bool isTutorial = false)
{
    public const float TutorialDamage = 250;

    const float TutorialBossHealthDivisor = 3;

    static GameBalanceConfigure Balance => ConfigureGameData.Instance.gameBalanceConfigure;

    public float Damage(bool isBoss, bool isLastBossOfChapter) =>
        !isBoss ? damage
        : isTutorial ? TutorialDamage
        : isLastBossOfChapter ? damage * Balance.EnemyLastBossDamageMultiplyer(chapterIndex)
        : damage * Balance.EnemyBossDamageMultiplyer(chapterIndex);

    /// <summary>
    /// With health 300 and a boss multiplier of 2, a tutorial boss has 300 * 2 / 3 = 200.
    /// </summary>
    public float Health(bool isBoss, bool isLastBossOfChapter) =>
        !isBoss ? health
        : isTutorial ? health * Balance.EnemyBossHealthMultiplyer(chapterIndex) / TutorialBossHealthDivisor
        : isLastBossOfChapter ? health * Balance.EnemyLastBossHealthMultiplyer(chapterIndex)
        : health * Balance.EnemyBossHealthMultiplyer(chapterIndex);
}
