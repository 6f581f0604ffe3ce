namespace Kestrune.Game.UI.Offers;

/// <summary>The screen of the limited-time offers: a header, then the offers on sale, soonest due first.</summary>
public sealed class UILimitedTimeShop : UIBlurEffectStarter, IListSource
{
    public const string RefreshEvent = "RefreshLimitedTimeList";

    /// <summary>Smith's line in the header, which speaks of a gun for sale and so is left out while there is none.</summary>
    public const string GreetingName = "Greeting";

    const float RowHeight = 650;

    /// <summary>What holds the list. The screen only keeps it at hand.</summary>
    public required GameObject contentsScrollViewParent;
    public required Template limitedTimeSmithCellPrefab;
    public required Template limitedTimeSingleItemView;
    public required Template limitedTimeMultipleItemView;
    public required RecyclingList scroller;
    public required GameObject noOffersNotice;

    List<LimitedCellData> _data = [];

    public void RefreshLimitedTimeList()
    {
        var offers = PersistentGameData.Instance.GetAbailableLimitedTimeProductList();
        _data = [new LimitedCellDataHeader(), .. offers];
        noOffersNotice.SetActive(offers.Count == 0);
        scroller.ReloadData();
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        if (_data[dataIndex] is not LimitedTimeProduct offer)
        {
            var header = scroller.GetCellView(limitedTimeSmithCellPrefab).Named("Cell [Header]");
            header.Find(GreetingName)?.SetActive(_data.Count > 1);
            return header;
        }

        var cell = scroller.GetCellView(
            offer.IsEquipmentProduct() ? limitedTimeSingleItemView : limitedTimeMultipleItemView
        );
        cell.Require<LimitedTimeCellView>().SetData(offer);
        return cell.Named($"Cell {dataIndex}");
    }

    protected override void OnCreate() => scroller.Source = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isFirstTime)
            return;
        RefreshLimitedTimeList();
        this.ListenWhileEnabled(RefreshEvent, RefreshLimitedTimeList);
    }
}
