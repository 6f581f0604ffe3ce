namespace Kestrune.Game.Powers.Drones;

/// <summary>Keeps a drone drifting after a point, although the drone belongs to the character and would move with it.</summary>
public sealed class HoverAt : BehaviorTask
{
    public Shared<GameObject?> target = new();
    public Shared<float> sharpness = 4;

    Vector3 place;
    Vector3? leftAt;

    protected override void OnStart() => leftAt = null;

    protected override BehaviorStatus OnUpdate()
    {
        // A drone that someone else has moved goes on from there.
        if (Owner.LocalPosition != leftAt)
            place = Owner.Position;
        if (target.Value is { } point)
            place = Vector3.Lerp(place, point.Position, Mathf.Damp(sharpness.Value, Time.Delta));

        Owner.Position = place;
        leftAt = Owner.LocalPosition;
        return BehaviorStatus.Running;
    }
}
