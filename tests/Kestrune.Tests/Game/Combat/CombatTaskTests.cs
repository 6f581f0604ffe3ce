/*
 * Runs enemy behaviour tasks one at a time and checks what they do to the scene. Fight.Run puts a
 * task into a tree and returns that tree; the test then lets time pass and looks at bullets,
 * health, positions or whether the tree is still running. Listeners and static level settings have
 * to be in place before the run, because a task may act in its first frame.
 */
namespace Kestrune.Tests.Game.Combat;

public sealed class CombatTaskTests
{
    static readonly Template Trap = new("Trap", () => new GameObject { new Explosion() });

    /// <summary>
    /// Worked out anew on each read, in order of launch and rounded to whole degrees. Forward is 0
    /// and right is 90.
    /// </summary>
    static int[] BulletBearings => [.. Destructible.Launched.Select(bullet => Mathf.RoundToInt(bullet.Velocity.Yaw))];

    [Fact]
    public void A_fan_is_spread_evenly_round_the_way_to_its_target()
    {
        using var app = TestApp.Bare();
        Fight.Run(
            new InstantiateNWayProjectile
            {
                ProjectilePrefab = Fight.Bullet,
                firePosition = new GameObject().Spawn(),
                m_Target = new GameObject().At(9, 0, 0).Spawn(),
                m_bulletCountPerOneShoot = 5,
                m_AngleRange = 60,
                m_VelocityMagnitude = 1,
            }
        );

        app.Frames(5);

        // The target lies at 90 degrees. Five bullets leave four gaps in the 60 degrees, 15 each,
        // so the fan runs from 90 - 30 to 90 + 30.
        Assert.Equal([60, 75, 90, 105, 120], BulletBearings);
        Assert.All(Destructible.Launched, bullet => Assert.Equal(LayerManager.VisualEffect, bullet.GameObject.Layer));
    }

