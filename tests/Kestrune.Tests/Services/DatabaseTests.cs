using System.Text.Json.Nodes;

namespace Kestrune.Tests.Services;

public sealed class DatabaseTests : IDisposable
{
    readonly ServicesRig rig = new();
    readonly string record;

    /// <summary>
    /// Field initializers run before this body, so the rig is ready to sign in.
    /// </summary>
    public DatabaseTests() => record = rig.SignIn();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Nulls and empty containers are not stored, so "c" vanishes with its empty child. Keys 0 and
    /// 1 without a gap read back as an array, while an array with a hole reads back as an object.
    /// Twelve entries show that 10 follows 9 and not 1. The keys "a-b" and "a0" sort on either side
    /// of "a/", yet stay apart from "a".
    /// </summary>
    [Theory]
    [InlineData("""{"a":null,"b":[],"c":{"d":{}},"e":1}""", """{"e":1}""")]
    [InlineData("""{"1":"b","0":"a"}""", """["a","b"]""")]
    [InlineData("""["a",null,"c"]""", """{"0":"a","2":"c"}""")]
    [InlineData("[0,1,2,3,4,5,6,7,8,9,10,11]", "[0,1,2,3,4,5,6,7,8,9,10,11]")]
    [InlineData("""{"big":9223372036854775807,"real":0.1}""", """{"big":9223372036854775807,"real":0.1}""")]
    [InlineData(
        """{"a":{"x":true},"a-b":"DROP TABLE leaves;","a0":2}""",
        """{"a":{"x":true},"a-b":"DROP TABLE leaves;","a0":2}"""
    )]
    [InlineData("{}", null)]
    public void AWriteReplacesTheNodeAndSurvivesARelaunch(string written, string? read)
    {
        // Older content comes first, so that anything left over from it would show in the result.
        _ = rig.Database.Set(record, JsonNode.Parse("""{"old":{"value":1},"e":2}"""));
        _ = rig.Database.Set(record, JsonNode.Parse(written));
        rig.Relaunch();
        Assert.Equal(read, rig.Json(record));
    }

    [Fact]
    public void AnUpdateMakesParentsGrowsArraysAndStampsTheServersTime()
    {
        rig.Finish(rig.Database.Set(record, JsonNode.Parse("""{"list":[5],"shop":7}""")));
        // Sets the server's clock to 9 seconds after the epoch, so the timestamp is stored as 9000
        // milliseconds. "shop" held a plain 7 and has to become an object to take the child
        // "reset".
        rig.Services.ServerClockOffset = DateTime.UnixEpoch.AddSeconds(9) - rig.Now;

        rig.Finish(rig.Database.Update(record, Values(("list/1", 6), ("shop/reset", ServerValue.Timestamp))));

        Assert.Equal("""{"list":[5,6],"shop":{"reset":9000}}""", rig.Json(record));
    }

    [Fact]
    public void AnUpdateWithOneBadValueWritesNothing()
    {
        // The slash makes "a/b" an invalid key. The valid "coin" in the same update must not be
        // stored either.
        var update = Values(("coin", 5), ("map", new JsonObject { ["a/b"] = 1 }));
        Assert.Throws<ServiceException>(() => rig.Finish(rig.Database.Update(record, update)));
        Assert.Null(rig.Json(record));
    }

    [Fact]
    public void TheValueIsCapturedAtTheCall()
    {
        var value = new JsonObject { ["coin"] = 1 };
        var write = rig.Database.Set(record, value);
        // Changed after the call but before the write is finished; the stored value must still be
        // 1.
        value["coin"] = 2;
        rig.Finish(write);
        Assert.Equal("""{"coin":1}""", rig.Json(record));
    }

