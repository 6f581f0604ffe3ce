/*
 * Builds the three traps, each from a look that picks its model. All is the table through which
 * Roster finds the builders. The pylon hurts by a laser and the mine by an explosion, both with
 * damage from DamageByLook, while the pool takes a share of the victim's health. Animator clips
 * and trigger timings are set separately but must match.
 */
using static Kestrune.Content.Models.Enemies.EnemyParts;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Enemies;

/// <summary>Obstacles that hurt. They cannot be killed, and no level scales them, so each look has its own damage.</summary>
public static class Traps
{
    /// <summary>
    /// Both the alarm clip and the trigger's delay use it, so the Fill disc reaches the full radius
    /// at the moment of the blast.
    /// </summary>
    const float MineFuse = 0.9f;
    /// <summary>
    /// Shared by the blast and its warning circles. The sensor's radius is only 1.2, so a player
    /// who sets off the mine at its edge has about one unit to cover to get clear.
    /// </summary>
    const float MineRadius = 2.2f;

    // A trap hits like an enemy of the middle of its chapter.
    static readonly float[] DamageByLook = [45, 45, 100, 150, 215, 280, 355];

    /// <summary>
    /// Moves only the Core part, and is shared by the pylon and the pool.
    /// </summary>
    static readonly AnimatorController Simmer = new()
    {
        { "idle", new Clip(1.6f, loops: true).Breathe(Core, 0.25f).Bob(Core, 0.04f) },
    };

    /// <summary>
    /// The explosion trigger fires "alarm" and then "spent", each from any state. In "spent" the
    /// body vanishes at once, stays away for 80% of the 2.5 seconds and grows back in the last half
    /// second. That length equals the trigger's m_ExplosionAfterDelay, so change them together.
    /// </summary>
    static readonly AnimatorController MineMoves = new()
    {
        { "idle", new Clip(1.4f, loops: true).Scale(Core, (0, 1), (0.1f, 1.5f), (0.3f, 1)) },
        {
            "alarm",
            new Clip(MineFuse)
                .Tremble(Body, 0.08f)
                .Scale(Body, (0, 1), (1, 1.35f))
                .Breathe(Core, 0.8f, 5)
                .Scale("Fill", t => new Vector3(t))
        },
        { "spent", new Clip(2.5f).Scale(Body, (0, 0), (0.8f, 0), (1, 1)) },
        new Transition(Transition.Any, "alarm") { Trigger = "alarm" },
        new Transition(Transition.Any, "spent") { Trigger = "spent", BlendSeconds = 0 },
        new Transition("spent", "idle"),
    };

    /// <summary>
    /// Keeps its order of insertion, which Roster follows when it lists the traps. A key also
    /// serves as the name of the trap's model.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<int, GameObject>> All = new OrderedDictionary<
        string,
        Func<int, GameObject>
    >
    {
        [nameof(Pylon)] = Pylon,
        [nameof(Mine)] = Mine,
        [nameof(Pool)] = Pool,
    };

    /// <summary>A post with a slowly turning beam. The beam shows only where it ends on a wall or the player.</summary>
    static GameObject Pylon(int look)
    {
        var model = EnemyModels.Get(nameof(Pylon), look).Create();
        // Each post starts at a random angle when enabled, so that several do not turn in step.
        model.Child(Spinner).Add(new RotateRandom { speed = 0.45f, isRandomRotateOnEnable = true });
        // Both a child of the pylon and the weapon's HitEffect, so the weapon works with the very
        // object in the scene.
        var sparks = new GameObject("Sparks")
        {
            new SpriteRenderer(QuadShape.Glow, 1.2f, HazardMagenta),
            new ParticleSystem
            {
                Rate = 25,
                Life = 0.25f,
                Speed = (2, 5),
                Size = 0.12f,
                Stretch = 0.04f,
                Color = HazardMagenta,
                Shape = QuadShape.Disc,
            },
        };
        // The line's own object becomes the root, which puts the laser weapon beside the
        // LineRenderer.
        return Hazards
            .BeamLine(0.3f)
            .With(model, sparks)
            .With(
                new BoxCollider { Size = new(0.9f, 2, 0.9f), Center = Vector3.Up },
                new BlobShadow(),
                new Animator(Simmer),
                Damage(look),
                new EnemyLaserWeapon
                {
                    damageInterval = 1,
                    targetLayer = LayerManager.Walls | LayerManager.Player,
                    fireStartPoint = model.Child(Muzzle),
                    HitEffect = sparks,
                    HitOffset = 0.1f,
                    MainTextureLength = 0.4f,
                    NoiseTextureLength = 0.6f,
                }
            );
    }

