namespace Kestrune.Game.Combat.Tasks.Control;

/// <summary>Holds while the owner has less than a share of its health left.</summary>
public sealed class HealthBelow : ConditionTask
{
    public Shared<float> share = 0.5f;

    protected override bool Holds() =>
        Owner.Get<Health>() is { } health && health.HealthValue < health.MaxHealthValue * share.Value;
}
