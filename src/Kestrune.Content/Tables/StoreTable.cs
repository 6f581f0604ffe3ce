/*
 * Reads store-products.yaml into a list kept for the process. Prices are whole cents divided as
 * decimal, so 499 becomes exactly 4.99.
 */
namespace Kestrune.Content.Tables;

/// <summary>The products that the stand-in store sells.</summary>
public static class StoreTable
{
    public static readonly IReadOnlyList<StoreProduct> All = YamlFile.ReadList(
        "Tables/store-products.yaml",
        entry => new StoreProduct(
            entry.Get<string>("id"),
            entry.EnglishText("ProductNames/" + entry.Get<string>("id")),
            entry.EnglishText("Products/" + entry.Get<string>("id")),
            entry.Get<int>("cents") / 100m,
            "USD"
        )
    );
}
