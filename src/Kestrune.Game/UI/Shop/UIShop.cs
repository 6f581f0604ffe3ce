/*
 * Switches the shop's changing sections on and off. Once isFirstTime no longer holds, OnEnable
 * shows the daily panel if ItemLevels has at least 3 entries, then refreshes the limited-time
 * list. The same refresh runs on UILimitedTimeShop.RefreshEvent while the screen is enabled.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The shop screen. It decides which of the sections that come and go are on show.</summary>
public sealed class UIShop : UIBlurEffectStarter
{
    const int ItemsForDailyShop = 3;

    public required GameObject todayShopPanel;
    public required LimitedTimeCellView chapterPackage1;
    public LimitedTimeCellView? chapterPackage2;
    public LimitedTimeCellView? chapterPackage3;

    public void RefreshLimitedTimeList()
    {
        var package = PersistentGameData.Instance.GetAbailableChapterProgressPackageList().FirstOrDefault();
        chapterPackage1.GameObject.SetActive(package is not null);
        if (package is not null)
            chapterPackage1.SetData(package);
        // Only the first package of the list is offered, so the other two cells, where present,
        // stay hidden even if more are available.
        chapterPackage2?.GameObject.SetActive(false);
        chapterPackage3?.GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled(UILimitedTimeShop.RefreshEvent, RefreshLimitedTimeList);
        base.OnEnable();
        if (isFirstTime)
            return;
        todayShopPanel.SetActive(PersistentGameData.Instance.ItemLevels.Count >= ItemsForDailyShop);
        RefreshLimitedTimeList();
    }
}
