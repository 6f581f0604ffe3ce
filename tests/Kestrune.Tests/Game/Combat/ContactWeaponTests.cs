/*
 * Steps a bare scene through set stretches of time and reads the health lost to weapons that hurt
 * by touch. Victims from Fight start with 100 health, so each expected value is 100 per victim
 * less the hits that should have landed.
 */
namespace Kestrune.Tests.Game.Combat;

public sealed class ContactWeaponTests
{
    [Fact]
    public void A_body_hurts_at_its_own_rate_through_its_hitboxes_up_to_the_first_gap()
    {
        using var app = TestApp.Bare();
        var victim = Fight.Victim(Vector3.Zero);
        var far = new GameObject { new SphereCollider { Radius = 0.5f } }
            .At(0, 1, 30)
            .Spawn();
        new GameObject
        {
            // The null in the list ends the search before this body is reached, and the far
            // collider touches nobody. A single hit of 10 would bring the health below the
            // expected 97.
            new SphereCollider { Radius = 1 }.As(out var body),
            new EnemyCrashDamageComponent { m_Damage = 10, hitboxColliders = [far.Require<Collider>(), null, body] },
        }
            .At(0, 1, 0.5f)
            .Spawn();
        new GameObject
        {
            new SphereCollider { Radius = 1 }.As(out var touching),
            new EnemyCrashDamageComponent { m_Damage = 1, hitboxColliders = [touching] },
        }
            .At(0, 1, -0.5f)
            .Spawn();

        // No contact hurts in the first interval of a scene; then one hit each half second.
        app.Seconds(1.7f);

        // Hits of 1 at about 0.5, 1.0 and 1.5 seconds fit into 1.7 seconds: 100 - 3 = 97.
        Assert.Equal(97, Fight.HealthOf(victim));
    }

    [Fact]
    public void A_blow_strikes_the_first_character_in_reach_once_a_window()
    {
        using var app = TestApp.Bare();
        var (first, second) = (Fight.Victim(Vector3.Zero), Fight.Victim(new(0.6f, 0, 0)));
        var weapon = new EnemyMeleeWeapon { Damage = 10 };
        new GameObject
        {
            new SphereCollider { Radius = 2 },
            weapon,
        }
            .At(0.3f, 1, 0)
            .Spawn();
        app.Seconds(0.5f);
        // Both victims are in reach, but the weapon is idle until StartAttack. Summing their
        // health leaves open which of them is struck.
        Assert.Equal(200, Fight.HealthOf(first) + Fight.HealthOf(second));

        weapon.StartAttack();
        app.Seconds(0.5f);
        Assert.Equal(190, Fight.HealthOf(first) + Fight.HealthOf(second));

        weapon.StartAttack();
        app.Seconds(0.5f);
        Assert.Equal(180, Fight.HealthOf(first) + Fight.HealthOf(second));
    }
}