    [Fact]
    public void A_spiral_turns_from_ring_to_ring()
    {
        using var app = TestApp.Bare();
        Fight.Run(
            new InstantiateSpiralProjectile
            {
                ProjectilePrefab = Fight.Bullet,
                firePosition = new GameObject().Spawn(),
                m_bulletCountPerOneShoot = 2,
                m_StartAngle = 10,
                m_AngleRate = 15,
                m_AddAnglePerShoot = true,
                m_shootInterval = 0.5f,
                m_duration = 0.8f,
                m_VelocityMagnitude = 1,
            }
        );

        app.Seconds(2);

        // Rings leave at 0 and 0.5 seconds; a third at 1.0 would be past the duration of 0.8. The
        // two bullets of a ring are 180 degrees apart, and 190 and 205 read as -170 and -155.
        Assert.Equal([10, -170, 25, -155], BulletBearings);
    }

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 100)]
    public void A_laser_hurts_once_a_run_and_takes_its_beam_back(bool canHurt, float health)
    {
        using var app = TestApp.Bare();
        var victim = Fight.Victim(new(0, 0, 20));
        Fight.Run(
            new LaserShoot
            {
                LaserStartGameObject = new List<GameObject?> { new GameObject().At(0, 1, 0).Spawn() },
                LaserPrefab = Hazards.Beam,
                m_duration = 1,
                CanApplyDamage = canHurt,
                Damage = 30,
                m_ImpactLayers = LayerManager.Player,
            }
        );

        // Halfway through the run the beam must be there; 1.1 seconds in, it must be gone. The
        // victim stands in it for many frames but may lose 30 only once.
        app.Seconds(0.5f);
        Assert.NotNull(Scene.Find<LineRenderer>());
        app.Seconds(0.6f);

        Assert.Equal(health, Fight.HealthOf(victim));
        Assert.Null(Scene.Find<LineRenderer>());
    }

    [Theory]
    [InlineData(false, 3, 4.1f)]
    [InlineData(true, -4, -1)]
    public void A_charge_ends_at_a_wall_or_bounces_back_from_it(bool bounces, float leastX, float mostX)
    {
        using var app = TestApp.Bare();
        new GameObject { new BoxCollider { Size = new(1, 4, 20) } }
            .At(6, 0, 0)
            .Spawn();
        var ram = new GameObject { new SphereCollider(), new NavAgent() }
            .OnLayer(LayerManager.Enemy)
            .Spawn();
        Fight.Run(
            new MoveToDirection
            {
                targetDirection = Vector3.Right,
                speed = 6,
                isBounceWhenCrash = bounces,
                maxLookAtRotationDelta = 45,
                m_ImpactLayers = LayerManager.Walls,
            },
            ram
        );

        // At speed 6 the ram could cover 15 units in this time, so the wall, with its near face at
        // x 5.5, decides where it ends up.
        app.Seconds(2.5f);

        Assert.InRange(ram.Position.X, leastX, mostX);
        // The agent has to be enabled again after the charge, whichever way that went.
        Assert.True(ram.Require<NavAgent>().Enabled);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 100)]
    public void A_trap_that_is_taken_back_takes_its_blast_with_it(bool aborted, float health)
    {
        using var app = TestApp.Bare();
        var victim = Fight.Victim(new(4, 0, 4));
        var tree = Fight.Run(
            new SpawnObject
            {
                SpawnPrefab = Trap,
                target = victim,
                trackingDuration = 1,
                waitingTimeAfterFinish = 0.2f,
                willbeDestroyOnEnd = true,
                m_ExplosionRadius = 1,
                m_DamageAmount = 40,
            }
        );

        app.Seconds(0.5f);
        // Disabling the tree at 0.5 seconds catches the trap while it is still tracking. The
        // second that follows goes past 1 + 0.2, when the blast would otherwise be over.
        tree.Enabled = !aborted;
        app.Seconds(1);

        Assert.Equal(health, Fight.HealthOf(victim));
    }

    [Fact]
    public void A_group_of_no_traps_still_ends()
    {
        using var app = TestApp.Bare();
        var tree = Fight.Run(
            new SpawnTrackingObjectsAndSave
            {
                SpawnPrefab = Trap,
                idleDuration = 0.5f,
                waitingTimeAfterFinish = 0.5f,
            }
        );

        // With nothing to spawn, the idle and waiting times still add up to 1 second: running at
        // 0.9, ended at 1.1.
        app.Seconds(0.9f);
        Assert.True(tree.IsRunning);
        app.Seconds(0.2f);
        Assert.False(tree.IsRunning);
    }

    [Fact]
    public void Minions_take_the_strength_of_the_level_and_are_announced_to_it()
    {
        using var app = TestApp.Launch();
        LevelSpawnManager.CurrentLevelEnemySettings = new(0, damage: 20, health: 1000);
        var (counts, added) = (
            Fight.Heard<int>("OnEnemySummoned"),
            Fight.Heard<GameObject>("OnAddCurrentLevelGameObject")
        );
        var blob = Roster.Entry(EnemyKinds.Blob, 1);
        Fight.Run(
            new SpawnEnemy
            {
                enemies = new List<PrefabScriptableObject> { blob },
                targetPositions = [new Vector3(0, 5, 3), new Vector3(4, 0, 3)],
            }
        );

        app.Frames();

        Assert.Equal([7, 7], counts);
        Assert.All(
            added,
            minion => Assert.Equal((0, 1000 * blob.healthMultiplyer), (minion.Position.Y, Fight.HealthOf(minion)))
        );
        // Needed besides the check above, which would pass on an empty list.
        Assert.Equal(2, added.Count);
    }

    [Fact]
    public void Summoning_fails_without_a_candidate()
    {
        using var app = TestApp.Bare();
        var fallback = new FloatOperator { float1 = 1 };
        Fight.Run(new Selector { Children = [new SpawnEnemy { targetPositions = [Vector3.Zero] }, fallback] });

        app.Frames();

        // A selector goes on to its second child only when the first has failed, so a stored 1
        // proves the failure.
        Assert.Equal(1, fallback.storeResult.Value);
    }

    [Fact]
    public void An_attribute_is_looked_up_again_on_each_object_of_a_list()
    {
        using var app = TestApp.Bare();
        List<GameObject?> victims = [Fight.Victim(default), Fight.Victim(default)];
        Shared<GameObject?> current = new();
        Fight.Run(
            new RepeaterBySharedGOList
            {
                sharedGOList = victims,
                iterator = current,
                Children = [new SetAttributeValue { m_TargetGameObject = current, m_Value = 250 }],
            }
        );

        app.Frames();

        Assert.All(victims, victim => Assert.Equal(250, Fight.HealthOf(victim!)));
    }

    [Fact]
    public void A_started_tree_gets_variables_and_hands_results_back()
    {
        using var app = TestApp.Bare();
        // The caller hands In = 4 to the tree of group 2 and waits for it. That tree stores 4 + 1
        // in its own Out after 0.2 seconds, and the caller's Out receives the 5.
        const string main =
            "variables: { In: 4, Out: 0 }\nroot: { StartBehaviorTreeWithSetVariable: { group: 2, waitForCompletion: true, sharedNamedVariable: [$In], saveNamedVariable: [$Out] } }";
        const string phase =
            "variables: { In: 0, Out: 0 }\nroot: { Sequence: [Delay: 0.2, FloatOperator: { float1: $In, float2: 1, storeResult: $Out }] }";
        var (caller, callee) = (
            TreeParser.Parse("main", _ => main).Instantiate(),
            TreeParser.Parse("phase", _ => phase).Instantiate()
        );
        (callee.Group, callee.StartWhenEnabled) = (2, false);
        // Spawned only after the callee is told not to start by itself; otherwise it could run
        // before it is given In.
        new GameObject { caller, callee }.Spawn();

        app.Seconds(0.1f);
        Assert.True(caller.IsRunning);
        app.Seconds(0.2f);

        Assert.Equal((5f, false), (caller.GetVariable<float>("Out").Value, caller.IsRunning));
    }

    [Fact]
    public void Afterimages_come_at_an_interval_and_outlive_the_dash()
    {
        using var app = TestApp.Bare();
        var trail = Afterimages.Create().Spawn();
        // The trail is told whom to copy before the dash starts.
        EventHandler.ExecuteEvent("OnSetMotionTrailTarget", HeroModel.Clone.Create().Spawn());

        EventHandler.ExecuteEvent("MotionTrailStart");
        app.Seconds(0.2f);
        EventHandler.ExecuteEvent("MotionTrailStop");
        // Read straight after the stop, with no frame between, so the images are seen to outlast
        // the dash. They must fade within the next 0.6 seconds.
        Assert.InRange(trail.Children.Count(ghost => ghost.ActiveSelf), 3, 4);

        app.Seconds(0.6f);
        Assert.DoesNotContain(trail.Children, ghost => ghost.ActiveSelf);
    }
}
