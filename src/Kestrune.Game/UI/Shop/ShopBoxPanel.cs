/*
 * Shows what a box offers and decides on a tap whether it may open. A flag, renewed when the
 * currency or the configuration changes, says whether the player can pay; the free box timer is
 * asked anew each time. Refresh turns both into the look of the tile. A tap leads to a popup, to a
 * check with the server for a free box, or straight to the message that opens the box.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>A box's tile in the shop. It decides whether the box may be opened; the opening itself takes the price.</summary>
public sealed class ShopBoxPanel : PersistentDataMonitorBase
{
    /// <summary>The animator flag, on the box and on the button, for "this can be opened".</summary>
    public const string ReadyFlag = "Ready";

    public required BoxType boxType;
    public required GameObject AndroidBoxGameObject;
    public required GameObject ETCBoxGameObject;
    public required Label detailText;
    public required Button openBoxBtn;
    public required GameObject openAlert;
    public required GameObject autoTimerPanel;
    public required Label timeRemainText;

    Animator? boxAnim;
    /// <summary>
    /// Compares the balance with the price only; a free box is judged separately in CanBeOpened.
    /// </summary>
    bool hasEnoughResourceToOpenBox;
    /// <summary>
    /// Numbers the server checks. A change during a check makes its answer void.
    /// </summary>
    int clickCount;

    static BoxResultConfigure Rules => ConfigureGameData.Instance.boxResultConfigure;
    static PersistentGameData Player => PersistentGameData.Instance;

    /// <summary>
    /// Must match Price and Owned type by type. Ads falls through to gems as well, so the two
    /// places that compare balance and price exclude it first.
    /// </summary>
    ResourcesDataType Currency =>
        boxType switch
        {
            BoxType.Normal => ResourcesDataType.KEY,
            BoxType.Big => ResourcesDataType.GOLDKEY,
            _ => ResourcesDataType.GEM,
        };

    int Price =>
        boxType switch
        {
            BoxType.Normal => Rules.keysPerOpenBox,
            BoxType.Big => Rules.goldkeysPerOpenBox,
            _ => Rules.gemPerMegaBoxOpen,
        };

    public async Task<bool> CanBeOpened() => hasEnoughResourceToOpenBox || await IsReadyAutoTimerReward();

    /// <summary>
    /// Asks without the server, which serves for display and for choosing a path;
    /// OpenIfServerAgrees has the last word before a free box opens.
    /// </summary>
    public async Task<bool> IsReadyAutoTimerReward() =>
        PersistentGameData.HasInstance()
        && ConfigureGameData.HasInstance()
        && await Player.IsReadyToGetFreeBox(boxType, verifyFromServer: false);

    /// <summary>
    /// The free path is tried before the paid one, so a box that seems free goes through the server
    /// check even when the player could pay for it.
    /// </summary>
    public async Task OnClickOpenBtn()
    {
        if (!await CanBeOpened())
            OpenSorryPopup();
        else if (await IsReadyAutoTimerReward())
            await OpenIfServerAgrees();
        else
            OpenBox();
    }

    public void OpenSorryPopup()
    {
        Log.Debug("Not enough resources!!");
        if (boxType == BoxType.Mega)
            PopupHelper.ShowNotEnoughPopup(Currency, () => UIMessages.Send(ShopMessages.BuyGem));
        else
            PopupHelper.ShowNotEnoughPopup(Currency);
    }

    public void OpenBox()
    {
        if (ShopMessages.Open(boxType) is { } message)
            UIMessages.Send(message);
    }

    protected override void OnCreate()
    {
        var (boxGameObject, unused) =
            App.Platform == RuntimePlatform.Android
                ? (AndroidBoxGameObject, ETCBoxGameObject)
                : (ETCBoxGameObject, AndroidBoxGameObject);
        unused.SetActive(false);
        boxAnim = boxGameObject.Get<Animator>();
        openBoxBtn.OnClick.Add(() => OnClickOpenBtn().Forget());
        // The price shown is the price taken, also when it changes while the shop is open.
        this.Listen(ConfigureGameData.ChangedEvent, OnConfigurationChanged);
        base.OnCreate();
    }

    /// <summary>
    /// A new price can change the answer without any change of balance: with 100 gems, a price that
    /// drops from 120 to 100 makes the box affordable. A hidden tile only renews its flag, because
    /// OnEnable refreshes the rest.
    /// </summary>
    void OnConfigurationChanged()
    {
        if (boxType == BoxType.Ads || !PersistentGameData.HasInstance())
            return;
        hasEnoughResourceToOpenBox = Owned >= Price;
        if (GameObject.ActiveInHierarchy)
            Refresh().Forget();
    }

    int Owned =>
        Currency switch
        {
            ResourcesDataType.KEY => Player.Key,
            ResourcesDataType.GOLDKEY => Player.GoldKey,
            _ => Player.Gem,
        };

    protected override void OnEnable() => Refresh().Forget();

    /// <summary>
    /// Leaving the tile voids a server check still under way, so its answer cannot open a box or
    /// show a notice later.
    /// </summary>
    protected override void OnDisable() => clickCount++;

    /// <summary>
    /// Updates only the flag; the alert and the animators are set in Refresh.
    /// </summary>
    protected override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        if (eventT == Currency && boxType != BoxType.Ads && ConfigureGameData.HasInstance())
            hasEnoughResourceToOpenBox = current >= Price;
    }

    async Task OpenIfServerAgrees()
    {
        // Suppose the first tap takes number 1 and a second tap raises the count to 2 during the
        // wait. The first answer then finds 1 against 2 and is dropped, and only the second
        // counts.
        int click = ++clickCount;
        bool agrees = await Player.IsReadyToGetFreeBox(boxType, verifyFromServer: true);

        // A late answer may be about a free box that has been opened since.
        if (click != clickCount)
            return;
        if (agrees)
            OpenBox();
        else
            PopupHelper.ShowNotice(ScriptLocalization.UI.TimeFromServerError);
    }

    async Task Refresh()
    {
        // The Ads box has no terms to show, but its alert and animators are still set below.
        if (ConfigureGameData.HasInstance() && boxType != BoxType.Ads)
            ShowTerms(isFree: await IsReadyAutoTimerReward());

        bool canBeOpened = await CanBeOpened();
        openAlert.SetActive(canBeOpened);
        openBoxBtn.Get<Animator>()?.SetBool(ReadyFlag, canBeOpened);
        boxAnim?.SetBool(ReadyFlag, canBeOpened);
    }

    void ShowTerms(bool isFree)
    {
        detailText.Text = Detail();

        // A normal box never shows the countdown, and a box that is free now has nothing to count.
        bool isCounting = boxType != BoxType.Normal && !isFree && PersistentGameData.HasInstance();
        autoTimerPanel.SetActive(isCounting);
        if (isCounting)
            timeRemainText.Text = string.Format(ScriptLocalization.UI.BoxTimeRemain, TimeUntilFree());
    }

    /// <summary>
    /// The first value for the big and mega boxes is a multiple of the normal box: 12 results
    /// against 4 are shown as 3.
    /// </summary>
    string Detail() =>
        boxType switch
        {
            BoxType.Big => string.Format(
                ScriptLocalization.BoxGoldDetail,
                Rules.BoxGoldResultCount / Rules.BoxNormalResultCount,
                Rules.newItemProbabilityOfGoldBox
            ),
            BoxType.Mega => string.Format(
                ScriptLocalization.BoxMegaDetail,
                Rules.BoxMegaResultCount / Rules.BoxNormalResultCount,
                Rules.newItemProbabilityOfMegaBox
            ),
            _ => string.Format(ScriptLocalization.BoxNormalDetail, Rules.newItemProbabilityOfNormalBox),
        };

    /// <summary>
    /// Only big and mega boxes get here, since Refresh leaves out Ads and ShowTerms leaves out
    /// Normal; so anything but Big means Mega. The periods are configured in days and converted to
    /// milliseconds.
    /// </summary>
    string TimeUntilFree()
    {
        var periods = ConfigureGameData.Instance.freeBoxConfigure;
        return boxType == BoxType.Big
            ? Player.goldBoxEventData.GetRemainTime(KestruneUtil.DayToMillisec(periods.goldBoxRegenDurationDay))
            : Player.megaBoxEventData.GetRemainTime(KestruneUtil.DayToMillisec(periods.megaBoxRegenDurationDay));
    }
}
