/*
 * Assembles one enemy from its kind and its look. The constructor makes the pieces: model, muzzle,
 * animator, collider, health and the first behaviour tree. Build then hangs them on Root, runs the
 * kind's Equip hook midway, and adds movement, readouts and trees last. What the hook puts into
 * the attribute, tree and variable lists therefore still counts. Variables only gather in a
 * dictionary until AddMind binds them to the trees.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Enemies;

/// <summary>Builds one enemy: the parts that all have, and those that its kind asks for.</summary>
public sealed partial class EnemyRig
{
    /// <summary>
    /// The sockets sit at this height. The collider is at least twice as tall, so this height falls
    /// within even the lowest body.
    /// </summary>
    const float BulletHeight = 1;
    const float GaugeLift = 0.9f;
    /// <summary>
    /// Added for each chapter after the first: look 6 is five steps on, so a speed of 3 becomes 3 *
    /// 1.2 = 3.6.
    /// </summary>
    const float HastePerChapter = 0.04f;
    const float LimbReach = 1.25f;
    const float BossDeathSeconds = 1.05f;

    // A boss is hit without pause, and the usual flash would bleach it for the whole fight.
    static readonly HitEffectPreset BossFlinch = new(
        nameof(BossFlinch),
        Preset.Squash(White.WithAlpha(0.4f), amount: 0.025f, speed: 0.16f)
    );

    readonly EnemyKind kind;
    readonly GameObject model;
    readonly GameObject muzzle;
    readonly Animator animator;
    readonly CapsuleCollider body;
    readonly EnemyHealth health;
    /// <summary>
    /// Build copies this list into the AttributeManager right after Equip, so a later change does
    /// not reach the enemy.
    /// </summary>
    readonly List<Attribute> attributes = [new("Health", 300), new("Damage", 30)];
    /// <summary>
    /// The constructor adds the first tree. A second one makes HasPhases true, which AddLegs and
    /// AddReadouts consult, so it must be in the list before they run.
    /// </summary>
    readonly List<BehaviorTree> trees = [];
    readonly Dictionary<string, object> variables = [];

    public EnemyRig(EnemyKind kind, int look)
    {
        (this.kind, Look) = (kind, look);
        model = EnemyModels.Get(kind.Model, look).Create().Scaled(kind.Scale);
        // A model without a muzzle part gets one at 60% of its height, on the front of the body.
        // The numbers leave out kind.Scale because the model above it is already scaled.
        muzzle =
            model.Find(EnemyParts.Muzzle)
            ?? model.Child(EnemyParts.Body).Add(new GameObject().At(0, kind.Height * 0.6f, kind.Radius));
        animator = new Animator(kind.Moves);
        // A kind 1.2 high at scale 1 still gets a capsule of height 2, centred at 1.
        float height = MathF.Max(kind.Height * kind.Scale, 2 * BulletHeight);
        body = new CapsuleCollider
        {
            Radius = Radius,
            Height = height,
            Center = Vector3.Up * height / 2,
        };
        health = new EnemyHealth
        {
            PrefabDamageHUD = Readouts.DamageNumber,
            isBoss = kind.IsBoss,
            skinParent = model,
            m_TakeDamageAudioClipSet = Sfx.Hit,
            m_CriticalAudioClipSet = Sfx.Critical,
            m_DeactivateOnDeath = true,
            m_DeactivateOnDeathDelay = kind.IsBoss ? BossDeathSeconds : 0,
            m_DeathLayer = LayerMask.Of(LayerManager.IgnoreRaycast),
        };
        trees.Add(Trees.Load(kind.Tree));
    }

    /// <summary>0 is the tutorial, 1 to 6 are the chapters.</summary>
    public int Look { get; }

    public GameObject Root { get; } = new GameObject().OnLayer(LayerManager.Enemy);

    /// <summary>
    /// Radius and Top include the scale, since they place things on Root, which is not scaled as
    /// the model is.
    /// </summary>
    float Radius => kind.Radius * kind.Scale;

    float Top => kind.Height * kind.Scale;

    bool HasPhases => trees.Count > 1;

    /// <summary>
    /// Looks 0 and 1 both give 0, so the tutorial plays at the pace of the first chapter; look 6
    /// gives 5.
    /// </summary>
    int ChaptersBefore => Math.Max(0, Look - 1);

    float Speed => kind.Speed * (1 + HastePerChapter * ChaptersBefore);

    /// <summary>Sets a variable in each of the enemy's trees that declares it.</summary>
    public EnemyRig Set(string variable, object value)
    {
        // A later value for the same name replaces the earlier one, so Equip can override what
        // AddSockets and AddExperience have set.
        variables[variable] = value;
        return this;
    }

    /// <summary>
    /// Meant to be called once for each rig: a second call would add to the same Root and subscribe
    /// the handlers again.
    /// </summary>
    public GameObject Build()
    {
        Root.Add(model);
        AddSockets();
        // Dawdle falls from 0.6 at looks 0 and 1 to about 0 at look 6, so a look beyond that would
        // turn it negative.
        AddExperience();
        kind.Equip?.Invoke(this);
        Root.With(
            body,
            new AttributeManager([.. attributes]),
            health,
            new Respawner(),
            animator,
            new BlobShadow(Radius)
        );
        AddLegs();
        AddReadouts();
        AddMind();
        animator.ClipEvent += PlayCue;
        health.m_OnDeathEvent += OnDeath;
        return Root;
    }

    /// <summary>In later chapters it idles less between attacks, and its tree opens further patterns.</summary>
    void AddExperience() =>
        Set("Dawdle", 0.6f - 0.12f * ChaptersBefore).Set("Veteran", Look >= 2).Set("Elite", Look >= 4);

    void AddSockets()
    {
        var glint = new GameObject(EnemyMoves.Glint)
        {
            new SpriteRenderer(QuadShape.Glow, 2.6f * Radius, HazardMagenta),
            new SpriteRenderer(QuadShape.Disc, 0.5f * Radius, White),
        };
        muzzle.Add(glint.Hidden());

        // Shots leave from a point that no clip tilts, and that stays on this side of a wall.
        var mouth = Socket(0, Radius * 0.9f);
        // Barrel is a list whose one entry is the same object as Muzzle. Centre lies on the
        // enemy's axis, at the same height.
        Set("Muzzle", mouth).Set("Barrel", new List<GameObject?> { mouth }).Set("Centre", Socket(0, 0));
    }

    /// <summary>
    /// Places a point at a distance from the axis in the direction of yaw, and turns it to face
    /// outward that way.
    /// </summary>
    GameObject Socket(float yaw, float distance) =>
        Root.Add(
            new GameObject("Socket").At(Vector3.FromYaw(yaw) * distance + Vector3.Up * BulletHeight).Turned(0, yaw, 0)
        );

    void AddLegs()
    {
        // A kind without speed stays rooted: it gets no agent, no knock-back and no wall
        // clearance, even if it is a boss.
        if (kind.Speed == 0)
            return;
        Root.With(
            new NavAgent
            {
                Speed = Speed,
                AngularSpeed = kind.TurnSpeed,
                Radius = Radius,
            },
            new NavAgentVelocityToAnimParameter
            {
                animator = animator,
                velocityMax = Speed,
                applyAnimatorParamName = EnemyMoves.Speed,
                deadArea = 0.2f,
            },
            new KnockBack { Walls = LayerManager.Obstacles }
        );
        // With phases, a boss of radius 2 keeps a clearance of 2.5; with a single tree, 2.
        if (kind.IsBoss)
            Root.Add(new WallClearance { Radius = HasPhases ? LimbReach * Radius : Radius });
    }

    void AddReadouts()
    {
        var gauge = kind.IsBoss
            ? Readouts.HealthGauge(Red, Readouts.BossGaugeWidth, isBoss: true)
            : Readouts.HealthGauge(Red, 1.24f * MathF.Min(1, kind.Scale));
        Root.Add(gauge.At(0, Top + GaugeLift * (kind.IsBoss ? 2 : 1), 0));
        Root.Add(Readouts.SkillDropper(out var dropper).At(0, Top + 1, 0));
        health.enemySkillDropper = dropper;

        // Over the head of one so tall, numbers would be lost behind the top of the screen.
        float numberHeight = HasPhases ? Top * 0.3f : Top + 2 * GaugeLift + (kind.IsBoss ? 1.4f : 0);
        // With a Top of 2, an ordinary enemy's numbers start at 3.8 and a single-tree boss's at
        // 5.2. With phases, a Top of 10 puts them at 3.
        health.SpawnHUDPosition = Root.Add(new GameObject("Numbers").At(0, numberHeight, 0));
        if (!kind.IsBoss)
            return;

        if (HasPhases)
            gauge.Add(Readouts.NamePlate($"Guardian/{kind.Model}"));
        health.defaultHitEffectPreset = BossFlinch;
        health.m_DestructionFireParticle = new ParticleSystem
        {
            Rate = 22,
            Life = (0.5f, 0.9f),
            Speed = (2, 4),
            Spread = 15,
            Area = new(0.7f, 0.2f, 0.7f),
            Size = (0.6f, 1.1f),
            Color = Sun,
            EndColor = Slate,
            Shape = QuadShape.Disc,
        };
        // Health holds this same particle system, so the one it refers to is the one that hangs on
        // the boss.
        Root.Add(
            new GameObject("Fire") { health.m_DestructionFireParticle }
                .At(0, Top * 0.8f, -0.4f)
                .Scaled(1.7f)
        );
    }

    void AddMind()
    {
        foreach (var tree in trees)
        {
            // A tree that does not declare a name yields null and is passed over, so a misspelt
            // variable raises no error here.
            foreach (var (name, value) in variables)
                tree.GetVariable(name)?.Bind(name, value);
            Root.Add(tree);
        }
        health.m_OnDamageEvent += Root.Add(new OnDamageEventListener()).OnDamageEvent;
    }
}
