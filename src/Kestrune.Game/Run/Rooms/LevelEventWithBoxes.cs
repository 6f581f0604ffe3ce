namespace Kestrune.Game.Run.Rooms;

/// <summary>A room for a fight, which may end with reward boxes of which one can be opened. The way in becomes the way on.</summary>
public abstract class LevelEventWithBoxes : LevelEventBase
{
    public BoxInteractableTarget[] resultBoxs = [];

    public void SetNextGate(RogueLikeGateType nextGateType)
    {
        OpenStartElevatorAsGate(nextGateType);
        CloseUnselectedBoxes();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HideAllArtifactEventResultBox();
        this.ListenWhileEnabled("OnSelectArtifactBox", OnSelectArtifactBox);
    }

    protected override void TurnOnStartElevator() => startElevatorAnim.SetTrigger("Down");

    void HideAllArtifactEventResultBox()
    {
        foreach (var box in resultBoxs)
        {
            box.ResetInteract();
            box.SetInteractable(false);
        }
    }

    void OnSelectArtifactBox(BoxInteractableTarget selected) => CloseBoxes(box => box != selected);

    void CloseUnselectedBoxes() => CloseBoxes(box => !box.IsSelected);

    void CloseBoxes(Func<BoxInteractableTarget, bool> which)
    {
        foreach (var box in resultBoxs.Where(which))
            box.SetInteractable(false);
    }
}
