namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    static int CloneMaxCount => Configuration.operationConfigure.CloneMaxCount;

    long TimeOnCloneClock => KestruneUtil.NowMs - lastCloneUsageTime;

    /// <summary>The milliseconds that one clone takes to regenerate.</summary>
    public float GetCloneRegenDuration() =>
        Configuration.operationConfigure.CloneRegenDurationSec * TimeSpan.MillisecondsPerSecond;

    /// <summary>The stored clones, and those regenerated since, up to the maximum.</summary>
    public int GetCurrentCloneCount()
    {
        var count = currentCloneCount + RegeneratedClones();
        if (count >= 0)
            return count;

        Log.Error($"GetCurrentCloneCount is smaller than zero!!! => {count}");
        return 0;
    }

    /// <summary>Raises the live count by exactly this many, and keeps the progress toward the next clone.</summary>
    public void AddClones(int count)
    {
        if (count != 0)
            CurrentCloneCount = TakeRegeneratedClones() + count;
    }

    /// <summary>Spends clones and writes the count with its clock.</summary>
    public void UseCloneCount(int useCount)
    {
        var liveCount = GetCurrentCloneCount();
        if (liveCount < useCount)
        {
            Log.Error("Not Enough Clone !!!");
            return;
        }

        // The device's time stands in for the server's until that is known; the old time would refund the clone.
        var restartsClock = lastCloneUsageTime == 0 || liveCount == CloneMaxCount;
        var progress = restartsClock ? 0 : (long)(TimeOnCloneClock % (double)GetCloneRegenDuration());
        lastCloneUsageTime = KestruneUtil.NowMs - progress;
        CurrentCloneCount = liveCount - useCount;
        WriteClones(restartsClock).Forget();
    }

    async Task WriteClones(bool restartsClock)
    {
        var sentTime = lastCloneUsageTime;
        var stored = await UpdateAndReadBack(
            new()
            {
                ["/currentCloneCount"] = currentCloneCount,
                ["/lastCloneUsageTime"] = restartsClock ? ServerValue.Timestamp : sentTime,
            }
        );
        if (stored is null)
            return;

        Log.Debug("currentCloneCount, lastCloneUsageTime update complete");
        var storedTime = stored.Child(nameof(lastCloneUsageTime)).RawJson;
        Log.Debug($"lastCloneUsageTimeResult : {storedTime}");
        if (!long.TryParse(storedTime, out var serverTime))
        {
            Log.Error($"Parsing Error lastCloneUsageTime : {lastCloneUsageTime}");
            return;
        }

        // A later spend or grant has moved the clock on from what was sent.
        if (lastCloneUsageTime == sentTime)
            lastCloneUsageTime = serverTime;
        Log.Debug($"lastCloneUsageTime : {lastCloneUsageTime}");
    }

    int RegeneratedClones()
    {
        var room = Math.Max(0, CloneMaxCount - currentCloneCount);
        return (int)Math.Clamp(TimeOnCloneClock / (double)GetCloneRegenDuration(), 0, room);
    }

    /// <summary>Takes the regenerated clones off the clock, and returns the live count for the caller to store.</summary>
    int TakeRegeneratedClones()
    {
        var regenerated = RegeneratedClones();
        lastCloneUsageTime += (long)(regenerated * (double)GetCloneRegenDuration());
        return currentCloneCount + regenerated;
    }
}
