/*
 * Turns the scene around the hero into a list of threats and prices any move against it. Look must
 * run once per glance: it gathers enemies, shots and marks as Threat records, queues them, and
 * settles which ones are believed, exactly as seen for perfect reflexes, otherwise late, blurred
 * and cut in number. Risk then only reads that belief, so it can be asked for many moves between
 * two looks. Enemies and marks stay current whatever is believed.
 */
namespace Kestrune.Playtest.Piloting;

/// <summary>What a player can see coming: shots, enemies, and the lines and rings that announce an attack.</summary>
sealed class Dangers(Journey journey)
{
    const float Sight = 60;
    const int FramesBetweenSearches = 4;
    const float LapseSeconds = 0.8f;

    /// <summary>The room that the hero likes to keep between itself and a shot, a mark, or an enemy's body.</summary>
    const float ShotMargin = 0.55f;
    const float MarkMargin = 0.4f;
    const float EnemyMargin = 2.2f;

    readonly Collider[] seen = new Collider[128];
    /// <summary>
    /// Holds the latest looks, oldest in front. With GlancesLate at 3 it settles at four lists, so
    /// Peek gives the one from three glances ago.
    /// </summary>
    readonly Queue<List<Threat>> glances = [];
    List<Threat> threats = [];
    List<Threat> believed = [];
    Dictionary<Health, Vector3> lastPlaces = [];
    List<Component> marks = [];
    long nextSearch;
    Random? chance;
    float lapseLeft;

    public bool MindsTraps { get; set; } = true;
    /// <summary>
    /// The same list is emptied and refilled at each look, in the order the overlap gives;
    /// Autopilot takes the first entry for the nearest.
    /// </summary>
    public List<Health> Enemies { get; } = [];

    public IEnumerable<GameObject> Marks =>
        marks.Where(mark => mark.IsActiveAndEnabled).Select(mark => mark.GameObject);

    public void Look(GameObject hero, Reflexes reflexes)
    {
        See(hero, reflexes);
        glances.Enqueue(threats);
        while (glances.Count > reflexes.GlancesLate + 1)
            glances.Dequeue();
        believed = reflexes == Reflexes.Perfect ? threats : Believe(glances.Peek(), hero.Position, reflexes);
    }

    /// <summary>How much it would hurt to run at that velocity for as far as there is room. From 5 on, expect a hit.</summary>
    public float Risk(Vector3 from, Vector3 velocity, float room)
    {
        const float Horizon = 0.7f,
            Glance = 0.05f;
        float risk = 0;
        foreach (var threat in believed)
        {
            // Even closing head-on at full speed for the whole horizon, these two could not come
            // within the margin, so the stepping below would add nothing.
            if (threat.Gap(from, 0) > (threat.Velocity.Length() + velocity.Length()) * Horizon + threat.Margin)
                continue;

            float worst = 0,
                total = 0;
            for (float time = Glance; time <= Horizon; time += Glance)
            {
                // The hero's path stops growing once it is as long as the room, as if it had run
                // up against a wall, while the threat moves on.
                float gap = threat.Gap(from + (velocity * time).ClampedTo(room), time);
                // Harm rises from 0 at the margin to nearly 0.5 just short of contact, jumps to 1
                // on contact, and grows with depth: a gap of -1 gives 1.5.
                float harm = gap > 0 ? 0.5f * MathF.Pow(Math.Max(0, 1 - gap / threat.Margin), 2) : 1 - gap / 2;
                // Later harm counts for less, as there is still time to turn: contact at 0.4 s
                // keeps 0.8 of its worth, so a shot of weight 10 adds at least 8.
                worst = Math.Max(worst, harm * (1 - time / 2));
                total += harm * Glance / Horizon;
            }
            // Inside something that stands still every way out starts badly, so there it is the time spent that counts.
            risk += threat.Weight * (threat.Velocity == Vector3.Zero ? 2 * total : worst + total / 2);
        }
        return risk;
    }

