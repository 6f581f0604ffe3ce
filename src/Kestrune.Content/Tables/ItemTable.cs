/*
 * Reads items.yaml once, on the first use of All, and links each item to its worn slot, shared
 * rarity colours, picture, pickup template and, where given, a skill. Reading an item with a
 * maxLevelSkill also loads SkillTable, so that table must not depend on this one while it loads.
 * Get and Collection both work from the cached array.
 */
namespace Kestrune.Content.Tables;

/// <summary>The items of items.yaml, and the slots that they are worn in.</summary>
public static class ItemTable
{
    /// <summary>
    /// An item refers to its slot by m_ID, which SlotOf supplies, so a slot used there must also be
    /// listed in Collection.
    /// </summary>
    public static readonly ItemCategory Weapons = new("Weapons", 1);
    public static readonly ItemCategory Body = new("Body", 2);
    public static readonly ItemCategory Cap = new("Cap", 3);
    public static readonly ItemCategory Shoulder = new("Shoulder", 4);
    public static readonly ItemCategory Currency = new("Currency", 5);

    /// <summary>
    /// One instance is shared by the items, so a change to it shows on each of them.
    /// </summary>
    public static readonly RarityColor Colors = new()
    {
        normalBGColor = Color.Hex(0x9AA7B8),
        normalTopGradientColor = Color.Hex(0x8794A8),
        normalDownGradientColor = Color.Hex(0x46516A),
        magicBGColor = Color.Hex(0x4DA3FF),
        magicTopGradientColor = Color.Hex(0x4596F0),
        magicDownGradientColor = Color.Hex(0x1F4A9E),
        epicBGColor = Color.Hex(0xB06BFF),
        epicTopGradientColor = Color.Hex(0xA060F0),
        epicDownGradientColor = Color.Hex(0x522A9E),
        mythicBGColor = Color.Hex(0xFF6B8B),
        mythicTopGradientColor = Color.Hex(0xF26484),
        mythicDownGradientColor = Color.Hex(0x96264F),
        legendaryBGColor = Color.Hex(0xFFB020),
        legendaryTopGradientColor = Color.Hex(0xFFB836),
        legendaryDownGradientColor = Color.Hex(0xB35C10),
        levelUpTextColor = Color.Hex(0x3DD68C),
    };

    static readonly Lazy<BoxResultSO[]> Entries = new(() => YamlFile.ReadList("Tables/items.yaml", Read));

    public static BoxResultSO[] All => Entries.Value;

    /// <summary>
    /// Built anew at each call, though the item types inside are the cached items' own objects.
    /// </summary>
    public static ItemCollection Collection =>
        new()
        {
            Categories = [Weapons, Body, Cap, Shoulder, Currency],
            ItemTypes = [.. All.Select(item => item.itemType)],
        };

    /// <summary>
    /// Compares keys exactly, case included, and throws rather than returning null when none
    /// matches.
    /// </summary>
    public static BoxResultSO Get(string key) =>
        Array.Find(All, item => item.key == key) ?? throw new KeyNotFoundException($"There is no item {key}.");

    /// <summary>
    /// Keys read with a fallback may be left out of the file: a piece of armour without damage gets
    /// 0, and an item without gunType gets NONE. The others, such as id and rarity, are errors when
    /// missing.
    /// </summary>
    static BoxResultSO Read(YamlEntry entry)
    {
        string key = entry.Get<string>("key");
        string name = entry.Get<string>("name");
        var category = entry.Get<ItemCategoryType>("category");
        // Currency stacks up to float.MaxValue; anything else has a capacity of 1.
        var item = new BoxResultSO
        {
            key = key,
            itemName = name,
            itemDetail = entry.EnglishText("Items/" + name),
            itemType = new()
            {
                Name = name,
                m_ID = entry.Get<int>("id"),
                m_CategoryIDs = [SlotOf(category).m_ID],
                m_Capacity = category == ItemCategoryType.Currency ? float.MaxValue : 1,
            },
            itemCategoryType = category,
            gunType = entry.Get("gunType", GunType.NONE),
            rarity = entry.Get<ItemRarity>("rarity"),
            rarityColor = Colors,
            spriteImageForUI = ItemModels.Picture(key),
            isBasicItem = entry.Get("basic", false),
            isSectorClearReward = entry.Get("clearReward", false),
            damagePerSecond = entry.Get("damage", 0),
            levelupDamage = entry.Get("damagePerLevel", 0),
            health = entry.Get("health", 0),
            levelHealth = entry.Get("healthPerLevel", 0),
            bulletCount = entry.Get("bulletCount", 0),
            rateOfFire = entry.Get("rateOfFire", 0f),
            fireRange = entry.Get("range", 0f),
            maxLevelSkill = entry.Find("maxLevelSkill") is { } skill ? SkillTable.Get(skill.As<SkillType>()) : null,
        };
        // Set only now because PickupOf takes the finished item and reads its category: a gun gets
        // a template, anything else null.
        item.dropItemPrefab = Catalogue.PickupOf(item);
        return item;
    }

    /// <summary>
    /// Whatever is not a gun, armour, head or shoulder item lands in Currency, so a new wearable
    /// category needs its own arm here.
    /// </summary>
    static ItemCategory SlotOf(ItemCategoryType category) =>
        category switch
        {
            ItemCategoryType.Gun => Weapons,
            ItemCategoryType.Armor => Body,
            ItemCategoryType.Head => Cap,
            ItemCategoryType.Shoulder => Shoulder,
            _ => Currency,
        };
}
