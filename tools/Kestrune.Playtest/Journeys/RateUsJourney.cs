/*
 * Stages a run at the last level of a sector with a chosen play count, wins it and answers the
 * rating question, first with a delay and then with a rating, checking what is noted each time.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>A player who comes home from the third sector on a third run is asked for a rating, until they give one.</summary>
public sealed class RateUsJourney : Journey
{
    const int ThirdSector = 2;
    const int BossLevel = 11;

    /// <summary>
    /// Looked up on each read, so it follows the account that ComeHomeOnRun has prepared.
    /// </summary>
    static RateUsData Rating => PersistentGameData.Instance.rateUsData;

    protected override void Play()
    {
        WeakenEnemies(health: 0.05f);
        Step("coming home brings the question", () => ComeHomeOnRun(3));
        Step(
            "later is noted",
            () =>
            {
                Click("Later");
                Assert.Equal((false, 3), (Rating.rateUs, Rating.lastShowRateUsPopupPlayCount));
            }
        );
        Step(
            "a rating ends the asking",
            () =>
            {
                ComeHomeOnRun(6);
                Click("Rate it");
                Assert.True(Rating.rateUs);
                Assert.False(PopupHelper.IsShowableRateUsPopup());
            }
        );
    }

    /// <summary>
    /// Ends with the choice between "Rate it" and "Later" open for the caller to answer. The play
    /// count is staged before the run is resumed.
    /// </summary>
    void ComeHomeOnRun(int playCount)
    {
        PrepareAccount(() =>
        {
            PrepareRun(chapter: 0, ThirdSector, BossLevel);
            Stored.Prepare<ChapterProgressData>(progress => progress.totalPlayCount = playCount);
        });
        ResumeRun();
        PlayLevel();
        // A reward may or may not come before the result, so either button ends the wait.
        Until(() => CanClick("Take it") || CanClick("Continue"));
        if (CanClick("Take it"))
            Click("Take it");
        Until(() => CanClick("Continue"));
        Click("Continue");
        Until(() => Shows("Are you enjoying") && CanClick("Yes"));
        Click("Yes");
        Until(() => CanClick("Rate it"));
        Seconds(1);
    }
}
