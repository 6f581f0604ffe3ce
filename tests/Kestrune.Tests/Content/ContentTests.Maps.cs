/*
 * Checks the campaign's maps, both as shipped and as MapMaker builds them from layouts. Chapters
 * are tested for how many maps they have and which enemies stand on them, and malformed grids and
 * stretches for the message they are refused with. Whether a map can be played is decided by
 * FaultsOf, which lays a FloorPlan of one-unit cells over the level, walks it from HeroStart and
 * reports what is blocked or cut off. Placed and EntryOf resolve a level's objects to their prefab
 * entries, so the tests that use them launch the app first.
 */
namespace Kestrune.Tests.Content;

public sealed partial class ContentTests
{
    /// <summary>
    /// This has to be the centre of a cell (whole x, z ending in .5), because WalkFrom looks up
    /// exact positions one unit apart from here.
    /// </summary>
    static readonly Vector3 HeroStart = new(0, 0, 2.5f);
    static readonly Vector3 LastBossPlace = new(0, 0, 15);

    static IEnumerable<ChapterDataScriptableObject> Campaign =>
        Shipped.chapterPOSArray.Where(chapter => !chapter.isTutorialChapter);

    [Fact]
    public void ChaptersListTheMapsThatRunsAreMadeOf()
    {
        using var app = TestApp.Launch();
        Assert.Equal([57, 84, 84, 84, 84, 84], Campaign.Select(chapter => chapter.levelMaps.Count));
        Assert.Equal([0, 0, 0, 0, 0, 19], Campaign.Select(chapter => chapter.lastSectorLevelMaps.Count));
        foreach (var chapter in Campaign)
        {
            Assert.Equal(6, chapter.bossLevelMapsWithBoss.Length);
            Assert.NotEmpty(chapter.artifactLevelMaps);
            Assert.Contains(chapter.levelMaps, map => map.levelData.levelType == LevelType.Wave);
            Assert.True(chapter.lastbossPrefab is { isBoss: true, isChapterLastBoss: true });

            var throne = chapter.lastBossLevelMap!.levelData;
            // The throne map must hold no enemy of its own, as the chapter names its last boss
            // apart from the map, in lastbossPrefab.
            Assert.Empty(Placed(throne, PrefabType.Enemy));
            Assert.InRange(throne.size.z, 20, 40);
            // A reach of 3 around z = 15 asks for 5 by 6 free cells: x from -2 to 2 and z from
            // 12.5 to 17.5.
            Assert.True(new FloorPlan(throne).IsClear(LastBossPlace, 3));
        }
    }

    [Fact]
    public void MapsHoldTheEnemiesAndElevatorsOfTheirKind()
    {
        using var app = TestApp.Launch();
        foreach (var chapter in Campaign)
        {
            foreach (var level in chapter.levelMaps.Concat(chapter.artifactLevelMaps).Select(map => map.levelData))
            {
                Assert.NotEmpty(Placed(level, PrefabType.Enemy));
                Assert.False(level.HasBoss());
            }
            Assert.All(chapter.levelMaps, map => Assert.Single(Placed(map.levelData, PrefabType.SecretElevator)));
            foreach (var map in chapter.bossLevelMapsWithBoss.Concat(chapter.lastSectorLevelMaps))
            {
                // Exactly one boss is required, but ordinary enemies may stand beside it, as the
                // predicate counts bosses only.
                var boss = Assert.Single(Placed(map.levelData, PrefabType.Enemy), placed => EntryOf(placed).isBoss);
                Assert.False(map.levelData.HasChapterLastBoss());
                Assert.True(new FloorPlan(map.levelData).IsClear(boss.position, 2));
            }
        }
    }

    [Fact]
    public void NobodyOnAWaveMapSummons()
    {
        using var app = TestApp.Launch();
        var kinds = Campaign
            .SelectMany(chapter => chapter.levelMaps.Select(map => map.levelData))
            .Where(level => level.levelType == LevelType.Wave)
            .SelectMany(level => Placed(level, PrefabType.Enemy).Select(EntryOf))
            .Distinct();

        // Proves that Summons recognises a known summoner; without this the next assertion would
        // also pass if the test for summoning found nothing at all.
        Assert.True(Summons(Roster.Entry(EnemyKinds.Summoner, 1)));
        Assert.DoesNotContain(kinds, Summons);

        // A kind counts as summoning when one of its behaviour trees has a shared variable that
        // holds a list of prefabs.
        static bool Summons(PrefabScriptableObject kind) =>
            kind
                .prefab.Prototype.GetAll<BehaviorTree>()
                .Any(tree => tree.Variables.OfType<Shared<List<PrefabScriptableObject>>>().Any());
    }

