/*
 * Turns the inner elevator into the arena's entrance, with its trigger off until the booth has
 * opened.
 */
namespace Kestrune.Game.World.Elevators;

/// <summary>The village elevator to the arena's lobby.</summary>
public sealed class ElevatorArenaController : VillageElevatorShell
{
    public void SetArenaInnerElevator()
    {
        innerElevatorInteractTrigger.Enabled = false;
        innerElevatorInteractable.IsMainScene = true;
        // This type exempts the ride from the clone check and makes it announce
        // OnEnterArenaElevator.
        innerElevatorInteractable.elevatorType = ElevatorInteractable.ElevatorType.ArenaStartElevatorInMainScene;
        innerElevatorInteractable.SetGateType(RogueLikeGateType.ArenaStartGate);
        innerElevatorInteractable.ResetInteract();
        newSectionAlert?.SetActive(false);
    }
}