    /// <summary>
    /// "users/MEx" makes sure that an id which merely begins with the player's own does not count
    /// as theirs. The player may read all of their own node but here write only the inventory.
    /// </summary>
    [Theory]
    [InlineData("ConfigureGameData7/lives", true, true, false)]
    [InlineData("Achievements", false, true, false)]
    [InlineData("Week_Leaderboards_New/NORMAL_Challenge", false, true, false)]
    [InlineData("Personal_Scores_New/NORMAL_Challenge/ME/BestScore", false, true, false)]
    [InlineData("Personal_Scores_New/NORMAL_Challenge/other", false, false, false)]
    [InlineData("users/ME", false, true, false)]
    [InlineData("users/ME/Mails/UnPaids", false, true, false)]
    [InlineData("users/ME/UserInventory/list", false, true, true)]
    [InlineData("users/MEx/UserInventory", false, false, false)]
    [InlineData("users/ME/../other/UserInventory", false, true, false)]
    [InlineData("users", false, false, false)]
    [InlineData("accounts/current", false, false, false)]
    [InlineData("", false, false, false)]
    public void AccessIsAsTheRulesSay(string path, bool anyoneReads, bool userReads, bool userWrites)
    {
        path = path.Replace("ME", rig.Accounts.CurrentUser!.UserId);
        // The first two calls are made before the sign-out but settled after it, so they must be
        // judged by who was signed in when they were made. The last expected value is a constant,
        // as no path may be written when signed out.
        Task[] calls = [rig.Database.Read(path), rig.Database.Set(path, 1)];
        rig.Accounts.SignOut();
        calls = [.. calls, rig.Database.Read(path), rig.Database.Set(path, 1)];
        rig.Settle();
        Assert.Equal([userReads, userWrites, anyoneReads, false], calls.Select(call => call.IsCompletedSuccessfully));
    }

    /// <summary>
    /// A child without "t" sorts first, then -1, then the three at 2.5, with number keys in numeric
    /// order before "b", and last 100. LimitToFirst passes over the child without "t", whereas a
    /// large enough LimitToLast includes it.
    /// </summary>
    [Theory]
    [InlineData(null, false, "none d 9 10 b a")]
    [InlineData(2, false, "d 9")]
    [InlineData(3, true, "10 b a")]
    [InlineData(9, true, "none d 9 10 b a")]
    public void ChildrenComeAscendingWithTiesByKey(int? limit, bool last, string keys)
    {
        const string rows =
            """{"a":{"t":100},"b":{"t":2.5},"10":{"t":2.5},"9":{"t":2.5},"d":{"t":-1},"none":{"x":1}}""";
        rig.Services.WriteAsServer("NoticeList/English", JsonNode.Parse(rows));
        var query = new DatabaseQuery("NoticeList/English").OrderByChild("t");
        if (limit is { } count)
            query = last ? query.LimitToLast(count) : query.LimitToFirst(count);

        var children = rig.Finish(rig.Database.Read(query)).Children;

        Assert.Equal(keys, string.Join(' ', children.Select(child => child.Key)));
    }

    [Fact]
    public void AListenerHearsEachChangeBeforeItsWriteCompletes()
    {
        var heard = new List<string>();
        Task? write = null;
        var listener = rig.Database.Listen(
            record,
            change =>
                heard.Add($"{change.Cause} {change.Previous.RawJson}>{change.Snapshot.RawJson} {write?.IsCompleted}")
        );
        rig.Settle();
        rig.Finish(write = rig.Database.Set($"{record}/coin", 1));
        rig.Finish(write = rig.Services.AsServer(server => server.Add($"{record}/coin", 4)));
        // A write to a neighbouring node, which the listener must not hear.
        rig.Finish(rig.Database.Set(record.Replace("PersistantGameData", "UserInventory"), 1));
        write = rig.Database.Set(record, null);
        // Disposed while the removal is still under way, so that change goes unheard too.
        listener.Dispose();
        rig.Finish(write);

        Assert.Equal(
            ["Attached > ", """OwnWrite >{"coin":1} False""", """Server {"coin":1}>{"coin":5} False"""],
            heard
        );
    }

    [Fact]
    public void ASaveThatCrossesAPaymentKeepsItOnce()
    {
        rig.Finish(rig.Database.Set(record, new JsonObject { ["coin"] = 10 }));

        // The save of 7 is sent without knowing of the 100 paid in on top of 10. The payment is
        // added to it, giving 107.
        rig.Services.AsServer(server => server.Add($"{record}/coin", 100));
        rig.Database.Set(record, new JsonObject { ["coin"] = 7 });
        rig.Database.Update(record, Values(("gem", 1)));
        Assert.Equal("""{"coin":107,"gem":1}""", rig.Json(record));

        // The payment counts only once, so this save stays 50 and does not become 150. Set
        // replaces the whole node, which also removes "gem".
        rig.Database.Set(record, new JsonObject { ["coin"] = 50 });
        Assert.Equal("""{"coin":50}""", rig.Json(record));
    }

