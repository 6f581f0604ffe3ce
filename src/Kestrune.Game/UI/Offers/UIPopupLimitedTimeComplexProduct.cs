namespace Kestrune.Game.UI.Offers;

/// <summary>A bundle's contents, in its popup and on its receipt.</summary>
public sealed class UIPopupLimitedTimeComplexProduct : OfferDisplay
{
    public void SetItem(LimitedTimeProduct limitedTimeProduct, bool showRemainTime)
    {
        remainTimeText.Parent?.SetActive(showRemainTime);
        Show(limitedTimeProduct, showRemainTime);
    }
}
