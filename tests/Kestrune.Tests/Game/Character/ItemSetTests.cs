/*
 * Follows one gun's item sets through unequip and equip, using the Gunman from FiringRange, whose
 * loadout has already equipped the gun and made its first set active.
 */
using static Kestrune.Tests.Game.Character.FiringRange;

namespace Kestrune.Tests.Game.Character;

public sealed class ItemSetTests
{
    [Fact]
    public void An_equip_activates_one_set_of_its_category_and_an_unequip_none()
    {
        using var app = TestApp.Bare();
        var gun = Gunman(Bullet);
        var (character, item) = (gun.Motor().GameObject, gun.m_Item);
        var (sets, inventory) = (character.Require<ItemSetManager>(), character.Require<Inventory>());
        var category = Assert.Single(sets.m_CategoryItemSets);
        var first = category.Active!;
        Assert.Equal((0, 0, true), (first.m_CategoryIndex, first.m_Index, first.m_Active));

        var preferred = new ItemSet(item.m_ItemType);
        sets.AddItemSet(item, preferred, isDefault: true);
        // Adding the same set again changes nothing: the count below stays at 2 and the set keeps
        // index 1.
        sets.AddItemSet(item, preferred, isDefault: true);
        inventory.UnequipItem(0);
        Assert.Equal((null, false), (category.Active, first.m_Active));

        inventory.EquipItem(item.m_ItemType, 0, immediateEquip: true);
        Assert.Equal(2, category.m_ItemSetList.Count);
        // Both sets hold the same item type; the equip picks the default one, not the one that was
        // active before.
        Assert.Equal((1, true, false), (preferred.m_Index, preferred.m_Active, first.m_Active));
        // An immediate equip leaves no set pending.
        Assert.Equal(-1, category.m_NextItemSetIndex);
        Assert.Same(item.m_ItemType, sets.GetEquipItemType(0));
    }
}
