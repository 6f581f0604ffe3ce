/*
 * Checks the local services' accounts, store, ads, push, settings, analytics and links against a
 * real folder. xUnit builds a new instance for each test case, so no two cases share a rig, folder
 * or clock. A step that returns a task usually goes through rig.Finish, which pumps until the task
 * is done; a step that answers by events needs rig.Settle before its outcome can be checked.
 * rig.Relaunch puts new services over the same folder, so event handlers must be added again after
 * it, while the rig's own lists run on across launches.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rig has held the folder since its constructor ran, so a further Open must throw. Open
    /// assigns nothing, which leaves the first copy in place for Dispose.
    /// </summary>
    [Fact]
    public void ASecondCopyIsKeptOffTheFolder() => Assert.Throws<DataFolderInUseException>(rig.Open);

    [Fact]
    public void TheServerTellsItsOwnTimeAndRefusesUnknownFunctions()
    {
        // The offset makes the server's clock read five seconds past the epoch. Call reads that
        // time before Finish moves the clock on a second, hence 5000 and not 6000.
        rig.Services.ServerClockOffset = DateTime.UnixEpoch.AddSeconds(5) - rig.Now;
        Assert.Equal(5000, (long)rig.Finish(rig.Services.Functions.Call("getServerTimeUTC"))!["serverNow"]!);
        Assert.Throws<ServiceException>(() => rig.Finish(rig.Services.Functions.Call("giveMeGems")));
    }

    [Fact]
    public void AGuestKeepsTheirIdThroughRestartLinkAndSignOut()
    {
        var id = rig.Finish(rig.Accounts.SignInAnonymously()).UserId;
        rig.Relaunch();
        // The handler goes on after Relaunch because the accounts object is a new one. The two ids
        // before the null cover the relaunch, the repeated guest sign-in and the link together, so
        // one of these steps must stay silent.
        var told = new List<string?>();
        rig.Accounts.StateChanged += () => told.Add(rig.Accounts.CurrentUser?.UserId);
        rig.Settle();

        rig.Finish(rig.Accounts.SignInAnonymously());
        Assert.False(rig.Finish(rig.Accounts.Link(Credential("Ada"))).IsAnonymous);
        rig.Accounts.SignOut();
        rig.Settle();
        // "ada " finds the account linked as "Ada": case and outer spaces do not tell profiles
        // apart, and the name is shown as it was first given.
        Assert.Equal("Ada", rig.Finish(rig.Accounts.SignIn(Credential("ada "))).DisplayName);

        Assert.Equal([id, id, null, id], told);
    }

    [Fact]
    public void ACurrentUserGoneFromTheDatabaseGivesWayToItsOneUserAndIsLogged()
    {
        var player = rig.SignIn();
        rig.Finish(rig.Database.Set(player, new JsonObject { ["coin"] = 7 }));
        var id = rig.Accounts.CurrentUser!.UserId;

        // Points the stored current user at an id that has no account. The next launch finds
        // exactly one user and takes it; the single warning, counted over both launches, names the
        // missing id.
        rig.Finish(rig.Services.WriteAsServer("accounts/current", "gone"));
        rig.Relaunch();
        Assert.Equal(id, rig.Accounts.CurrentUser?.UserId);
        Assert.Contains("gone", Assert.Single(rig.Warnings));
        Assert.Equal(id, rig.Finish(rig.Accounts.SignInAnonymously()).UserId);

        // With no single user to take, a new one begins, and the log says why.
        rig.Finish(rig.Accounts.SignIn(Credential("Ada")));
        rig.Finish(rig.Services.WriteAsServer("accounts/current", "gone"));
        rig.Relaunch();
        // The guest and Ada now make two users, so there is no single one to fall back on and
        // nobody is signed in.
        Assert.Null(rig.Accounts.CurrentUser);
        Assert.Contains("a new one begins", rig.Warnings[^1]);
    }

    [Fact]
    public void ATakenProfileCannotBeLinkedAndAClosedDialogCancels()
    {
        // The slash in the profile name is also the separator of database paths, so the name must
        // not be taken for two path segments.
        var owner = rig.Finish(rig.Accounts.SignIn(Credential("a/b")));
        Assert.NotEqual(owner.UserId, rig.Finish(rig.Accounts.SignInAnonymously()).UserId);

        var refusal = Assert.Throws<ServiceException>(() => rig.Finish(rig.Accounts.Link(Credential("a/b"))));

        Assert.Contains("already associated", refusal.Message);
        Assert.True(rig.Accounts.CurrentUser!.IsAnonymous);
        // A null profile is the rig's closed dialog. ThrowsAny is needed because a cancelled task
        // throws TaskCanceledException, a subclass that Throws would not accept.
        Assert.ThrowsAny<OperationCanceledException>(() => Credential(null));
    }

    /// <summary>
    /// The request carries only the hash of the nonce, and the link must show the raw text that
    /// gives that hash. A wrong nonce or none is refused, and so is a credential requested without
    /// one, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("asked", "asked", true)]
    [InlineData("asked", "another", false)]
    [InlineData("asked", null, false)]
    [InlineData(null, null, false)]
    public void TheDevicesAccountIsLinkedOnlyWithTheNonceOfItsRequest(string? requested, string? shown, bool links)
    {
        rig.SignIn();
        rig.Profile = "Robin";
        var hash = requested is null ? null : KestruneUtil.GenerateSHA256NonceFromRawNonce(requested);
        var credential = rig.Finish(rig.Accounts.RequestCredential(SignInProvider.DeviceAccount, hash));
        credential.RawNonce = shown;

        // Finish would rethrow a refusal, so the task is settled by hand and its state compared: a
        // link that succeeds ends the guest account, one that fails leaves it.
        var link = rig.Accounts.Link(credential);
        rig.Settle();

        Assert.Equal((links, !links), (link.IsCompletedSuccessfully, rig.Accounts.CurrentUser!.IsAnonymous));
    }

    [Fact]
    public void APurchaseIsRedeliveredUntilItIsConfirmed()
    {
        rig.SignIn();
        var purchases = new List<StorePurchase>();
        rig.Services.Store.Purchased += purchases.Add;
        rig.Services.Store.Buy(ServicesRig.Gems);
        // The second Buy comes before any frame has run and while the first is still open, so the
        // two give one purchase.
        rig.Services.Store.Buy(ServicesRig.Gems);
        rig.Settle();
        var purchase = Assert.Single(purchases);

        rig.Relaunch();
        // The new launch has a new store without handlers; without this line the redelivery would
        // go unseen. The purchase read back from disk must equal the first one.
        rig.Services.Store.Purchased += purchases.Add;
        Assert.True(rig.Finish(rig.Services.Store.RedeliverPending()));
        Assert.Equal([purchase, purchase], purchases);

        rig.Finish(rig.Services.Store.Confirm(purchase));
        // Neither the confirmed purchase nor one declined in the dialog may stay pending, so the
        // last redelivery has nothing to give and returns false.
        rig.Accepts = false;
        rig.Services.Store.Buy(ServicesRig.Gems);
        rig.Settle();
        Assert.False(rig.Finish(rig.Services.Store.RedeliverPending()));
    }

    [Theory]
    [InlineData(true, "reward closed")]
    [InlineData(false, "closed")]
    public void OnlyAWatchedVideoRewards(bool watches, string expected)
    {
        var (ads, notices) = (rig.Services.Ads, new List<string>());
        ads.RewardReceived += (_, _, _) => notices.Add("reward");
        ads.Closed += _ => notices.Add("closed");
        ads.LoadAdapters(["unit"]);
        ads.Request(new AdRequest("unit", "", 0, 0));
        rig.Settle();

        // Must be set before Show, since the rig answers the video dialog with the value it finds
        // at that moment. The reward has to come before the closing notice, and the loaded video
        // is used up whether or not it was watched to the end.
        rig.Accepts = watches;
        ads.Show("unit");
        rig.Settle();

        Assert.Equal(expected, string.Join(' ', notices));
        Assert.False(ads.HasVideo("unit"));
    }

    [Fact]
    public void EachLaunchGetsOneNotificationAndBadFilesAreKept()
    {
        var folder = Directory.CreateDirectory(Path.Combine(rig.Folder, "push")).FullName;
        // An array where an object of data belongs makes this the bad file: it is moved to
        // set-aside and must not use up a launch. The number 7 in the last file arrives as the
        // text "7".
        File.WriteAllText(Path.Combine(folder, "a.json"), """{"data":[1]}""");
        File.WriteAllText(Path.Combine(folder, "b.json"), """{"data":{"GEM":"5"}}""");
        File.WriteAllText(Path.Combine(folder, "c.json"), """{"data":{"GEM":7}}""");

        // The first launch does not clear, so "5" comes again on the second. Once cleared it gives
        // way to "7", and then nothing is left.
        Assert.Equal(["5"], Launch(clears: false));
        Assert.Equal(["5"], Launch(clears: true));
        Assert.Equal(["7"], Launch(clears: true));
        Assert.Empty(Launch(clears: true));
        Assert.Single(Directory.GetFiles(Path.Combine(rig.Folder, "set-aside")));

        List<string> Launch(bool clears)
        {
            rig.Relaunch();
            var (push, gems) = (rig.Services.Push, new List<string>());
            // Both events feed one list, so a notification announced through both would show up as
            // a duplicate.
            push.NotificationOpened += payload => gems.Add(payload.Data!["GEM"]);
            push.NotificationReceived += payload => gems.Add(payload.Data!["GEM"]);
            push.Initialize(Guid.Empty);
            rig.Settle();
            if (clears)
                push.ClearNotifications();
            rig.Settle();
            return gems;
        }
    }

    [Fact]
    public void SettingsPersistAndAnUnreadableFileIsKept()
    {
        // The broken text is written between closing and opening, so the new launch is the first
        // to read it.
        rig.Relaunch(() => File.WriteAllText(Path.Combine(rig.Folder, "settings.json"), "[oops"));
        rig.Settle();
        var kept = Path.Combine(rig.Folder, "set-aside", "1-settings.json");
        Assert.Equal((StorageTrouble.SettingsSetAside, kept), Assert.Single(rig.Troubles));
        rig.Services.Settings.SetFloat("volume", 0.25f);
        rig.Relaunch();

        // 0.25 is exact in binary, so it can be compared without a tolerance after its way through
        // the file.
        Assert.Equal(0.25f, rig.Services.Settings.GetFloat("volume"));
        Assert.Equal("[oops", File.ReadAllText(kept));
        Assert.Throws<ArgumentException>(() => rig.Services.Files.Write("../escape", ""));
    }

    [Fact]
    public void AnalyticsFilesStopGrowing()
    {
        // Forty events of 100,000 characters come to about 4 MB, over three times the upper bound
        // below. The lower bound shows that old events are dropped without emptying the folder.
        for (var n = 0; n < 40; n++)
            rig.Services.Analytics.Send(AnalyticsSink.Cloud, "big", ("text", new string('x', 100_000)));
        rig.Relaunch();

        var bytes = new DirectoryInfo(Path.Combine(rig.Folder, "analytics")).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 500_000, 1_300_000);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailLinksOpen(string address, bool opens)
    {
        Assert.Equal(opens, rig.Services.Links.Open(address));
        // AbsoluteUri keeps escapes such as %20, which ToString would turn back into a space, so
        // the address can be compared as it was given.
        Assert.Equal(opens ? [address] : [], rig.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    /// <summary>
    /// Profile keeps this value afterwards, so later dialogs answer with it too until it is set
    /// again.
    /// </summary>
    SignInCredential Credential(string? profile)
    {
        rig.Profile = profile;
        return rig.Finish(rig.Accounts.RequestCredential(SignInProvider.Social));
    }
}
