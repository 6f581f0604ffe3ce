/*
 * Shows one chapter's state and switches to that chapter. UIChapterChangePanel passes the state to
 * InitByProgressData, which stores the two flags that ChapterChange checks. Until then m_IsOpen is
 * false, so ChapterChange does nothing.
 */
namespace Kestrune.Game.World.Chapters;

/// <summary>One chapter on the chapter-select panel.</summary>
public sealed class ChapterChangeBtn : Component
{
    const int NoChapter = -1;

    public int m_ChapterIndex = NoChapter;
    public required Image m_BtnImageComponent;
    public required Sprite m_NormalLevelBtnImage;
    public required Sprite m_LockBtnImage;
    public required GameObject m_CurrentLevelIcon;

    public bool m_IsOpen { get; private set; }
    public bool m_NowPlaying { get; private set; }

    public void InitByProgressData(bool isOpen, bool nowPlaying)
    {
        (m_IsOpen, m_NowPlaying) = (isOpen, nowPlaying);
        m_CurrentLevelIcon.SetActive(nowPlaying && m_ChapterIndex != NoChapter);
        if (m_ChapterIndex != NoChapter)
            m_BtnImageComponent.Sprite = isOpen ? m_NormalLevelBtnImage : m_LockBtnImage;
    }

    public void ChapterChange()
    {
        // A locked chapter, the one being played, or a scene without a manager ends the call
        // before the saved chapter index is touched.
        if (!m_IsOpen || m_NowPlaying || Scene.Find<ChapterChangeManager>() is not { } chapters)
            return;
        ChapterProgressData.Instance.currentPlayingChapterIndex = m_ChapterIndex;
        chapters.OnChangeChapter(m_ChapterIndex, willBeSpawnInStartElevator: true);
    }
}
