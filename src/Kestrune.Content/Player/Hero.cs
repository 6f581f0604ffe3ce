/*
 * Assembles the player's character and offers it as a Template. Build hangs the guns and garments
 * on the model, wraps the result in an object with health, motor, animators and skills, and then
 * adds the gauges and the equipment set-up, which need that object to exist. Many parts refer to
 * one another through attribute names, effect indices and shared objects, so a change to one often
 * has a partner elsewhere in the class.
 */
namespace Kestrune.Content.Player;

/// <summary>The player's character, carrying every gun and garment of the item table, of which one of each is shown.</summary>
public static partial class Hero
{
    public const string Tag = "Player";
    public const float Radius = 0.42f;

    /// <summary>The ring drawn round the hero's feet, which is what a player sees him stand on.</summary>
    public const float RingRadius = 0.95f;

    /// <summary>How far the ring reaches past the body that triggers sense.</summary>
    public const float RingBeyondBody = RingRadius - Radius;

    /// <summary>
    /// Stands 0.9 above GaugeHeight, so that a speech bubble is placed over the gauges and not on
    /// them.
    /// </summary>
    const float BubbleHeight = 4.6f;
    const float GaugeHeight = 3.7f;

    /// <summary>The health gauge and its number, in world units round the gauges' place, with y up.</summary>
    static readonly (float Left, float Bottom, float Width, float Height) GaugeBounds = (-0.85f, -0.14f, 1.7f, 0.6f);
    /// <summary>
    /// Serves both as the default loadout and as the set-up's empty weapon, so the hero starts with
    /// the same gun that stands for an empty slot.
    /// </summary>
    const string BasicGun = "scrap-rifle";

    /// <summary>
    /// An arrowhead with a notched back. Its tip lies 0.86 + 0.52 = 1.38 ahead of the hero, past
    /// the ring's radius of 0.95, so it sticks out of the ring.
    /// </summary>
    static readonly Mesh FacingMark = new MeshBuilder()
        .Slab(Palette.White, (0, .06, .86), .02, (-.4, 0), (0, .52), (.4, 0), (0, .08))
        .Glow();

    public static readonly Template Template = new("Player", Build);

    /// <summary>
    /// With no current view, null is compared with the village's name, so the hero counts as away.
    /// </summary>
    static bool IsAwayFromHome => Views.Current?.Name != VillageView.Name;

    static GameObject Build()
    {
        // The guns and garments are hung before the scaling below, which is done on the head and
        // the gun socket and so covers what hangs there.
        var skin = Dressed(HeroModel.Clone.Create(), Guns.Create);

        // Seen from above, a head of full size hides the body and the gun.
        skin.Child(HeroModel.Head).Scaled(0.88f);
        skin.Child(HeroModel.GunSocket).Scaled(1.15f);
        // Made ahead of the hero because its root, skills and pets go into three separate places
        // of the initializer.
        var gear = new SkillGear();
        // The entries are evaluated from top to bottom. Lean, aura, blink and ring are caught in
        // out variables and used further down, so each must stay above the component that takes
        // it.
        var hero = new GameObject
        {
            new GameObject("Lean") { skin }.As(out var lean),
            Aura().As(out var aura),
            new GameObject("Blink") { new Blink(skin) }
                .Hidden()
                .As(out var blink),
            GroundRing().As(out var ring),
            gear.Root,
            Footsteps.Create(),
            Attributes(),
            new KSNCharacterHealth
            {
                m_ShieldAttributeName = "Shield",
                skinParent = skin,
                defaultHitEffectPreset = new("Hurt", Preset.Squash(Palette.Red, amount: 0.16f, speed: 0.07f)),
                shieldHitEffectPreset = new("Shielded", Preset.Squash(Palette.Sky, amount: 0.06f, speed: 0.07f)),
                InvincibleEffect = aura,
                DamageEffect = blink,
                m_DamagedEffectName = nameof(Shake),
                m_DamagedEffectIndex = 1,
                m_TakeDamageAudioClipSet = Sfx.Hurt,
                m_HealAudioClipSet = Sfx.Heal,
                m_DeathAudioClipSet = Sfx.HeroDeath,
                PrefabDamageHUD = Readouts.DamageNumber,
                damageHUDColor = Palette.Red.Lighter(0.15f),
                healHUDColor = Palette.Green.Lighter(0.3f),
                onShieldColor = Palette.Sky,
            },
            new CharacterRespawner { m_RespawnAudioClipSet = Sfx.Revive },
            new CapsuleCollider
            {
                Radius = Radius,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            },
            new CharacterLayerManager(),
            new LocalLookSource { m_LookHeight = 0.8f },
            new ItemSetManager { m_ItemCollection = ItemTable.Collection },
            new Inventory { m_DefaultLoadout = [new(ItemTable.Get(BasicGun).itemType)] },
            Drops.Purse(),
            new PlayerInput(),
            new VentrocoreLocomotionHandler(),
            Motor(),
            new Animator(HeroClips.Body()),
            new Animator(HeroClips.Arms()),
            new AnimatorMonitor(),
            new GravityController(),
            new BodyLanguage(lean, skin),
            Trees.Load("Hero", group: 0),
            gear.Skills,
            gear.Pets,
            new BlobShadow(0.62f) { Floor = null },
        };
        // The gauges come first because the set-up lists them among the objects to hide while the
        // inventory is open. Both steps need the finished hero: the shield monitor points at it,
        // and the set-up finds the ItemPickupManager on it.
        var gauges = hero.Add(Gauges(hero));
        hero.Add(SetUp(skin, hero.Require<ItemPickupManager>(), notInInventory: [gauges, ring, gear.Root]));
        return hero.WithSpeechBubble(BubbleHeight).OnLayer(LayerManager.Character).Tagged(Tag);
    }

