/*
 * Binds an offer to a list cell and, on a click, opens the equipment popup or the bundle popup
 * according to the offer's kind.
 */
namespace Kestrune.Game.UI.Offers;

/// <summary>An offer in a list. Its button opens the offer's popup.</summary>
public sealed class LimitedTimeCellView : OfferDisplay
{
    public required Button buyBtn;

    public void SetData(LimitedTimeProduct limitedTimeProduct)
    {
        Show(limitedTimeProduct);
        // Cells are reused for other offers, and a handler left from before would open the popup
        // twice.
        RemoveBtnListener();
        buyBtn.OnClick.Add(OnClickToBuy);
    }

    public void RemoveBtnListener() => buyBtn.OnClick.Remove(OnClickToBuy);

    public void OnClickToBuy()
    {
        if (_productData is null)
            return;
        if (_productData.IsEquipmentProduct())
            PopupHelper.ShowLimitedTimeItemPopup(_productData);
        else
            PopupHelper.ShowLimitedTimeComplexProductPopup(_productData);
    }
}
