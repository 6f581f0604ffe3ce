namespace Kestrune.Playtest.Soak.BadInputs;

/// <summary>Feeds the game one kind of spoilt input, a mutation at a time.</summary>
abstract class BadInputTrial(string kind, int seed, int count) : Trial($"{kind.Replace(' ', '-')}-{seed}", seed)
{
    const int ShortPassDivisor = 25;

    /// <summary>How many jobs of how many mutations. Those that need a launch each are the fewest.</summary>
    static readonly (int Jobs, int Each, Func<int, int, Trial> Make)[] Kinds =
    [
        (4, 200, (seed, count) => new RecordTrial(seed, count)),
        (4, 150, (seed, count) => new ConfigurationTrial(seed, count)),
        (2, 50, (seed, count) => new HostileFileTrial(seed, count)),
        (2, 150, (seed, count) => new DeviceFileTrial(seed, count)),
        (2, 400, (seed, count) => new PushTrial(seed, count)),
        (1, 3000, (seed, count) => new FunctionTrial(seed, count)),
        (1, 1000, (seed, count) => new NicknameTrial(seed, count)),
        (1, 3500, (seed, count) => new RichTextTrial(seed, count)),
    ];

    protected Mutations Mutations => field ??= new(Dice);

    public static IEnumerable<Trial> Jobs(bool isShort) =>
        Kinds.SelectMany(kind =>
            Enumerable.Range(1, kind.Jobs).Select(seed => kind.Make(seed, kind.Each / (isShort ? ShortPassDivisor : 1)))
        );

    protected sealed override void Play()
    {
        MayComplain = true;
        SetUp();
        for (int number = 1; number <= count; number++)
        {
            var (change, feed) = Mutate();
            Tally.Count("mutations");
            Attempt($"{number}: {change}", () => Tally.Count($"{kind} {(feed() ? "read" : "refused")}"));
        }
    }

    protected virtual void SetUp() { }

    /// <summary>What was changed, and the case itself, which answers whether the input was read or else refused.</summary>
    protected abstract (string Change, Func<bool> Feed) Mutate();

    /// <summary>What is read must also be fit to play with: into a saved run and out of it, and through every menu.</summary>
    protected void LaunchAndLookAround()
    {
        Relaunch(GameScenes.ByIndex[SceneIndex.Main]);
        Seconds(1);
        if (Popups.Top?.Name == PopupHelper.AskPrevLevelLoad)
        {
            Click("Yes");
            Seconds(2);
        }
        FindWayHome();
        foreach (string page in (string[])["Shop", "Inventory", "Upgrades", "Artifacts", "Offers", "Settings"])
        {
            if (!CanClick(page))
                continue;
            Click(page);
            Frames(3);
            Press(Key.Escape);
        }
        AssertNoNegativeBalance();
        Quit();
    }

    /// <summary>Whether the log tells of a refusal, which must then name what was refused.</summary>
    protected bool WasRefused(string words, string name)
    {
        var refusals = Complaints.Where(complaint => complaint.Contains(words)).ToList();
        Assert.True(refusals.Count == 0 || refusals.Exists(refusal => refusal.Contains(name)), $"{name} is not named.");
        return refusals.Count > 0;
    }

    protected void AssertKeptAside(string text)
    {
        Assert.True(FilesSetAside().Select(File.ReadAllText).Contains(text), "The refused text was lost.");
        FilesSetAside().ToList().ForEach(File.Delete);
    }

    /// <summary>Gives the text as the file holds it, which for half a surrogate pair is not as it was given.</summary>
    protected static string Store(string path, string text)
    {
        File.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));
        return File.ReadAllText(path);
    }
}
