namespace Kestrune.Playtest.Piloting;

/// <summary>A walled level with the hero and the camera, into which a journey puts whatever it wants to try out.</summary>
public sealed class ProvingGround
{
    public const float Width = 15;
    public const float Depth = 22;

    const float WallThickness = 1.2f;
    const float WallHeight = 1.3f;

    public static readonly Vector3 Start = new(0, 0, 4);

    readonly int look;
    readonly GameObject props = new("Props");
    readonly NavSurface surface = new() { Size = new(Width, 10, Depth), Center = new(0, 0, Depth / 2) };

    /// <summary>Replaces the running scene. The player's records must be loaded.</summary>
    /// <param name="look">Whose colours to take: 0 is the tutorial, 1 to 6 the chapters.</param>
    public ProvingGround(int look = 1)
    {
        this.look = look;
        var services = new GameObject("Services")
        {
            new Scheduler { m_MaxEventCount = 8192 },
            new ObjectPool(),
            UserData.Manager(),
        };
        Level = BuildLevel();
        Scene.Open(new Scene("Proving Ground", () => [services, CameraRig.Create(), Level, props]));
        Player = Hero.Template.Instantiate(Start, Quaternion.Identity);
        CameraController.Instance!.Character = Player;
        EventHandler.ExecuteEvent("InitCharacter");
    }

    /// <summary>The floor and the walls.</summary>
    public GameObject Level { get; }
    public GameObject Player { get; }
    public Health Health => Player.Require<Health>();
    public VentrocoreLocomotion Motor => Player.Require<VentrocoreLocomotion>();
    public ShootableWeapon Gun => Player.Require<ItemSetManager>().GetEquippedItemActionInSlot0()!;

    /// <summary>The tree that aims and shoots. Stop it, and the hero holds its fire.</summary>
    public BehaviorTree AttackTree => Player.GetAll<BehaviorTree>().First(tree => tree.Group == 0);

    /// <summary>Puts an enemy, a trap or a pickup on the floor, facing the hero's end.</summary>
    public GameObject Place(Template template, float x, float z) =>
        template.Instantiate(new(x, 0, z), Quaternion.Euler(0, 180, 0), props);

    /// <summary>Gives the enemies placed from now on the strength that they have in the first level of a chapter.</summary>
    public static void UseFirstLevelStrength() =>
        LevelSpawnManager.CurrentLevelEnemySettings = EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(
            new Chapter(),
            0,
            0,
            isTutorial: false
        );

    /// <summary>An enemy in this ground's colours, as a level would spawn it, with its health times <paramref name="toughness"/>.</summary>
    public EnemyHealth PlaceEnemy(EnemyKind kind, float x, float z, float toughness = 1)
    {
        var entry = Roster.Entry(kind, look);
        var enemy = Place(entry.prefab, x, z).Require<EnemyHealth>();
        enemy.m_HealthMultiplyer = entry.healthMultiplyer * toughness;
        EnemySpawnUtils.SetDamageAndHealth(
            enemy.GameObject,
            LevelSpawnManager.CurrentLevelEnemySettings,
            entry.isBoss,
            entry.isChapterLastBoss
        );
        return enemy;
    }

    /// <summary>A target that stands still and does nothing.</summary>
    public Health PlaceDummy(float x, float z, float health = 1000) =>
        Place(new("Dummy", () => Dummy(health)), x, z).Require<Health>();

    /// <summary>A gun that goes into the hand of whoever walks into it.</summary>
    public GameObject PlaceGun(BoxResultSO gun, float x, float z) =>
        Place(
            new(
                gun.itemName,
                () =>
                    new()
                    {
                        ItemModels.Model(gun.key).Create().At(0, 0.7f, 0).Turned(0, 90, 0),
                        new SphereCollider { IsTrigger = true, Radius = 0.8f },
                        new ItemPickup { m_ItemTypeCounts = [new(gun.itemType)], m_TriggerEnableDelay = 0 },
                    }
            ),
            x,
            z
        );

