/*
 * Defines the player's projectiles, explosions and beam effects as templates, each holding a
 * function that makes a new GameObject. Bullet joins a look, from Streak or RocketLook, to a
 * homing projectile whose limits come from its arguments, and puts it on the IgnoreRaycast layer.
 * Exploding instead builds an existing effect and adds an Explosion that acts on the enemy layers.
 * The public helpers let other guns make shots in the same way.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Player;

/// <summary>The player's shots, all in cyan and white. Any of them can home, pierce and bounce once a skill says so.</summary>
public static class Bullets
{
    static readonly Color Rim = Cyan.Darker(0.12f);

    /// <summary>
    /// One mesh serves all rockets, while RocketLook makes a new object around it each time. It
    /// points along +z, with its tail at -.4 and its tip at .62.
    /// </summary>
    static readonly Mesh RocketBody = new MeshBuilder()
        .Rod(White, (0, 0, -.4), (0, 0, .2), .2)
        .Spike(Cyan, (0, 0, .2), (0, 0, .62), .22)
        .Glow()
        .Slab(Cyan, (0, 0, -.3), .06, (-.42, -.22), (.42, -.22), (0, .35))
        .Glow();

    public static readonly Template Rifle = Bullet("Rifle Bullet", () => Streak(0.4f, 1.05f, trail: 0.09f));
    public static readonly Template Pistol = Bullet("Pistol Bullet", () => Streak(0.42f, 0.55f, trail: 0.06f));
    /// <summary>
    /// Its life of 0.9 seconds, against the default of 2, keeps the pellet's range short for a
    /// given speed.
    /// </summary>
    public static readonly Template Pellet = Bullet("Pellet", () => Streak(0.3f, 0.36f, trail: 0.07f), lifeSpan: 0.9f);
    /// <summary>
    /// A trail of 0 makes Streak leave the TrailRenderer out altogether. The field shares its name
    /// with the component that BeamBounce creates, but new looks up only types, so the two do not
    /// clash.
    /// </summary>
    public static readonly Template Tracer = Bullet("Tracer", () => Streak(0.22f, 1.1f, trail: 0));
    /// <summary>
    /// Takes 4 hits where the other shots keep the default of 3.
    /// </summary>
    public static readonly Template Lance = Bullet("Lance", () => Streak(0.38f, 2.3f, trail: 0.3f), hits: 4);
    public static readonly Template Rocket = Bullet("Rocket", RocketLook, radius: 0.25f, speedRate: 0.55f);

    /// <summary>The splash that a skill gives any gun: light, because a fast gun sets off many.</summary>
    public static readonly Template Splash = Exploding(
        Effects.OneShot(() =>
            [
                new()
                {
                    // The flat ring grows about fourfold, from 0.7 to 2.85, while the glow below
                    // shrinks from 1.8 to 1. The glow ends 0.06 seconds sooner, which leaves the
                    // ring alone at the last.
                    Burst = 1,
                    Life = 0.22f,
                    Size = 0.7f,
                    EndSize = 2.85f,
                    Color = Cyan,
                    Shape = QuadShape.Ring,
                    Flat = true,
                },
                new()
                {
                    Burst = 1,
                    Life = 0.16f,
                    Size = 1.8f,
                    EndSize = 1,
                    Color = Cyan.WithAlpha(0.6f),
                },
            ]
        ),
        new()
    );

    /// <summary>
    /// Built at radius 1 because whoever sets it off scales the whole object; a bigger number here
    /// would multiply with that scale. Unlike Splash, which is given a newly made AudioClipSet, it
    /// carries the explosion sound.
    /// </summary>
    public static readonly Template Blast = Exploding(Effects.Blast(1, hostile: false), Sfx.Explosion);

    /// <summary>
    /// Two still sprites mark the spot, a wide cyan glow with a small white disc at its heart,
    /// while sparks stream out at 30 a second. As each lives 0.22 seconds, about 6 or 7 are alive
    /// at once.
    /// </summary>
    public static readonly Template BeamEnd = new(
        "Beam End",
        () =>
            new()
            {
                new SpriteRenderer(QuadShape.Glow, 1.7f, Cyan),
                new SpriteRenderer(QuadShape.Disc, 0.55f, White),
                new ParticleSystem
                {
                    Rate = 30,
                    Life = 0.22f,
                    Speed = (4, 8),
                    Size = 0.15f,
                    Stretch = 0.04f,
                    Color = Cyan,
                    Shape = QuadShape.Disc,
                },
            }
    );

    /// <summary>The way of a piercing beam after it has glanced off a wall. It lasts until the next pulse.</summary>
    public static readonly Template BeamBounce = new(
        "Beam Bounce",
        () =>
            new()
            {
                new LineRenderer
                {
                    // The same width whatever beam was reflected; the points of the line are not
                    // set here, so whoever places the effect must supply them.
                    Width = 0.3f,
                    Color = Cyan,
                    CoreColor = White,
                    Softness = 0.3f,
                },
                new Tracer { m_VisibleTime = 0.2f },
            }
    );

    /// <summary>A bullet of the player's with the given look.</summary>
    public static Template Bullet(
        string name,
        Func<GameObject> look,
        float lifeSpan = 2,
        int hits = 3,
        float radius = 0.16f,
        float speedRate = 0
    ) =>
        new(
            name,
            () =>
                look()
                    .With(
                        new ConstrainedHomingProjectile
                        {
                            m_LifeSpan = lifeSpan,
                            m_MaxHittableCount = hits,
                            m_Radius = radius,
                            m_SpeedRate = speedRate,
                        }
                    )
                    .OnLayer(LayerManager.IgnoreRaycast)
        );

    /// <summary>A white slug with a cyan edge, and a tail that lasts that many seconds.</summary>
    public static GameObject Streak(float width, float length, float trail)
    {
        // The object is made anew on each call, so a caller may add components to it without
        // touching other bullets.
        var slug = new GameObject
        {
            new SpriteRenderer(QuadShape.Disc, 1, White)
            {
                // Width goes across and length along the flight, so a Lance of 0.38 by 2.3 is a
                // long needle and a Pellet of 0.3 by 0.36 is nearly round.
                Size = new(width, length),
                Facing = QuadFacing.Forward,
                Edge = 0.42f,
                EdgeColor = Rim,
            },
        };
        // The tail is a fifth narrower than the slug, so the white head stays the widest part: a
        // Rifle slug of 0.4 draws a trail of 0.32.
        return trail > 0
            ? slug.With(
                new TrailRenderer
                {
                    Duration = trail,
                    Width = width * 0.8f,
                    Color = Cyan.WithAlpha(0.8f),
                }
            )
            : slug;
    }

    /// <summary>
    /// The short cyan trail marks the path for 0.14 seconds, and the slower white smoke outlasts it
    /// at 0.4, with about 18 puffs alive at a time (45 x 0.4).
    /// </summary>
    public static GameObject RocketLook() =>
        new()
        {
            new MeshRenderer(RocketBody),
            new TrailRenderer
            {
                Duration = 0.14f,
                Width = 0.45f,
                Color = Cyan,
            },
            new ParticleSystem
            {
                Rate = 45,
                Life = 0.4f,
                Speed = 0.8f,
                Size = (0.3f, 0.55f),
                Color = White.WithAlpha(0.75f),
                Shape = QuadShape.Disc,
            },
        };

    /// <summary>An effect of radius 1 that also hurts; whoever sets it off scales it.</summary>
    public static Template Exploding(Template effect, AudioClipSet sound) =>
        new(
            effect.Name,
            () =>
                effect
                    .Build()
                    .With(new Explosion { m_ImpactLayers = LayerManager.Enemies, m_ExplosionAudioClipSet = sound })
        );
}
