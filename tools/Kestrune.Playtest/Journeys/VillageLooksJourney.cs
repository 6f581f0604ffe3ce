/*
 * Launches the main scene afresh for each of six chapters with a save made for it, then checks the
 * elevators there. The section runs one ahead of the chapter's index, and Visit derives from it
 * which elevators are active and which one is marked.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Every chapter's village, each a little further cleared than the last.</summary>
public sealed class VillageLooksJourney : Journey
{
    protected override void Play()
    {
        for (int chapter = 0; chapter < 6; chapter++)
            Step($"chapter {chapter + 1}", () => Visit(chapter, section: chapter + 1));
    }

    void Visit(int chapter, int section)
    {
        LaunchInMainScene(() =>
        {
            PrepareProgress(chapter, section);
            Stored.Prepare<UserConversationData>(talks => talks.isShownArtifactCamp = chapter > 0);
        });
        UntilAtHome();
        // The spot moves deeper with each chapter: Z is 3 for the first and 32 for the sixth.
        Pilot.WalkTo(new(0, 0, 3 + 5.8f * chapter));
        Seconds(0.5f);

        var elevators = Controller.mainVillageGameObject.mainSceneSectionElevators;
        // Sections count from zero, so section 1 means two active elevators, the second of which
        // alone bears the mark.
        Assert.Equal(section + 1, elevators.Count(elevator => elevator.m_IsActivated));
        Assert.Same(elevators[section], elevators.Single(elevator => elevator.nowPlayingMark.ActiveInHierarchy));

        var words = elevators
            .SelectMany(elevator => elevator.GameObject.GetAllInChildren<SkillPickup>())
            .SelectMany(skill => skill.GameObject.GetAllInChildren<WorldLabel>())
            .Where(label => label.IsActiveAndEnabled && label.PlainText != "")
            .Select(label => label.PlainText);
        // Comparing the texts themselves, not their number, lets a failure show which words
        // appeared.
        Assert.Empty(words);
    }
}