    public GameObject PlaceWall(float x, float z, float width, float depth)
    {
        var wall = Wall(x, z, width, depth).Spawn(props);
        surface.Rebuild();
        return wall;
    }

    /// <summary>Takes away all that was placed, spawned by enemies or fired, and stands the hero at the start again, whole.</summary>
    public void Clear()
    {
        ClearProps();
        if (!Health.IsAlive())
            Player.Require<Respawner>().Respawn();
        Player.Require<AttributeManager>().GetAttribute("Health")!.ResetValueToMax();
        Motor.SetPositionAndRotation(Start, Quaternion.Identity);
    }

    /// <summary>Takes the same away, and leaves the hero as it is.</summary>
    public void ClearProps()
    {
        foreach (var shot in Destructible.Launched.OfType<Projectile>().ToList())
            shot.GameObject.Destroy();
        foreach (var other in Scene.FindAll<Health>().Where(health => health != Health))
            other.GameObject.Destroy();
        foreach (var prop in props.Children)
            prop.SetActive(false);
        props.DestroyChildren();
        surface.Rebuild();
    }

    static GameObject Dummy(float health)
    {
        var straw = new MeshBuilder()
            .Cylinder(Palette.Wood, (0, .1, 0), .55, .2)
            .Cylinder(Palette.Sand, (0, .75, 0), .5, 1.1)
            .Cylinder(Palette.Red, (0, .8, 0), .52, .3)
            .Rod(Palette.Wood, (-.9, 1.05, 0), (.9, 1.05, 0), .1)
            .Ball(Palette.Sand, (0, 1.6, 0), .75);
        return new GameObject
        {
            new Limb("skin", shapes: straw).Create(),
            new BlobShadow(),
            new CapsuleCollider
            {
                Radius = 0.65f,
                Height = 2,
                Center = Vector3.Up,
            },
            new AttributeManager(new Attribute("Health", health)),
            new EnemyHealth
            {
                PrefabDamageHUD = Readouts.DamageNumber,
                m_DeactivateOnDeath = true,
                m_SpawnedObjectsOnDeath = [Effects.DeathBurst],
            },
        }.OnLayer(LayerManager.Enemy);
    }

    GameObject BuildLevel()
    {
        var colors = Palette.Chapters[look];
        var floor = new MeshBuilder().Box(
            colors.Floor.Darker(0.35f),
            (0, -3.01, Depth / 2),
            (Width + 2 * WallThickness, 6, Depth + 2 * WallThickness)
        );
        for (int x = 0; x < Width; x++)
        for (int z = 0; z < Depth; z++)
            floor.Tile(colors.Floor.Darker((x + z) % 2 * 0.04f), (x + 0.5 - Width / 2, 0, z + 0.5), 1, 1);

        const float Side = (Width + WallThickness) / 2;
        return new("Level")
        {
            new MeshRenderer(floor),
            new Atmosphere(colors.Fog),
            new BoxCollider { Size = new(Width, 2, Depth), Center = new(0, -1, Depth / 2) },
            surface,
            Wall(-Side, Depth / 2, WallThickness, Depth),
            Wall(Side, Depth / 2, WallThickness, Depth),
            Wall(0, -WallThickness / 2, Width + 2 * WallThickness, WallThickness),
            Wall(0, Depth + WallThickness / 2, Width + 2 * WallThickness, WallThickness),
        };
    }

    // The collider stands higher than the wall is drawn, so that no stray shot flies over it.
    GameObject Wall(float x, float z, float width, float depth) =>
        new GameObject("Wall")
        {
            new MeshRenderer(
                new MeshBuilder().Box(
                    Palette.Chapters[look].Floor.Darker(0.25f),
                    (0, WallHeight / 2, 0),
                    (width, WallHeight, depth),
                    .12
                )
            ),
            new BoxCollider { Size = new(width, 4, depth), Center = new(0, 2, 0) },
        }.At(x, 0, z);
}
