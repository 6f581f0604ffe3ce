/*
 * Holds the arena's tunable numbers and picks enemy damage and health by tier. First-wave values
 * have one list per mode, chosen by ByMode, while the growth per wave is shared by both modes. The
 * four methods hand their index to AtOrLast, so a tier beyond the end of a list takes its last
 * entry.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The arena's price, drops, enemy strength and weekly rewards, and the odds and values of skill capsules.</summary>
public sealed class ArenaBalanceConfigure
{
    public int arenaStartCloneCount = 2;
    public float coinDropProbability = 0.2f;
    public float itemPieceDropProbability = 0.1f;
    public float[] itemPieceRarityTable = [1, 1, 1, 1, 1];
    public float itemPieceCountOfBoss = 5;

    public float SkillDropEventTimer = 10;
    public float EnemyHealthMultiplyerOfSkillDropTimeLimitEvent = 3;
    public float EnemyHealthMultiplyerOfSkillDropOneOfTheThreeEnemyEvent = 3;

    public float[] advantageSkillProbabilityTable = [1, 1, 1, 1, 0.5f, 1, 1, 1, 1, 1];
    public float[] disadvantageSkillProbabilityTable = [1, 1, 1, 1, 1, 1, 1, 1, 1];
    public float[] advantageValueTierTable = [1, 1.5f, 2, 1.5f, 1];
    public float[] disadvantageValueTierTable = [1, 1.5f, 2, 1.5f, 1];
    public Dictionary<CapsuleAdvantageSkillType, float[]>? advantageSkillValueTable;
    public Dictionary<CapsuleDisadvantageSkillType, float[]>? disadvantageSkillValueTable;

    /// <summary>
    /// These four lists start empty, unlike the per-level ones below, so they must be filled before
    /// a first-wave value is asked for.
    /// </summary>
    public List<float> enemyDamageInFirstWaveInTier = [];
    public List<float> enemyHealthInFirstWaveInTier = [];
    public List<float> enemyDamageInFirstWaveInTierHardMode = [];
    public List<float> enemyHealthInFirstWaveInTierHardMode = [];
    public List<float> enemyDamagePerLevel = [10, 10, 10, 10, 10];
    public List<float> enemyHealthPerLevel = [50, 50, 50, 50, 50];

    public WeeklyRewards? WeeklyRewards;

    public float EnemyDamageInFirstWaveInTier(int tierIndex, ArenaType arenaType) =>
        ByMode(arenaType, enemyDamageInFirstWaveInTier, enemyDamageInFirstWaveInTierHardMode).AtOrLast(tierIndex);

    public float EnemyHealthInFirstWaveInTier(int tierIndex, ArenaType arenaType) =>
        ByMode(arenaType, enemyHealthInFirstWaveInTier, enemyHealthInFirstWaveInTierHardMode).AtOrLast(tierIndex);

    /// <summary>
    /// Takes no arena type: hard mode differs from normal only in its first-wave values.
    /// </summary>
    public float EnemyDamagePerWaveInTier(int tierIndex) => enemyDamagePerLevel.AtOrLast(tierIndex);

    public float EnemyHealthPerWaveInTier(int tierIndex) => enemyHealthPerLevel.AtOrLast(tierIndex);

    static List<float> ByMode(ArenaType arenaType, List<float> normal, List<float> hard)
    {
        // An undefined value is logged but does not stop the game; it gets the normal list, as
        // does every defined value other than HARD.
        if (!Enum.IsDefined(arenaType))
            Log.Error($"Not exist mode settings : {arenaType}");
        return arenaType == ArenaType.HARD ? hard : normal;
    }
}
