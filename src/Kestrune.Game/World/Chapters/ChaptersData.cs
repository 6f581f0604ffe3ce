/*
 * Looks up, removes and sorts levels across chapters. GetChapter and RemoveLevel take a chapter's
 * position in the list, while GetChapterByIndex and HasLevelInChapter compare its index field.
 * With chapters of index 1 and 2, position 1 holds the chapter with index 2, so the two kinds of
 * number must not be mixed.
 */
namespace Kestrune.Game.World.Chapters;

/// <summary>A versioned set of assembled chapters, with the operations that a map tool needs to keep it in order.</summary>
public sealed class ChaptersData
{
    public string? version;
    public List<Chapter> Chapters = [];

    public Chapter? GetChapter(int chapterIndex) => Chapters.ElementAtOrDefault(chapterIndex);

    public Chapter? GetChapterByIndex(int chapterIndex) => Chapters.Find(chapter => chapter.index == chapterIndex);

    public bool HasLevelInChapter(int chapterIndex, int levelIndex, out Level? level)
    {
        level = Chapters
            .FindLast(chapter => chapter.index == chapterIndex)
            ?.levels.Find(candidate => candidate.index == levelIndex);
        return level is not null;
    }

    public bool RemoveLevel(int chapterIndex, int levelIndex)
    {
        var chapter = GetChapter(chapterIndex);
        if (chapter?.GetLevel(levelIndex) is null)
        {
            Log.Error($" *** There is no level in {chapterIndex}-{levelIndex}");
            return false;
        }

        chapter.levels.RemoveAt(levelIndex);
        chapter.ReorderLevelIndex();
        return true;
    }

    public void SortChapter() => Chapters.Sort((a, b) => a.index.CompareTo(b.index));

    /// <summary>
    /// Orders by the stored indexes and does not renumber. List.Sort is not stable, so entries with
    /// equal indexes may change places.
    /// </summary>
    public void SortAll()
    {
        SortChapter();
        foreach (var chapter in Chapters)
            chapter.levels.Sort((a, b) => a.index.CompareTo(b.index));
    }
}
