/*
 * Damages the player's data folder in one way after another and checks that the game still opens
 * in time, says what is wrong and keeps the progress. Most steps quit the game, lay a bad file,
 * launch and look at dialogs, logged warnings and the stored record. OnLog gathers the warnings,
 * Took holds launches to the limit, and AssertProgressKept compares the record with what Play
 * staged at first. The steps build on one another's data and tidy up after themselves; the one
 * that replaces the database comes last, since it ends the staged account.
 */
using System.Diagnostics;

namespace Kestrune.Playtest.Journeys;

/// <summary>
/// Files that a careless tool or a hostile hand left in the data folder. Each launch reaches the village or a clear
/// dialog within ten seconds, and what the player had is still theirs.
/// </summary>
public sealed class HostileFilesJourney : Journey
{
    /// <summary>
    /// In seconds. It bounds single waits by the game's clock and, in Took, the whole way by the
    /// wall's clock.
    /// </summary>
    const float Patience = 10;
    /// <summary>
    /// These amounts and the gun are staged once and looked for again after the damage. Keys also
    /// gives the box step its sum.
    /// </summary>
    const int Bolts = 70;
    const int Keys = 10;
    const string Gun = "heron";

    // Whole texts, so that the journey finds them in any language.
    const string SettingsReset =
        "Your settings could not be read, so they are back to how they began. The old file is kept here:";
    const string CannotSave =
        "Your progress cannot be saved. Please check that this folder is writable and its disk is not full:";
    const string RecordReset =
        "A part of your saved game could not be read, so that part has begun anew. What it held is kept here:";
    const string OtherProgram =
        "The file here holds another program's data, not a saved game of Kestrune's, so a new game has begun. That file is kept here:";
    const string Newer =
        "This saved game comes from a newer version of Kestrune. You can play, but nothing is saved until you update the game. It is here:";

    /// <summary>
    /// Filled by OnLog for the whole journey. A step that must not match an older line clears it
    /// before its launch.
    /// </summary>
    readonly List<string> warnings = [];

