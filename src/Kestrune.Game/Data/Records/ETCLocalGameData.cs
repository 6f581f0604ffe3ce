/*
 * Limits how many clones and bonus rewards can be earned by watching ads in a day. A new record
 * starts with FirstDayLimit for both, while Load reads the stored counts and refills them from the
 * configuration once the day has changed.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>How many rewarded videos this device has left today.</summary>
public sealed class ETCLocalGameData : SingletonPersistentData<ETCLocalGameData>
{
    const string m_FileName = "ETCLocalGameData.dat";
    const int FirstDayLimit = 5;

    public long lastLoginTime;
    public int todayRemainCountToGetCloneByAds;
    public int todayRemainCountToGetBonusRewardsByAds;

    public ETCLocalGameData() => Init();

    protected override string fileName => m_FileName;

    public void Init()
    {
        lastLoginTime = KestruneUtil.NowMs;
        todayRemainCountToGetCloneByAds = FirstDayLimit;
        todayRemainCountToGetBonusRewardsByAds = FirstDayLimit;
    }

    public override ETCLocalGameData Load()
    {
        // The refill has to act on the record that base.Load returns, since that is the one the
        // caller receives.
        var record = base.Load();
        record.RefillOnNewDay();
        return record;
    }

    /// <summary>
    /// Reading goes by position and must follow the order of OnWrite.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        lastLoginTime = reader.Read<long>();
        todayRemainCountToGetCloneByAds = reader.Read<int>();
        todayRemainCountToGetBonusRewardsByAds = reader.Read<int>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(lastLoginTime), lastLoginTime);
        writer.Write(nameof(todayRemainCountToGetCloneByAds), todayRemainCountToGetCloneByAds);
        writer.Write(nameof(todayRemainCountToGetBonusRewardsByAds), todayRemainCountToGetBonusRewardsByAds);
    }

    void RefillOnNewDay()
    {
        var now = KestruneUtil.NowMs;
        // Each time is cut down to a whole day number before subtracting, so crossing a day
        // boundary counts, not 24 hours passing. Times of 1.9 and 2.1 days give 2 - 1 = 1, while
        // 1.1 and 1.9 give 0.
        var daysPassed = now / TimeSpan.MillisecondsPerDay - lastLoginTime / TimeSpan.MillisecondsPerDay;
        lastLoginTime = now;

        // A clock set back leaves both counts alone. The login time has already moved to the
        // earlier date, so the next day after that refills again.
        if (daysPassed < 0)
        {
            Log.Error("prevDate.Date > now.Date");
        }
        else if (daysPassed > 0)
        {
            var limits = ConfigureGameData.Instance.operationConfigure;
            todayRemainCountToGetCloneByAds = limits.ClonesLimitToGetByAdsPerOneday;
            todayRemainCountToGetBonusRewardsByAds = limits.LimitCountToGetBonusRewardsByAds;
        }
    }
}
