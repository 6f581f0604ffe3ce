/*
 * Declares the kinds of enemy as data and gathers those for maps in All, together with the natives
 * and guardians of ChapterKinds. A kind's Equip delegate runs later against an EnemyRig, where
 * rig.Look selects the numbers that its behaviour tree reads. Variants are made by with
 * expressions, which copy Model and Tree as they are, so a renamed copy keeps the looks and trees
 * of its source. Initialisers run from top to bottom, so a kind must stand above those copied from
 * it, and Echoes and All must come last. ChapterKinds doesn't refer back to this class, which
 * keeps the two initialisers free of a cycle.
 */
namespace Kestrune.Content.Enemies;

/// <summary>Every kind of enemy. Later looks shoot more, and sooner, through the variables of the same trees.</summary>
public static class EnemyKinds
{
    public static readonly EnemyKind Brawler = new("Brawler")
    {
        Moves = EnemyMoves.Puncher,
        Voice = Sfx.Swing,
        Speed = 3.1f,
        Equip = rig => rig.Fists(reach: 1.3f, radius: 1),
    };

    /// <summary>
    /// Model and Tree are spelled out because they would otherwise default to the name "Droplet".
    /// HalfBlob and Blob inherit both from here.
    /// </summary>
    static readonly EnemyKind Droplet = new("Droplet")
    {
        Model = "Blob",
        Tree = "Enemies/Blob",
        Moves = EnemyMoves.Beast,
        Scale = 0.6f,
        Height = 1.3f,
        Speed = 3,
        Equip = Hops,
    };

    static readonly EnemyKind HalfBlob = Droplet with
    {
        Name = "HalfBlob",
        Scale = 0.85f,
        Speed = 2.4f,
        Equip = rig => Hops(rig.SplitsInto(Droplet)),
    };

    /// <summary>
    /// SplitsInto leaves two pieces at each death, so one Blob becomes two HalfBlobs and then four
    /// Droplets: seven bodies to beat in all.
    /// </summary>
    public static readonly EnemyKind Blob = Droplet with
    {
        Name = "Blob",
        Scale = 1.2f,
        Speed = 1.9f,
        Toughness = 0.7f,
        MostPerArenaWave = 3,
        Equip = rig => Hops(rig.SplitsInto(HalfBlob)),
    };

    /// <summary>
    /// Whole-number division, so the count steps up at every third look: look 2 fires 1 shot, look
    /// 3 fires 2.
    /// </summary>
    public static readonly EnemyKind Spitter = new("Spitter")
    {
        Height = 1.5f,
        Toughness = 0.8f,
        Equip = rig => rig.Set("Shots", 1 + rig.Look / 3),
    };

    /// <summary>
    /// It turns at 120 where the default is 420, so the shield is slow to follow a player who
    /// circles it.
    /// </summary>
    public static readonly EnemyKind ShieldBearer = new("ShieldBearer")
    {
        Moves = EnemyMoves.Guarded,
        Speed = 1.7f,
        TurnSpeed = 120,
        Toughness = 1.1f,
        MostPerArenaWave = 3,
        Equip = rig => rig.Guard().Set("FanBullets", rig.Look < 3 ? 3 : 5).Set("FanWidth", rig.Look < 3 ? 50f : 80f),
    };

    /// <summary>
    /// Dividing by 2f keeps the fraction, so each look adds half a unit: look 3 charges at 13.
    /// </summary>
    public static readonly EnemyKind Ram = new("Ram")
    {
        Moves = EnemyMoves.Beast,
        Height = 1.3f,
        Toughness = 1.3f,
        MostPerArenaWave = 4,
        Equip = rig => rig.Charges().Set("ChargeSpeed", 11.5f + rig.Look / 2f),
    };

    /// <summary>
    /// Speed 0 stops it from walking. Its pace is the tree's RollSpeed instead, which is 4.8 at
    /// look 2.
    /// </summary>
    public static readonly EnemyKind Saw = new("Saw")
    {
        Radius = 0.7f,
        Height = 1,
        Speed = 0,
        Toughness = 0.9f,
        MostPerArenaWave = 4,
        Equip = rig => rig.Charges().Set("RollSpeed", 4.3f + rig.Look / 4f),
    };

    public static readonly EnemyKind Pouncer = new("Pouncer")
    {
        Moves = EnemyMoves.Beast,
        Height = 1.2f,
        Speed = 3.8f,
        Toughness = 0.75f,
        MostPerArenaWave = 4,
        Equip = rig => rig.Flies(new Destructible()).Warning(Hazards.Lane(1.3f, 6), 3.6f),
    };

    public static readonly EnemyKind Turret = new("Turret")
    {
        Height = 1.4f,
        Speed = 0,
        Toughness = 1.3f,
        MostPerArenaWave = 2,
        Equip = rig => rig.Set("SpiralTime", 1.5f + rig.Look / 4f),
    };

    public static readonly EnemyKind Sniper = new("Sniper")
    {
        Speed = 3,
        Toughness = 0.7f,
        MostPerArenaWave = 3,
        Equip = rig => rig.Sights(),
    };

    public static readonly EnemyKind Mortar = new("Mortar")
    {
        Voice = Sfx.Lob,
        Speed = 1.4f,
        Toughness = 1.1f,
        MostPerArenaWave = 3,
    };

    public static readonly EnemyKind Bomber = new("Bomber")
    {
        Moves = EnemyMoves.Flier,
        Voice = Sfx.Lob,
        Speed = 2.8f,
        Toughness = 0.85f,
        MostPerArenaWave = 3,
    };

