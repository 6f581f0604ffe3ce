/*
 * Shows one step effect at a time, chosen when the "InitCharacterStep" event is raised. The
 * tutorial comes before the event map, which has no chapter effect.
 */
namespace Kestrune.Game.Powers.Equipment;

/// <summary>Picks what the character's steps kick up: each chapter's ground has its own.</summary>
public sealed class CharacterStepParticleChanger : Component
{
    const int TutorialStep = 2;

    public required GameObject nonStep;
    public required List<GameObject> chapterSteps;

    protected override void OnCreate() => this.Listen("InitCharacterStep", InitCharacterStep);

    void InitCharacterStep(bool inOnEventMap)
    {
        // An index past the end of the list gives null, and null shows nonStep instead.
        var shown =
            UserDataManager.isTutorialScene ? chapterSteps.ElementAtOrDefault(TutorialStep)
            : inOnEventMap ? null
            : chapterSteps.ElementAtOrDefault(ChapterProgressData.Instance.currentPlayingChapterIndex);

        foreach (var step in chapterSteps)
            step.SetActive(step == shown);
        nonStep.SetActive(shown is null);
    }
}
