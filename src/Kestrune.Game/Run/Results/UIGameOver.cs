/*
 * Serves both the won and the lost screen, told apart by isGameClearUI. ShowResult reads the run's
 * values and fills the icon, name, level text and backdrop, with its own wording and backdrop for
 * an arena run.
 */
namespace Kestrune.Game.Run.Results;

/// <summary>The result of a run in a chapter, won or lost.</summary>
public sealed class UIGameOver : UIRunResult
{
    public bool isGameClearUI;
    public required Image chapterIconImage;
    public Image? levelIconImage;
    public Label? levelText;
    public required Label chapterNameText;
    public GameObject? clearParticle;
    public Animator? chapterClearAnim;

    /// <summary>Stays hidden: <see cref="UIPercentageAndMission"/> shows the percentage.</summary>
    public Label? percentageText;

    /// <summary>A target for a button; the percentage needs no click to show.</summary>
    public void OnClickToShowPercentage() { }

    protected override void OnCreate()
    {
        levelIconImage?.SetActive(!isGameClearUI);
        percentageText?.SetActive(false);
    }

    protected override void ShowResult()
    {
        if (clearParticle is not null)
        {
            clearParticle.SetActive(true);
            chapterClearAnim?.Enabled = true;
        }

        int played = Run.currentPlayingChapterIndexForUI;
        // After a win the chapter just played is shown, otherwise the one chosen in the progress
        // data. First throws if the catalogue has no such chapter.
        int shown = isGameClearUI ? played : ChapterProgressData.Instance.currentPlayingChapterIndex;
        var chapter = Catalogue.chapterPOSArray.First(each => each.chapterIndex == shown);
        bool isArena = Run.currentPlayingArenaForUI;
        int level = Run.currentPlayingLevelIndexForUI;

        // The arena's number counts from 1, so index 2 is shown as 3.
        chapterNameText.Text = isArena ? LanguageHelper.Format("Result/Arena", played + 1) : chapter.LocalizedName;
        chapterIconImage.Sprite = chapter.chapterHexIcon;
        // Sector 2 and level 7 read "2-7", while an arena run shows only the level.
        levelText?.Text = isArena ? $"{level}" : $"{Run.currentPlayingSectorIndexForUI}-{level}";
        SetBackdrop(isArena ? Catalogue.blurArenaShop : Catalogue.GetBlurSpriteOfChapter(played));
    }
}
