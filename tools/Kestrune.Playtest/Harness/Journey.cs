using System.Runtime.CompilerServices;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Harness;

/// <summary>
/// A script of named steps that plays the shipped game through its real inputs. Frames pass only while the script
/// waits, so it reads top to bottom and gives the same game every time. An error in the log fails it.
/// </summary>
public abstract partial class Journey
{
    public const float FrameSeconds = 0.02f;

    readonly List<string> expectedErrors = [];
    readonly Queue<string> recentLog = new();
    Stage stage = null!;
    App? app;
    string? firstError;
    int pictureCount;

    /// <summary>From the class's name: <c>FirstLaunchJourney</c> is "first-launch".</summary>
    public string Name =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Journey), ""));

    /// <summary>What it plays, in one line: the first sentence of its class's summary.</summary>
    public string About => JourneySummaries.Of(GetType());

    /// <summary>Too long for every test run; the playtest tool still plays it by name.</summary>
    public virtual bool IsLong => false;

    /// <summary>The device's clock. It keeps pace with the frames, and a journey may move it on.</summary>
    public ManualClock Clock { get; } = new();
    public ServiceFaults Faults { get; } = new();
    public List<Uri> OpenedLinks { get; } = [];
    public string DataFolder { get; private set; } = "";

    /// <summary>The seed of the next launch; each launch counts it up.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>The running launch's services, for preparing and reading what is stored.</summary>
    public static LocalServices Backend => App.Service<LocalServices>();

    /// <summary>False once the game has closed itself, or has been closed.</summary>
    public bool IsRunning => app is not null;

    public static IEnumerable<Journey> All() =>
        typeof(Journey)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && type is { IsAbstract: false, IsPublic: true })
            .Select(type => (Journey)Activator.CreateInstance(type)!)
            .OrderBy(journey => journey.Name);

    /// <summary>Plays to the end, or throws <see cref="JourneyFailedException"/>.</summary>
    public void Run(Stage on)
    {
        using var scratch = new ScratchFolder();
        Run(on, scratch.Path);
    }

    /// <summary>Plays over a data folder that is the caller's to keep.</summary>
    public void Run(Stage on, string dataFolder)
    {
        (stage, DataFolder) = (on, dataFolder);
        try
        {
            Play();
            Quit();
        }
        catch (Exception cause)
        {
            Picture("failed");
            throw new JourneyFailedException(Name, cause, recentLog);
        }
        finally
        {
            app?.Abandon();
        }
    }

    protected virtual RuntimePlatform Platform => RuntimePlatform.Android;

    protected abstract void Play();

    /// <summary>Runs one named step, and pictures where it ends.</summary>
    public void Step(string name, Action body)
    {
        Say(name);
        Remember($"--- {name}");
        body();
        ThrowIfErrorLogged();
        Picture(name);
    }

    public void Say(string line) => stage.Say(line);

    /// <summary>Saves what is on screen now, when there is a window.</summary>
    public void Picture(string name)
    {
        if (app is null)
            return;
        string slug = string.Concat(
            name.ToLowerInvariant().Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-')
        );
        stage.Picture(app, $"{++pictureCount:D2}-{slug[..Math.Min(slug.Length, 48)]}");
    }

    /// <summary>Starts the game on this journey's data folder, at the intro unless given a scene of the tool's own.</summary>
    public void Launch(Scene? firstScene = null)
    {
        var settings = Settings(firstScene);
        stage.Launching(settings);
        app = Launcher.Start(settings);
        ChooseLanguage();
        Frames();
    }

    /// <summary>Starts as the program does while another copy of the game has the data folder.</summary>
    public void LaunchBesideAnotherCopy()
    {
        Quit();
        using (
            new FileStream(
                Path.Combine(DataFolder, "game.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            )
        )
        {
            Assert.Throws<DataFolderInUseException>(() => Launcher.Start(Settings(null)));
            app = Launcher.StartRefusal(Settings(null));
        }
        Frames();
    }

    LaunchSettings Settings(Scene? firstScene) =>
        new()
        {
            DataFolder = DataFolder,
            FirstScene = firstScene,
            Faults = Faults,
            WaitsForDisk = stage.WaitsForDisk,
            OpenLink = OpenedLinks.Add,
            App = new AppOptions
            {
                Clock = Clock,
                Platform = Platform,
                Seed = Seed++,
                Log = OnLog,
                Text = stage.Text,
                TrimsMemory = stage.TrimsMemory,
                TrimNativeMemory = NativeHeap.Trim,
            },
        };

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        app?.Dispose();
        app = null;
        ThrowIfErrorLogged();
    }

    /// <summary>Ends the launch without its saves on closing.</summary>
    public void Crash()
    {
        app?.Abandon();
        app = null;
    }

    public void Relaunch(Scene? firstScene = null)
    {
        Quit();
        Launch(firstScene);
    }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public void Frames(int count = 1) => Frames(count, FrameSeconds);

    /// <summary>Frames of another length, as a slow machine draws them: the game takes at most a tenth of a second.</summary>
    public void Frames(int count, float seconds)
    {
        for (int frame = 0; frame < count && app is not null; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            stage.BeginFrame();
            app.Frame(seconds);
            stage.EndFrame(app);
            ThrowIfErrorLogged();
            if (app.QuitRequested)
                Quit();
        }
    }

    public void Seconds(float seconds) => Frames(Mathf.CeilToInt(seconds / FrameSeconds));

    /// <summary>Lets frames pass until the condition holds, and fails if it does not in time.</summary>
    public void Until(
        Func<bool> condition,
        float within = 15,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                Assert.Fail($"Waited {within} s in vain for {what}");
            Frames();
        }
    }

    public static void Hold(Key key, bool down = true) => InputQueue.Current.SetKey(key, down);

    public void Press(Key key)
    {
        Hold(key);
        Hold(key, down: false);
        Frames(2);
    }

    protected virtual void OnLog(LogLevel level, string message)
    {
        Remember($"{level}: {message}");
        if (level == LogLevel.Error && !expectedErrors.Any(message.Contains))
            firstError ??= message;
    }

    void Remember(string line)
    {
        stage.Trace(line);
        recentLog.Enqueue(line);
        if (recentLog.Count > 12)
            recentLog.Dequeue();
    }

    void ThrowIfErrorLogged()
    {
        if (firstError is not null)
            Assert.Fail($"The log has an error: {firstError}");
    }
}

public sealed class JourneyFailedException(string journey, Exception cause, IEnumerable<string> log)
    : Exception(
        $"Journey {journey} failed. The log ended with:\n  {string.Join("\n  ", log.Select(FirstLine))}\n",
        cause
    )
{
    static string FirstLine(string text) => text.Split('\n')[0];
}
