namespace Kestrune.Game.UI.Shop;

/// <summary>The receipt for a daily offer: the item's gauge fills by the pieces that were bought.</summary>
public sealed class UIPurchasePowerStoneComplete : UIBlurEffectStarter
{
    public required InventoryItemBtn inventoryItemComponent;
    public required Label itemNameText;
    public required Label powerStoneCountText;
    public required Button closeBtn;

    Action? animateGauge;

    View view => Require<View>();

    public void PurchasePowerStoneComplete(BoxResultSO itemSO, int pieceCount)
    {
        inventoryItemComponent.SetItem(itemSO.itemType, null);
        itemNameText.Text = itemSO.LocalizedName;
        powerStoneCountText.Text = LanguageHelper.Format("Receipt/PowerStones", pieceCount);
        Views.Open(view.Name);

        // The view is only shown at the frame's end, and a hidden gauge cannot run.
        int pieces = UserDataManager.Instance.GetItemLevelData(itemSO.ID).currentLevelPieceCount;
        animateGauge = () => inventoryItemComponent.ShowGuageAnimation(pieces - pieceCount, pieces);
    }

    public void OnClickClose()
    {
        if (Views.Current == view)
            Views.Close();
    }

    protected override void OnCreate()
    {
        this.Listen(nameof(PurchasePowerStoneComplete), PurchasePowerStoneComplete);
        closeBtn.OnClick.Add(OnClickClose);
        view.ShowStarted.Add(() => animateGauge?.Invoke());
    }
}
