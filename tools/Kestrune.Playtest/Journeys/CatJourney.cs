/*
 * Takes the runaway cat through its cycle twice: missing, found, and then caught and paid for,
 * with one escape before the first catch. The steps depend on each other through the cats at home,
 * which number three or none, and through the reward that waits between a catch and the talk with
 * the shop keeper. FindCat sets out on a run and stops beside the cat with its timer running, and
 * CatchAndCollect builds the two steps that end each round on it.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>The village's cats greet the hero; one runs away, escapes once, and is caught twice for two rewards.</summary>
public sealed class CatJourney : Journey
{
    const int Section = 4;

    /// <summary>
    /// Looked up again at each use, and null while the scene has no runaway.
    /// </summary>
    static CatCatchInteractable? Runaway => Scene.Find<CatCatchInteractable>();
    static int CatsAtHome => Scene.FindAll<CatInteractable>().Count;
    static bool IsRewardWaiting =>
        DelayedRewardsData.Instance.HasUnPaidEventReward(DelayedRewardEventType.CatCatchEvent);

    protected override void Play()
    {
        WeakenEnemies(
            health: 0.02f,
            damage: 0.01f,
            editMore: json => json["operationConfigure"]!["ProbabilityOfBonus"] = 0
        );
        Step(
            "three cats live in the village",
            () =>
            {
                LaunchInMainScene(() => PrepareProgress(chapter: 0, Section));
                UntilAtHome();
                Assert.Equal(3, CatsAtHome);
            }
        );
        Step("a cat purrs at the hero, then strolls on", PetCat);
        Step(
            "after a run, a cat is missing",
            () =>
            {
                StartRun(Section);
                GoHome();
                HearOfMissingCat();
            }
        );
        Step("it notices the hero, who has five seconds", FindCat);
        Step(
            "left alone it slips away, and stays missing",
            () =>
            {
                // The cat must go without leaving a reward, and the empty village afterwards shows
                // that it is still missing, which the first catch relies on.
                Until(() => Runaway is null);
                Assert.False(IsRewardWaiting);
                GoHome();
                Assert.Equal(0, CatsAtHome);
            }
        );
        CatchAndCollect("first");
        Step(
            "the cats stay until ten hours and a run have passed",
            () =>
            {
                StartRun(Section);
                GoHome();
                // Shows that a run alone isn't enough; only after the clock has moved a little
                // past ten hours may a cat be missing.
                Assert.Equal(3, CatsAtHome);
                Clock.Advance(TimeSpan.FromHours(10.1));
                RelaunchInMainScene();
                UntilAtHome();
                HearOfMissingCat();
            }
        );
        CatchAndCollect("second");
    }

    void PetCat()
    {
        var cat = Scene.FindAll<CatInteractable>()[0];
        Pilot.WalkTo(() => cat.Position, () => cat.m_PurringBT.Enabled);
        Seconds(1.5f);
        Assert.True(Shows("Meow.") || Shows("Prrrr..."));
        Picture("purring");
        // Taken while the cat purrs, so that moving more than 1 away from it proves the cat has
        // strolled on.
        var seat = cat.Position;
        Until(() => Vector3.Distance(cat.Position, seat) > 1, within: 30);
    }

    void HearOfMissingCat()
    {
        Assert.Equal(0, CatsAtHome);
        HearTalk(ConversationType.Shop);
    }

    void FindCat()
    {
        // The stored index counts from 0 and LevelNumber from 1: index 2 means level 3.
        int level = RunningGameData.Instance.catEventLevelIndex + 1;
        StartRun(Section);
        while (LevelNumber < level)
        {
            // On the levels before its own, the cat must not be there.
            Assert.Null(Runaway);
            int next = LevelNumber + 1;
            PlayLevel();
            UntilLevel(next);
        }
        var cat = Runaway!;
        Seconds(1);
        Picture("the runaway waits");
        // A roll away from a shot would carry the hero on after the cat has noticed him, and catch it at once; he
        // is to stop where it notices him, and watch its time run.
        Pilot.Dodges = false;
        Pilot.WalkTo(() => cat.Position, () => cat.evadeTimerGO.ActiveSelf, within: 60);
        Pilot.Dodges = true;
        Seconds(1);
        // One of the five seconds has passed, so about 4 / 5 = 0.8 of the timer is left, with 0.05
        // allowed either way.
        Assert.InRange(cat.evadeTimerInnerRenderer.Fill, 0.75f, 0.85f);
    }

    void CatchAndCollect(string which)
    {
        Step(
            $"the {which} catch",
            () =>
            {
                FindCat();
                // FindCat has already used one of the five seconds, so four remain for the catch.
                Pilot.WalkTo(() => Runaway!.Position, () => IsRewardWaiting, within: 4);
                Seconds(1.2f);
                Assert.True(Shows("Got you! Home you go."));
            }
        );
        Step(
            $"the shop keeper pays for the {which} catch",
            () =>
            {
                Until(() => Runaway is null);
                GoHome();
                Assert.Equal(3, CatsAtHome);
                // Read before the talk, which pays the reward; the stored count must then rise by
                // exactly 15.
                int gems = PersistentGameData.Instance.Gem;
                HearTalk(ConversationType.Shop);
                Until(() => Stored.Player.gem == gems + 15);
                Assert.False(IsRewardWaiting);
            }
        );
    }

    /// <summary>
    /// Works only during a run, where Escape opens the menu that has this button.
    /// </summary>
    void GoHome()
    {
        Press(Key.Escape);
        Click("Go home");
        UntilAtHome();
    }
}
