namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    /// <summary>Far enough below the largest number for any payment to fit on top.</summary>
    public const int LargestAmount = 1_000_000_000;

    const int LargestLevel = 10_000;

    /// <summary>How far a stored time may lie ahead of the device's clock, which may be set a little behind another's.</summary>
    static readonly long LaterAllowed = (long)TimeSpan.FromHours(1).TotalMilliseconds;

    protected override void Vet()
    {
        foreach (var kind in CountedResources)
            Amount(kind) = Mended($"{kind}", Amount(kind), 0, LargestAmount);
        accountLevel = Mended(nameof(accountLevel), accountLevel, 0, LargestLevel);
        MendValues(nameof(itemPieces), itemPieces, 0, LargestAmount);
        MendValues(nameof(itemLevels), itemLevels, 1, LargestLevel);
        MendValues(nameof(abilityLevels), abilityLevels, 0, LargestLevel);

        foreach (var box in (FreeBoxEventData[])[goldBoxEventData, megaBoxEventData])
            MendTime(ref box.lastOpenTime);
        MendTime(ref supplyBoxEventData.lastSupplyBoxResetTime);
        MendTime(ref catCatchEventData.lastCatCatchEventTime);
        MendTime(ref todayEventShopData.lastEventStartTime);
        MendTime(ref AccountInfo.timestamp);
        MendTime(ref lastCloneUsageTime);
        MendTime(ref packagePurchaseData.lastTimeWhenShowFirstChapterPackShown);
        // An offer's end lies ahead by its nature.
        foreach (var offer in abailableLimitedTimeProductList.Concat(abailableChapterProgressPackageList))
            MendTime(ref offer.dueDateTime, latest: DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
    }

    /// <summary>
    /// A time past what can be told, or one still to come, taken when the clock was set ahead, is taken for now: else a
    /// free box or a clone would wait for years once the clock is right again.
    /// </summary>
    static void MendTime(ref long milliseconds, long? latest = null)
    {
        long now = KestruneUtil.NowMs;
        if (milliseconds >= 0 && milliseconds <= (latest ?? now + LaterAllowed))
            return;
        var told =
            milliseconds > now && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
                ? $"{DateTime.UnixEpoch.AddMilliseconds(milliseconds):u}, which is still to come"
                : $"{milliseconds}";
        Log.Warning($"The stored {FileName} holds the time {told}, which is taken for now.");
        milliseconds = now;
    }
}
