/*
 * Looks up offer templates in two lists, one searched by rarity and one by store product ID; both
 * searches return the first match, or null when there is none.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The templates that limited-time offers are copied from.</summary>
public sealed class LimitedTimeProductConf
{
    public List<LimitedTimeProduct> equipmentProductList = [];
    public List<LimitedTimeProduct> complexProductList = [];

    public LimitedTimeProduct? GetEquipmentProductByRarity(ItemRarity rarity) =>
        equipmentProductList.Find(product => product.equipmentRarity == rarity);

    public LimitedTimeProduct? GetFirstChapterPack() =>
        complexProductList.Find(product => product.productIDAtStore == INAppPurchaseData.first_chapter_pack);
}
