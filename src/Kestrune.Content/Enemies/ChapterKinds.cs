/*
 * Pairs a small enemy with the boss that summons it, position by position in Natives and
 * Guardians. Each kind is plain data, and its Equip delegate runs only later, when an EnemyRig is
 * there to take weapons, fire points and tree variables. The bosses start from the shared defaults
 * of the Guardian method and override some of them through a with expression. Static fields
 * initialise from top to bottom, so both lists must stay below the kinds they hold, or they would
 * be filled with nulls.
 */
namespace Kestrune.Content.Enemies;

/// <summary>What each chapter after the first brings of its own: a new enemy, and a last boss that calls on it.</summary>
public static class ChapterKinds
{
    public static readonly EnemyKind Driller = new("Driller")
    {
        Moves = EnemyMoves.Beast,
        Height = 1.5f,
        Toughness = 0.8f,
        MostPerArenaWave = 3,
        Equip = rig => rig.Burrows(),
    };

    public static readonly EnemyKind Snowman = new("Snowman")
    {
        Moves = EnemyMoves.Puncher,
        Height = 2.1f,
        Speed = 1.8f,
        MostPerArenaWave = 3,
    };

    public static readonly EnemyKind Puffer = new("Puffer")
    {
        Moves = EnemyMoves.Swelling,
        Speed = 2.6f,
        Toughness = 0.9f,
        MostPerArenaWave = 3,
    };

    public static readonly EnemyKind Welder = new("Welder")
    {
        Height = 1.9f,
        Speed = 2.7f,
        Toughness = 1.2f,
        MostPerArenaWave = 3,
        Equip = rig => rig.Warning(Hazards.Lane(1.6f, 6), 3.8f),
    };

    public static readonly EnemyKind Sentinel = new("Sentinel")
    {
        Moves = EnemyMoves.Floater,
        Height = 2.3f,
        MostPerArenaWave = 2,
        Equip = rig => rig.Sockets("Barrels", 0, 90, 180, 270),
    };

    public static readonly EnemyKind Scorpion = Guardian("Scorpion", EnemyMoves.Digger) with
    {
        Height = 4.2f,
        Speed = 2.6f,
        Equip = rig =>
            rig.Burrows().Sockets("LeftClaw", -54, -38, -22).Sockets("RightClaw", 22, 38, 54).Guardian(Driller),
    };

    public static readonly EnemyKind Mammoth = Guardian("Mammoth", EnemyMoves.Stamper) with
    {
        Height = 3.9f,
        Equip = rig => rig.Charges().Sockets("Flanks", -100, 100).Guardian(Snowman),
    };

    public static readonly EnemyKind Kraken = Guardian("Kraken", EnemyMoves.Lurker) with
    {
        Height = 4.3f,
        Speed = 1.4f,
        Equip = rig => rig.Contact(0.5f).Waves().Guardian(Puffer),
    };

    public static readonly EnemyKind Crucible = Guardian("Crucible", EnemyMoves.Smith) with
    {
        Voice = Sfx.Lob,
        Height = 4.3f,
        Speed = 2.4f,
        Equip = rig =>
            rig.Flies(new Destructible()).Guide(3.4f).Warning(Hazards.Lane(2.4f, 6.5f), 4.8f).Guardian(Welder),
    };

    /// <summary>
    /// Speed 0 roots it, so its reach lies in its fire points: two arcs from Waves, and six barrels
    /// 60 degrees apart.
    /// </summary>
    public static readonly EnemyKind Lullaby = Guardian("Lullaby", EnemyMoves.Angel) with
    {
        Height = 5.8f,
        Speed = 0,
        Equip = rig => rig.Contact(0.5f).Waves().Sockets("Barrels", 0, 60, 120, 180, 240, 300).Guardian(Sentinel),
    };

    /// <summary>
    /// EnemyKinds.Summoner indexes this list by look, so a new order changes which minion each look
    /// calls.
    /// </summary>
    public static readonly IReadOnlyList<EnemyKind> Natives = [Driller, Snowman, Puffer, Welder, Sentinel];
    /// <summary>
    /// EnemyKinds.Echoes skips the last entry, so whichever boss stands at the end gets no echo.
    /// </summary>
    public static readonly IReadOnlyList<EnemyKind> Guardians = [Scorpion, Mammoth, Kraken, Crucible, Lullaby];

    /// <summary>
    /// Tree is the same for all of them. EnemyRig.Guardian adds the trees of the phases by model
    /// name, as in Guardians/Kraken1 to Guardians/Kraken3.
    /// </summary>
    static EnemyKind Guardian(string name, AnimatorController moves) =>
        new(name)
        {
            Tree = "Guardians/phases",
            Moves = moves,
            IsBoss = true,
            IsLastBoss = true,
            Radius = 1.7f,
            Speed = 2,
            TurnSpeed = 200,
            MostPerArenaWave = 1,
        };
}
