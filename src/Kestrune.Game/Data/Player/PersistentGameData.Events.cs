/*
 * Decides when free boxes and the runaway cat are due, and pays supply boxes and cat catches. For
 * the cat, IsCatCatchEventOn compares the stored clock with the present, and CatCatchingComplete
 * queues the reward and starts RestartCatClock. That clock is written to the server first and
 * taken into the live record from the node read back.
 */
namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    /// <summary>
    /// Big boxes run on the gold box clock and Mega boxes on the mega box clock; any other type is
    /// never ready.
    /// </summary>
    public Task<bool> IsReadyToGetFreeBox(BoxType boxType, bool verifyFromServer)
    {
        var periods = Configuration.freeBoxConfigure;
        return boxType switch
        {
            BoxType.Big => IsReady(goldBoxEventData, periods.goldBoxRegenDurationDay),
            BoxType.Mega => IsReady(megaBoxEventData, periods.megaBoxRegenDurationDay),
            _ => Task.FromResult(false),
        };

        Task<bool> IsReady(FreeBoxEventData clock, float days) =>
            clock.IsReadyToRunEvent(KestruneUtil.DayToMillisec(days), verifyFromServer);
    }

    public void AddSupplyBoxReward(ResourceBlock resourceBlock)
    {
        // Power stones belong to an item, which a block does not name here, and AddResource would
        // throw for them, so they are only logged.
        if (resourceBlock.resourceType == ResourcesDataType.POWERSTONE)
            Log.Error("*** Item piece is not implemented yet");
        else
            AddResource(resourceBlock.resourceType, resourceBlock.amount);
    }

    /// <summary>A cat may go missing: the interval has passed, and a run was started since the last catch.</summary>
    public bool IsCatCatchEventOn()
    {
        // With an interval of 3,600 s the last catch must lie at least 3,600,000 ms back. After a
        // catch at 12 runs, a total of 12 keeps the event off and 13 allows it.
        var interval = Configuration.catEventConfigure.CatEventIntervalSec * TimeSpan.MillisecondsPerSecond;
        return KestruneUtil.NowMs - interval >= catCatchEventData.lastCatCatchEventTime
            && catCatchEventData.lastCatCatchPlayCount < ChapterProgressData.Instance.totalPlayCount;
    }

    /// <summary>
    /// Does not check IsCatCatchEventOn itself, and returns without waiting for the clock to be
    /// written.
    /// </summary>
    public void CatCatchingComplete(int chapterIndex, int levelIndex)
    {
        DelayedRewardsData.Instance.AddDelayedReward(Configuration.catEventReward);
        RestartCatClock().Forget();
        CloudAuthManagerSingleton.SendCatEventLog(chapterIndex, levelIndex);
        EventHandler.ExecuteEvent("OnAlertStatusChanged");
    }

    async Task RestartCatClock()
    {
        // The server fills in the timestamp, so its value is unknown here until the node is read
        // back.
        var stored = await UpdateAndReadBack(
            [],
            awaited: new()
            {
                ["/catCatchEventData/lastCatCatchEventTime"] = ServerValue.Timestamp,
                ["/catCatchEventData/lastCatCatchPlayCount"] = ChapterProgressData.Instance.totalPlayCount,
            }
        );
        if (stored?.Child(nameof(catCatchEventData)) is not { } clock)
            return;

        Log.Debug("CatCatchingComplete => lastCatCatchEventTime update complete");
        var timeText = clock.Child(nameof(CatCatchEventData.lastCatCatchEventTime)).RawJson;
        var countText = clock.Child(nameof(CatCatchEventData.lastCatCatchPlayCount)).RawJson;
        // Both texts are parsed before either is stored, so that time and run count move together
        // or not at all.
        if (!long.TryParse(timeText, out var time) || !int.TryParse(countText, out var playCount))
        {
            Log.Error($"Parsing Error lastCatCatchEventTime : {timeText}, lastCatCatchPlayCount : {countText}");
            return;
        }

        catCatchEventData.lastCatCatchEventTime = time;
        catCatchEventData.lastCatCatchPlayCount = playCount;
        Log.Debug($"lastCatCatchEventTime : {time}, lastCatCatchPlayCount : {playCount}");
    }
}
