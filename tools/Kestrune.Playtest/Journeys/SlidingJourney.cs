namespace Kestrune.Playtest.Journeys;

/// <summary>
/// W and D held together against what stands in real levels: a wall, a corner and the gap between two obstacles. The
/// hero slides along each and round it, and never stops on it. W held at a hedge of pieces side by side, in frames as
/// long as a slow window draws, stands the hero still at the middle of its face and takes him round its end.
/// </summary>
public sealed class SlidingJourney : Journey
{
    const float Watched = 0.6f;
    const int MostLevels = 24;

    /// <summary>Of full speed; along a wall at 45° it is cos 45°.</summary>
    const float LeastShare = 0.6f;

    static readonly Vector3 UpAndRight = Vector3.Normalize(new(1, 0, 1));

    /// <summary>The lengths of the frames of a window that draws slowly, and unevenly.</summary>
    const float ShortestFrame = 0.03f;
    const float LongestFrame = 0.1f;

    int chapter;
    int level;

    protected override void Play()
    {
        foreach (int played in (int[])[0, 3])
        {
            (chapter, level) = (played, 0);
            Step(
                $"in chapter {chapter + 1}, W and D along a wall keep the hero sliding at about cos 45° of its speed",
                AlongWall
            );
            Step("W and D at a corner, head on, take the hero round it (staged on the line to it)", RoundCorner);
            Step(
                "W and D at the obstacle beside a gap, head on, take the hero into the gap and through (staged on the line)",
                IntoGap
            );
            if (chapter > 0)
                continue;
            Step(
                "W held head on at the seam of two hedge pieces, in long and uneven frames, stands the hero still there, without shaking",
                AtSeam
            );
            Step(
                "W held by the end of a hedge of pieces, nearer a seam than the end, in long and uneven frames, takes the hero round that end (staged on the spot)",
                RoundHedgeEnd
            );
        }
    }

    void AtSeam()
    {
        var ((wall, seam), start) = Find(
            "a hedge of pieces side by side, with a seam far from its ends",
            () => Seams().Where(each => each.Seam - each.Wall.Min.X > 1.5f && each.Wall.Max.X - each.Seam > 1.5f),
            each => new(each.Seam, 0, each.Wall.Min.Z - 0.7f),
            (each, start) => [.. Line(start, start with { Z = each.Wall.Min.Z - 0.5f })]
        );
        WalkTo(start);
        var trail = Hold(() => Autopilot.Player.Position.Z > wall.Min.Z - 0.47f, slow: true, keys: [Key.W]);
        float least = trail.Min(feet => feet.X);
        float most = trail.Max(feet => feet.X);
        Assert.True(
            most - least < 0.02f && Went(trail).Length() < 0.02f,
            $"At the seam {seam} of {wall}, the hero shook between {least} and {most} and went {Went(trail)}."
        );
    }

    void RoundHedgeEnd()
    {
        var ((wall, seam), start) = Find(
            "a hedge of pieces side by side whose end piece is narrow, with room round its left end",
            () => Seams().Where(each => each.Seam - each.Wall.Min.X < 1.15f),
            each => new(each.Wall.Min.X + 0.65f, 0, each.Wall.Min.Z - 0.7f),
            (each, start) =>
                [
                    .. Line(start, start with { Z = each.Wall.Min.Z - 0.5f }),
                    .. Line(
                        new(each.Wall.Min.X - 0.5f, 0, each.Wall.Min.Z - 0.5f),
                        new(each.Wall.Min.X - 0.5f, 0, each.Wall.Min.Z + 0.5f)
                    ),
                ]
        );
        WalkTo(start, staged: true);
        var trail = Hold(() => true, Watched * 3, slow: true, keys: [Key.W]);
        Assert.True(
            trail.Exists(feet => feet.X < wall.Min.X - 0.4f && feet.Z > wall.Min.Z),
            $"Held at {start} by the end of {wall}, whose piece ends at {seam}, the hero stopped at {trail[^1]}."
        );
    }

