/*
 * Checks how bullets pierce, bounce, home in, splash and get used again. A test places bodies or
 * walls, calls Fire and sets the bullet's options before app.Seconds or app.Frames moves the
 * simulation on. It then reads the outcome from the health the bodies lost, from the bullet, or
 * from the shared Destructible.Launched list and Flights state.
 */
using static Kestrune.Tests.Game.Character.FiringRange;

namespace Kestrune.Tests.Game.Character;

public sealed class ProjectileTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(200)]
    public void A_piercing_bullet_halves_its_damage_and_ends_at_its_last_target(float speed)
    {
        using var app = TestApp.Bare();
        // The third hit is the last, so the body at 8 stays whole. At speed 200 a sixtieth of a
        // second covers 3.3 units, three times the gap between the first two bodies, so a hit must
        // not depend on where a step ends.
        Health[] row = [Body(0, 2), Body(0, 3.1f), Body(0, 6), Body(0, 8)];
        Fire(Vector3.Forward * speed).SetBounceAndPiecing(BounceMode.None, piercing: true);
        app.Seconds(1.5f);
        Assert.Equal([40, 20, 10, 0], row.Select(body => body.Lost()));
    }

    [Theory]
    [InlineData(BounceMode.Reflect)]
    [InlineData(BounceMode.RandomReflect)]
    public void A_bouncing_bullet_ends_on_its_last_wall(BounceMode mode)
    {
        using var app = TestApp.Bare();
        int impacts = 0;
        // Both walls add to one counter. A straight course of about 3 + 6 + 6 units takes 0.75
        // seconds at speed 20, which leaves time for a fourth impact if the third did not end the
        // flight.
        foreach (var wall in (GameObject[])[Wall(3), Wall(-3)])
            EventHandler.RegisterEvent(
                wall,
                "OnObjectImpact",
                (float _, Vector3 _, Vector3 _, GameObject? _, Collider _) =>
                {
                    impacts++;
                }
            );
        var bullet = Fire(Vector3.Forward * 20);
        bullet.SetBounceAndPiecing(mode, piercing: false);
        app.Seconds(1.5f);
        Assert.Equal((3, false), (impacts, bullet.IsInFlight));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 7.5f)]
    public void A_bounce_loses_speed_to_friction_unless_that_is_ignored(bool ignoresFriction, float speed)
    {
        using var app = TestApp.Bare();
        new GameObject
        {
            new BoxCollider { Size = new(40, 6, 2), Friction = 0.25f },
        }
            .At(0, 0, 4)
            .Spawn();
        var bullet = Fire(Vector3.Forward * 20);
        bullet.SetBounceAndPiecing(BounceMode.Reflect, piercing: false);
        (bullet.m_ignoreBounceFriction, bullet.m_BounceMultiplier) = (ignoresFriction, 0.5f);
        // The near face is at z 3, reached after 0.15 seconds. The rebound keeps 20 * 0.5 * (1 -
        // 0.25) = 7.5; when friction is ignored the multiplier is left out too.
        app.Seconds(0.3f);

        Assert.Equal(-speed, bullet.Velocity.Z, 0.01f);
    }

    [Fact]
    public void The_launched_list_keeps_the_order_of_launch_as_flights_end_and_come_back()
    {
        using var app = TestApp.Bare();
        var flights = Enumerable.Range(0, 4).Select(_ => Fire(Vector3.Forward)).ToList();
        flights[1].DestructByOther();
        flights[2].DestructByOther();
        Assert.Equal([flights[0], flights[3]], Destructible.Launched);

        app.Frames();
        // A new launch belongs at the end of the list, even if its bullet has flown before.
        var again = Fire(Vector3.Forward);
        Assert.Equal([flights[0], flights[3], again], Destructible.Launched);
        flights[3].DestructByOther();
        app.Frames();
        Assert.Equal([flights[0], again], Destructible.Launched);
        Assert.Equal(2, Destructible.Launched.Count);
    }

    [Fact]
    public void Flights_that_end_leave_the_others_flying_each_at_its_own_speed()
    {
        using var app = TestApp.Bare();
        var flights = Enumerable.Range(1, 8).Select(speed => Fire(Vector3.Right * speed)).ToList();
        foreach (var ended in flights.Where((_, index) => index % 4 != 0))
            ended.DestructByOther();
        // Indexes 0 and 4 fly on, at speeds 1 and 5. No frame passes between the six endings and
        // this launch, so the removals and the addition must not mix up the speeds.
        var again = Fire(Vector3.Left * 3);
        app.Seconds(0.5f);

        Assert.Equal(3, App.State<Flights>().Count);
        Assert.Equal([1, 5, -3], ((Destructible[])[flights[0], flights[4], again]).Select(flight => flight.Velocity.X));
        Assert.Equal(0.5f, flights[0].Position.X, 0.03f);
        Assert.Equal(2.5f, flights[4].Position.X, 0.1f);
        Assert.Equal(-1.5f, again.Position.X, 0.1f);
    }

    [Fact]
    public void A_piercing_bullet_that_a_body_stops_does_not_hang_in_the_air()
    {
        using var app = TestApp.Bare();
        Body(0, 3).GameObject.Layer = LayerManager.Default;
        var bullet = Fire(Vector3.Forward * 20);
        bullet.SetBounceAndPiecing(BounceMode.None, piercing: true);
        app.Seconds(0.3f);

        Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Fact]
    public void Walking_into_a_slow_bullet_is_one_hit()
    {
        using var app = TestApp.Bare();
        var body = Body(5, 0);
        // Without piercing the first hit would end the bullet, and a repeated hit during the ten
        // frames of overlap could never show.
        Fire(Vector3.Forward * 0.1f).SetBounceAndPiecing(BounceMode.None, piercing: true);
        app.Frames(2);
        body.Position = Vector3.Zero;
        app.Frames(10);
        Assert.Equal(40, body.Lost());
    }

    [Fact]
    public void A_reused_bullet_keeps_nothing_of_its_last_flight()
    {
        using var app = TestApp.Bare();
        Body(0, 2);
        var first = Fire(Vector3.Forward * 10);
        first.SetAngleRate(0.5f);
        app.Seconds(1.5f);

        var second = Fire(Vector3.Back);
        app.Seconds(1.9f);
        Assert.Same(first, second);
        // A turn rate kept from the first flight would have bent this heading by now.
        Assert.Equal(Vector3.Back, second.Velocity);
        app.Seconds(0.2f);
        Assert.False(second.GameObject.ActiveSelf);
    }

    [Fact]
    public void Hits_in_one_instant_set_off_one_splash()
    {
        using var app = TestApp.Bare();
        var (target, bystander) = (Body(0, 3), Body(1.5f, 3));
        Fire(Vector3.Forward * 10, splash: 2);
        Fire(Vector3.Forward * 10, splash: 2);
        app.Seconds(1);
        // Two direct hits of 40 and one splash of 20 make 100; two splashes would give 120 and 40.
        Assert.Equal((100, 20), (target.Lost(), bystander.Lost()));
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(5, 40)]
    public void Homing_is_bound_by_its_turn_rate(float degreesPerStep, float damage)
    {
        using var app = TestApp.Bare();
        var target = Body(6, 6);
        // The target lies 45 degrees off the first heading: 225 steps of turning at 0.2 degrees,
        // but 9 at 5.
        var bullet = Fire(Vector3.Forward * 10);
        (bullet.Target, bullet.m_MaxAngleRate) = (target.GameObject, degreesPerStep);
        app.Seconds(2);
        Assert.Equal(damage, target.Lost());
    }

    [Fact]
    public void A_braking_bullet_can_turn_on_a_target_when_it_stops()
    {
        using var app = TestApp.Bare();
        var target = Body(4, 0);
        var bullet = Fire(Vector3.Forward * 10);
        bullet.m_RemainWhenStop = bullet.m_GoToTargetWhenStop = bullet.m_GoToTargetSpeedAndAngleRateReset = true;
        bullet.SetSpeedRate(-0.7f);
        // The target is off to the side of the first flight path, so only the leg after the
        // braking can reach it.
        bullet.SetTargetAfterStop(target.GameObject);
        app.Seconds(1.5f);
        Assert.Equal(40, target.Lost());
    }
}