    List<Threat> Believe(List<Threat> seenEarlier, Vector3 hero, Reflexes reflexes)
    {
        // Not the game's generator, whose draws a player's mind does not disturb.
        var dice = chance ??= new Random(journey.Seed);
        lapseLeft -= reflexes.GlanceSeconds;
        // Converts a share of time into a rate of starting lapses. A share of 0.25 gives 0.333 /
        // 0.8, about 0.42 a second, hence some 2.4 s of attention for each 0.8 s lapse.
        float lapsesPerSecond = reflexes.LapseShare / (1 - reflexes.LapseShare) / LapseSeconds;
        if (lapseLeft <= 0 && dice.NextSingle() < lapsesPerSecond * reflexes.GlanceSeconds)
            lapseLeft = LapseSeconds;
        if (lapseLeft > 0)
            return [];

        // Built into a list at once, so the random errors are drawn once per look and all moves
        // weighed in that glance face the same beliefs.
        return
        [
            .. seenEarlier
                .Select(threat => threat.MovedBy(threat.Velocity * reflexes.Delay + Error()))
                .OrderBy(threat => threat.Gap(hero, reflexes.Delay))
                .Take(reflexes.MostThreats),
        ];

        Vector3 Error() => Vector3.FromYaw(360 * dice.NextSingle()) * reflexes.Misjudgement * dice.NextSingle();
    }

    void See(GameObject hero, Reflexes reflexes)
    {
        // A new list, not a cleared one, because the queue still holds the earlier ones. Enemies
        // come first, since the trap check below needs their count.
        threats = [];
        SeeEnemies(hero, reflexes.GlanceSeconds);
        foreach (var shot in Destructible.Launched)
            if (
                shot.IsInFlight
                && shot.m_ImpactLayers.Contains(LayerManager.Character)
                && shot.Position.Y < hero.Position.Y + 2.5f
            )
                threats.Add(
                    new(shot.Position, shot.Position, shot.Velocity, shot.Shape.Radius, ShotMargin, Weight: 10)
                );

        // The second test catches a frame counter that has gone back: after a search at frame 1000
        // the next is due at 1004, and a count of 10 searches at once instead of waiting.
        if (Time.FrameCount >= nextSearch || Time.FrameCount < nextSearch - FramesBetweenSearches)
        {
            nextSearch = Time.FrameCount + FramesBetweenSearches;
            marks = Scene.FindAll<Component>().FindAll(IsMark);
        }
        // The list may be some frames old, so activity, place and size are read afresh from each
        // mark here.
        foreach (var mark in marks)
            if (
                mark.IsActiveAndEnabled
                && (MindsTraps && Enemies.Count > 0 || !IsTrap(mark))
                && ThreatOf(mark) is { } threat
            )
                threats.Add(threat);
    }

    static bool IsMark(Component component) =>
        component switch
        {
            LineRenderer line => IsHazard(line.Color),
            SpriteRenderer ring => ring.Facing == QuadFacing.Ground
                && (IsHazard(ring.Color) || IsHazard(ring.EdgeColor)),
            _ => IsTrap(component),
        };

    // With no enemy about, the route alone keeps clear of these: shying away as well can stall a walk between two.
    static bool IsTrap(Component component) => component is ExplosionTrigger or DamageToCharacterObject;

    static bool IsHazard(Color color) => IsLike(color, Palette.HazardMagenta) || IsLike(color, Palette.HazardOrange);

