/*
 * Shows an equipment offer through the shared Show, then adds the item's description and its
 * figures at the player's current level of that item.
 */
namespace Kestrune.Game.UI.Offers;

/// <summary>The popup contents of an equipment offer, with the item's description and figures.</summary>
public sealed class UIPopupLimitedTimeItem : OfferDisplay
{
    public required Label itemDetailText;
    public required Label itemStatsText;

    public void SetItem(LimitedTimeProduct limitedTimeProduct)
    {
        Show(limitedTimeProduct);
        // Show has already logged an unknown item, so this leaves the two labels as they are.
        if (ItemOf(limitedTimeProduct) is not { } itemSO)
            return;

        var pieceLevelData = UserDataManager.Instance.GetItemLevelData(itemSO.ID);
        itemDetailText.Text = itemSO.GetItemDetailLocalized();
        itemStatsText.Text = itemSO.GetItemAbilityDetail(pieceLevelData.IsMaxLevel(), pieceLevelData.currentLevel);
    }
}
