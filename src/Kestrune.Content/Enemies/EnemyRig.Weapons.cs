using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Enemies;

public sealed partial class EnemyRig
{
    // So thin that it never starts inside a wall, however near the enemy has walked to one.
    const float FeelerRadius = 0.12f;
    const int PhaseCount = 3;

    static readonly Mesh Bubble = new MeshBuilder().Ball(White, 0, 1, 14).Glow();
    static readonly Mesh Molehill = new MeshBuilder().Dome(White, 0, (2, .7, 2)).Rough(.12);
    static readonly ItemType TrooperGun = new() { Name = "Trooper gun", m_ID = -1 };
    static readonly ItemType TrooperBuckler = new()
    {
        Name = "Trooper buckler",
        m_ID = -2,
        m_CategoryIDs = [-2],
    };
    static readonly AnimatorController BucklerMoves = new()
    {
        { "held", new Clip(1, loops: true) },
        { "struck", new Clip(0.15f).Scale(EnemyParts.Shield, (0, 1.35f), (1, 1)).Event(1, Shield.ImpactComplete) },
        new Transition(Transition.Any, "struck") { Trigger = "struck" },
        new Transition("struck", "held"),
    };

    /// <summary>Its body hurts on touch.</summary>
    public EnemyRig Contact(float damageRatio = 1)
    {
        Root.Add(
            new EnemyCrashDamageComponent
            {
                hitboxColliders = [body],
                individualDamageRatio = damageRatio,
                damageInterval = 0.8f,
                ImpactForce = 6,
            }
        );
        return this;
    }

    /// <summary>A blow on a circle of ground in front, which the tree's "Warning" shows first.</summary>
    public EnemyRig Fists(float reach, float radius)
    {
        var hitbox = new SphereCollider
        {
            Radius = radius,
            IsTrigger = true,
            Enabled = false,
        };
        Root.Add(new GameObject("Fists") { hitbox }.At(0, 0.5f, reach));
        Root.Add(
            new EnemyMeleeWeapon
            {
                hitboxColliders = [hitbox],
                ImpactForce = 8,
                ImpactForceFrames = 2,
            }
        );
        return Warning(Hazards.Circle(radius), reach);
    }

    /// <summary>The tree's "Guide": a thin line before a beam, a wide one before a charge.</summary>
    public EnemyRig Guide(float width) => Guide(width, 0.1f, LayerManager.Obstacles);

    EnemyRig Guide(float width, float height, LayerMask stoppedBy)
    {
        Root.Add(
            new GameObject("Guide")
            {
                Hazards.GuideLine(width),
                new LaserGuide { MainTextureLength = 0.3f, NoiseTextureLength = 0 }.As(out var guide),
                new LineLimit { StoppedBy = stoppedBy },
            }.At(0, height, Radius)
        );
        return Set("Guide", guide);
    }

    public EnemyRig Sights() => Guide(0.14f, BulletHeight, stoppedBy: default);

