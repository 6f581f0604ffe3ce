/*
 * Checks the gun's damage, timed bonuses, rays and lasers, and the shield and item sets that go
 * with equipment. Gunman arms a character with the projectile it is given; with null the gun hits
 * by ray, or by laser if asked. Shots come from OpenFire followed by simulated time, while the
 * damage and rate getters can be read at once.
 */
using static Kestrune.Tests.Game.Character.FiringRange;

namespace Kestrune.Tests.Game.Character;

public sealed class WeaponTests
{
    [Fact]
    public void Damage_adds_the_bonuses_and_then_multiplies()
    {
        using var app = TestApp.Bare();
        var gun = Gunman(Bullet);
        var stats = gun.Motor().Require<AttributeManager>();
        stats.GetAttribute("Damage")!.Value = 5;
        stats.GetAttribute("Health")!.Value = 25;
        (gun.AddedBySkillDamage, gun.CapsuleDPSMultiplyer, gun.StandingShootMultiplyer, gun.FuryMultiplyer) = (
            5,
            1.2f,
            1.5f,
            0.4f
        );

        Assert.Equal(46.8f, gun.GetFinalDamage(), 0.001f);
        // Only the standing multiplier drops out when the player moves: 46.8 / 1.5 = 31.2.
        ReportMovement.PlayerIsMoving.Value = true;
        Assert.Equal(31.2f, gun.GetFinalDamage(), 0.001f);
    }

    [Fact]
    public void A_window_is_not_extended_and_does_not_outlive_a_cancelled_timer()
    {
        using var app = TestApp.Bare();
        var (gun, effect) = (Gunman(Bullet), new GameObject());
        gun.SetBoltShootRateUpTimer(1, 0.3f, null);
        // The second call replaces the strength but not the end: the rate is 0.5 * 0.5 = 0.25 at
        // once, yet back to 0.5 after 1.1 seconds rather than 9.
        gun.SetBoltShootRateUpTimer(9, 0.5f, null);
        Assert.Equal(0.25f, gun.GetFinalUseRate());
        app.Seconds(1.1f);
        Assert.Equal(0.5f, gun.GetFinalUseRate());

        gun.SetCriticalTimer(5, effect);
        // Cancelling takes away the timer that would end the window, so the next frame has to
        // close it and hide the effect. A later call must then be able to open a new one.
        Scheduler.CancelAll();
        app.Frames();
        Assert.Equal((0, false), (gun.GetFinalCriticalPercent(), effect.ActiveSelf));
        gun.SetCriticalTimer(5, effect);
        Assert.Equal((1, true), (gun.GetFinalCriticalPercent(), effect.ActiveSelf));
    }

    [Fact]
    public void Letting_go_of_the_trigger_does_not_hurry_the_next_shot()
    {
        using var app = TestApp.Bare();
        var (gun, target) = (Gunman(Bullet), Body(0, 0.6f));
        for (int frame = 0; frame < 45; frame++)
        {
            gun.OpenFire(target);
            app.Frames();
            // If a release cleared the wait between shots, the 45 rounds of this loop could fire
            // far more often than the 20 damage allows.
            gun.Motor().GetAbility<Use>()!.StopAbility(force: true);
        }
        Assert.Equal(20, target.Lost());
    }

    [Fact]
    public void A_piercing_ray_bounces_off_a_wall_and_hits_again()
    {
        using var app = TestApp.Bare();
        var (gun, ahead, behind) = (Gunman(null), Body(0, 3), Body(0, -4));
        (gun.m_HasPiecing, gun.m_MaxLaserBounceCount) = (true, 1);
        // Tracers stay for 0.3 seconds, so those of earlier shots are gone when the scene is
        // searched.
        gun.m_Tracer = new(
            "Tracer",
            () =>
                new()
                {
                    new LineRenderer(),
                    new Tracer { m_VisibleTime = 0.3f },
                }
        );
        Wall(8);
        gun.OpenFire(ahead);
        app.Seconds(1.2f);

        // The ramp makes the three shots 0, 5 and 10.
        Assert.Equal(15, behind.Lost(), 0.5f);
        // The ray passes the body ahead on its way to the wall and again on its way back, but the
        // one behind only once. The returning leg is 100 units long, from 7 to -93.
        Assert.Equal(2 * behind.Lost(), ahead.Lost(), 0.01f);

        // The last shot's tracers: to the wall, and from there back into the open.
        Assert.Equal(
            [-93, 7],
            Scene
                .FindAll<Tracer>()
                .Select(tracer => MathF.Round(tracer.Require<LineRenderer>().GetPosition(1).Z))
                .Order()
        );
    }

