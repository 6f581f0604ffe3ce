/*
 * Holds the settings, the timetable and the tools that the trap tasks share. OnStart fixes the end
 * of every phase in advance, and OnUpdate calls the subclass's Run once the waiting phase is over.
 * Run lays traps with Lay, moves them with Follow and readies a blast with SetUp before SetOff.
 * The subclass remembers its traps and passes them to TakeBack when it ends.
 */
namespace Kestrune.Game.Combat.Tasks.Spawning;

/// <summary>Lays traps that go through four phases: waiting, following, standing, and a rest after the blast.</summary>
public abstract class TrapTask : BehaviorTask
{
    public Shared<Template?> SpawnPrefab = new();
    public Shared<GameObject?> target = new();
    public Shared<float> waittingDuration = new();
    public Shared<float> trackingDuration = new();
    public Shared<float> trackingSpeed = 1;
    public Shared<float> idleDuration = new();
    public Shared<float> waitingTimeAfterFinish = new();
    public Shared<float> spawnYPosition = new();
    public Shared<bool> willbeDestroyOnEnd = false;
    public Shared<float> m_ImpactForce = 0;
    public Shared<int> m_ImpactForceFrames = 0;
    public Shared<float> m_DamageAmount = 0;
    public LayerMask m_ImpactLayers = LayerManager.Player;
    public Shared<float> m_ExplosionRadius = 0;
    public Shared<bool> isScaleChangedByRadius = false;

    protected GameObject m_Target = null!;
    protected float m_TrackingEndTime;
    protected float m_FinishTime;
    protected float m_ReturnTime;

    float m_SpawnTime;

    protected abstract BehaviorStatus Run(Template template, float now);

    protected override void OnStart()
    {
        m_Target = GetDefaultGameObject(target.Value);
        // Every time builds on the one before. A start at 10 with durations of 1, 2, 0.5 and 1
        // gives 11, 13, 13.5 and 14.5.
        m_SpawnTime = Time.SinceSceneLoad + waittingDuration.Value;
        m_TrackingEndTime = m_SpawnTime + trackingDuration.Value;
        m_FinishTime = m_TrackingEndTime + idleDuration.Value;
        m_ReturnTime = m_FinishTime + waitingTimeAfterFinish.Value;
    }

    /// <summary>
    /// Sealed so that Run always gets a template and is not called during the waiting phase.
    /// </summary>
    protected sealed override BehaviorStatus OnUpdate()
    {
        if (SpawnPrefab.Value is not { } template)
            return BehaviorStatus.Failure;
        return Time.SinceSceneLoad < m_SpawnTime ? BehaviorStatus.Running : Run(template, Time.SinceSceneLoad);
    }

    protected static GameObject Lay(Template template, Vector3 position)
    {
        var trap = ObjectPool.Instantiate(template, position, template.Prototype.Rotation);
        Summoning.Enlist(trap);
        return trap;
    }

    /// <summary>
    /// Covers a share of the remaining way at each call: at a speed of 0.1, a distance of 10
    /// becomes 9, then 8.1. At 1 or more it jumps to the goal.
    /// </summary>
    protected Vector3 Follow(Vector3 from, Vector3 goal) =>
        Vector3.Lerp(from, goal, Mathf.Clamp01(trackingSpeed.Value));

    protected Vector3 AtSpawnHeight(Vector3 point) => point with { Y = spawnYPosition.Value };

    protected void SetUp(Explosion explosion)
    {
        explosion.m_ImpactLayers = m_ImpactLayers;
        explosion.m_Radius = m_ExplosionRadius.Value;
        // Scales the trap evenly by the radius, so that its looks match its reach.
        if (isScaleChangedByRadius.Value)
            explosion.GameObject.LocalScale = new Vector3(m_ExplosionRadius.Value);
    }

    protected void SetOff(Explosion explosion) =>
        explosion.Explode(m_DamageAmount.Value, m_ImpactForce.Value, m_ImpactForceFrames.Value, Owner);

    // A blast may have returned the trap already, and the end of a level destroys it outright.
    protected void TakeBack(GameObject? trap)
    {
        if (willbeDestroyOnEnd.Value && trap.Exists() && ObjectPool.InstantiatedWithPool(trap))
            ObjectPool.Destroy(trap);
    }
}
