/*
 * Hits, kills and respawns enemies from the roster in a launched game, then reads what the blow
 * left behind: health, floating numbers, events, gauges and dropped gear. Enemies come from
 * Fight.Enemy with 100 health unless a test overwrites the attribute. Numbers, gauges and timers
 * change with game time, so those tests step the app between the blow and the check.
 */
namespace Kestrune.Tests.Game.Combat;

public sealed class EnemyHealthTests
{
    /// <summary>
    /// With the ratio at 1 a head shot is certain, so only health and radius decide. At 40 the blow
    /// takes its plain 1, and at 33 it kills. At 30 with a radius it shows the head shot text but
    /// still takes only 1.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 39, "1")]
    [InlineData(33, 0, 0, "Headshoot!")]
    [InlineData(30, 0.5f, 29, "Headshoot!")]
    public void A_head_shot_finishes_only_a_weak_enemy_hit_directly(
        float before,
        float radius,
        float after,
        string text
    )
    {
        using var app = TestApp.Launch();
        var enemy = Fight.Enemy(EnemyKinds.Brawler);
        enemy.Require<AttributeManager>().GetAttribute("Health")!.Value = before;
        var marksman = Hero.Template.Instantiate();
        marksman.Require<CharacterSkill>().HeadShootRatio = 1;

        enemy.Damage(1, default, default, 0, radius: radius, attacker: marksman);

        Assert.Equal((after, text), (enemy.HealthValue, Scene.Find<DamageHUD>()!.playerHeadText.Text));
    }

    [Fact]
    public void An_enemy_dies_once_a_life()
    {
        using var app = TestApp.Launch();
        var deaths = Fight.Heard<EnemyHealth>("OnEnemyDie");
        var enemy = Fight.Enemy(EnemyKinds.Trooper);

        // Only the first of these three blows may raise OnEnemyDie, since the later ones meet an
        // enemy that is already dead.
        enemy.KillByLogic(null);
        enemy.KillByLogic(null);
        enemy.Damage(500);
        Assert.False(enemy.IsAlive());
        Assert.Single(deaths);

        // Respawning restores the health and begins a new life, so the next kill is heard as a
        // second death.
        enemy.Require<Respawner>().Respawn();
        Assert.Equal(100, enemy.HealthValue);
        enemy.KillByLogic(null);
        Assert.Equal(2, deaths.Count);
    }

    [Fact]
    public void A_hit_on_the_shield_does_nothing_and_one_on_the_body_shows_a_passing_number()
    {
        using var app = TestApp.Launch();
        var enemy = Fight.Enemy(EnemyKinds.ShieldBearer);

        // The collider that was hit decides the outcome: a shield collider blocks the whole 20 and
        // no number appears.
        enemy.Damage(20, default, default, 0, hitCollider: enemy.enemyShieldColliders[0]);
        Assert.Equal(100, enemy.HealthValue);
        Assert.Null(Scene.Find<DamageHUD>());

        // The fraction is cut off, not rounded, so 12.7 reads 12. The number is still there after
        // 0.9 seconds and gone by 1.1.
        enemy.Damage(12.7f, default, default, 0, isCritical: true);
        app.Seconds(0.9f);
        Assert.Equal("Cri 12", Scene.Find<DamageHUD>()!.playerHeadText.Text);
        app.Seconds(0.2f);
        Assert.Null(Scene.Find<DamageHUD>());
    }

    [Fact]
    public void A_trooper_drops_its_buckler_when_that_has_taken_a_fifth_of_its_health()
    {
        using var app = TestApp.Launch();
        var trooper = Fight.Enemy(EnemyKinds.Trooper);
        var body = trooper.Require<Collider>();
        app.Frames(2);

        // Of each 30 the buckler keeps 15, then 5, then nothing. Together that is 20, a fifth of
        // the trooper's 100, and once it is used up the whole hit passes.
        float[] through = [.. Enumerable.Range(0, 3).Select(_ => ShieldCollider.LetThrough(body, this, 30))];

        Assert.Equal([15, 25, 30], through);
        // The spent buckler must leave the inventory without taking the item in equip slot 0
        // along.
        Assert.Null(trooper.Require<Inventory>().GetItem(1));
        Assert.NotNull(trooper.Require<ItemSetManager>().GetEquipItemType(0));
    }

    [Fact]
    public void In_a_hail_of_hits_the_oldest_numbers_give_way()
    {
        using var app = TestApp.Launch();

        // Each amount goes to a fresh enemy, so the text of a number tells when it was made.
        for (int amount = 1; amount <= 60; amount++)
            Fight.Enemy(EnemyKinds.Brawler).Damage(amount);

        var shown = Scene.FindAll<DamageHUD>().Select(number => int.Parse(number.playerHeadText.Text));
        // Of 60 numbers 48 stay, 13 to 60, so the first twelve have made way. Sorting removes any
        // dependence on the order in which the scene lists them.
        Assert.Equal(Enumerable.Range(13, 48), shown.Order());
    }

