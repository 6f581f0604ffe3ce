/*
 * Fills the artifact book with one chapter's artifacts and lets the player page through the
 * chapters. SetArtifacts does all the drawing: OnEnable calls it with the chapter being played,
 * and the two page buttons call it with the shown index minus or plus one. That index is the state
 * that paging rests on, so SetArtifacts stores it on each call. Chapters are counted from 0 in
 * code and from 1 on screen.
 */
namespace Kestrune.Game.Powers.Artifacts;

/// <summary>The artifact book, which shows the artifacts of one chapter at a time.</summary>
public sealed class UIArtifact : UIBlurEffectStarter
{
    const int LastChapterIndex = 5;

    /// <summary>Its parent is the detail bubble.</summary>
    public required Label bubbleText;
    public required Label chapterText;
    public required Button prevChapterBtn;
    public required Button nextChapterBtn;
    public required GameObject artifactPanel;
    public required Template artifactItemBtnPrefab;

    int currentShowChapterIndex;

    public void SetArtifacts(int chapterIndex)
    {
        var catalogue = ScriptableObjectsResourceManager.Instance;
        // With a catalogue entry, index 0 reads "1." and the chapter's name; without one, a
        // general text is formatted with the number 1.
        chapterText.Text = Array.Find(catalogue.chapterPOSArray, each => each.chapterIndex == chapterIndex)
            is { } chapter
            ? $"{chapterIndex + 1}. {chapter.LocalizedName}"
            : LanguageHelper.Format("ArtifactBook/Chapter", chapterIndex + 1);
        currentShowChapterIndex = chapterIndex;
        // The bubble may still describe an artifact of the chapter being left, so it is hidden.
        bubbleText.Parent!.SetActive(false);

        foreach (var entry in artifactPanel.Children)
            entry.Destroy();
        foreach (
            var artifact in catalogue.GetChapterArtifact(
                chapterIndex,
                returnOnlyUnobtained: false,
                returnOnlyInArtifactEvent: false
            )
        )
            artifactItemBtnPrefab
                .Instantiate(artifactPanel)
                .Require<ArtifactItemBtn>()
                .SetArtifact(bubbleText, artifact);

        // Hiding the button at each end is what keeps paging within 0 to 5, as the click handlers
        // check no range.
        prevChapterBtn.SetActive(chapterIndex != 0);
        nextChapterBtn.SetActive(chapterIndex != LastChapterIndex);
    }

    public void OnClickPrevChapter() => SetArtifacts(currentShowChapterIndex - 1);

    public void OnClickNextChapter() => SetArtifacts(currentShowChapterIndex + 1);

    protected override void OnEnable()
    {
        if (isFirstTime || !UserInventoryData.HasInstance())
            return;
        SetArtifacts(ChapterProgressData.Instance.currentPlayingChapterIndex);
        base.OnEnable();
        prevChapterBtn.OnClick.Add(OnClickPrevChapter);
        nextChapterBtn.OnClick.Add(OnClickNextChapter);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        prevChapterBtn.OnClick.Remove(OnClickPrevChapter);
        nextChapterBtn.OnClick.Remove(OnClickNextChapter);
    }
}
