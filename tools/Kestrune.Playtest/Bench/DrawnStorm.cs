using Kestrune.Desktop;
using Kestrune.Desktop.Graphics;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// Plays the storm in the window and counts what its frames draw. After each frame, the floor of
/// <see cref="DrawingFloor"/> sends a recent frame of the storm again in the same window, so that a busy spell of the
/// machine falls on both.
/// </summary>
static class DrawnStorm
{
    // Counting the fragments makes a frame wait for its last pixel, and recording it adds to its cost, so only these
    // frames are counted and recorded, and go untimed. The floor sends the last recorded frame until the next.
    const int FramesPerCount = 10;
    const int GlyphsFrom = 300;

    public static void Measure(GameWindow window, TextWriter notes, Action<string, double, string> report)
    {
        using var stage = new CountingStage(notes, window);
        var storm = new StormBench(size: 1);
        storm.Run(stage);

        int first = FirstOf(stage.Frames, storm.Measured);
        var span = Enumerable.Range(first, storm.Measured.Count).ToList();
        var timed = span.Where(index => !stage.Counted[index] && !double.IsNaN(stage.FloorTimes[index])).ToList();
        var counted = span.Where(index => stage.Counted[index] && stage.FloorFragments[index] >= 0).ToList();
        var measured = span.Select(index => stage.Counts[index]).ToList();
        var typical = new DrawingCounts(
            (long)measured.Median(frame => frame.Triangles),
            (long)measured.Median(frame => frame.Vertices),
            (long)measured.Median(frame => frame.Quads),
            (long)counted.Median(index => stage.Counts[index].Fragments),
            0
        );
        double drawing = timed.Median(index => stage.Frames[index].Drawing);
        double floorDrawing = timed.Median(index => stage.FloorTimes[index]);
        double thread = timed.Median(index => stage.DrawingCpu[index]);
        double floorThread = timed.Median(index => stage.FloorCpu[index]);
        double kernel = span.Sum(index => stage.KernelCpu[index]);
        double whole = kernel + span.Sum(index => stage.UserCpu[index]);
        double stormFragments = counted.Sum(index => (double)stage.Counts[index].Fragments);
        double floorFragments = counted.Sum(index => (double)stage.FloorFragments[index]);
        var matches = counted.Select(index => stage.FloorFragments[index] / (double)stage.Counts[index].Fragments);

        var (width, height) = (stage.Width, stage.Height);
        double pixels = width * height;
        notes.WriteLine(
            $"# fragments over the window's pixels: {counted.Median(index => stage.Counts[index].SolidFragments) / pixels:F2} solid world and backdrop, "
                + $"{counted.Median(index => stage.Counts[index].Fragments - stage.Counts[index].SolidFragments - stage.Counts[index].CanvasFragments) / pixels:F2} the rest of the world, "
                + $"{counted.Median(index => stage.Counts[index].CanvasFragments) / pixels:F2} the canvas"
        );
        notes.WriteLine(
            $"# a drawn frame of the storm: {drawing:F2} ms, {thread:F2} ms of the game's thread, for {typical.Triangles} "
                + $"triangles, {typical.Vertices} vertices, {typical.Quads} quads and {typical.Fragments} fragments in "
                + $"{counted.Median(index => stage.Steps[index])} steps; the floor sent them again in {floorDrawing:F2} ms, "
                + $"{floorThread:F2} ms of the thread, its fragments {matches.Min():F4} to {matches.Max():F4} of the storm's "
                + $"over {counted.Count} frames"
        );
        notes.WriteLine(
            $"# the game's thread in the storm: {whole / span.Count:F2} ms a frame, {kernel / span.Count:F2} ms of it in the kernel"
        );

        int stormStart = first - StormBench.WarmUpFrames;
        int glyphFrom = stormStart + GlyphsFrom;
        var last = stage.Counts[first + measured.Count - 1];
        report("storm_floor_ratio", drawing / floorDrawing, "x");
        report("floor_fragment_match", floorFragments / stormFragments, "x");
        report("storm_thread_ratio", thread / floorThread, "x");
        report("storm_kernel_share", kernel / whole, "share");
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

    /// <summary>
    /// Keeps, for every frame, what the window drew and what the game's thread spent on it, and what the floor took to
    /// draw a recent frame again. On a recorded frame, the floor sends that very frame again, its fragments counted.
    /// </summary>
    sealed class CountingStage(TextWriter notes, GameWindow shownIn) : TimedStage(notes, shownIn)
    {
        readonly GameWindow window = shownIn;
        readonly DrawingFloor floor = new();
        (double User, double Kernel) atStart;

        public int Width => Raylib_cs.Raylib.GetRenderWidth();
        public int Height => Raylib_cs.Raylib.GetRenderHeight();

        public List<DrawingCounts> Counts { get; } = [];
        public List<bool> Counted { get; } = [];
        public List<int> Steps { get; } = [];

        /// <summary>The game's thread on each frame's drawing, and on the whole frame in its own code and in the kernel.</summary>
        public List<double> DrawingCpu { get; } = [];
        public List<double> UserCpu { get; } = [];
        public List<double> KernelCpu { get; } = [];

        /// <summary>The floor's time and thread on the frames that are not counted, and its fragments on those that are.</summary>
        public List<double> FloorTimes { get; } = [];
        public List<double> FloorCpu { get; } = [];
        public List<long> FloorFragments { get; } = [];

        public override void Dispose()
        {
            floor.Dispose();
            base.Dispose();
        }

        public override void BeginFrame()
        {
            atStart = ThreadClock.Split();
            base.BeginFrame();
        }

        public override void EndFrame(App app)
        {
            bool counts = Counts.Count % FramesPerCount == 0;
            window.CountsFragments = counts;
            window.Records = counts;
            double started = ThreadClock.Milliseconds();
            base.EndFrame(app);
            DrawingCpu.Add(ThreadClock.Milliseconds() - started);
            window.Records = false;
            window.CountsFragments = false;
            var (user, kernel) = ThreadClock.Split();
            UserCpu.Add(user - atStart.User);
            KernelCpu.Add(kernel - atStart.Kernel);
            Counts.Add(window.Counts);
            Counted.Add(counts);

            if (counts)
            {
                floor.Take(window.Recording);
                FloorFragments.Add(GameWindow.CountFragments(floor.Draw));
                Raylib_cs.Raylib.SwapScreenBuffer();
                FloorTimes.Add(double.NaN);
                FloorCpu.Add(double.NaN);
            }
            else
            {
                started = ThreadClock.Milliseconds();
                FloorTimes.Add(floor.Steps > 0 ? floor.DrawFrame() : double.NaN);
                FloorCpu.Add(ThreadClock.Milliseconds() - started);
                FloorFragments.Add(-1);
            }
            Steps.Add(floor.Steps);
        }
    }
}