    [Fact]
    public void AFaultyCallHasNoEffectAndHoldsNoOtherUp()
    {
        // Each fault hits one write, in the order of the enum: n0 fails, n1 is cancelled and n2
        // never ends. Only n3 gets through, and it must not wait for n2. A further fault would
        // need a further write here.
        foreach (var fault in Enum.GetValues<ServiceFault>())
            rig.Services.Faults.Inject(ServiceCall.Write, fault, record, times: 1);
        var writes = Enumerable.Range(0, 4).Select(n => rig.Database.Set($"{record}/n{n}", n)).ToList();

        Assert.Equal("""{"n3":3}""", rig.Json(record));
        Assert.Equal(
            [TaskStatus.Faulted, TaskStatus.Canceled, TaskStatus.WaitingForActivation, TaskStatus.RanToCompletion],
            writes.Select(write => write.Status)
        );
    }

    [Fact]
    public void AFaultyConfigurationFileLeavesTheLastGoodOne()
    {
        var file = Path.Combine(rig.Folder, "remote-config.json");
        string? Lives() => rig.Json("ConfigureGameData7/lives");
        Assert.Equal("3", Lives());

        File.WriteAllText(file, """{"lives":5}""");
        rig.Settle();
        Assert.Equal("5", Lives());

        // A value of the wrong type rejects the file, and the last good 5 outlives the restart.
        rig.Relaunch(() => File.WriteAllText(file, """{"lives":"many"}"""));
        Assert.Equal("5", Lives());
        Assert.Contains(file, Assert.Single(rig.Warnings));

        // About 1.2 million characters of valid JSON, so its size is the only ground for refusal.
        var huge = $$"""{"lives":4,"waves":[{{string.Join(',', Enumerable.Repeat(0, 600_000))}}]}""";
        rig.Relaunch(() => File.WriteAllText(file, huge));
        Assert.Equal("5", Lives());
        Assert.Contains("bytes", rig.Warnings[^1]);

        // A missing file is not a faulty one: the value returns to the built-in 3, not to the last
        // good 5.
        rig.Relaunch(() => File.Delete(file));
        Assert.Equal("3", Lives());
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a device")]
    [InlineData("a folder")]
    public void AConfigurationThatIsNoFileIsRefusedByNameAtTheStartAndInPlay(string kind)
    {
        var file = Path.Combine(rig.Folder, "remote-config.json");
        // Reading a pipe with no writer would block and reading /dev/zero would never end, so the
        // kind must be found out before the content is read. File.Delete removes a file, pipe or
        // link but not a folder, which is why folders are deleted separately below.
        void Lay()
        {
            File.Delete(file);
            if (kind == "a pipe")
                System.Diagnostics.Process.Start("mkfifo", file).WaitForExit();
            else if (kind == "a device")
                File.CreateSymbolicLink(file, "/dev/zero");
            else
                Directory.CreateDirectory(file);
        }

        File.WriteAllText(file, """{"lives":5}""");
        rig.Settle();
        rig.Relaunch(Lay);
        Assert.Equal("5", rig.Json("ConfigureGameData7/lives"));
        Assert.Contains($"{file} is refused, and the last good configuration stays: It is {kind}", rig.Warnings[^1]);

        // Laid while the game plays, it is looked at off the frames, which go on.
        if (kind == "a folder")
            Directory.Delete(file);
        File.Delete(file);
        File.WriteAllText(file, """{"lives":6}""");
        rig.Settle();
        Assert.Equal("6", rig.Json("ConfigureGameData7/lives"));
        // Drops the warnings from the start, so that Single counts only the refusal during play.
        rig.Warnings.Clear();
        Lay();
        rig.Settle();
        Assert.Equal("6", rig.Json("ConfigureGameData7/lives"));
        Assert.Contains($"It is {kind}", Assert.Single(rig.Warnings));
        if (kind == "a folder")
            Directory.Delete(file);
    }

    /// <summary>The layout that this build stamps into its database.</summary>
    const int OurLayout = 1;

    [Fact]
    public void TheDatabaseIsStampedWithItsLayoutAndOneOfALaterLayoutIsOnlyRead()
    {
        var file = Path.Combine(rig.Folder, "backend.db");
        var player = rig.SignIn();
        rig.Finish(rig.Database.Set(player, 1));
        rig.Relaunch(() => Assert.Equal(OurLayout, Stamp(file)));
        // Raises the stamp from 1 to 2, as a later build would have left it.
        rig.Relaunch(() => Stamp(file, OurLayout + 1));

        Assert.Equal("1", rig.Json(player));
        // Settled rather than finished, since Finish would throw the failure that is checked here.
        var write = rig.Database.Set(player, 2);
        rig.Settle();
        Assert.True(write.IsFaulted, "a later build's database was written");
        Assert.Equal([(StorageTrouble.NewerDatabase, file)], rig.Troubles);
        Assert.Contains("only read", Assert.Single(rig.Warnings));
        // The later stamp must survive as well and not be set back to 1.
        rig.Relaunch(() => Assert.Equal(OurLayout + 1, Stamp(file)));
        Assert.Equal("1", rig.Json(player));
    }

    /// <summary>
    /// Reads the stamp, or sets it when a layout is given. Setting returns no row, so the result
    /// falls back to the layout itself. Without pooling the file is released on return, so the
    /// services can open it afterwards.
    /// </summary>
    static long Stamp(string file, int? layout = null)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = layout is null ? "PRAGMA user_version" : $"PRAGMA user_version = {layout}";
        return Convert.ToInt64(command.ExecuteScalar() ?? layout);
    }

