/*
 * Turns inventory and item events into a fresh reading of a count. Each default handler ignores
 * the amounts in its event and calls Refresh, so the text follows the inventory itself and not a
 * running sum. Subclasses decide in Refresh what to read, and pass it to ShowText.
 */
namespace Kestrune.Game.Character.Monitors;

/// <summary>Shows a count from the character's inventory.</summary>
public abstract class ItemMonitor : CharacterMonitor
{
    public Label? m_PrimaryCount;
    public Label? m_PrimaryCountRichText;
    public string iconPrefixTag = "";

    protected InventoryBase? m_CharacterInventory;

    public void ShowText(string text)
    {
        // The two labels are independent and either may be missing; only the rich text one gets
        // the icon prefix.
        m_PrimaryCount?.Text = text;
        m_PrimaryCountRichText?.Text = iconPrefixTag + text;
        if (m_PrimaryCount is null && m_PrimaryCountRichText is null)
            Log.Warning($"There is no text components in ItemMonitor! => {GameObject.Name}");
    }

    protected override (string, Delegate)[] CharacterEvents() =>
        [
            ("OnInventoryPickupItemType", OnPickupItemType),
            ("OnItemUpdateDominantItem", OnUpdateDominantItem),
            ("OnItemUseConsumableItemType", OnUseConsumableItemType),
            ("OnInventoryUseItemType", OnUseItemType),
            ("OnAbilityUnequipItemComplete", OnUnequipItem),
            ("OnInventoryRemoveItem", OnUnequipItem),
        ];

    protected override void OnAttachCharacter(GameObject? character)
    {
        // The base call moves the event handlers first. A character without an inventory leaves
        // the old text standing, because Refresh is skipped.
        base.OnAttachCharacter(character);
        m_CharacterInventory = character?.Get<InventoryBase>();
        if (m_CharacterInventory is not null)
            Refresh();
    }

    /// <summary>Shows the count as it now stands.</summary>
    protected abstract void Refresh();

    protected virtual void OnPickupItemType(ItemType itemType, float count, bool immediatePickup, bool forceEquip) =>
        Refresh();

    protected virtual void OnUpdateDominantItem(Item item, bool dominant) => Refresh();

    protected virtual void OnUseConsumableItemType(Item item, ItemType itemType, float count) => Refresh();

    protected virtual void OnUseItemType(ItemType itemType, float count) => Refresh();

    protected virtual void OnUnequipItem(Item item, int slot) => Refresh();
}