    /// <summary>Readies it for charges, which feel their way with the object's first collider.</summary>
    public EnemyRig Charges()
    {
        Root.Add(
            new CapsuleCollider
            {
                Radius = FeelerRadius,
                Height = 1.6f,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        return Contact().Guide(2 * Radius);
    }

    /// <summary>Lets a tree hurl it.</summary>
    public EnemyRig Flies(TrajectoryObject flight)
    {
        flight.Enabled = false;
        if (flight is Destructible slam)
            slam.m_DestroyOnCollision = false;
        Root.Add(flight);
        return this;
    }

    /// <summary>The tree's "Warning": a mark on the ground in front.</summary>
    public EnemyRig Warning(SpriteRenderer mark, float distance) =>
        Set(
            "Warning",
            Root.Add(
                new GameObject("Warning") { mark }
                    .At(0, 0, distance)
                    .Hidden()
            )
        );

    /// <summary>A list of fire points at those bearings.</summary>
    public EnemyRig Sockets(string variable, params float[] yaws) =>
        Set(variable, yaws.Select(GameObject? (yaw) => Socket(yaw, Radius * 0.9f)).ToList());

    /// <summary>A shield in front that stops shots while the animator holds it up.</summary>
    public EnemyRig Guard()
    {
        var plate = new BoxCollider { Size = new(1.7f, 2, 0.3f) };
        var guard = Root.Add(
            new GameObject(EnemyMoves.Guard) { plate, new EnemyShield() }
                .At(0, 1, Radius + 0.25f)
                .OnLayer(LayerManager.Enemy)
        );
        health.enemyShieldColliders.Add(plate);
        return this;
    }

    /// <summary>Makes it a character like the player, with a gun and a buckler in its inventory and points of shield.</summary>
    public EnemyRig Gun()
    {
        var gun = new ShootableWeapon
        {
            m_FirePoint = Socket(0, Radius),
            m_Projectile = Hazards.Orb,
            m_ProjectileFireVelocityMagnitude = 8,
            m_UseRate = 0.28f,
            m_Spread = 50,
            m_DamageAmount = 0,
            CapsuleDPSMultiplyer = 1,
            m_ImpactLayers = LayerManager.HitByEnemies,
            m_ImpactForce = 0,
        };
        attributes.Add(new("Shield", 3));
        health.m_ShieldAttributeName = "Shield";
        Root.Add(
            new GameObject("Gun")
            {
                new Item { m_ItemType = TrooperGun },
                gun,
            }
        );
        AddBuckler();
        Root.Add(Readouts.ShieldTiles().At(0, Top + GaugeLift, 0));
        Root.With(
            new LocalLookSource(),
            new Inventory { m_SlotCount = 2, m_DefaultLoadout = [new(TrooperGun), new(TrooperBuckler)] },
            new ItemSetManager(),
            new VentrocoreLocomotion
            {
                m_Abilities = [new NavMeshAgentMovement(), new Use { m_SlotID = 0 }, new Aim(), new EquipUnequip()],
            }
        );
        return Set("Guns", new List<WeaponProperties> { new(TrooperGun, 9) });
    }

    /// <summary>The tree's "Buckler", which takes half of each shot until it is worn out.</summary>
    void AddBuckler()
    {
        var shield = new Shield
        {
            m_AbsorptionFactor = 0.5f,
            m_DurabilityAttributeName = "Durability",
            m_DropWhenDurabilityDepleted = true,
            m_ImpactAnimatorAudioStateSet = [("struck", Sfx.Block)],
        };
        var arm = model.Child(EnemyParts.ArmLeft);
        arm.With(
            new Item
            {
                m_ItemType = TrooperBuckler,
                m_SlotID = 1,
                m_VisibleObject = arm.Child(EnemyParts.Shield),
            },
            new AttributeManager(new Attribute("Durability")),
            new Animator(BucklerMoves),
            shield
        );

        // A collider of its own would let a piercing shot hurt twice, and a trooper faces its foe anyway.
        Root.Add(new ShieldCollider { m_Shield = shield });
        Set("Buckler", arm);
    }

    public EnemyRig SplitsInto(EnemyKind piece)
    {
        var template = Roster.Entry(piece, Look).prefab;
        health.m_SpawnedObjectsOnDeath = [template, template];
        return this;
    }

    /// <summary>The tree's "Minions", and the "Shell" that it hides under while it calls them.</summary>
    public EnemyRig Summons(params EnemyKind[] minions)
    {
        var shell =
            model.Find(EnemyParts.Shield)
            ?? Root.Add(
                new GameObject("Shell")
                {
                    new MeshRenderer(Bubble) { Tint = Sky.WithAlpha(0.4f), Rim = 2 },
                }
                    .At(0, Top * 0.4f, 0)
                    .Scaled(Top * 1.3f)
            );
        return Set("Shell", shell.Hidden())
            .Set("Minions", minions.Select(minion => Roster.Entry(minion, Look)).ToList());
    }

    /// <summary>A last boss: a tree for each phase, in groups from 1, and the minions that it calls between them.</summary>
    public EnemyRig Guardian(params EnemyKind[] minions)
    {
        for (int phase = 1; phase <= PhaseCount; phase++)
            trees.Add(Trees.Load($"Guardians/{kind.Model}{phase}", phase, startWhenEnabled: false));
        return Summons(minions);
    }

    /// <summary>The tree's "Mound", which shows where it is while it travels under the floor.</summary>
    public EnemyRig Burrows()
    {
        var earth = Chapters[Look].Floor.Darker(0.4f);
        var mound = new GameObject("Mound")
        {
            new MeshRenderer(Molehill) { Tint = earth },
            new ParticleSystem
            {
                Rate = 26,
                Life = 0.45f,
                Speed = (2, 4),
                Spread = 40,
                Gravity = 9,
                Area = new(0.6f, 0, 0.6f),
                Size = (0.15f, 0.3f),
                Color = earth,
                Shape = QuadShape.Disc,
            },
        };
        return Set("Mound", Root.Add(mound.Scaled(Radius * 1.2f).Hidden()));
    }

    /// <summary>Two arcs of fire points too close to slip between, each with one gap.</summary>
    public EnemyRig Waves()
    {
        return Sockets("LeftGap", Arc(gapAt: -20)).Sockets("RightGap", Arc(gapAt: 20));

        static float[] Arc(float gapAt) =>
            [.. Enumerable.Range(-14, 29).Select(step => step * 5f).Where(yaw => MathF.Abs(yaw - gapAt) > 12)];
    }
}
