/*
 * Turns an enemy's death into pickups. OnEnemyDie calls DropCommonItems first, then DropBossItems
 * or DropKeys. Bolts, coins, health, keys and item pieces go through InstantiateRandomItem, which
 * rolls against a probability taken from the arena's balance or the general one. Artifacts and
 * carried skills follow rules of their own and are taken from the object pool directly.
 */
namespace Kestrune.Game.Run.Controller;

public sealed partial class LevelSpawnManager
{
    const float Certain = 1;
    const float DropScatter = 1;
    const float BossDropScatter = 3;

    int CoinsPerDrop => Hero.Get<CharacterSkill>()?.m_CoinMultiplyer ?? 1;

    /// <summary>
    /// Past the end of the table the amount follows the chapter: with 5 entries, chapter index 7
    /// gives 8 bolts.
    /// </summary>
    static int BoltsPerDrop =>
        IsTutorial ? 1
        : Run.currentPlayingChapterIndex < Operation.BoltDropCountPerChapter.Count
            ? Operation.BoltDropCountPerChapter[Run.currentPlayingChapterIndex]
        : Run.currentPlayingChapterIndex + 1;

    /// <summary>
    /// The percentage is a share of 1, not of 100. A failed roll returns null, which callers must
    /// allow for.
    /// </summary>
    public static GameObject? InstantiateRandomItem(
        Vector3 position,
        IngameItemType itemType,
        float percentage,
        int spawnCount = 1,
        float randomCircleRadiusMultiplyer = DropScatter
    ) =>
        Rng.Value < percentage
            ? Catalogue.InstantiateItem(position, itemType, spawnCount, randomCircleRadiusMultiplyer)
            : null;

    public static void SpawnItemPieces(Vector3 position, float probability, int pieceCount, float randomRadius)
    {
        // When no item qualifies for a piece, nothing drops, whatever the probability.
        if (
            UserDataManager.Instance.GetRandomItemPieceInMyItemDic(Player.ItemLevels, Run.obtainItemPieces)
            is not { } itemID
        )
            return;
        // The rarity is added as an offset, so the piece types must follow ItemPieceNormal in the
        // order of the rarities: a rarity of 2 gives the second type after it.
        var itemType = IngameItemType.ItemPieceNormal + (int)Catalogue.GetItemSOByID(itemID).rarity;
        // The pickup type tells only the rarity, so the item's ID is written to the pickup once it
        // exists.
        InstantiateRandomItem(position, itemType, probability, pieceCount, randomRadius)
            ?.Get<ItemPiecePickup>()
            ?.SetItemPieceID(itemID, pieceCount);
    }

    void DropCommonItems(EnemyHealth enemy)
    {
        var position = enemy.Position;
        var arena = Configuration.arenaBalanceConfigure;
        DropCarriedSkill(enemy);
        InstantiateRandomItem(position, IngameItemType.Bolt, Operation.boltDropProbability, BoltsPerDrop);
        if (Run.isPlayingArena)
        {
            // In the arena, item pieces take the place of health.
            InstantiateRandomItem(position, IngameItemType.Coin, arena.coinDropProbability, CoinsPerDrop);
            SpawnItemPieces(position, arena.itemPieceDropProbability, 1, DropScatter);
        }
        else
        {
            InstantiateRandomItem(position, IngameItemType.Health, Operation.healthDropProbability);
            InstantiateRandomItem(position, IngameItemType.Coin, Operation.coinDropProbability, CoinsPerDrop);
        }
    }

    void DropKeys(Vector3 position)
    {
        InstantiateRandomItem(position, IngameItemType.Key, Operation.keyDropProbability);
        // The dying enemy is not yet counted, so 1 means it is the last. This is a second roll,
        // and the last enemy can leave two keys.
        if (currentPlayingLevel?.enemyRemainCount == 1)
            InstantiateRandomItem(position, IngameItemType.Key, Operation.keyDropProbabilityOfLastEnemy);
    }

    void DropBossItems(Vector3 position)
    {
        if (Run.isPlayingArena)
            for (int drop = 0; drop < Configuration.arenaBalanceConfigure.itemPieceCountOfBoss; drop++)
                SpawnItemPieces(position, Certain, 1, BossDropScatter);
        for (int drop = 0; drop < Operation.coinDropCountForBoss; drop++)
            InstantiateRandomItem(position, IngameItemType.Coin, Certain, CoinsPerDrop, BossDropScatter);
        if (Player.HasArtifact() && !Run.isPlayingSubSection)
            DropArtifact(position);
    }

    static void DropArtifact(Vector3 position)
    {
        // With a boss every 10 levels, index 9 becomes 10 and gives Sector1, 19 gives Sector2 and
        // 29 gives Sector3. Any other level counts as the final boss.
        var guardedHere = (Run.currentPlayingLevelIndex + 1) switch
        {
            UserDataManager.BossLevelInterval => AcquisitionType.Sector1,
            UserDataManager.BossLevelInterval * 2 => AcquisitionType.Sector2,
            UserDataManager.BossLevelInterval * 3 => AcquisitionType.Sector3,
            _ => AcquisitionType.FinalBoss,
        };
        var artifacts = Catalogue
            .GetChapterArtifact(
                Run.currentPlayingChapterIndex,
                returnOnlyUnobtained: true,
                returnOnlyInArtifactEvent: false
            )
            .Where(artifact => artifact.acquisitionType == guardedHere)
            .ToList();
        // Having every artifact of this boss already is an ordinary outcome, so it is logged as
        // information and nothing drops.
        if (artifacts.Count == 0 || Catalogue.artifactItemPrefab is not { } template)
        {
            Log.Info("Not exist remain unobtained artifact");
            return;
        }

        var pickup = ObjectPool.Instantiate(template, position.Flat + Rng.InsideUnitDisc, Quaternion.Identity);
        pickup.Require<ArtifactPickup>().SetArtifact(Rng.Pick(artifacts));
    }

    void DropCarriedSkill(EnemyHealth enemy)
    {
        if (enemy.enemySkillDropper is not { } dropper || dropper.GetSkillDrop() is not { prefab: { } template } skill)
            return;

        if (dropper.GetSkillDropEventType() == EnemySkillDropper.SkillDropEventType.OneOfTheThree)
        {
            // Exactly one dead carrier means that this is the first of the group to fall. Later
            // deaths make the count 2 or more and drop nothing, so the group yields one skill.
            if (EnemiesOfOneOfTheThree.Count(carrier => !carrier.IsAlive()) != 1)
                return;
            // The other carriers stop showing a skill that they will no longer drop.
            EnemiesOfOneOfTheThree.ForEach(carrier => carrier.enemySkillDropper?.HideSkillDropper());
        }

        var pickup = ObjectPool.Instantiate(template, enemy.Position.Flat, Quaternion.Identity).Require<SkillPickup>();
        // Set on each drop, because a pooled pickup may still hold the values of its last use.
        pickup.isAutoPickupItem = true;
        pickup.m_IsHPDecreaseItem = pickup.m_NoticeToLevelSpawnManagerWhenPickUp = false;
        pickup.SetSkillItemName();
    }
}