    void AlongWall()
    {
        var (wall, start) = Find(
            "a wall with room in front of it",
            () => Walls().Where(wall => wall.Max.X - wall.Min.X > 3),
            wall => new(wall.Min.X + 0.3f, 0, wall.Min.Z - 0.7f),
            (wall, start) =>
                [start, .. Line(start with { Z = wall.Min.Z - 0.5f }, new(wall.Max.X - 0.2f, 0, wall.Min.Z - 0.5f))]
        );
        WalkTo(start);
        var slid = Went(Hold(() => Autopilot.Player.Position.Z > wall.Min.Z - 0.44f));
        Assert.True(
            Math.Abs(slid.Z) < 0.02f && slid.X > 0,
            $"The hero went {slid} at the wall {wall}, not along it to the right."
        );
        Assert.InRange(slid.X / (Watched * FullSpeed), 0.65f, 0.77f);
    }

    void RoundCorner()
    {
        var (corner, start) = Find(
            "a corner with room round it",
            Obstacles,
            box => OnTheLineTo(box.Min),
            (box, start) =>
                [
                    .. Line(start, box.Min - 0.45f * UpAndRight),
                    .. Line(box.Min with { Z = box.Min.Z - 0.5f }, new(box.Min.X + 1, 0, box.Min.Z - 0.5f)),
                    .. Line(box.Min with { X = box.Min.X - 0.5f }, new(box.Min.X - 0.5f, 0, box.Min.Z + 1)),
                ]
        );
        WalkTo(start, staged: true);
        var went = Went(Hold(() => true));
        Assert.True(
            went.Length() / (Watched * FullSpeed) > LeastShare,
            $"The hero went only {went} at the corner of {corner}."
        );
    }

    void IntoGap()
    {
        var ((left, right), start) = Find(
            "two obstacles with a gap between them",
            Pairs,
            pair => OnTheLineTo(pair.Right.Min),
            (pair, start) =>
                [
                    .. Line(start, pair.Right.Min - 0.45f * UpAndRight),
                    .. Line(
                        new((pair.Left.Max.X + pair.Right.Min.X) / 2, 0, pair.Right.Min.Z),
                        new((pair.Left.Max.X + pair.Right.Min.X) / 2, 0, pair.Right.Min.Z + 1.5f)
                    ),
                ]
        );
        WalkTo(start, staged: true);
        var trail = Hold(() => true, Watched * 2);
        Assert.True(
            trail.Exists(IsInGap) && trail[^1].Z > right.Min.Z + 1.2f,
            $"The hero stopped at {trail[^1]}, short of the way through the gap between {left} and {right}."
        );

        bool IsInGap(Vector3 feet) =>
            feet.X > left.Max.X && feet.X < right.Min.X && feet.Z > right.Min.Z + 0.3f && feet.Z < right.Min.Z + 0.8f;
    }

    /// <summary>Plays on into the next level while this one has nothing of the kind, its enemies beaten each time.</summary>
    (T What, Vector3 Start) Find<T>(
        string what,
        Func<IEnumerable<T>> candidates,
        Func<T, Vector3> start,
        Func<T, Vector3, Vector3[]> passes
    )
    {
        for (int tried = 0; tried < MostLevels; tried++)
        {
            if (level == 0 || tried > 0)
                BeatLevel(level++);
            foreach (var candidate in candidates())
            {
                var from = start(candidate) with { Y = Autopilot.Player.Position.Y };
                if (!Route.IsInSecretCabin(from, 2) && passes(candidate, from).All(place => IsClear(place, from.Y)))
                    return (candidate, from);
            }
        }
        Assert.Fail($"None of {level} levels of chapter {chapter + 1} has {what}.");
        return default;
    }

    /// <summary>One of the first levels of the third sector, in a run of another seed every few levels.</summary>
    void BeatLevel(int count)
    {
        WeakenEnemies(health: 0.03f);
        PrepareAccount(() =>
            PrepareRun(chapter, section: 2, level: 1 + count % 4, run => run.randomSeed = 7 + count / 4)
        );
        ResumeRun();
        ClearLevel();
        Pilot.Collect(within: 20);
    }

    static float FullSpeed
    {
        get
        {
            var motor = Autopilot.Player.Require<VentrocoreLocomotion>();
            return motor.m_BaseSpeed * motor.GetAbility<SpeedChange>()!.m_SpeedChangeMultiplier;
        }
    }

    /// <summary>The box of every obstacle in the level: walls, posts, crates, landmarks and water.</summary>
    static List<Bounds> Obstacles() =>
        [
            .. Scene
                .FindAll<BoxCollider>()
                .Where(box => !box.IsTrigger && LayerManager.Obstacles.Contains(box.GameObject.Layer))
                .Select(box => box.Shape.Bounds)
                .Where(bounds => bounds.Size.X < 5.5f && bounds.Size.Z < 5.5f && bounds.Size.Y > 1),
        ];

