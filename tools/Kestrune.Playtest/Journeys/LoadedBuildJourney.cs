/*
 * Gives the hero a long list of skills in a proving ground, times a fight against a boss with four
 * escorts, then swaps the gun three times and measures the damage of each. One ProvingGround is
 * handed from step to step, so the skills gathered first are in effect in all that follows.
 * PickUpSkill adds them one at a time, Fight places the enemies and sets the time limits, and
 * SwapGun checks that a new gun still has the bonuses.
 */
using static Kestrune.Game.Powers.Skills.SkillType;

namespace Kestrune.Playtest.Journeys;

/// <summary>Stacks the skills of a lucky run and takes them to a boss with its escort.</summary>
public sealed class LoadedBuildJourney : Journey
{
    /// <summary>
    /// Used for the ground and for the enemy prefabs alike, so that both have the same look.
    /// </summary>
    const int Look = 2;

    /// <summary>
    /// The order counts, because the hero's skill list is compared with this one entry by entry.
    /// BulletCount and SpecialBullet stand here twice and must be held twice.
    /// </summary>
    static readonly SkillType[] Build =
    [
        Piercing,
        Homing,
        Bounce,
        Splash,
        BulletCount,
        BulletCount,
        ShootRate,
        Damage,
        SpecialBullet,
        SpecialBullet,
        ExplosionDrone,
        LaserDrone,
        SpecialBlastBullet,
        SpecialHomingBullet,
        RollingAttackRoll,
        AdvancedRoll,
        ProtectiveBarrier,
        MaxHealth,
    ];

    protected override void Play()
    {
        var ground = EnterProvingGroundInRun(Look);
        Step(
            "the hero gathers its build",
            () =>
            {
                foreach (var skill in Build)
                {
                    ground.Clear();
                    PickUpSkill(ground, SkillTable.Get(skill));
                }
                Seconds(1.5f);
                Assert.Equal(Build, ground.Player.Require<CharacterSkill>().skillList);
            }
        );

        Step("it beats a boss and its escort", () => Fight(ground));
        foreach (var type in (GunType[])[GunType.Laser, GunType.Vulcan, GunType.Shotgun])
            Step($"the build carries over to a {type} found on the way", () => SwapGun(ground, type));
    }

    void SwapGun(ProvingGround ground, GunType type)
    {
        ground.Clear();
        // Takes the first gun of the type in table order, and throws if the table has none.
        var gun = ItemTable.All.First(item => item.itemCategoryType == ItemCategoryType.Gun && item.gunType == type);
        Pilot.WalkInto(ground.PlaceGun(gun, 0, 6), () => ground.Gun.m_Item.m_ItemType == gun.itemType);
        // The dummies stand in one line, so the far one is hit only if shots get past the near
        // one. They are placed after the new gun is in hand, so that the old gun adds nothing to
        // the damage measured.
        Health[] targets = [ground.PlaceDummy(0, 10, 100_000), ground.PlaceDummy(0, 12, 100_000)];
        Seconds(3);

        Assert.True(ground.Gun is { m_HasPiecing: true, AddedBySkillDamage: > 0 });
        Assert.All(targets, target => Assert.True(target.HealthValue < target.MaxHealthValue));
        // The 3 is the length of the wait above, and the two must change together: 6000 health
        // lost by both dummies reads as 2000 a second.
        Say(
            $"{type}: {(targets.Sum(target => target.MaxHealthValue - target.HealthValue) / 3).ToText()} damage a second"
        );
    }

    void Fight(ProvingGround ground)
    {
        LevelSpawnManager.CurrentLevelEnemySettings = EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(
            new Chapter(),
            0,
            0,
            isTutorial: false
        );
        var boss = Place(EnemyKinds.Tank, 0, 17, health: 24_000);
        Place(EnemyKinds.Spitter, -5, 19, health: 2500);
        Place(EnemyKinds.Turret, 5, 19, health: 2500);
        Place(EnemyKinds.Brawler, -3, 14, health: 2500);
        Place(EnemyKinds.Brawler, 3, 14, health: 2500);

        float start = Time.Now;
        // Each round fights until the boss is at or below a share of its maximum; with a maximum
        // of 24,000 the first stop is at 21,600. Shift is pressed at 90 and 70 percent, Digit1 at
        // 50, 30 and 10.
        foreach (int percent in (int[])[90, 70, 50, 30, 10])
        {
            Pilot.Fight(() => boss.HealthValue <= boss.MaxHealthValue * percent / 100);
            Picture($"the boss at {percent} percent");
            Press(percent > 60 ? Key.Shift : Key.Digit1);
        }
        // The loop ends with the boss at 10 percent or less, so this call has to finish both the
        // boss and the rest.
        Pilot.Fight();

        Say($"won in {(Time.Now - start).ToText()} s with {ground.Health.HealthValue.ToText()} health");
        Assert.False(boss.IsAlive());
        Assert.True(ground.Health.IsAlive());

        // The basic gun alone would take well over a minute.
        Assert.InRange(Time.Now - start, 5, 40);

        // Overwrites the health that the prefab brings, without notifying listeners, and returns
        // the component that the fight watches.
        Health Place(EnemyKind kind, float x, float z, float health)
        {
            var enemy = ground.Place(Roster.Entry(kind, Look).prefab, x, z);
            enemy.Require<AttributeManager>().GetAttribute("Health")!.SetValueWithoutNotify(health);
            return enemy.Require<Health>();
        }
    }
}
