/*
 * Tests attributes and the health classes: clamping, shields, invincible windows, death pieces,
 * fall damage and the player's hit intervals. Most tests spawn a Body from FiringRange with the
 * health under test, hurt it, let the app's clock run and read what was lost. Events serve both
 * ways, as a record of what was announced and as a means to trigger a landing. The waits between
 * hits are chosen to fall just inside or outside a window, so changing one can change what a test
 * proves.
 */
using static Kestrune.Tests.Game.Character.FiringRange;

namespace Kestrune.Tests.Game.Character;

public sealed class HealthTests
{
    [Fact]
    public void An_attribute_clamps_announces_and_regenerates()
    {
        using var app = TestApp.Bare();
        var stamina = new Attribute("Stamina")
        {
            m_AutoUpdateValueType = AutoUpdateValue.Increase,
            m_AutoUpdateAmount = 20,
        };
        var owner = new GameObject { new AttributeManager(stamina) }.Spawn();
        var (seen, arrivals) = (new List<float>(), 0);
        EventHandler.RegisterEvent(owner, "OnAttributeUpdateValue", (Attribute changed) => seen.Add(changed.Value));
        EventHandler.RegisterEvent(
            stamina,
            "OnAttributeReachedDestinationValue",
            () =>
            {
                arrivals++;
            }
        );

        stamina.MaxValue = 50;
        stamina.Value = -5;
        app.Seconds(0.9f);
        // Lowering the maximum announces 50 twice, and -5 is announced as 0. No regeneration step
        // has come within 0.9 seconds.
        Assert.Equal([50, 50, 0], seen);
        app.Seconds(2);
        // Steps of 20 give 20 and 40; the third would be 60 and is clamped to 50, which counts as
        // the one arrival.
        Assert.Equal([50, 50, 0, 20, 40, 50], seen);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_shield_point_takes_a_whole_hit()
    {
        using var app = TestApp.Bare();
        var body = Body(0, 0, new() { m_ShieldAttributeName = "Shield" }, new("Health", 100), new("Shield", 2));
        body.Damage(40);
        // Even an immediate death costs just the second shield point and leaves health at 100.
        body.ImmediateDeath();
        Assert.Equal((100, 0), (body.HealthValue, body.ShieldValue));
        body.Damage(40);
        Assert.Equal(60, body.HealthValue);
    }

    [Fact]
    public void A_longer_window_stays_and_no_effect_outlives_its_window()
    {
        using var app = TestApp.Bare();
        GameObject glow = new(),
            blink = new();
        var body = Body(0, 0, new() { InvincibleEffect = glow, DamageEffect = blink });

        body.SetInvincibleTimer(3);
        app.Seconds(1);
        body.SetInvincibleTimer(1);
        app.Seconds(1.5f);
        // 2.5 seconds in, the 1 second window would have ended at 2, but the first one of 3 still
        // holds.
        body.Damage(10);
        Assert.Equal(0, body.Lost());

        body.SetHealthDamageTimer(0.2f);
        // Starting a window of one kind turns the other kind's effect off, so the two never show
        // together here.
        Assert.Equal((false, true), (glow.ActiveSelf, blink.ActiveSelf));
        body.SetInvincibleTimer(2);
        Assert.Equal((true, false), (glow.ActiveSelf, blink.ActiveSelf));
        body.SetHealthDamageTimer(5);
        body.ResetInvincible();
        Assert.Equal((false, false, false), (glow.ActiveSelf, blink.ActiveSelf, body.m_Invincible));
    }

    [Fact]
    public void The_pieces_of_a_split_body_get_half_its_health_and_damage()
    {
        using var app = TestApp.Bare();
        var piece = new Template("Piece", () => new() { new AttributeManager(new("Health"), new("Damage")) });
        var pieces = new List<GameObject>();
        // Registered before the blow, because the pieces are announced while the body dies.
        EventHandler.RegisterEvent("OnAddCurrentLevelGameObject", pieces.Add);

        Body(0, 0, new() { m_SpawnedObjectsOnDeath = [piece, piece] }, new("Health", 80), new("Damage", 10))
            .Damage(500);

        // Half of 80 and half of 10, once for each of the two pieces.
        Assert.Equal(
            [40, 5, 40, 5],
            pieces.SelectMany(each => each.Require<AttributeManager>().m_Attributes).Select(stat => stat.Value)
        );
    }

    [Theory]
    [InlineData(2.9f, 0)]
    [InlineData(3, 1)]
    [InlineData(25, 1000)]
    public void A_fall_hurts_by_its_height(float height, float damage)
    {
        using var app = TestApp.Bare();
        var body = Body(0, 0, new CharacterHealth { m_ApplyFallDamage = true });
        EventHandler.ExecuteEvent(body.GameObject, "OnCharacterLand", height);
        // The body has 1000 health, so the fall from 25 takes all of it.
        Assert.Equal(damage, body.Lost());
    }

    [Fact]
    public void The_player_is_safe_for_the_interval_of_the_last_hit_and_of_the_next()
    {
        using var app = TestApp.Bare();
        var player = Body(
            0,
            0,
            new KSNCharacterHealth { PrefabDamageHUD = Readouts.DamageNumber, damageHUDColor = Color.White }
        );
        app.Seconds(1.1f);

        // This hit counts and starts the clock. At 0.3 seconds the next is blocked by this one's
        // interval of 0.5.
        player.Damage(12.7f, default, default, 0, damageInterval: 0.5f);
        app.Seconds(0.3f);
        player.Damage(100, default, default, 0, damageInterval: 0.2f);
        Assert.Equal("12", Assert.Single(Scene.FindAll<DamageHUD>()).playerHeadText.Text);
        app.Seconds(0.3f);
        // At 0.6 seconds the first interval is over, but this hit's own interval of 1 blocks it. A
        // blocked hit starts no new interval, so the 1 damage right after it lands: 12.7 + 1 =
        // 13.7.
        player.Damage(100, default, default, 0, damageInterval: 1);
        player.Damage(1, default, default, 0, damageInterval: 0.2f);
        Assert.Equal(13.7f, player.Lost(), 0.01f);
    }
}
