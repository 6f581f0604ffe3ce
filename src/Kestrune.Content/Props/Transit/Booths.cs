/*
 * Builds the village's elevator booths, one kind for sections and one for the arena. Each call
 * makes a fresh Parts, hands its pieces to a controller, and lets Parts.Around set what the
 * controllers have in common and put the booth together. The pieces start out in the look of a
 * locked booth, and ElevatorClips.Booth changes them by name, so the names given here and those in
 * the clips must agree. The controller that is returned leads to the finished object.
 */
using static Kestrune.Content.Props.Pieces;

namespace Kestrune.Content.Props.Transit;

/// <summary>The village's elevators: a cabin in a booth, whose doors part for the hero and whose sign tells how it stands.</summary>
public static class Booths
{
    const float RewardScale = 0.7f;

    static readonly Mesh SectorBooth = ElevatorModels.Booth(Palette.Teal.Darker(0.12f));
    static readonly Mesh BossBooth = ElevatorModels.Booth(Palette.Red.Darker(0.1f));
    static readonly Mesh ArenaBooth = ElevatorModels.Booth(Palette.Violet);

    /// <summary>
    /// The number stands here, and the coloured faces of the covers end up here too.
    /// </summary>
    static readonly Vector3 SignCentre = new(0, 2, 1.19f);

    /// <summary>Where a section's reward hovers from.</summary>
    static readonly Vector3 RewardAnchor = new(0, 0.02f, -0.7f);

    /// <summary>
    /// A main section differs only in its housing, which is red instead of teal. The trigger
    /// collider can be taken before Around runs, because Inner already has an object of its own.
    /// </summary>
    public static ElevatorStageController Section(bool isMain)
    {
        var parts = new Parts(isMain ? BossBooth : SectorBooth);
        return parts.Around(
            new ElevatorStageController
            {
                innerElevatorInteractable = parts.Inner,
                innerElevatorInteractTrigger = parts.Inner.GameObject.Require<Collider>(),
                newSectionAlert = parts.NextBadge,
                coverClear = parts.Cleared,
                coverNow = parts.Next,
                coverNowHassBoss = parts.NextBoss,
                sectorText = parts.Number,
                nowPlayingMark = parts.Glow,
                bossCapImage = parts.Skull,
            }
        );
    }

    public static ElevatorArenaController Arena()
    {
        // The label shows a fixed term in place of a number, and is set at about half the usual
        // size to fit it.
        var parts = new Parts(ArenaBooth);
        (parts.Number.Term, parts.Number.Size) = ("Gate/ArenaStartGate", 0.56f);
        var shell = parts.Around(
            new ElevatorArenaController
            {
                innerElevatorInteractable = parts.Inner,
                innerElevatorInteractTrigger = parts.Inner.GameObject.Require<Collider>(),
                newSectionAlert = parts.NextBadge,
                coverClear = parts.Cleared,
                coverNow = parts.Next,
                coverNowHassBoss = parts.NextBoss,
                sectorText = parts.Number,
                nowPlayingMark = parts.Glow,
                bossCapImage = parts.Skull,
            }
        );
        // Has to follow Around, which sets this to true for every booth. The symbol below has to
        // wait as well, since the shell has no booth to add it to before then.
        shell.m_SingleInteract = false;
        shell.GameObject.Add(Symbol("rankings", 1.3f).At(0, 3.3f, 1.3f));
        return shell;
    }

    /// <summary>
    /// The cover's origin is the reward's anchor and not the sign, so its face is moved back by the
    /// difference: (0, 2, 1.19) less (0, 0.02, -0.7) gives (0, 1.98, 1.89), which lands on the sign
    /// again.
    /// </summary>
    static GameObject Cover(string name, Color color) =>
        new GameObject(name)
        {
            new GameObject("Face") { new MeshRenderer(ElevatorModels.SignFace) { Tint = color } }.At(
                SignCentre - RewardAnchor
            ),
        }
            .At(RewardAnchor)
            .Hidden();

    /// <summary>A section's reward is put beside this cover, and shrinks with their parent to fit under the sign.</summary>
    static GameObject Showcase(GameObject cover) =>
        new GameObject("Showcase") { cover.At(RewardAnchor / RewardScale).Scaled(1 / RewardScale) }.Scaled(RewardScale);