    protected override void Play()
    {
        PrepareAccount(() =>
        {
            // This is what makes sector (0, 1) count as cleared, which AssertProgressKept asks for
            // later.
            PrepareProgress(section: 2);
            Stored.Prepare<PersistentGameData>(player =>
            {
                (player.bolt, player.key) = (Bolts, Keys);
                player.AddNewItem(ItemTable.Get(Gun).ID);
            });
            // Written as raw numbers because the record's own whole-number members could hold
            // neither value: 99999999999 is past the largest int, 2147483647, and 12.75 has a
            // fraction.
            PrepareRawNumbers(("gem", 99999999999), ("coin", 12.75));
        });

        Step(
            "a record with a number too large and one with a fraction keeps all it holds",
            () =>
            {
                LaunchIntoVillage();
                Assert.False(Shows(RecordReset));
                var player = PersistentGameData.Instance;
                // The number too large is brought down to the largest amount allowed, and 12.75
                // loses its fraction and becomes 12.
                Assert.Equal((PersistentGameData.LargestAmount, 12), (player.gem, player.coin));
                AssertProgressKept();
            }
        );

        Step(
            "the shipped game with a log that cannot be written reaches the village and closes well",
            PlayUnwritableLog
        );

        Step(
            "a configuration of 24 MB is refused by name, and the last good one stays",
            () =>
            {
                Quit();
                // Three million entries at about eight bytes each make the 24 MB.
                WriteConfigurationWithList("gameBalanceConfigure", "enemyHealthPerLevel", 3_000_000);
                LaunchIntoVillage();
                Assert.Contains(
                    warnings,
                    line => line.Contains("remote-config.json is refused") && line.Contains("bytes")
                );
                // Reads what the backend holds now. A short list shows that the earlier
                // configuration is still in force.
                var healths = Backend.ReadAsServer("ConfigureGameData7/gameBalanceConfigure/enemyHealthPerLevel");
                Assert.InRange(healths!.AsArray().Count, 1, 100);
                // 4 << 20 is 4 MiB, far less than the refused text, so the database cannot have
                // taken that in either.
                Assert.InRange(new FileInfo(Path.Combine(DataFolder, "backend.db")).Length, 0, 4 << 20);
            }
        );

        Step(
            "a box of a billion tries is refused, and a box opens as it did",
            () =>
            {
                Quit();
                WriteConfiguration(configuration =>
                    configuration["boxResultConfigure"]!["BoxNormalResultCount"] = 1_000_000_000
                );
                LaunchIntoVillage();
                // The warning must name the path of the offending member, not just the file.
                Assert.Contains(warnings, line => line.Contains("$.boxResultConfigure.BoxNormalResultCount"));

                ShopFor("Boxes");
                Click("Open Normal box");
                Seconds(1);
                Click("Box");
                // Either the item screen or a Collect button ends this wait. The checks after it
                // read the stored record, so they prove that the opening was saved and not merely
                // shown.
                Until(() => CurrentView == ItemGetScreen.Name || CanClick("Collect"), within: Patience);
                Until(() => Stored.Player.boxOpenCount == 1, within: Patience);
                // The price comes from the configuration in force, so this stays right when the
                // price in it changes.
                Assert.Equal(Keys - ConfigureGameData.Instance.boxResultConfigure.keysPerOpenBox, Stored.Player.key);
                // Removed so that the launches of later steps do not meet this configuration
                // again.
                File.Delete(Path.Combine(DataFolder, "remote-config.json"));
            }
        );

        Step(
            "a box's price raised while the shop is open is on its button before a tap can take it",
            () =>
            {
                Quit();
                LaunchIntoVillage();
                ShopFor("Boxes");
                int keys = Stored.Player.key;
                // Ten keys were staged and the box before cost five, so the button goes from "5 /
                // 5" to "5 / 50".
                Until(() => Shows($"{keys} / 5"), within: Patience);
                // Written while the shop is open, with no relaunch, so the game has to notice the
                // file by itself.
                WriteConfiguration(configuration => configuration["boxResultConfigure"]!["keysPerOpenBox"] = 50);
                Until(() => Shows($"{keys} / 50"), within: Patience);
                Seconds(0.5f);
                Picture("the price risen under the open shop");
                Click("Open Normal box");
                // At the old price five keys would have bought the box. The refusal and the
                // unchanged count show that the tap was judged by the new one.
                Until(() => Shows(LanguageHelper.GetBuyFailMessage(ResourcesDataType.KEY)), within: Patience);
                Assert.Equal(keys, Stored.Player.key);
                Click("OK");
                File.Delete(Path.Combine(DataFolder, "remote-config.json"));
            }
        );

        Step(
            "a mail that offers less than nothing is a letter with nothing to claim",
            () =>
            {
                Quit();
                LaunchIntoVillage();
                // Sent now and due in three days, so the mail is in date and the negative amount
                // is the one thing odd about it.
                long now = KestruneUtil.NowMs;
                var bill = new MailWithReward
                {
                    title = "A bill",
                    details = "From the hive",
                    rewards = new MailReward { rewardsType = ResourcesDataType.GEM, amount = -500 },
                    pushDateTime = now,
                    dueDateTime = now + KestruneUtil.DayToMillisec(3),
                };
                Backend.WriteAsServer($"{Stored.UserNode}/Mails/UnPaids/bill", CloudJson.ToNode(bill));
                Seconds(1);
                Click("Mail");
                Until(() => Shows("A bill"), within: Patience);
                Seconds(0.5f);
                Picture("the bill in the mail");
                // The search is narrowed to the bill's own row, because another mail in the list
                // may rightly have a Claim button.
                var row = Scene.FindAll<MailCellView>().Single(row => row.mailTitleText.Text == "A bill").GameObject;
                Assert.False(Shows("-500"));
                Assert.Empty(ControlsCalled("Claim", row));
            }
        );

        Step(
            "a pipe, a device or a folder in the configuration's place is refused by name, and the village opens",
            () =>
            {
                var file = Path.Combine(DataFolder, "remote-config.json");
                // Each of these would trap a plain read: opening a pipe waits for a writer,
                // /dev/urandom has no end, and a folder cannot be read as a file. The kind
                // therefore has to be told before the content is read.
                foreach (
                    var (kind, lay) in (ValueTuple<string, Action>[])
                        [
                            ("a pipe", () => Process.Start("mkfifo", file).WaitForExit()),
                            ("a device", () => File.CreateSymbolicLink(file, "/dev/urandom")),
                            ("a folder", () => Directory.CreateDirectory(file)),
                        ]
                )
                {
                    Quit();
                    lay();
                    // Cleared before each launch, so the warning found below belongs to this
                    // round.
                    warnings.Clear();
                    LaunchIntoVillage();
                    Assert.Contains(
                        warnings,
                        line => line.Contains($"{file} is refused") && line.Contains($"It is {kind}")
                    );
                    AssertProgressKept();
                    // A folder needs its own call. After that File.Delete finds nothing and does
                    // not complain; for the link it removes the link and leaves the device alone.
                    if (Directory.Exists(file))
                        Directory.Delete(file);
                    File.Delete(file);
                }
            }
        );

        Step(
            "a member of the wrong type and a time twenty years ahead are mended, and the rest of the record kept",
            () =>
            {
                Quit();
                long now = Clock.GetUtcNow().ToUnixTimeMilliseconds();
                PrepareAccount(() =>
                {
                    // 7300 days are twenty years of 365 days. The time goes in through the typed
                    // record first; its JSON is then read back and the coin replaced with a word,
                    // which the typed member could not hold.
                    Stored.Prepare<PersistentGameData>(player =>
                        player.goldBoxEventData.lastOpenTime = now + (long)TimeSpan.FromDays(7300).TotalMilliseconds
                    );
                    var json = Stored.Json<PersistentGameData>()!;
                    json["coin"] = "lots";
                    Stored.PrepareJson<PersistentGameData>(json.ToJsonString());
                });
                warnings.Clear();
                LaunchIntoVillage();
                Assert.False(Shows(RecordReset));
                var player = PersistentGameData.Instance;
                // The unreadable coin falls back to 0 alone, while the bolts and the gun beside it
                // stay.
                Assert.Equal((0, Bolts, true), (player.coin, player.bolt, player.HasItem(ItemTable.Get(Gun).ID)));
                // The future time is brought back to about the present. The minute of room is for
                // the time that passes during the launch.
                Assert.InRange(player.goldBoxEventData.lastOpenTime, now, now + 60_000);
                Assert.Contains(warnings, line => line.StartsWith("$.coin"));
                Assert.Contains(warnings, line => line.Contains("which is still to come"));
                Assert.True(Stored.Progress.IsClearSection(0, 1), "The cleared sectors are gone.");
            }
        );

        Step(
            "a database of a later build is only read, and the player is told that nothing is saved",
            () =>
            {
                Quit();
                // Marks the database with 2, a number above the 1 that the finally block puts
                // back.
                StampDatabase(2);
                try
                {
                    LaunchUntil(() => Shows(Newer));
                    Seconds(0.5f);
                    Picture("the later build's database");
                    Click("OK");
                    // A new watch, because LaunchUntil has already timed the way to the dialog,
                    // and the picture and the click should not count.
                    UntilVillageWithin(Stopwatch.StartNew());
                    AssertProgressKept();
                    Quit();
                }
                finally
                {
                    // Put back even when a check fails, since the steps after this one need a
                    // database that can be written.
                    StampDatabase(1);
                }
                // The second launch, at the usual number, shows that the read-only visit left the
                // record as it was.
                LaunchIntoVillage();
                AssertProgressKept();
            }
        );

        Step(
            "garbage settings on an account past the tutorial are told, and the tutorial can be skipped at once",
            () =>
            {
                Quit();
                // A null character in front and no closing brace make this unreadable as JSON,
                // although it names a tutorial member.
                File.WriteAllText(SettingsFile, "\u0000{\"isNewTutorialClear2\":1");
                // One watch runs from the launch through both dialogs to the village, so the ten
                // seconds include the clicks and pictures.
                var watch = Stopwatch.StartNew();
                Launch();
                Until(() => Shows(SettingsReset), within: Patience);
                Seconds(0.5f);
                Picture("the settings' dialog");
                Click("OK");
                // The settings are lost, so the offer to skip has to rest on the account's own
                // progress.
                Until(() => CanClick("Skip tutorial"), within: Patience);
                Seconds(0.5f);
                Picture("the skip offer");
                Click("Skip tutorial");
                UntilVillageWithin(watch);
                Assert.True(IsTutorialDone);
                // Matched by its ending, so the kept copy may carry something in front of the
                // name.
                Assert.Contains(Directory.GetFiles(SetAsideFolder), file => file.EndsWith("settings.json"));
                AssertProgressKept();
            }
        );

        Step(
            "played again instead, the tutorial costs the account nothing",
            () =>
            {
                Quit();
                // An array that is never closed is broken JSON too, and leads to the same dialog
                // by a shorter text.
                File.WriteAllText(SettingsFile, "[");
                Launch();
                Until(() => Shows(SettingsReset), within: Patience);
                Click("OK");
                Until(() => CanClick("Play it"), within: Patience);
                Click("Play it");
                UntilInTheHive();
                // The tutorial is played to its end this time, so anything it resets or pays along
                // the way would show in the comparison below.
                HurryThroughTutorial();
                UntilMainSceneIsOpen();
                AssertProgressKept();
            }
        );

        Step(
            "a data folder that cannot be entered, a file in its place, gets the read-only folder's dialog",
            () =>
            {
                Quit();
                var kept = DataFolder + ".kept";
                // The real folder waits under another name while a plain file takes its path.
                Directory.Move(DataFolder, kept);
                File.WriteAllText(DataFolder, "not a folder");
                try
                {
                    // The dialog must also name the folder, so that the player knows where to
                    // look.
                    LaunchUntil(() => Shows(CannotSave) && Shows(DataFolder));
                    Seconds(0.5f);
                    Picture("the folder's dialog");
                    Click("OK");
                    Quit();
                }
                finally
                {
                    // Stops a game that a failed check left running before the folder is swapped
                    // back. The file goes first, because a folder cannot be moved to a path that
                    // is taken.
                    Crash();
                    File.Delete(DataFolder);
                    Directory.Move(kept, DataFolder);
                }
                LaunchIntoVillage();
                AssertProgressKept();
            }
        );

        Step(
            "a database with tables of another shape is set aside as another program's, and a new game begins",
            () =>
            {
                Quit();
                // The table's shape is not the one the game uses, so the file opens as a database
                // and still holds no saved game.
                ReplaceDatabase("CREATE TABLE leaves (path TEXT PRIMARY KEY, value BLOB)");
                LaunchUntil(() => Shows(OtherProgram));
                Seconds(0.5f);
                Picture("the database's dialog");
                // A foreign database is set aside and replaced, so the player must not be told
                // that saving is impossible.
                Assert.False(Shows(CannotSave));
                Assert.Contains(Directory.GetFiles(SetAsideFolder), file => file.EndsWith("backend.db"));
                Click("OK");
                // The old account went with the old database, so the way in leads through a
                // sign-in, and the staged progress is not looked for again.
                SignInAsGuest();
                UntilMainSceneIsOpen();
            }
        );
    }