    /// <summary>
    /// Sums the differences of the three channels: 0.04 in each makes 0.12 and passes, 0.06 in each
    /// makes 0.18 and does not.
    /// </summary>
    static bool IsLike(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.15f;

    /// <summary>
    /// The order of cases matters: a sprite longer than wide is taken as a lane before the ring
    /// case can claim it. A line counts as the straight band between its first and last points, and
    /// one with fewer than two yields null, which See skips.
    /// </summary>
    static Threat? ThreatOf(Component mark) =>
        mark switch
        {
            LineRenderer { PositionCount: >= 2 } line => new(
                PointOf(line, 0),
                PointOf(line, line.PositionCount - 1),
                default,
                Math.Max(0.4f, line.Width / 2),
                MarkMargin,
                7
            ),
            SpriteRenderer lane when lane.Size.Y > lane.Size.X => Lane(lane),
            SpriteRenderer ring => Spot(ring, ring.Size.X * ring.GameObject.WorldScale.X / 2, weight: 7),
            ExplosionTrigger or DamageToCharacterObject when mark.Get<Collider>() is { } reach => Spot(
                mark,
                reach.Bounds.Extents.X,
                weight: 3
            ),
            _ => null,
        };

    static Threat Spot(Component mark, float radius, float weight) =>
        new(mark.Position, mark.Position, default, radius, MarkMargin, weight);

    /// <summary>
    /// A lane of size 2 by 10 at scale 1 becomes a band of radius 1 with ends 5 either side of its
    /// centre; since Gap rounds the ends, it reaches 1 further each way.
    /// </summary>
    static Threat Lane(SpriteRenderer lane)
    {
        var half = lane.Forward * lane.Size.Y * lane.GameObject.WorldScale.Z / 2;
        return new(
            lane.Position - half,
            lane.Position + half,
            default,
            lane.Size.X * lane.GameObject.WorldScale.X / 2,
            MarkMargin,
            7
        );
    }

    static Vector3 PointOf(LineRenderer line, int index) =>
        line.UseWorldSpace ? line.GetPosition(index) : line.GameObject.TransformPoint(line.GetPosition(index));

    void SeeEnemies(GameObject hero, float sinceLastLook)
    {
        Enemies.Clear();
        var places = new Dictionary<Health, Vector3>();
        foreach (
            var body in seen.AsSpan(0, Space.Overlap(Shape.Sphere(hero.Position, Sight), LayerManager.Enemies, seen))
        )
        {
            // An enemy with several colliders turns up several times; TryAdd lets only the first
            // through.
            if (
                body.GetInParent<Health>() is not { } enemy
                || !enemy.IsAlive()
                || !places.TryAdd(enemy, enemy.Position)
            )
                continue;
            // Speed comes from the change of place since the last look. An enemy not seen then
            // falls back on its present place and so starts at zero, and the clamp to 25 below
            // tames sudden jumps.
            var velocity = (enemy.Position - lastPlaces.GetValueOrDefault(enemy, enemy.Position)) / sinceLastLook;
            float radius = (enemy.Get<Collider>() ?? body).Bounds.Extents.X;
            Enemies.Add(enemy);
            threats.Add(new(enemy.Position, enemy.Position, velocity.ClampedTo(25), radius, EnemyMargin, Weight: 7));
        }
        lastPlaces = places;
    }

    /// <summary>A disc, or a band from one point to another, that moves steadily over the ground.</summary>
    readonly record struct Threat(Vector3 From, Vector3 To, Vector3 Velocity, float Radius, float Margin, float Weight)
    {
        public Threat MovedBy(Vector3 offset) => this with { From = From + offset, To = To + offset };

        /// <summary>
        /// Distance over the ground from the hero's edge to the threat's edge after that time,
        /// negative when they overlap. For a still band from (0,0,0) to (0,0,10) and a hero at
        /// (2,0,4), along is 40 / 100 = 0.4, the nearest point is (0,0,4), and the gap is 2 less
        /// both radii. A disc has no span, so it skips the division by zero.
        /// </summary>
        public float Gap(Vector3 hero, float time)
        {
            var (offset, span) = ((hero - From - Velocity * time).Flat, (To - From).Flat);
            float along = span == Vector3.Zero ? 0 : Mathf.Clamp01(Vector3.Dot(offset, span) / span.LengthSquared());
            return (offset - span * along).Length() - Radius - Hero.Radius;
        }
    }
}
