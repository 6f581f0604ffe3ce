/*
 * Turns the player's place in a chapter or in the arena into an EnemySpawnSettings read from
 * balance data, and writes such numbers onto an enemy. The two getters only calculate and touch no
 * enemy. The settings overload of SetDamageAndHealth resolves the boss flags into plain numbers
 * and passes them to the float overload, which does the writing.
 */
namespace Kestrune.Game.Run.Scaling;

/// <summary>Works out how strong a level's enemies are, and gives an enemy that strength.</summary>
public static class EnemySpawnUtils
{
    const int MainSection = -1;
    const int MainSectionSteps = 10;

    public static EnemySpawnSettings GetCurrentChapterLevelEnemySettings(
        Chapter currentPlayingChapter,
        int sectionIndex,
        int currentPlayingLevel,
        bool isTutorial
    )
    {
        var balance = ConfigureGameData.Instance.gameBalanceConfigure;
        int chapter = currentPlayingChapter.isArena ? 0 : currentPlayingChapter.index;
        if (isTutorial)
            return new(
                chapter,
                EnemySpawnSettings.TutorialDamage,
                balance.TutorialEnemyHealthPerLevel(currentPlayingLevel),
                isTutorial
            );

        // The index -1 marks the main section and is no count, so it becomes 10 steps before the
        // multiplication. Section 3 adds the per-section amount 3 times, the main section 10
        // times.
        int sections = sectionIndex == MainSection ? MainSectionSteps : sectionIndex;
        return new(
            chapter,
            balance.EnemyDamageInFirstLevel(chapter)
                + sections * balance.EnemyDamagePerSection(chapter)
                + currentPlayingLevel * balance.EnemyDamagePerLevel(chapter),
            balance.EnemyHealthInFirstLevel(chapter)
                + sections * balance.EnemyHealthPerSection(chapter)
                + currentPlayingLevel * balance.EnemyHealthPerLevel(chapter)
        );
    }

    public static EnemySpawnSettings GetArenaWaveEnemySettings(
        Chapter currentPlayingChapter,
        int currentPlayingWaveIndex
    )
    {
        var balance = ConfigureGameData.Instance.arenaBalanceConfigure;
        var arenaType = RunningGameData.Instance.arenaType;
        // Whole tiers and the waves left over: with 10 waves to a tier, index 23 would give tier 2
        // and step 3.
        var (tier, step) = Math.DivRem(currentPlayingWaveIndex, UserDataManager.ArenaLevelsCountPerTier);
        return new(
            0,
            balance.EnemyDamageInFirstWaveInTier(tier, arenaType) + step * balance.EnemyDamagePerWaveInTier(tier),
            balance.EnemyHealthInFirstWaveInTier(tier, arenaType) + step * balance.EnemyHealthPerWaveInTier(tier)
        );
    }

    public static void SetDamageAndHealth(
        GameObject enemy,
        EnemySpawnSettings settings,
        bool isBoss,
        bool isLastBossOfChapter
    ) =>
        SetDamageAndHealth(
            enemy,
            settings.Damage(isBoss, isLastBossOfChapter),
            settings.Health(isBoss, isLastBossOfChapter)
        );

    public static void SetDamageAndHealth(GameObject enemy, float damage, float health)
    {
        // Set before the return below, so an enemy without attributes still gets its melee damage.
        enemy.Get<EnemyMeleeWeapon>()?.Damage = damage;
        if (enemy.Get<AttributeManager>() is not { } attributes)
            return;
        // The enemy's own multiplier scales health alone: 100 with a multiplier of 1.5 gives 150.
        // Without an EnemyHealth it counts as 1.
        Fill(attributes.GetAttribute("Health"), health * (enemy.Get<EnemyHealth>()?.m_HealthMultiplyer ?? 1));
        Fill(attributes.GetAttribute("Damage"), damage);
    }

    static void Fill(Attribute? attribute, float amount)
    {
        attribute?.MaxValue = amount;
        attribute?.Value = amount;
    }
}
