/*
 * Lays one trap per entry of saveTrackingPosition, all in the first Run, lets them drift and then
 * explodes them in a single update. The entries serve twice: they hold the starting points and,
 * while the traps drift, receive their positions. m_SpawnedObject, m_TrackingPositions and
 * saveTrackingPosition share their indexes, so their order must stay the same. OnEnd clears the
 * traps and the flag for the next run.
 */
namespace Kestrune.Game.Combat.Tasks.Spawning;

/// <summary>Lays a group of traps round a target, reports where they drift, and sets them all off at once.</summary>
public sealed class SpawnTrackingObjectsAndSave : TrapTask
{
    const int maxTryGetValidPosition = 10;
    const float DriftDistance = 2;

    public Shared<float> m_PrefabRadius = 1;
    public Shared<float> m_MinDistance = 1;
    public Shared<float> m_MaxSpawnRadiusFromSpawner = 10;
    public Shared<Vector3>[] saveTrackingPosition = [];

    readonly List<GameObject> m_SpawnedObject = [];
    readonly List<Vector3> m_TrackingPositions = [];
    readonly List<Vector3> chosenPoints = [];
    /// <summary>
    /// Keeps the blast to one per run, since m_FinishTime stays passed while the task waits for
    /// m_ReturnTime.
    /// </summary>
    bool isExplodeed;

    public override void OnReset() => m_SpawnedObject.Clear();

    protected override BehaviorStatus Run(Template template, float now)
    {
        if (m_SpawnedObject.Count == 0)
            LayAll(template);

        if (now < m_TrackingEndTime)
            Drift();
        else if (isExplodeed)
            return RunningUntil(now >= m_ReturnTime);
        else if (now >= m_FinishTime)
            SetOffAll();
        return BehaviorStatus.Running;
    }

    protected override void OnEnd()
    {
        foreach (var trap in m_SpawnedObject)
            TakeBack(trap);
        m_SpawnedObject.Clear();
        isExplodeed = false;
    }

    void LayAll(Template template)
    {
        SetInitRandomPositions(saveTrackingPosition);
        m_TrackingPositions.Clear();
        foreach (var point in saveTrackingPosition)
        {
            m_SpawnedObject.Add(Lay(template, point.Value));
            // The goal lies DriftDistance from the starting point in a random direction.
            m_TrackingPositions.Add(point.Value + Vector3.FromYaw(Rng.Range(0, 360)) * DriftDistance);
        }
    }

    void Drift()
    {
        for (int index = 0; index < m_SpawnedObject.Count; index++)
        {
            var trap = m_SpawnedObject[index];
            trap.Position = Follow(trap.Position, AtSpawnHeight(m_TrackingPositions[index]));
            if (!saveTrackingPosition[index].IsUnbound)
                saveTrackingPosition[index].Value = trap.Position;
        }
    }

    void SetOffAll()
    {
        isExplodeed = true;
        foreach (var trap in m_SpawnedObject)
        {
            // Skips traps that are already inactive, such as those back in the pool.
            if (!trap.ActiveInHierarchy || trap.Get<Explosion>() is not { } explosion)
                continue;
            SetUp(explosion);
            SetOff(explosion);
        }
    }

    void SetInitRandomPositions(Shared<Vector3>[] points)
    {
        var centre = m_Target.Position;
        chosenPoints.Clear();
        chosenPoints.Add(centre);
        // The first trap starts right on the target. The others are scattered round it.
        for (int index = 0; index < points.Length; index++)
            points[index].Value = index == 0 ? centre : GetValidPosition(centre);
    }

    /// <summary>
    /// Tries random points within the spawn radius and records the first valid one, so that later
    /// traps keep clear of it. After ten misses the last candidate is returned, and a trap is laid
    /// all the same.
    /// </summary>
    Vector3 GetValidPosition(Vector3 centre)
    {
        var candidate = centre;
        for (int attempt = 0; attempt < maxTryGetValidPosition; attempt++)
        {
            candidate = centre + Rng.InsideUnitDisc * m_MaxSpawnRadiusFromSpawner.Value;
            if (!IsValidPosition(candidate))
                continue;
            chosenPoints.Add(candidate);
            break;
        }
        return candidate;
    }

    bool IsValidPosition(Vector3 candidate)
    {
        // Two radii plus the gap keep neighbours apart: with the defaults, 2 * 1 + 1 = 3 units
        // between centres. The point must also lie near the navigation surface.
        foreach (var point in chosenPoints)
            if (Vector3.Distance(point, candidate) < 2 * m_PrefabRadius.Value + m_MinDistance.Value)
                return false;
        return NavSurface.SamplePosition(candidate, m_MinDistance.Value, out _);
    }
}