    /// <summary>
    /// Two sides and a back. The front, toward -z, is left to the doors.
    /// </summary>
    static GameObject Walls() =>
        new("Walls")
        {
            Solid((-1.35, 1, 0), (.2, 2, 2.9), LayerManager.Water),
            Solid((1.35, 1, 0), (.2, 2, 2.9), LayerManager.Water),
            Solid((0, 1, 1.4), (2.9, 2, .3), LayerManager.Water),
        };

    /// <summary>
    /// The collider spans x 0 to 1.2 of its leaf, so when a clip narrows the leaf it folds toward
    /// the leaf's own origin and the way opens. The prefix has to match the Door that the booth's
    /// clips pass on.
    /// </summary>
    static GameObject[] Doors() =>
        [
            .. Elevators
                .Leaves("Door", ElevatorModels.Door, -1.32f)
                .Select(door => door.With(Solid((.6, 1, 0), (1.2, 2, .2), LayerManager.Water))),
        ];

    /// <summary>The pieces of one booth that its controller works.</summary>
    sealed class Parts(Mesh housing)
    {
        public ElevatorInteractable Inner { get; } = Elevators.Inner();
        public WorldLabel Number { get; } = new() { Size = 1.15f };
        /// <summary>
        /// The tick is a child of the cover, so both are shown and hidden as one. Its position
        /// counts from the reward's anchor, unlike that of the skull.
        /// </summary>
        public GameObject Cleared { get; } =
            Cover("Cleared", Palette.Green.Darker(0.1f)).With(Symbol("check", 0.85f).At(0.95f, 2.7f, 1.9f));
        public GameObject Next { get; } = Cover("Next", Palette.Gold);
        public GameObject NextBoss { get; } = Cover("Next, with boss", Palette.Red);
        public GameObject Glow { get; } = Light(Palette.Sun.WithAlpha(0.45f), 5).At(0, 0.05f, -1.8f).Hidden();
        public GameObject Skull { get; } = Symbol("gate-boss", 1.05f).At(1, 2.9f, 0.9f).Hidden();

        public GameObject NextBadge { get; } =
            Hopping(
                    new("Next badge")
                    {
                        new WorldLabel("Village/Next")
                        {
                            Size = 0.48f,
                            Color = Style.DarkText,
                            Plate = Style.Main,
                        },
                    }
                )
                .At(0, 2.9f, 1.7f)
                .Hidden();

        /// <summary>
        /// To be called once for each Parts, as the pieces can belong to one booth only. It returns
        /// the shell in its own type, so that callers can build, fit and return it in one
        /// expression.
        /// </summary>
        public T Around<T>(T shell)
            where T : VillageElevatorShell
        {
            (shell.m_IsAlwaysInteractable, shell.m_SingleInteract) = (false, true);
            // The same constant is the trigger that parts the doors in ElevatorClips.Booth.
            shell.m_TriggerParameter = ElevatorClips.Use;
            shell.m_InteractAudioClips = [Sfx.Elevator];
            shell.m_TriggerEnterAudioClips = shell.m_TriggerExitAudioClips = [Sfx.Door];
            // The object need not be kept, since the shell is added to it and leads back to it.
            _ = new GameObject("Booth")
            {
                Shown("Housing", housing).With(Doors()),
                Shown("Power", ElevatorModels.BoothLamps).Hidden(),
                Shown("Lock", ElevatorModels.Boards).With(Symbol("lock", 0.9f).At(0, 0.8f, -1.8f)),
                Walls(),
                new GameObject("Number") { Number }.At(SignCentre),
                new GameObject("Status") { Cleared, Showcase(Next), NextBoss, Glow, Skull, NextBadge },
                Inner.GameObject,
                // The whole front is the way in, posts and all, but a hero who walks past its sides is not in.
                Zone((0, 1, -1.2), (ElevatorModels.BoothFront, 2, 4)),
                new Interactable(),
                // Its back is tall enough to hide the hero who walks round behind it.
                new SeeThrough(halfWidth: 1.9f, depth: 4.4f, from: 1.5f),
                new Animator(ElevatorClips.Booth),
                shell,
            };
            return shell;
        }
    }
}
