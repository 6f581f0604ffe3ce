/*
 * Shows a receipt once a purchase is reported. PurchaseComplete looks up the product, fills the
 * texts, puts a fresh picture in place and opens the view. The close button and Back both end in
 * OnClickClose, which runs the callback left by whoever wants to know. The amounts are worked out
 * from the configuration and the gem packs for display; no balance is changed here.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The receipt for a store product. It only shows what has already been granted.</summary>
public sealed class UIPurchaseComplete : UIBlurEffectStarter
{
    public required GameObject productGameObjectParent;
    public required Label title;
    public required Label detail;
    public required Button closeBtn;

    public required Template pile_of_gems_Prefab;
    public required Template heap_of_gems_Prefab;
    public required Template large_bundle_of_gems_Prefab;
    public required Template extra_large_bundle_of_gems_Prefab;
    public required Template giant_bundle_of_gems_Prefab;
    public required Template enormous_bundle_of_gems_Prefab;
    public required Template essential_pack_Prefab;

    /// <summary>Carries a bundle view.</summary>
    public required Template first_chapter_pack_Prefab;
    /// <summary>
    /// Serves for one closing and has to be assigned again for the next receipt.
    /// </summary>
    public Action? m_CallBackOnClose;

    View view => Require<View>();

    static InAPPConfigure Amounts => ConfigureGameData.Instance.inAppConfigure;

    /// <summary>
    /// The essential pack takes its gems from the configuration and the others from their gem pack.
    /// A product that is neither counts as 0.
    /// </summary>
    public static int GetGemCount(StoreProduct product) =>
        product.Id == INAppPurchaseData.essential_pack ? Amounts.EssentialGems : GemPack.Find(product.Id)?.Gems ?? 0;

    public static int GetCoinCount(StoreProduct product) =>
        product.Id == INAppPurchaseData.essential_pack ? Amounts.EssentialCoins : 0;

    public Template? GetProductPrefab(StoreProduct product) =>
        product.Id switch
        {
            INAppPurchaseData.pile_of_gems => pile_of_gems_Prefab,
            INAppPurchaseData.heap_of_gems => heap_of_gems_Prefab,
            INAppPurchaseData.large_bundle_of_gems => large_bundle_of_gems_Prefab,
            INAppPurchaseData.extra_large_bundle_of_gems => extra_large_bundle_of_gems_Prefab,
            INAppPurchaseData.giant_bundle_of_gems => giant_bundle_of_gems_Prefab,
            INAppPurchaseData.enormous_bundle_of_gems => enormous_bundle_of_gems_Prefab,
            INAppPurchaseData.essential_pack => essential_pack_Prefab,
            INAppPurchaseData.first_chapter_pack => first_chapter_pack_Prefab,
            _ => null,
        };

    /// <summary>
    /// An ID that the store does not know leaves the view as it was and unopened.
    /// </summary>
    public void PurchaseComplete(string purchasedProductId)
    {
        if (InappManager.Instance.FindBillingProductByID(purchasedProductId) is not { } product)
            return;

        title.Text = LanguageHelper.NameOf(product);
        detail.Text = Detail(product);
        // The receipt is reused, so the picture of the previous purchase has to go first.
        productGameObjectParent.DestroyChildren();
        // A product without a template gets no picture, but its receipt still opens.
        var picture = GetProductPrefab(product)?.Instantiate(productGameObjectParent);
        // FillChapterPack runs only for the chapter pack, as the first test settles the matter for
        // other products. If it finds no bundle, the receipt stays closed.
        if (product.Id != INAppPurchaseData.first_chapter_pack || FillChapterPack(picture))
            Views.Open(view.Name);
    }

    public void OnClickClose()
    {
        // Views.Close names no view, so it is called only while this one is current; otherwise it
        // could close another. The callback runs in either case.
        if (Views.Current == view)
            Views.Close();
        m_CallBackOnClose?.Invoke();
        // Cleared after the call, so a callback assigned while the old one runs is dropped too.
        m_CallBackOnClose = null;
    }

    protected override void OnCreate()
    {
        this.Listen(InappManager.PurchaseCompleteEvent, PurchaseComplete);
        closeBtn.OnClick.Add(OnClickClose);
        view.OnBack = OnClickClose;
    }

    /// <summary>
    /// The bonus wording goes with a purchase count of 0 or 1. From a count of 2 on, the same pack
    /// falls to the last case, which names the gems alone.
    /// </summary>
    static string Detail(StoreProduct product) =>
        product.Id switch
        {
            INAppPurchaseData.first_chapter_pack => "",
            INAppPurchaseData.essential_pack => string.Format(
                ScriptLocalization.EssentialPackDetail,
                GetGemCount(product),
                GetCoinCount(product)
            ),
            // The count already includes this purchase.
            _ when GemPack.Find(product.Id) is { PurchaseCount: <= 1 } pack => LanguageHelper.Format(
                "Receipt/GemsWithBonus",
                pack.Gems,
                pack.FirstTimeBonus
            ),
            _ => LanguageHelper.Format("Receipt/Gems", GetGemCount(product)),
        };

    /// <summary>
    /// The result tells only whether the configuration has a bundle; with a bundle but no picture
    /// it is still true.
    /// </summary>
    static bool FillChapterPack(GameObject? picture)
    {
        var bundle = ConfigureGameData.Instance.limitedTimeProductConf.GetFirstChapterPack();
        if (bundle is null)
            Log.Error("The configuration has no bundle for the first chapter pack.");
        else
            picture?.Require<UIPopupLimitedTimeComplexProduct>().SetItem(bundle, showRemainTime: false);
        return bundle is not null;
    }
}
