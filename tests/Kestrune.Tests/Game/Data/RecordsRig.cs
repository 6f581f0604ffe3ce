namespace Kestrune.Tests.Game.Data;

/// <summary>A signed-in player whose records are loaded and listened to, over the real local backend.</summary>
sealed class RecordsRig : IDisposable
{
    public RecordsRig()
    {
        Game = TestApp.Launch(new Scene("Records", () => [new GameObject("Data") { UserData.Manager() }]));
        Load();
    }

    public TestApp Game { get; }

    public static PersistentGameData Player => PersistentGameData.Instance;
    public static RunningGameData CurrentRun => RunningGameData.Instance;
    public static LocalServices Backend => App.Service<LocalServices>();

    /// <summary>Ends the launch without any exit save, and loads what is stored in a new one.</summary>
    public void CrashAndRelaunch(Action? beforeLoad = null)
    {
        Game.Relaunch(crash: true);
        beforeLoad?.Invoke();
        Load();
    }

    /// <summary>Runs an action whose writes all fail, and drops the errors that this logs.</summary>
    public void WithFailingWrites(Action action)
    {
        Backend.Faults.Inject(ServiceCall.Write, ServiceFault.Fail);
        action();
        Backend.Faults.Clear();
        Game.Frames();
        Assert.All(Game.TakeErrors(), error => Assert.Contains("Save Failed", error));
    }

    public T Finish<T>(Task<T> task)
    {
        Game.Frames(2);
        Assert.True(task.IsCompleted);
        return task.Result;
    }

    public void Dispose() => Game.Dispose();

    void Load()
    {
        Stored.LoadIntoGame();
        Backend.Database.Listen(Stored.PathOf<PersistentGameData>(), UserRecords.OnPlayerNodeChanged);
        Game.Frames();
    }
}
