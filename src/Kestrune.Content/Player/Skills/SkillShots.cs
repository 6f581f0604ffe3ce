/*
 * Defines templates for what the drones and special moves fire, and for the blasts these leave
 * behind. Dart, Comet and Slug are streaks made by the shared bullet builder, while Missile and
 * Bomb go through Bursting, which adds a homing projectile that sets off a blast when destroyed.
 * Nova and Burst take their look from Shock, which returns a new set of particle systems at each
 * call. Looks are passed as functions, so each shot gets objects of its own.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Player.Skills;

/// <summary>The bullets and blasts of the drones and the special moves.</summary>
public static class SkillShots
{
    static readonly Mesh BombShell = new MeshBuilder().Ball(White, 0, .46, 6).Torus(Cyan, 0, .24, .06, 6).Glow();

    /// <summary>A blast round the hero, which is a ring so that he and what flies at him stay in sight.</summary>
    public static readonly Template Nova = Bullets.Exploding(Effects.OneShot(() => Shock(sparks: 22)), Sfx.Slam);

    /// <summary>
    /// Must stay above Bomb: static fields are initialised from top to bottom, and Bomb passes this
    /// one by value, so it would get null if it came first.
    /// </summary>
    public static readonly Template Burst = Bullets.Exploding(Effects.OneShot(() => Shock(sparks: 9)), Sfx.Hit);

    public static readonly Template Dart = Bullets.Bullet("Dart", () => Bullets.Streak(0.24f, 0.6f, trail: 0.05f));
    public static readonly Template Comet = Bullets.Bullet("Comet", () => Bullets.Streak(0.42f, 0.6f, trail: 0.22f));
    public static readonly Template Slug = Bullets.Bullet(
        "Slug",
        () => Bullets.Streak(0.85f, 0.5f, trail: 0.12f),
        hits: 5,
        radius: 0.35f
    );

    /// <summary>
    /// With gravity 0 it does not sink as it flies, while the bomb's 34 pulls it down hard.
    /// </summary>
    public static readonly Template Missile = Bursting("Missile", Bullets.RocketLook, Bullets.Blast, gravity: 0);

    public static readonly Template Bomb = Bursting(
        "Bomb",
        () =>
            new()
            {
                new MeshRenderer(BombShell),
                new TrailRenderer { Color = Cyan.WithAlpha(0.7f) },
            },
        Burst,
        gravity: 34
    );

    /// <summary>
    /// Only a look, a white core in a cyan glow, with no projectile or collider: whoever draws the
    /// beam has to place it.
    /// </summary>
    public static readonly Template BeamEnd = new(
        "Beam End",
        () => new() { new SpriteRenderer(QuadShape.Glow, 1.1f, Cyan), new SpriteRenderer(QuadShape.Disc, 0.3f, White) }
    );

    /// <summary>Explodes on whatever it meets, the floor too.</summary>
    static Template Bursting(string name, Func<GameObject> look, Template blast, float gravity) =>
        new(
            name,
            () =>
                look()
                    .With(
                        new ConstrainedHomingProjectile
                        {
                            m_LifeSpan = 4,
                            m_IsVertical = true,
                            m_GravityMagnitude = gravity,
                            m_SplashExplosionObjectOnDestruction = new(blast),
                        }
                    )
                    .OnLayer(LayerManager.IgnoreRaycast)
        );

    /// <summary>
    /// Only the number of sparks varies. The rings and the disc are the same for Nova and Burst, so
    /// a change to their sizes shows in both.
    /// </summary>
    static ParticleSystem[] Shock(int sparks) =>
        [
            new()
            {
                // Two rings set off together, this one reaching 4 in 0.3 s and the paler one 9 in
                // 0.42 s, so the second runs ahead and outlasts the first.
                Burst = 1,
                Life = 0.3f,
                Size = 0.5f,
                EndSize = 4,
                Color = Cyan,
                Shape = QuadShape.Ring,
                Flat = true,
            },
            new()
            {
                Burst = 1,
                Life = 0.42f,
                Size = 0.2f,
                EndSize = 9,
                Color = White.WithAlpha(0.7f),
                Shape = QuadShape.Ring,
                Flat = true,
            },
            new()
            {
                Burst = 1,
                Life = 0.22f,
                Size = 2,
                EndSize = 1,
                Color = Cyan.WithAlpha(0.35f),
                Shape = QuadShape.Disc,
                Flat = true,
            },
            new()
            {
                Burst = sparks,
                Life = (0.25f, 0.4f),
                Speed = (2.5f, 4.5f),
                Direction = Vector3.Forward,
                MinSpread = 60,
                Spread = 88,
                Drag = 4,
                Size = 0.06f,
                Stretch = 0.05f,
                Color = White,
                EndColor = Cyan,
                Shape = QuadShape.Disc,
            },
        ];
}
