/*
 * Plants one hostile thing at a time in the data folder of a rich player, launches the game on it
 * and checks that it copes. Mutate picks one of five kinds and returns a description with a
 * delegate, which the base class runs afterwards; the delegate answers true where the input was
 * read and false where it was refused. Every kind starts from PrepareRichAccount, so no mutation
 * sees what an earlier one left behind. The checks then look at the log, the screen, the files set
 * aside and the player's stored progress.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Soak.BadInputs;

/// <summary>
/// Files that are well formed, or nearly, and still hostile: numbers out of range, lists and counts beyond reason,
/// databases of other tables, and spoilt settings, all in the data folder of a player past the tutorial.
/// </summary>
sealed class HostileFileTrial(int seed, int count) : BadInputTrial("hostile files", seed, count)
{
    /// <summary>
    /// What AssertProgressKept expects to find, so it has to match the bolts that PrepareRichPlayer
    /// gives.
    /// </summary>
    const int RichBolts = 5_000;
    /// <summary>
    /// In seconds: the wait in SpoiltSettings adds up FrameSeconds against three times this, which
    /// makes 30.
    /// </summary>
    const float Patience = 10;

    /// <summary>
    /// Beyond an int, fractional or negative: 2147483648 is one more than int.MaxValue, while 1e18
    /// still fits a long.
    /// </summary>
    static readonly double[] WideNumbers = [99999999999, 12.75, -0.5, 2147483648, -1e12, 1e18];
    static readonly string[] RecordMembers = ["coin", "gem", "key", "goldKey", "accountLevel", "boxOpenCount"];
    static readonly int[] ListLengths = [1001, 50_000, 3_000_000];
    static readonly int[] HugeCounts = [1001, 1_000_000, 1_000_000_000, int.MaxValue];
    static readonly (string Section, string Member)[] Counts =
    [
        ("boxResultConfigure", "BoxNormalResultCount"),
        ("boxResultConfigure", "BoxGoldResultCount"),
        ("boxResultConfigure", "BoxMegaResultCount"),
        ("operationConfigure", "CloneMaxCount"),
    ];
    /// <summary>
    /// Three of the four hold something called leaves, twice as a table with other columns and once
    /// as a view, so looking for the name alone would not tell them from the game's own database.
    /// The last has no leaves at all.
    /// </summary>
    static readonly string[] OtherShapes =
    [
        "CREATE TABLE leaves (path TEXT PRIMARY KEY, value BLOB)",
        "CREATE TABLE leaves (path, json, collection, child, member, number, extra NOT NULL)",
        "CREATE TABLE scores (name TEXT); CREATE VIEW leaves AS SELECT name AS path FROM scores",
        "CREATE TABLE users (name TEXT, gems INTEGER)",
    ];

    /// <summary>Each list of the shipped configuration, by its section and member.</summary>
    static readonly (string Section, string Member)[] Lists =
    [
        .. JsonNode
            .Parse(ContentFiles.Read("Tables/remote-config.json"))!
            .AsObject()
            .Where(section => section.Value is JsonObject)
            .SelectMany(section =>
                section.Value!.AsObject().Where(member => member.Value is JsonArray).Select(m => (section.Key, m.Key))
            ),
    ];

    /// <summary>
    /// Each kind has one chance in five; the last arm takes the roll of 4.
    /// </summary>
    protected override (string, Func<bool>) Mutate() =>
        Dice.Next(5) switch
        {
            0 => Number(Mutations.Pick(RecordMembers), Mutations.Pick(WideNumbers)),
            1 => LongList(Mutations.Pick(Lists), Mutations.Pick(ListLengths)),
            2 => HugeCount(Mutations.Pick(Counts), Mutations.Pick(HugeCounts)),
            3 => OtherDatabase(Mutations.Pick(OtherShapes)),
            _ => SpoiltSettings(),
        };

    (string, Func<bool>) Number(string member, double value) =>
        (
            $"the record's {member} = {value}",
            () =>
            {
                // The raw number is written after the rich player is made, so that the player's
                // own values cannot replace it.
                PrepareRichAccount(() => PrepareRawNumbers((member, value)));
                LaunchAndLookAround();
                // One bad number may be corrected, but must not get the whole record refused; the
                // bolts and the cleared chapter are then looked up to prove it.
                Assert.False(WasRefused("unreadable", PersistentGameData.FileName), "One number cost the record.");
                AssertProgressKept();
                return true;
            }
        );

    (string, Func<bool>) LongList((string Section, string Member) list, int entries) =>
        (
            $"{list.Section}.{list.Member} of {entries} entries",
            () =>
            {
                PrepareRichAccount();
                WriteConfigurationWithList(list.Section, list.Member, entries);
                // Answers false, so the case is tallied as refused; a configuration that was taken
                // fails inside the call instead.
                return AssertConfigurationRefused(list.Member);
            }
        );

    (string, Func<bool>) HugeCount((string Section, string Member) counted, int value) =>
        (
            $"{counted.Section}.{counted.Member} = {value}",
            () =>
            {
                PrepareRichAccount();
                WriteConfiguration(configuration => configuration[counted.Section]![counted.Member] = value);
                AssertConfigurationRefused(counted.Member);

                // Looking around has quit the game, so it is started again to see that boxes still
                // open under the refused configuration. The emptied folder makes this the
                // account's first box, hence the wait for a count of 1.
                RelaunchInMainScene();
                FindWayHome();
                ShopFor("Boxes");
                Click("Open Normal box");
                Seconds(1);
                Click("Box");
                Until(() => Stored.Player.boxOpenCount == 1, within: Patience);
                return false;
            }
        );

    (string, Func<bool>) OtherDatabase(string schema) =>
        (
            $"a database made by {schema}",
            () =>
            {
                PrepareRichAccount();
                ReplaceDatabase(schema);
                Launch();
                Until(() => Shows("another program's data"), within: Patience);
                Assert.False(Shows("writable"), "Another program's database was taken for a full disk.");
                // The foreign database has to survive under a name that still ends in backend.db,
                // as it may be somebody's data.
                Assert.Contains(FilesSetAside(), kept => kept.EndsWith("backend.db", StringComparison.Ordinal));
                FindWayHome();
                return false;
            }
        );

    (string, Func<bool>) SpoiltSettings()
    {
        // Half the time the whole file becomes a nasty text. Null stands for the other half, where
        // the real settings are spoilt in place.
        string? spoilt = Dice.Next(2) == 0 ? Mutations.Pick(Mutations.NastyTexts) : null;
        return (
            $"settings {(spoilt is null ? "spoilt as text" : Mutations.Excerpt(spoilt))}",
            () =>
            {
                PrepareRichAccount();
                // The settings are read and spoilt here and not in Mutate, because the folder is
                // emptied and the account prepared only when the case runs.
                Store(SettingsFile, spoilt ?? Mutations.OfText(File.ReadAllText(SettingsFile)));
                Launch();
                // How the game comes up depends on what was lost: it may report the settings,
                // offer the tutorial again or go straight to the village. Each pass answers
                // whichever of these is on the screen, until the village is reached or 30 seconds
                // of frames have gone by.
                for (float waited = 0; !IsInVillage; waited += FrameSeconds)
                {
                    Assert.True(waited < 3 * Patience, $"Neither the village nor a way to it: {Describe()}");
                    if (Shows("settings could not be read") && CanClick("OK"))
                        Click("OK");
                    else if (CanClick("Skip tutorial"))
                        Click("Skip tutorial");
                    Frames();
                }
                FindWayHome();
                Assert.True(IsTutorialDone, "The skipped tutorial is still to play.");
                AssertProgressKept();
                return !WasRefused("unreadable", "settings.json");
            }
        );
    }

    /// <summary>
    /// The scene alone is not enough, since it can be active before the cloud data has loaded.
    /// </summary>
    static bool IsInVillage => Scene.ActiveIndex == SceneIndex.Main && CloudAuthManagerSingleton.cloudDataLoaded;

    /// <summary>
    /// Empties the folder first, so that spoilt files and files set aside by the last mutation
    /// cannot count for this one. The extra step runs within the same preparation, after the player
    /// is made.
    /// </summary>
    void PrepareRichAccount(Action? more = null)
    {
        EmptyDataFolder();
        PrepareAccount(() =>
        {
            PrepareRichPlayer(chapter: 1);
            more?.Invoke();
        });
    }

    /// <summary>
    /// Launches, looks around and demands that the log refuses the configuration by its file name.
    /// Always returns false, the answer for refused input.
    /// </summary>
    bool AssertConfigurationRefused(string member)
    {
        LaunchAndLookAround();
        Assert.True(WasRefused("is refused", "remote-config.json"), $"{member} was taken.");
        // 4 << 20 is 4,194,304 bytes: the database must stay within 4 MiB, so an oversized list
        // cannot have been copied into it.
        Assert.InRange(new FileInfo(Path.Combine(DataFolder, "backend.db")).Length, 0, 4 << 20);
        return false;
    }

    /// <summary>Looks into the records of a closed game, or of the running one.</summary>
    void AssertProgressKept()
    {
        // Stored is read through a running game, so a closed one is opened in an empty scene,
        // where no play can change the records first.
        if (!IsRunning)
            Relaunch(new Scene("Audit", () => []));
        Assert.Equal(RichBolts, Stored.Player.bolt);
        Assert.True(Stored.Progress.IsClearSection(0, MainSection - 1), "The cleared chapter is gone.");
    }
}
