/*
 * Decides when a level is cleared and what follows. OnEnemyDie drops the loot and calls
 * CountDeath, which counts a normal level down to zero, or counts a wave level up until its bosses
 * are released and killed. Both ways end in OnAllEnemiesDie, which stops what is still dangerous
 * and branches by gate type to the artifact room, the next arena wave or ShowReward. If skills are
 * on offer, the gates open only after OnNoticeToLevelSpawnManager reports one taken.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float GatesAfterRewardDelay = 0.05f;

    /// <summary>
    /// Has to be false again before the next level can be cleared.
    /// </summary>
    bool isLevelCleared;

    public void OnAllEnemiesDie()
    {
        if (isLevelCleared || currentPlayingLevel is not { } level)
            return;
        // Set before any event goes out, so a death caused by a handler cannot clear the level
        // twice.
        isLevelCleared = true;

        var next = level.GetNextLevel();
        if (IsTutorial)
            EventHandler.ExecuteEvent(
                "TutorialAllEnemiesDie",
                level.index,
                next?.IsThisLastStage() == true,
                next is null
            );
        EventHandler.ExecuteEvent("OnAllEnemiesDie");
        DestroyAllBulletsAndHUDText();
        StopAllTraps();
        EnemiesOfOneOfTheThree.Clear();
        if (secretElevator.Exists())
        {
            secretElevator.SetActivated(true);
            secretElevator.Interact(Hero);
        }

        // True for the tutorial's first level and for the one just before a boss; there ShowReward
        // is skipped. It has no say over artifact and arena levels.
        bool isLeftToTheTutorial = IsTutorial && (level.index == 0 || next?.HasBoss() == true);
        if (Run.currentPlayingLevelGateType == RogueLikeGateType.ArtifactEvent)
            EventHandler.ExecuteEvent(ArtifactRoom.GameObject, "SetArtifactLevelRewards");
        else if (Run.currentPlayingLevelGateType == RogueLikeGateType.ArenaNextFloorGate)
            FinishWave();
        else if (!isLeftToTheTutorial)
            ShowReward();
    }

    public void StopAllTraps()
    {
        foreach (var trap in currentLevelGameObjectList)
        {
            // The last enemy is still falling, and is no trap.
            if (
                !trap.ActiveInHierarchy
                || trap.Get<AttributeManager>() is null
                || trap.Get<EnemyHealth>()?.IsAlive() == false
            )
                continue;
            if (trap.Get<Animator>() is { } animator)
            {
                // Reset before it is switched off, so the trap rests in its starting pose and not
                // in mid-swing.
                animator.Rebind();
                animator.FinishTransition();
                animator.Enabled = false;
            }
            trap.Get<EnemyLaserWeapon>()?.TurnOffLaser();
        }
    }

    /// <summary>
    /// Summoned enemies add to the number that must die, so the level is not cleared while they are
    /// still owed.
    /// </summary>
    void OnEnemySummoned(int deaths) => currentPlayingLevel?.enemyRemainCount += deaths;

    void OnEnemyDie(EnemyHealth enemy)
    {
        DropCommonItems(enemy);
        if (enemy.isBoss && IsTutorial)
        {
            EventHandler.ExecuteEvent("TutorialLastBossDead", enemy.Position);
            return;
        }

        if (enemy.isBoss)
        {
            DropBossItems(enemy.Position);
            SetRunningGameCurrentPlayingLevelToNextLevel();
        }
        else
            DropKeys(enemy.Position);

        // Counting comes after the drops, because DropKeys recognises the last enemy by a
        // remaining count of 1, which CountDeath would already have lowered to 0.
        if (currentPlayingLevel is { } level && !isLevelCleared)
            CountDeath(level, enemy.isBoss);
    }

    void CountDeath(Level level, bool isBoss)
    {
        if (level.levelType == LevelType.Normal)
        {
            if (--level.enemyRemainCount <= 0)
                OnAllEnemiesDie();
        }
        else if (!isBoss)
            CountWaveDeath(level);
        else if (++level.waveBossEnemyDieCount >= m_CurrentPlayingLevelBossEnemies.Count)
            OnAllEnemiesDie();
    }

    void CountWaveDeath(Level level)
    {
        // Tested for equality, so the bosses are released once, however many deaths follow.
        if (++level.waveEnemyDieCount == level.waveBossSpawnDeathCount)
            ReleaseWaveBosses();
        // If 20 deaths release the bosses, then at 15 deaths with 5 enemies alive the living are
        // enough to reach it, and none needs to respawn any more.
        if (level.waveEnemyDieCount + LivingWaveEnemies().Count >= level.waveBossSpawnDeathCount)
            m_CurrentPlayingLevelEnemies.ForEach(StopRespawning);
    }

    List<EnemyHealth> LivingWaveEnemies() =>
        [
            .. m_CurrentPlayingLevelEnemies
                .Where(enemy => enemy.Exists())
                .Select(enemy => enemy.Require<EnemyHealth>())
                .Where(health => health.IsAlive()),
        ];

    void ReleaseWaveBosses()
    {
        // Respawning stops before the kill, or the killed enemies could come back beside the
        // bosses.
        m_CurrentPlayingLevelEnemies.ForEach(StopRespawning);
        LivingWaveEnemies().ForEach(enemy => enemy.KillByLogic(Hero));
        m_CurrentPlayingLevelBossEnemies.ForEach(boss => boss.Respawn());
        // Without bosses there is no boss death to end the level, so it is cleared here.
        if (m_CurrentPlayingLevelBossEnemies.Count == 0)
            OnAllEnemiesDie();
    }

    /// <summary>Skills wait to be chosen from before the gates open; resources do not.</summary>
    void ShowReward()
    {
        if (currentExistSkillItems.Count > 0)
        {
            ShowSkillItems(showDelay: true);
            return;
        }
        currentExistResourceLevelItems.ForEach(capsule => capsule.SetActive(true));
        OpenNextGates();
    }

    void OnNoticeToLevelSpawnManager(SkillItemScriptableObject taken)
    {
        if (Run.isPlayingArena)
        {
            OnWaveRewardTaken();
            return;
        }

        SetRunningGameCurrentPlayingLevelToNextLevel();
        Scheduler.Schedule(
            GatesAfterRewardDelay,
            () =>
            {
                // In a bonus room the other items stay, so taking one does not close the rest.
                if (!IsInBonusRoom)
                    DestroySkillItems(immediately: false);
                OpenNextGates();
            }
        );
    }
}
