namespace Kestrune.Content.Maps;

/// <summary>
/// Makes a look's maps from stretches such as <c>{ from: [fields, moat], count: 5, melee: [Brawler], reserves: 1 }</c>.
/// A stretch draws on its sets in turn. A set goes on where it left off, and comes round again mirrored, so the same
/// text always gives the same maps.
/// </summary>
public sealed class MapMaker(int look)
{
    /// <summary>Each look begins this much further into every set.</summary>
    const int HeadStartPerLook = 5;

    static readonly Vector3 FacingTheHero = new(0, 180, 0);

    readonly Dictionary<MapLayout[], int> drawn = [];

    /// <summary>
    /// The maps of a list of stretches, numbered from 0. Besides a <see cref="LineUp"/>'s keys a stretch takes
    /// <c>type: Wave</c> and <c>secretElevator</c>, which overrides <paramref name="withSecretElevator"/>.
    /// </summary>
    public List<LevelDataSO> Make(YamlValue stretches, bool withSecretElevator = false)
    {
        var levels = stretches.AsList(stretch => stretch.AsEntry(entry => Stretch(entry, withSecretElevator)));
        List<LevelDataSO> maps = [];
        foreach (var level in levels.SelectMany(stretch => stretch))
        {
            level.index = maps.Count;
            maps.Add(new() { levelData = level });
        }
        return maps;
    }

    Level[] Stretch(YamlEntry entry, bool withSecretElevator)
    {
        var sets = entry["from"].AsList(name => name.AsNameOf("layout or set", MapLayouts.Find));
        if (sets.Length == 0)
            throw entry["from"].Fault("expected a layout or a set");
        var lineUp = new LineUp(entry, look);
        var type = entry.Get("type", LevelType.Normal);
        bool hasElevator = entry.Get("secretElevator", withSecretElevator);

        var levels = new Level[entry.Get("count", sets.Length)];
        for (int turn = 0; turn < levels.Length; turn++)
        {
            var (layout, isMirrored) = Draw(sets[turn % sets.Length]);
            var objects = Furnish(layout, lineUp, turn);
            if (hasElevator)
                objects.Add(Placed(Obstacles.SecretElevatorSlot, layout.SecretElevator));
            if (isMirrored)
                objects.ForEach(placed => placed.position.X = -placed.position.X);
            levels[turn] = new()
            {
                size = new(MapLayout.Width, layout.Depth),
                levelObjects = objects,
                levelType = type,
            };
        }
        return levels;
    }

    (MapLayout Layout, bool IsMirrored) Draw(MapLayout[] set)
    {
        int place = drawn.GetValueOrDefault(set, Math.Max(0, look - 1) * HeadStartPerLook);
        drawn[set] = place + 1;
        return (set[place % set.Length], place / set.Length % 2 == 1);
    }

    List<LevelObject> Furnish(MapLayout layout, LineUp lineUp, int turn)
    {
        List<LevelObject> objects = [];
        int reserves = lineUp.Reserves;
        foreach (var piece in layout.Pieces)
        {
            if (LineUp.IsReserve(piece.Sign) && reserves-- <= 0)
                continue;
            if ((LineUp.IsSlot(piece.Sign) ? lineUp.Fill(piece.Sign, turn) : Obstacle(piece)) is { } entry)
                objects.Add(Placed(entry, piece.Centre));
        }
        return objects;
    }

    PrefabScriptableObject Obstacle(MapPiece piece) =>
        piece.Sign switch
        {
            '#' => Obstacles.Wall(look, piece.Width, piece.Depth),
            '~' => Obstacles.Water(look, piece.Width, piece.Depth),
            'o' => Obstacles.Post(look),
            '=' => Obstacles.Crate(look),
            'X' => Obstacles.Landmark(look),
            '*' => Roster.TrapEntry("Mine", look),
            '%' => Roster.TrapEntry("Pool", look),
            '!' => Roster.TrapEntry("Pylon", look),
            _ => throw new ArgumentException($"'{piece.Sign}' is no obstacle", nameof(piece)),
        };

    internal static LevelObject Placed(PrefabScriptableObject entry, Vector3 position) =>
        new()
        {
            objectKey = entry.key,
            position = position,
            rotation = entry.prefabType == PrefabType.Enemy ? FacingTheHero : Vector3.Zero,
        };
}
