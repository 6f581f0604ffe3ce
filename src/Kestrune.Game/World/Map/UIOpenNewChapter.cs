/*
 * Fills in the name, icon and blurred backdrop of the chapter being played, anew each time the
 * screen is enabled, except while the inherited isFirstTime is set.
 */
namespace Kestrune.Game.World.Map;

/// <summary>The screen that presents the chapter that the player has just opened.</summary>
public sealed class UIOpenNewChapter : UIBlurEffectStarter
{
    public required Image chapterIconImage;
    public required Label chapterNameText;

    static int ChapterIndex => ChapterProgressData.Instance.currentPlayingChapterIndex;

    public void SetGameClearBlurImg() =>
        SetBackdrop(ScriptableObjectsResourceManager.Instance.GetBlurSpriteOfChapter(ChapterIndex));

    protected override void OnEnable()
    {
        if (isFirstTime)
            return;
        base.OnEnable();

        var chapters = ScriptableObjectsResourceManager.Instance.chapterPOSArray;
        var chapter = chapters.FirstOrDefault(candidate => candidate.chapterIndex == ChapterIndex);
        // Without a matching chapter the label shows the fallback text and the icon keeps the
        // sprite it had.
        chapterNameText.Text = chapter?.LocalizedName ?? "Chapter name is not exist!!";
        if (chapter is not null)
            chapterIconImage.Sprite = chapter.chapterHexIcon;
        SetGameClearBlurImg();
    }
}
