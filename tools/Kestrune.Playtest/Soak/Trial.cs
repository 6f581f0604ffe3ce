namespace Kestrune.Playtest.Soak;

/// <summary>One job of a soak: a journey that notes each fault and goes on, where another would stop at the first.</summary>
abstract partial class Trial : Journey
{
    const string StackLine = "\n   at ";

    readonly List<string> complaints = [];

    protected Trial(string title, int seed)
    {
        (Title, Seed) = (title, 1000 * seed);
        Dice = new Random(Seed);
        ExpectError("");
    }

    /// <summary>What <c>--job</c> takes to play it again by itself. The same title gives the same game.</summary>
    public string Title { get; }
    public Random Dice { get; private set; }
    public Tally Tally { get; set; } = new();

    protected Monkey Monkey => field ??= new(this);

    /// <summary>While it is set, the game may log an error in its own words, though still no exception.</summary>
    protected bool MayComplain { get; set; }

    /// <summary>The warnings and errors of the current attempt.</summary>
    protected IReadOnlyList<string> Complaints => complaints;

    string Circumstance { get; set; } = "";

    /// <summary>Before it runs: makes it play another game than its usual one.</summary>
    public void Reseed(int by)
    {
        Seed += 1_000_000 * by;
        Dice = new Random(Seed);
    }

    public void Fault(string what) =>
        Tally.Fault($"{Title}{Circumstance}{(IsRunning ? $"; on {Whereabouts}; after {Monkey.LastDeeds}" : "")}", what);

    /// <summary>Runs one case. One that fails is noted, and leaves the game closed.</summary>
    protected bool Attempt(string what, Action body)
    {
        Say($"--- {what}");
        Circumstance = $", {what}";
        complaints.Clear();
        try
        {
            body();
            return true;
        }
        catch (Exception failure)
        {
            Fault(failure is Xunit.Sdk.XunitException ? $"{failure.Message}\n{failure.StackTrace}" : $"{failure}");
            Crash();
            return false;
        }
    }

    protected override void OnLog(LogLevel level, string message)
    {
        base.OnLog(level, message);
        if (level >= LogLevel.Warning)
            complaints.Add(message);
        if (level == LogLevel.Error && (!MayComplain || message.Contains(StackLine)))
            Fault(message);
    }

    protected void EmptyDataFolder()
    {
        Crash();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
    }

    protected IEnumerable<string> FilesSetAside() =>
        Path.Combine(DataFolder, "set-aside") is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder)
            : [];

    /// <summary>For a preparation: a player far into the game, who can pay for anything.</summary>
    protected static void PrepareRichPlayer(int chapter, int section = MainSection)
    {
        PrepareProgress(chapter, section);
        Stored.Prepare<PersistentGameData>(player =>
        {
            (player.coin, player.bolt, player.gem) = (20_000, 5_000, 3_000);
            (player.key, player.goldKey, player.currentCloneCount) = (100, 100, 40);
            foreach (var item in ItemTable.All.Where(item => item.itemCategoryType != ItemCategoryType.Currency))
                if (item.isBasicItem || item.ID % 3 != 0)
                    (player.itemLevels[item.ID], player.itemPieces[item.ID]) = (1 + item.ID % 9, 200);
        });
    }

    protected static void AssertNoNegativeBalance()
    {
        var (player, run) = (PersistentGameData.Instance, RunningGameData.Instance);
        Assert.False(
            (player.coin | player.bolt | player.gem | player.key | player.goldKey | player.currentCloneCount) < 0
                || (run.ingameCoin | run.ingameBolt | run.ingameGem | run.ingameKey | run.ingameGoldKey) < 0
                || player.itemPieces.Values.Any(pieces => pieces < 0),
            "A balance is negative."
        );
    }
}
