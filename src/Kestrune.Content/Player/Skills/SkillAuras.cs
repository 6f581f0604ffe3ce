/*
 * Builds the effects that surround the hero: a fresh object tree from each method call, and one
 * reusable template for the barrier's crack. The methods choose colours and particle settings and
 * pass the parts to Aura, which names the object, sets its height and hides it. Whoever calls them
 * must attach the result to the hero and show it when the skill calls for it, as nothing here does
 * so.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Player.Skills;

/// <summary>What is seen on the hero while a skill is at work. Each starts hidden.</summary>
static class SkillAuras
{
    static readonly Mesh Shard = new MeshBuilder().Crystal(White, 0, (.7, 1, .2)).Glow(.6);

    public static readonly Template BarrierCrack = Effects.OneShot(() => [Shards(Ice, 16), Ripple(Ice)]);

    public static GameObject Steady()
    {
        // At 2.2 rings a second, each living 0.7 s, one or two are in sight at a time, closing in
        // from 3.2 to 0.5.
        var rings = new ParticleSystem
        {
            Rate = 2.2f,
            Life = 0.7f,
            Size = 3.2f,
            EndSize = 0.5f,
            FadeIn = 0.4f,
            Color = White.WithAlpha(0.6f),
            Shape = QuadShape.Ring,
            Flat = true,
        };
        return Aura("Steady", 0, new StandingShootEffectMonitor { m_ParticleSystem = rings })
            .With(new GameObject { rings });
    }

    public static GameObject Fury()
    {
        // Negative gravity makes the flames climb. The monitor is handed this same system, so both
        // must come from one call.
        var flames = new ParticleSystem
        {
            Rate = 110,
            Speed = (3.5f, 5.5f),
            Spread = 12,
            Area = new(1.3f, 0.5f, 1.1f),
            Gravity = -6,
            Size = (0.28f, 0.55f),
            Color = Red.Lighter(0.15f),
            EndColor = Red.WithAlpha(0.3f),
            Shape = QuadShape.Disc,
        };
        return Aura(
            "Fury",
            0.4f,
            flames,
            new FuryEffectMonitor { m_ParticleSystem = flames, m_MonitoringAttributeName = "Health" }
        );
    }

    public static GameObject QuickDraw() =>
        Aura("Quick Draw", 0.9f, new SpriteRenderer(QuadShape.Glow, 3.8f, Sun.WithAlpha(0.7f)), Sparks(Sun));

    public static GameObject Overclock() =>
        Aura("Overclock", 0.9f, new SpriteRenderer(QuadShape.Glow, 3.8f, Sky.WithAlpha(0.7f)), Sparks(Ice));

    /// <summary>
    /// PlayOnEnable ties the sound to the aura being switched on, so it needs no call of its own.
    /// </summary>
    public static GameObject ShieldCrack() =>
        Aura("Shield Crack", 1, Shards(Sky, 10), Ripple(Sky), new AudioSource(Sfx.ShieldBreak) { PlayOnEnable = true });

    /// <summary>
    /// Returns the collider, not the object, because the skills component wants the collider; the
    /// caller reaches the object through it. The disc is 2.7 across, a radius of 1.35, so its drawn
    /// edge lies 0.2 outside the 1.15 that collides.
    /// </summary>
    public static Collider Barrier()
    {
        var shell = new SphereCollider { Radius = 1.15f };
        Aura(
                "Barrier",
                1,
                shell,
                new SpriteRenderer(QuadShape.Disc, 2.7f, Sky.WithAlpha(0.16f))
                {
                    Edge = 0.09f,
                    EdgeColor = Ice.WithAlpha(0.9f),
                }
            )
            .OnLayer(LayerManager.SubCharacter);
        return shell;
    }

    static GameObject Aura(string name, float height, params Component[] parts) =>
        new GameObject(name).With(parts).At(0, height, 0).Hidden();

    /// <summary>
    /// A spark flies 3 to 5 a second for 0.25 s, so it gets about 0.75 to 1.25 away before it dies.
    /// </summary>
    static ParticleSystem Sparks(Color color) =>
        new()
        {
            Rate = 55,
            Life = 0.25f,
            Speed = (3, 5),
            Radius = 0.9f,
            Size = 0.2f,
            Stretch = 0.07f,
            Color = color,
            Shape = QuadShape.Disc,
            Follows = true,
        };

    static ParticleSystem Shards(Color color, int count) =>
        new()
        {
            Burst = count,
            Life = (0.4f, 0.7f),
            Speed = (3, 6),
            Radius = 0.9f,
            Spread = 110,
            Gravity = 12,
            Size = (0.3f, 0.55f),
            Spin = (200, 500),
            Color = color,
            Mesh = Shard,
        };

    /// <summary>
    /// The ring shrinks, from 2.4 to 1.7, so the crack seems to close in on the hero while the
    /// shards fly out.
    /// </summary>
    static ParticleSystem Ripple(Color color) =>
        new()
        {
            Burst = 1,
            Life = 0.25f,
            Size = 2.4f,
            EndSize = 1.7f,
            Color = color,
            Shape = QuadShape.Ring,
        };
}
