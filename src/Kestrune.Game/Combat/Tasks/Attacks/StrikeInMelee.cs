namespace Kestrune.Game.Combat.Tasks.Attacks;

/// <summary>Holds the attack window of the owner's melee weapon open for a time.</summary>
public sealed class StrikeInMelee : BehaviorTask
{
    public Shared<float> duration = 0.2f;

    EnemyMeleeWeapon weapon = null!;
    float endTime;

    protected override void OnAwake() => weapon = Owner.Require<EnemyMeleeWeapon>();

    protected override void OnStart()
    {
        endTime = Time.Now + duration.Value;
        weapon.StartAttack();
    }

    protected override BehaviorStatus OnUpdate() => RunningUntil(Time.Now >= endTime);

    protected override void OnEnd() => weapon.StopAttack();
}
