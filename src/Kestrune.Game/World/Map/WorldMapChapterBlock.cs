/*
 * Reads the chapter progress once at the start and sets the sign's lock, texts, clear mark and
 * arrow from it; SetState can be called again to refresh them.
 */
namespace Kestrune.Game.World.Map;

/// <summary>A chapter's sign on the world map: locked, or open with the sector reached.</summary>
public sealed class WorldMapChapterBlock : Component
{
    const int SectorCount = 7;

    public required ChapterDataScriptableObject chapterData;
    public required GameObject lockGO;
    public required Label lockChapterText;
    public required GameObject open;
    public required Label openChapterText;
    public required Label openChapterProgressText;
    public required GameObject clear;
    public required GameObject destinationArrow;

    public void SetState(ChapterDataScriptableObject chapter)
    {
        // Without progress data the sign stays as it was authored.
        if (!ChapterProgressData.HasInstance())
            return;

        var progress = ChapterProgressData.Instance;
        int index = chapter.chapterIndex;
        // Chapter 0 needs no entry to be open. An entry for the following chapter marks this one
        // as cleared.
        bool isOpen = index == 0 || progress.chapterClearData.ContainsKey(index);
        bool isCleared = progress.chapterClearData.ContainsKey(index + 1);
        // With 3 stored the sign reads 4/7, with no entry 1/7, and a cleared chapter 7/7.
        int sector = isCleared ? SectorCount : progress.chapterSectionClearData.GetValueOrDefault(index) + 1;

        lockGO.SetActive(!isOpen);
        open.SetActive(isOpen);
        lockChapterText.Text = openChapterText.Text = chapter.ChapterNameWithIndex;
        openChapterProgressText.Text = $"{sector}/{SectorCount}";
        clear.SetActive(isCleared);
        destinationArrow.SetActive(isOpen);
    }

    protected override void Start() => SetState(chapterData);
}
