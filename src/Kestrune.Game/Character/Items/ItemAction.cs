namespace Kestrune.Game.Character.Items;

/// <summary>One thing that an <see cref="Item"/> does. The component is enabled only while the item is held.</summary>
public abstract class ItemAction : Component
{
    public int m_ID;

    public Item m_Item { get; private set; } = null!;

    protected bool m_Aiming { get; private set; }
    protected GameObject m_Character => m_Item.Character;

    /// <summary>Runs when the item joins an inventory.</summary>
    public virtual void Initialize(Item item)
    {
        m_Item = item;
        Enabled = false;
    }

    public virtual void Equip() => Enabled = true;

    public virtual void Unequip() => Enabled = false;

    public void Aim(bool aiming)
    {
        if (m_Aiming == aiming)
            return;
        m_Aiming = aiming;
        OnAimChanged();
    }

    protected virtual void OnAimChanged() { }
}