    [Theory]
    [InlineData(1, 2, 42)]
    [InlineData(11, 12, 210)]
    public void A_homing_laser_hits_the_nearest_and_draws_at_most_ten(int piercing, int struck, int linePoints)
    {
        using var app = TestApp.Bare();
        var gun = Gunman(null, laser: true);
        // The bodies alternate between x -1 and 1 and stand one unit further off each time, so
        // list order is order of distance. Thirteen are enough to leave one unhurt after twelve
        // hits.
        var crowd = Enumerable.Range(0, 13).Select(index => Body(index % 2 * 2 - 1, 2 + index)).ToList();
        gun.SetSkillCounts(1, piercing);
        gun.OpenFire(crowd[0]);
        app.Seconds(1);

        Assert.Equal(crowd.Take(struck), crowd.Where(body => body.Lost() > 0));
        // A leg of the curve takes 21 points: two legs make 42, and twelve hits still draw only
        // ten legs, 210 points.
        Assert.Equal(linePoints, gun.laserWeapon!.laserRenderer.PositionCount);
    }

    [Fact]
    public void A_homing_laser_goes_straight_at_a_target_beyond_its_reach()
    {
        using var app = TestApp.Bare();
        var gun = Gunman(null, laser: true);
        var far = Body(0, gun.m_LaserFireDistance + 3);
        gun.SetSkillCounts(1, 0);
        gun.OpenFire(far);
        app.Seconds(1);

        Assert.True(far.Lost() > 0);
        // Two points are a straight line, without the points of a curve.
        Assert.Equal(2, gun.laserWeapon!.laserRenderer.PositionCount);
    }

    [Fact]
    public void A_shield_absorbs_its_share_until_it_is_worn_out()
    {
        using var app = TestApp.Bare();
        var shield = new Shield { m_AbsorptionFactor = 0.5f, m_DurabilityAttributeName = "Durability" };
        var item = new Item
        {
            m_ItemType = new() { Name = "Shield", m_ID = 2 },
        };
        new GameObject
        {
            new Inventory(),
            new GameObject { item, shield, new AttributeManager(new Attribute("Durability", 4)) },
        }
            .Spawn()
            .Require<Inventory>()
            .EquipItem(item.m_ItemType, 0, immediateEquip: true);

        // The order matters. The explosion comes first, at full durability, and is not absorbed at
        // all. The next hit would lose 5, but only 4 durability is left to pay for it, so 6 gets
        // through; after that the shield absorbs nothing.
        Assert.Equal(
            [10, 6, 10],
            (float[])[shield.Damage(new Explosion(), 10), shield.Damage(this, 10), shield.Damage(this, 10)]
        );
    }

    [Fact]
    public void An_equip_activates_one_set_of_its_category_and_an_unequip_none()
    {
        using var app = TestApp.Bare();
        var gun = Gunman(Bullet);
        var (character, item) = (gun.Motor().GameObject, gun.m_Item);
        var (sets, inventory) = (character.Require<ItemSetManager>(), character.Require<Inventory>());
        var category = Assert.Single(sets.m_CategoryItemSets);
        var first = category.Active!;
        Assert.Equal((0, 0, true), (first.m_CategoryIndex, first.m_Index, first.m_Active));

        var preferred = new ItemSet(item.m_ItemType);
        sets.AddItemSet(item, preferred, isDefault: true);
        // Adding the same set again must not enter it twice; the count of 2 below is this set and
        // the first one.
        sets.AddItemSet(item, preferred, isDefault: true);
        inventory.UnequipItem(0);
        Assert.Equal((null, false), (category.Active, first.m_Active));

        inventory.EquipItem(item.m_ItemType, 0, immediateEquip: true);
        Assert.Equal(2, category.m_ItemSetList.Count);
        Assert.Equal((1, true, false), (preferred.m_Index, preferred.m_Active, first.m_Active));
        // At -1 no change of set is left pending.
        Assert.Equal(-1, category.m_NextItemSetIndex);
        Assert.Same(item.m_ItemType, sets.GetEquipItemType(0));
    }
}
