namespace Kestrune.Playtest.Piloting;

/// <summary>Finds the way round walls and traps, and round the gates that would take the hero somewhere it did not ask to go.</summary>
sealed class Route
{
    const float MapWidth = 40;
    const float MapDepth = 90;
    const float SecondsBetweenSurveys = 3;
    const float CommitmentSeconds = 0.3f;
    const float WaypointReach = 0.3f;
    const float TrapBerth = 0.5f;
    const float SecretCabinBerth = 1.9f;

    /// <summary>
    /// How far the hero's body keeps from the trigger of a gate that it does not head for. The keys steer in eight ways
    /// alone, so a walk strays a little from the way planned, and a ring that strays onto a gate's floor is taken in.
    /// </summary>
    const float GateBerth = 0.3f;

    /// <summary>Further than this in one frame is a ride to another place.</summary>
    const float LongestStride = 2;

    readonly Collider[] zones = new Collider[8];
    NavGrid? map;
    float surveyedAt;
    Vector3 lastPlace;
    Vector3 waypoint;
    float commitmentEnd;

    public bool MindsTraps { get; set; } = true;

    /// <summary>The hero's body, clear of the floor, a little fatter or thinner than it is.</summary>
    public static Shape BodyAt(Vector3 feet, float extra) =>
        Shape.Capsule(feet + Vector3.Up * 0.9f, feet + Vector3.Up * 1.2f, Hero.Radius + extra);

    /// <summary>A secret elevator has no trigger to avoid until its cover has opened, which is too late.</summary>
    public static bool IsInSecretCabin(Vector3 place, float margin = 0) =>
        LevelSpawnManager.InstanceOfLastEnabled?.secretElevator is { IsActiveAndEnabled: true } secret
        && Math.Abs(place.X - secret.Position.X) < SecretCabinBerth + margin
        && Math.Abs(place.Z - secret.Position.Z) < SecretCabinBerth + margin;

    public void Forget() => map = null;

    /// <summary>The direction in which to set off.</summary>
    public Vector3 Towards(GameObject hero, Vector3 goal)
    {
        var from = hero.Position;
        if (
            map is null
            || Math.Abs(Time.Now - surveyedAt) > SecondsBetweenSurveys
            || Vector3.Distance(from, lastPlace) > LongestStride
        )
        {
            // On whole numbers, so that every survey finds the same gaps.
            var centre = new Vector3(MathF.Round(from.X), from.Y, MathF.Round(from.Z));
            map = new(centre, MapWidth, MapDepth, place => IsFree(place, hero, goal));
            (surveyedAt, commitmentEnd) = (Time.Now, 0);
        }
        lastPlace = from;

        // Where two ways are about as long, asking anew at every step would swing between them for ever.
        if (Time.Now >= commitmentEnd || (waypoint - from).Flat.Length() < WaypointReach)
        {
            bool isFound = map.TryGetWaypoint(from, goal, out waypoint) && (waypoint - from).Flat.Length() > 0.05f;
            (waypoint, commitmentEnd) = (isFound ? waypoint : goal, Time.Now + CommitmentSeconds);
        }
        return (waypoint - from).Flat.Normalized;
    }

    bool IsFree(Vector3 place, GameObject hero, Vector3 goal)
    {
        if (MindsTraps && IsNearTrap(place) && !IsNear(place, goal) && !IsNear(place, hero.Position))
            return false;
        if (IsInSecretCabin(place) && !IsInSecretCabin(goal) && !IsInSecretCabin(hero.Position, NavGrid.CellSize))
            return false;
        var berth = BodyAt(place, extra: GateBerth);
        if (!Space.Touches(berth, LayerMask.All, triggers: true))
            return true;
        if (Space.Touches(BodyAt(place, extra: 0.03f), LayerManager.Obstacles))
            return false;
        foreach (var zone in zones.AsSpan(0, Space.Overlap(berth, LayerMask.All, zones, triggers: true)))
            if (IsGate(zone) && !IsAt(zone, goal) && !IsAt(zone, hero.Position))
                return false;
        return true;
    }

    // Dodging shies away from a trap, so a way that led over one would never be walked.
    bool IsNearTrap(Vector3 place)
    {
        var traps = LayerMask.Of(LayerManager.IgnoreRaycast);
        foreach (var zone in zones.AsSpan(0, Space.Overlap(BodyAt(place, TrapBerth), traps, zones, triggers: true)))
            if (zone.Get<ExplosionTrigger>() is not null || zone.Get<DamageToCharacterObject>() is not null)
                return true;
        return false;
    }

    static bool IsNear(Vector3 place, Vector3 other) => (place - other).Flat.Length() < TrapBerth;

    static bool IsGate(Collider zone) =>
        zone.IsTrigger
        && zone.Get<Interactable>() is { m_ID: Interactable.AutomaticID }
        && zone.Get<AnimatedInteractable>() is not null;

    static bool IsAt(Collider zone, Vector3 place) => (zone.ClosestPoint(place) - place).Flat.Length() < 1;
}