    /// <summary>
    /// The currencies and keys are read from the pickup manager's own fields, so both components
    /// speak of the same item types. Hair, jumpsuit and the basic gun are what the cap, body and
    /// weapon slots fall back on when empty.
    /// </summary>
    static CharacterEquipmentInitializer SetUp(GameObject skin, ItemPickupManager purse, GameObject[] notInInventory) =>
        new()
        {
            willBeHideWhenUIInventoryOpen = notInInventory,
            runningGameDataList =
            [
                purse.boltItemType,
                purse.coinItemType,
                purse.keyItemType,
                purse.goldKeyItemType,
                purse.gemItemType,
            ],
            emptyWeaponItemType = ItemTable.Get(BasicGun).itemType,
            skinParentTransform = skin,
            emptyCapGameObject = skin.Child(HeroModel.Hair),
            emptyBodyGameObject = skin.Child(HeroModel.Jumpsuit),
        };

    /// <summary>
    /// Other code finds these by name: "Shield", for one, is repeated in the health component's
    /// m_ShieldAttributeName, so rename both together. Critical is a share, starting at 0.05 and
    /// capped at 1, while Health starts at 300 and is given no maximum of its own here.
    /// </summary>
    static AttributeManager Attributes() =>
        new(
            new("Health", 300),
            new("Shield", 0, max: 4),
            new("Exp", 0, max: 1_000_000),
            new("Damage", 0, max: 100_000),
            new("Critical", 0.05f, max: 1),
            new("ShootRate", 1, max: 10),
            new("BulletCount", 0, max: 100),
            new("BulletKnockback", 0, max: 100),
            new("BulletVelocity", 0, max: 100),
            new("SplashRadius", 0, max: 100),
            new("Homing", 0, max: 100),
            new("RecyclingHPByCoin", 0, max: 100),
            SpecialMoves.DashCharge()
        );

    /// <summary>
    /// Uses the same Radius as the capsule collider, so that the two agree on the body's width. The
    /// health component asks for the Shake with index 1 on a wound, so the one with force 13 must
    /// stay second in m_Effects.
    /// </summary>
    static VentrocoreLocomotion Motor() =>
        new()
        {
            m_Radius = Radius,
            m_Abilities =
            [
                .. SpecialMoves.Abilities(),
                new Roll { m_StartAudioClipSet = Sfx.Roll },
                new Fall(),
                new NavMeshAgentMovement(),
                new Interact(Interactable.AutomaticID),
                new Interact(Interactable.PickUpID, Buttons.PickUp),
                new Interact(Interactable.EnterID, Buttons.Enter),
                new PickupItem(),
                new SpeedChange(),
                new Aim(),
                new Use { m_SlotID = 0 },
                new EquipUnequip(),
            ],
            // The first answers a kill, the second a wound, the third the landing of a leap.
            m_Effects = [new Shake { m_Force = 4 }, new Shake { m_Force = 13 }, SpecialMoves.Quake()],
        };

    /// <summary>Hangs every gun and garment on a figure.</summary>
    internal static GameObject Dressed(GameObject skin, Func<BoxResultSO, GameObject> createGun)
    {
        // Works on the skin it is given and returns that same object. The caller's createGun
        // decides what goes into the hand; the hero passes Guns.Create and so gets guns that
        // shoot.
        var hand = skin.Child(HeroModel.GunSocket).With(new ItemPlacement());
        foreach (var item in ItemTable.All)
        {
            // Garments start hidden and carry their item type in an EquipItem; guns are added just
            // as createGun returns them. An item that is neither is passed over, because SocketOf
            // gives null for it.
            if (item.itemCategoryType == ItemCategoryType.Gun)
                hand.Add(createGun(item));
            else if (SocketOf(item.itemCategoryType) is { } socket)
                skin.Child(socket)
                    .Add(ItemModels.Model(item.key).Create().With(new EquipItem { itemType = item.itemType }).Hidden());
        }
        return skin;
    }