    /// <summary>
    /// The explosion is not destroyed after going off, so the mine can return to idle and be
    /// triggered again. The Fill disc lies 0.01 above the outer circle so that the two do not
    /// flicker in one plane.
    /// </summary>
    static GameObject Mine(int look) =>
        new GameObject
        {
            EnemyModels.Get(nameof(Mine), look).Create(),
            new GameObject("Alert")
            {
                Hazards.Circle(MineRadius),
                new GameObject("Fill") { Hazards.Circle(MineRadius) }.At(0, 0.01f, 0),
            }.As(out var alert),
            new SphereCollider
            {
                Radius = 1.2f,
                IsTrigger = true,
                SensedLayers = LayerManager.Player,
            },
            new Animator(MineMoves),
            Damage(look),
            Hazards.Blast(
                new Explosion
                {
                    m_Radius = MineRadius,
                    m_ImpactForce = 8,
                    m_ImpactForceFrames = 2,
                    m_ImpactLayers = LayerManager.Player,
                    m_DontDestroyAfterExplosion = true,
                }
            ),
            new ExplosionTrigger
            {
                m_DetectLayers = LayerManager.Player,
                m_ExplosionDelay = MineFuse,
                m_ExplosionAfterDelay = 2.5f,
                m_OnStartAnimatorStringTriggerName = "alarm",
                m_OnFinishAnimatorStringTriggerName = "spent",
                m_PrepareAlert = alert,
                m_PrepareExplosionAudioClipSet = new(Sfx.Alarm),
            },
        }.OnLayer(LayerManager.IgnoreRaycast);

    /// <summary>
    /// Takes 5% of maximum health on entry, so 50 from a victim with 1000. It has no Damage
    /// attribute, and the look changes only its model.
    /// </summary>
    static GameObject Pool(int look) =>
        new GameObject
        {
            EnemyModels.Get(nameof(Pool), look).Create(),
            new ParticleSystem
            {
                Rate = 4,
                Life = 0.9f,
                Speed = 0.8f,
                Spread = 10,
                Area = new(0.6f, 0, 0.6f),
                Size = (0.15f, 0.3f),
                Color = HazardMagenta.Lighter(0.4f),
                Shape = QuadShape.Ring,
            },
            new SphereCollider
            {
                Radius = 0.6f,
                Center = Vector3.Up * 0.4f,
                IsTrigger = true,
                SensedLayers = LayerManager.Player,
            },
            new Animator(Simmer),
            new DamageToCharacterObject
            {
                isAlwaysAttack = true,
                ReduceMaxHPRatioWhenTriggerEnter = 0.05f,
                m_OnCutEvent = victim =>
                {
                    // Plays where the victim stands, not at the middle of the pool.
                    Sfx.Splat.PlayAt(victim.Position);
                    Effects.Hurt.PlayAt(victim.Position + Vector3.Up);
                },
            },
        }.OnLayer(LayerManager.IgnoreRaycast);

    /// <summary>
    /// Looks 0 to 6 have an entry, from 45 up to 355. Any other look throws when the trap is built,
    /// so a new chapter needs a new number in the table.
    /// </summary>
    static AttributeManager Damage(int look) => new(new Attribute("Damage", DamageByLook[look]));
}
