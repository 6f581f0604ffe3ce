/*
 * Builds the mail page as a tree of widgets and hands its pieces to the components that run it.
 * Build makes two tabs and two bodies; a body holds a list, an empty state and a view component
 * that receives both, and one UIMail then gets the tabs, badges, bodies and buttons. Rows are
 * described by two static templates, whose build methods connect labels to a cell view. No mail is
 * read and no tab is switched in this class: it supplies references, and the components take over
 * from there.
 */
namespace Kestrune.Content.Screens.Mails;

/// <summary>The mailbox and the notices, as two tabs of one page.</summary>
public static class MailScreen
{
    /// <summary>
    /// The template takes the method, not a finished row, and goes to UIMailListView as its cell
    /// prefab. The field is static, so pages built later share it.
    /// </summary>
    static readonly Template MailRow = new("Mail", BuildMailRow);
    static readonly Template NoticeRow = new("Notice", BuildNoticeRow);

    public static Page Build()
    {
        var tabs = new Tabs();
        var mailTab = AddTab(tabs, "Mail/Mailbox", "mail", out var mailBadge);
        var noticeTab = AddTab(tabs, "Mail/Notices", "notice", out var noticeBadge);
        // The order of children matters: the list and the empty state declare mailList and noMail
        // through As, and the list view after them reads both.
        var mail = new Widget
        {
            new RecyclingList().As(out var mailList),
            new EmptyState("mail", "Mail/None").As(out var noMail),
            new UIMailListView
            {
                scroller = mailList,
                cellViewPrefab = MailRow,
                emptyGO = noMail,
            }.As(out var mailSource),
        };
        var notices = new Widget
        {
            new RecyclingList(Style.Gap).As(out var noticeList),
            new EmptyState("notice", "Mail/NoNotices").As(out var noNotices),
            new NoticeListView
            {
                scroller = noticeList,
                cellViewPrefab = NoticeRow,
                emptyGO = noNotices,
            }.As(out var noticeSource),
        };
        // Both buttons are made ahead of the page because they are needed twice: UIMail takes them
        // as fields, and WithActions places them. They get no click action here.
        var support = new QuietButton("Settings/Support", icon: "talk");
        var claimAll = new PrimaryButton("Mail/ClaimAll");

        return new Page("Mail", "Menu/Mail")
        {
            tabs,
            new Widget { mail, notices }.Grow(),
            new UIMail
            {
                onToggleTextColor = Style.DarkText,
                offToggleTextColor = Style.QuietText,
                mailBoxToggle = mailTab,
                mailBoxNewAlert = mailBadge,
                mailOnBtnSprite = Icon.Named("mail"),
                mailOffBtnSprite = Icon.Named("mail_outline"),
                noticeToggle = noticeTab,
                noticeNewAlert = noticeBadge,
                noticeOnBtnSprite = Icon.Named("notice"),
                noticeOffBtnSprite = Icon.Named("notice_outline"),
                mailBoxListParentGO = mail,
                mailListView = mailSource,
                getAllRewardsBtn = claimAll,
                noticeListParentGO = notices,
                noticeListView = noticeSource,
                sendEmailBtn = support,
            },
        }.WithActions(support, claimAll);
    }

    /// <summary>
    /// Gives a tab an icon beside its words. The tab's own label is hidden and a row stands in for
    /// it, so a change to tab.Label would not show. The badge is assigned inside the argument list,
    /// which sets the out parameter before the method returns.
    /// </summary>
    static Tab AddTab(Tabs tabs, string term, string icon, out Badge badge)
    {
        var tab = tabs.Add(term: null);
        tab.Label.SetActive(false);
        return tab.With(
            new Row(Style.Step) { new Picture(icon, 60), new Heading(term).TypeSize(Style.BodySize) },
            badge = new Badge()
        );
    }

    /// <summary>
    /// The picture and amount share the gift column, so the cell view can treat the reward as one
    /// object. The closing Set replaces Strip's padding but keeps 6 more below than above (12
    /// against 6), which matches the lip of 6 that Strip paints under its face.
    /// </summary>
    static GameObject BuildMailRow() =>
        new Strip(18)
        {
            new Column(0, Align.Center, Align.Center)
            {
                new Picture("gem", 78).As(out var reward),
                new Figure(size: Style.SmallSize).As(out var amount),
            }
                .Wide(132)
                .As(out var gift),
            new Column(0, Align.Center)
            {
                new Label().Bolded().OneLine().AlignLeft().As(out var title),
                new Hint().AlignLeft().As(out var details),
            }.Grow(),
            new Column(0, Align.Center)
            {
                new Hint("Mail/Remain").OneLine().As(out var remain),
                new Figure(size: Style.SmallSize).Colored(Style.Main).As(out var remainTime),
            },
            new PrimaryButton("Kit/Claim").Sized(204, 108).As(out var claim),
            new MailCellView
            {
                mailTitleText = title,
                mailDetailText = details,
                remainText = remain,
                remainTimeText = remainTime,
                rewardImageParent = gift,
                rewardImage = reward,
                rewardAmountText = amount,
                getRewardsBtn = claim,
            },
        }.Set(row => row.Padding = new(18, 6, 18, 12));

    /// <summary>
    /// Card gets no heading term and so adds no heading; the title sits in a row of its own,
    /// between the picture and the time.
    /// </summary>
    static GameObject BuildNoticeRow() =>
        new Card(gap: 18)
        {
            new Row(18)
            {
                new Picture("notice"),
                new Heading().AlignLeft().Grow().As(out var title),
                new Hint().OneLine().As(out var time),
            },
            new Divider(),
            new Label().AlignLeft().Grow().As(out var details),
            new NoticeCellView
            {
                noticeTitleText = title,
                noticeDetailText = details,
                timeText = time,
            },
        }.Padded(Style.Margin, 30);
}
