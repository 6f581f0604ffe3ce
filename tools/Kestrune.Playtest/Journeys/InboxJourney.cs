/*
 * Plays through the village's sources of rewards and checks that each pays the right amount once,
 * also when a claim fails, is clicked twice or is cut short by closing the game. Play runs three
 * parts in order on one account: mail and notices, then awards, then pushes that the hermit hands
 * over. Each part measures from amounts read when it or its step begins, so what was paid earlier
 * does not matter. Claims are compared in the running game, in the stored record or in both.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Playtest.Journeys;

/// <summary>Mail, the weekly prize, notices, awards and a push. Each pays once, also after a failure or a relaunch.</summary>
public sealed class InboxJourney : Journey
{
    const int RifleID = 58;

    /// <summary>
    /// Fetched anew at each use, so it follows the running game through a relaunch. Stored.Player
    /// is its saved counterpart.
    /// </summary>
    static PersistentGameData Live => PersistentGameData.Instance;

    protected override void Play()
    {
        ReadMail();
        ClaimAwards();
        CollectPush();
    }

    /// <summary>
    /// Single makes this fail when the button is missing or doubled, instead of reporting no badge.
    /// </summary>
    static bool HasBadge(string menuButton) => ControlsCalled(menuButton).Single().GetInChildren<Badge>() is not null;

    /// <summary>
    /// Looks in the mail's details, not its title, and fails unless exactly one row matches.
    /// </summary>
    static GameObject RowSaying(string text) =>
        Scene.FindAll<MailCellView>().Single(row => row.mailDetailText.Text.Contains(text)).GameObject;

    /// <summary>
    /// Writes to the node of unpaid mails as the server would, so the mail reaches a running game
    /// without a relaunch.
    /// </summary>
    static void Send(string key, MailWithReward mail) =>
        Backend.WriteAsServer($"{Stored.UserNode}/Mails/UnPaids/{key}", CloudJson.ToNode(mail));

    void ReadMail()
    {
        Step(
            "mail and awards wait in the village",
            () =>
            {
                LaunchInMainScene(() =>
                {
                    PrepareProgress(chapter: 0, section: MainSection);
                    Stored.Prepare<ChapterProgressData>(progress => progress.chapterClearData[0] = 11);
                    Stored.Prepare<UserConversationData>(talks => talks.isShownArtifactCamp = true);
                });
                UntilAtHome();
                Assert.True(HasBadge("Mail") && HasBadge("Achievements"));
            }
        );
        Step(
            "after a staged arena score the week ends, and the newest mail comes first",
            () =>
            {
                Backend.Functions.Call(
                    "pushToLeaderboards",
                    JsonNode.Parse(
                        """{"wave":7,"durationTime":90,"weaponIndex":0,"bodyIndex":-1,"capIndex":-1,"shoulderIndex":-1}"""
                    )
                );
                // The score needs a moment to be taken in before the clock jumps; a score made
                // after the week's end would win nothing in it.
                Seconds(1);
                Clock.Advance(TimeSpan.FromDays(7));
                Seconds(2);
                long now = KestruneUtil.NowMs;
                var pieces = new MailReward
                {
                    rewardsType = ResourcesDataType.POWERSTONE,
                    amount = 8,
                    itemID = RifleID,
                };
                Send(
                    "parts",
                    new()
                    {
                        title = "Spare parts",
                        details = "From Ralph",
                        rewards = pieces,
                        pushDateTime = now,
                        dueDateTime = now + KestruneUtil.DayToMillisec(3),
                    }
                );
                // Already due at the moment it is sent, so it must be missing from the list below.
                Send(
                    "stale",
                    new()
                    {
                        title = "Too late",
                        rewards = pieces,
                        dueDateTime = now,
                    }
                );
                Click("Mail");
                Seconds(0.5f);
                // Rows are sorted by the height at which they stand on the screen, because the
                // order in which the scene finds them proves nothing.
                Assert.Equal(
                    [
                        "Spare parts",
                        "Weekly arena reward",
                        "Weekly arena reward",
                        "Weekly arena reward",
                        "Welcome to the village",
                    ],
                    Scene
                        .FindAll<MailCellView>()
                        .OrderBy(row => row.mailTitleText.Rect.Y)
                        .Select(row => row.mailTitleText.Text)
                );
            }
        );
        Step(
            "a failed claim can be made again, and a double click pays once",
            () =>
            {
                int gems = Live.gem;
                // Fails the next call and no more, so the first click is refused and the same mail
                // can be claimed afterwards.
                Faults.Inject(ServiceCall.Function, ServiceFault.Fail, "getMailRewards", times: 1);
                Click("Claim", RowSaying("chipped in"));
                Seconds(0.5f);
                Assert.Equal(gems, Stored.Player.gem);

                // The button is kept in a variable, so the second click goes to its spot without
                // looking up a row that may be on its way out.
                var claim = RowSaying("chipped in").Require<MailCellView>().getRewardsBtn;
                Click(claim);
                ClickAt(claim.Rect.Center);
                Until(() => !Shows("Welcome"));
                // The gift is 50. A double payment would show as 100 more, in the game or in the
                // store.
                Assert.Equal((gems + 50, gems + 50), (Live.gem, Stored.Player.gem));
            }
        );
        Step(
            "the weekly prizes and the parts are paid",
            () =>
            {
                var (coins, gems) = (Live.coin, Live.gem);
                var prizes = ConfigureGameData.Instance.arenaBalanceConfigure.WeeklyRewards!;
                // Claims one mail a round until no button is left, so the number of prizes need
                // not be known here.
                while (CanClick("Claim"))
                {
                    Click("Claim");
                    Seconds(0.3f);
                }
                Assert.True(Shows("No mail today"));
                // Coins and gems are added together, so the check does not depend on which of the
                // two a prize pays. The rifle's pieces are neither and are checked on their own.
                Assert.Equal(
                    coins + gems + prizes.top1.Concat(prizes.until12).Sum(prize => prize.amount),
                    Live.coin + Live.gem
                );
                Assert.Equal((8, 8), (Live.GetItemPieceCount(RifleID), Stored.Player.GetItemPieceCount(RifleID)));
            }
        );
        Step(
            "the shipped notice is shown whole",
            () =>
            {
                Click("Notices");
                Seconds(2.5f);
                var body = Scene.FindAll<NoticeCellView>().Single().noticeDetailText;
                Assert.True(Shows("The elevators are running"));
                // The room left under the text must not be negative, which would mean cut-off
                // lines, nor larger than one margin.
                Assert.InRange(body.Rect.Height - body.PreferredHeight(body.Rect.Width), 0, Style.Margin);
            }
        );
        Step(
            "of many notices the ten latest are read",
            () =>
            {
                // The times rise with the number from about 2.3 trillion, so News 12 is the
                // latest. Twelve new notices and the shipped one make more than the list's ten.
                foreach (int number in Enumerable.Range(1, 12))
                    Backend.WriteAsServer(
                        $"NoticeList/English/news{number}",
                        new JsonObject
                        {
                            ["Title"] = $"News {number}",
                            ["details"] = "All is well.",
                            ["pushDateTime"] = long.MaxValue / 4_000_000 + number,
                        }
                    );
                Seconds(0.5f);
                Assert.True(Shows("News 12"));
                Assert.Equal(10, Scene.Find<NoticeListView>()!.GetNumberOfCells());
                Click("Back");
                Until(() => CanClick("Mail"));
                // Mail and notices have been read by now, so the button must have lost its badge.
                Assert.False(HasBadge("Mail"));
            }
        );
    }

    void ClaimAwards()
    {
        // Adds up four kinds of reward, so a payment shows whichever kind it is in. This works
        // because nothing is spent in between.
        int Worth() => Live.coin + Live.gem + Live.key + Live.GetCurrentCloneCount();
        int worthBefore = Worth();
        Step(
            "an award pays, after a failed try",
            () =>
            {
                // Plants a paid award under a key of its own. The later checks on the first award
                // and on the count of 42 are made with this record present.
                Backend.WriteAsServer(
                    $"{Stored.UserNode}/Achievements/Paids/Abandoned_1",
                    JsonNode.Parse("""{"achievementUniqueKey":"Abandoned","goal":1,"isPaid":true}""")
                );
                Click("Achievements");
                Faults.Inject(ServiceCall.Function, ServiceFault.Fail, "getAchievement", times: 1);
                Click("Claim");
                Seconds(0.5f);
                // The failed call must leave the sum untouched, and the next click must find the
                // award still open.
                Assert.Equal(worthBefore, Worth());
                Click("Claim");
                Until(() => Worth() > worthBefore);
                Seconds(0.3f);
                Assert.True(UserDataManager.Instance.achievementsFromServer[0].IsClear());
            }
        );
        Step(
            "claiming all pays every step that is reached",
            () =>
            {
                Faults.Inject(ServiceCall.Function, ServiceFault.Fail, "getAchievement", times: 1);
                Click("Claim all");
                Seconds(0.5f);
                Click("Claim all");
                Seconds(3);
                var awards = UserDataManager.Instance.achievementsFromServer;
                // The first six awards are complete, and the seventh has reached two of its steps.
                // The sum counts from before the first claim, so it includes the award paid in the
                // step above.
                var reached = awards[..6].SelectMany(award => award.rewards).Concat(awards[6].rewards[..2]);
                Assert.Equal(42, awards.Count);
                Assert.Equal(worthBefore + reached.Sum(step => step.amount), Worth());
                Assert.False(CanClick("Claim all") || CanClick("Claim"));
                int stage = awards[6].currentProgress;
                // Two steps are paid and the next asks for stage 15, so the progress lies from 10
                // to 14. At 12 the row must say "12 / 15".
                Assert.InRange(stage, 10, 14);
                Assert.Contains(ShownTexts, text => text.EndsWith("reach stage 15"));
                Assert.Contains($"{stage} / 15", ShownTexts);
            }
        );
        Step(
            "nothing waits after a relaunch",
            () =>
            {
                int worth = Worth();
                RelaunchInMainScene();
                UntilAtHome();
                Assert.Equal(worth, Worth());
                Assert.False(HasBadge("Mail") || HasBadge("Achievements"));
            }
        );
    }

    void CollectPush()
    {
        // Taken before either push, so that the expected sums are 20 more and then 23 more.
        int gems = Live.gem;
        Step(
            "a push arrives in the intro, and the game is closed before the load",
            () =>
            {
                Relaunch();
                Push("a", gems: 20);
                Push("b", gems: 3);
                Until(() => Shows("A gift"));
                Seconds(0.4f);
                // Proves that the gift came before the delayed rewards were loaded. The next
                // step's relaunch then closes the game in that state.
                Assert.False(DelayedRewardsData.LoadComplete);
            }
        );
        Step(
            "the hermit pays it in the next launch",
            () =>
            {
                Relaunch();
                UntilMainSceneIsOpen();
                HearHermit();
                // Just the first push is paid here. A sum of 23 would mean that both came in one
                // launch.
                Assert.Equal(gems + 20, Stored.Player.gem);
            }
        );
        Step(
            "the second one waited for a launch of its own",
            () =>
            {
                RelaunchInMainScene();
                HearHermit();
                // Launched once more so that the gems are read from what was saved, and a gift
                // paid again at the start would show.
                RelaunchInMainScene();
                Assert.Equal(gems + 23, Live.gem);
                Assert.Empty(Stored.DelayedRewards.unPaidDelayedRewards);
            }
        );
    }

    /// <summary>
    /// Walks to a fixed point first and from there into the hermit until the talk begins. The gift
    /// is checked by the callers after the talk has been heard to its end.
    /// </summary>
    void HearHermit()
    {
        UntilAtHome();
        Pilot.WalkTo(new(0, 0, 12.2f));
        Pilot.WalkInto(Controller.mainVillageGameObject.GameObject.Child("Hermit"), () => IsTalking);
        HearOut();
    }
}
