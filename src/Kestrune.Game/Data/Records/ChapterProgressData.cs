/*
 * Tracks progress in two maps keyed by chapter index, one for the level reached and one for the
 * section cleared, beside the chosen chapter and a play count. Both maps are updated through
 * Advance, which never lowers a stored value and raises an event. The section queries compare an
 * index with the last cleared section of its chapter. Updates change memory only, so the caller
 * has to save.
 */
namespace Kestrune.Game.Data.Records;

/// <summary>How far the player has come in each chapter, and which chapter they have chosen to play.</summary>
public sealed class ChapterProgressData : SingletonCloudPersistentData<ChapterProgressData>
{
    const string m_FileName = "ChapterProgressData";

    /// <summary>The furthest level reached in each open chapter's main section.</summary>
    public Dictionary<int, int> chapterClearData = [];

    /// <summary>The last sector cleared in each chapter.</summary>
    public Dictionary<int, int> chapterSectionClearData = [];

    public int currentPlayingChapterIndex;
    public int totalPlayCount;

    public static string FileName => m_FileName;
    protected internal override string fileName => m_FileName;

    public void UpdateChapterProgress(int chapterIndex, int levelOrderIndex) =>
        Advance(chapterClearData, chapterIndex, levelOrderIndex);

    public void UpdateChapterSectionClearData(int chapterIndex, int sectionIndex) =>
        Advance(chapterSectionClearData, chapterIndex, sectionIndex);

    /// <summary>
    /// Section 0 is open from the start; a later one opens when the section before it is cleared.
    /// </summary>
    public bool IsSectionPlayable(int chapterIndex, int sectionIndex) =>
        sectionIndex == 0 || IsClearSection(chapterIndex, sectionIndex - 1);

    /// <summary>
    /// With nothing cleared LastClearSector gives -1, so section 0 is the new one; once section 2
    /// is the last cleared, it is section 3.
    /// </summary>
    public bool IsNewSection(int chapterIndex, int sectionIndex) => sectionIndex == LastClearSector(chapterIndex) + 1;

    public bool IsClearSection(int chapterIndex, int sectionIndex) =>
        chapterSectionClearData.TryGetValue(chapterIndex, out var lastCleared) && lastCleared >= sectionIndex;

    /// <summary>The skills that a section introduces; null when it has none, or is cleared already.</summary>
    public List<SkillItemScriptableObject>? GetNewSkillListToShow(int chapterIndex, int sectionIndex)
    {
        var skills = ConfigureGameData.Instance.chapterClearRewardsConfigure.GetClearRewardSkills(
            chapterIndex,
            sectionIndex
        );
        return skills is { Count: > 0 } && !IsClearSection(chapterIndex, sectionIndex) ? skills : null;
    }

    public int LastClearSector(int chapterIndex) => chapterSectionClearData.GetValueOrDefault(chapterIndex, -1);

    /// <summary>
    /// DefaultIfEmpty supplies a 0 for an empty map, where Max alone would throw.
    /// </summary>
    public int GetChapterProgress() => chapterSectionClearData.Keys.DefaultIfEmpty().Max();

    public void AddPlayCount() => totalPlayCount++;

    /// <summary>
    /// Values are read by position, so the order here has to match OnWrite.
    /// </summary>
    public override void OnRead(PropertyReader reader)
    {
        chapterClearData = reader.Read<Dictionary<int, int>>();
        chapterSectionClearData = reader.Read<Dictionary<int, int>>();
        currentPlayingChapterIndex = reader.Read<int>();
        totalPlayCount = reader.Read<int>();
    }

    public override void OnWrite(PropertyWriter writer)
    {
        writer.Write(nameof(chapterClearData), chapterClearData);
        writer.Write(nameof(chapterSectionClearData), chapterSectionClearData);
        writer.Write(nameof(currentPlayingChapterIndex), currentPlayingChapterIndex);
        writer.Write(nameof(totalPlayCount), totalPlayCount);
    }

    protected override void Vet() =>
        currentPlayingChapterIndex = Mended(
            nameof(currentPlayingChapterIndex),
            currentPlayingChapterIndex,
            0,
            UserDataManager.ChapterCount - 1
        );

    static void Advance(Dictionary<int, int> progress, int chapterIndex, int reached)
    {
        // A first entry is stored as it is, because the default equals the value reached. After
        // that the higher one wins: with 5 stored, replaying level 3 leaves 5. The event below is
        // raised even when nothing changed.
        progress[chapterIndex] = Math.Max(reached, progress.GetValueOrDefault(chapterIndex, reached));
        EventHandler.ExecuteEvent("OnUpdateChapterProgress");
    }
}
