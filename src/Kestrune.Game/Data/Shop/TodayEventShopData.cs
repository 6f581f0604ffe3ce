/*
 * Runs the daily shop: it decides when a new day is due, rolls priced offers from the player's
 * items and writes them to the player's node. InitTodayShop starts a day and ResetTodayShop
 * re-rolls within one; both go through RollOffers, which changes the live fields at once, while
 * the write runs on unawaited. Only WriteDayStart moves lastEventStartTime, from the value the
 * database returns. Check IsReadyToInitTodayEvent before InitTodayShop, which does not test the
 * time itself.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Shop;

/// <summary>The daily special shop: a few packs of pieces for items that the player owns.</summary>
public sealed class TodayEventShopData
{
    const int OfferCount = 3;
    /// <summary>
    /// Prefix of the member paths written below. It has to match the name of
    /// PersistentGameData.todayEventShopData, by which WriteDayStart finds the node again.
    /// </summary>
    const string Node = "/todayEventShopData";

    /// <summary>The server's time at the start of the shop day. The device's clock never goes into it.</summary>
    public long lastEventStartTime;

    /// <summary>
    /// Re-rolls within the current day. Starting a day sets it to 0 but raises totalResetCount by
    /// one, so a new day with two re-rolls gives 2 here and adds 3 to the total.
    /// </summary>
    public int todayResetCount;
    /// <summary>
    /// Null until offers have been rolled or read from storage. Each roll replaces the list, so one
    /// obtained earlier goes stale.
    /// </summary>
    public List<TodayItemData>? todayItemList;
    public int totalResetCount;

    static PersistentGameData Player => PersistentGameData.Instance;
    static OperationConfigure Prices => ConfigureGameData.Instance.operationConfigure;

    /// <summary>
    /// A day is due a full 86,400,000 ms after the last start, not at midnight: a start at 1,000
    /// makes the next one due at 86,401,000.
    /// </summary>
    public async Task<bool> IsReadyToInitTodayEvent(bool fromServer) =>
        await KestruneUtil.TryGetNowMs(fromServer) - lastEventStartTime >= TimeSpan.MillisecondsPerDay;

    /// <summary>Starts a shop day. The callback runs once the server's start time has been read back.</summary>
    public void InitTodayShop(Action? callBack = null)
    {
        todayResetCount = 0;
        RollOffers();
        WriteDayStart(callBack).Forget();
    }

    /// <summary>
    /// Returns the new offers without waiting for the write to finish.
    /// </summary>
    public List<TodayItemData> ResetTodayShop()
    {
        todayResetCount++;
        var offers = RollOffers();
        UpdateTodayList();
        return offers;
    }

    /// <summary>
    /// OfferMembers leaves out lastEventStartTime, so sending it after a re-roll does not prolong
    /// the shop day.
    /// </summary>
    public void UpdateTodayList() => Player.UpdateMembers(OfferMembers()).Forget();

    /// <summary>
    /// Candidates are items the player owns whose pieces are not yet full. The list can be empty,
    /// as when nothing is owned. Each offer's index is its place in the pick, starting at 0.
    /// </summary>
    public List<TodayItemData> GetRandomTodayShopItemList(int maximumItemCount)
    {
        var candidates = ScriptableObjectsResourceManager
            .Instance.boxResultItems.Where(item => Player.HasItem(item.itemType.m_ID))
            .Where(item => !UserDataManager.Instance.GetItemLevelData(item.itemType.m_ID).IsFullOfPieces())
            .ToList();
        return [.. ListUtils.RandomPick(candidates, maximumItemCount, seed: 0).Select(MakeOffer)];
    }

    /// <summary>
    /// Tests for the maximum level, whereas the roll above tests IsFullOfPieces, so changing one
    /// condition does not change the other.
    /// </summary>
    public bool canBeIncludedTodayShop(int itemID) =>
        Player.HasItem(itemID) && !UserDataManager.Instance.GetItemLevelData(itemID).IsMaxLevel();

    /// <summary>The list goes whole: written by position, it would keep stale offers or get holes.</summary>
    internal Dictionary<string, JsonNode?> OfferMembers() =>
        new()
        {
            [$"{Node}/todayResetCount"] = todayResetCount,
            [$"{Node}/totalResetCount"] = totalResetCount,
            [$"{Node}/todayItemList"] = CloudJson.ToNode(todayItemList),
        };

    /// <summary>
    /// The price covers the whole pack and is rounded down once, after multiplying: 7 pieces at 2.5
    /// coins make 17.5, so 17.
    /// </summary>
    static TodayItemData MakeOffer(BoxResultSO item, int index)
    {
        var pieces = Rng.Range(Prices.TodayPieceMin, Prices.TodayPieceMax + 1);
        return new()
        {
            index = index,
            itemID = item.itemType.m_ID,
            itemPieceCount = pieces,
            buyType = BuyType.COIN,
            itemPrice = (int)MathF.Floor(CoinsPerPiece(item.rarity) * pieces),
        };
    }

    /// <summary>
    /// A rarity without a case throws and stops the roll, so a new rarity needs its rate here.
    /// </summary>
    static float CoinsPerPiece(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.normal => Prices.CoinPerPieceNormalItem,
            ItemRarity.magic => Prices.CoinPerPieceMagicItem,
            ItemRarity.epic => Prices.CoinPerPieceEpicItem,
            ItemRarity.mythic => Prices.CoinPerPieceMythicItem,
            ItemRarity.legendary => Prices.CoinPerPieceLegendaryItem,
            _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
        };

    List<TodayItemData> RollOffers()
    {
        totalResetCount++;
        return todayItemList = GetRandomTodayShopItemList(OfferCount);
    }

    /// <summary>
    /// Sends the offers together with a server timestamp, and leaves the local start time untouched
    /// until the stored value comes back.
    /// </summary>
    async Task WriteDayStart(Action? callBack)
    {
        var player = await Player.UpdateAndReadBack(
            OfferMembers(),
            awaited: new() { [$"{Node}/lastEventStartTime"] = ServerValue.Timestamp }
        );
        // Without an answer the old start time stays, so the day still counts as due, and the
        // callback does not run.
        if (player?.Child(nameof(PersistentGameData.todayEventShopData)) is not { } shop)
            return;

        Log.Debug("InitTodayShop => lastEventStartTime update complete");
        var timeText = shop.Child(nameof(lastEventStartTime)).RawJson;
        var countText = shop.Child(nameof(totalResetCount)).RawJson;
        // Both texts must parse before either field is assigned, so a bad answer cannot leave the
        // two half updated.
        if (!long.TryParse(timeText, out var startTime) || !int.TryParse(countText, out var storedCount))
        {
            Log.Error($"Parsing Error lastEventStartTime : {timeText}, totalResetCount : {countText}");
            return;
        }

        lastEventStartTime = startTime;
        // The player may have re-rolled while the answer was on its way.
        totalResetCount = Math.Max(totalResetCount, storedCount);
        Log.Debug($"lastEventStartTime : {lastEventStartTime}, totalResetCount : {totalResetCount}");
        callBack?.Invoke();
    }
}
