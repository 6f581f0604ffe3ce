/*
 * Holds the player's lasting record as plain fields and announces changes to its counters. The
 * currency properties and AddResource lead to SetAmount, which reaches the right field through
 * Amount and raises the event. Such changes stay in memory until Save writes the whole record, or
 * UpdateMembers and UpdateAndReadBack write single paths. OnWrite and OnRead carry the same
 * members in the same order. After a fresh load, RestoreNode writes the node anew, since partial
 * writes need a whole one.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Game.Data.Player;

/// <summary>All that the player owns for good: currencies, clones, items, abilities, artifacts, timers and offers.</summary>
public sealed partial class PersistentGameData : SingletonCloudPersistentData<PersistentGameData>
{
    /// <summary>
    /// Raised with the resource kind, the previous amount and the new one.
    /// </summary>
    public const string eventName = "OnChangePersistentData";
    /// <summary>
    /// Part of the node's path on the server, so another spelling would point to another node.
    /// </summary>
    const string m_FileName = "PersistantGameData";

    /// <summary>
    /// Loading, vetting and server changes all walk this list, and each kind in it needs a case in
    /// Amount, which throws otherwise. Power stones are absent because they are counted per item in
    /// itemPieces.
    /// </summary>
    static readonly ResourcesDataType[] CountedResources =
    [
        ResourcesDataType.COIN,
        ResourcesDataType.BOLT,
        ResourcesDataType.GEM,
        ResourcesDataType.KEY,
        ResourcesDataType.GOLDKEY,
        ResourcesDataType.CLONE,
    ];

    [MustBeStored]
    public int coin;

    [MustBeStored]
    public int bolt;

    [MustBeStored]
    public int gem;

    [MustBeStored]
    public int key = 5;

    [MustBeStored]
    public int goldKey;

    [MustBeStored]
    public int accountLevel;

    /// <summary>
    /// The moment from which regeneration is counted, in milliseconds. It moves on by whole
    /// regeneration periods as clones are taken into the count; 0 makes the next spend start the
    /// clock afresh.
    /// </summary>
    public long lastCloneUsageTime;
    /// <summary>
    /// Leaves out clones regenerated since lastCloneUsageTime; GetCurrentCloneCount adds them.
    /// </summary>
    public int currentCloneCount = 5;
    public Dictionary<int, int> itemPieces = [];
    /// <summary>
    /// Read it through ItemLevels, which first adds the basic items that a new player lacks.
    /// </summary>
    public Dictionary<int, int> itemLevels = [];
    public Dictionary<AbilityType, int> abilityLevels = [];

    /// <summary>The obtained artifacts by guid, each with whether its one-time reward was paid.</summary>
    public Dictionary<string, bool> obtainArtifact = [];

    public int boxOpenCount;
    public CatCatchEventData catCatchEventData = new();
    public FreeBoxEventData goldBoxEventData = new();
    public FreeBoxEventData megaBoxEventData = new();
    public SupplyBoxEventData supplyBoxEventData = new();
    public RateUsData rateUsData = new();
    public PackagePurchaseData packagePurchaseData = new();
    public TodayEventShopData todayEventShopData = new();
    public AccountInfo AccountInfo = new();
    public List<LimitedTimeProduct> abailableLimitedTimeProductList = [];
    /// <summary>
    /// SetToPerchased marks bought packages here, and GetAbailableChapterProgressPackageList drops
    /// them at its next call.
    /// </summary>
    public List<LimitedTimeProduct> abailableChapterProgressPackageList = [];
    public bool isClearNormalArena;

    public static string FileName => m_FileName;
    protected internal override string fileName => m_FileName;

    /// <summary>
    /// The field is what gets stored; assigning through the property also announces the change.
    /// </summary>
    [NotStored]
    public int Coin
    {
        get => coin;
        set => SetAmount(ResourcesDataType.COIN, value);
    }

    [NotStored]
    public int Bolt
    {
        get => bolt;
        set => SetAmount(ResourcesDataType.BOLT, value);
    }

    [NotStored]
    public int Gem
    {
        get => gem;
        set => SetAmount(ResourcesDataType.GEM, value);
    }

    [NotStored]
    public int Key
    {
        get => key;
        set => SetAmount(ResourcesDataType.KEY, value);
    }

    [NotStored]
    public int GoldKey
    {
        get => goldKey;
        set => SetAmount(ResourcesDataType.GOLDKEY, value);
    }

    /// <summary>The stored count. Show <see cref="GetCurrentCloneCount"/>, and grant with <see cref="AddClones"/>.</summary>
    [NotStored]
    public int CurrentCloneCount
    {
        get => currentCloneCount;
        set => SetAmount(ResourcesDataType.CLONE, value);
    }

    static ConfigureGameData Configuration => ConfigureGameData.Instance;

    /// <summary>How much the player has of any kind but power stones; clones include those regenerated.</summary>
    public int GetResource(ResourcesDataType kind) =>
        kind == ResourcesDataType.CLONE ? GetCurrentCloneCount() : Amount(kind);

    /// <summary>Grants any kind but power stones, which belong to an item. Nothing is saved.</summary>
    public void AddResource(ResourcesDataType kind, int amount)
    {
        // Adding to the stored count alone would eat up regenerated clones. With 3 stored, 1
        // regenerated and a maximum of 5, a grant of 2 must give 6; a plain 3 + 2 fills the room
        // to 5 and loses the regenerated one.
        if (kind == ResourcesDataType.CLONE)
            AddClones(amount);
        else
            SetAmount(kind, Amount(kind) + amount);
    }

    public void SaveOnEditor() => Save();

    /// <summary>Announces every counted resource, changed or not, so that all counters catch up.</summary>
    public override void DataLoadedNotify(CloudSavable? prev)
    {
        Log.Debug($"{fileName} start Notify");
        // Without an earlier record the old and new amounts are the same, so listeners get the
        // current figures with no change to show.
        var previous = prev as PersistentGameData ?? this;
        // Raised directly, since SetAmount keeps silent when the amount is unchanged.
        foreach (var kind in CountedResources)
            EventHandler.ExecuteEvent(eventName, kind, previous.Amount(kind), Amount(kind));
        Log.Debug("Resources change is Notified");

        EventHandler.ExecuteEvent("OnAlertStatusChanged");
        Log.Debug("OnAlertStatusChanged is Notified");
    }

    /// <summary>
    /// The reads name no member, so the order alone ties each value to its field. A member added,
    /// removed or moved here must be treated likewise in OnWrite.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        Coin = reader.Read<int>();
        Bolt = reader.Read<int>();
        Gem = reader.Read<int>();
        Key = reader.Read<int>();
        GoldKey = reader.Read<int>();
        itemPieces = reader.Read<Dictionary<int, int>>();
        itemLevels = reader.Read<Dictionary<int, int>>();
        abilityLevels = reader.Read<Dictionary<AbilityType, int>>();
        obtainArtifact = reader.Read<Dictionary<string, bool>>();
        accountLevel = reader.Read<int>();
        lastCloneUsageTime = reader.Read<long>();
        // Set on the field, so unlike the five currencies above it raises no event.
        currentCloneCount = reader.Read<int>();
        boxOpenCount = reader.Read<int>();
        catCatchEventData = reader.Read<CatCatchEventData>();
        goldBoxEventData = reader.Read<FreeBoxEventData>();
        megaBoxEventData = reader.Read<FreeBoxEventData>();
        supplyBoxEventData = reader.Read<SupplyBoxEventData>();
        rateUsData = reader.Read<RateUsData>();
        packagePurchaseData = reader.Read<PackagePurchaseData>();
        todayEventShopData = reader.Read<TodayEventShopData>();
        AccountInfo = reader.Read<AccountInfo>();
        abailableLimitedTimeProductList = reader.Read<List<LimitedTimeProduct>>();
        abailableChapterProgressPackageList = reader.Read<List<LimitedTimeProduct>>();
        isClearNormalArena = reader.Read<bool>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(coin), coin);
        writer.Write(nameof(bolt), bolt);
        writer.Write(nameof(gem), gem);
        writer.Write(nameof(key), key);
        writer.Write(nameof(goldKey), goldKey);
        writer.Write(nameof(itemPieces), itemPieces);
        writer.Write(nameof(itemLevels), itemLevels);
        writer.Write(nameof(abilityLevels), abilityLevels);
        writer.Write(nameof(obtainArtifact), obtainArtifact);
        writer.Write(nameof(accountLevel), accountLevel);
        writer.Write(nameof(lastCloneUsageTime), lastCloneUsageTime);
        writer.Write(nameof(currentCloneCount), currentCloneCount);
        writer.Write(nameof(boxOpenCount), boxOpenCount);
        writer.Write(nameof(catCatchEventData), catCatchEventData);
        writer.Write(nameof(goldBoxEventData), goldBoxEventData);
        writer.Write(nameof(megaBoxEventData), megaBoxEventData);
        writer.Write(nameof(supplyBoxEventData), supplyBoxEventData);
        writer.Write(nameof(rateUsData), rateUsData);
        writer.Write(nameof(packagePurchaseData), packagePurchaseData);
        writer.Write(nameof(todayEventShopData), todayEventShopData);
        writer.Write(nameof(AccountInfo), AccountInfo);
        // This literal differs from the field's name, so renaming the field leaves the written
        // name alone.
        writer.Write("abailableTimeLimitedProductList", abailableLimitedTimeProductList);
        writer.Write(nameof(abailableChapterProgressPackageList), abailableChapterProgressPackageList);
        writer.Write(nameof(isClearNormalArena), isClearNormalArena);
    }

    /// <summary>Writes single members by their paths below this record's node.</summary>
    internal Task<bool> UpdateMembers(Dictionary<string, JsonNode?> members) =>
        CloudWriter.Instance.Update(this, members);

    /// <summary>
    /// Writes single members and yields the node as they left it, or null after a failure. The <paramref name="awaited"/>
    /// ones are those that the caller takes over from that node, and that this record does not hold until then.
    /// </summary>
    internal async Task<DataSnapshot?> UpdateAndReadBack(
        Dictionary<string, JsonNode?> members,
        Dictionary<string, JsonNode?>? awaited = null
    )
    {
        awaited ??= [];
        // AwaitedMembers carries these values while the write is under way, because the live
        // fields still hold the old ones. A path given in both maps takes the awaited value.
        foreach (var (path, value) in awaited)
            members[path] = AwaitedMembers[path] = value;

        var write = UpdateMembers(members);

        // Asked for at once, so that no later save can come between the write and the read.
        var read = CloudWriter.UserNode is { } userNode ? CloudWriter.TryRead($"{userNode}/{fileName}") : null;
        // The write is awaited even where there is no user node to read from; the result is then
        // null, as it is after a failed write.
        var stored = await write && read is not null ? await read : null;

        // Dropped after success and failure alike, before the caller gets the node to copy from.
        foreach (var path in awaited.Keys)
            AwaitedMembers.Remove(path);
        return stored;
    }

    protected override void OnLoaded(bool isFresh)
    {
        if (isFresh)
            RestoreNode();
    }

    /// <summary>Partial updates and the server's payments both need a whole, readable node to work on.</summary>
    void RestoreNode()
    {
        // Without a user node there is no path to save to, so the record is only noted as owed.
        CloudWriter.Instance.Owe(this);
        if (CloudWriter.UserNode is not null)
            Save();
    }

    /// <summary>
    /// The field is set before the event, so a listener reading the property sees the new amount.
    /// No range is enforced here; Vet and MoveAmounts do that.
    /// </summary>
    void SetAmount(ResourcesDataType kind, int value)
    {
        var previous = Amount(kind);
        Amount(kind) = value;
        if (value != previous)
            EventHandler.ExecuteEvent(eventName, kind, previous, value);
    }

    /// <summary>
    /// Returns the field itself, not a copy, so one switch serves both reading and assigning, as in
    /// Amount(kind) = value.
    /// </summary>
    ref int Amount(ResourcesDataType kind)
    {
        switch (kind)
        {
            case ResourcesDataType.COIN:
                return ref coin;
            case ResourcesDataType.BOLT:
                return ref bolt;
            case ResourcesDataType.GEM:
                return ref gem;
            case ResourcesDataType.KEY:
                return ref key;
            case ResourcesDataType.GOLDKEY:
                return ref goldKey;
            case ResourcesDataType.CLONE:
                return ref currentCloneCount;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "The player has no counter of this kind.");
        }
    }
}