    /// <summary>
    /// Only the game's own executable writes its log. It is started on this player's data with the log on a device
    /// that is always full, replays the way into the village, and is closed as the system closes it; what it leaves is
    /// then this journey's data. It needs the executable beside this tool, and a display.
    /// </summary>
    void PlayUnwritableLog()
    {
        // Missing conditions are reported and the step passes over, so the journey still runs on
        // other systems.
        if (!File.Exists(ChildProcess.Executable("Kestrune.Desktop")) || !File.Exists("/dev/full"))
        {
            Say("skipped: it needs the shipped game beside the tool, on Linux");
            return;
        }
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Say("skipped: it needs a display for the shipped game");
            return;
        }
        // The game is closed before its folder is copied, so the copy is not taken from under a
        // running game.
        Quit();
        using var stage = new ScriptStage(TextWriter.Null);
        using (var copy = new ScratchFolder())
        {
            ScriptStage.CopyFolder(DataFolder, copy.Path);
            // The way is recorded on a scratch copy, so that playing it does not change this
            // journey's own data. The copy is gone at the end of the block, while the stage keeps
            // its own folder for the shipped game.
            new WayIntoVillage().Run(stage, copy.Path);
        }
        string log = Path.Combine(stage.DataFolder, "logs", "kestrune.log");
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        File.Delete(log);
        // Writing to /dev/full fails as on a full disk, though opening it works. An existing log
        // is deleted first, because a link cannot be made over a file.
        File.CreateSymbolicLink(log, "/dev/full");

