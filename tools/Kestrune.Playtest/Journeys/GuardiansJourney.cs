/*
 * Visits enemies by preparing a run at the wanted level and resuming it, with a hero too tough to
 * die. Enter does this for the three kinds of visit: Meet for a chapter's last boss, MeetNative
 * for its own enemy, and Rush for the row of bosses. Health is set directly to steer the fights:
 * Watch lowers a boss into a phase, and Finish leaves enemies one point.
 */
namespace Kestrune.Playtest.Journeys;

/// <summary>Meets each chapter's last boss in its own room: it makes its entrance, goes through three phases, and falls.</summary>
/// <remarks>Also finds each chapter's own enemy in its first sector, and plays the boss rush.</remarks>
public sealed class GuardiansJourney : Journey
{
    const float HeroHealth = 1_000_000;

    static readonly EnemyKind[] ByChapter = [EnemyKinds.Overseer, .. ChapterKinds.Guardians];

    protected override void Play()
    {
        foreach (var (chapter, kind) in ByChapter.Index())
            Step($"{kind.Name} guards chapter {chapter + 1}", () => Meet(chapter, kind));
        // Natives begin with the second chapter. Index 0 is chapter 1 when counted from zero, and
        // is called chapter 2 in the title.
        foreach (var (index, kind) in ChapterKinds.Natives.Index())
            Step($"{kind.Name} lives in chapter {index + 2}", () => MeetNative(index + 1, kind));
        Step("the boss rush leads through nineteen bosses to the finale", Rush);
    }

    Health Enter(int chapter, int section, int level)
    {
        // The flag is cleared so that Meet can wait for it to turn true when the boss falls.
        PrepareAccount(() => PrepareRun(chapter, section, level, run => run.killLastBoss = false));
        ResumeRun();
        Toughen();
        return Autopilot.Player.Require<Health>();
    }

    void MeetNative(int chapter, EnemyKind kind)
    {
        Enter(chapter, section: 0, level: 1);
        // The native need not appear in the first level, so levels are cleared one after another
        // until it does.
        while (!Scene.FindAll<EnemyHealth>().Exists(IsNative))
        {
            Finish();
            PlayLevel();
            Toughen();
            Seconds(1);
        }
        var animator = Scene.FindAll<EnemyHealth>().First(IsNative).Require<Animator>();
        Until(() => animator.CurrentState is { Name: "windup", NormalizedTime: > 0.5f });
        Picture($"{kind.Name} warns at home");
        Seconds(1.1f);

        bool IsNative(EnemyHealth enemy) => enemy.GameObject.Name.StartsWith(kind.Name);
    }

    void Rush()
    {
        Enter(chapter: 5, MainSection, level: 1);
        var met = new HashSet<string>();
        while (LevelNumber < UserDataManager.MaxLevelCount)
        {
            int level = LevelNumber;
            Until(() => Scene.FindAll<EnemyHealth>().Count > 0);
            string name = Scene.FindAll<EnemyHealth>()[0].GameObject.Name;
            Assert.True(met.Add(name), $"{name} came twice.");
            Toughen();
            // Echoes get 6 seconds and other bosses 3.6, before the picture is taken.
            Pilot.Evade(name.Contains("Echo") ? 6 : 3.6f);
            Picture($"rush {level}, {name}");
            Finish();
            PlayLevel();
            // The loop reads the level number at its top, so it waits here until the next level
            // has really begun.
            UntilLevel(level + 1);
        }
        Assert.Equal(EnemyKinds.Echoes.Count, met.Count(name => name.Contains("Echo")));
    }

    /// <summary>
    /// Assignment runs from right to left, so the maximum is raised before the health itself.
    /// </summary>
    static void Toughen() => HealthOf(Autopilot.Player).Value = HealthOf(Autopilot.Player).MaxValue = HeroHealth;

    // The hero has no gear, so the last point of each enemy's health is all that it is asked to take.
    static void Finish() => Scene.FindAll<EnemyHealth>().ForEach(enemy => HealthOf(enemy.GameObject).Value = 1);

    static Attribute HealthOf(GameObject fighter) => fighter.Require<AttributeManager>().GetAttribute("Health")!;

    void Meet(int chapter, EnemyKind kind)
    {
        var hero = Enter(chapter, MainSection, UserDataManager.MaxLevelCount);
        Until(() => Scene.FindAll<EnemyHealth>().Count > 0);
        var boss = Assert.Single(Scene.FindAll<EnemyHealth>());
        Assert.StartsWith(kind.Name, boss.GameObject.Name);
        Seconds(2.2f);
        Picture($"{kind.Name} enters");
        // The entrance must not hurt: after 2.2 seconds the hero still has full health. Only then
        // does the wait for a first hit begin.
        Assert.Equal(HeroHealth, hero.HealthValue);

        Until(() => hero.HealthValue < HeroHealth, within: 40, what: "a hit on a hero who stands still");
        // Trees in group 0 are not phases and are skipped.
        foreach (var phase in boss.GameObject.GetAll<BehaviorTree>().Where(tree => tree.Group > 0).ToList())
            Watch(boss, phase, $"{kind.Name} in phase {phase.Group}");

        Finish();
        Pilot.Fight(() => RunningGameData.Instance.killLastBoss);
    }

    void Watch(EnemyHealth boss, BehaviorTree phase, string title)
    {
        var health = HealthOf(boss.GameObject);
        // Puts health in the middle of the phase's range: about 97% for phase 1, 63% for phase 2
        // and 30% for phase 3. It is set again before each glance, so that the hero's shots cannot
        // push the boss into the next phase.
        health.Value = health.MaxValue * (1.3f - phase.Group / 3f);
        Pilot.Fight(() => phase.IsRunning, within: 30);
        for (int glance = 1; glance <= 3; glance++)
        {
            health.Value = health.MaxValue * (1.3f - phase.Group / 3f);
            Pilot.Evade(glance == 1 ? 1.6f : 3.1f);
            Picture($"{title}, {glance}");
            Assert.InRange(boss.Position.X, -5.85f, 5.85f);
        }
        // Helpers called by the boss are removed, so that they do not pile up from phase to phase.
        foreach (var minion in Scene.FindAll<EnemyHealth>().Where(enemy => enemy != boss))
            minion.KillByLogic(null);
    }
}
