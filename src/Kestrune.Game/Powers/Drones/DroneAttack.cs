namespace Kestrune.Game.Powers.Drones;

/// <summary>
/// One strike of a drone, and the pause after it. A drone's damage derives from one bullet of the character's gun, so
/// its pace follows that gun too: otherwise it would be worthless beside a fast one.
/// </summary>
public abstract class DroneAttack : BehaviorTask
{
    public Shared<GameObject?> target = new();

    /// <summary>Unbound, the drone's attribute of that name is used.</summary>
    public Shared<float> damage = new();

    /// <summary>The pause, counted in bullets of the character's gun.</summary>
    public Shared<float> pauseInBullets = 1;
    public Shared<float> shortestPause = 0.2f;
    public Shared<AudioClip?> sound = new();

    float endTime;

    protected GameObject Character { get; private set; } = null!;
    protected LocalLookSource Eyes { get; private set; } = null!;

    protected float Damage =>
        damage.IsUnbound
            ? Owner.Require<AttributeManager>().GetAttribute(CharacterSkill.damageSharedVarName)!.Value
            : damage.Value;

    protected override void OnAwake() =>
        (Character, Eyes) = (Owner.GetInParent<CharacterSkill>()!.GameObject, Owner.Require<LocalLookSource>());

    protected override void OnStart()
    {
        var gun = Character.Require<ItemSetManager>().GetEquippedItemActionInSlot0();
        float secondsPerBullet = gun is null ? 1 : gun.m_InitUseRate / Math.Max(1, gun.m_FireCount);
        endTime = Time.Now + Math.Max(shortestPause.Value, pauseInBullets.Value * secondsPerBullet);

        Eyes.Target = Character.Require<Health>().IsAlive() ? target.Value : null;
        if (Eyes.TargetPoint is not { } point)
            return;
        Strike(point);
        sound.Value?.PlayAt(Owner.Position);
        Owner.Require<Animator>().SetTrigger(AnimatorMonitor.Fired);
    }

    protected override BehaviorStatus OnUpdate() =>
        Time.Now < endTime ? BehaviorStatus.Running : BehaviorStatus.Success;

    protected abstract void Strike(Vector3 point);

    protected Projectile Load(Template template, Vector3 direction) =>
        ObjectPool.Instantiate(template, Owner.Position, Quaternion.LookRotation(direction)).Require<Projectile>();
}
