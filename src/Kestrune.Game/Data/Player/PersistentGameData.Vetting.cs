namespace Kestrune.Game.Data.Player;

public sealed partial class PersistentGameData
{
    /// <summary>Far enough below the largest number for any payment to fit on top.</summary>
    public const int LargestAmount = 1_000_000_000;

    const int LargestLevel = 10_000;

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
        foreach (var offer in abailableLimitedTimeProductList.Concat(abailableChapterProgressPackageList))
            MendTime(ref offer.dueDateTime);
    }

    static void MendTime(ref long milliseconds)
    {
        if (milliseconds >= 0 && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            return;
        Log.Warning($"The stored {FileName} holds the time {milliseconds}, which is taken for now.");
        milliseconds = KestruneUtil.NowMs;
    }
}
