namespace Kestrune.Game.Combat.Enemies;

/// <summary>Tells an enemy's animator and tree that it was hit. A template binds it to the health's damage callback.</summary>
public sealed class OnDamageEventListener : Component
{
    public string OnDamageTriggerName = "Hitted";

    Animator? anim;
    BehaviorTree? bt;

    public void OnDamageEvent(float damage, Vector3 position, Vector3 force, GameObject? attacker)
    {
        if (anim is null && bt is null)
            Log.Debug("Animator and Behaviour Tree component are not exist!!");
        anim?.SetTrigger(OnDamageTriggerName);
        bt?.SendEvent("OnDamgeEvent", damage, force, attacker);
    }

    protected override void OnCreate() => (anim, bt) = (Get<Animator>(), Get<BehaviorTree>());
}
