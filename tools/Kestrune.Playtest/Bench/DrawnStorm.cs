using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Plays the storm in the window and counts what its frames draw. After each frame, the floor of
/// <see cref="DrawingFloor"/> draws as much again in the same window, so that a busy spell of the machine falls on both.
/// </summary>
static class DrawnStorm
{
    // Counting the fragments makes a frame wait for its last pixel, so only these frames count them, and go untimed.
    const int FramesPerCount = 10;
    const int GlyphsFrom = 300;

    // The floor is made again where the frames' counts have moved on by more than this share.
    const double FloorTolerance = 0.01;

    public static void Measure(GameWindow window, TextWriter notes, Action<string, double, string> report)
    {
        using var stage = new CountingStage(notes, window);
        var storm = new StormBench(size: 1);
        storm.Run(stage);

        int first = FirstOf(stage.Frames, storm.Measured);
        var measured = stage.Counts.GetRange(first, storm.Measured.Count);
        var timed = Enumerable.Range(first, measured.Count).Where(index => !stage.Counted[index]).ToList();
        var counted = measured.Where((_, index) => stage.Counted[first + index]).ToList();
        var typical = new DrawingCounts(
            (long)measured.Median(frame => frame.Triangles),
            (long)measured.Median(frame => frame.Vertices),
            (long)measured.Median(frame => frame.Quads),
            (long)counted.Median(frame => frame.Fragments),
            0
        );
        double drawing = timed.Median(index => stage.Frames[index].Drawing);
        double floorDrawing = timed.Median(index => stage.FloorTimes[index]);

        var (width, height) = (stage.Width, stage.Height);
        using var floor = new DrawingFloor(typical, width, height);
        long floorFragments = GameWindow.CountFragments(() => floor.DrawFrame(width, height));
        double pixels = width * height;
        notes.WriteLine(
            $"# fragments over the window's pixels: {counted.Median(frame => frame.SolidFragments) / pixels:F2} solid world and backdrop, "
                + $"{counted.Median(frame => frame.Fragments - frame.SolidFragments - frame.CanvasFragments) / pixels:F2} the rest of the world, "
                + $"{counted.Median(frame => frame.CanvasFragments) / pixels:F2} the canvas"
        );
        notes.WriteLine(
            $"# a drawn frame of the storm: {drawing:F2} ms for {typical.Triangles} triangles, {typical.Vertices} vertices, "
                + $"{typical.Quads} quads and {typical.Fragments} fragments; the floor drew {floorFragments} fragments "
                + $"in {floorDrawing:F2} ms"
        );

        int stormStart = first - StormBench.WarmUpFrames;
        int glyphFrom = stormStart + GlyphsFrom;
        var last = stage.Counts[first + measured.Count - 1];
        report("storm_floor_ratio", drawing / floorDrawing, "x");
        report("storm_overdraw", typical.Fragments / (double)(width * height), "x");
        report(
            "storm_glyphs_per_frame",
            (last.Glyphs - stage.Counts[glyphFrom - 1].Glyphs) / (double)(first + measured.Count - glyphFrom),
            "glyphs"
        );
    }

    static int FirstOf(List<FrameCost> all, List<FrameCost> part)
    {
        for (int start = 0; start + part.Count <= all.Count; start++)
            if (all.Skip(start).Take(part.Count).SequenceEqual(part))
                return start;
        throw new InvalidOperationException("The storm's frames are not among those drawn.");
    }

    /// <summary>Keeps, for every frame, what the window drew, and how long the floor took to draw as much.</summary>
    sealed class CountingStage(TextWriter notes, GameWindow shownIn) : TimedStage(notes, shownIn)
    {
        readonly GameWindow window = shownIn;
        DrawingFloor? floor;
        DrawingCounts floorCounts;

        public int Width => Raylib_cs.Raylib.GetRenderWidth();
        public int Height => Raylib_cs.Raylib.GetRenderHeight();
        public List<double> FloorTimes { get; } = [];

        public override void Dispose()
        {
            floor?.Dispose();
            base.Dispose();
        }

        static bool Differs(long one, long other) => Math.Abs(one - other) > FloorTolerance * Math.Max(1, other);

        public List<DrawingCounts> Counts { get; } = [];
        public List<bool> Counted { get; } = [];

        public override void EndFrame(App app)
        {
            bool counts = Counts.Count % FramesPerCount == 0;
            window.CountsFragments = counts;
            base.EndFrame(app);
            window.CountsFragments = false;
            Counts.Add(window.Counts);
            Counted.Add(counts);

            var drawn = window.Counts;
            bool moved =
                Differs(drawn.Triangles, floorCounts.Triangles)
                || Differs(drawn.Vertices, floorCounts.Vertices)
                || Differs(drawn.Quads, floorCounts.Quads)
                || Differs(drawn.Fragments, floorCounts.Fragments);
            if (counts && moved)
            {
                floor?.Dispose();
                (floor, floorCounts) = (new DrawingFloor(drawn, Width, Height), drawn);
            }
            FloorTimes.Add(floor?.DrawFrame(Width, Height) ?? double.NaN);
        }
    }
}