    /// <summary>The near faces of obstacles side by side, as one wall: a hedge is often several.</summary>
    static List<Bounds> Walls() => [.. Faces().Select(face => face.Wall)];

    /// <summary>Each place where two pieces of one wall meet, with that wall.</summary>
    static IEnumerable<(Bounds Wall, float Seam)> Seams() =>
        from face in Faces()
        from seam in face.Seams
        select (face.Wall, seam);

    static List<(Bounds Wall, List<float> Seams)> Faces()
    {
        List<(Bounds Wall, List<float> Seams)> faces = [];
        foreach (var box in Obstacles().OrderBy(box => box.Min.Z).ThenBy(box => box.Min.X))
            if (
                faces.Count > 0
                && Math.Abs(faces[^1].Wall.Min.Z - box.Min.Z) < 0.01f
                && box.Min.X <= faces[^1].Wall.Max.X + 0.01f
            )
            {
                faces[^1].Seams.Add((faces[^1].Wall.Max.X + box.Min.X) / 2);
                faces[^1] = (faces[^1].Wall.Union(box), faces[^1].Seams);
            }
            else
                faces.Add((box, []));
        return faces;
    }

    /// <summary>An obstacle with a gap of one or two cells on its left, to another one or to the side of the level.</summary>
    static IEnumerable<(Bounds Left, Bounds Right)> Pairs()
    {
        var obstacles = Obstacles();
        var lefts = Scene
            .FindAll<BoxCollider>()
            .Select(box => box.Shape.Bounds)
            .Where(bounds => bounds.Size.Z > 10 && bounds.Max.X < 0)
            .Concat(obstacles);
        return from right in obstacles
            from left in lefts
            let gap = right.Min.X - left.Max.X
            where gap is > 0.8f and < 2.1f && left.Min.Z < right.Min.Z + 0.3f && left.Max.Z > right.Min.Z + 0.9f
            select (left, right);
    }

    /// <summary>Where W and D, held, run the hero's middle straight at a point.</summary>
    static Vector3 OnTheLineTo(Vector3 point) => (point - 1.2f * UpAndRight) with { Y = 0 };

    static bool IsClear(Vector3 feet, float floor) =>
        !Space.Touches(Route.BodyAt(feet with { Y = floor }, extra: 0.02f), LayerManager.Obstacles);

    static IEnumerable<Vector3> Line(Vector3 from, Vector3 to)
    {
        int steps = Math.Max(1, (int)(Vector3.Distance(from, to) / 0.2f));
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, step / (float)steps));
    }

    /// <summary>Walks there with the keys; staged, it is then set down on the very spot.</summary>
    void WalkTo(Vector3 place, bool staged = false)
    {
        Pilot.WalkTo(place, reach: 0.15f);
        Seconds(0.3f);
        if (staged)
            Autopilot.Player.Require<VentrocoreLocomotion>().SetPosition(place);
        Frames();
    }

    /// <summary>
    /// Holds the keys, W and D unless others are given, until <paramref name="arrived"/>, and then for as long as is
    /// watched; slow, in frames of uneven lengths up to the longest that the game takes.
    /// </summary>
    /// <returns>Where the hero was in each frame that was watched.</returns>
    List<Vector3> Hold(Func<bool> arrived, float watched = Watched, bool slow = false, Key[]? keys = null)
    {
        keys ??= [Key.W, Key.D];
        var dice = new Random(level);
        foreach (var key in keys)
            Journey.Hold(key);
        Until(arrived, within: 2);
        List<Vector3> trail = [Autopilot.Player.Position];
        for (float seconds = 0; seconds < watched; )
        {
            float frame = slow ? ShortestFrame + (LongestFrame - ShortestFrame) * dice.NextSingle() : FrameSeconds;
            Frames(1, frame);
            seconds += frame;
            trail.Add(Autopilot.Player.Position);
        }
        foreach (var key in keys)
            Journey.Hold(key, down: false);
        Frames();
        return trail;
    }

    static Vector3 Went(List<Vector3> trail) => (trail[^1] - trail[0]).Flat;
}
