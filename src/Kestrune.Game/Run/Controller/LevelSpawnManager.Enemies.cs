/*
 * Creates enemies, sets their strength and stages their entrance. InstantiateEnemy puts those that
 * appear later into two lists, one for bosses, and OnStartToShowEventMapEnemies walks both lists
 * to schedule a warning and then a respawn for each. In a fresh arena run it also schedules
 * GiveSkillToDrop, which lets some enemies carry a skill and raises their health in return.
 * SetUpEnemy gives the base damage and health.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    /// <summary>
    /// Both wave numbers count from zero within a tier, as they are compared with the remainder
    /// that GiveSkillToDrop takes.
    /// </summary>
    const int TimeLimitDropWave = 2;
    const int OneOfTheThreeDropWave = 8;
    const int OneOfTheThreeCount = 3;

    readonly List<Respawner> m_CurrentPlayingLevelEnemies = [];
    readonly List<Respawner> m_CurrentPlayingLevelBossEnemies = [];
    /// <summary>
    /// Remembers who has been toughened for this event, so that a second call does not multiply the
    /// health again.
    /// </summary>
    readonly List<EnemyHealth> EnemiesOfOneOfTheThree = [];

    /// <summary>The strength of the level being played, which summoned minions take too.</summary>
    public static EnemySpawnSettings CurrentLevelEnemySettings
    {
        get => App.State<Statics>().m_CurrentLevelEnemySettings;
        set => App.State<Statics>().m_CurrentLevelEnemySettings = value;
    }

    /// <summary>How many deaths an enemy stands for: its own, and those of all that it splits into.</summary>
    public static int GetEnemyCountRecursive(GameObject enemy)
    {
        // An enemy that splits into two plain ones counts 1 + 1 + 1 = 3. Pieces without a
        // prototype or without EnemyHealth add nothing. The chain of pieces must come to an end,
        // since the recursion stops only there.
        int count = 1;
        foreach (var piece in enemy.Get<EnemyHealth>()?.m_SpawnedObjectsOnDeath ?? [])
            if (piece?.Prototype is { } prototype && prototype.Get<EnemyHealth>() is not null)
                count += GetEnemyCountRecursive(prototype);
        return count;
    }

    public static void SetEnemyDropSkillTimer(GameObject enemy, SkillItemScriptableObject skill, float timeLimit)
    {
        if (enemy.Get<EnemyHealth>()?.enemySkillDropper is not { } dropper)
            return;
        dropper.SetSkillDropTimer(skill, timeLimit);
        Toughen(enemy, Configuration.arenaBalanceConfigure.EnemyHealthMultiplyerOfSkillDropTimeLimitEvent);
    }

    public void SetSelectFirstEnemyDropSkill(GameObject enemy, SkillType skill)
    {
        if (enemy.Get<EnemyHealth>() is not { enemySkillDropper: { } dropper } health)
            return;
        dropper.SetSkillDrop(skill);
        // The new skill has been set by now, so a repeated call changes the drop but leaves the
        // health alone.
        if (EnemiesOfOneOfTheThree.Contains(health))
            return;
        EnemiesOfOneOfTheThree.Add(health);
        Toughen(enemy, Configuration.arenaBalanceConfigure.EnemyHealthMultiplyerOfSkillDropOneOfTheThreeEnemyEvent);
    }

    public GameObject InstantiateEnemy(
        LevelType levelType,
        LevelObject placed,
        PrefabScriptableObject entry,
        bool isEnemyShowImmediately
    )
    {
        var enemy = Instantiate(entry, placed);
        // An object without a Respawner joins no list and keeps the active state it was created
        // with.
        if (enemy.Get<Respawner>() is not { } respawner)
            return enemy;

        // Must come before SetActive below, or hiding the enemy could schedule a respawn of its
        // own.
        StopRespawning(respawner);
        // Enemies of a wave level are listed even when shown at once; in other levels only the
        // hidden ones are.
        if (levelType == LevelType.Wave || !isEnemyShowImmediately)
            (entry.isBoss ? m_CurrentPlayingLevelBossEnemies : m_CurrentPlayingLevelEnemies).Add(respawner);
        enemy.SetActive(isEnemyShowImmediately);
        return enemy;
    }

    /// <summary>Shows the hidden enemies one after another, bosses last, each after a warning on the ground.</summary>
    public void OnStartToShowEventMapEnemies()
    {
        // Read before the flag is cleared at the end of this method. A resumed run therefore gives
        // out no skills on its first call, but later calls can.
        bool carriesSkills = Run.isPlayingArena && !Run.continueWithPrevData;
        foreach (var (order, enemy) in m_CurrentPlayingLevelEnemies.Concat(m_CurrentPlayingLevelBossEnemies).Index())
        {
            // With 0.5 seconds per enemy and a spawn delay of 1, the third enemy (order 2) is
            // announced at 1 second and appears at 2.
            float warningTime = order * Catalogue.enemySpawnDelayPerEnemy;
            float showTime = warningTime + Catalogue.enemySpawnDelay;
            Scheduler.Schedule(warningTime, Warn, enemy);
            Scheduler.Schedule(showTime, Show, enemy);
            // Bosses follow the normal enemies in the joined sequence, so this comparison keeps
            // them from carrying skills.
            if (carriesSkills && order < m_CurrentPlayingLevelEnemies.Count)
                Scheduler.Schedule(showTime, GiveSkillToDrop, enemy.GameObject, order);
        }
        Run.continueWithPrevData = false;

        static void Warn(Respawner enemy)
        {
            // The enemy may have gone between scheduling and this call, so its existence is
            // checked again.
            if (enemy.Exists() && Catalogue.enemySpawnPreparePrefab is { } warning)
                ObjectPool.Instantiate(warning, enemy.Position, Quaternion.Identity);
        }

        static void Show(Respawner enemy)
        {
            if (enemy.Exists())
                enemy.Respawn();
        }
    }

    static void StopRespawning(Respawner enemy)
    {
        enemy.m_ScheduleRespawnOnDeath = enemy.m_ScheduleRespawnOnDisable = false;
        enemy.CancelRespawnEvent();
    }

    static void Toughen(GameObject enemy, float factor)
    {
        if (enemy.Get<AttributeManager>()?.GetAttribute("Health") is not { } health)
            return;
        health.MaxValue *= factor;
        // Raising the maximum alone would leave the enemy partly hurt, so its health is filled up
        // to it.
        health.Value = health.MaxValue;
    }

    void SetUpEnemy(EnemyHealth enemy, PrefabScriptableObject entry, Level level)
    {
        (enemy.isBoss, enemy.m_HealthMultiplyer, enemy.m_Invincible) = (entry.isBoss, entry.healthMultiplyer, false);
        // Bosses of the finale take damage and health from the level's index and skip
        // CurrentLevelEnemySettings.
        if (entry.isBoss && IsFinale && !Run.isPlayingArena)
        {
            var balance = Configuration.gameBalanceConfigure;
            EnemySpawnUtils.SetDamageAndHealth(
                enemy.GameObject,
                balance.EnemyBossDamageInLevel6_7(level.index),
                balance.EnemyBossHealthInLevel6_7(level.index)
            );
            return;
        }

        // In the arena the last level of a tier counts: if a tier had 10 levels, indices 9 and 19
        // would match. A sub-section has no last level in this sense.
        bool isLastLevel = Run.isPlayingArena
            ? (Run.currentPlayingLevelIndex + 1) % UserDataManager.ArenaLevelsCountPerTier == 0
            : !Run.isPlayingSubSection && level.IsThisLastStage();
        EnemySpawnUtils.SetDamageAndHealth(
            enemy.GameObject,
            CurrentLevelEnemySettings,
            entry.isBoss,
            entry.isBoss && isLastLevel
        );
    }

    void GiveSkillToDrop(GameObject enemy, int order)
    {
        int wave = Run.arenaWaveIndex % UserDataManager.ArenaLevelsCountPerTier;
        // The timed skill goes to the first enemy of its wave, the other event to orders 0, 1 and
        // 2 of its own.
        bool isTimed = wave == TimeLimitDropWave && order == 0;
        bool isOneOfThree = wave == OneOfTheThreeDropWave && order < OneOfTheThreeCount;
        if (!enemy.Exists() || !(isTimed || isOneOfThree))
            return;
        // Each enemy makes its own draw. If no skill is left to draw, the enemy keeps its normal
        // health and carries nothing.
        if (SkillUtil.GetRandomSkill(null, SkillsExcludedInArena(Progress.GetChapterProgress())) is not { } skill)
            return;

        if (isTimed)
            SetEnemyDropSkillTimer(
                enemy,
                Catalogue.GetSkillSOBySkillType(skill),
                Configuration.arenaBalanceConfigure.SkillDropEventTimer
            );
        else
            SetSelectFirstEnemyDropSkill(enemy, skill);
    }
}
