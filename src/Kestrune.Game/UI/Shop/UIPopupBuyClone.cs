/*
 * Sells clones for gems or grants one for a watched video. The buttons are bound from creation to
 * destruction, while the texts are filled at each enable. Buying, leaving for the gem shop and the
 * end of a video all close the popup, so the next opening reads the new counts.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The clone popup's contents: a full set of clones for gems, or one for a video.</summary>
public sealed class UIPopupBuyClone : Component
{
    public required Button buyCloneByGemBtn;
    public required Label cloneText;
    public required Label gemsText;
    public required Button buyCloneByAdsBtn;
    public required Label remainingTodayText;

    static OperationConfigure Rules => ConfigureGameData.Instance.operationConfigure;
    static PersistentGameData Player => PersistentGameData.Instance;

    public void BuyCloneByGem()
    {
        // A balance equal to the price is enough. On a shortage the popup stays open unless the
        // player chooses to go for gems.
        if (Player.Gem < Rules.GemsToBuyClones)
        {
            PopupHelper.ShowNotEnoughPopup(ResourcesDataType.GEM, LeaveForGems);
            return;
        }

        CloudAuthManagerSingleton.SendLog("CloneAddByGem");
        // Passes the full maximum, not the difference between it and the clones already held.
        Player.AddClones(Rules.CloneMaxCount);
        Player.Gem -= Rules.GemsToBuyClones;
        Player.Save();
        Close();
    }

    /// <summary>
    /// Nothing is granted or counted here; that waits for the result in OnVideoEnded.
    /// </summary>
    public void BuyCloneByAds() => AdsManager.Instance.ShowAds(AdsManager.BuyCloneAdUnitID, OnVideoEnded);

    protected override void OnCreate()
    {
        buyCloneByGemBtn.OnClick.Add(BuyCloneByGem);
        buyCloneByAdsBtn.OnClick.Add(BuyCloneByAds);
    }

    protected override void OnEnable()
    {
        int videosLeft = ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds;
        // Repeat throws on a negative count, so such a configuration shows no icons; a count of 3
        // shows three.
        cloneText.Text = string.Concat(Enumerable.Repeat("<sprite name=\"clone\">", Math.Max(0, Rules.CloneMaxCount)));
        gemsText.Text = $"<sprite name=\"gem\"> x{Rules.GemsToBuyClones}";
        remainingTodayText.Text = string.Format(ScriptLocalization.REMAINING_TODAY, videosLeft);
        buyCloneByAdsBtn.SetActive(videosLeft > 0);
    }

    protected override void OnDestroy()
    {
        buyCloneByGemBtn.OnClick.Remove(BuyCloneByGem);
        buyCloneByAdsBtn.OnClick.Remove(BuyCloneByAds);
    }

    /// <summary>
    /// A result other than Failed or Finished grants nothing and only closes the popup.
    /// </summary>
    static void OnVideoEnded(AdShowResult result)
    {
        if (result == AdShowResult.Failed)
            PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
        else if (result == AdShowResult.Finished)
            GrantVideoClone();
        Close();
    }

    static void GrantVideoClone()
    {
        CloudAuthManagerSingleton.SendLog("AdsFinishCloneAdd", "Result", nameof(AdShowResult.Finished));
        Player.AddClones(1);
        // The daily count and the clones live in separate stores, so each needs its own save.
        ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds--;
        ETCLocalGameData.Instance.Save();
        Player.Save();
    }

    static void LeaveForGems()
    {
        UIMessages.Send(ShopMessages.BuyGem);
        Close();
    }

    static void Close() => Popups.Hide(PopupHelper.NotEnoughClonePopup);
}
