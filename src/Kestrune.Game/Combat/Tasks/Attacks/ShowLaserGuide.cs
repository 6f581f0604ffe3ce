namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Shows an aiming line for as long as it runs, which is until a race aborts it.</summary>
public sealed class ShowLaserGuide : BehaviorTask
{
    public Shared<LaserGuide?> guide = new();

    protected override void OnStart() => guide.Value?.Show();

    protected override BehaviorStatus OnUpdate() => BehaviorStatus.Running;

    protected override void OnEnd() => guide.Value?.Hide();
}
