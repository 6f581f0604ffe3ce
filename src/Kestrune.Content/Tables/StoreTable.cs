namespace Kestrune.Content.Tables;

/// <summary>The products that the stand-in store sells.</summary>
public static class StoreTable
{
    public static readonly IReadOnlyList<StoreProduct> All = YamlFile.ReadList(
        "Tables/store-products.yaml",
        entry => new StoreProduct(
            entry.Get<string>("id"),
            entry.Get<string>("title"),
            entry.Get<string>("description"),
            entry.Get<int>("cents") / 100m,
            "USD"
        )
    );
}
