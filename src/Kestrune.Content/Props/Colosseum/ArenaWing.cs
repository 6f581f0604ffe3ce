/*
 * Builds one mode's share of the lobby in its constructor and exposes the parts for ArenaRoom to
 * place and pass to the level event. Platform makes a pad with its symbol and plate, and Offer
 * turns a pad into something that reacts when it is entered. Normal takes the left side and hard
 * the right, by the sign of one factor. Scenery collects the board and the podium, whereas the
 * platforms stay outside it and use room coordinates.
 */
using static Kestrune.Content.Props.Pieces;

namespace Kestrune.Content.Props.Colosseum;

/// <summary>One mode's half of the lobby: its platforms, the board of the player's best, and last week's podium.</summary>
sealed class ArenaWing
{
    const float StartRadius = 1.6f;
    const float SmallRadius = 1.15f;

    static readonly Mesh LockedPad = ArenaModels.Platform(Palette.Iron, StartRadius);
    static readonly Mesh RankingPad = ArenaModels.Platform(Palette.Gold, SmallRadius);
    static readonly Mesh ExitPad = ArenaModels.Platform(Palette.Sky, SmallRadius);

    /// <summary>
    /// The order here is the order of Statues. Each Y is the pedestal's height, while X and Z are
    /// relative to the wing, so for hard mode, at x = 3.9, the steel pedestal ends up at x = 2 and
    /// the copper one at 5.8.
    /// </summary>
    static readonly (Mesh Pedestal, Vector3 Top)[] Podium =
    [
        Place(Palette.Gold, new(0, 1.5f, 19.9f)),
        Place(Palette.Steel, new(-1.9f, 0.8f, 17.9f)),
        Place(Palette.Copper, new(1.9f, 0.5f, 17.9f)),
    ];

    public ArenaWing(ArenaType mode)
    {
        bool isHard = mode == ArenaType.HARD;
        var (side, color) = (isHard ? 1 : -1, ArenaModels.AccentOf(mode));
        var startPlace = new Vector3(2.5f * side, 0, 11);

        Start = Platform(ArenaModels.Platform(color, StartRadius), "play", $"Arena/Start{mode}")
            .Named($"Start {mode}")
            .At(startPlace)
            .With(Light(color.WithAlpha(0.4f), 5.5f));
        Offer(Start, isHard ? "OnStartArenaHardMode" : "OnStartArena");
        // Shares the start platform's place and radius, so either can stand in for the other. It
        // gets no Offer and therefore does not react to being entered.
        Lock = Platform(LockedPad, "lock", isHard ? "Arena/NeedsNormal" : "Arena/NeedsChapter")
            .Named($"Locked {mode}")
            .At(startPlace);
        Rankings = Platform(RankingPad, "rankings", "Arena/Rankings")
            .Named($"Rankings {mode}")
            .At(5.2f * side, 0, 8.2f);
        Offer(Rankings, isHard ? "OpenHardArenaRank" : "OpenNormalArenaRank", "OnOpenRankings");

        Scenery = new GameObject($"{mode} wing")
        {
            Shown("Board", ArenaModels.Board(color))
                .With(
                    Solid((0, 1, .2), (5.4, 2, 1), LayerManager.Water),
                    new GameObject
                    {
                        new WorldLabel($"Arena/Best{mode}") { Color = color.Lighter(0.4f), Shift = new(0, 0.68f) },
                    }.At(0, 1.9f, 0.1f),
                    new GameObject { Best }
                        .At(0, 1.9f, 0.1f)
                        .Scaled(1.4f)
                )
                .At(0, 0, 13.4f),
        }.At(3.9f * side, 0, 0);
        // Has to follow the assignment of Scenery, to which AddStatue adds each pedestal.
        Statues = [.. Podium.Select(place => AddStatue(place.Pedestal, place.Top))];
    }

    public GameObject Start { get; }
    public GameObject Lock { get; }
    public GameObject Rankings { get; }
    public GameObject Scenery { get; }
    /// <summary>
    /// Property initialisers run before the constructor's body, so the label already exists when
    /// the board takes it in.
    /// </summary>
    public WorldLabel Best { get; } = new() { Size = 0.4f, Shift = new(0, -0.22f) };
    public StatueCharacterInitializer[] Statues { get; }

    public static GameObject Exit() =>
        Offer(Platform(ExitPad, "home", "Arena/Leave").Named("Exit"), "", "OnGameRestart");

    static (Mesh, Vector3) Place(Color metal, Vector3 top) => (ArenaModels.Pedestal(metal, top.Y), top);

    static GameObject Platform(Mesh pad, string icon, string term) =>
        Shown("Platform", pad).With(Symbol(icon, 1.3f).At(0, 0.8f, 0), Plate(term).At(0, 0, -1.7f));

    /// <summary>
    /// Changes the platform in place; the constructor ignores the result. The footprint is taken
    /// from the pad's own mesh, so it follows the radius, and the platform must already carry a
    /// MeshRenderer with a mesh.
    /// </summary>
    static GameObject Offer(GameObject platform, string hubEvent, string message = "") =>
        platform.With(
            StandFootprint(platform.Require<MeshRenderer>().Mesh!),
            new Interactable(Interactable.EnterID),
            new TriggerEnterExitInteractable
            {
                OnInteractUIStart = hubEvent,
                m_OnInteractUINodesEventMessage = message,
                m_InteractAudioClips = [Sfx.Button],
            }
        );

    /// <summary>
    /// The pedestal is visible from the start but the statue is hidden. Its initialiser is returned
    /// so that the level event can reach it through Statues.
    /// </summary>
    StatueCharacterInitializer AddStatue(Mesh pedestal, Vector3 top)
    {
        var statue = Statue.Build(top.Y);
        Scenery.Add(
            Shown("Pedestal", pedestal)
                .With(Solid((0, 1, 0), (1.8, 2, 1.8), LayerManager.Water), statue.GameObject.Hidden())
                .At(top.Flat)
        );
        return statue;
    }
}
