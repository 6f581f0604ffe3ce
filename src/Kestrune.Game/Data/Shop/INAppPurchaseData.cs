/*
 * Names the store products as constants, which PackagePurchaseData.GetPurchaseCount uses as switch
 * cases to find a product's counter, so a new product that needs counting also needs a case there.
 */
namespace Kestrune.Game.Data.Shop;

/// <summary>The identifiers of the products sold through the store.</summary>
public static class INAppPurchaseData
{
    public const string pile_of_gems = "pile_of_gems";
    public const string heap_of_gems = "heap_of_gems";
    public const string large_bundle_of_gems = "large_bundle_of_gems";
    public const string extra_large_bundle_of_gems = "extra_large_bundle_of_gems";
    public const string giant_bundle_of_gems = "giant_bundle_of_gems";
    public const string enormous_bundle_of_gems = "enormous_bundle_of_gems";
    public const string essential_pack = "essential_pack";
    public const string first_chapter_pack = "first_chapter_pack";
}