    /// <summary>
    /// A new category of garment needs a case here; without one, its items are left off the figure
    /// with no error.
    /// </summary>
    static string? SocketOf(ItemCategoryType category) =>
        category switch
        {
            ItemCategoryType.Armor => HeroModel.BodySocket,
            ItemCategoryType.Shoulder => HeroModel.ShoulderSocket,
            ItemCategoryType.Head => HeroModel.CapSocket,
            _ => null,
        };

    /// <summary>Tells the hero from a crowd, and which way it faces.</summary>
    static GameObject GroundRing() =>
        new("Ring")
        {
            new SpriteRenderer(QuadShape.Disc, 2 * RingRadius, Palette.Ink.WithAlpha(0.3f))
            {
                // Laid flat on the ground. The size given above is a diameter, 2 × 0.95 = 1.9, and
                // not a radius.
                Facing = QuadFacing.Ground,
                Edge = 0.14f,
                EdgeColor = Palette.White,
            },
            new MeshRenderer(FacingMark),
        };

    /// <summary>
    /// Shown by the health component, which holds it as InvincibleEffect. The disc is 2.9 across
    /// and so reaches 1.45 from its centre, well outside the ground ring, and the sparks start
    /// within 1.1.
    /// </summary>
    static GameObject Aura() =>
        new GameObject("Invincible")
        {
            new SpriteRenderer(QuadShape.Disc, 2.9f, Palette.Sun.WithAlpha(0.16f))
            {
                Edge = 0.1f,
                EdgeColor = Palette.Cream.WithAlpha(0.85f),
            },
            new ParticleSystem
            {
                Rate = 14,
                Life = 0.5f,
                Radius = 1.1f,
                Gravity = -5,
                Size = 0.22f,
                Color = Palette.Sun,
                Shape = QuadShape.Disc,
            },
        }.At(0, 1, 0);

    static GameObject Gauges(GameObject hero)
    {
        // The number is hung under the gauge and also handed to the gauge's
        // IngameAttributeMonitor, which writes the value into it.
        var health = Readouts.HealthGauge(Palette.Green.Lighter(0.1f), width: 1.6f);
        var number = new WorldLabel { Size = 0.42f, Shift = new(0, 0.14f) };
        health.With(new GameObject("Number") { number }).Require<IngameAttributeMonitor>().attributeText = number;
        var shield = Readouts.ShieldTiles().At(0, 0.35f, 0);
        shield.Require<ShieldMonitor>().m_Character = hero;
        // The labels show while the condition holds: away from the village, and with no medal
        // under the area that GaugeArea works out. A new graphic must be in place before the loop
        // below, which marks only what already hangs here, inactive objects included.
        var gauges = new GameObject("Gauges")
        {
            health,
            shield,
            new FadingLabels(gauges => IsAwayFromHome && !MedalArea.AnyUnder(GaugeArea(gauges))),
        }.At(0, GaugeHeight, 0);

        // Over the labels of whatever the hero walks behind, so that its health can always be read; only a skill's medal,
        // which the player must see to choose it, makes them fade.
        foreach (var graphic in gauges.GetAllInChildren<WorldGraphic>(includeInactive: true))
            graphic.InFront = true;
        return gauges;
    }

    /// <summary>Where the health gauge and its number lie on the canvas; empty when out of view.</summary>
    static Rect GaugeArea(GameObject gauges)
    {
        var place = gauges.DrawPosition;
        // A missing main camera is treated like a point out of view: both give a rectangle of no
        // size.
        if (Camera.Main is not { } camera || camera.WorldToCanvas(place) is not { } point)
            return default;
        // Taken at the gauges' own place, so the rectangle shrinks and grows with them as their
        // distance from the camera changes.
        float scale = camera.CanvasScaleAt(place);
        var (left, bottom, width, height) = GaugeBounds;
        // The bounds have y up but the canvas has y down, so the top edge is found by subtracting.
        // At a scale of 100 the top is 46 above the point and the height 60, which puts the lower
        // edge 14 below it, as Bottom = -0.14 asks.
        return new(point.X + left * scale, point.Y - (bottom + height) * scale, width * scale, height * scale);
    }
}
