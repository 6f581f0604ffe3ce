using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Chambers;

/// <summary>Smith's back room: a pedestal at the head of each lane of a firing range.</summary>
public static class SecretShopRoom
{
    /// <summary>
    /// So far back that the camera's nearer limit, at a pedestal, carries it up the range. The pedestals stand at the
    /// far end, so that the hero on one stays clear of the gun's caption and the buttons while the camera is up there.
    /// </summary>
    static readonly Vector3 Origin = new(0, 0, -5.5f);

    /// <summary>The hero lands at the cabin's edge, so that it does not leave with them when it opens again.</summary>
    static readonly Vector3 CabinEdge = new(0, 0, 0.98f);

    /// <summary>Smith keeps to the side, out of the way from the cabin to the pedestals.</summary>
    public static readonly Vector3 Counter = new(5, 0, 9);

    static readonly Vector3[] Spots = [new(-4, 0, 17), new(0, 0, 17), new(4, 0, 17)];

    static readonly Mesh Stand = new MeshBuilder()
        .Lathe(Ink, 0, 8, (1.25, 0), (1.25, .06), (.85, .08), (.62, .3))
        .Torus(Amber, (0, .08, 0), 1.2, .09, 16)
        .Glow();

    public static readonly PrefabScriptableObject Entrance = new()
    {
        key = "SecretShopElevator",
        prefabType = PrefabType.SecretElevator,
        prefab = Elevators.Secret(RogueLikeGateType.SecretShop),
    };

    public static readonly Template Pedestal = new("Shop Pedestal", BuildPedestal);

    public static GameObject Build()
    {
        var lift = Elevators.RoomStart(becomesGate: true).GameObject.At(RoomShell.Landing);
        var spots = Array.ConvertAll(Spots, spot => new GameObject("Spot").At(spot));
        var table = new GameObject("Goods");
        return RoomShell
            .Build(
                "Secret shop",
                RoomScenery.Armoury,
                Color.Hex(0x1C1620),
                RoomShell.Motes(Sand.WithAlpha(0.5f), 0.3f),
                Origin.Z,
                followed: 0
            )
            .With([
                lift,
                table,
                .. spots,
                Pieces.Solid((0, 1, 20), (11, 2, 2)),
                Speakers
                    .TalkPoint(CinemaCharacterSprites.Characters.Smith, ConversationType.SecretShop, reach: 2.4f)
                    .At(Counter),
            ])
            .With(
                new LevelEventOfSecretShop
                {
                    startElevatorAnim = lift.Require<Animator>(),
                    eventStartPosition = Origin + RoomShell.Landing + CabinEdge + Elevators.Aloft,
                    goodsSpawnPositions = spots,
                    secretShopItemPrefab = Pedestal,
                    spawnShopItemTable = table,
                }
            );
    }

    // The room turns a pedestal round, so its +z is the side towards the camera.
    static GameObject BuildPedestal()
    {
        var (rent, sale) = (Price(), Price());
        return new GameObject
        {
            new MeshRenderer(Stand),
            new GameObject("Place").As(out var place),
            new GameObject("Rent") { rent }
                .At(0, 0.3f, 2.1f)
                .As(out var rentPanel),
            new GameObject("Sale") { sale }
                .At(0, 0.3f, 2.1f)
                .As(out var salePanel),
            Reach(),
            new Interactable(Interactable.PickUpID),
            new SecretShopItemPickup
            {
                m_ItemSpawnPosition = place,
                m_RentPanel = rentPanel,
                m_RentText = rent,
                m_SalePanel = salePanel,
                m_SaleText = sale,
                m_TriggerEnableDelay = 0,
            },
        }.OnLayer(LayerManager.IgnoreRaycast);

        static WorldLabel Price() => new() { Size = 0.62f, Plate = Style.Backdrop.WithAlpha(0.82f) };
    }

    // A player who walks up from the front stops where the price meets the hero's head, a stride short of the stand, so
    // the reach runs out towards the camera as far as that; behind, it takes in all of the stand, and to the sides it
    // keeps within half the way to the next pedestal.
    static BoxCollider Reach() => Pieces.Zone((0, 1, 0.7), (3.1, 2, 4.4));
}
