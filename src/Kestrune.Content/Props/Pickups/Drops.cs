/*
 * Defines the loot table, the pickups in it and the purse's item types. Each entry of Entries goes
 * through Drop, which pairs an item type with a prefab whose factory calls Build for the actual
 * object. Models and pickups are passed as delegates and so are made only when a prefab is built,
 * not while this class initialises. Drops, prizes and the purse share the same static item types
 * and the same Hovering controller.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Pickups;

/// <summary>What enemies and capsules leave behind, and the hero's purse that takes it.</summary>
public static partial class Drops
{
    /// <summary>
    /// Ties the clip in Hovering to the child that carries the mesh; both must use this name or the
    /// drop won't spin.
    /// </summary>
    const string Body = "Body";
    /// <summary>
    /// Both the mesh and the centre of the trigger use this height, so the hero picks a drop up
    /// where it is seen.
    /// </summary>
    const float HoverHeight = 0.65f;

    /// <summary>
    /// These three types are created here, while coin and gem come from ItemTable. The same
    /// instances go into the pickups and into Purse, so a pickup should take its type from here and
    /// not make another.
    /// </summary>
    static readonly ItemType BoltType = new() { Name = "Bolt", m_ID = 101 };
    static readonly ItemType KeyType = new() { Name = "Key", m_ID = 102 };
    static readonly ItemType GoldKeyType = new() { Name = "GoldKey", m_ID = 103 };

    static readonly AnimatorController Hovering = new()
    {
        { "idle", new Clip(1.5f, loops: true).Spin(Body, Vector3.Up).Bob(Body, 0.1f) },
    };

    static readonly Template LevelUpEffect = new(
        "Level Up",
        () => Effects.PowerUp.Build().With(new AudioSource(Sfx.LevelUp) { PlayOnEnable = true })
    );

    /// <summary>
    /// The last line adds one entry for each ItemRarity, so a new rarity gets its drop without a
    /// change here, provided that Piece can map it. A roulette coin differs from a plain one in
    /// model, sound and size, but holds the same item type.
    /// </summary>
    public static readonly IngameItemScriptableObject[] Entries =
    [
        Drop(IngameItemType.Bolt, DropModels.Bolt, Sky, Sfx.Bolt, () => Holding<BoltItemPickup>(BoltType)),
        Drop(
            IngameItemType.Health,
            DropModels.Heart,
            Green,
            Sfx.Pickup,
            () => new HealthPickup { m_ShareOfMaxHealth = 0.05f }
        ),
        Drop(IngameItemType.Coin, DropModels.Coin, Sun, Sfx.Coin, () => Holding<CoinItemPickup>(CoinType)),
        Drop(
            IngameItemType.RouletteCoin,
            DropModels.CoinHeap,
            Sun,
            Sfx.Reward,
            () => Holding<CoinItemPickup>(CoinType),
            size: 1.4f
        ),
        Drop(
            IngameItemType.Key,
            () => DropModels.Key(Ice, Sky),
            Ice,
            Sfx.Key,
            () => Holding<ItemPickup>(KeyType),
            size: 1.4f
        ),
        Drop(
            IngameItemType.GoldKey,
            () => DropModels.Key(Sun, Red),
            Sun,
            Sfx.Key,
            () => Holding<ItemPickup>(GoldKeyType),
            size: 1.5f
        ),
        .. Enum.GetValues<ItemRarity>().Select(Piece),
    ];

    /// <summary>
    /// A property and not a field, so ItemTable is asked at each use and not while the static
    /// fields of this class are set up.
    /// </summary>
    static ItemType CoinType => ItemTable.Get("coin").itemType;

    public static ItemPickupManager Purse() =>
        new()
        {
            boltItemType = BoltType,
            coinItemType = CoinType,
            gemItemType = ItemTable.Get("gem").itemType,
            keyItemType = KeyType,
            goldKeyItemType = GoldKeyType,
            levelUpEffect = LevelUpEffect,
        };

    /// <summary>Senses the hero, and nothing else.</summary>
    public static SphereCollider Reach(float radius) =>
        new()
        {
            IsTrigger = true,
            Radius = radius,
            Center = Vector3.Up * HoverHeight,
            SensedLayers = LayerMask.Of(LayerManager.Character),
        };

    static T Holding<T>(ItemType type)
        where T : ItemPickup, new() => new() { m_ItemTypeCounts = [new(type)] };

    /// <summary>
    /// Adds the rarity's number to ItemPieceNormal, so the piece members of IngameItemType must
    /// follow each other in the order of ItemRarity. A rarity of 2, for example, gives the member
    /// two places after ItemPieceNormal.
    /// </summary>
    static IngameItemScriptableObject Piece(ItemRarity rarity) =>
        Drop(
            IngameItemType.ItemPieceNormal + (int)rarity,
            () => DropModels.Piece(Style.Of(rarity)),
            Style.Of(rarity),
            Sfx.Gem,
            () => new ItemPiecePickup { m_AlwaysPickup = true },
            size: 1.2f
        );

    /// <summary>
    /// The pickup comes as a factory because Build changes it and attaches it to one object, so
    /// each drop needs its own.
    /// </summary>
    static IngameItemScriptableObject Drop(
        IngameItemType type,
        Func<MeshBuilder> model,
        Color light,
        AudioClip sound,
        Func<ObjectPickup> pickup,
        float size = 1.1f
    )
    {
        // Created outside the prefab's factory, so the mesh is built once, on first need, and then
        // shared by all drops of this entry.
        var mesh = new Lazy<Mesh>(() => model().All().Turn(28, 0, -12).Scale(size));
        return new()
        {
            ingameItemType = type,
            prefab = new($"{type} Drop", () => Build(mesh.Value, light, sound, pickup())),
        };
    }

    static GameObject Build(Mesh mesh, Color light, AudioClip sound, ObjectPickup pickup)
    {
        var label = new WorldLabel { Size = 0.5f };
        // What is seen hangs under Hop, together with DropHop, while the trigger, the pickup and
        // the follower go on the root below. The Animator there reaches Body through this child.
        var hop = new GameObject("Hop")
        {
            new GameObject(Body)
            {
                new MeshRenderer(mesh) { Rim = 1 },
                Glints(light),
            }.At(0, HoverHeight, 0),
            new GameObject("Label") { label }.At(0, 2.1f, 0),
            new BlobShadow(0.34f),
            new SpriteRenderer(QuadShape.Glow, 1.7f, light.WithAlpha(0.55f)) { Facing = QuadFacing.Ground },
            new DropHop(),
        };
        pickup.m_TriggerEnableDelay = 0;
        pickup.m_PickupAudioClipSet = sound;
        pickup.m_SpawnedObjectsOnPickUp = [Effects.Sparkle];
        (pickup as ItemPickup)?.m_ItemText = label;
        // Only item pieces show a picture. The pickup keeps the very renderer that is added to the
        // scene, so changing piece.picture changes what floats above the drop.
        if (pickup is ItemPiecePickup piece)
        {
            piece.picture = new(Icon.Named("itempiece"), 1.2f);
            hop.Add(new GameObject("Item") { piece.picture }.At(0, 2, 0));
        }

        // Pieces are too precious to be left behind a wall, so they always come to the hero.
        var follower = new ItemFollower
        {
            Enabled = pickup is ItemPiecePickup,
            followSpeed = 17,
            followStartTime = 0.6f,
        };
        // Reach senses only the hero's layer, within .6 units. Other drops have the follower too,
        // but it starts disabled.
        return new GameObject { hop, Reach(0.6f), pickup, follower, new Animator(Hovering) }.OnLayer(
            LayerManager.IgnoreRaycast
        );
    }

    // They stay where they were shed, so a drop in flight draws a tail.
    static ParticleSystem Glints(Color light) =>
        new()
        {
            Rate = 7,
            Life = (0.3f, 0.5f),
            Radius = 0.42f,
            Gravity = -2.5f,
            Size = (0.12f, 0.22f),
            Color = light.Lighter(0.6f),
            Shape = QuadShape.Disc,
        };
}
