namespace Kestrune.Game.Combat.Tasks.Spawning;

/// <summary>Brings what a task spawns into the level that is being played.</summary>
static class Summoning
{
    /// <summary>The object goes with the level. An enemy gets the level's stats, and must die before it is cleared.</summary>
    public static void Enlist(GameObject spawned)
    {
        EventHandler.ExecuteEvent("OnAddCurrentLevelGameObject", spawned);
        if (spawned.Get<EnemyHealth>() is not { } health)
            return;

        EnemySpawnUtils.SetDamageAndHealth(
            spawned,
            LevelSpawnManager.CurrentLevelEnemySettings,
            health.isBoss,
            isLastBossOfChapter: false
        );
        EventHandler.ExecuteEvent("OnEnemySummoned", LevelSpawnManager.GetEnemyCountRecursive(spawned));
    }
}
