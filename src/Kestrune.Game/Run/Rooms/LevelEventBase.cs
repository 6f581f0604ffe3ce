namespace Kestrune.Game.Run.Rooms;

/// <summary>What all rooms share: an elevator that brings the player in, and exit elevators with a foothold each.</summary>
public class LevelEventBase : Component
{
    static readonly string[] ExitTriggers = ["selected", "unselected", "Close"];
    static readonly string[] StartElevatorTriggers = ["Open", "Close", "Down"];

    public required Animator startElevatorAnim;

    /// <summary>An observed state of the start elevator, whose end is the end of the descent.</summary>
    public string downStateName = "elevator_down";
    public Animator[] exitElevatorsAnim = [];
    public GameObject[] exitElevatorsFoodholds = [];
    public required Vector3 eventStartPosition;

    int elevatorDownStateHash;
    List<Vector3> elevatorsPositions = [];

    /// <summary>For a room that chooses its gates from outside; so far each does so itself.</summary>
    public virtual void SetNextGates() { }

    protected static void SetPlayerMovable()
    {
        if (Scene.FindWithTag("Player") is { } player)
            EventHandler.ExecuteEvent(player, "OnEnableGameplayInput", true);
    }

    protected override void OnEnable()
    {
        elevatorDownStateHash = Animator.StringToHash(downStateName);
        elevatorsPositions = [.. exitElevatorsFoodholds.Select(foothold => foothold.Position)];
        foreach (var exit in exitElevatorsAnim)
            exit.Get<AnimatedInteractable>()?.ResetInteract();

        // The last visit may have ended with the way out still open, which would carry the hero off on landing.
        startElevatorAnim.Get<AnimatedInteractable>()?.ResetInteract();
        startElevatorAnim.StateExited += OnStartElevatorStateExit;
        TurnOnStartElevator();
    }

    protected override void OnDisable()
    {
        startElevatorAnim.StateExited -= OnStartElevatorStateExit;
        foreach (var (exit, foothold, position) in exitElevatorsAnim.Zip(exitElevatorsFoodholds, elevatorsPositions))
        {
            foreach (string trigger in ExitTriggers)
                exit.ResetTrigger(trigger);
            foothold.Position = position;
            foreach (var item in foothold.Children)
                item.SetActive(false);
        }
    }

    protected virtual void TurnOnStartElevator() { }

    protected virtual void SetNextGatesActivated() { }

    protected virtual void OnElevatorDownComplete() => SetPlayerMovable();

    /// <summary>Turns the elevator that brought the player into the way on.</summary>
    protected void OpenStartElevatorAsGate(RogueLikeGateType gateType)
    {
        var elevator = startElevatorAnim.Require<ElevatorInteractable>();
        elevator.SetGateType(gateType);
        elevator.ResetInteract();
        foreach (string trigger in StartElevatorTriggers)
            startElevatorAnim.ResetTrigger(trigger);
        elevator.OpenElevator();

        // Its pad is where the hero landed: the hero who has not moved is not carried off, but the use button takes it.
        if (
            Scene.FindWithTag("Player")?.Get<VentrocoreLocomotion>() is { } motor
            && elevator.Get<Interactable>() is { } way
        )
            foreach (var interact in motor.GetAbilities<Interact>())
                interact.Forget(way);
    }

    void OnStartElevatorStateExit(AnimatorStateInfo state)
    {
        if (state.ShortNameHash == elevatorDownStateHash)
            OnElevatorDownComplete();
    }
}
