/*
 * Shows a gem pack's amount and, while the pack is unsold, its first-purchase bonus. The base
 * class calls ShowContents on enabling and OnPurchaseComplete after a sale; both end in
 * RefreshBadge, which rereads the purchase count.
 */
namespace Kestrune.Game.Online.Purchases;

/// <summary>The shop entry of a gem pack, which advertises the bonus of its first purchase.</summary>
public sealed class GemIAP : StoreEntry
{
    public required Label gem;
    public GameObject? multiplyerEventIcon;

    protected override void ShowContents()
    {
        if (GemPack.Find(productID) is not { } pack)
            return;
        // This text lasts only for an entry without a badge icon, since RefreshBadge otherwise
        // overwrites it with the multiplier form.
        gem.Text = pack.PurchaseCount > 0 ? $"{pack.Gems}" : $"{pack.Gems}\n+{pack.FirstTimeBonus}";
        RefreshBadge();
    }

    protected override void OnPurchaseComplete(string purchasedProductID) => RefreshBadge();

    void RefreshBadge()
    {
        if (multiplyerEventIcon is null || GemPack.Find(productID) is not { } pack)
            return;

        bool isFirst = pack.PurchaseCount == 0;
        string multiplier = $"x{ConfigureGameData.Instance.inAppConfigure.FirstTimeMultiplyer.ToShownText()}";
        gem.Text = isFirst ? $"{pack.Gems}<size=\"35\"><color=#ffffff>{multiplier}</color>" : $"{pack.Gems}";
        multiplyerEventIcon.SetActive(isFirst);
        // A lone label gets words and multiplier together; with two or more, the first takes the
        // words and the second the figure.
        switch (multiplyerEventIcon.GetAllInChildren<Label>(includeInactive: true))
        {
            case [var only]:
                only.Text = $"{ScriptLocalization.FirstTimePurchase} {multiplier}";
                break;
            case [var words, var figure, ..]:
                (words.Text, figure.Text) = (ScriptLocalization.FirstTimePurchase, multiplier);
                break;
        }
    }
}
