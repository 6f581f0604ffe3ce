/*
 * Loads its list twice for each new set of notices: first with rows of no height, so that their
 * cells can be laid out and measured, then with the heights those cells wrote into the notices.
 * SetDatas starts this, and the list calls back for counts, heights and cells.
 */
namespace Kestrune.Game.Online.Mails;

/// <summary>Feeds the notices to their list.</summary>
public sealed class NoticeListView : Component, IListSource
{
    public required RecyclingList scroller;
    public required Template cellViewPrefab;
    public required GameObject emptyGO;

    List<Notice> _data = [];
    bool _calculateLayout;

    public void SetDatas(List<Notice> notices)
    {
        _data = notices;
        emptyGO.SetActive(notices.Count == 0);
        ResizeScroller();
    }

    public int GetNumberOfCells() => _data.Count;

    // Rows without height all fit in the view, so each has a cell to be measured in.
    public float GetCellViewSize(int dataIndex) => _calculateLayout ? 0 : _data[dataIndex].cellSize;

    public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(cellViewPrefab);
        cell.Require<NoticeCellView>().SetData(_data[dataIndex]);
        return cell;
    }

    protected override void OnCreate() => scroller.Source = this;

    void ResizeScroller()
    {
        _calculateLayout = true;
        scroller.ReloadData();
        // Measure asks for a height at the label's current width, so the layout has to come first.
        Canvases.Current.LayOut();
        foreach (var cell in scroller.GetAllInChildren<NoticeCellView>())
            cell.Measure();
        // Cleared before the second load, or GetCellViewSize would go on answering 0.
        _calculateLayout = false;
        scroller.ReloadData();
    }
}
