/*
 * Supplies a recycling list with one row of fixed height for each achievement. SetDatas replaces
 * the entries and UpdatePaidState marks their steps, and both end in Redraw. The list then asks
 * back through the IListSource methods for the count, the heights and the filled cells.
 */
namespace Kestrune.Game.Online.Achievements;

/// <summary>Feeds the achievements to their list.</summary>
public sealed class AchievementListView : Component, IListSource
{
    const float RowHeight = 140;

    public required RecyclingList scroller;
    public required Template cellViewPrefab;
    public required GameObject emptyGO;

    List<SimpleAchievement> _data = [];

    public List<SimpleAchievement> GetDatas() => _data;

    public void SetDatas(List<SimpleAchievement> achievements)
    {
        // The list is kept and not copied, so marks set by UpdatePaidState show in the objects
        // that UIAchievement counts.
        _data = achievements;
        emptyGO.SetActive(achievements.Count == 0);
        Redraw();
    }

    /// <summary>An entry of an achievement that is no longer defined is passed over.</summary>
    public void UpdatePaidState(List<AchievementRewardPaidCheck> paidList)
    {
        foreach (var paid in paidList)
        {
            var achievement = _data.Find(candidate => candidate.achievementUniqueKey == paid.achievementUniqueKey);
            // Each step with this goal is marked, since one goal may pay several rewards. Steps
            // that the paid list does not mention keep their state.
            foreach (var step in achievement?.rewards.Where(step => step.goalProgress == paid.goal) ?? [])
                step.SetPaidState(paid.isPaid);
        }
        Redraw();
    }

    /// <summary>A closed screen is redrawn as it opens, which spares a run the work.</summary>
    public void Redraw()
    {
        if (scroller.ActiveInHierarchy)
            scroller.ReloadInPlace();
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(cellViewPrefab);
        cell.Name = _data[dataIndex].achievementUniqueKey;
        cell.Require<AchievementCellView>().SetData(_data[dataIndex]);
        return cell;
    }

    protected override void OnCreate() => scroller.Source = this;
}
