namespace Kestrune.Game.UI.Shop;

/// <summary>Opens one box each time it is shown: the closed box, a tap, a new item if there is one, then the cards.</summary>
public sealed class UIBoxOpenResultPanel : Component
{
    public const float OpeningSeconds = 1.8f;

    const float ArrivalSeconds = 0.3f;
    const float SecondsPerCard = 0.15f;

    public required BoxType boxType;
    public required Animator AndroidBoxAnim;
    public required Animator ETCboxAnim;
    public required GameObject boxPanel;
    public required GameObject resultPanel;
    public required Template itemCardPrefab;
    public required GameObject BackBtnAfterResult;
    public required GameObject BackBtnToAdsBox;

    // Only the view of the box that a video opens has these.
    public GameObject? adsBoxOneMoreChancePanel;
    public Button? adsToOpenBtn;

    bool isOpen;
    bool showAdsClicked;

    /// <summary>A video for the box plays, and has given no result yet.</summary>
    bool awaitsVideo;

    // The contents of a box that its video has paid for, credited the moment the video ended, with the items owned before.
    (Dictionary<int, int> Owned, Dictionary<int, int> Contents)? paidContents;

    /// <summary>From the tap until the last card is out; the view must not be left meanwhile.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>A video has been watched for this box, and it has not been opened yet.</summary>
    public bool HoldsWatchedBox { get; private set; }

    Animator boxAnim => App.Platform == RuntimePlatform.Android ? AndroidBoxAnim : ETCboxAnim;

    public void OpenBox()
    {
        if (isOpen)
            return;
        isOpen = IsOpening = true;
        HoldsWatchedBox = false;
        boxAnim.SetTrigger("Open");
        After(OpeningSeconds, () => LoadResult().Forget());
    }

    public void ShowAdsAndOpenBox()
    {
        if (showAdsClicked)
            return;
        SetAdsClicked(true);
        awaitsVideo = true;
        AdsManager.Instance.ShowAds(AdsManager.OpenAdsBoxAdUnitID, OnVideoEnded);
    }

    public async Task LoadResult()
    {
        if (paidContents is { } paid)
        {
            OnContents(paid.Owned, paid.Contents);
            WatchedBoxData.Forget();
            return;
        }
        bool isFree = await PersistentGameData.Instance.IsReadyToGetFreeBox(boxType, verifyFromServer: false);
        RequestContents(isFree, OnContents);
    }

    public void ShowResult(Dictionary<int, int> prevPersistentItems, Dictionary<int, int> itemIDAndCount)
    {
        foreach (var (index, (id, amount)) in itemIDAndCount.Index())
            After((index + 1) * SecondsPerCard, () => AddCard(id, amount, isNew: !prevPersistentItems.ContainsKey(id)));
        After(itemIDAndCount.Count * SecondsPerCard, ChooseBackButton);
    }

    protected override void OnEnable()
    {
        (isOpen, IsOpening, HoldsWatchedBox, paidContents) = (true, false, false, null);
        boxPanel.SetActive(true);
        resultPanel.SetActive(false);
        AndroidBoxAnim.GameObject.SetActive(false);
        ETCboxAnim.GameObject.SetActive(false);
        BackBtnAfterResult.SetActive(false);
        BackBtnToAdsBox.SetActive(false);
        After(ArrivalSeconds, PresentBox);

        adsBoxOneMoreChancePanel?.SetActive(true);
        adsToOpenBtn?.OnClick.Add(ShowAdsAndOpenBox);
        App.Service<IAds>().Closed += OnVideoClosed;
        SetAdsClicked(false);
        if (adsBoxOneMoreChancePanel is not null && WatchedBoxData.Waiting() is { } waiting)
            HoldWatchedBox(waiting);
    }

    protected override void OnDisable()
    {
        adsToOpenBtn?.OnClick.Remove(ShowAdsAndOpenBox);
        App.Service<IAds>().Closed -= OnVideoClosed;
    }

    static ResourcesDataType? CurrencyOf(int id) =>
        id == UserDataManager.Instance.coinItemType.m_ID ? ResourcesDataType.COIN
        : id == UserDataManager.Instance.gemItemType.m_ID ? ResourcesDataType.GEM
        : null;

