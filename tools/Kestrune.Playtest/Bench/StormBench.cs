using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// A level of a real run, with its map's obstacles, filled with enemies of every ordinary kind and with bullets. All
/// fight as they always do, but have the health to last. A <paramref name="size"/> of 4 has four times everything.
/// </summary>
sealed class StormBench(int size) : TimedJourney
{
    const int Enemies = 60;
    const int Bullets = 1000;
    const int Look = 1;
    const float LastingHealth = 1e7f;
    public const int WarmUpFrames = 750;
    const int MeasuredFrames = 1000;
    const int FramesPerMove = 25;

    static readonly SkillType[] Build =
    [
        Piercing,
        Homing,
        Bounce,
        Splash,
        BulletCount,
        BulletCount,
        ShootRate,
        ShootRate,
        Damage,
        SpecialBullet,
        ExplosionDrone,
        LaserDrone,
    ];

    // The hero shoots while it stands.
    static readonly Key?[] Moves = [Key.A, null, null, null, Key.D, null, null, null];

    List<EnemyHealth> enemies = [];
    Barrage? barrage;

    public List<FrameCost> Measured { get; private set; } = [];
    public List<FrameCost> EmptyFrames { get; private set; } = [];

    protected override void Play()
    {
        PrepareAccount(() => PrepareRun(chapter: Look - 1, MainSection, level: 2, run => run.skillList = [.. Build]));
        ResumeRun();
        EnterStorm();
        Rage(WarmUpFrames);
        Measured = Timed(() => Rage(MeasuredFrames));
        Assert.True(IsFighting(Autopilot.Player.Require<Health>()), "The hero fell.");
        Assert.Equal(Build, Autopilot.Player.Require<CharacterSkill>().skillList);

        Relaunch(new Scene("Empty", () => []));
        EmptyFrames = Timed(() => Frames(MeasuredFrames));
    }

    static bool IsFighting(Health health) => health.IsActiveAndEnabled && health.IsAlive();

    static PrefabType TypeOf(LevelObject placed) => Level.GetPrefabSOByKey(placed.objectKey)!.prefabType;

    void EnterStorm()
    {
        var level = Controller.currentPlayingLevel!.GetNextLevel()!;
        Crowd(level);
        Controller.GotoNextLevel(RogueLikeGateType.NormalUpgrade);

        var hero = Autopilot.Player;
        enemies = Scene.FindAll<EnemyHealth>();
        foreach (var fighter in enemies.Select(enemy => enemy.GameObject).Append(hero))
            fighter.Require<AttributeManager>().GetAttribute("Health")!.SetValueWithoutNotify(LastingHealth);

        barrage = new Barrage(size * Bullets, hero, enemies, level.size.z);

        // The bullets of the level before go only at the end of this frame.
        Frames();
    }

    /// <summary>Lays the map's obstacles end to end, and spreads the enemies evenly over the floor that is left.</summary>
    void Crowd(Level level)
    {
        int depth = (int)level.size.z;
        List<LevelObject> obstacles =
        [
            .. from placed in level.levelObjects
            where TypeOf(placed) == PrefabType.Obstacle
            from copy in Enumerable.Range(0, size)
            select new LevelObject
            {
                objectKey = placed.objectKey,
                position = placed.position + Vector3.Forward * depth * copy,
                rotation = placed.rotation,
            },
        ];
        List<Vector3> spots =
        [
            .. from z in Enumerable.Range(5, size * depth - 7)
            from x in Enumerable.Range(-6, 13)
            let spot = new Vector3(x, 0, z)
            where obstacles.TrueForAll(obstacle => Vector3.Distance(obstacle.position, spot) > 1.5f)
            select spot,
        ];
        var kinds = EnemyKinds.All.Where(kind => !kind.IsBoss).ToList();
        var crowd = Enumerable
            .Range(0, size * Enemies)
            .Select(index => new LevelObject
            {
                objectKey = Roster.Entry(kinds[index % kinds.Count], Look).key,
                position = spots[index * spots.Count / (size * Enemies)],
            });

        level.size = new() { x = level.size.x, z = size * depth };
        level.levelObjects = [.. obstacles, .. crowd];
    }

    /// <summary>Lets frames pass, and fails on the first that ends with too few enemies or bullets.</summary>
    void Rage(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            var move = Moves[frame / FramesPerMove % Moves.Length];
            Hold(Key.A, move == Key.A);
            Hold(Key.D, move == Key.D);
            Frames();
            barrage!.Refill();
            Assert.Equal(size * Enemies, enemies.Count(IsFighting));
            Assert.True(Destructible.Launched.Count(Barrage.IsFlyingBullet) >= size * Bullets, "The storm died down.");
        }
    }
}
