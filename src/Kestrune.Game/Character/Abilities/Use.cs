namespace Kestrune.Game.Character.Abilities;

/// <summary>Holds the trigger of the item in a slot.</summary>
public sealed class Use : ItemAbility
{
    /// <summary>A shot waits until the body has swung to within this many degrees of the target.</summary>
    const float AimTolerance = 25;

    /// <summary>-1 for every slot.</summary>
    public int m_SlotID = -1;
    public int m_ActionID;

    /// <summary>One entry for each slot that this ability serves, holding what can be used there now.</summary>
    public UsableItem?[] m_UsableItems = [];

    bool hasUsed;

    public override void OnCreate()
    {
        base.OnCreate();
        m_UsableItems = new UsableItem?[m_SlotID == -1 ? m_Inventory.m_SlotCount : 1];
    }

    public bool HasItemOnSlot()
    {
        if (m_SlotID != -1)
            return m_Inventory.GetItem(m_SlotID)?.GetItemAction(m_ActionID) is not null;
        Log.Debug("SetUsableItemFromInventoryWithSlot works except incase slot -1");
        return false;
    }

    public override bool CanStartAbility() => FindItems() && base.CanStartAbility();

    public override void AbilityStarted()
    {
        base.AbilityStarted();
        hasUsed = false;
    }

    public override void Update()
    {
        if (!FindItems())
            StopAbility(force: true);
        else if (IsFacingTarget())
            foreach (var item in m_UsableItems)
                hasUsed |= item is not null && item.TryUse();
    }

    public override bool CanStopAbility() => hasUsed;

    bool FindItems()
    {
        bool any = false;
        for (int index = 0; index < m_UsableItems.Length; index++)
        {
            var item = m_Inventory.GetItem(m_SlotID == -1 ? index : m_SlotID);
            m_UsableItems[index] = item?.GetItemAction(m_ActionID) as UsableItem;
            any |= m_UsableItems[index] is not null;
        }
        return any;
    }

    bool IsFacingTarget() =>
        m_CharacterLocomotion.m_LookSource?.Target is not { } target
        || Vector3.Angle(m_GameObject.Forward, (target.Position - m_GameObject.Position).Flat) <= AimTolerance;
}
