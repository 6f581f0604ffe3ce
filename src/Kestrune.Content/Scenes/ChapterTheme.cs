namespace Kestrune.Content.Scenes;

/// <summary>One chapter as a place: its village, and the floor, far wall, gates and slots that its levels are played on.</summary>
public static class ChapterTheme
{
    const float GateRow = -1.6f;
    const float CapsuleRow = -5.5f;
    const float PairSpread = 2.8f;
    const float TripleSpread = 4.6f;

    /// <summary>A navigation box is centred on its level by an offset from here.</summary>
    const float NavigationOrigin = 7.5f;

    static readonly Vector3 Start = new(0, 0, 2.5f);

    /// <summary>The themes of all chapters, by chapter index.</summary>
    public static Dictionary<int, Lazy<GameObject>> OfEachChapter() =>
        ChapterTable
            .All.Where(chapter => !chapter.isTutorialChapter)
            .Select(chapter => chapter.chapterIndex)
            .ToDictionary(index => index, index => new Lazy<GameObject>(() => Build(look: index + 1).Hidden().Spawn()));

    /// <summary>The controller switches all its children on and off together, so the village and the rooms stand beside it.</summary>
    public static GameObject Build(int look)
    {
        var village = Village.Build(look);
        var levels = Levels(look, village);
        var controller = levels.Require<LevelSpawnManager>();
        var theme = new GameObject($"Theme {look}") { PlaceSet.Air(look), village };
        controller.AngelGameObject = theme.Add(BonusRooms.Angel());
        controller.DevilGameObject = theme.Add(BonusRooms.Devil());
        controller.RouletteGameObject = theme.Add(BonusRooms.Roulette());
        controller.SecretShopGameObject = theme.Add(SecretShopRoom.Build());
        controller.ArtifactEventGameObject = theme.Add(ArtifactRoom.Build());
        controller.ArenaLevelGameObject = theme.Add(ArenaRoom.Build());
        return theme.With(levels);
    }

    /// <summary>The run controller's object.</summary>
    public static GameObject Levels(int look, GameObject village)
    {
        var floor = new GameObject("Floor")
        {
            PlaceSet.Floor(look),
            // In the Hive the first hint stands at the top left, by the far wall's board, so the camera does not lean there.
            new Framing(keepsSignInView: true, sideLean: look == Village.HiveLook ? 0 : Framing.CornerLean),
            new GameObject("Navigation") { new NavSurface() }.At(0, 0, NavigationOrigin),
        };
        var farWall = PlaceSet.FarWall(look);
        return new GameObject($"Chapter {look}")
        {
            floor,
            farWall,
            PlaceSet.SideDeco(look, left: true).As(out var leftSide),
            PlaceSet.SideDeco(look, left: false).As(out var rightSide),
            Elevators.Arrival().At(Start).As(out var startGate),
            Elevators.Arrival().At(Start).As(out var returnGate),
            Elevators.Gate.Build().As(out var nextGate),
            new LevelSpawnManager
            {
                StartChapter = look,
                fogColor = Palette.Chapters[look].Fog,
                mainVillageGameObject = village.Require<MainVillageManager>(),
                MainStartPosition = village.Child("MainStartPosition"),
                CharacterHidePosition = village.Child("CharacterHidePosition"),
                startPosition = Start,
                FloorGameObjectParent = floor,
                FarWall = farWall,
                LeftSideDeco = leftSide,
                RightSideDeco = rightSide,
                StartGate = startGate,
                ReturnFromSectorGate = returnGate,
                NextGate = nextGate,
                elevatorPositionSingle = Slot(0, GateRow),
                elevatorPositionDouble1 = Slot(-PairSpread, GateRow),
                elevatorPositionDouble2 = Slot(PairSpread, GateRow),
                elevatorPositionTriple1 = Slot(-TripleSpread, GateRow),
                elevatorPositionTriple2 = Slot(0, GateRow),
                elevatorPositionTriple3 = Slot(TripleSpread, GateRow),
                itemPositionSingle = Slot(0, CapsuleRow),
                itemPositionDouble1 = Slot(-PairSpread, CapsuleRow),
                itemPositionDouble2 = Slot(PairSpread, CapsuleRow),
                itemPositionTriple1 = Slot(-TripleSpread, CapsuleRow),
                itemPositionTriple2 = Slot(0, CapsuleRow),
                itemPositionTriple3 = Slot(TripleSpread, CapsuleRow),
            },
        };

        // Slots hang on the far wall, which moves with the depth of the map.
        GameObject Slot(float x, float row) => farWall.Add(new GameObject("Slot").At(x, 0, row));
    }
}
