/*
 * Listens for pickups on its own GameObject, matches the item type to a currency by ID, and adds
 * the count to the run or the saved player data. Bolts then go on to refresh the level display
 * and, when they cross the threshold of the next account level, to play the level-up effect.
 */
namespace Kestrune.Game.World.Pickups;

/// <summary>Books the currencies that its character picks up: to the run while there is one, else to the player.</summary>
public sealed class ItemPickupManager : Component
{
    public required ItemType boltItemType;
    public required ItemType coinItemType;
    public required ItemType gemItemType;
    public required ItemType keyItemType;
    public required ItemType goldKeyItemType;
    public Template? levelUpEffect;

    protected override void OnCreate() =>
        EventHandler.RegisterEvent(GameObject, "OnInventoryPickupItemType", OnPickupItemType);

    /// <summary>
    /// Mirrors the registration in OnCreate, so that no event reaches a destroyed component.
    /// </summary>
    protected override void OnDestroy() =>
        EventHandler.UnregisterEvent(GameObject, "OnInventoryPickupItemType", OnPickupItemType);

    void OnPickupItemType(ItemType itemType, float count, bool immediatePickup, bool forceEquip)
    {
        // Items that are not currencies, such as guns, are left to others.
        if (CurrencyOf(itemType.m_ID) is not { } currency)
            return;
        if (RunningGameData.Instance.hasPlayingData)
            AddToRun(currency, (int)count);
        else
            PersistentGameData.Instance.AddResource(currency, (int)count);

        if (currency != ResourcesDataType.BOLT)
            return;
        EventHandler.ExecuteEvent("OnRefreshLevel");
        // The bolts must be booked by now, because ReachedNextLevel works back from the new total.
        if (levelUpEffect is not null && ReachedNextLevel(count))
        {
            ObjectPool.Instantiate(levelUpEffect, Position, Quaternion.Identity, GameObject);
            EventHandler.ExecuteEvent("DestroyAllBulletsAndHUDText");
        }
    }

    ResourcesDataType? CurrencyOf(int id) =>
        id == boltItemType.m_ID ? ResourcesDataType.BOLT
        : id == coinItemType.m_ID ? ResourcesDataType.COIN
        : id == gemItemType.m_ID ? ResourcesDataType.GEM
        : id == keyItemType.m_ID ? ResourcesDataType.KEY
        : id == goldKeyItemType.m_ID ? ResourcesDataType.GOLDKEY
        : null;

    static void AddToRun(ResourcesDataType currency, int amount)
    {
        var run = RunningGameData.Instance;
        switch (currency)
        {
            case ResourcesDataType.BOLT:
                run.ingameBolt += amount;
                EventHandler.ExecuteEvent("OnBoltItemPickUp");
                break;
            case ResourcesDataType.COIN:
                run.ingameCoin += amount;
                break;
            case ResourcesDataType.GEM:
                run.ingameGem += amount;
                break;
            case ResourcesDataType.KEY:
                run.ingameKey += amount;
                break;
            case ResourcesDataType.GOLDKEY:
                run.ingameGoldKey += amount;
                break;
        }
    }

    /// <summary>
    /// True only for the pickup that crosses the threshold. With 100 needed, picking up 10 to hold
    /// 105 counts, since 95 was short; another 5 makes 110 and does not, since 105 was already
    /// enough.
    /// </summary>
    static bool ReachedNextLevel(float pickedUp)
    {
        var player = PersistentGameData.Instance;
        int needed = ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredBoltsByLevel(
            player.accountLevel + 1
        );
        // Saved bolts and those of the run count together.
        int held = player.Bolt + RunningGameData.Instance.ingameBolt;
        return held - pickedUp < needed && held >= needed;
    }
}
