namespace Kestrune.Tests;

/// <summary>A launch without a window for one test. An error in its log fails the test, unless the test takes it.</summary>
public sealed class TestApp : IDisposable
{
    readonly List<string> errors = [];
    readonly ScratchFolder? folder;
    readonly Scene? scene;
    readonly bool isEditor;

    TestApp(Scene? scene, bool isEditor = false)
    {
        this.scene = scene;
        this.isEditor = isEditor;
        folder = scene is null ? null : new ScratchFolder();
        App = Start();
    }

    public App App { get; private set; }
    public string DataFolder => folder?.Path ?? throw new InvalidOperationException("A bare launch has no folder.");
    public ManualClock Clock { get; } = new();

    /// <summary>The engine alone.</summary>
    public static TestApp Bare() => new(null);

    /// <summary>The engine with the game's services and content, in an empty scene unless one is given.</summary>
    public static TestApp Launch(Scene? scene = null, bool isEditor = false) =>
        new(scene ?? new Scene("Empty", () => []), isEditor);

    /// <summary>Runs frames that are one fixed step long.</summary>
    public void Frames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.FixedDelta));
            App.Frame(Time.FixedDelta);
        }
    }

    public void Seconds(float seconds) => Frames(Mathf.RoundToInt(seconds / Time.FixedDelta));

    /// <summary>Quits, or crashes, and launches again over the same data folder.</summary>
    public void Relaunch(bool crash = false)
    {
        if (crash)
            App.Abandon();
        else
            App.Dispose();
        App = Start();
    }

    public List<string> Warnings { get; } = [];

    public List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        App.Dispose();
        folder?.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(3)));
    }

    App Start()
    {
        var options = new AppOptions
        {
            Clock = Clock,
            Seed = 1,
            IsEditor = isEditor,
            Log = (level, message) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(message);
                else if (level == LogLevel.Warning)
                    Warnings.Add(message);
            },
        };
        if (scene is null)
            return new App(options);

        return Launcher.Start(
            new LaunchSettings
            {
                DataFolder = DataFolder,
                App = options,
                FirstScene = scene,
                WaitsForDisk = true,
                OpenLink = _ => { },
            }
        );
    }
}
