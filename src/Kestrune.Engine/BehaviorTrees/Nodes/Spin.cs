/*
 * Turns an object by rate times frame time on each tick until a deadline set at the start.
 */
namespace Kestrune.Engine.BehaviorTrees.Nodes;

/// <summary>Turns an object about the vertical for a time.</summary>
public sealed class Spin : BehaviorTask
{
    public Shared<GameObject?> targetGameObject = new();
    public Shared<float> degreesPerSecond = 90;
    public Shared<float> duration = 1;

    float endTime;

    protected override void OnStart() => endTime = Time.Now + duration.Value;

    protected override BehaviorStatus OnUpdate()
    {
        // Turning comes before the time check, so even a zero duration turns it for one frame.
        GetDefaultGameObject(targetGameObject.Value).Rotation *= Quaternion.Euler(
            0,
            degreesPerSecond.Value * Time.Delta,
            0
        );
        return RunningUntil(Time.Now >= endTime);
    }
}
