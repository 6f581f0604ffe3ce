/*
 * Passes mails to recycled rows of one fixed height, so a single reload is enough and nothing is
 * measured. UIMail calls SetDatas when mail arrives and Redraw when it opens; the list then asks
 * back for the count, the height and the cells.
 */
namespace Kestrune.Game.Online.Mails;

/// <summary>Feeds the unpaid mail to its list.</summary>
public sealed class UIMailListView : Component, IListSource
{
    const float RowHeight = 140;

    public required RecyclingList scroller;
    public required Template cellViewPrefab;
    public required GameObject emptyGO;

    List<MailWithReward> _data = [];
    UIMail _UIMailComp = null!;

    public void SetDatas(List<MailWithReward> mails, UIMail screen)
    {
        (_data, _UIMailComp) = (mails, screen);
        Redraw();
    }

    public void Redraw()
    {
        emptyGO.SetActive(_data.Count == 0);
        scroller.ReloadInPlace();
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(cellViewPrefab);
        // The screen goes along with the mail so that a row whose claim was paid can ask it to
        // read the mail again.
        cell.Require<MailCellView>().SetData(_data[dataIndex], _UIMailComp);
        return cell;
    }

    protected override void OnCreate() => scroller.Source = this;
}
