/*
 * Stocks a shop each time the room is enabled and clears it when the room is disabled. Outside the
 * tutorial the guns are drawn to suit what the player has equipped; in the tutorial they are fixed
 * by ID and depend on the number of visits, as does Smith's greeting. When the start elevator has
 * come down the player is freed, and two seconds later the same elevator opens as the way on. The
 * pedestals are remembered in goods, so that restocking never leaves old ones behind.
 */
namespace Kestrune.Game.Run.Rooms;

/// <summary>Smith's shop, where up to two guns wait to be rented. The way in becomes the way on.</summary>
public sealed class LevelEventOfSecretShop : LevelEventBase
{
    const float ExitDelay = 2;
    const int GunsOnOffer = 2;
    const int MiddleSpot = 1;
    const int FirstUsualGreeting = 2;
    const int UsualGreetingCount = 4;

    /// <summary>
    /// Indexes into goodsSpawnPositions, which therefore needs at least three places: two guns
    /// stand at the sides, a single one in the middle.
    /// </summary>
    static readonly int[] PairSpots = [0, 2];
    static readonly int[] FirstTutorialGuns = [47, 44];
    static readonly int[] LaterTutorialGuns = [48, 42];

    public required GameObject[] goodsSpawnPositions;
    public required Template secretShopItemPrefab;
    public required GameObject spawnShopItemTable;

    readonly List<SecretShopItemPickup> goods = [];
    ConversationInteractable? smith;
    int tutorialShopEnterCount;

    public ConversationInteractable? Smith => smith ??= FindSmith();

    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;

    bool IsFirstVisit => tutorialShopEnterCount == 1;

    public void InstantiateGoods()
    {
        // Comes before the search for the player, so without a player the shop ends up empty.
        DestroyGoods();
        if (Scene.FindWithTag("Player") is not { } player)
            return;

        var guns = UserDataManager.isTutorialScene ? TutorialGuns() : DrawGuns(player);
        // The count includes guns that were not found. If one tutorial gun is missing, the other
        // keeps its place at the side and the gap stays empty.
        foreach (var (gun, spot) in guns.Zip(guns.Count == 1 ? [MiddleSpot] : PairSpots))
            if (gun is not null)
                InstantiateGunInPosition(gun, goodsSpawnPositions[spot].Position, SecretShopItemPickup.BuyType.RENT);
    }

    public void InstantiateGunInPosition(BoxResultSO gun, Vector3 position, SecretShopItemPickup.BuyType buyType)
    {
        var pedestal = secretShopItemPrefab
            .Instantiate(position, Quaternion.Euler(0, 180, 0), spawnShopItemTable)
            .Require<SecretShopItemPickup>();
        pedestal.SetItem(gun, buyType);
        goods.Add(pedestal);
    }

    public void DestroyGoods()
    {
        // A pedestal may already have been destroyed elsewhere while the list still holds it.
        foreach (var pedestal in goods.Where(pedestal => pedestal.Exists()))
            pedestal.GameObject.Destroy();
        goods.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Must precede both the stocking and the greeting, which tell the first visit by a count
        // of 1.
        tutorialShopEnterCount++;
        InstantiateGoods();

        string greeting = Greeting();
        // An empty greeting, from a later tutorial visit or a missing translation, switches the
        // talk off.
        Smith?.OnSetConversationString(ConversationType.SecretShop, isOn: greeting != "", greeting, callback: null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DestroyGoods();
    }

    protected override void TurnOnStartElevator() => startElevatorAnim.SetTrigger("Down");

    protected override void OnElevatorDownComplete()
    {
        SetPlayerMovable();
        StartRoutine(OpenExit());
    }

    static List<BoxResultSO?> DrawGuns(GameObject player)
    {
        try
        {
            var equipped = player.Require<ItemSetManager>().GetEquipItemType(0)!;
            var candidates = Catalogue.GetSecretShopSaleableGuns(equipped).ToList();
            // The result is built inside the try, so a missing key during the draw also ends in an
            // empty shop instead of a failed visit. Sorting puts the less rare gun on the first
            // spot.
            return [.. candidates.RandomPick(GunsOnOffer).OrderBy(gun => gun.rarity)];
        }
        catch (KeyNotFoundException fault)
        {
            Log.Error("*** SecretShop select saleable guns not exist!" + fault.Message);
            return [];
        }
    }

    static string Line(int number) => LanguageHelper.TranslateOr($"Solo/C8_{number}", "");

    ConversationInteractable? FindSmith() => GetInChildren<ConversationInteractable>(includeInactive: true);

    List<BoxResultSO?> TutorialGuns() =>
        [
            .. (IsFirstVisit ? FirstTutorialGuns : LaterTutorialGuns).Select(id =>
                Array.Find(Catalogue.boxResultItems, item => item.ID == id)
            ),
        ];

    string Greeting() =>
        !UserDataManager.isTutorialScene
            ? Line(FirstUsualGreeting + ChapterProgressData.Instance.totalPlayCount % UsualGreetingCount)
        : IsFirstVisit ? $"{Line(0)}\n{Line(1)}"
        : "";

    IEnumerable<Wait> OpenExit()
    {
        yield return Wait.Seconds(ExitDelay);
        OpenStartElevatorAsGate(RogueLikeGateTypeUtil.GetRandomRogueLikeGates(1, includeBonus: false)[0]);
    }
}