    [Fact]
    public void TheFirstMapsBringOneNewEnemyAtATime()
    {
        using var app = TestApp.Launch();
        // Kept across the five maps: Add returns true only the first time a key is seen, so the
        // count for each map is the number of kinds not met on it or any earlier map.
        HashSet<string> met = [];
        foreach (var map in Campaign.First().levelMaps.Take(5))
            Assert.InRange(Placed(map.levelData, PrefabType.Enemy).Count(enemy => met.Add(enemy.objectKey)), 0, 1);
    }

    [Fact]
    public void EveryLayoutLeavesRoomToArriveFightAndLeave()
    {
        using var app = TestApp.Launch();
        const string Everyone = "melee: [Brawler], chargers: [Ram], shooters: [Spitter], artillery: [Mortar]";
        Assert.True(MapLayouts.All.Count() >= 60);
        // Each layout is made into a level on its own, with every role filled and the secret
        // elevator added, so that a layout is tried at its fullest. Only the first fault of each
        // is reported, since one bad cell tends to bring many others.
        var faults =
            from layout in MapLayouts.All
            let stretch = $"[{{ from: [{layout.Name}], {Everyone}, bosses: [Tank], reserves: 99 }}]"
            let level = new MapMaker(1).Make(YamlFile.Parse("test", stretch), withSecretElevator: true)[0].levelData
            from fault in FaultsOf(level).Take(1)
            select $"{layout.Name}: {fault}";

        Assert.False(faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void EveryShippedMapCanBeWalked()
    {
        using var app = TestApp.Launch();
        foreach (var chapter in Campaign)
        {
            // Every list of maps that a chapter has goes through the same check, the throne
            // included; a new list has to be added here to be covered.
            LevelDataSO[] maps =
            [
                .. chapter.levelMaps,
                .. chapter.bossLevelMapsWithBoss,
                .. chapter.artifactLevelMaps,
                .. chapter.lastSectorLevelMaps,
                chapter.lastBossLevelMap!,
            ];
            Assert.Empty(maps.SelectMany(map => FaultsOf(map.levelData)));
        }
    }

    [Theory]
    [InlineData("room: |\n  ...............\n  ....", "room.yaml:3: a row has 15 cells, not 4")]
    [InlineData("room: |\n  .......?.......", "room.yaml:2: unknown sign '?'")]
    [InlineData("room: |\n  ...............\n  ..XX...........", "room.yaml:3: a landmark is 2 by 2 cells")]
    public void AFaultyGridNamesItsLine(string text, string message)
    {
        var grid = YamlFile.Parse("room.yaml", text).AsPairs()[0].Value;

        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => MapLayout.Parse("room", grid)).Message);
    }

    /// <summary>
    /// Each stretch has a single fault, so the message shows which check refused it: an unknown
    /// layout, an unknown enemy or a misspelt key.
    /// </summary>
    [Theory]
    [InlineData("- { from: [nowhere] }", "there is no layout or set \"nowhere\"")]
    [InlineData("- { from: [moat], melee: [Nobody] }", "there is no enemy \"Nobody\"")]
    [InlineData("- { from: [moat], mele: [Brawler] }", "unknown key \"mele\"")]
    public void AFaultyStretchIsRefused(string text, string problem) =>
        Assert.Equal(
            $"maps.yaml:1: {problem}",
            Assert.Throws<InvalidDataException>(() => new MapMaker(1).Make(YamlFile.Parse("maps.yaml", text))).Message
        );

    static PrefabScriptableObject EntryOf(LevelObject placed) => Level.GetPrefabSOByKey(placed.objectKey)!;

    static IEnumerable<LevelObject> Placed(Level level, PrefabType type) =>
        level.levelObjects.Where(placed => EntryOf(placed).prefabType == type);