    static BoxResultSO ItemOf(int id) =>
        ScriptableObjectsResourceManager.Instance.boxResultItems.First(item => item.ID == id);

    // In real time: Back is blocked until these have run, so a pause must not hold them up.
    void After(float seconds, Action action) => Routine.After(seconds, action, this, realTime: true);

    void PresentBox()
    {
        isOpen = false;
        boxAnim.GameObject.SetActive(true);
        boxAnim.SetTrigger("Init");
    }

    void SetAdsClicked(bool isClicked)
    {
        showAdsClicked = isClicked;
        adsToOpenBtn?.Interactable = !isClicked;
    }

    // A video that is closed early gives no result, and Watch would stay dead with the box still on offer.
    void OnVideoClosed(string adUnitId)
    {
        if (adUnitId != AdsManager.OpenAdsBoxAdUnitID || !awaitsVideo)
            return;
        awaitsVideo = false;
        SetAdsClicked(false);
    }

    void OnVideoEnded(AdShowResult result)
    {
        awaitsVideo = false;
        CloudAuthManagerSingleton.SendLog("AdsFinishOpenAdsBox", "Result", $"{result}");
        if (result == AdShowResult.Failed)
        {
            PopupHelper.ShowNotice(ScriptLocalization.Popup.AdsLimitNotice);
            SetAdsClicked(false);
        }
        else if (result == AdShowResult.Finished)
        {
            // Stored at once, so that a game closed before the tap still has the box; the tap only shows it, and after
            // such a close the next start does.
            RequestContents(
                isFree: false,
                (owned, contents) =>
                {
                    WatchedBoxData.Keep(owned, contents);
                    HoldWatchedBox((owned, contents));
                }
            );
        }
    }

    void HoldWatchedBox((Dictionary<int, int> Owned, Dictionary<int, int> Contents) paid)
    {
        adsBoxOneMoreChancePanel?.SetActive(false);
        SetAdsClicked(true);
        (HoldsWatchedBox, paidContents) = (true, paid);
    }

    /// <summary>Asks for the contents, which are credited and saved as soon as the callback has seen them.</summary>
    void RequestContents(bool isFree, Action<Dictionary<int, int>, Dictionary<int, int>> then) =>
        EventHandler.ExecuteEvent<BoxType, bool, Action<Dictionary<int, int>?>>(
            "RequestBoxOpenResult",
            boxType,
            isFree,
            contents => then(PersistentGameData.Instance.ItemLevels.ToDictionary(), contents ?? [])
        );

    void OnContents(Dictionary<int, int> owned, Dictionary<int, int> contents)
    {
        var player = PersistentGameData.Instance;
        resultPanel.DestroyChildren();
        resultPanel.SetActive(true);
        boxPanel.SetActive(false);
        boxAnim.GameObject.SetActive(false);

        BoxResultSO[] newItems =
        [
            .. contents.Keys.Where(id => !owned.ContainsKey(id) && CurrencyOf(id) is null).Take(1).Select(ItemOf),
        ];
        Action showCards = () => ShowResult(owned, contents);
        if (newItems is [var newItem])
            EventHandler.ExecuteEvent("OnShowNewItemWhenBoxOpen", newItem, showCards);
        else
            showCards();

        player.DataLoadedNotify(null);
        CloudAuthManagerSingleton.SendBoxOpenLog("OpenBoxResult", boxType, newItems);
    }

    void AddCard(int id, int amount, bool isNew)
    {
        var card = itemCardPrefab.Instantiate(resultPanel).GetInChildren<UIBoxResultItemCard>(includeInactive: true)!;
        if (CurrencyOf(id) is { } currency)
            card.SetResourceCard(currency, amount);
        else if (isNew)
            card.SetNewItemCard(ItemOf(id));
        else
            card.SetItemCard(ItemOf(id), id, amount);
    }

    void ChooseBackButton()
    {
        bool offersMore = boxType == BoxType.Normal && AdsManager.Instance.IsAdsReady(AdsManager.OpenAdsBoxAdUnitID);
        BackBtnToAdsBox.SetActive(offersMore);
        BackBtnAfterResult.SetActive(!offersMore);
        IsOpening = false;
    }
}
