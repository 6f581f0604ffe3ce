/*
 * Runs the local services for a test without window, real time or user. The services read the
 * clock from Now and get their dialogs answered by the rig itself, so a test sets Now, Profile or
 * Accepts before the step that uses them. Nothing moves until Settle pumps; Finish does so for one
 * task and then hands on its result or its exception.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Services;

/// <summary>Real local services over a temporary folder, with dialogs that answer as the test tells them to.</summary>
sealed class ServicesRig : IServiceDialogs, IDisposable
{
    public static readonly DateTime Start = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly StoreProduct Gems = new("gems", "Gems", "Some gems", 0.99m, "USD");

    /// <summary>
    /// Property initializers run before this body, so Folder exists when Open reads it.
    /// </summary>
    public ServicesRig() => Services = Open();

    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrune-").FullName;
    public LocalServices Services { get; private set; }
    public IDatabase Database => Services.Database;
    public IAccounts Accounts => Services.Accounts;
    public DateTime Now { get; set; } = Start;
    public string? Profile { get; set; }
    public bool Accepts { get; set; } = true;
    public List<string> Warnings { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public List<(StorageTrouble Trouble, string Path)> Troubles { get; } = [];

    public LocalServices Open() =>
        new(
            new LocalServicesOptions
            {
                DataFolder = Folder,
                Clock = () => Now,
                Dialogs = this,
                ShippedConfiguration = """{"lives":3}""",
                CheckConfiguration = text => JsonNode.Parse(text)!["lives"]!.GetValue<int>(),
                Products = [Gems],
                WaitsForDisk = true,
                OpenLink = OpenedLinks.Add,
                Warn = Warnings.Add,
                OnError = error => throw error,
            }
        );

    public void Relaunch(Action? whileClosed = null)
    {
        // The old copy must let go of the folder first, since a second one over it is refused.
        Services.Dispose();
        whileClosed?.Invoke();
        Services = Open();
    }

    /// <summary>Runs frames, a second apart, until nothing is pending.</summary>
    public void Settle()
    {
        // The clock moves once per call, before the first Pump; further turns of the loop see the
        // same time. At least one frame runs even when nothing is pending.
        Now += TimeSpan.FromSeconds(1);
        do Services.Pump();
        while (!Services.IsIdle);
    }

    public T Finish<T>(Task<T> call)
    {
        // The cast picks the overload below; without it this method would call itself forever.
        Finish((Task)call);
        return call.Result;
    }

    public void Finish(Task call)
    {
        Assert.False(call.IsCompleted, "A result must never arrive inside the call.");
        Settle();
        Assert.True(call.IsCompleted);
        // Rethrows the task's own exception, where Wait or Result would wrap it in an
        // AggregateException and break the tests' Assert.Throws.
        call.GetAwaiter().GetResult();
    }

    /// <summary>Signs a guest in and returns the path of their player record.</summary>
    public string SignIn() => $"users/{Finish(Accounts.SignInAnonymously()).UserId}/PersistantGameData";

    /// <summary>
    /// A read goes through Finish as well, so it costs a second on the clock. Null means that
    /// nothing is stored at the path.
    /// </summary>
    public string? Json(string path) => Finish(Database.Read(path)).RawJson;

    public void PickProfile(SignInProvider provider, IReadOnlyList<string> knownProfiles, Action<string?> answer) =>
        answer(Profile);

    public void PlayVideo(Action<bool> answer) => answer(Accepts);

    public void ConfirmPurchase(StoreProduct product, Action<bool> answer) => answer(Accepts);

    public void Report(StorageTrouble trouble, string path) => Troubles.Add((trouble, path));

    public void Dispose()
    {
        Services.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
