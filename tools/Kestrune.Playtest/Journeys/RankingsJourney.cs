/*
 * Runs one weekly arena board from its first posts to its payout, as a chain of steps that each
 * build on the state left by the one before. Rivals are signed in one after another and post
 * straight to the backend; then an anonymous account becomes the player, who earns a score by
 * playing, opens the board, takes a nickname and comes back after the week has turned. Checks
 * compare what the screens show with what PostedScore and the stored mails hold on the server. The
 * order matters: the expected rows, rank, statues and rewards all follow from the scores staged in
 * Rivals.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Journeys;

/// <summary>Several accounts post their arena runs, the player's by playing it, one of them takes a name, and the week turns.</summary>
public sealed class RankingsJourney : Journey
{
    /// <summary>
    /// The tags are deliberately unpaired markup: if any text treated them as formatting, the raw
    /// string could no longer be found on screen or match a statue's name.
    /// </summary>
    const string Nickname = "<size=90>Bo</b>";

    /// <summary>
    /// Listed out of rank order, so the board has to sort them. Three share 37 waves with different
    /// times, which puts the shorter time first, and two share the player's 20 waves. The rival
    /// whose name is null never sends account details.
    /// </summary>
    static readonly (string? Name, string Country, JsonObject Score)[] Rivals =
    [
        ("Juniper", "COTE D'IVOIRE", ArenaScore(37, 3725.4, gun: 42, body: 27)),
        (
            "Moss",
            "SCOTLAND",
            ArenaScore(
                37,
                2900,
                gun: 11,
                body: 29,
                cap: Id(ItemCategoryType.Head),
                shoulder: Id(ItemCategoryType.Shoulder)
            )
        ),
        (null, "", ArenaScore(12, 400, gun: 5)),
        ("WWWWWWWWWWWWWWWW", "NORTHERN IRELAND", ArenaScore(37, 4000, gun: 7, body: 24)),
        // However long the player takes over twenty waves, it is between these two.
        ("Pip", "SOUTH KOREA", ArenaScore(20, 60, gun: 2)),
        ("Tamarind", "BRAZIL", ArenaScore(20, 86_000, gun: 4)),
        ("Old Wren", "JAPAN", ArenaScore(3, 95)),
    ];

    /// <summary>
    /// Reads the board afresh on each use. Only objects named "Cell…" count, which leaves out views
    /// with other names, and the order is that of their names as strings, not of their place on
    /// screen.
    /// </summary>
    static List<string> Rows =>
        [
            .. Scene
                .FindAll<ScoreCellView>()
                .Where(row => row.GameObject.Name.StartsWith("Cell"))
                .OrderBy(row => row.GameObject.Name)
                .Select(row => row.durationTimeText.Text),
        ];

    static ScoreCellView MyRow => Scene.Find<UIArenaWeeklyRankings>()!.myRecordView;

    protected override void Play()
    {
        Step(
            "seven rivals have posted, staged through the backend",
            () =>
            {
                // An empty scene is enough here, since the rivals only talk to the backend and
                // need nothing of the game.
                Launch(new Scene("Preparation", () => []));
                foreach (var (index, (name, country, score)) in Rivals.Index())
                {
                    // The calls below name no account, so each rival has to be signed in before
                    // its score and name are sent. The index keeps the sign-in identities apart,
                    // even for the rival without a name.
                    Answer(Backend.Accounts.SignIn(new(SignInProvider.Social, $"Rival {index}")));
                    Answer(Backend.Functions.Call("pushToLeaderboards", score));
                    if (name is not null)
                        Answer(
                            Backend.Functions.Call(
                                "setAccountInfo",
                                new JsonObject { ["name"] = name, ["country"] = country }
                            )
                        );
                }
                // Leaves the last rival's account, so that what follows is posted and named for a
                // fresh player.
                Answer(Backend.Accounts.SignInAnonymously());
            }
        );
        Step(
            "the player posts twenty waves by playing them, and falling in the twenty-first",
            () =>
            {
                // Harmless waves bring the hero to level 21 with twenty waves behind them. Lethal
                // ones are then set before the run is resumed, so the fall comes in a wave that
                // must not count: the posted score is 20, not 21.
                SetArenaWaves(HarmlessWaves);
                LaunchInMainScene(PrepareArenaChampion);
                EnterArenaLobby();
                UsePlatform(ArenaRoom.startPlatformGO);
                Pilot.Use();
                PlayArenaUntil(() => LevelNumber == 21);
                SetArenaWaves(LethalWaves, health: LethalWaves);
                ResumeRun();
                UntilLowered();
                Pilot.WalkTo(new(0, 0, 10));
                // The hero stands still until the enemies win; the limit makes the step fail if
                // they never do.
                Pilot.Stand(() => !Autopilot.IsAlive, within: 90);
                Until(() => CurrentView == "ArenaResult", within: 30);
                Seconds(1.5f);
                Assert.Equal(20, (int)PostedScore()["wave"]!);
                Click("Try again");
                UntilLowered();
                // Only the start is compared, because the time the run took differs from one
                // playing to the next.
                Assert.StartsWith("20 WAVE", ArenaRoom.bestScoreText.PlainText);
            }
        );
        Step(
            "the stand answers at its front edge, and the rows go by wave, then by time",
            () =>
            {
                OpenBoard(ArenaRoom.rankPlatformGO, fromTheFront: true);
                // Seven rivals and the player make eight rows: more waves come first, and among
                // equal waves the shorter time. Fractions of a second are dropped, so 3725.4
                // seconds reads 01:02:05; the player's own time is floored in the same way before
                // it is compared.
                Assert.Equal(
                    [
                        "37 (00:48:20)",
                        "37 (01:02:05)",
                        "37 (01:06:40)",
                        "20 (00:01:00)",
                        $"20 ({TimeSpan.FromSeconds(Math.Floor((double)PostedScore()["durationTime"]!)):hh\\:mm\\:ss})",
                        "20 (23:53:20)",
                        "12 (00:06:40)",
                        "3 (00:01:35)",
                    ],
                    Rows
                );
                // The three scores of 37 waves and the quicker 20 are ahead, so the player is
                // fifth of eight, and 5 / 8 is 62.5%.
                Assert.Equal("5\n<size=30>62.5%", MyRow.rankText.Text);
                // The last digit of the minutes is left open, since the clock has moved on by
                // however long the play took.
                Assert.True(Shows("3 Days 11:5"));
            }
        );
        Step(
            "a nickname shows its limit, and short and rude names are turned down",
            () =>
            {
                Click("Change your name");
                TypeInto("Nickname field", "Bartholomew Boldheart");
                // The typed name has 21 letters and the field keeps 16. Finding the first 16 would
                // not prove the cut, so the next check makes sure that the seventeenth is missing.
                Assert.True(Shows($"{Nicknames.MaxLength}/{Nicknames.MaxLength}") && Shows("Bartholomew Bold"));
                Assert.False(Shows("Bartholomew Boldh"));
                Picture("a nickname at its limit");
                TryName("B");
                Assert.True(Shows("at least two"));
                Click("OK");
                // Both words have to be named in the message, in lower case, and not just the
                // first one found.
                TryName("Idiot Moron");
                Assert.True(Shows("\"idiot, moron\""));
                Click("OK");
            }
        );
        Step(
            "a name that the backend never got changes nothing, and the player is told",
            () =>
            {
                // The fault is spent after one call, so the nickname in the next step gets through
                // to the backend.
                Faults.Inject(ServiceCall.Function, ServiceFault.Fail, "setAccountInfo", times: 1);
                TryName("Lost");
                Assert.True(Shows("The name was not saved."));
                Click("OK");
                // The popup has to stay open after the failure: the next step picks a country in
                // it without opening it again.
                Assert.True(Popups.IsShown(PopupHelper.AccountInfo));
                Assert.Equal("", PersistentGameData.Instance.AccountInfo.name);
            }
        );
        Step(
            "a nickname holding tags shows as typed",
            () =>
            {
                Click("Country");
                Seconds(0.3f);
                Picture("flags");
                // The flag buttons carry no text to click by, so the button is found by its place,
                // which must match the order of the countries array.
                Click(Popups.Top!.Buttons[Array.IndexOf(UIAccountInfoPopup.countries, "WALES")]);
                TryName(Nickname);
                Assert.False(Popups.IsShown(PopupHelper.AccountInfo));
                // Matching the raw string proves that the tags are shown as letters. The stored
                // account must hold the same string, unaltered.
                Assert.Equal(2, ShownTexts.Count(text => text.Contains(Nickname)));
                Assert.Equal((Nickname, "WALES"), (Stored.Player.AccountInfo.name, Stored.Player.AccountInfo.country));
            }
        );
        Step(
            "the name then holds for ten hours",
            () =>
            {
                // The name saved in the step before started the wait, so this click brings the
                // refusal. Back then leaves the board, without which the wait for the "Rankings"
                // view in the next OpenBoard would be met at once.
                Click("Change your name");
                Until(() => Shows("change this again"));
                Click("OK");
                Click("Back");
            }
        );
        Step(
            "the empty hard board shows none of the other's rows, and the player's own nickname",
            () =>
            {
                // The other board holds eight rows by now, so any row here would have come from
                // the wrong mode. The player's own line needs the nickname even without a score.
                OpenBoard(ArenaRoom.rankPlatformGOHardMode);
                Assert.Empty(Rows);
                Assert.True(Shows("No records found") && Shows("Nobody has fought"));
                Assert.Contains(ShownTexts, text => text.Contains(Nickname));
            }
        );
        Step(
            "next week, after a staged hard score, the statues wear the leaders' gear",
            () =>
            {
                // The player is still signed in, so this hard score is theirs, and being alone on
                // that board it makes them its leader. That is why the nickname is the fourth
                // statue's, after the top three of the normal board.
                Answer(
                    Backend.Functions.Call("pushToLeaderboards", ArenaScore(8, 300, ArenaType.HARD, gun: 48, body: 28))
                );
                Quit();
                // About three and a half days were left on the board, so four days carry the clock
                // past the turn of the week. The game is quit first and launched again after, to
                // meet the new week from a fresh start.
                Clock.Advance(TimeSpan.FromDays(4));
                RelaunchInMainScene();
                EnterArenaLobby();
                Pilot.WalkTo(new(0, 0, 12.5f));
                Seconds(1);

                var statues = Scene.FindAll<StatueCharacterInitializer>();
                Assert.Equal(
                    ["Moss", "Juniper", "WWWWWWWWWWWWWWWW", Nickname],
                    statues.Select(statue => statue.userNameText.PlainText.Trim())
                );
                var first = ArenaRoom.characterStatues[0];
                // The leader is Moss, with body 29 and the staged cap and shoulder. A set is
                // compared because several parts of the model may carry the same item's number.
                Assert.Equal(
                    [29, Id(ItemCategoryType.Head), Id(ItemCategoryType.Shoulder)],
                    first.GameObject.GetAllInChildren<EquipItem>().Select(part => part.itemType.m_ID).ToHashSet()
                );
                // Single also fails when two guns are visible at once, so a gun left showing
                // beside number 11 is caught.
                Assert.Equal(
                    11,
                    first
                        .GameObject.GetAllInChildren<Item>()
                        .Single(gun => gun.m_VisibleObject!.ActiveSelf)
                        .m_ItemType.m_ID
                );
            }
        );
        Step(
            "and the rewards of both boards have been mailed",
            () =>
            {
                var mails = Backend
                    .ReadAsServer($"{Stored.UserNode}/Mails/UnPaids")!
                    .AsObject()
                    .Where(mail => $"{mail.Value!["mailType"]}" == "WeeklyRankingRewards");
                var tiers = ConfigureGameData.Instance.arenaBalanceConfigure.WeeklyRewards!;
                // The player came fifth of eight on the normal board and first on the hard one.
                // The amounts are compared in order, so a change in the tiers or in the order of
                // the mails shows up here.
                MailReward[] owed = [.. tiers.until24, .. tiers.top10, .. tiers.until12, .. tiers.top1];
                Assert.Equal(
                    owed.Select(reward => reward.amount),
                    mails
                        .Where(mail => $"{mail.Value!["mailType"]}" == nameof(MailType.WeeklyRankingRewards))
                        .Select(mail => (int)mail.Value!["rewards"]!["amount"]!)
                );
            }
        );
        Step(
            "a stored name of ten thousand letters is cut where it is shown (staged)",
            () =>
            {
                // Writes the name straight into the stored data, past the limit that the field
                // puts on typing.
                LaunchInMainScene(() =>
                    Stored.Prepare<PersistentGameData>(player =>
                        player.AccountInfo = new() { name = new string('W', 10_000), country = "WALES" }
                    )
                );
                EnterArenaLobby();
                OpenBoard(ArenaRoom.rankPlatformGO);
                Click("Change your name");
                Seconds(0.3f);
                var field = Assert.IsAssignableFrom<TextInput>(ControlsCalled("Nickname field").Single());
                Assert.Equal(new string('W', Nicknames.MaxLength), field.Text);
                Assert.True(Shows($"{Nicknames.MaxLength}/{Nicknames.MaxLength}"));
                Picture("a long stored name, cut");
            }
        );
    }

    /// <summary>
    /// Reads the server's copy for whoever is signed in, on the normal board only, so it is the
    /// player's score only once the rivals are done.
    /// </summary>
    static JsonNode PostedScore() =>
        Backend.ReadAsServer($"Personal_Scores_New/NORMAL_Challenge/{Backend.Accounts.CurrentUser!.UserId}/BestScore")!;

    /// <summary>
    /// Takes the last item of the category in the table, so the rivals' gear and the statue check
    /// agree without a fixed number. Fails if the category has no items.
    /// </summary>
    static int Id(ItemCategoryType category) => ItemTable.All.Last(item => item.itemCategoryType == category).ID;

    /// <summary>
    /// Walks to the platform, enters it either from its front edge or in the usual way, and returns
    /// once the rankings are the current view and have had some frames to fill. Must start from the
    /// lobby, with no board open.
    /// </summary>
    void OpenBoard(GameObject platform, bool fromTheFront = false)
    {
        // By the lobby's middle, clear of the doctor, who would start a talk.
        Pilot.WalkTo(platform.Position with { X = 0 });
        if (fromTheFront)
            WalkUpTo(platform);
        else
            UsePlatform(platform);
        Until(() => CurrentView == "Rankings");
        Frames(20);
    }

    // Walks up from the front, and stops as soon as the hero's ring meets the drawn edge of the stand. The other mode's
    // stand is in reach of the doctor's talk from the front.
    void WalkUpTo(GameObject platform)
    {
        float ring = Autopilot.Player.Child("Ring").Require<SpriteRenderer>().Size.X / 2;
        // The mesh's reach along its positive Z stands for the distance to the front edge, though
        // the hero comes from the negative side, so it relies on a mesh centred on its origin.
        float edge = platform.Require<MeshRenderer>().Mesh!.Bounds.Max.Z;
        // Starts half a unit short of contact, so that the walk below is what brings the ring to
        // the edge.
        Pilot.WalkTo(platform.Position - (edge + ring + 0.5f) * Vector3.Forward);
        Hold(Key.W);
        Until(() => (platform.Position - Autopilot.Player.Position).Flat.Length() < edge + ring, within: 3);
        // The key has to be let go, or the hero would walk on into the stand and the check would
        // no longer be about its edge.
        Hold(Key.W, down: false);
        Seconds(0.3f);
        Assert.True(CanClick("enter"), "the hero's ring is on the stand's edge, and the stand does not answer");
        Pilot.Use();
    }

    /// <summary>
    /// Needs the account popup open. Gives the answer a few frames to arrive and leaves it to the
    /// caller to judge, as a name may be taken or turned down.
    /// </summary>
    void TryName(string name)
    {
        TypeInto("Nickname field", name);
        Click("OK");
        Frames(15);
    }
}
