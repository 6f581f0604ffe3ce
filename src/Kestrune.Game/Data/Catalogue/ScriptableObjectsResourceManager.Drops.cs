/*
 * Turns a drop type into a pooled pickup, placed at a random offset from the given position.
 * InstantiateItem finds the entry, shortens the offset before obstacles, spawns the pickup and
 * adjusts its components; SetCount then writes the amount. A type without an entry throws, while
 * an entry without a prefab logs a warning and gives null.
 */
namespace Kestrune.Game.Data.Catalogue;

public sealed partial class ScriptableObjectsResourceManager
{
    /// <summary>Drops a pooled pickup worth <paramref name="spawnCount"/> somewhere within a circle around the position.</summary>
    public GameObject? InstantiateItem(
        Vector3 position,
        IngameItemType type,
        int spawnCount,
        float randomCircleRadiusMultiplyer
    )
    {
        var entry =
            Array.Find(ingameItemPOSArray, item => item.ingameItemType == type) ?? throw Missing($"drop {type}");
        if (entry.prefab is null)
        {
            Log.Warning($"Item {type} 이 리소스 폴더에 없습니다");
            return null;
        }

        var scatter = Rng.InsideUnitDisc * randomCircleRadiusMultiplyer;

        // A key does not fly to the hero, so one that fell inside a wall or in water would be lost.
        if (
            Space.Raycast(
                position + Vector3.Up / 2,
                scatter.Normalized,
                scatter.Length(),
                LayerManager.Obstacles,
                out var obstacle
            )
        )
            scatter = scatter.ClampedTo(obstacle.Distance / 2);
        // An obstacle 1 unit away along the offset limits it to 0.5, so the pickup lands halfway
        // to it.
        var drop = ObjectPool.Instantiate(entry.prefab, position + scatter, Quaternion.Identity);
        drop.GetInChildren<DropHop>()?.From(position);
        if (drop.Get<Respawner>() is { } respawner)
            respawner.m_ScheduleRespawnOnDeath = respawner.m_ScheduleRespawnOnDisable = false;
        if (type is IngameItemType.Bolt or IngameItemType.Health or IngameItemType.Coin)
            drop.Get<ItemFollower>()?.Enabled = true;
        if (drop.Get<ItemPickup>() is { } pickup)
            SetCount(pickup, spawnCount);
        return drop;
    }

    static void SetCount(ItemPickup pickup, int count)
    {
        foreach (var carried in pickup.m_ItemTypeCounts)
            carried.m_Count = count;

        // Pooled pickups may carry an old label, so it is switched both ways: shown as "x5" for 5,
        // hidden for 1.
        if (count != 1)
            pickup.m_ItemText?.Text = $"x{count}";
        pickup.m_ItemText?.GameObject.SetActive(count != 1);
    }
}
