/*
 * Opens a reward box when the RequestBoxOpenResult event arrives. The order is fixed: take the
 * price, roll the contents as amounts by item id, hand a copy to the callback, raise the open
 * count, then credit and save. The roll reads the player's owned items and open count, so both
 * must still be as they were before this box. The Save call at the end comes after payment, count
 * and contents, and so covers all three.
 */
namespace Kestrune.Game.Data;

public sealed partial class UserDataManager
{
    static BoxResultConfigure BoxRules => ConfigureGameData.Instance.boxResultConfigure;

    /// <summary>Takes the price and rolls the box. The callback sees the result before any of it is credited.</summary>
    void RequestBoxOpenResult(BoxType boxType, bool isFree, Action<Dictionary<int, int>?> callback)
    {
        // Without this test an undefined value would take the default arm in OpenBox and match no
        // case in PayForBox, which would open a normal box for nothing.
        if (Enum.IsDefined(boxType))
        {
            OpenBox(boxType, isFree, callback);
        }
        else
        {
            Log.Info("Not acceptable Request!");
            callback(null);
        }
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
    }

    void OpenBox(BoxType boxType, bool isFree, Action<Dictionary<int, int>?> callback)
    {
        var (player, rules) = (PersistentGameData.Instance, BoxRules);
        var (tryCount, newItemProb) = boxType switch
        {
            BoxType.Big => (rules.BoxGoldResultCount, rules.newItemProbabilityOfGoldBox),
            BoxType.Mega => (rules.BoxMegaResultCount, rules.newItemProbabilityOfMegaBox),
            _ => (rules.BoxNormalResultCount, rules.newItemProbabilityOfNormalBox),
        };

        PayForBox(boxType, isFree);
        var result = GetRandomItems(
            player.ItemLevels,
            tryCount,
            rules.BoxPieceMinPerOneTry,
            rules.BoxPieceMaxPerOneTry,
            newItemProb
        );

        // The box is paid for: whatever the screen does with its copy, the player gets the contents.
        Log.Guard(() => callback(result.ToDictionary()));
        // Raised after the roll, because RollNewItem works with the number of boxes opened before
        // this one, and before the save, so that the new count is stored with the contents.
        player.boxOpenCount++;
        SaveObtainedItems(result);
    }

    /// <summary>
    /// A free big or mega box records its opening time in place of a price. A normal box costs keys
    /// whatever isFree says.
    /// </summary>
    static void PayForBox(BoxType boxType, bool isFree)
    {
        var player = PersistentGameData.Instance;
        switch (boxType)
        {
            case BoxType.Normal:
                player.Key -= BoxRules.keysPerOpenBox;
                break;
            case BoxType.Big when isFree:
                player.goldBoxEventData.lastOpenTime = KestruneUtil.NowMs;
                break;
            case BoxType.Big:
                player.GoldKey -= BoxRules.goldkeysPerOpenBox;
                break;
            case BoxType.Mega when isFree:
                player.megaBoxEventData.lastOpenTime = KestruneUtil.NowMs;
                break;
            case BoxType.Mega:
                player.Gem -= BoxRules.gemPerMegaBoxOpen;
                break;
        }
    }

    /// <summary>Amounts by item id, in the order of the cards: a new item, pieces, coins, gems.</summary>
    Dictionary<int, int> GetRandomItems(
        Dictionary<int, int> ownedItems,
        int tryCount,
        int pieceMin,
        int pieceMax,
        float newItemProb
    )
    {
        var result = new Dictionary<int, int>();
        if (RollNewItem(ownedItems, newItemProb) is { } newItem)
            result[newItem.itemType.m_ID] = 1;

        // A new item does not use up a piece card: with a limit of 3, a box holds up to 3 piece
        // cards, or 4 cards when one is a new item. Once the limit is reached, the pool below
        // switches to the result itself, so further tries add pieces to cards already drawn.
        var mostCards = result.Count + BoxRules.BoxMaxItemCount;
        var missedTries = 0;
        for (var attempt = 0; attempt < tryCount; attempt++)
        {
            var pool = result.Count < mostCards ? ownedItems : result;
            var candidates = pool.Keys.Where(id => !GetItemLevelData(id).IsFullOfPieces()).ToList();
            if (candidates.Count == 0)
            {
                // A try finds no candidate when the player owns nothing or every item in the pool
                // is full of pieces. It is counted here so that RollCoins can pay for it.
                missedTries++;
                continue;
            }

            var itemID = Rng.Pick(candidates);
            result[itemID] = result.GetValueOrDefault(itemID) + Rng.Range(pieceMin, pieceMax + 1);
        }

        // Coins and gems are entered after the loop, so their ids neither count towards the card
        // limit nor get drawn as items that take pieces.
        result[coinItemType.m_ID] = RollCoins(tryCount, missedTries);
        if (Rng.Value < BoxRules.BoxBonusGemRatio)
            result[gemItemType.m_ID] = Rng.Range(BoxRules.BoxBonusGemMin, BoxRules.BoxBonusGemMax + 1);
        return result;
    }

    static BoxResultSO? RollNewItem(Dictionary<int, int> ownedItems, float newItemProb)
    {
        var catalogue = ScriptableObjectsResourceManager.Instance.boxResultItems;
        var openCount = PersistentGameData.Instance.boxOpenCount;
        // The weights carry no labels and are told apart by position alone, so their order must be
        // kept.
        float[] rarityWeights =
        [
            BoxRules.normalItemProbability,
            BoxRules.magicItemProbability,
            BoxRules.epicItemProbability,
            BoxRules.mythicItemProbability,
            BoxRules.legendaryItemProbability,
        ];

        // The static logic goes first and decides from the open count and the owned items. Only
        // when it returns null do the probabilities get a chance, and they may return null too.
        var item =
            KestruneRandomUtil.GetNewItemByStaticLogic(catalogue, openCount, ownedItems)
            ?? KestruneRandomUtil.GetNewItemByProbs(catalogue, rarityWeights, ownedItems, newItemProb);
        if (item is not null && App.IsEditor)
            Log.Debug($"New Item! boxOpenCount : {openCount} => {item.itemName}");
        return item;
    }

    static int RollCoins(int tryCount, int missedTries)
    {
        // Missed tries are paid on top of the usual coins: with 5 tries of which 2 missed, the sum
        // is the replacement for 2 plus five ordinary rolls.
        var coins = (int)BoxRules.GetCoinsToReplaceMissingTryCount(missedTries);
        for (var attempt = 0; attempt < tryCount; attempt++)
            coins += Rng.Range(BoxRules.BoxBonusCoinCountMinPerTry, BoxRules.BoxBonusCoinCountMaxPerTry + 1);
        return coins;
    }

    void SaveObtainedItems(Dictionary<int, int> result)
    {
        var player = PersistentGameData.Instance;
        foreach (var (itemID, amount) in result)
        {
            // The currencies share the dictionary with the items, so their ids are tested first;
            // otherwise they would be handled as gear.
            if (itemID == coinItemType.m_ID)
                player.Coin += amount;
            else if (itemID == gemItemType.m_ID)
                player.Gem += amount;
            else if (player.HasItem(itemID))
                player.AddItemsPiecesToPersistentGameData(itemID, amount);
            else
                player.AddNewItem(itemID);
        }

        player.Save();
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
    }
}
