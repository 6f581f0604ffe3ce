namespace Kestrune.Playtest.Piloting;

/// <summary>
/// Plays the hero with the keys alone. In every frame it weighs where it wants to go against what would hit it on the
/// way, for each of the eight directions and for standing still, and rolls when no run gets clear.
/// </summary>
public sealed class Autopilot(Journey journey)
{
    const float LookAhead = 4;
    const float RollSpeed = 9;
    const float RiskOfHit = 5;

    /// <summary>Seconds without hurting anything after which it looks for another angle.</summary>
    const float Patience = 2.5f;

    /// <summary>Seconds without hurting anything after which it takes the way through a trap.</summary>
    const float Desperation = 12;

    static readonly Vector3[] Moves =
    [
        Vector3.Zero,
        .. Enumerable.Range(0, 8).Select(eighth => Vector3.FromYaw(45 * eighth)),
    ];

    readonly Dangers dangers = new(journey);
    readonly Route route = new();
    Vector3 held;
    float enemyHealth;
    float lastProgressTime;
    float sinceRoll;

    /// <summary>False makes it a careless player, who walks straight through fire.</summary>
    public bool Dodges { get; set; } = true;
    public Reflexes Reflexes { get; set; } = Reflexes.Perfect;

    /// <summary>Walks to the middle of what is drawn of a thing, not to where its trigger is.</summary>
    public bool AimsByEye { get; set; }

    /// <summary>Runs before every glance, to deal with what may come up at any time: a talk, a popup, a death.</summary>
    public Action? Attend { get; set; }

    /// <summary>The living enemies at the last glance, nearest first.</summary>
    public IReadOnlyList<Health> Enemies => dangers.Enemies;
    public int RollCount { get; private set; }

    /// <summary>The hero that the camera follows.</summary>
    public static GameObject Player =>
        CameraController.Instance?.Character ?? throw new InvalidOperationException("No hero is in the scene.");

    public static bool IsAlive => Player.Require<Health>().IsAlive();

    /// <summary>Fights until no enemy is left, or until <paramref name="done"/>. Dying fails it, unless that is what was waited for.</summary>
    public void Fight(Func<bool>? done = null, float within = 120)
    {
        lastProgressTime = Time.Now;
        Fly("the end of the fight", done ?? (() => dangers.Enemies.Count == 0), Attack, within);
    }

    /// <summary>Touches no key until <paramref name="done"/>, whatever comes.</summary>
    public void Stand(Func<bool> done, float within)
    {
        bool dodged = Dodges;
        Dodges = false;
        try
        {
            Fly("the end of the stand", done, () => Vector3.Zero, within);
        }
        finally
        {
            Dodges = dodged;
        }
    }

    public void LetGo() => Hold(Vector3.Zero);

    public void WalkTo(Vector3 place, float reach = 0.3f, float within = 30) =>
        WalkTo(() => place, () => (place - Player.Position).Flat.Length() <= reach, within);

    /// <summary>Walks into something until that has had its effect: a ride has begun, a button shows.</summary>
    public void WalkInto(GameObject target, Func<bool> done, float within = 30) =>
        WalkTo(() => AimAt(target), done, within);

    /// <summary>Where it heads for to stand on something.</summary>
    public Vector3 AimAt(GameObject target) => AimsByEye ? Sight.MiddleOf(target) : target.Position;

    public void WalkTo(Func<Vector3> place, Func<bool> done, float within = 30) =>
        Fly(
            $"the walk to {place()}",
            done,
            () => (place() - Player.Position).Flat.Length() < 0.1f ? Vector3.Zero : route.Towards(Player, place()),
            within
        );

    /// <summary>Picks up, nearest first, all that lies about and is taken by a touch.</summary>
    public void Collect(float within = 30, Func<bool>? stop = null)
    {
        // Loot can lie in a pool, which dodging would never enter.
        bool dodged = Dodges;
        Dodges = false;
        while (
            stop?.Invoke() != true
            && Scene
                .FindAll<ObjectPickup>()
                .Where(IsLoot)
                .MinBy(loot => Vector3.Distance(loot.Position, Player.Position))
                is { } next
        )
            WalkInto(next.GameObject, () => !IsLoot(next) || stop?.Invoke() == true, within);
        Dodges = dodged;
    }

    /// <summary>Stays where it is, but gets out of harm's way.</summary>
    public void Evade(float seconds)
    {
        float end = Time.RealNow + seconds;
        Fly("the end of the wait", () => Time.RealNow >= end, () => Vector3.Zero, seconds + 1);
    }

    /// <summary>Presses the key of the pick-up and enter buttons.</summary>
    public void Use() => journey.Press(Key.E);

    static bool IsLoot(ObjectPickup pickup) =>
        pickup is { IsActiveAndEnabled: true, m_IsDepleted: false, m_PickupOnTriggerEnter: true }
        && pickup.Get<Collider>() is { Enabled: true }
        && pickup.Get<Interactable>() is null
        && !Route.IsInSecretCabin(pickup.Position);

    static float RoomAhead(Vector3 move) =>
        Space.Sweep(Route.BodyAt(Player.Position, extra: -0.08f), move, LookAhead, LayerManager.Obstacles, out var wall)
            ? Math.Max(0, wall.Distance - 0.1f)
            : LookAhead;

