namespace Kestrune.Game.Run;

public sealed partial class LevelSpawnManager
{
    /// <summary>The strength of the level being played, which summoned minions take too.</summary>
    public static EnemySpawnSettings CurrentLevelEnemySettings
    {
        get => App.State<LevelStrength>().m_CurrentLevelEnemySettings;
        set => App.State<LevelStrength>().m_CurrentLevelEnemySettings = value;
    }

    /// <summary>How many deaths an enemy stands for: its own, and those of all that it splits into.</summary>
    public static int GetEnemyCountRecursive(GameObject enemy) =>
        1
        + (enemy.Get<EnemyHealth>()?.m_SpawnedObjectsOnDeath ?? [])
            .Where(piece => piece?.Prototype.Get<EnemyHealth>() is not null)
            .Sum(piece => GetEnemyCountRecursive(piece!.Prototype));

    sealed class LevelStrength
    {
        public EnemySpawnSettings m_CurrentLevelEnemySettings;
    }
}
