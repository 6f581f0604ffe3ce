/*
 * Picks one chapter's list of percentages by an index that starts at 0, so index 1 gives the list
 * named Ch2. Index 0 and anything outside 1 to 5, such as 6 or -1, give the first chapter's list.
 */
namespace Kestrune.Game.Data.Configuration;

/// <summary>The percentage that the result screen shows for each section of each chapter.</summary>
public sealed class TotalUserChapterClearData
{
    public List<float> clearUserPercentageOfCh1 = [];
    public List<float> clearUserPercentageOfCh2 = [];
    public List<float> clearUserPercentageOfCh3 = [];
    public List<float> clearUserPercentageOfCh4 = [];
    public List<float> clearUserPercentageOfCh5 = [];
    public List<float> clearUserPercentageOfCh6 = [];

    public List<float> OfChapter(int chapterIndex) =>
        chapterIndex switch
        {
            1 => clearUserPercentageOfCh2,
            2 => clearUserPercentageOfCh3,
            3 => clearUserPercentageOfCh4,
            4 => clearUserPercentageOfCh5,
            5 => clearUserPercentageOfCh6,
            _ => clearUserPercentageOfCh1,
        };
}
