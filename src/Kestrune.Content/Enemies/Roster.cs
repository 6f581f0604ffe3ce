/*
 * Pairs each enemy kind and trap with each look, and caches the resulting catalogue entries by
 * key.
 */
using System.Collections.Concurrent;

namespace Kestrune.Content.Enemies;

/// <summary>The catalogue's entries for enemies and traps. A key is a name and a look, as in "Brawler1".</summary>
public static class Roster
{
    /// <summary>
    /// Enemies and traps share this cache, so their names must differ: with equal keys, the first
    /// entry made would be returned for both.
    /// </summary>
    static readonly ConcurrentDictionary<string, PrefabScriptableObject> Made = new();

    public static PrefabScriptableObject[] Entries =>
        [
            .. Enumerable
                .Range(0, Palette.Chapters.Count)
                .SelectMany(look =>
                    EnemyKinds
                        .All.Select(kind => Entry(kind, look))
                        .Concat(Traps.All.Keys.Select(trap => TrapEntry(trap, look)))
                ),
        ];

    /// <summary>
    /// Making an entry is cheap, because the rig is built only inside the prefab's lambda.
    /// Concurrent callers may both run the factory, but they get the same stored entry.
    /// </summary>
    public static PrefabScriptableObject Entry(EnemyKind kind, int look) =>
        Made.GetOrAdd(
            $"{kind.Name}{look}",
            key =>
                new()
                {
                    key = key,
                    prefabType = PrefabType.Enemy,
                    prefab = new(key, () => new EnemyRig(kind, look).Build()),
                    isBoss = kind.IsBoss,
                    isChapterLastBoss = kind.IsLastBoss,
                    healthMultiplyer = kind.Toughness,
                    maximumCountPerArenaLevel = kind.MostPerArenaWave,
                }
        );

    /// <summary>
    /// The name is looked up only when the prefab is built, so an unknown one throws there and not
    /// here.
    /// </summary>
    public static PrefabScriptableObject TrapEntry(string name, int look) =>
        Made.GetOrAdd(
            $"{name}{look}",
            key =>
                new()
                {
                    key = key,
                    prefabType = PrefabType.Obstacle,
                    prefab = new(key, () => Traps.All[name](look)),
                }
        );
}
