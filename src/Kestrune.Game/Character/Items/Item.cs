namespace Kestrune.Game.Character.Items;

/// <summary>A thing that a character carries and can hold. What it does lies in the actions on the same object.</summary>
public sealed class Item : Component
{
    public required ItemType m_ItemType;
    public int m_SlotID;

    /// <summary>The model, shown only while the item is held.</summary>
    public GameObject? m_VisibleObject;
    public int m_FullScreenUIID = -1;
    public AudioClipSet m_EquipAudioClipSet = new();
    public Action? m_EquipItemEvent;

    public GameObject Character { get; private set; } = null!;
    public ItemAction[] ItemActions { get; private set; } = [];

    /// <summary>An enemy's items keep quiet: the global notices are about the player.</summary>
    public bool IsPlayers => Character.Get<PlayerInput>() is not null;

    public ItemAction? GetItemAction(int id)
    {
        foreach (var action in ItemActions)
            if (action.m_ID == id)
                return action;
        return null;
    }

    public void Equip(bool immediateEquip)
    {
        m_VisibleObject?.SetActive(true);
        if (!immediateEquip)
            m_EquipAudioClipSet.PlayAudioClip(Character);
        foreach (var action in ItemActions)
            action.Equip();
        m_EquipItemEvent?.Invoke();

        EventHandler.ExecuteEvent(Character, "OnItemUpdateDominantItem", this, true);
        if (IsPlayers)
            EventHandler.ExecuteEvent("SetEquipmentsProperties");
        EventHandler.ExecuteEvent(Character, "OnItemShowFullScreenUI", m_FullScreenUIID, true);
    }

    public void Unequip()
    {
        Aim(false);
        foreach (var action in ItemActions)
            action.Unequip();
        m_VisibleObject?.SetActive(false);
        EventHandler.ExecuteEvent(Character, "OnItemShowFullScreenUI", m_FullScreenUIID, false);
    }

    public void Aim(bool aiming)
    {
        foreach (var action in ItemActions)
            action.Aim(aiming);
    }

    internal void Initialize(GameObject character)
    {
        Character = character;
        ItemActions = [.. GameObject.GetAll<ItemAction>()];
        m_VisibleObject?.SetActive(false);
        foreach (var action in ItemActions)
            action.Initialize(this);
    }
}
