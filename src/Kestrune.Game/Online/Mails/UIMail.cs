/*
 * Keeps two database listeners with different lifetimes. The mail listener starts in OnCreate and
 * lasts until OnDestroy, so the alert and the MailCountUpdate event keep up with changes while the
 * screen is closed; the notice listener starts in OnEnable and ends in OnDisable. Mail comes from
 * the listener or from a new read after a claim, and both ways end in ShowMail, which fills the
 * list and sends out the count. Notices go through ShowNotices to their own list.
 */
using System.Text.Json;

namespace Kestrune.Game.Online.Mails;

/// <summary>The mail screen: unpaid mail, which it follows while closed too, and the notices of the player's language.</summary>
public sealed class UIMail : UIBlurEffectStarter
{
    const int MostNotices = 10;

    public required Color onToggleTextColor;
    public required Color offToggleTextColor;
    public required Toggle mailBoxToggle;
    public required GameObject mailBoxNewAlert;
    public required Sprite mailOnBtnSprite;
    public required Sprite mailOffBtnSprite;
    public required Toggle noticeToggle;
    public required GameObject noticeNewAlert;
    public required Sprite noticeOnBtnSprite;
    public required Sprite noticeOffBtnSprite;
    public required Widget mailBoxListParentGO;
    public required UIMailListView mailListView;
    public required Button getAllRewardsBtn;
    public required Widget noticeListParentGO;
    public required NoticeListView noticeListView;
    public required Button sendEmailBtn;

    DatabaseQuery? unPaidMailListDatabaseReference;
    DatabaseQuery? noticeListDatabaseReference;
    IDisposable? mailListener;
    IDisposable? noticeListener;

    static IDatabase Database => App.Service<IDatabase>();
    static UserAccount? User => CloudAuthManagerSingleton.auth.CurrentUser;

    /// <summary>
    /// A row calls this once its claim is paid. The read is not awaited, so ReadMailAgain has to
    /// catch and log its own failures.
    /// </summary>
    public void UpdateUnPaidMailList() => ReadMailAgain().Forget();

    protected override void OnCreate()
    {
        // Without a signed-in user there is no path to read: the query stays null, and
        // ReadMailAgain then returns at once.
        if (User is null)
            return;
        unPaidMailListDatabaseReference = MailWithReward.UnpaidOf(User.UserId);
        mailListener = Database.Listen(unPaidMailListDatabaseReference, change => ShowMail(change.Snapshot));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isFirstTime)
            return;

        // Opening the screen puts the alerts out; a later change to the mail can light the mail
        // alert again through ShowMail.
        mailBoxNewAlert.SetActive(false);
        noticeNewAlert.SetActive(false);
        (mailBoxToggle.IsOn, noticeToggle.IsOn) = (true, false);
        ShowTab(showsMail: true);
        mailListView.Redraw();
        ListenToNotices();

        // Added after the toggles were set above, so that setting them cannot run these handlers.
        // OnDisable removes the same four, which keeps a reopened screen from answering one click
        // twice.
        mailBoxToggle.OnChanged.Add(OnMailTab);
        noticeToggle.OnChanged.Add(OnNoticeTab);
        sendEmailBtn.OnClick.Add(OnClickToEmail);
        getAllRewardsBtn.OnClick.Add(OnClickGetAll);
        getAllRewardsBtn.SetActive(false);
        SupportMail.HideWithoutAddress(sendEmailBtn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mailBoxToggle.OnChanged.Remove(OnMailTab);
        noticeToggle.OnChanged.Remove(OnNoticeTab);
        sendEmailBtn.OnClick.Remove(OnClickToEmail);
        getAllRewardsBtn.OnClick.Remove(OnClickGetAll);
        noticeListener?.Dispose();
        noticeListener = null;
    }

    protected override void OnDestroy() => mailListener?.Dispose();

    void OnMailTab(bool isOn)
    {
        // A change to off needs no work, because the tab that comes on dresses both.
        if (isOn)
            ShowTab(showsMail: true);
    }

    void OnNoticeTab(bool isOn)
    {
        if (!isOn)
            return;
        ShowTab(showsMail: false);
        // ShowNotices puts the newest notice first, so going back to the start brings it into
        // view.
        noticeListView.scroller.ScrollPosition = 0;
    }