    void Fly(string goal, Func<bool> done, Func<Vector3> wish, float within)
    {
        route.Forget();
        route.MindsTraps = dangers.MindsTraps = true;
        for (float flown = 0; ; flown += Reflexes.GlanceSeconds)
        {
            Attend?.Invoke();
            dangers.Look(Player, Reflexes);
            if (done())
                break;
            Assert.True(IsAlive, $"The hero died before {goal}.");
            if (flown > within)
                Assert.Fail($"Waited {within} s in vain for {goal}; {Whereabouts()}.");
            Steer(wish());
            journey.Frames(Reflexes.FramesPerGlance);
        }
        Hold(Vector3.Zero);
    }

    string Whereabouts()
    {
        var near = new Collider[16];
        int count = Space.Overlap(Route.BodyAt(Player.Position, extra: 1), LayerMask.All, near, triggers: true);
        var doing = Player
            .Require<VentrocoreLocomotion>()
            .m_Abilities.Where(ability => ability.IsActive)
            .Select(ability => ability.GetType().Name);
        var things = near.Take(count).Select(body => body.GameObject).Where(thing => !thing.IsChildOf(Player));
        return $"the hero is at {Player.Position} in view {Journey.CurrentView}, heading {held}, doing [{string.Join(", ", doing)}], near [{List(things)}], "
            + $"shy of [{List(dangers.Marks)}], "
            + $"among the enemies [{List(Enemies.Select(enemy => enemy.GameObject))}]";

        static string List(IEnumerable<GameObject> things) =>
            string.Join(", ", things.Select(thing => $"{thing.Name} {thing.Position}"));
    }

    Vector3 Attack()
    {
        if (dangers.Enemies is not [var nearest, ..])
            return Vector3.Zero;

        float health = dangers.Enemies.Sum(enemy => enemy.Value);
        if (health != enemyHealth)
            (enemyHealth, lastProgressTime) = (health, Time.Now);

        var target = Player.Require<LocalLookSource>().Target ?? nearest.GameObject;
        var offset = (target.Position - Player.Position).Flat;
        float range = Player
            .GetAll<BehaviorTree>()
            .First(tree => tree.Group == 0)
            .GetVariable<float>("Sight Distance")
            .Value;
        var eye = Shape.Sphere(Player.Position + Vector3.Up * 0.8f, 0.25f);
        bool isBlocked = Space.Sweep(eye, offset, offset.Length(), LayerManager.Walls, out _);
        float stalled = Time.Now - lastProgressTime;
        route.MindsTraps = dangers.MindsTraps = stalled < Desperation;

        if (isBlocked || offset.Length() > (stalled > Patience ? 4 : Math.Min(range * 0.85f, 9)))
            return route.Towards(Player, target.Position);

        // Shots that do nothing are meeting a shield: go round it, with pauses for a gun that only fires standing.
        bool isCircling = stalled > Patience && stalled % Patience < 0.7f * Patience;
        return isCircling
            ? offset.Normalized.TurnedBy(stalled % (6 * Patience) < 3 * Patience ? 80 : -80)
            : Vector3.Zero;
    }

    void Steer(Vector3 wish)
    {
        var motor = Player.Require<VentrocoreLocomotion>();
        float speed = motor.m_BaseSpeed * motor.GetAbility<SpeedChange>()!.m_SpeedChangeMultiplier;
        var (move, risk) = Choose(wish, speed);
        sinceRoll += Reflexes.GlanceSeconds;
        if (risk >= RiskOfHit && sinceRoll >= Reflexes.SecondsBetweenRolls && !motor.GetAbility<Roll>()!.m_IsRolling)
        {
            var (roll, rollRisk) = Choose(wish, RollSpeed);
            if (roll != Vector3.Zero && rollRisk < risk * 0.6f)
            {
                Hold(roll);
                journey.Frames();
                journey.Press(Key.Space);
                RollCount++;
                sinceRoll = 0;
                return;
            }
        }
        Hold(move);
    }

    (Vector3 Move, float Risk) Choose(Vector3 wish, float speed)
    {
        var best = (Move: Vector3.Zero, Risk: 0f, Cost: float.MaxValue);
        foreach (var move in Moves)
        {
            float room = move == Vector3.Zero ? 0 : RoomAhead(move);
            float risk = Dodges ? dangers.Risk(Player.Position, move * speed, room) : 0;
            float cost = risk + Vector3.Distance(move, wish) - (move == held ? 0.08f : 0);

            // Running away is worth less where it ends in a corner.
            if (move != Vector3.Zero && Vector3.Dot(move, wish) < 0.5f)
                cost += 0.6f * (1 - room / LookAhead);
            if (cost < best.Cost)
                best = (move, risk, cost);
        }
        return (best.Move, best.Risk);
    }

    void Hold(Vector3 move)
    {
        Switch(Key.D, held.X, move.X);
        Switch(Key.A, -held.X, -move.X);
        Switch(Key.W, held.Z, move.Z);
        Switch(Key.S, -held.Z, -move.Z);
        held = move;

        static void Switch(Key key, float before, float now)
        {
            if (before > 0.1f != now > 0.1f)
                Journey.Hold(key, down: now > 0.1f);
        }
    }
}
