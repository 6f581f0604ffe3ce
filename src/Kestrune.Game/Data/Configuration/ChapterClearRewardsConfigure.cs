/*
 * Looks up what clearing a section brings and turns it into catalogue entries, or lists the skills
 * that progress has locked or unlocked. Both tables go from chapter to sector to a list, and
 * RewardsOf reads one cell of them. A table that is null counts as empty for the two skill lists.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The items and skills that each section brings, by chapter and then by sector; the main section comes last.</summary>
public sealed class ChapterClearRewardsConfigure
{
    public Dictionary<int, Dictionary<int, List<int>>>? ChapterSectionClearItemIDs;
    public Dictionary<int, Dictionary<int, List<SkillType>>>? ChapterSectionClearSkills;

    static ScriptableObjectsResourceManager Catalogue => ScriptableObjectsResourceManager.Instance;

    /// <summary>
    /// Null means that the section has no entry; an empty list means that every reward in it is
    /// already owned. The order is the catalogue's, not the table's.
    /// </summary>
    public List<BoxResultSO>? GetUnObtainClearRewardItems(int chapterIndex, int sectorIndex) =>
        RewardsOf(ChapterSectionClearItemIDs, chapterIndex, sectorIndex) is { } ids
            ?
            [
                .. Catalogue.boxResultItems.Where(item =>
                    ids.Contains(item.ID) && !PersistentGameData.Instance.HasItem(item.ID)
                ),
            ]
            : null;

    public List<SkillItemScriptableObject>? GetClearRewardSkills(int chapterIndex, int sectorIndex) =>
        RewardsOf(ChapterSectionClearSkills, chapterIndex, sectorIndex) is { } skills
            ? [.. Catalogue.skillPrefabSOArray.Where(skill => skills.Contains(skill.skillType))]
            : null;

    // Loops, not a query: a query's iterators over skill types are compiled on first use, on the ride to a level.
    public List<SkillType> GetLockedBySectorSkillList(int chapterIndex, int sectorIndex)
    {
        // Progress at chapter 1, sector 2 locks the skills of chapter 1 from sector 3 on and all
        // of chapter 2.
        List<SkillType> locked = [];
        foreach (var (chapter, sectors) in ChapterSectionClearSkills ?? [])
        foreach (var (sector, skills) in sectors)
            if (chapter > chapterIndex || (chapter == chapterIndex && sector > sectorIndex))
                locked.AddRange(skills);
        return locked;
    }

    public List<SkillType> GetUnlockedBySectorSkillList(int chapterIndex, int sectorIndex) =>
        [
            .. from chapter in ChapterSectionClearSkills ?? []
            where chapter.Key >= 0 && chapter.Key <= chapterIndex
            orderby chapter.Key
            from sector in chapter.Value
            where sector.Key <= sectorIndex
            from skill in sector.Value
            select skill,
        ];

    /// <summary>
    /// A missing table, chapter or sector gives null at its step, without an exception.
    /// </summary>
    static List<T>? RewardsOf<T>(Dictionary<int, Dictionary<int, List<T>>>? table, int chapterIndex, int sectorIndex) =>
        table?.GetValueOrDefault(chapterIndex)?.GetValueOrDefault(sectorIndex);
}
