/*
 * Defines the templates for enemy projectiles, ground markers, beams and spawn warnings, with the
 * helpers that build them. Projectiles pass through Armed, which gives them their common hit
 * radius, layer and sparks; markers pass through Marker, which joins a filling disc to an
 * explosion. Blast dresses up explosions here and in the traps. Templates refer to one another
 * only inside lambdas, which matters because static fields are set in textual order, and across
 * the parts of a partial class in no defined order.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Enemies;

/// <summary>All that enemies throw, and the marks that warn of it. Trees name these as <c>Hazards.Member</c>.</summary>
public static partial class Hazards
{
    /// <summary>
    /// Paces only the animation; Marker's explosion gets no delay from it, so whatever sets off the
    /// blast must keep the same time. Clip keys are fractions of the length: the shell appears at
    /// 0.8, or 1.28 seconds, at a height of 45 * 0.2 = 9, and touches down at the end.
    /// </summary>
    const float ShellFuse = 1.6f;
    const float QuakeFuse = 0.9f;
    /// <summary>
    /// Used both for the blast and for the circle drawn under the bomb, so the warning shows the
    /// true reach.
    /// </summary>
    const float BombRadius = 1.5f;

    /// <summary>
    /// Lies along z: the rod ends at 0.2, where the spike begins, and the tip is at 0.7.
    /// </summary>
    static readonly Mesh MissileMesh = new MeshBuilder()
        .Rod(HazardEdge, (0, 0, -.45), (0, 0, .2), .22, .22)
        .Spike(HazardOrange, (0, 0, .2), (0, 0, .7), .24)
        .Glow()
        .Box(HazardOrange, (0, 0, -.35), (.8, .07, .3))
        .Glow();

    static readonly Mesh BombMesh = new MeshBuilder()
        .Ball(HazardEdge, 0, .8)
        .Torus(HazardOrange, 0, .4, .16)
        .Glow()
        .Ball(HazardOrange, (0, .38, 0), .3, 6)
        .Glow();

    /// <summary>
    /// One blast of radius 1 serves all sizes, because Blast scales each copy by its explosion's
    /// radius.
    /// </summary>
    static readonly Template UnitBlast = Effects.Blast(1, hostile: true);

    public static readonly Template Orb = Bullet(nameof(Orb), () => Ball(HazardMagenta, 0.7f));
    public static readonly Template Ember = Bullet(nameof(Ember), () => Ball(HazardOrange, 0.68f));

    /// <summary>
    /// Flies straight for the first quarter of a second before it starts homing, and lasts 3.5
    /// seconds at most.
    /// </summary>
    public static readonly Template Missile = new(
        nameof(Missile),
        () =>
            Armed(
                new GameObject
                {
                    new MeshRenderer(MissileMesh),
                    new BlobShadow(0.3f),
                    new TrailRenderer
                    {
                        Duration = 0.35f,
                        Width = 0.35f,
                        Color = HazardOrange,
                    },
                },
                new ConstrainedHomingProjectile { m_HomingStartAfterSec = 0.25f },
                lifeSpan: 3.5f
            )
    );

    /// <summary>
    /// Hurts the player alone, and is set off through Cluster rather than fired.
    /// </summary>
    static readonly Template BombBlast = new(
        nameof(BombBlast),
        () =>
            new GameObject
            {
                Blast(
                    new Explosion
                    {
                        m_Radius = BombRadius,
                        m_Lifespan = 0.1f,
                        m_ImpactLayers = LayerManager.Player,
                    }
                ),
            }
    );

    /// <summary>
    /// What a ClusterBomb turns into at its end: one BombBlast and six Embers.
    /// </summary>
    static readonly Template Cluster = new(
        nameof(Cluster),
        () =>
            new GameObject
            {
                new SplittableObject
                {
                    m_Projectile = Ember,
                    m_Explosion = BombBlast,
                    m_SplitCount = 6,
                    m_StartDegree = 30,
                    m_VelocitySpeed = 5,
                    m_ImpactForce = 3,
                    m_ImpactLayers = LayerManager.HitByEnemies,
                },
            }
    );

    /// <summary>
    /// Bursts as soon as its speed reaches zero, or when its two seconds are up. The circle is a
    /// child, so it travels along beneath the bomb.
    /// </summary>
    public static readonly Template ClusterBomb = new(
        nameof(ClusterBomb),
        () =>
            Armed(
                new GameObject
                {
                    new MeshRenderer(BombMesh),
                    new BlobShadow(0.4f),
                    new GameObject { Circle(BombRadius) }.At(0, -0.75f, 0),
                },
                new Projectile { m_SplittableOnDestruction = new(Cluster), m_SplitWhenZeroVelocity = true },
                lifeSpan: 2
            )
    );

    /// <summary>A ring of radius 1 that fills until a shell lands on it.</summary>
    public static readonly Template Shell = Marker(
        nameof(Shell),
        Fuse(ShellFuse).Switch("Shell", (0, false), (0.8f, true)).Move("Shell", t => Vector3.Up * 45 * (1 - t)),
        () => [new GameObject("Shell") { new MeshRenderer(BombMesh) }.Scaled(0.55f)]
    );

    /// <summary>A ring of radius 1 that fills until the ground under it bursts.</summary>
    public static readonly Template Quake = Marker(nameof(Quake), Fuse(QuakeFuse), () => []);

    /// <summary>
    /// LineLimit is added here and not in BeamLine, because a pylon's beam gets its length from a
    /// laser weapon instead.
    /// </summary>
    public static readonly Template Beam = new(nameof(Beam), () => BeamLine(0.55f).With(new LineLimit()));
    /// <summary>
    /// At a width of 0.16, below the 0.5 limit in GuideLine, the line is drawn strongly, from alpha
    /// 0.85 to 0.7. A wide one goes from 0.5 to 0.3, so that it does not hide the ground it covers.
    /// </summary>
    public static readonly Template Sight = new(
        nameof(Sight),
        () => new GameObject { GuideLine(0.16f), new LineLimit() }
    );

    /// <summary>Shows where an enemy is about to appear.</summary>
    public static readonly Template Portal = SpawnWarning(nameof(Portal), 0.9f);
    /// <summary>
    /// The same animation stretched over two seconds, since its keys are fractions of the length.
    /// </summary>
    public static readonly Template SlowPortal = SpawnWarning(nameof(SlowPortal), 2);

    /// <summary>A beam on its own object, which something else aims.</summary>
    public static GameObject BeamLine(float width) =>
        new()
        {
            new LineRenderer
            {
                Width = width,
                Color = HazardMagenta,
                CoreColor = White,
                Softness = 0.3f,
            },
        };

    /// <summary>A line that promises a beam, or when wide, a charge.</summary>
    public static LineRenderer GuideLine(float width) =>
        new()
        {
            Width = width,
            Color = HazardMagenta.WithAlpha(width < 0.5f ? 0.85f : 0.5f),
            EndColor = HazardMagenta.WithAlpha(width < 0.5f ? 0.7f : 0.3f),
            Softness = 0.15f,
        };

    /// <summary>Ground that is about to be struck.</summary>
    public static SpriteRenderer Circle(float radius) =>
        new(QuadShape.Disc, 2 * radius, HazardOrange.WithAlpha(0.3f))
        {
            Facing = QuadFacing.Ground,
            Edge = 0.08f,
            EdgeColor = HazardEdge,
        };

    /// <summary>
    /// A flat strip on the ground. Size is set after the constructor has run, so it replaces the 1
    /// passed there.
    /// </summary>
    public static SpriteRenderer Lane(float width, float length) =>
        new(QuadShape.Square, 1, HazardOrange.WithAlpha(0.62f))
        {
            Facing = QuadFacing.Ground,
            Size = new(width, length),
        };

    /// <summary>Gives an explosion its fireball and its bang.</summary>
    public static Explosion Blast(Explosion explosion)
    {
        explosion.m_ExplosionAudioClipSet = new(Sfx.Explosion);
        // Runs at each explosion, so one that is kept and used again gets its fireball every time.
        // A radius of 2.2 gives a scale of 2.2.
        explosion.Exploded += () =>
            UnitBlast.PlayAt(explosion.Position + Vector3.Up * 0.2f).LocalScale = new(explosion.m_Radius);
        // Hands back the same object, so that a call can stand inside an initialiser.
        return explosion;
    }

    /// <summary>
    /// The shadow's size is a third of the ball's: 0.7 gives about 0.23.
    /// </summary>
    static GameObject Ball(Color color, float size) =>
        new GameObject
        {
            new SpriteRenderer(QuadShape.Disc, size, color.Lighter(0.15f)) { Edge = 0.26f, EdgeColor = HazardEdge },
            new BlobShadow(size / 3),
        };

    /// <summary>
    /// The look and the projectile are made inside the lambda, so that each object built has its
    /// own.
    /// </summary>
    static Template Bullet(string name, Func<GameObject> look) =>
        new(name, () => Armed(look(), new Projectile(), lifeSpan: 6));

    /// <summary>
    /// Overwrites the radius, life span and destruction effects of the projectile passed in, so
    /// setting those beforehand is useless. Its other settings, such as homing or bouncing, are
    /// kept.
    /// </summary>
    static GameObject Armed(GameObject look, Projectile projectile, float lifeSpan)
    {
        // Smaller than the picture, so that a near miss is a miss.
        projectile.m_Radius = 0.16f;
        projectile.m_LifeSpan = lifeSpan;
        projectile.m_SpawnedObjectsOnDestruction = [new(Effects.EnemySparks)];
        return look.OnLayer(LayerManager.VisualEffect).With(projectile);
    }

    /// <summary>
    /// Grows the child named Fill from nothing to full size over the fuse. In Marker that disc is
    /// 1.84 wide, so it ends at a radius of 0.92, just inside the rim of the unit circle.
    /// </summary>
    static Clip Fuse(float seconds) => new Clip(seconds).Scale("Fill", t => new Vector3(t));

    // The task that laid a marker takes it back, so its blast only hides it.
    static Template Marker(string name, Clip fuse, Func<GameObject[]> extras)
    {
        // Made once for each template and shared by its copies, while the explosion below is new
        // for each copy.
        var controller = new AnimatorController { { "fuse", fuse } };
        return new(
            name,
            () =>
            {
                var explosion = Blast(new Explosion { m_DontDestroyAfterExplosion = true });
                // Handlers run in the order they were added, so Blast's fireball is placed before
                // the marker is hidden.
                explosion.Exploded += () => explosion.GameObject.SetActive(false);
                return new GameObject
                {
                    explosion,
                    Circle(1),
                    new GameObject("Fill")
                    {
                        new SpriteRenderer(QuadShape.Disc, 1.84f, HazardOrange.WithAlpha(0.6f))
                        {
                            Facing = QuadFacing.Ground,
                        },
                    }.At(0, 0.01f, 0),
                    extras(),
                    new Animator(controller),
                };
            }
        );
    }

    /// <summary>
    /// The length sets both the clip and the DestroyMe timer, so the warning goes just as its
    /// animation ends.
    /// </summary>
    static Template SpawnWarning(string name, float seconds)
    {
        // The ring overshoots to 1.15, settles at 1 by a quarter of the time, holds until 0.9 and
        // then flares to 1.4. Over 0.9 seconds the flare starts at 0.81.
        var controller = new AnimatorController
        {
            {
                "open",
                new Clip(seconds)
                    .Scale("Ring", (0, 0), (0.15f, 1.15f), (0.25f, 1), (0.9f, 1), (1, 1.4f))
                    .Scale("Core", t => new Vector3(t))
            },
        };
        return new(
            name,
            () =>
                new GameObject
                {
                    new AudioSource(Sfx.Spawn) { PlayOnEnable = true },
                    new GameObject("Ring")
                    {
                        new SpriteRenderer(QuadShape.Ring, 2, Violet) { Facing = QuadFacing.Ground },
                    },
                    new GameObject("Core")
                    {
                        new SpriteRenderer(QuadShape.Disc, 1.8f, Ink.WithAlpha(0.7f)) { Facing = QuadFacing.Ground },
                    },
                    new ParticleSystem
                    {
                        Rate = 24,
                        Life = 0.5f,
                        Speed = (2, 5),
                        Spread = 0,
                        Area = new(0.6f, 0, 0.6f),
                        Size = 0.16f,
                        Stretch = 0.08f,
                        Color = Violet.Lighter(0.4f),
                        Shape = QuadShape.Disc,
                    },
                    new Animator(controller),
                    new DestroyMe { deathtimer = seconds },
                }
        );
    }
}
