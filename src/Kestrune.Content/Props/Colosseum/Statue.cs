/*
 * Builds a dressed clone at pedestal height and wires its parts into a StatueCharacterInitializer.
 * Build makes the skin first, because the initializer's fields point at children of it, then
 * gathers skin, name and initializer under one object. Prop is handed to Hero.Dressed, and turns a
 * gun into an object that holds both its model and an Item.
 */
namespace Kestrune.Content.Props.Colosseum;

/// <summary>A figure of the hero that can wear and hold any item.</summary>
static class Statue
{
    const float Size = 1.25f;

    public static StatueCharacterInitializer Build(float pedestalHeight)
    {
        var skin = Hero.Dressed(HeroModel.Clone.Create(), Prop);
        var name = new WorldLabel
        {
            Size = 0.44f,
            MaxWidth = 3.4f,
            Plate = Style.Backdrop.WithAlpha(0.82f),
        };
        var statue = new StatueCharacterInitializer
        {
            emptyWeaponItemType = AnyOf(ItemCategoryType.Gun),
            emptyBodyItemType = AnyOf(ItemCategoryType.Armor),
            emptyCapItemType = AnyOf(ItemCategoryType.Head),
            emptyShoulderItemType = AnyOf(ItemCategoryType.Shoulder),
            skinParentTransform = skin,
            emptyCapGameObject = skin.Child(HeroModel.Hair),
            emptyBodyGameObject = skin.Child(HeroModel.Jumpsuit),
            weaponItemParentGO = skin.Child(HeroModel.GunSocket),
            userNameText = name,
        };
        // The object is not kept in a variable, since callers reach it through the returned
        // component.
        _ = new GameObject("Statue")
        {
            skin.At(0, pedestalHeight, 0).Turned(0, 205, 0).Scaled(Size),
            new GameObject("Name") { name }.At(0, pedestalHeight - 0.3f, -1),
            statue,
        };
        return statue;
    }

    /// <summary>
    /// First follows the order of ItemTable.All and throws if the category has no item.
    /// </summary>
    static ItemType AnyOf(ItemCategoryType category) =>
        ItemTable.All.First(item => item.itemCategoryType == category).itemType;

    static GameObject Prop(BoxResultSO gun)
    {
        var model = ItemModels.Model(gun.key).Create();
        return new(gun.itemName)
        {
            model,
            new Item { m_ItemType = gun.itemType, m_VisibleObject = model },
        };
    }
}
