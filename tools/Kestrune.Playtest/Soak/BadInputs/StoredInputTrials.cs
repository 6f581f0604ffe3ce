/*
 * Spoils what the game reads from storage: the player's records, the configuration, the files on
 * the device and the push files. Apart from PushTrial, whose good text is a constant, each trial
 * collects good data once in SetUp. Every Feed then restores a good state, puts one spoilt piece
 * into it, lets the game run and searches the log for a refusal. Refused text has to be found
 * again: set aside, or for a configuration, still in its place.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Soak.BadInputs;

/// <summary>Spoils one of the records of a player who has a bit of everything.</summary>
sealed class RecordTrial(int seed, int count) : BadInputTrial("records", seed, count)
{
    /// <summary>
    /// The user's records by name, filled by SetUp and only copied afterwards.
    /// </summary>
    JsonObject good = [];

    protected override void SetUp()
    {
        PrepareAccount(() =>
        {
            PrepareRichPlayer(chapter: 1);
            PrepareRun(chapter: 1, section: 2, level: 3, run => run.skillList = [SkillType.LaserDrone, SkillType.Fury]);
        });

        // The game itself fills in the rest: the daily shop, the offers, the gear.
        ResumeRun();
        // Read before looking around, which goes into the saved run and out of it; the run is put
        // back among the good records below.
        var run = Stored.Json<RunningGameData>();
        LaunchAndLookAround();
        PrepareAccount(() =>
        {
            // Added after looking around, so that the good records hold an unpaid reward to spoil.
            Stored.Prepare<DelayedRewardsData>(rewards =>
                rewards.unPaidDelayedRewards.Add(new() { rewardsDic = new() { [ResourcesDataType.GEM] = 5 } })
            );
            good = Backend.ReadAsServer(Stored.UserNode)!.AsObject();
            good[RunningGameData.FileName] = run;
        });
    }

    protected override (string, Func<bool>) Mutate()
    {
        // The two named records are also among the keys, so each is twice as likely to be drawn as
        // any other.
        string name = Mutations.Pick([
            PersistentGameData.FileName,
            RunningGameData.FileName,
            .. good.Select(record => record.Key),
        ]);
        // Only this copy receives the spoilt record; the good ones serve the next mutation.
        var user = good.DeepClone();
        user[name] = Mutations.OfJson(good[name]!, out string change);
        return ($"{name} {change}", Feed);

        bool Feed()
        {
            string? stored = null;
            PrepareAccount(() =>
            {
                Backend.WriteAsServer(Stored.UserNode, user);
                // Read back after writing, because the text set aside is compared letter by letter
                // with what the backend hands out, not with what was given to it.
                stored = new DataSnapshot(name, Backend.ReadAsServer($"{Stored.UserNode}/{name}")).RawJson;
            });
            LaunchAndLookAround();
            if (!WasRefused("unreadable", name))
                return true;
            AssertKeptAside(stored!);
            return false;
        }
    }
}

/// <summary>
/// A refused configuration is not set aside like a record: the file must stay where it is,
/// unchanged.
/// </summary>
sealed class ConfigurationTrial(int seed, int count) : BadInputTrial("configurations", seed, count)
{
    const string FileName = "remote-config.json";

    // With every default spelt out, so that those are spoilt too.
    string good = "";

    protected override void SetUp() =>
        PrepareAccount(() =>
            good = CloudJson.Write(CloudJson.Read<ConfigureGameData>(ContentFiles.Read($"Tables/{FileName}")))
        );

    protected override (string, Func<bool>) Mutate()
    {
        string spoilt = Mutations.OfFile(good, out string change);
        return (change, Feed);

        bool Feed()
        {
            string path = Path.Combine(DataFolder, FileName);
            EmptyDataFolder();
            PrepareAccount(() =>
            {
                PrepareRichPlayer(chapter: 1);
                PrepareRun(chapter: 1, section: 2, level: 3);
            });
            // Written last, after the folder is emptied and the account prepared, so that neither
            // step meets or removes the spoilt file.
            string stored = Store(path, spoilt);
            LaunchAndLookAround();
            Assert.Equal(stored, File.ReadAllText(path));
            return !WasRefused("is refused", FileName);
        }
    }
}

/// <summary>
/// Spoils one of the files that the game keeps beside its database, after letting the game write
/// good ones itself.
/// </summary>
sealed class DeviceFileTrial(int seed, int count) : BadInputTrial("device files", seed, count)
{
    readonly List<(string Name, string Text)> good = [];

    protected override void SetUp()
    {
        LaunchInMainScene(() => PrepareRichPlayer(chapter: 0));
        ETCLocalGameData.Instance.Save();
        // Sets the language to what it already is, for the sake of the setter: settings.json has
        // to exist when it is read below.
        Localization.CurrentLanguage = Localization.CurrentLanguage;
        Quit();
        // Sorted, because the order of GetFiles is not guaranteed and a seed should pick the same
        // file each time.
        foreach (
            string path in Directory
                .GetFiles(DataFolder, "*.dat")
                .Order()
                .Append(Path.Combine(DataFolder, "settings.json"))
        )
            good.Add((Path.GetFileName(path), File.ReadAllText(path)));
    }

    protected override (string, Func<bool>) Mutate()
    {
        var (name, text) = Mutations.Pick(good);
        string spoilt = Mutations.OfFile(text, out string change);
        return ($"{name} {change}", Feed);

        bool Feed()
        {
            // Puts every file back first, so that only one is spoilt at a time.
            good.ForEach(file => Store(Path.Combine(DataFolder, file.Name), file.Text));
            string stored = Store(Path.Combine(DataFolder, name), spoilt);
            RelaunchInMainScene();
            FindWayHome();
            Click("Settings");
            Press(Key.Escape);
            Click("Buy clone");
            Frames(3);
            Quit();
            if (!WasRefused("unreadable", name))
                return true;
            AssertKeptAside(stored);
            return false;
        }
    }
}

sealed class PushTrial(int seed, int count) : BadInputTrial("push files", seed, count)
{
    const string FileName = "gift.json";
    const string Good = """{"title":"A gift","body":"For you","data":{"GEM":"5","COIN":"100","CLONE":"1"}}""";

    protected override (string, Func<bool>) Mutate()
    {
        string spoilt = Mutations.OfFile(Good, out string change);
        return (change, Feed);

        bool Feed()
        {
            Relaunch(new Scene("Empty", () => []));
            Stored.PrepareJson<DelayedRewardsData>("null");
            // Balances of 1 make a negative gift show: -99999 gems paid out unchecked would leave
            // -99998.
            Stored.Prepare<PersistentGameData>(player => player.gem = player.coin = player.currentCloneCount = 1);
            // Brings the prepared records into the game that is already running.
            Stored.LoadIntoGame();
            string path = Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "push")).FullName, FileName);
            string stored = Store(path, spoilt);
            // Gives the running game time to find the file, which must be gone afterwards whether
            // it was delivered or refused.
            Seconds(1.5f);
            Assert.False(File.Exists(path), "The file was neither delivered nor set aside.");
            // Pays out what the push brought, since a bad amount would reach the balance only now.
            DelayedRewardsData.Instance.PayEventReward(DelayedRewardEventType.PushNotification);
            AssertNoNegativeBalance();

            if (!WasRefused("is no notification", FileName))
                return true;
            AssertKeptAside(stored);
            return false;
        }
    }
}
