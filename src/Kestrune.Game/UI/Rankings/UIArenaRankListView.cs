/*
 * Keeps the scores and answers the scroller, which asks it for the number, height and content of
 * the cells. SetDatas must store the list before it reloads, because the answers come from _data.
 */
namespace Kestrune.Game.UI.Rankings;

/// <summary>Feeds the rows of the weekly rankings to their list.</summary>
public sealed class UIArenaRankListView : Component, IListSource
{
    const float RowHeight = 140;

    public required RecyclingList scroller;
    public required Template cellViewPrefab;

    List<LeaderBoardsScore> _data = [];

    public void SetDatas(List<LeaderBoardsScore> data)
    {
        _data = data;
        scroller.ReloadData();
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(cellViewPrefab);
        cell.Name = $"Cell {dataIndex}";
        // A cell may have shown another row before, so it is filled anew on each request.
        cell.Require<ScoreCellView>().SetData(_data[dataIndex], dataIndex);
        return cell;
    }

    protected override void OnCreate() => scroller.Source = this;
}
