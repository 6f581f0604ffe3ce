/*
 * Draws a catalogue entry for every target position, takes its prefab from the pool and enlists it
 * in the level, all in one update. It fails if there is nothing to draw from, and succeeds without
 * a summon if there are no positions.
 */
namespace Kestrune.Game.Combat.Tasks.Spawning;

/// <summary>Summons one random minion at each position, from a list or else from the whole catalogue.</summary>
public sealed class SpawnEnemy : BehaviorTask
{
    public Shared<List<PrefabScriptableObject>?> enemies = new();
    public Shared<bool> isBossIncluded = false;
    public Shared<Vector3>[] targetPositions = [];

    List<PrefabScriptableObject>? enemiesPSO;

    /// <summary>
    /// A filled list is used as it is, bosses included. The catalogue is filtered once and kept, so
    /// isBossIncluded counts only when that happens.
    /// </summary>
    List<PrefabScriptableObject> Candidates =>
        enemies.Value is { Count: > 0 } listed
            ? listed
            : enemiesPSO ??= [.. ScriptableObjectsResourceManager.Instance.psoArray.Where(IsCandidate)];

    protected override BehaviorStatus OnUpdate()
    {
        if (Candidates.Count == 0)
            return BehaviorStatus.Failure;
        foreach (var position in targetPositions)
            Summon(Rng.Pick(Candidates), position.Value.Flat);
        return BehaviorStatus.Success;
    }

    bool IsCandidate(PrefabScriptableObject entry) =>
        entry.prefabType == PrefabType.Enemy && (isBossIncluded.Value || !entry.isBoss);

    static void Summon(PrefabScriptableObject entry, Vector3 position)
    {
        var minion = ObjectPool.Instantiate(entry.prefab, position, entry.prefab.Prototype.Rotation);
        if (minion.Get<EnemyHealth>() is { } health)
        {
            health.m_HealthMultiplyer = entry.healthMultiplyer;
            // A summoned minion must not come back by itself after its death or its return to the
            // pool.
            if (minion.Get<Respawner>() is { } respawner)
                respawner.m_ScheduleRespawnOnDeath = respawner.m_ScheduleRespawnOnDisable = false;
        }
        Summoning.Enlist(minion);
    }
}
