/*
 * Run picks the trials that match the request, gives those of one run a shared tally, and queues
 * them all. Several lanes then empty the queue in Work, which plays each trial on a thread of its
 * own and watches its stage's frame count for a hang. Faults end up in the tallies, which are
 * printed once all lanes are done and decide the exit code.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kestrune.Playtest.Soak;

/// <summary>Deals the jobs of the soak's five runs over a few threads, and prints what each run counted.</summary>
static class SoakCommand
{
    /// <summary>
    /// Three quarters of the processors, rounded down, but at least two: 8 give 6 lanes, and 2 give
    /// 2 rather than 1.
    /// </summary>
    static readonly int Lanes = Math.Max(2, Environment.ProcessorCount * 3 / 4);

    /// <summary>
    /// How long a lane waits between two looks at the frame count, so a hang is noticed after one
    /// to two such spans.
    /// </summary>
    static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(3);

    /// <summary>Each gives its jobs, for a full or a short pass. The longest jobs come first.</summary>
    static readonly (string Name, Func<bool, IEnumerable<Trial>> Jobs)[] Runs =
    [
        ("endurance", EnduranceTrial.Jobs),
        ("monkey", MonkeyTrial.Jobs),
        ("kill", KillTrial.Jobs),
        ("bad-input", BadInputTrial.Jobs),
        ("faults", OutageTrial.Jobs),
    ];

    public static IEnumerable<string> RunNames => Runs.Select(run => run.Name);

    /// <summary>The titles of the jobs of one run, or of all when none is named.</summary>
    public static IEnumerable<string> JobTitles(string? run, bool isShort) =>
        Runs.Where(known => run is null || known.Name == run)
            .SelectMany(known => known.Jobs(isShort))
            .Select(job => job.Title);

    public static int Run(SoakRequest request)
    {
        var tallies = new OrderedDictionary<string, Tally>();
        var jobs = new ConcurrentQueue<Trial>();
        foreach (var (name, jobsOf) in Runs.Where(run => request.Run is null || run.Name == request.Run))
        foreach (var trial in jobsOf(request.IsShort).Where(trial => request.Job is null || trial.Title == request.Job))
        {
            // Only the first trial of a run adds a tally; the later ones find it there and share
            // it. The order of the runs is kept for printing.
            tallies.TryAdd(name, new());
            trial.Tally = tallies[name];
            trial.Reseed(request.Seed);
            jobs.Enqueue(trial);
        }

        var watch = Stopwatch.StartNew();
        // A lane blocks while its trial plays, so each is marked as long-running to keep it from
        // tying up the thread pool.
        Task.WaitAll(
            Enumerable
                .Range(0, Lanes)
                .Select(_ => Task.Factory.StartNew(() => Work(jobs, request.Verbose), TaskCreationOptions.LongRunning))
        );
        foreach (var (name, tally) in tallies)
            tally.Print(name, Console.Out);

        bool isClean = tallies.Values.All(tally => tally.IsClean);
        Console.WriteLine($"The soak {(isClean ? "is clean" : "found faults")}, after {watch.Elapsed:m\\:ss}");
        return isClean ? 0 : 1;
    }

    static void Work(ConcurrentQueue<Trial> jobs, bool verbose)
    {
        while (jobs.TryDequeue(out var trial))
        {
            var watch = Stopwatch.StartNew();
            using var stage = new SoakStage(verbose ? Console.Out : TextWriter.Null) { Verbose = verbose };
            // In the background, so that a hung game left behind cannot keep the process from
            // ending.
            var thread = new Thread(() => Play(trial, stage)) { IsBackground = true };
            thread.Start();

            // A frame that never ends cannot be stopped, only left behind.
            for (long seen = 0; !thread.Join(LongestFrame); seen = stage.FrameCount)
            {
                // Any new frame since the last look means the game still moves, so the wait starts
                // again. The first look compares with 0, which catches a game that never finished
                // a frame. An endurance trial is exempt, and is waited for however long a frame
                // takes.
                if (stage.FrameCount != seen || trial is EnduranceTrial)
                    continue;
                trial.Tally.Fault(trial.Title, $"The game hangs in frame {seen}.");
                break;
            }
            Console.Error.WriteLine($"{trial.Title}: {watch.Elapsed.TotalSeconds:F0} s");
        }
    }

    static void Play(Trial trial, Stage stage)
    {
        try
        {
            trial.Run(stage);
        }
        catch (JourneyFailedException failure)
        {
            // Attempt notes what fails within a case; this notes a journey that failed outside
            // one.
            trial.Tally.Fault(trial.Title, $"{failure.InnerException}");
        }
    }

    /// <summary>Draws now and then, since drawing can throw too.</summary>
    sealed class SoakStage(TextWriter output) : Stage(output)
    {
        const int FramesBetweenPictures = 16;

        public long FrameCount { get; private set; }

        public override void EndFrame(App app)
        {
            if (++FrameCount % FramesBetweenPictures == 0)
                app.Draw();
        }
    }
}
