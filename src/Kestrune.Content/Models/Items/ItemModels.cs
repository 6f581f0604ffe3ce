/*
 * Gives each piece of equipment its 3D model and its picture, looked up by key. Models pairs every
 * key with a factory wrapped in Lazy, and Pictures is derived from it, so a key's limb and its
 * sprite draw on the same ItemModel, built once at first need. An unknown key makes Model throw,
 * while Picture falls back to an icon.
 */
namespace Kestrune.Content.Models.Items;

/// <summary>The look of each piece of equipment, by its key in the item table.</summary>
public static class ItemModels
{
    /// <summary>
    /// The factories are passed as method groups, so filling the table builds no mesh. A key
    /// written twice would not fail: the indexer lets the later entry silently replace the earlier.
    /// </summary>
    static readonly Dictionary<string, Lazy<ItemModel>> Models = new()
    {
        ["scrap-rifle"] = new(GunModels.ScrapRifle),
        ["twin-sparks"] = new(GunModels.TwinSparks),
        ["pipe-blaster"] = new(GunModels.PipeBlaster),
        ["rattler"] = new(GunModels.Rattler),
        ["doorknocker"] = new(GunModels.Doorknocker),
        ["glowstick"] = new(GunModels.Glowstick),
        ["heron"] = new(GunModels.Heron),
        ["ranger-carbine"] = new(GunModels.RangerCarbine),
        ["bottle-rocket"] = new(GunModels.BottleRocket),
        ["thumper"] = new(GunModels.Thumper),
        ["hornet-nest"] = new(GunModels.HornetNest),
        ["prism-lance"] = new(GunModels.PrismLance),
        ["salt-and-pepper"] = new(GunModels.SaltAndPepper),
        ["stormcaller"] = new(GunModels.Stormcaller),
        ["dragon-cough"] = new(GunModels.DragonCough),
        ["long-goodbye"] = new(GunModels.LongGoodbye),
        ["gemini"] = new(GunModels.Gemini),
        ["comet"] = new(GunModels.Comet),
        ["maelstrom"] = new(GunModels.Maelstrom),
        ["daybreak"] = new(GunModels.Daybreak),
        ["work-vest"] = new(BodyModels.WorkVest),
        ["raincoat"] = new(BodyModels.Raincoat),
        ["scout-jacket"] = new(BodyModels.ScoutJacket),
        ["tyre-mail"] = new(BodyModels.TyreMail),
        ["riot-plate"] = new(BodyModels.RiotPlate),
        ["polar-parka"] = new(BodyModels.PolarParka),
        ["furnace-shell"] = new(BodyModels.FurnaceShell),
        ["star-suit"] = new(BodyModels.StarSuit),
        ["ball-cap"] = new(CapModels.BallCap),
        ["cooking-pot"] = new(CapModels.CookingPot),
        ["pilot-goggles"] = new(CapModels.PilotGoggles),
        ["miner-helmet"] = new(CapModels.MinerHelmet),
        ["cat-headset"] = new(CapModels.CatHeadset),
        ["diver-dome"] = new(CapModels.DiverDome),
        ["horned-visor"] = new(CapModels.HornedVisor),
        ["halo-crown"] = new(CapModels.HaloCrown),
        ["skate-pads"] = new(ShoulderModels.SkatePads),
        ["road-signs"] = new(ShoulderModels.RoadSigns),
        ["ammo-pouches"] = new(ShoulderModels.AmmoPouches),
        ["spiked-guards"] = new(ShoulderModels.SpikedGuards),
        ["radar-mantle"] = new(ShoulderModels.RadarMantle),
        ["tesla-coils"] = new(ShoulderModels.TeslaCoils),
        ["kestrel-wings"] = new(ShoulderModels.KestrelWings),
    };

    /// <summary>
    /// Must stay below Models, since static fields are initialised in textual order and this one
    /// reads that table. The lambda leaves entry.Value.Value unread until the sprite asks for its
    /// mesh, which keeps the models lazy. The explicit Sprite return type makes the values Sprite,
    /// not ModelSprite, as the field's type demands.
    /// </summary>
    static readonly Dictionary<string, Sprite> Pictures = Models.ToDictionary(
        entry => entry.Key,
        Sprite (entry) => new ModelSprite($"item-{entry.Key}", () => entry.Value.Value.Pictured, Quaternion.Identity)
    );

    /// <summary>
    /// Listing the keys builds no model.
    /// </summary>
    public static IEnumerable<string> Keys => Models.Keys;

    /// <summary>The model, whose origin belongs at the hero's socket for its slot.</summary>
    public static Limb Model(string key) => Models[key].Value.Model;

    /// <summary>A render of the model; currencies, which nobody wears, have their icon.</summary>
    public static Sprite Picture(string key) => Pictures.GetValueOrDefault(key) ?? Icon.Named(key);
}