    /// <summary>
    /// Yields a description of each thing that keeps the level from being played, and nothing for a
    /// good level. It is lazy, so a caller that takes one fault stops the checks there.
    /// </summary>
    static IEnumerable<string> FaultsOf(Level level)
    {
        var plan = new FloorPlan(level);
        var walked = plan.WalkFrom(HeroStart);
        // A reach of 1.5 covers the 3 by 3 cells around the start: x from -1 to 1 and z from 1.5
        // to 3.5.
        if (!plan.IsClear(HeroStart, 1.5f))
            yield return "the start is not clear";
        foreach (var cell in plan.Cells)
        {
            if (plan.IsBlocked(cell) && cell.Z > level.size.z - MapLayout.ExitRows)
                yield return $"{cell} is in the way of the gates and capsules";
            // The walk is that of a body two cells wide, so a free cell in a gap only one cell
            // wide is a fault too.
            if (!plan.IsBlocked(cell) && !walked.Contains(cell))
                yield return $"{cell} cannot be walked to";
        }
        // The position must equal a walked cell's centre exactly, so an enemy placed off the grid
        // is reported as well. Straight ahead of the start, z = 7.5 is too near (5 units) and z =
        // 8.5 is far enough (6).
        foreach (var enemy in Placed(level, PrefabType.Enemy))
            if (!walked.Contains(enemy.position) || Vector3.Distance(enemy.position, HeroStart) < 5.5f)
                yield return $"the enemy at {enemy.position} is shut in, or too near the start";
    }

    /// <summary>A level's cells, by their centres, as its objects' colliders block them.</summary>
    sealed class FloorPlan
    {
        /// <summary>
        /// Whole steps from a start with halves stay exact in floating point, which lets positions
        /// be compared by equality in the sets.
        /// </summary>
        static readonly Vector3[] Steps = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

        // An enemy is wider than one cell.
        static readonly Vector3[] Body = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, new(1, 0, 1)];

        /// <summary>
        /// The cells no obstacle covers. A position off the grid is not in it either, so the walk
        /// cannot leave the level.
        /// </summary>
        readonly HashSet<Vector3> free;

        public FloorPlan(Level level)
        {
            // Fifteen columns with centres at x = -7 to 7, and rows with centres at z = 0.5, 1.5
            // and so on up to the level's length.
            Cells =
            [
                .. from x in Enumerable.Range(-7, 15)
                from z in Enumerable.Range(0, (int)level.size.z)
                select new Vector3(x, 0, z + 0.5f),
            ];
            free = [.. Cells];
            // Obstacles without a box collider block nothing. The box is taken as centred on the
            // placed position and unturned: one of 2 by 2 at x = 0.5 covers the columns 0 and 1.
            foreach (var placed in Placed(level, PrefabType.Obstacle))
                if (EntryOf(placed).prefab.Prototype.Get<BoxCollider>() is { } box)
                    free.RemoveWhere(cell => Covers(placed.position, box.Size / 2, cell));
        }

        public Vector3[] Cells { get; }

        public bool IsBlocked(Vector3 cell) => !free.Contains(cell);

        /// <summary>
        /// Looks only at cells of the grid, so a place near the edge is not refused for what lies
        /// beyond it.
        /// </summary>
        public bool IsClear(Vector3 place, float reach) =>
            !Cells.Any(cell => Covers(place, new(reach), cell) && IsBlocked(cell));

        /// <summary>
        /// Breadth-first search over the places where a two by two body fits, each named by its
        /// corner of lowest x and z. The result is every cell such a body covers, not just those
        /// corners. The start itself is taken without a check, which is why FaultsOf tests it
        /// separately.
        /// </summary>
        public HashSet<Vector3> WalkFrom(Vector3 start)
        {
            HashSet<Vector3> stood = [start];
            Queue<Vector3> open = new(stood);
            while (open.TryDequeue(out var place))
                foreach (var next in Steps.Select(step => place + step))
                    if (Body.All(part => free.Contains(next + part)) && stood.Add(next))
                        open.Enqueue(next);
            return [.. stood.SelectMany(place => Body.Select(part => place + part))];
        }

        /// <summary>
        /// Height is ignored, and the comparison is strict: a cell whose centre lies right on the
        /// edge is not covered.
        /// </summary>
        static bool Covers(Vector3 centre, Vector3 half, Vector3 cell) =>
            MathF.Abs(cell.X - centre.X) < half.X && MathF.Abs(cell.Z - centre.Z) < half.Z;
    }
}
