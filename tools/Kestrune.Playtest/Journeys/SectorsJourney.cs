/*
 * Clears one sector in each of six chapters, the sector's index rising with the chapter's. A
 * Runner plays the sector between two turns of a Homebody, who waits at home and then spends the
 * pay.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The campaign in short: its player goes through one sector of each chapter, against weakened enemies.</summary>
public sealed class SectorsJourney : Journey
{
    const int ChapterCount = 6;

    protected override void Play()
    {
        WeakenEnemies(health: 0.03f, damage: 0.01f);
        for (int chapter = 0; chapter < ChapterCount; chapter++)
            Step(
                $"sector {chapter + 1} of chapter {chapter + 1} is cleared, and its pay spent",
                () => PlaySector(chapter, chapter)
            );
    }

    void PlaySector(int chapter, int sector)
    {
        LaunchInMainScene(() => PrepareProgress(chapter, sector));
        UntilAtHome();
        // One Homebody serves the whole round, since its purchases are counted at the end.
        var homebody = new Homebody(this);
        homebody.WaitForClone();

        new Runner(this) { Explores = true }.Play(sector);
        homebody.Spend();

        Assert.True(Stored.Progress.IsClearSection(chapter, sector));
        Assert.NotEqual(0, homebody.Purchases);
    }
}
