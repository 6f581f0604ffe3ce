/*
 * Makes the prize versions of the currencies, using the item types, the hover animation and the
 * models that the rest of this partial class uses for loot. Each mesh is built on first use and
 * then shared, while each call gives a new pickup.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Pickups;

/// <summary>The currencies as they float above an opened reward box.</summary>
public static partial class Drops
{
    static readonly Lazy<Mesh> CoinPrize = Enlarged(DropModels.CoinHeap);
    static readonly Lazy<Mesh> BoltPrize = Enlarged(DropModels.Bolt);
    static readonly Lazy<Mesh> GemPrize = Enlarged(PackModels.Gem);
    static readonly Lazy<Mesh> KeyPrize = Enlarged(() => DropModels.Key(Ice, Sky));
    static readonly Lazy<Mesh> GoldKeyPrize = Enlarged(() => DropModels.Key(Sun, Red));

    public static ItemPickup PrizeOfCoins() => Prize(CoinType, CoinPrize, Sun, Sfx.Coin);

    public static ItemPickup PrizeOfBolts() => Prize(BoltType, BoltPrize, Sky, Sfx.Bolt);

    public static ItemPickup PrizeOfGems() => Prize(ItemTable.Get("gem").itemType, GemPrize, Cyan, Sfx.Gem);

    public static ItemPickup PrizeOfKeys() => Prize(KeyType, KeyPrize, Ice, Sfx.Key);

    public static ItemPickup PrizeOfGoldKeys() => Prize(GoldKeyType, GoldKeyPrize, Sun, Sfx.Key);

    /// <summary>
    /// The same tilt as for a drop, but scaled by 1.9, where drops use 1.1 to 1.5. All makes both
    /// apply to the whole model.
    /// </summary>
    static Lazy<Mesh> Enlarged(Func<MeshBuilder> model) => new(() => model().All().Turn(28, 0, -12).Scale(1.9));

    static ItemPickup Prize(ItemType type, Lazy<Mesh> mesh, Color light, AudioClip sound)
    {
        var pickup = Holding<ItemPickup>(type);
        pickup.m_ItemText = Finds.Caption();
        pickup.m_PickupAudioClipSet = sound;
        pickup.m_SpawnedObjectsOnPickUp = [Effects.Sparkle];
        // The mesh must sit in a child named Body, since the Hovering clip moves that name.
        var look = new GameObject
        {
            new GameObject(Body) { new MeshRenderer(mesh.Value) { Rim = 1 } },
            new Animator(Hovering),
        };
        // Afloat gets the same caption that the pickup holds, so what the pickup writes appears
        // above the prize.
        Finds.Afloat(type.Name, look, light, pickup.m_ItemText).With(pickup);
        return pickup;
    }
}
