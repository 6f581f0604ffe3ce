using System.Collections.Concurrent;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Enemies;

// Shots that do more than fly straight. Each has a shape of its own, so that a player can learn what it will do.
public static partial class Hazards
{
    /// <summary>Glances off two walls.</summary>
    public static readonly Template Blade = Shot(
        nameof(Blade),
        lifeSpan: 5,
        () => Cog(HazardOrange, radius: 0.55, points: 8),
        () => new() { m_BounceMode = BounceMode.Reflect, m_MaxHittableCount = 3 }
    );

    /// <summary>Fired with a brake: where it stops, it darts at the player.</summary>
    public static readonly Template Icicle = Shot(
        nameof(Icicle),
        lifeSpan: 5,
        () => new GameObject { new MeshRenderer(Meshes.Icicle) },
        () =>
            new()
            {
                m_RemainWhenStop = true,
                m_GoToTargetWhenStop = true,
                m_GoToTargetSpeedAndAngleRateReset = true,
                m_GoToTargetSpeedChange = true,
                m_GoToTargetSpeed = 8,
            }
    );

    /// <summary>Fired with a brake of 1/80 of its speed: it comes back, and ends where it began.</summary>
    public static readonly Template Spine = Shot(
        nameof(Spine),
        lifeSpan: 3.1f,
        () => Cog(HazardMagenta, radius: 0.5, points: 4),
        () => new() { m_ReturnWhenStop = true }
    );

    /// <summary>Fired with a brake: where it stops, it bursts into a ring.</summary>
    public static readonly Template Bubble = Shot(
        nameof(Bubble),
        lifeSpan: 3,
        () =>
            new GameObject
            {
                new SpriteRenderer(QuadShape.Disc, 1.5f, HazardMagenta.WithAlpha(0.6f))
                {
                    Edge = 0.14f,
                    EdgeColor = HazardEdge,
                },
                new GameObject { new SpriteRenderer(QuadShape.Disc, 0.3f, White) }.At(-0.25f, 0.3f, 0),
            },
        () => new() { m_SplittableOnDestruction = new(Froth!), m_SplitWhenZeroVelocity = true }
    );

    /// <summary>Burns out after about six units.</summary>
    public static readonly Template Flame = Shot(
        nameof(Flame),
        lifeSpan: 0.8f,
        () => Ball(HazardOrange, 0.85f).With(new GameObject { new SpriteRenderer(QuadShape.Glow, 1.1f, Sun) }),
        () => new()
    );

    /// <summary>Fired with a brake: it hangs where it stops, and takes that ground away for a while.</summary>
    public static readonly Template Slag = Shot(
        nameof(Slag),
        lifeSpan: 6,
        () => new GameObject { new MeshRenderer(Meshes.Slag), new BlobShadow(0.35f) },
        () => new() { m_RemainWhenStop = true }
    );

    static readonly Template Froth = new(
        nameof(Froth),
        () =>
            new GameObject
            {
                new SplittableObject
                {
                    m_Projectile = Orb,
                    m_SplitCount = 7,
                    m_VelocitySpeed = 4,
                    m_ImpactForce = 0,
                    m_ImpactLayers = LayerManager.HitByEnemies,
                },
            }
    );

    static Template Shot(string name, float lifeSpan, Func<GameObject> look, Func<Projectile> flight) =>
        new(name, () => Armed(look(), flight(), lifeSpan));

    static GameObject Cog(Color color, double radius, int points) =>
        new()
        {
            new GameObject("Cog") { new MeshRenderer(Meshes.Cog(color, radius, points)) },
            new Animator(Meshes.Whirl),
            new BlobShadow(0.25f),
        };

    static class Meshes
    {
        public static readonly Mesh Icicle = new MeshBuilder()
            .Slab(HazardEdge, (0, -.05, 0), .04, (0, .8), (.38, -.15), (0, -.58), (-.38, -.15))
            .Slab(HazardMagenta, 0, .08, (0, .55), (.24, -.14), (0, -.4), (-.24, -.14))
            .Glow();

        public static readonly Mesh Slag = new MeshBuilder()
            .Cylinder(HazardEdge, (0, -.15, 0), .58, .1, 6)
            .Dome(HazardOrange, (0, -.1, 0), (.9, .4, .9), 6)
            .Glow()
            .Ball(Sun, (0, .22, 0), .36, 6)
            .Glow();

        public static readonly AnimatorController Whirl = new()
        {
            { "whirl", new Clip(0.7f, loops: true).Spin("Cog", Vector3.Up) },
        };

        static readonly ConcurrentDictionary<(Color, double, int), Mesh> Cogs = new();

        public static Mesh Cog(Color color, double radius, int points) =>
            Cogs.GetOrAdd(
                (color, radius, points),
                _ =>
                    new MeshBuilder()
                        .Star(HazardEdge, (0, -.05, 0), radius + .14, radius * .55 + .1, .04, points)
                        .Turn(90)
                        .Star(color, 0, radius, radius * .55, .08, points)
                        .Turn(90)
                        .Glow()
            );
    }
}
