/*
 * Brings an object back by placing it, switching it on and raising "OnRespawn", which Health
 * answers by refilling its attributes. Respawn can be called directly or by the timer that
 * ScheduleRespawn sets after a death or a disabling, if the matching flag is on.
 * m_ScheduledRespawnEvent holds that one timer, and a new one replaces it.
 */
namespace Kestrune.Game.Character.Stats;

public enum SpawnPositioningMode
{
    None,
    StartLocation,
    SpawnPoint,
}

/// <summary>Brings its object back to life, when asked or a while after its death.</summary>
public class Respawner : StateBehavior
{
    public SpawnPositioningMode m_PositioningMode;
    public int m_Grouping = -1;
    public float m_MinRespawnTime = 2;
    public float m_MaxRespawnTime = 3;
    public bool m_ScheduleRespawnOnDeath;
    public bool m_ScheduleRespawnOnDisable;
    public AudioClipSet m_RespawnAudioClipSet = new();
    public Action? m_OnRespawnEvent;

    Vector3 m_StartPosition;
    Quaternion m_StartRotation;
    ScheduledEventBase m_ScheduledRespawnEvent;

    public virtual void Respawn()
    {
        // A direct call must drop the waiting timer, or the object would respawn a second time.
        CancelRespawnEvent();
        EventHandler.ExecuteEvent(GameObject, "OnWillRespawn");
        // The move comes before activation and "OnRespawn", so listeners find the object in its
        // new place. With mode None, or no spawn point of the grouping, it stays where it is.
        if (m_PositioningMode == SpawnPositioningMode.StartLocation)
            GameObject.SetPositionAndRotation(m_StartPosition, m_StartRotation);
        else if (m_PositioningMode == SpawnPositioningMode.SpawnPoint && SpawnPoint.Pick(m_Grouping) is { } point)
            GameObject.SetPositionAndRotation(point.Position, point.Rotation);

        GameObject.SetActive(true);
        m_RespawnAudioClipSet.PlayAudioClip(GameObject);
        EventHandler.ExecuteEvent(GameObject, "OnRespawn");
        m_OnRespawnEvent?.Invoke();
    }

    public void CancelRespawnEvent() => Scheduler.Cancel(m_ScheduledRespawnEvent);

    protected override void OnCreate()
    {
        (m_StartPosition, m_StartRotation) = (Position, Rotation);
        this.Listen(GameObject, "OnDeath", OnDeath);
    }

    protected virtual void OnDeath(Vector3 position, Vector3 force, GameObject? attacker)
    {
        if (m_ScheduleRespawnOnDeath)
            ScheduleRespawn();
    }

    protected override void OnDisable()
    {
        // A timer started by the death is kept when the dead object is then deactivated;
        // scheduling again would restart the wait.
        if (m_ScheduleRespawnOnDisable && !m_ScheduledRespawnEvent.Active)
            ScheduleRespawn();
    }

    protected override void OnDestroy() => CancelRespawnEvent();

    void ScheduleRespawn()
    {
        CancelRespawnEvent();
        m_ScheduledRespawnEvent = Scheduler.Schedule(Rng.Range(m_MinRespawnTime, m_MaxRespawnTime), Respawn);
    }
}
