/*
 * Lets the enemies fell the hero again and again, and takes each way on from there: gems, a video,
 * the essential pack, the last life and an expired countdown; then it pauses a run and gives runs
 * up. The steps share one session and must keep their order, since lives, gems and the open run
 * pass from each to the next. Die and DieReadingBolts wait for a fall and check which view it
 * opens, while AssertRevived and GoHome check that the hero lives and time runs again.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Every way out of a death, and giving a run up.</summary>
public sealed class DeathJourney : Journey
{
    const int Gems = 100;

    static int Price => ConfigureGameData.Instance.operationConfigure.gemPerRevival;
    static int Lives => RunningGameData.Instance.currentCharacterLifeRemain;

    protected override void Play()
    {
        // Despite the helper's name, these factors make the enemies strong enough to outlast and
        // fell a hero who stands still. Three lives cover the first run exactly: the first fall is
        // answered with gems, the second with a video, and the third ends the run.
        WeakenEnemies(
            health: 500,
            damage: 20,
            editMore: configuration => configuration["operationConfigure"]!["MaxPlayableLife"] = 3
        );
        LaunchInMainScene(() =>
        {
            PrepareProgress();
            Stored.Prepare<PersistentGameData>(player => player.gem = Gems);
        });
        UntilAtHome();

        Step(
            "a death stops the game and counts down",
            () =>
            {
                StartRun();
                Die("Revive");
                Seconds(1.3f);
                Assert.Equal((0, 2), (Time.Scale, Lives));
                // The countdown starts from 5, so 1.3 s in, 3.7 s are left, which the dial rounds
                // up to 4.
                Assert.Contains("4", ShownTexts);
                // The village's coins and bolts would stand beside the run's end as if they were the run's.
                Assert.Equal([$"{Gems}"], CountersShown());
            }
        );

        Step(
            "gems revive, and the screen is gone at once",
            () =>
            {
                Click("Revive");
                AssertRevived();
                Assert.Equal(Gems - Price, PersistentGameData.Instance.Gem);
            }
        );

        Step(
            "a video holds the countdown, and one that is cut short hands it back",
            () =>
            {
                Die("Revive");
                Seconds(3.2f);
                Click("Revive with a video");
                Seconds(2.2f);
                Click("Close without the reward");
                Seconds(1);
                Assert.Equal("Revive", CurrentView);
                // 3.2 s ran before the video and 1 s after it, so 0.8 s is left and shows as 1.
                // Had the 2.2 s of video counted, the run would be over; had the dial started
                // afresh, it would show 4.
                Assert.Contains("1", ShownTexts);
            }
        );

        Step(
            "a whole video revives for nothing",
            () =>
            {
                Click("Revive with a video");
                Until(() => Autopilot.IsAlive);
                AssertRevived();
                // The balance is the same as after the revival by gems, so the video cost nothing.
                Assert.Equal(Gems - Price, PersistentGameData.Instance.Gem);
            }
        );

        // Read while the run is still open and its bolts are not yet paid in. It stands outside
        // the steps because the one after next needs it for the difference.
        int boltsAtHome = Stored.Player.bolt;
        Step(
            "the last life ends the run without an offer, and the bolts left lying are brought home (staged)",
            () =>
            {
                // Dropped nine units off, so the bolts are still lying there when the hero, who
                // stands still, falls.
                var farEnd = Autopilot.Player.Position + new Vector3(0, 0, 9);
                ScriptableObjectsResourceManager.Instance.InstantiateItem(farEnd, IngameItemType.Bolt, 4, 0.5f);
                var (counted, seenFor) = DieReadingBolts("GameOver");
                Seconds(1.5f);
                Assert.True(Shows("1-1"));
                // A lower bound only, as the run may have gathered other bolts besides the four
                // staged ones.
                Assert.True(RunningGameData.Instance.ingameBoltForUI >= 4);
                // The counter, last seen as the hero fell, lists what the summary does, long enough to be read.
                Assert.Equal($"{RunningGameData.Instance.ingameBoltForUI}", counted);
                Assert.True(seenFor >= 1, $"the last count stood for {seenFor:0.00} s");
                Assert.False(Stored.Run.hasPlayingData);
                Assert.Equal(Gems - Price, Stored.Player.gem);
            }
        );

        Step(
            "home holds exactly the bolts that the summary listed",
            () =>
            {
                GoHome("Continue");
                // The run's figure is read after the run has closed, so it has to outlive the way
                // home and last until the next run starts.
                Assert.Equal(RunningGameData.Instance.ingameBoltForUI, Stored.Player.bolt - boltsAtHome);
            }
        );

        Step(
            "letting the countdown run out ends the run; keys pressed at the fall take nothing off it, a tap on the dial a second",
            () =>
            {
                StartRun();
                Key[] moving = [Key.W, Key.A, Key.S, Key.D];
                // Held from before the fall until the revive view is up, so that neither a key
                // still down nor its release may disturb the countdown.
                foreach (var key in moving)
                    Hold(key);
                var nearby = Autopilot.Player.Position + new Vector3(0, 0, 6);
                ScriptableObjectsResourceManager.Instance.InstantiateItem(nearby, IngameItemType.Bolt, 3, 0.5f);
                var (counted, _) = DieReadingBolts("Revive");
                // Taken as the revive view opens, so the 0.9 s spent on the six key presses below
                // is part of the time measured.
                float start = Time.RealNow;
                // Escape pauses a run, so a player may press it by reflex as the hero falls.
                foreach (var key in (Key[])[Key.Space, Key.Escape, Key.Space, Key.Escape, Key.E, Key.Enter])
                {
                    Press(key);
                    Seconds(0.15f);
                }
                foreach (var key in moving)
                    Hold(key, down: false);
                Assert.Equal("Revive", CurrentView);
                Click("Countdown");
                Until(() => CurrentView == "GameOver");
                // Five seconds less the one that the tap takes off. Had a key press also cost a
                // second, this would come to about 3.
                Assert.Equal(4, Time.RealNow - start, 0.1f);
                Seconds(1);
                Assert.False(Stored.Run.hasPlayingData);
                Assert.Equal($"{RunningGameData.Instance.ingameBoltForUI}", counted);
            }
        );

        Step(
            "Escape holds a run still, and lets it go on",
            () =>
            {
                GoHome("Continue");
                StartRun();
                Until(() => CanClick("pause"));
                Press(Key.Escape);
                float pausedAt = Time.Now;
                Seconds(1);
                Picture("paused");
                // Exact equality is right here: the game's clock must not advance at all while the
                // wait goes on in real time.
                Assert.Equal(pausedAt, Time.Now);
                Press(Key.Escape);
                Assert.Equal(("Run", 1), (CurrentView, Time.Scale));
            }
        );

        Step(
            "going home gives the run up",
            () =>
            {
                Click("pause");
                GoHome("Go home");
                Assert.False(Stored.Run.hasPlayingData);
            }
        );

        Step(
            "going home in the middle of a ride keeps the earnings, and leaves the hero free",
            () =>
            {
                // The enemies set up at the start are too strong for a level to be cleared, so the
                // helper's defaults are put back and the game is launched anew.
                WeakenEnemies();
                RelaunchInMainScene();
                UntilAtHome();
                StartRun();
                ClearLevel();
                TakeReward();
                Picture("a cleared level");
                var gate = OpenGates[0];
                Pilot.WalkInto(gate.GameObject, () => gate.m_HasInteracted);
                // Half of the gate's exit animation puts the pause in the middle of the ride, when
                // the hero is not under the player's control.
                Seconds(gate.exitAnimationTime / 2);
                // Purse and run are added up before leaving; at home the stored purse alone must
                // hold the sum.
                int coins = PersistentGameData.Instance.Coin + RunningGameData.Instance.ingameCoin;
                Click("pause");
                GoHome("Go home");
                Assert.Equal(coins, Stored.Player.coin);
                // A hero still bound to the ride could not walk to an elevator and set out again.
                StartRun();
            }
        );

        Step(
            "the essential pack revives for free, with no gems and no video to be had",
            () =>
            {
                WeakenEnemies(health: 500, damage: 20);
                // With no video to load and no gems in the account, the pack is the only way left
                // to revive.
                Faults.Inject(ServiceCall.LoadAd, ServiceFault.Fail);
                PrepareAccount(() =>
                {
                    PrepareRun(chapter: 0, section: 0, level: 1);
                    Stored.Prepare<PersistentGameData>(player =>
                        (player.gem, player.packagePurchaseData.hasEssentialPack) = (0, true)
                    );
                });
                ResumeRun();
                Until(() => CurrentView == "Run");
                Assert.False(App.Service<IAds>().HasVideo(AdsManager.ReviveAdUnitID));
                Die("Revive");
                Seconds(1);
                Picture("a free revive");
                Assert.True(Shows("Free"));
                Assert.False(CanClick("Revive with a video"));
                Click("Revive");
                AssertRevived();
                // The balance stays at zero, so the free revival neither charges the price nor
                // drives the gems negative.
                Assert.Equal(0, PersistentGameData.Instance.Gem);
            }
        );
    }

    static void AssertRevived()
    {
        Assert.True(Autopilot.IsAlive);
        Assert.Equal(("Run", 1), (CurrentView, Time.Scale));
    }

    /// <summary>Stands still among the enemies, until the next view opens.</summary>
    void Die(string expectedView)
    {
        // Any view other than the run ends the wait, so a wrong one fails at once in the check
        // below instead of using up the 90 s.
        Until(() => CurrentView != "Run", within: 90);
        Assert.Equal(expectedView, CurrentView);
    }

    /// <summary>The player's resources that the current view shows.</summary>
    static List<string> CountersShown() =>
        [
            .. Views
                .Current!.GetAllInChildren<UIPersistentMonitor>()
                .SelectMany(counters => (Label?[])[counters.CoinText, counters.GemText, counters.BoltText])
                .OfType<Label>()
                .Where(label => label.ActiveInHierarchy)
                .Select(label => label.PlainText.Trim()),
        ];

    /// <summary>
    /// Stands still among the enemies until the next view opens, and reads the run's bolt counter while it can be seen:
    /// its last figure, and for how long it stood.
    /// </summary>
    (string Counted, float SeenFor) DieReadingBolts(string expectedView)
    {
        var bolts = Scene.Find<ItemPickupManager>()!.boltItemType;
        var counter = Scene
            .FindAll<PersistentItemMonitor>()
            .Single(monitor => monitor.m_ItemType == bolts)
            .m_PrimaryCount!;
        // Starting from an empty text makes the first reading count as a change, which sets the
        // clock to the moment the counter was first read.
        var (counted, since) = ("", Time.RealNow);
        Until(
            () =>
            {
                // Checked before the counter is read, so the text kept is the last one seen during
                // the run and not what the counter may turn to afterwards.
                if (CurrentView != "Run")
                    return true;
                if (counter.Text != counted)
                    (counted, since) = (counter.Text, Time.RealNow);
                return false;
            },
            within: 90
        );
        Assert.Equal(expectedView, CurrentView);
        // Runs from the counter's last change to the opening of the next view, so a late change
        // gives a short time.
        return (counted, Time.RealNow - since);
    }

    void GoHome(string button)
    {
        Click(button);
        UntilAtHome();
        Assert.Equal(("Village", 1), (CurrentView, Time.Scale));
        Assert.True(Autopilot.IsAlive);
    }
}
