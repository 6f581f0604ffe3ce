/*
 * Stores an arena's content in five tiers, each with ordinary maps, enemy kinds, middle boss maps
 * and last boss maps. Each getter hands its five lists to OfTier, which picks one by position. The
 * lists are returned themselves and not as copies, so a caller that changes one changes the
 * arena's data.
 */
namespace Kestrune.Game.Run.Arena;

/// <summary>The maps and enemy kinds of one arena, tier by tier. A wave map gives positions only; the enemies are drawn.</summary>
public sealed class ArenaDataSO
{
    public List<LevelDataSO> arenaLevelMapsTier1 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier1 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier1 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier1 = [];

    public List<LevelDataSO> arenaLevelMapsTier2 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier2 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier2 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier2 = [];

    public List<LevelDataSO> arenaLevelMapsTier3 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier3 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier3 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier3 = [];

    public List<LevelDataSO> arenaLevelMapsTier4 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier4 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier4 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier4 = [];

    /// <summary>
    /// The fifth tier also serves every tier number outside 1 to 5, so these lists are used for 0
    /// or 6 as well.
    /// </summary>
    public List<LevelDataSO> arenaLevelMapsTier5 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier5 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier5 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier5 = [];

    /// <summary>
    /// Tier 2 takes index 1, which is arenaLevelMapsTier2. The arguments must stay in ascending
    /// order, because their position alone decides the tier.
    /// </summary>
    public List<LevelDataSO> GetArenaLevelMapsByTier(int tier) =>
        OfTier(
            tier,
            arenaLevelMapsTier1,
            arenaLevelMapsTier2,
            arenaLevelMapsTier3,
            arenaLevelMapsTier4,
            arenaLevelMapsTier5
        );

    /// <summary>
    /// Use the same tier number here as for the maps, so that positions and enemies belong
    /// together.
    /// </summary>
    public List<PrefabScriptableObject> GetArenaEnemiesByTier(int tier) =>
        OfTier(
            tier,
            arenaLevelEnemiesTier1,
            arenaLevelEnemiesTier2,
            arenaLevelEnemiesTier3,
            arenaLevelEnemiesTier4,
            arenaLevelEnemiesTier5
        );

    public List<LevelDataSO> GetArenaMiddleBossMapsByTier(int tier) =>
        OfTier(
            tier,
            arenaMiddleBossLevelMapsTier1,
            arenaMiddleBossLevelMapsTier2,
            arenaMiddleBossLevelMapsTier3,
            arenaMiddleBossLevelMapsTier4,
            arenaMiddleBossLevelMapsTier5
        );

    /// <summary>
    /// An empty list is returned as it is; there is no fallback to a neighbouring tier, so a caller
    /// that draws from it must allow for that.
    /// </summary>
    public List<LevelDataSO> GetArenaLastBossMapsByTier(int tier) =>
        OfTier(
            tier,
            arenaLastBossLevelMapsTier1,
            arenaLastBossLevelMapsTier2,
            arenaLastBossLevelMapsTier3,
            arenaLastBossLevelMapsTier4,
            arenaLastBossLevelMapsTier5
        );

    /// <summary>Tiers count from 1; a number that names none gives the last.</summary>
    static T OfTier<T>(int tier, params ReadOnlySpan<T> tiers) =>
        tier >= 1 && tier <= tiers.Length ? tiers[tier - 1] : tiers[^1];
}