    /// <summary>
    /// Look / 2 is whole-number division even though the sum is a float: looks 2 and 3 both give 4
    /// points of shield.
    /// </summary>
    public static readonly EnemyKind Trooper = new("Trooper")
    {
        Radius = 0.55f,
        Speed = 3,
        MostPerArenaWave = 3,
        Equip = rig => rig.Gun().Set("Shots", 3 + rig.Look / 3).Set("ShieldPoints", 3f + rig.Look / 2),
    };

    public static readonly EnemyKind Charger = Boss("Charger") with
    {
        Moves = EnemyMoves.Beast,
        Equip = rig => rig.Charges().Sockets("Flanks", -100, 100).Set("RingBullets", 9 + rig.Look),
    };

    /// <summary>
    /// Looks 0 and 1 have no native to call, so they use Spitter. From look 2 the index starts at
    /// 0: look 2 calls Driller and look 6 calls Sentinel. A look beyond 6 would run off the list
    /// and throw, so a further look needs a further native.
    /// </summary>
    public static readonly EnemyKind Summoner = Boss("Summoner") with
    {
        Moves = EnemyMoves.Floater,
        Toughness = 0.75f,
        Equip = rig => rig.Contact(0.5f).Summons(Brawler, rig.Look < 2 ? Spitter : ChapterKinds.Natives[rig.Look - 2]),
    };

    /// <summary>
    /// The number of pods is the length of the tree's list: three at looks below 3, and five from
    /// there on.
    /// </summary>
    public static readonly EnemyKind Tank = Boss("Tank") with
    {
        Voice = Sfx.Lob,
        Height = 2.6f,
        TurnSpeed = 140,
        Equip = rig => rig.Contact(0.5f).Sockets("Pods", rig.Look < 3 ? [-55, 55, 0] : [-70, 70, -30, 30, 0]),
    };

    public static readonly EnemyKind Prism = Boss("Prism") with
    {
        Moves = EnemyMoves.Floater,
        Toughness = 0.9f,
        Equip = rig => rig.Contact(0.5f).Sights().Sockets("Barrels", rig.Look < 4 ? [0, 120, 240] : [0, 90, 180, 270]),
    };

    /// <summary>
    /// Fists also sets the tree's "Warning", at the same distance and radius as the hitbox, so the
    /// mark shows where the blow lands. Flies adds its flight switched off, until something enables
    /// it.
    /// </summary>
    public static readonly EnemyKind Slammer = Boss("Slammer") with
    {
        Moves = EnemyMoves.Puncher,
        Voice = Sfx.Slam,
        Speed = 3.2f,
        Equip = rig => rig.Flies(new Destructible()).Fists(reach: 2.4f, radius: 2).Guide(2.8f),
    };

    /// <summary>
    /// Replaces the tree that Boss derives from the name, because a last boss runs on phases. Those
    /// are loaded by Model, so its echo, which changes only Name and IsLastBoss, plays the same
    /// three.
    /// </summary>
    public static readonly EnemyKind Overseer = Boss("Overseer") with
    {
        IsLastBoss = true,
        Tree = "Guardians/phases",
        Moves = EnemyMoves.Angel,
        Radius = 1.7f,
        Height = 5,
        Speed = 1.6f,
        Equip = rig =>
            rig.Contact(0.5f)
                .Sights()
                .Sockets("Barrels", 0, 120, 240)
                .Sockets("Pods", -70, 70, -30, 30)
                .Guardian(Brawler, Pouncer, Spitter),
    };

    /// <summary>The first five last bosses as the boss rush has them: a middle boss's strength, and no chapter to end.</summary>
    public static readonly IReadOnlyList<EnemyKind> Echoes =
    [
        .. ChapterKinds
            .Guardians.SkipLast(1)
            .Prepend(Overseer)
            .Select(guardian => guardian with { Name = $"{guardian.Name}Echo", IsLastBoss = false }),
    ];

    /// <summary>The kinds that maps can place.</summary>
    public static readonly IReadOnlyList<EnemyKind> All =
    [
        Brawler,
        Blob,
        Spitter,
        ShieldBearer,
        Ram,
        Saw,
        Pouncer,
        Turret,
        Sniper,
        Mortar,
        Bomber,
        Trooper,
        .. ChapterKinds.Natives,
        Charger,
        Summoner,
        Tank,
        Prism,
        Slammer,
        Overseer,
        .. ChapterKinds.Guardians,
        .. Echoes,
    ];

    /// <summary>
    /// Defaults for a boss, with its tree found by name, as in Bosses/Tank. A with expression at
    /// the caller is applied afterwards, and so wins.
    /// </summary>
    static EnemyKind Boss(string name) =>
        new(name)
        {
            Tree = $"Bosses/{name}",
            IsBoss = true,
            Radius = 1.35f,
            Height = 3.2f,
            Speed = 2,
            TurnSpeed = 220,
            MostPerArenaWave = 1,
        };

    /// <summary>
    /// The flight collides with obstacles alone, so a hop isn't stopped by the player; the hurt
    /// comes from Contact. Each rig needs its own TrajectoryObject, which is why it is created here
    /// and not shared.
    /// </summary>
    static void Hops(EnemyRig rig) =>
        rig.Contact().Flies(new TrajectoryObject { m_ImpactLayers = LayerManager.Obstacles });
}
