using System.Text.Json;

namespace Kestrune.Game.Data.Records;

public sealed partial class RunningGameData
{
    protected override void Vet()
    {
        const int most = PersistentGameData.LargestAmount;
        ingameCoin = Mended(nameof(ingameCoin), ingameCoin, 0, most);
        ingameBolt = Mended(nameof(ingameBolt), ingameBolt, 0, most);
        ingameGem = Mended(nameof(ingameGem), ingameGem, 0, most);
        ingameKey = Mended(nameof(ingameKey), ingameKey, 0, most);
        ingameGoldKey = Mended(nameof(ingameGoldKey), ingameGoldKey, 0, most);
        MendValues(nameof(obtainItemPieces), obtainItemPieces, 0, most);
        currentCharacterLifeRemain = Mended(
            nameof(currentCharacterLifeRemain),
            currentCharacterLifeRemain,
            0,
            MostLives
        );
        if (!hasPlayingData)
            return;

        // Nothing can stand in for a place that does not exist.
        Require(nameof(currentPlayingChapterIndex), currentPlayingChapterIndex, UserDataManager.ChapterCount);
        // One past the last stage stands for a sector whose last stage is won.
        int stages = isPlayingArena ? UserDataManager.TotalArenaMapCount : UserDataManager.MaxLevelCount;
        Require(nameof(currentPlayingLevelIndex), currentPlayingLevelIndex, stages + 1);
        if (isPlayingArena)
            Require(nameof(arenaWaveIndex), arenaWaveIndex, UserDataManager.TotalArenaMapCount + 1);
        else if (isPlayingSubSection)
            Require(nameof(playingSubSection), playingSubSection, UserDataManager.totalSubSectionCount);
    }

    /// <summary>Far more than every skill and relic that gives a life could give in one run.</summary>
    const int MostLives = 99;

    static void Require(string member, int index, int count)
    {
        if (index < 0 || index >= count)
            throw new JsonException($"$.{member}: expected 0 to {count - 1}, not {index}.");
    }
}
