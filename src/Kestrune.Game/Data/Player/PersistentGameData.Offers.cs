namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    public bool isRemovableLimitedTimeProduct(LimitedTimeProduct product) =>
        !product.IsPossibleToBuyThisProduct() || (product.isEquipmentProduct && HasItem(product.equipmentID));

    /// <summary>Drops the offers that can no longer be bought, and returns the record's list, soonest due first.</summary>
    public List<LimitedTimeProduct> GetAbailableLimitedTimeProductList()
    {
        if (abailableLimitedTimeProductList.Count > 0)
            abailableLimitedTimeProductList =
            [
                .. abailableLimitedTimeProductList
                    .Where(product => !isRemovableLimitedTimeProduct(product))
                    .OrderBy(product => product.dueDateTime),
            ];
        return abailableLimitedTimeProductList;
    }

    public List<LimitedTimeProduct> GetAbailableChapterProgressPackageList()
    {
        abailableChapterProgressPackageList.RemoveAll(package => package.isPurchased);
        return abailableChapterProgressPackageList;
    }

    public void SetToPerchased(LimitedTimeProduct product)
    {
        foreach (var package in abailableChapterProgressPackageList)
            if (package.equipmentID == product.equipmentID && package.productIDAtStore == product.productIDAtStore)
                package.isPurchased = true;
    }

    /// <summary>Grants what a bought offer holds. The caller saves.</summary>
    public void PushItemsToPersistentGameData(LimitedTimeProduct limitedTimeProduct)
    {
        // The item may have come by another way while the store was being paid; the rest is still owed.
        if (limitedTimeProduct.isEquipmentProduct && !HasItem(limitedTimeProduct.equipmentID))
            AddNewItem(limitedTimeProduct.equipmentID);

        foreach (var (kind, amount) in limitedTimeProduct.rewardsDic ?? [])
        {
            if (kind == ResourcesDataType.POWERSTONE)
                AddItemsPiecesToPersistentGameData(limitedTimeProduct.equipmentID, amount);
            else
                AddResource(kind, amount);
        }
    }
}
