/*
 * Fills a row from a notice and, in a separate step once the row is laid out, writes the height it
 * needs back into that same notice, where the list looks it up.
 */
namespace Kestrune.Game.Online.Mails;

/// <summary>One notice as a row, which is as tall as its text needs.</summary>
public sealed class NoticeCellView : Component
{
    const float HeightAroundBody = 190;

    public required Label noticeTitleText;
    public required Label noticeDetailText;
    public required Label timeText;

    Notice _data = new();

    public void SetData(Notice notice)
    {
        _data = notice;
        noticeTitleText.Text = notice.title;
        noticeDetailText.Text = notice.details;
        timeText.Text =
            notice.pushDatetime == 0
                ? KestruneUtil.GetLocalDateTime(KestruneUtil.NowMs).ToShortTimeString()
                : KestruneUtil.GetTimeString(notice.pushDatetime);
    }

    /// <summary>
    /// The label must already have its laid-out width, since the text wraps to it; a body 60 high
    /// gives 60 + 190 = 250.
    /// </summary>
    public void Measure() =>
        _data.cellSize = noticeDetailText.PreferredHeight(noticeDetailText.Rect.Width) + HeightAroundBody;
}
