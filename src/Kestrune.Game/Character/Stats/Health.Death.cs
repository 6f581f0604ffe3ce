/*
 * Carries a Health through death and back. OnDamage calls Die when a hit leaves neither health nor
 * shield above its minimum; Die leaves remains, changes the layer, stops attribute updates and
 * behavior trees, and then tells listeners. The object's "OnRespawn" event, which Respawner
 * raises, leads to OnRespawn, which puts back the layer, resumes the trees and refills the
 * attributes. m_AliveLayer and deactivation hold what Die did until OnRespawn can undo it.
 */
namespace Kestrune.Game.Character.Stats;

public partial class Health
{
    /// <summary>The share of health and damage that a piece of a split body gets.</summary>
    const float PieceShare = 0.5f;

    public Template?[] m_SpawnedObjectsOnDeath = [];
    public GameObject[] m_DestroyedObjectsOnDeath = [];
    public bool m_DeactivateOnDeath;
    public float m_DeactivateOnDeathDelay;
    public LayerMask m_DeathLayer;
    public AudioClipSet m_DeathAudioClipSet = new();
    public Action<Vector3, Vector3, GameObject?>? m_OnDeathEvent;

    int? m_AliveLayer;
    ScheduledEventBase deactivation;

    public virtual void Die(Vector3 position, Vector3 force, GameObject? attacker)
    {
        foreach (var template in m_SpawnedObjectsOnDeath)
        {
            if (template is null)
                Log.Error($" *** {GameObject.Name} => m_SpawnedObjectsOnDeath = null Error !!!");
            else
                SpawnRemains(template, force);
        }
        foreach (var part in m_DestroyedObjectsOnDeath)
            ObjectPool.Release(part);

        // FirstOf needs a mask with at least one bit set, so an empty one leaves the layer as it
        // is.
        if (m_DeathLayer != LayerMask.None)
        {
            // Only the first death since a respawn records the layer; a second Die would otherwise
            // store the death layer as the living one.
            m_AliveLayer ??= GameObject.Layer;
            GameObject.Layer = LayerManager.FirstOf(m_DeathLayer);
        }
        m_DeathAudioClipSet.PlayAudioClip(GameObject);
        if (m_DeactivateOnDeath)
            deactivation = Scheduler.Schedule(m_DeactivateOnDeathDelay, GameObject.SetActive, false);
        m_ShieldAttribute?.CancelAutoUpdate();
        m_HealthAttribute?.CancelAutoUpdate();
        foreach (var tree in GameObject.GetAll<BehaviorTree>())
            tree.Suspend();

        EventHandler.ExecuteEvent(GameObject, "OnDeath", position, force, attacker);
        m_OnDeathEvent?.Invoke(position, force, attacker);
    }

    protected virtual void OnRespawn()
    {
        // A deactivation still waiting from Die would switch the revived object off again.
        Scheduler.Cancel(deactivation);
        m_HealthAttribute?.ResetValueToMax();
        m_ShieldAttribute?.ResetValueToInitialValue();
        GameObject.Layer = m_AliveLayer ?? GameObject.Layer;
        m_AliveLayer = null;
        m_SpawnTime = Time.Now;
        foreach (var tree in GameObject.GetAll<BehaviorTree>())
            tree.Resume();
    }

    void SpawnRemains(Template template, Vector3 force)
    {
        var spawned = ObjectPool.Instantiate(template, Position, Rotation);
        spawned.Get<Explosion>()?.Explode(GameObject);
        foreach (var body in spawned.GetAllInChildren<KnockBack>())
            body.AddImpulse(force);
        if (spawned.Get<AttributeManager>() is not { } piece)
            return;

        EventHandler.ExecuteEvent("OnAddCurrentLevelGameObject", spawned);
        HandDown(m_HealthAttributeName, piece);
        HandDown("Damage", piece);
    }

    void HandDown(string attributeName, AttributeManager piece)
    {
        if (m_AttributeManager?.GetAttribute(attributeName) is not { } own)
            return;
        if (piece.GetAttribute(attributeName) is not { } inherited)
            return;
        // The maximum is set first because the value is then filled up to it: from a maximum of
        // 100 the piece gets 50 of 50, whatever the dying body had left.
        inherited.MaxValue = own.MaxValue * PieceShare;
        inherited.Value = inherited.MaxValue;
    }
}