    /// <summary>
    /// With showsMail false, the mail list gets alpha 0 and ignores the pointer while the notice
    /// list gets alpha 1 and takes it. Both are set together, so the unseen list does not catch
    /// clicks meant for the other.
    /// </summary>
    void ShowTab(bool showsMail)
    {
        Dress(mailBoxToggle, mailBoxListParentGO, showsMail, showsMail ? mailOnBtnSprite : mailOffBtnSprite);
        Dress(noticeToggle, noticeListParentGO, !showsMail, showsMail ? noticeOffBtnSprite : noticeOnBtnSprite);
    }

    // A list stays active while unseen, so that its rows can be measured.
    void Dress(Toggle tab, Widget list, bool isOn, Sprite picture)
    {
        (list.Alpha, list.IgnoresPointer) = (isOn ? 1 : 0, !isOn);
        tab.GetInChildren<Image>()?.Sprite = picture;
        tab.GetInChildren<Label>()?.Color = isOn ? onToggleTextColor : offToggleTextColor;
    }

    void OnClickToEmail() => SupportMail.Open(sendEmailBtn);

    void OnClickGetAll() => ClaimAll().Forget();

    async Task ClaimAll()
    {
        // After a failed call, which RewardClaim has logged, the list stays as it is.
        if (await RewardClaim.Call("getAllMailRewards"))
            await ReadMailAgain();
    }

    async Task ReadMailAgain()
    {
        if (unPaidMailListDatabaseReference is null)
            return;
        try
        {
            var unpaid = await Database.Read(unPaidMailListDatabaseReference);
            // The screen may have been destroyed while the read was awaited, and its widgets must
            // not be touched then.
            if (this.Exists())
                ShowMail(unpaid);
        }
        catch (Exception error)
        {
            Log.Warning($"The mail could not be read again: {error.Message}");
        }
    }

    void ShowMail(DataSnapshot unpaid)
    {
        var mails = TryReadMail(unpaid);
        // Unreadable mail empties the list and puts this screen's alert out, but returns before
        // the count is sent, so listeners elsewhere keep the last count they heard.
        mailListView.SetDatas(mails ?? [], this);
        mailBoxNewAlert.SetActive(mails is { Count: > 0 });
        if (mails is null)
            return;
        // A count of 0 is sent too, which is what puts out the badge of MailCountUpdater.
        EventHandler.ExecuteEvent("MailCountUpdate", mails.Count);
        Log.Debug(unpaid.Exists ? "GetUnpaidMailList parsing complete" : "GetUnpaidMailList Not exist");
    }

    /// <summary>The mail that has not expired, newest first; null when some of it is unreadable.</summary>
    internal static List<MailWithReward>? TryReadMail(DataSnapshot unpaid)
    {
        try
        {
            // The query sorts by pushDateTime upwards, so mails pushed at 100, 200 and 300 come
            // out as 300, 200, 100. Select reads a mail only when it is enumerated; building the
            // whole list inside the try is what lets the catch see a bad one.
            return
            [
                .. unpaid
                    .Children.Select(MailWithReward.Read)
                    .Where(mail => !KestruneUtil.IsTimeOver(mail.dueDateTime))
                    .Reverse(),
            ];
        }
        catch (JsonException error)
        {
            Log.Error($"Error while parsing unpaid mail list from server {error.Message}");
            return null;
        }
    }

    void ListenToNotices()
    {
        if (User is null)
            return;
        // Ends a listener that is still held, so that two never feed the same list.
        noticeListener?.Dispose();
        // The order is oldest first, so the last ten are the ten newest.
        noticeListDatabaseReference = new DatabaseQuery($"NoticeList/{Localization.CurrentLanguage}")
            .OrderByChild("pushDateTime")
            .LimitToLast(MostNotices);
        noticeListener = Database.Listen(noticeListDatabaseReference, change => ShowNotices(change.Snapshot));
    }

    void ShowNotices(DataSnapshot notices)
    {
        if (!notices.Exists)
        {
            Log.Debug("GetNoticeList Not exist");
            return;
        }

        try
        {
            // All notices are parsed before SetDatas is called, so a single unreadable one leaves
            // the rows shown earlier in place.
            noticeListView.SetDatas([.. notices.Children.Select(node => CloudJson.Read<Notice>(node.Value)).Reverse()]);
            Log.Debug("GetNoticeList parsing complete");
        }
        catch (JsonException error)
        {
            Log.Error($"Error while parsing GetNoticeList from server {error.Message}");
        }
    }
}
