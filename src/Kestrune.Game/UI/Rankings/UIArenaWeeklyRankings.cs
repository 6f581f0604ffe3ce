/*
 * Reads the weekly scores of one arena when the panel is enabled and shows them once they have
 * arrived. The two open events only store the arena; OnEnable passes it to GetRankList, which
 * starts a WeeklyRankingReading. ShowWhenRead then fills top100Scores and myRecord and hands them
 * to the list and the player's row. latestReading marks the one reading whose result may still be
 * shown, and ShowNewName later changes the same rows in place.
 */
namespace Kestrune.Game.UI.Rankings;

/// <summary>This week's leaderboard of one arena, with the player's own place, the rewards and the time that is left.</summary>
public sealed class UIArenaWeeklyRankings : UIBlurEffectStarter
{
    const int DaysPerWeek = 7;

    public required Widget clearPanel;
    public required Label resetRemainTime;
    public required Label rewardsTierDescription;
    public required Label rewardsDescription;
    public required UIArenaRankListView listView;
    public required ScoreCellView myRecordView;
    public required Button setNicknameBtn;
    public required Label arenaTypeText;
    public required GameObject emptyGO;

    List<LeaderBoardsScore> top100Scores = [];
    LeaderBoardsScore? myRecord;
    Routine? m_ResetTimer;
    ArenaType m_ArenaType;
    WeeklyRankingReading? latestReading;

    /// <summary>The week's key turns on Sunday at 00:00 UTC.</summary>
    static TimeSpan TimeToReset => Time.UtcNow.Date.AddDays(DaysPerWeek - (int)Time.UtcNow.DayOfWeek) - Time.UtcNow;

    /// <summary>
    /// On a Wednesday at 18:00 UTC the reset lies 7 - 3 = 4 days after that day's midnight, which
    /// leaves 3 days and 6 hours. On a Sunday the full 7 days are added, so the time left does not
    /// fall to zero at the turn of the week.
    /// </summary>
    public static string GetResetRemainTime()
    {
        var left = TimeToReset;
        return LanguageHelper.Format(
            "UI/Time Remaining",
            LanguageHelper.Format("Rankings/Countdown", left.Days, left.Hours, left.Minutes, left.Seconds)
        );
    }

    public void GetRankList(ArenaType arenaType)
    {
        (clearPanel.Alpha, clearPanel.IgnoresPointer) = (1, false);

        // The other arena's rows would stand under this one's name for as long as the reading takes, or if it fails.
        if (latestReading?.Arena != arenaType)
        {
            listView.SetDatas(top100Scores = []);
            myRecordView.SetNoRecord();
            emptyGO.SetActive(false);
        }
        // Until the reading is done there is no own record, so a nickname saved meanwhile changes
        // only the player's row and not the list.
        myRecord = null;
        arenaTypeText.Text = LanguageHelper.NameOf(arenaType);
        ShowWhenRead(latestReading = new(arenaType)).Forget();
    }

    protected override void OnCreate()
    {
        this.Listen("OpenNormalArenaRank", OpenNormalArenaRank);
        this.Listen("OpenHardArenaRank", OpenHardArenaRank);
        setNicknameBtn.OnClick.Add(OnClickChangeNickname);
    }

    protected override void OnEnable()
    {
        SetUIBlurImage();
        if (isFirstTime)
            return;

        // The watched value is cut to whole seconds, so it changes no more often than the text
        // that is built from it.
        m_ResetTimer = Routine.Watch(
            () => (long)TimeToReset.TotalSeconds,
            _ => resetRemainTime.Text = GetResetRemainTime(),
            this
        );
        GetRankList(m_ArenaType);
        rewardsTierDescription.Text = Localization.GetTranslation("Rankings/Tiers");
        var rewards = ConfigureGameData.Instance.arenaBalanceConfigure.WeeklyRewards ?? new();
        // Each tier becomes one line of the description, in this order, with its rewards joined on
        // that line.
        MailReward[][] tiers = [rewards.until12, rewards.until24, rewards.until36, rewards.until48, rewards.until60];
        rewardsDescription.Text = string.Join(
            "\n",
            tiers.Select(tier => LanguageHelper.JoinList(tier.Select(Describe)))
        );
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The timer is null if the panel was only enabled for the first time, where OnEnable
        // returns before starting it.
        m_ResetTimer?.Stop();
    }

    static string Describe(MailReward reward) =>
        $"<sprite name=\"{reward.rewardsType.ToString().ToLowerInvariant()}\"> {reward.amount}";

    /// <summary>
    /// Takes effect at the next OnEnable, so the event has to come before the panel is enabled.
    /// </summary>
    void OpenNormalArenaRank() => m_ArenaType = ArenaType.NORMAL;

    void OpenHardArenaRank() => m_ArenaType = ArenaType.HARD;

    void SetUIBlurImage() => SetBackdrop(ScriptableObjectsResourceManager.Instance.blurArenaShop);

    async Task ShowWhenRead(WeeklyRankingReading reading)
    {
        await reading.Read();
        // A newer GetRankList has replaced latestReading, or the panel is gone; a slow, older
        // result must not overwrite what is shown now.
        if (reading != latestReading || !this.Exists())
            return;

        (top100Scores, myRecord) = (reading.Rows, reading.MyRecord);
        if (myRecord is null)
            ShowNoRecord();
        else
            myRecordView.SetMyData(myRecord, reading.MyPlace, reading.MyPercentage);
        listView.SetDatas(top100Scores);
        emptyGO.SetActive(top100Scores.Count == 0);
    }

    void OnClickChangeNickname()
    {
        // The times are in milliseconds. A timestamp of 0 counts as no earlier change and lets the
        // player through at once.
        long lastChange = PersistentGameData.Instance.AccountInfo.timestamp;
        long nextChange = lastChange + Nicknames.MillisecondsBetweenChanges;
        if (lastChange != 0 && KestruneUtil.NowMs < nextChange)
            PopupHelper.ShowJustAlertPopup(
                LanguageHelper.Format("UI/AvailableAfter", KestruneUtil.GetLocalDateTime(nextChange))
            );
        else
            PopupHelper.ShowAccountInfoPopup(ShowNewName);
    }

    // Without a record of the week the player's row still carries the nickname, or one just saved would be seen nowhere
    // before the hours in which it cannot be changed.
    void ShowNoRecord()
    {
        myRecordView.SetNoRecord();
        if (PersistentGameData.Instance.AccountInfo is { name: not "" } account)
            myRecordView.ChangeMyAccountInfo(account.name, account.country);
    }

    void ShowNewName(string name, string country)
    {
        myRecordView.ChangeMyAccountInfo(name, country);
        if (myRecord is not null)
        {
            // The player may have a record without being among these rows; Find then gives null
            // and the assignment is skipped.
            top100Scores.Find(row => row.uid == myRecord.uid)?.AccountInfo = new() { name = name, country = country };
            listView.SetDatas(top100Scores);
        }
        Log.Debug("Change complete : Account info!");
    }
}
