namespace Kestrune.Engine.Physics;

/// <summary>The launch's colliders, and the pass that sends trigger messages after each fixed step.</summary>
sealed class PhysicsWorld
{
    readonly List<ColliderGrid.Entry> candidates = [];
    readonly List<TriggerSensor> sensors = [];

    public PhysicsWorld() => App.On(Phase.Triggers, SendTriggers);

    public ColliderGrid Solids { get; } = new();
    public ColliderGrid Triggers { get; } = new();

    /// <summary>The colliders near some bounds, in a list that the next query reuses.</summary>
    public List<ColliderGrid.Entry> Near(in Bounds bounds, LayerMask mask, bool solids, bool triggers)
    {
        candidates.Clear();
        if (solids)
            Solids.Collect(bounds, mask, candidates);
        if (triggers)
            Triggers.Collect(bounds, mask, candidates);
        return candidates;
    }

    public void AddSensor(TriggerSensor sensor)
    {
        sensor.Reset();
        if (!sensor.IsListed)
            sensors.Add(sensor);
        sensor.IsListed = true;
    }

    void SendTriggers()
    {
        // A grid that nobody queries would otherwise keep every collider that ever went stale in it.
        Solids.Refresh();
        Triggers.Refresh();

        for (int index = 0, count = sensors.Count; index < count; index++)
            sensors[index].Sense(this);
        sensors.RemoveAll(static sensor => !(sensor.IsListed = sensor.Collider.IsActiveAndEnabled));
    }
}
