/*
 * Turns a kind's name and a look number into a finished model. Kinds pairs the name with a build
 * method and a base shell colour; Get has EnemyColors weather that colour, passes the result to
 * the method and hangs the returned limb under a root named "Model". Built keeps each result, so
 * later calls for the same pair return the same Limb.
 */
using System.Collections.Concurrent;
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Models.Enemies;

/// <summary>The machines that people left running: every enemy, trap and boss, facing +z with its feet at the origin.</summary>
public static class EnemyModels
{
    /// <summary>
    /// Entries set through the indexer overwrite an earlier one with the same name, without an
    /// error. The order here is also the order of Names.
    /// </summary>
    static readonly OrderedDictionary<string, (Func<EnemyColors, Limb> Build, Color Shell)> Kinds = new()
    {
        ["Brawler"] = (MeleeModels.Brawler, Red),
        ["Blob"] = (MeleeModels.Blob, Violet.Lighter(0.15f)),
        ["Ram"] = (MeleeModels.Ram, Rust),
        ["Saw"] = (MeleeModels.Saw, Red),
        ["Pouncer"] = (MeleeModels.Pouncer, Gold),
        ["Spitter"] = (ShooterModels.Spitter, Sun),
        ["ShieldBearer"] = (ShooterModels.ShieldBearer, Navy),
        ["Turret"] = (ShooterModels.Turret, Sky),
        ["Sniper"] = (ShooterModels.Sniper, White),
        ["Mortar"] = (ShooterModels.Mortar, Green.Darker(0.35f)),
        ["Bomber"] = (ShooterModels.Bomber, Rose),
        ["Trooper"] = (ShooterModels.Trooper, Violet),
        ["Driller"] = (NativeModels.Driller, Navy),
        ["Snowman"] = (NativeModels.Snowman, White),
        ["Puffer"] = (NativeModels.Puffer, Sun),
        ["Welder"] = (NativeModels.Welder, Teal),
        ["Sentinel"] = (NativeModels.Sentinel, White),
        ["Pylon"] = (TrapModels.Pylon, Iron),
        ["Mine"] = (TrapModels.Mine, Iron),
        ["Pool"] = (TrapModels.Pool, Iron),
        ["Charger"] = (BossModels.Charger, Red),
        ["Summoner"] = (BossModels.Summoner, Violet),
        ["Tank"] = (BossModels.Tank, Moss.Darker(0.1f)),
        ["Prism"] = (BossModels.Prism, Ice),
        ["Slammer"] = (BossModels.Slammer, Gold),
        ["Overseer"] = (BossModels.Overseer, White),
        ["Scorpion"] = (GuardianModels.Scorpion, Teal),
        ["Mammoth"] = (GuardianModels.Mammoth, Rust),
        ["Kraken"] = (GuardianModels.Kraken, Violet),
        ["Crucible"] = (GuardianModels.Crucible, Sky.Darker(0.1f)),
        ["Lullaby"] = (GuardianModels.Lullaby, White),
    };

    /// <summary>
    /// The key is enough because the colours follow from name and look alone. Two threads may build
    /// the same model at once, but only one is kept and shared.
    /// </summary>
    static readonly ConcurrentDictionary<(string Name, int Look), Limb> Built = new();

    public static IEnumerable<string> Names => Kinds.Keys;

    /// <summary>The model of a kind in a look's colours: 0 is the tutorial, 1 to 6 are the chapters.</summary>
    public static Limb Get(string name, int look) =>
        Built.GetOrAdd((name, look), _ => new Limb("Model") { Kinds[name].Build(Colors(name, look)) });

    /// <summary>
    /// An unknown name throws KeyNotFoundException, and a look outside 0 to 6 throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static EnemyColors Colors(string name, int look) => EnemyColors.For(Kinds[name].Shell, look);
}
