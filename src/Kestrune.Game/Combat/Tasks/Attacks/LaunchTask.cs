/*
 * Holds the sequence that the launch tasks share: OnStart finds and enables the flight component,
 * the first update launches it, and later updates wait for arrival or the end of the duration.
 * Subclasses supply Launch and may override HasArrived to finish early. Launch receives the raw
 * aim, which subclasses normalize themselves.
 */
namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Hurls an object, as a rule the owner, for a time. An aborted run leaves it flying.</summary>
public abstract class LaunchTask<TFlight> : BehaviorTask
    where TFlight : TrajectoryObject
{
    public Shared<GameObject?> targetGameObject = new();
    public Shared<Vector3> torque = Vector3.Zero;
    public Shared<GameObject?> target = new();
    public Shared<Vector3> direction = Vector3.Zero;
    public Shared<float> duration = 2;
    public Shared<float> velocity = 5;

    GameObject? prevGameObject;
    TFlight? trajectoryComponent;
    bool isRunning;
    float startTime;

    protected virtual bool HasArrived => false;

    public override void OnReset() => (isRunning, targetGameObject) = (false, new());

    protected abstract void Launch(TFlight flight, Vector3 aim);

    protected override void OnStart()
    {
        var launched = GetDefaultGameObject(targetGameObject.Value);
        // The component is looked up again only when a different object is to be launched.
        if (launched != prevGameObject)
            (prevGameObject, trajectoryComponent) = (launched, launched.Get<TFlight>());
        trajectoryComponent?.Enabled = true;
        startTime = Time.Now;
        isRunning = false;
    }

    protected override BehaviorStatus OnUpdate()
    {
        // OnStart lets a missing component pass, so the task fails here, on its first update.
        if (trajectoryComponent is null)
        {
            Log.Warning("trajectoryComponent is null");
            return BehaviorStatus.Failure;
        }

        // The launch takes up the whole first update, so it happens even with a duration of 0;
        // arrival and time are checked from the second update on.
        if (!isRunning)
        {
            // The aim runs from the owner to the target, also when another object is launched;
            // direction is used only without a target.
            Launch(
                trajectoryComponent,
                target.Value.Exists() ? target.Value.Position - Owner.Position : direction.Value
            );
            isRunning = true;
        }
        else if (HasArrived || Time.Now > startTime + duration.Value)
        {
            // Switches the flight off at a normal finish; OnStart switches it on again for the
            // next run.
            trajectoryComponent.Enabled = false;
            return BehaviorStatus.Success;
        }
        return BehaviorStatus.Running;
    }
}
