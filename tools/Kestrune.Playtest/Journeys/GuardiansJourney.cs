namespace Kestrune.Playtest.Journeys;

/// <summary>Meets each chapter's last boss in its own room: it makes its entrance, goes through three phases, and falls.</summary>
public sealed class GuardiansJourney : Journey
{
    const float HeroHealth = 1_000_000;

    static readonly EnemyKind[] ByChapter = [EnemyKinds.Overseer, .. ChapterKinds.Guardians];

    protected override void Play()
    {
        foreach (var (chapter, kind) in ByChapter.Index())
            Step($"{kind.Name} guards chapter {chapter + 1}", () => Meet(chapter, kind));
    }

    void Meet(int chapter, EnemyKind kind)
    {
        PrepareAccount(() =>
            PrepareRun(chapter, MainSection, UserDataManager.MaxLevelCount, run => run.killLastBoss = false)
        );
        ResumeRun();
        var hero = Autopilot.Player.Require<Health>();
        var life = Autopilot.Player.Require<AttributeManager>().GetAttribute("Health")!;
        life.Value = life.MaxValue = HeroHealth;

        Until(() => Scene.FindAll<EnemyHealth>().Count > 0);
        var boss = Assert.Single(Scene.FindAll<EnemyHealth>());
        Assert.StartsWith(kind.Name, boss.GameObject.Name);
        Seconds(2.2f);
        Picture($"{kind.Name} enters");
        Assert.Equal(HeroHealth, hero.HealthValue);

        Until(() => hero.HealthValue < HeroHealth, within: 40, what: "a hit on a hero who stands still");
        foreach (var phase in boss.GameObject.GetAll<BehaviorTree>().Where(tree => tree.Group > 0).ToList())
            Watch(boss, phase, $"{kind.Name} in phase {phase.Group}");

        // The hero has no gear, so the last of the boss's health is all that it is asked to take.
        foreach (var enemy in Scene.FindAll<EnemyHealth>())
            enemy.Require<AttributeManager>().GetAttribute("Health")!.Value = 1;
        Pilot.Fight(() => RunningGameData.Instance.killLastBoss);
    }

    void Watch(EnemyHealth boss, BehaviorTree phase, string title)
    {
        var health = boss.Require<AttributeManager>().GetAttribute("Health")!;
        health.Value = health.MaxValue * (1.3f - phase.Group / 3f);
        Pilot.Fight(() => phase.IsRunning, within: 30);
        for (int glance = 1; glance <= 3; glance++)
        {
            health.Value = health.MaxValue * (1.3f - phase.Group / 3f);
            Pilot.Evade(glance == 1 ? 1.6f : 3.1f);
            Picture($"{title}, {glance}");
            Assert.InRange(boss.Position.X, -5.85f, 5.85f);
        }
        foreach (var minion in Scene.FindAll<EnemyHealth>().Where(enemy => enemy != boss))
            minion.KillByLogic(null);
    }
}
