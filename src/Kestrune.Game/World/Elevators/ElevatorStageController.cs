namespace Kestrune.Game.World.Elevators;

/// <summary>The village elevator to one sector of a chapter, or to its main section.</summary>
public sealed class ElevatorStageController : VillageElevatorShell
{
    public void SetInnerElevator(bool isMainScene, bool isSubSection, int chapterIndex, int subSectionIndex)
    {
        innerElevatorInteractTrigger.Enabled = false;
        innerElevatorInteractable.IsMainScene = isMainScene;
        innerElevatorInteractable.IsSubSection = isSubSection;
        innerElevatorInteractable.SubSectionIndex = subSectionIndex;
        innerElevatorInteractable.ResetInteract();
        newSectionAlert?.SetActive(ChapterProgressData.Instance.IsNewSection(chapterIndex, subSectionIndex));
    }
}