    [Fact]
    public void A_blob_is_counted_as_the_seven_deaths_that_it_takes()
    {
        using var app = TestApp.Launch();
        var deaths = Fight.Heard<EnemyHealth>("OnEnemyDie");
        var summoned = Fight.Heard<int>("OnEnemySummoned");
        // The count is taken from the living blob before any blow, as a forecast to compare with
        // the deaths heard later.
        int count = LevelSpawnManager.GetEnemyCountRecursive(Fight.Enemy(EnemyKinds.Blob).GameObject);

        // Each blow kills whichever enemy is found, and the frame after it lets the scene catch up
        // before the next search. Twenty rounds are more than the seven deaths need, so the search
        // finds nothing in the end, hence the null check.
        for (int blow = 0; blow < 20; blow++, app.Frames())
            Scene.Find<EnemyHealth>()?.Damage(1000);

        Assert.Equal((7, 7), (count, deaths.Count));
        Assert.Empty(summoned);
    }

    /// <summary>
    /// A full bar is 1.24 wide, so 50 health gives 0.62. At 1 health the share would be 0.0124,
    /// which is raised to the least width of 0.12, as is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.12f)]
    [InlineData(1, 0.12f)]
    [InlineData(50, 0.62f)]
    [InlineData(100, 1.24f)]
    public void A_gauge_shows_the_share_of_health_left_but_never_less_than_a_sliver(float health, float width)
    {
        using var app = TestApp.Launch();
        var enemy = Fight.Enemy(EnemyKinds.Brawler);
        var gauge = enemy.GameObject.GetAllInChildren<IngameAttributeMonitor>()[0];

        enemy.Require<AttributeManager>().GetAttribute("Health")!.Value = health;
        app.Seconds(1.1f);

        Assert.Equal(width, gauge.m_Slider!.Size.X, 0.001f);
        // The background gets a wider tolerance than the slider, 0.05 against 0.001, even after
        // 1.1 seconds to settle.
        Assert.Equal(width, gauge.m_SliderBackgroundEffector.Size.X, 0.05f);
    }

    [Fact]
    public void A_timed_skill_is_dropped_only_until_its_ring_is_empty()
    {
        using var app = TestApp.Launch();
        var dropper = Fight.Enemy(EnemyKinds.Brawler).enemySkillDropper!;
        var skill = ScriptableObjectsResourceManager.Instance.skillPrefabSOArray[0];
        Assert.Null(dropper.GetSkillDrop());

        dropper.SetSkillDropTimer(skill, 2);
        app.Seconds(1);
        // One of the two seconds has passed, so half the ring is left and the skill can still be
        // dropped.
        Assert.Equal(0.5f, dropper.timerInnerRenderer.Fill, 0.02f);
        Assert.Same(skill, dropper.GetSkillDrop());

        app.Seconds(1.1f);
        Assert.Null(dropper.GetSkillDrop());
        Assert.False(dropper.dropperGO.ActiveSelf);
    }

    /// <summary>
    /// In chapter index 4, section 2 and level 3 give 100 + 2 × 5 + 3 × 10 = 140. A boss doubles
    /// that to 280. A last boss triples it to 420 instead of multiplying by both, and isLast
    /// without isBoss changes nothing. Section -1 is a case of its own and gives 180.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, 180)]
    [InlineData(2, false, true, 140)]
    [InlineData(2, true, false, 280)]
    [InlineData(2, true, true, 420)]
    public void Damage_grows_with_section_and_level_and_takes_one_boss_multiplier(
        int section,
        bool isBoss,
        bool isLast,
        float damage
    )
    {
        using var app = TestApp.Launch();
        // Each list holds a single entry although the chapter index is 4, so that entry has to
        // serve later chapters too.
        var balance = ConfigureGameData.Instance.gameBalanceConfigure;
        (balance.enemyDamageInFirstLevel, balance.enemyDamagePerSection, balance.enemyDamagePerLevel) = (
            [100],
            [5],
            [10]
        );
        (balance.enemyBossDamageMultiplyer, balance.enemyLastBossDamageMultiplyer) = ([2], [3]);

        balance.enemyHealthInFirstLevel = balance.enemyHealthPerSection = balance.enemyHealthPerLevel = [1];

        var settings = EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(
            new Chapter { index = 4 },
            section,
            3,
            isTutorial: false
        );

        Assert.Equal(damage, settings.Damage(isBoss, isLast));
    }

    [Fact]
    public void Every_entry_of_the_roster_spawns_and_thinks_without_an_error()
    {
        using var app = TestApp.Launch();
        foreach (var entry in Roster.Entries)
        {
            var spawned = entry.prefab.Instantiate();
            app.Frames(2);

            bool isEnemy = entry.prefabType == PrefabType.Enemy;
            // Both sides must agree: an enemy has a skill dropper and a respawner, and an entry of
            // another type must not have both.
            Assert.Equal(
                isEnemy,
                spawned.Get<EnemyHealth>()?.enemySkillDropper is not null && spawned.Get<Respawner>() is not null
            );
            // Passing the key as the message names the roster entry that failed, which the loop
            // would otherwise hide.
            Assert.False(isEnemy && spawned.Components.Any(part => part is Explosion or Projectile), entry.key);
            spawned.Destroy();
        }
    }
}
