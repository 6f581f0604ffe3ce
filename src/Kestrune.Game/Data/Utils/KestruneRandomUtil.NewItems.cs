/*
 * Decides which new item, if any, an opened box brings. GetNewItemByStaticLogic follows a fixed
 * schedule keyed by the number of boxes opened before. GetNewItemByProbs draws in three steps:
 * whether there is a new item at all, then its rarity, then the item itself. The counts that shape
 * the rarity draw and the final pick both come from PossibleNewItems, so a rarity with a share
 * above 0 has something to give. A null from either route means that no new item came.
 */
namespace Kestrune.Game.Data.Utils;

public static partial class KestruneRandomUtil
{
    const float Certain = 100;
    const int CoinItemID = 22;
    const int GemItemID = 23;

    /// <summary>The item that a box is sure to bring, by the number of boxes opened before it.</summary>
    static readonly Dictionary<int, int> ScheduledItems = new()
    {
        [0] = 10,
        [1] = 26,
        [3] = 32,
        [6] = 36,
        [9] = 12,
        [15] = 31,
        [21] = 3,
        [27] = 27,
    };

    /// <summary>
    /// Gives null when the count is not in the schedule or the item is already owned. With 3 boxes
    /// opened before, it is item 32 or nothing. A scheduled item must be in the catalogue, because
    /// First throws when it finds none.
    /// </summary>
    public static BoxResultSO? GetNewItemByStaticLogic(
        IEnumerable<BoxResultSO> catalogue,
        int currentBoxOpenCount,
        Dictionary<int, int> ownedItems
    ) =>
        ScheduledItems.TryGetValue(currentBoxOpenCount, out var itemID) && !ownedItems.ContainsKey(itemID)
            ? catalogue.First(item => item.itemType.m_ID == itemID)
            : null;

    /// <summary>With the given chance in percent, an unowned item whose rarity follows the weights.</summary>
    public static BoxResultSO? GetNewItemByProbs(
        IEnumerable<BoxResultSO> catalogue,
        float[] normalToLegendaryProbs,
        Dictionary<int, int> ownedItems,
        float probOfNewItem
    )
    {
        // The two weights add up to 100, so a chance of 30 gives 70 and 30, and index 0 means no
        // new item.
        if (KestruneUtil.ChooseRandomIndex([Certain - probOfNewItem, probOfNewItem]) == 0)
            return null;

        // GetValues sorts by numeric value, so the weights passed in must follow that order, one
        // for each rarity.
        var rarities = Enum.GetValues<ItemRarity>();
        var remaining = Array.ConvertAll(
            rarities,
            rarity => UnObtainedItemCountByRarity(catalogue, rarity, ownedItems)
        );
        // A sum of 0 has to stop here, because ChooseRandomIndex answers all-zero weights with the
        // last index, which would pick a rarity that has no share.
        if (GetProbOfEachRarity(normalToLegendaryProbs, remaining) is not { } shares || shares.Sum() == 0)
            return null;

        foreach (var (index, share) in shares.Index())
            Log.Debug($"{index} probability => {share}");
        Log.Debug($"*** Sum probability => {shares.Sum()}");
        return GetRandomUnObtainedItemByRarity(catalogue, rarities[KestruneUtil.ChooseRandomIndex(shares)], ownedItems);
    }

    /// <summary>Shares out 100 percent, by weight, among the rarities that have items left.</summary>
    public static float[]? GetProbOfEachRarity(float[] normalToLegendaryProbs, int[] remainItemCountNormalToLegendary)
    {
        if (normalToLegendaryProbs.Length != remainItemCountNormalToLegendary.Length)
        {
            Log.Error(
                "GetProbOfEachRarity => normalToLegendaryProbs.Length is not equal to remainItemCountNormalToLegendary.Lenght"
            );
            return null;
        }

        // A rarity with nothing left drops to 0 and the others take over its share in proportion:
        // weights 60, 30 and 10 with the first used up become 0, 75 and 25.
        var weights = normalToLegendaryProbs
            .Zip(remainItemCountNormalToLegendary, (weight, remaining) => remaining > 0 ? weight : 0)
            .ToArray();
        var total = weights.Sum();
        // The test for 0 keeps 0 / 0 from filling the shares with NaN, which the caller's test of
        // the sum would let through.
        return Array.ConvertAll(weights, weight => total == 0 ? 0 : weight / total * Certain);
    }

    public static int UnObtainedItemCountByRarity(
        IEnumerable<BoxResultSO> catalogue,
        ItemRarity rarity,
        Dictionary<int, int> ownedItems
    ) => PossibleNewItems(catalogue, rarity, ownedItems).Count;

    public static BoxResultSO? GetRandomUnObtainedItemByRarity(
        IEnumerable<BoxResultSO> catalogue,
        ItemRarity rarity,
        Dictionary<int, int> ownedItems
    ) => PossibleNewItems(catalogue, rarity, ownedItems) is { Count: > 0 } items ? Rng.Pick(items) : null;

    /// <summary>
    /// Ownership goes by the key alone, so an entry with an amount of 0 still counts as owned.
    /// </summary>
    static List<BoxResultSO> PossibleNewItems(
        IEnumerable<BoxResultSO> catalogue,
        ItemRarity rarity,
        Dictionary<int, int> ownedItems
    ) =>
        [
            .. catalogue
                .Where(item => item.rarity == rarity && !item.isSectorClearReward)
                .Where(item => item.itemType.m_ID is not (CoinItemID or GemItemID))
                .Where(item => !ownedItems.ContainsKey(item.itemType.m_ID)),
        ];
}
