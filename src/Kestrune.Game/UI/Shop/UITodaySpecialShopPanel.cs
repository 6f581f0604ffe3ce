/*
 * Runs the daily offers from the panel's second enabling on; the first only clears isFirstShown.
 * Open hides the old cards, finds out whether a new set is due, shows the offers, and starts the
 * reset button and the countdown. OnDisable undoes those two and raises visit, by which an Open
 * that is still waiting learns that it is outdated. A finished video re-rolls the set and
 * refreshes cards and button.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>The shop's daily offers: starts a new set when a day has passed, counts down, and re-rolls for a video.</summary>
public sealed class UITodaySpecialShopPanel : Component
{
    const float NewSetDelay = 0.5f;

    public required Label remainTimeText;
    public required Label remainResetProductsText;
    public required Button resetBtn;
    public required UITodayResultItemCard[] todaySpecialProducts;
    public required GameObject noOffersNotice;

    bool isFirstShown = true;
    Routine? updateEverySecond;
    int visit;

    static TodayEventShopData Shop => PersistentGameData.Instance.todayEventShopData;

    public void RefreshShopItems()
    {
        var offers = Shop.todayItemList ?? [];
        noOffersNotice.SetActive(offers.Count == 0);
        ShowOffers(offers);
    }

    /// <summary>
    /// Adds the click handler without removing an earlier one, so it must be off before each call.
    /// OnDisable and OnVideoEnded see to that.
    /// </summary>
    public void InitResetBtn()
    {
        int allowed = ConfigureGameData.Instance.operationConfigure.MaxResetTodayShopCount;
        remainResetProductsText.Text = string.Format(
            ScriptLocalization.UI.ResetToday,
            $"{Shop.todayResetCount}/{allowed}"
        );
        resetBtn.Interactable = Shop.todayResetCount < allowed;
        if (resetBtn.Interactable)
            resetBtn.OnClick.Add(OnClickReset);
    }

    public void OnClickReset() => AdsManager.Instance.ShowAds(AdsManager.BuyCloneAdUnitID, OnVideoEnded);

    public void UpdateTimeRemain()
    {
        const long day = TimeSpan.MillisecondsPerDay;
        // The remainder starts a new countdown every 24 hours: 25 hours after the start, 1 hour of
        // the day is used and 23:00:00 is left. At an exact multiple a whole day remains, whose
        // Hours part is 0, so the label reads 00:00:00.
        var remain = TimeSpan.FromMilliseconds(day - (KestruneUtil.NowMs - Shop.lastEventStartTime) % day);
        remainTimeText.Text = $"<sprite name=\"clock\"> {remain.Hours:D2}:{remain.Minutes:D2}:{remain.Seconds:D2}";
    }

    protected override void OnEnable()
    {
        if (isFirstShown)
            isFirstShown = false;
        else
            Open().Forget();
    }

    protected override void OnDisable()
    {
        visit++;
        resetBtn.OnClick.Remove(OnClickReset);
        updateEverySecond?.Stop();
    }

    async Task Open()
    {
        // Yesterday's cards must not be bought once their set has been replaced.
        ShowOffers([]);
        noOffersNotice.SetActive(false);

        int thisVisit = visit;
        // The check with fromServer true runs only if the first one has returned true.
        bool isNewDay =
            await Shop.IsReadyToInitTodayEvent(fromServer: false)
            && await Shop.IsReadyToInitTodayEvent(fromServer: true);
        // The panel was closed during the wait. Going on would attach the button and start the
        // countdown for a visit that is over, and twice if the panel has been opened again.
        if (thisVisit != visit)
            return;

        if (isNewDay)
        {
            Shop.InitTodayShop();
            Routine.After(NewSetDelay, ShowToday, this, realTime: true);
        }
        else
        {
            ShowToday();
        }
        InitResetBtn();
        updateEverySecond = Routine.Every(1, UpdateTimeRemain, this);
    }

    void ShowToday()
    {
        RefreshShopItems();
        UpdateTimeRemain();
    }

    void ShowOffers(List<TodayItemData> offers)
    {
        foreach (var (index, card) in todaySpecialProducts.Index())
        {
            var offer = offers.ElementAtOrDefault(index);
            // A card without an offer, or whose item ID finds no asset, is hidden. With 2 offers,
            // the card at index 2 gets null.
            var item = offer is null
                ? null
                : ScriptableObjectsResourceManager.Instance.FindItemSOByItemTypeID(offer.itemID);
            card.GameObject.SetActive(item is not null);
            if (item is not null)
                card.SetCard(item, offer!);
        }
    }

    void OnVideoEnded(AdShowResult result)
    {
        if (result != AdShowResult.Finished)
        {
            PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
            return;
        }

        // InitResetBtn adds the handler again only while resets are left.
        resetBtn.OnClick.Remove(OnClickReset);
        Shop.ResetTodayShop();
        RefreshShopItems();
        InitResetBtn();
    }
}
