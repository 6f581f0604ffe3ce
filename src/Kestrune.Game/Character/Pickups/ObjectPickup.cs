/*
 * Runs the life of a collectable object, from arming its trigger to its release, and leaves what
 * it gives to the subclass. OnEnable calls Initialize, which either leaves the trigger on or shuts
 * it off until a scheduled EnableTrigger. OnTriggerEnter then passes the visitor to TriggerEnter,
 * and the subclass calls ObjectPickedUp once it has given something. m_IsDepleted links the two
 * ends: ObjectPickedUp sets it, and Initialize clears it when the object is enabled again.
 */
namespace Kestrune.Game.Character.Pickups;

/// <summary>A trigger that a character collects by walking into it.</summary>
public abstract class ObjectPickup : Component, ITriggerListener
{
    const float RestCheckInterval = 0.2f;
    const float RestingSpeedSquared = 0.01f;

    public float m_TriggerEnableDelay = 4;
    public bool m_PickupOnTriggerEnter = true;

    /// <summary>Degrees a frame.</summary>
    public Vector3 m_RotationSpeed;
    public AudioClipSet m_PickupAudioClipSet = new();
    public string? m_PickupMessageText;
    public Sprite? m_PickupMessageIcon;
    public Template?[] m_SpawnedObjectsOnPickUp = [];

    /// <summary>At 0 they are left to end themselves.</summary>
    public float m_DestroyTimeSpawnedObjectsOnPickUp;

    KnockBack? m_Rigidbody;
    Collider? m_Trigger;
    /// <summary>
    /// Must be read before Initialize moves the object to the IgnoreRaycast layer, since
    /// EnableTrigger puts this layer back.
    /// </summary>
    int m_StartLayer;
    ScheduledEventBase m_TriggerEnableEvent;
    bool m_Initialized;

    /// <summary>
    /// Starts true so that the first Initialize(false) gets past its guard. False does not mean
    /// that the trigger is on, as the delay may still be running.
    /// </summary>
    public bool m_IsDepleted { get; protected set; } = true;

    /// <summary>Arms the pickup. Its trigger waits out the delay, except the first time when not forced.</summary>
    public void Initialize(bool forceInitialization)
    {
        if (!m_IsDepleted && !forceInitialization)
            return;

        m_IsDepleted = false;
        if (m_TriggerEnableDelay > 0 && (m_Initialized || forceInitialization))
        {
            m_Trigger?.Enabled = false;
            GameObject.Layer = LayerManager.IgnoreRaycast;
            // A body with KnockBack has to come to rest before the delay begins. With a delay of
            // 4, one that is found at rest after 1 second can be collected after about 5.
            if (m_Rigidbody is null)
                ScheduleArming(m_TriggerEnableDelay, EnableTrigger);
            else
                ScheduleArming(RestCheckInterval, CheckVelocity);
        }
        m_Initialized = true;
    }

    /// <summary>
    /// Called before the first enabling, it makes that one wait out the delay too, as a later one
    /// would.
    /// </summary>
    public void SetForceInitialized() => m_Initialized = true;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!m_IsDepleted)
            TriggerEnter(other.GameObject);
    }

    public virtual void OnTriggerExit(Collider other) { }

    public abstract void TriggerEnter(GameObject other);

    /// <summary>Ends the pickup, once it has given what it holds.</summary>
    public virtual void ObjectPickedUp(GameObject pickedUpBy)
    {
        if (!GameObject.Exists())
            return;

        SpawnPickUpObjects(pickedUpBy);
        // Set before the event, so that listeners see a spent pickup and a further trigger entry
        // is ignored.
        m_IsDepleted = true;
        EventHandler.ExecuteEvent(pickedUpBy, "OnObjectPickedUp", this);
        // The sound plays on the camera's object, because this one is released or deactivated just
        // below.
        if (CharacterUtility.FindCamera(pickedUpBy) is { } camera)
            m_PickupAudioClipSet.PlayAudioClip(camera.GameObject);

        if (ObjectPool.InstantiatedWithPool(GameObject))
            ObjectPool.Destroy(GameObject);
        else
            GameObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        m_Rigidbody = Get<KnockBack>();
        m_StartLayer = GameObject.Layer;
        m_Trigger = GameObject.GetAll<Collider>().FirstOrDefault(collider => collider.IsTrigger);
        if (m_Trigger is null)
            Log.Error($"Error: A trigger must exist on the pickup component of {GameObject.Name}.");
    }

    protected override void OnEnable() => Initialize(false);

    protected override void Update()
    {
        // Zero delta, as in a paused game, stops the spin. Normalizing keeps rounding errors from
        // building up over many frames.
        if (m_RotationSpeed != Vector3.Zero && Time.Delta > 0)
            Rotation = Quaternion.Normalize(Rotation * Quaternion.Euler(m_RotationSpeed));
    }

    protected override void OnDestroy() => Scheduler.Cancel(m_TriggerEnableEvent);

    protected virtual GameObject SpawnPickUpObject(Template template, GameObject picker) =>
        ObjectPool.Instantiate(template, Position, Rotation);

    protected void SpawnPickUpObjects(GameObject picker)
    {
        foreach (var template in m_SpawnedObjectsOnPickUp)
        {
            if (template is null)
            {
                Log.Error($" *** {GameObject.Name} => m_SpawnedObjectsOnPickUp = null Error !!!");
                continue;
            }
            var spawned = SpawnPickUpObject(template, picker);
            // Tied to the object's own life, so that one which ends itself sooner is not taken from its next user.
            if (m_DestroyTimeSpawnedObjectsOnPickUp > 0)
                (spawned.Get<TimedRelease>() ?? spawned.Add(new TimedRelease())).ReleaseIn(
                    m_DestroyTimeSpawnedObjectsOnPickUp
                );
        }
    }

    /// <summary>
    /// Cancels the step that was pending, so that a forced Initialize restarts the wait and does
    /// not leave two chains running.
    /// </summary>
    void ScheduleArming(float delay, Action step)
    {
        Scheduler.Cancel(m_TriggerEnableEvent);
        m_TriggerEnableEvent = Scheduler.Schedule(delay, step);
    }

    void CheckVelocity()
    {
        // Compares squares: 0.01 means a speed below 0.1. The body is not null here, because
        // Initialize schedules this check only when there is one.
        if (m_Rigidbody!.Velocity.LengthSquared() >= RestingSpeedSquared)
            ScheduleArming(RestCheckInterval, CheckVelocity);
        else
            ScheduleArming(m_TriggerEnableDelay, EnableTrigger);
    }

    void EnableTrigger()
    {
        m_Trigger?.Enabled = true;
        GameObject.Layer = m_StartLayer;
    }
}
