/*
 * Puts the arena together as one hidden object and hands its parts to LevelEventOfArena.
 * ArenaFloor supplies the floor and its animator, and two ArenaWings supply the platforms, boards
 * and statues of the normal and hard modes. The same instances are placed in the scene and passed
 * to the event, so a part that is replaced has to be replaced in both places. LobbyWatcher follows
 * the lobby's active state to keep the wave label and the navigation surface in step with it.
 */
using static Kestrune.Content.Props.Pieces;

namespace Kestrune.Content.Props.Colosseum;

/// <summary>The arena, put together: the ring, the elevator that lowers the hero into it, and the lobby.</summary>
public static class ArenaRoom
{
    /// <summary>
    /// The solids in Build leave a space from x = -7.5 to 7.5 and z = 0 to this depth, with the
    /// ground at y = 0; the navigation surface, centred on Depth / 2, covers the same area.
    /// </summary>
    const float Depth = ArenaModels.Depth;

    static readonly Vector3 Landing = new(0, 0, 2.5f);

    static readonly Color[] NormalFogs =
    [
        .. new uint[] { 0x2B2A5E, 0x1F4E6B, 0x1F5F57, 0x3D5A2E, 0x5C4A2A, 0x4A2F63 }.Select(Color.Hex),
    ];
    static readonly Color[] HardFogs =
    [
        .. new uint[] { 0x3A1420, 0x5E1616, 0x2A0F33, 0x4F2410, 0x14101C }.Select(Color.Hex),
    ];

    public static GameObject Build()
    {
        ArenaWing normal = new(ArenaType.NORMAL),
            hard = new(ArenaType.HARD);
        var elevator = Elevators.RoomStart(becomesGate: true);
        elevator.elevatorType = ElevatorInteractable.ElevatorType.ArenaEndElevator;
        var doctor = Speakers
            .TalkPoint(CinemaCharacterSprites.Characters.DrX, ConversationType.Inventory, yaw: 25, reach: 2)
            .At(3, 0, 4.4f);
        // Holds what comes and goes as one. The platforms are kept out of it, under a parent of
        // their own, because the event receives each of them separately.
        var lobby = new GameObject("Lobby") { normal.Scenery, hard.Scenery, doctor };
        var exit = ArenaWing.Exit().At(-4.2f, 0, 3.6f);
        // One label with three users: the scoreboard shows it, the event gets it in waveTexts, and
        // LobbyWatcher resets it.
        var wave = new WorldLabel { Size = 1.7f, Shift = new(0, -0.35f) };

        // Children are created in the order written, and floor, warning and surface are captured
        // on the way. Each has to stay above its use in LobbyWatcher or in the event.
        return new GameObject("Arena")
        {
            Shown("Ring", ArenaModels.Ring),
            new Framing(farEdge: Depth),
            Solid((0, -1, Depth / 2), (17, 2, Depth + 2)),
            Solid((-8.5, 2, Depth / 2), (2, 4, Depth + 4)),
            Solid((8.5, 2, Depth / 2), (2, 4, Depth + 4)),
            Solid((0, 2, -1), (17, 4, 2)),
            Solid((0, 2, Depth + 1), (17, 4, 2)),
            ArenaFloor.Build().As(out var floor),
            Shown("Warning band", ArenaModels.WarningBand).As(out var warning),
            new GameObject("Scoreboard")
            {
                new WorldLabel("Arena/Wave")
                {
                    Size = 0.62f,
                    Color = Palette.Gold,
                    Shift = new(0, 0.82f),
                },
                wave,
            }.At(ArenaModels.Scoreboard),
            new GameObject("Navigation")
            {
                new NavSurface { Size = new(15, 10, Depth) }.As(out var surface),
                new LobbyWatcher(lobby, surface, wave),
            }.At(0, 0, Depth / 2),
            elevator.GameObject.At(Landing),
            lobby,
            new GameObject("Platforms").With(
                normal.Start,
                normal.Lock,
                normal.Rankings,
                hard.Start,
                hard.Lock,
                hard.Rankings,
                exit
            ),
            new LevelEventOfArena
            {
                startElevatorAnim = elevator.Require<Animator>(),
                eventStartPosition = Landing + Elevators.Aloft,
                LobbyGO = lobby,
                FogColorPer3Wave = NormalFogs,
                FogColorPer3WaveForHardMode = HardFogs,
                floorAnimator = floor.Require<Animator>(),
                waveTexts = [wave],
                warningBandGO = warning,
                lockPlatformGO = normal.Lock,
                lockPlatformGOHardMode = hard.Lock,
                startPlatformGO = normal.Start,
                startHardModePlatformGO = hard.Start,
                exitPlatformGO = exit,
                m_PlatformDownAudioClipSet = Sfx.Gate,
                rankPlatformGO = normal.Rankings,
                rankPlatformGOHardMode = hard.Rankings,
                bestScoreText = normal.Best,
                bestScoreTextHardMode = hard.Best,
                DrX = doctor.Require<ConversationInteractable>(),
                characterStatues = normal.Statues,
                characterStatuesHardMode = hard.Statues,
                GunItemInArenaPrefab = GunPickups.ArenaPedestal,
            },
        }.Hidden();
    }

    /// <summary>Resets the scoreboard when the lobby comes, and frees the ground under its furniture when it goes.</summary>
    sealed class LobbyWatcher(GameObject lobby, NavSurface surface, WorldLabel wave) : Component
    {
        /// <summary>
        /// The watcher sits on the Navigation object and not on the lobby, so it is still active to
        /// notice when the lobby is switched off.
        /// </summary>
        protected override void OnEnable() => Routine.Watch(() => lobby.ActiveSelf, Changed, this);

        void Changed(bool isLobbyShown)
        {
            // Rebuilding waits until the lobby is inactive; done earlier, the surface would still
            // be cut out round the boards and pedestals.
            if (isLobbyShown)
                wave.Text = "01";
            else
                surface.Rebuild();
        }
    }
}