    [Fact]
    public void ADamagedDatabaseIsSetAsideAndThePlayerTold()
    {
        const string garbage = "This was a database once, long enough to have a header.";
        rig.Relaunch(() => File.WriteAllText(Path.Combine(rig.Folder, "backend.db"), garbage));

        rig.Finish(rig.Database.Set(rig.SignIn(), 1));

        var (trouble, path) = Assert.Single(rig.Troubles);
        Assert.Equal(StorageTrouble.DatabaseSetAside, trouble);
        // The reported path is where the old file went, with its content unchanged.
        Assert.Equal(garbage, File.ReadAllText(path));
    }

    /// <summary>
    /// Each is a sound SQLite file that does not fit: columns missing, a further column that
    /// refuses null, a view in place of the table, or no such table at all. None may be reported as
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE leaves (path TEXT, json TEXT)")]
    [InlineData("CREATE TABLE leaves (path, json, collection, child, member, number, extra NOT NULL)")]
    [InlineData("CREATE TABLE scores (name TEXT); CREATE VIEW leaves AS SELECT name FROM scores")]
    [InlineData("CREATE TABLE users (name TEXT, gems INTEGER)")]
    public void ADatabaseOfAnotherShapeIsSetAsideAndCalledAnotherProgramsNotDamaged(string schema)
    {
        var file = Path.Combine(rig.Folder, "backend.db");
        rig.Relaunch(() =>
        {
            File.Delete(file);
            using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = schema;
            command.ExecuteNonQuery();
        });

        var player = rig.SignIn();
        rig.Finish(rig.Database.Set(player, 1));

        Assert.Equal("1", rig.Json(player));
        var (trouble, path) = Assert.Single(rig.Troubles);
        Assert.Equal(StorageTrouble.OtherProgramsDatabaseSetAside, trouble);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedFailsEachCallAndTellsEachLossAndAFailedReadNowAndThen()
    {
        var file = Path.Combine(rig.Folder, "backend.db");
        // A folder in the file's place cannot be opened as a database.
        rig.Relaunch(() =>
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        });

        Assert.ThrowsAny<Exception>(rig.SignIn);
        var toldOfSignIn = rig.Troubles.Count;
        // A failed read so soon after the last report adds none, whereas the second failed sign-in
        // below is told again because a write was lost.
        Assert.ThrowsAny<Exception>(() => rig.Json("ConfigureGameData7"));
        Assert.All(rig.Troubles, told => Assert.Equal(StorageTrouble.CannotWrite, told.Trouble));
        Assert.Equal(toldOfSignIn, rig.Troubles.Count);

        Assert.ThrowsAny<Exception>(rig.SignIn);
        var toldOfBoth = rig.Troubles.Count;
        Assert.True(toldOfBoth > toldOfSignIn, "A second failed write went untold.");

        // After ten minutes a failed read is worth telling again, and exactly once.
        rig.Now += TimeSpan.FromMinutes(10);
        Assert.ThrowsAny<Exception>(() => rig.Json("ConfigureGameData7"));
        Assert.Equal(toldOfBoth + 1, rig.Troubles.Count);
    }

    /// <summary>
    /// A path given twice throws, as the dictionary takes each key once.
    /// </summary>
    static Dictionary<string, JsonNode?> Values(params (string Path, JsonNode? Value)[] values) =>
        values.ToDictionary(entry => entry.Path, entry => entry.Value);
}