        string errors;
        string script = stage.Save(live: true);
        var watch = Stopwatch.StartNew();
        using (var game = new ShippedGame(stage.DataFolder, script))
        {
            // Waits for the script's sign that the village is reached, and the time is taken at
            // that moment.
            game.Expect("live");
            Took(watch, "the shipped game in the village");
            game.Close();
            // Read after Close, so that complaints made while closing are counted, and before the
            // game object is disposed.
            errors = game.Errors;
        }
        var complaints = errors.Split('\n').Where(line => line.Contains("cannot write its log")).ToList();
        // Exactly one complaint: silence would hide the trouble, and one for each failed line
        // would flood the console.
        Assert.True(complaints.Count == 1, $"It said on its console: {errors}");

        // What the shipped game saved is what the player has from now on.
        foreach (string entry in Directory.EnumerateFileSystemEntries(DataFolder))
            if (Directory.Exists(entry))
                Directory.Delete(entry, recursive: true);
            else
                File.Delete(entry);
        // The link is removed before the copy, or the journey's own folder would get a log that
        // leads to the full device.
        File.Delete(log);
        ScriptStage.CopyFolder(stage.DataFolder, DataFolder);
        LaunchIntoVillage();
        AssertProgressKept();
    }

    /// <summary>The way into the village for the shipped game to play again.</summary>
    sealed class WayIntoVillage : Journey
    {
        protected override void Play()
        {
            Launch();
            // The main scene alone is not enough: the account's data must have arrived, and then
            // the opening-eye overlay must be gone.
            Until(() => Scene.ActiveIndex == SceneIndex.Main && CloudAuthManagerSingleton.cloudDataLoaded);
            Until(() => Scene.Find<UIOpenEye>() is null);
            Seconds(0.5f);
        }
    }

    string SetAsideFolder => Path.Combine(DataFolder, "set-aside");

    /// <summary>
    /// Keeps warnings alone for the checks, and hands messages of all levels on to the base class.
    /// </summary>
    protected override void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
        base.OnLog(level, message);
    }

    /// <summary>The village within the patience, by the game's clock and by the wall's.</summary>
    void LaunchIntoVillage()
    {
        var watch = Stopwatch.StartNew();
        Launch();
        UntilVillageWithin(watch);
    }

    /// <summary>
    /// The two waits could take up to twenty seconds of game time between them. Took then holds the
    /// whole way since the watch began to ten seconds of real time.
    /// </summary>
    void UntilVillageWithin(Stopwatch watch)
    {
        Until(
            () => Scene.ActiveIndex == SceneIndex.Main && CloudAuthManagerSingleton.cloudDataLoaded,
            within: Patience
        );
        Until(() => Scene.Find<UIOpenEye>() is null, within: Patience);
        Took(watch, "in the village");
    }

    /// <summary>
    /// For launches that end at a dialog instead of the village. The caller decides by its
    /// condition which texts must be shown together.
    /// </summary>
    void LaunchUntil(Func<bool> dialogShown)
    {
        var watch = Stopwatch.StartNew();
        Launch();
        Until(dialogShown, within: Patience);
        Took(watch, "the dialog shown");
    }

    void Took(Stopwatch watch, string what)
    {
        // Said before the check, so the time is in the output even when it is too long.
        Say($"{what} {watch.Elapsed.TotalSeconds:F1} s after the launch");
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, Patience);
    }

    /// <summary>
    /// Compares the stored record, not the running game's copy, so it also holds after a quit. Keys
    /// are left out because opening a box spends them.
    /// </summary>
    static void AssertProgressKept()
    {
        Assert.Equal((Bolts, true), (Stored.Player.bolt, Stored.Player.HasItem(ItemTable.Get(Gun).ID)));
        Assert.True(Stored.Progress.IsClearSection(0, 1), "The cleared sectors are gone.");
    }
}
