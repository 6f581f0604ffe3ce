/*
 * Describes one item and works out from its fields the numbers and texts that depend on level,
 * rarity and language. Damage and health grow linearly from level 1, and GetItemAbilityDetail puts
 * those results into the lines of the item's description. Names and descriptions go through
 * LanguageHelper, with the text stored in the entry to fall back on. The level comes from the
 * caller, except in GetItemNameWithRarityPrefix, which reads it from UserDataManager.
 */
namespace Kestrune.Game.Data.Equipment;

/// <summary>The catalogue entry of a piece of equipment or a currency: what it is, how it looks and what it adds at each level.</summary>
public sealed class BoxResultSO
{
    /// <summary>Names the item's model and picture.</summary>
    public required string key;
    public required RarityColor rarityColor;
    public required ItemType itemType;
    public ItemCategoryType itemCategoryType;
    public GunType gunType;

    /// <summary>The item as a pickup; a gun without one never turns up in a run.</summary>
    public Template? dropItemPrefab;
    public required Sprite spriteImageForUI;
    public bool isBasicItem;
    public bool isSectorClearReward;
    public required string itemName;
    public ItemRarity rarity;
    public string itemDetail = "";

    public int damagePerSecond;
    public int bulletCount;

    /// <summary>Seconds between shots.</summary>
    public float rateOfFire;
    public int health;
    public float fireRange;
    public int levelupDamage;
    public int levelHealth;

    /// <summary>
    /// The getter is private, so other classes go through GetMaxLevelSkill, which falls back to the
    /// first skill of the shared array where none was set.
    /// </summary>
    public SkillItemScriptableObject? maxLevelSkill { private get; init; }

    public int ID => itemType.m_ID;

    public static GradientColorStruct GetDefaultRarityColorStruct()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f, 1);
        return new(Color.White, grey, grey);
    }

    /// <summary>Entries are shared, so whoever changes one for a single run changes a copy.</summary>
    public BoxResultSO Copy() => (BoxResultSO)MemberwiseClone();

    /// <summary>
    /// Level 1 is the base: with 100 damage and 20 per level, level 3 gives 100 + (3 - 1) * 20 =
    /// 140.
    /// </summary>
    public int GetDamageByLevel(int level) => damagePerSecond + (level - 1) * levelupDamage;

    public int GetHealthByLevel(int level) => health + (level - 1) * levelHealth;

    /// <summary>
    /// Damage comes from this item, rate and bullet count from the weapon passed in, whose
    /// bulletCount must not be 0. The cast keeps the fraction that integer division would drop: 140
    /// damage over 8 bullets is 17.5, and 0.5 seconds between shots makes that 8.75 a bullet.
    /// </summary>
    public float GetDamagePerBullet(int level, BoxResultSO weapon) =>
        weapon.rateOfFire * ((float)GetDamageByLevel(level) / weapon.bulletCount);

    public SkillItemScriptableObject GetMaxLevelSkill() =>
        maxLevelSkill ?? ScriptableObjectsResourceManager.Instance.skillPrefabSOArray[0];

    public GradientColorStruct RarityColor() => RarityColor(rarity);

    public GradientColorStruct RarityColor(ItemRarity ofRarity) => rarityColor.Of(ofRarity);

    public Color GetMyRarityColor() => RarityColor().BGColor;

    /// <summary>
    /// Null marks a line with nothing to show. Damage and health also appear when only their growth
    /// is set: a base of 0 with 20 per level reads 20 at level 2.
    /// </summary>
    public string GetItemAbilityDetail(bool isMaxLevel, int currentLevel) =>
        KestruneUtil.JoinLines(
            damagePerSecond != 0 || levelupDamage != 0
                ? string.Format(
                    ScriptLocalization.UI.DPSExp,
                    GetDamageByLevel(currentLevel),
                    GetLevelUpText(isMaxLevel, levelupDamage)
                )
                : null,
            rateOfFire != 0 ? string.Format(ScriptLocalization.UI.RateOfFireExp, rateOfFire.ToShownText()) : null,
            fireRange != 0 ? string.Format(ScriptLocalization.UI.FireRangeExp, fireRange.ToShownText()) : null,
            bulletCount != 0 ? string.Format(ScriptLocalization.UI.BulletCountExp, bulletCount) : null,
            health != 0 || levelHealth != 0
                ? string.Format(
                    ScriptLocalization.UI.HealthExp,
                    GetHealthByLevel(currentLevel),
                    GetLevelUpText(isMaxLevel, levelHealth)
                )
                : null
        );

    /// <summary>
    /// Shows what one more level adds, so it is empty at the top level.
    /// </summary>
    public string GetLevelUpText(bool isMaxLevel, int value) =>
        isMaxLevel ? "" : $"<color=#{rarityColor.levelUpTextColor.ToHex()}>(+{value})</color>";

    public string LocalizedName => LanguageHelper.TranslateOr("ItemNames/" + itemName, itemName);

    public string GetGunNameTextWithColor() => $"<color=#{GetMyRarityColor().ToHex()}>{LocalizedName}</color>";

    /// <summary>
    /// The enum member's own name goes into the tag, so renaming a rarity changes which sprite is
    /// asked for.
    /// </summary>
    public string GetRarityPrefix() => $"<sprite name={rarity}>";

    /// <summary>Any <paramref name="prefixSize"/> asks for the large badge, which has one size.</summary>
    public string GetItemNameWithRarityPrefix(int? prefixSize = null)
    {
        var badge = prefixSize is null ? GetRarityPrefix() : $"<size=50>{GetRarityPrefix()}</size>";
        // Level 0 stands for an item that is not owned, and the name then goes without its level.
        var level = UserDataManager.Instance.GetItemLevelData(ID).currentLevel;
        return level > 0 ? $"{badge}\nLv.{level} {LocalizedName}" : $"{badge}\n{LocalizedName}";
    }

    public string GetItemDetailLocalized() => LanguageHelper.TranslateOr("Items/" + itemName, itemDetail);

    public override string ToString() => itemName;
}
