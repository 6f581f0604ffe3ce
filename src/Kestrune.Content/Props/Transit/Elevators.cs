using static Kestrune.Content.Props.Pieces;

namespace Kestrune.Content.Props.Transit;

/// <summary>The elevators of the levels and rooms, and the cabin that the village's booths hold.</summary>
public static partial class Elevators
{
    const float Half = (float)ElevatorModels.CabinWidth / 2;

    /// <summary>A hatch in the floor under a sign, which is no obstacle to a fight while it is closed.</summary>
    public static readonly Template Gate = new("Gate", BuildGate);

    /// <summary>Where the hero comes in: on "init" its cage sinks into the floor.</summary>
    public static GameObject Arrival() =>
        new("Arrival")
        {
            new MeshRenderer(ElevatorModels.Landing),
            Shown("Cage", ElevatorModels.LandingCage).Hidden(),
            new Animator(ElevatorClips.Arrival),
            new ClipSounds(("door", Sfx.Door)),
        };

    /// <summary>A marked slab over a cabin to the artifact room or the secret shop.</summary>
    public static Template Secret(RogueLikeGateType gateType) => new("Secret elevator", () => BuildSecret(gateType));

    /// <summary>A cabin that always stands ready, with its picture on its floor.</summary>
    internal static ElevatorInteractable Inner()
    {
        var pictures = GatePictures.ForFloor();
        var elevator = Cabin(ElevatorClips.Inner, pictures, isAlwaysInteractable: true, Entered.ThroughADoorway);
        elevator.GameObject.Child("Cabin").Add(new GameObject("Picture").With([.. pictures.Values]).At(0, 0.2f, 0));
        return elevator;
    }

    /// <summary>Two leaves that meet in the middle and fold away to the sides.</summary>
    internal static GameObject[] Leaves(string name, Mesh leaf, float z) =>
        [Shown($"{name}Left", leaf).At(-Half, 0, z), Shown($"{name}Right", leaf).At(Half, 0, z).Turned(0, 180, 0)];

    static GameObject BuildGate()
    {
        var pictures = GatePictures.ForSign();
        return Cabin(ElevatorClips.Gate, pictures, isAlwaysInteractable: false, Entered.FromAnySide)
            .GameObject.With(Leaves("Hatch", ElevatorModels.HatchLeaf, 0))
            .With(
                Shown("Gantry", ElevatorModels.Gantry),
                Shown("Lamps", ElevatorModels.GantryLamps),
                Sign(pictures.Values).At(0, 3.5f, 0.9f)
            );
    }

    static GameObject BuildSecret(RogueLikeGateType gateType)
    {
        var pictures = GatePictures.ForSign();
        // It opens by itself as a level is cleared, perhaps beside a hero who is still fighting there, and is not to
        // carry him off unless he steps onto it.
        var inner = Cabin(ElevatorClips.Inner, pictures, isAlwaysInteractable: true, Entered.OverItsFloor);
        inner.GameObject.Add(Sign(pictures.Values).At(0, 2.6f, 0.9f));
        return new GameObject
        {
            Shown("Lid", ElevatorModels.SecretLid),
            new GameObject("Inside") { inner.GameObject }.Hidden(),
            Solid((0, 1, 0), (2.4, 2, 2.4), LayerManager.Water).As(out var top),
            Butterflies().As(out var butterflies),
            Footprint(ElevatorModels.SecretLid),
            new Interactable(Interactable.EnterID),
            new Animator(ElevatorClips.Secret),
            new ElevatorSecretController
            {
                gateType = gateType,
                m_IsAlwaysInteractable = false,
                m_SingleInteract = true,
                m_TriggerParameter = ElevatorClips.Use,
                m_InteractAudioClips = [Sfx.Reward],
                elevatorTopCollider = top.Require<Collider>(),
                innerElevatorInteractable = inner,
                innerElevatorInteractTrigger = inner.GameObject.Require<Collider>(),
                butterflyEffect = butterflies,
            },
        };
    }

    /// <summary>How the hero comes onto a cabin, which its trigger follows.</summary>
    enum Entered
    {
        /// <summary>With his feet onto its floor alone, where bars would hold him at its rim or a wall stands close by.</summary>
        OverItsFloor,

        /// <summary>From wherever the ring round his feet meets its floor.</summary>
        FromAnySide,

        /// <summary>
        /// Through the doorway of the booth round it alone, from wherever the ring round his feet meets the booth's
        /// front: before its doors, and before the posts beside them.
        /// </summary>
        ThroughADoorway,
    }

    static ElevatorInteractable Cabin(
        AnimatorController clips,
        Dictionary<RogueLikeGateType, GameObject> pictures,
        bool isAlwaysInteractable,
        Entered entered
    )
    {
        var elevator = new ElevatorInteractable
        {
            exitAnimationTime = ElevatorClips.ExitSeconds,
            elevatorGateTypeImageDic = pictures,
            m_IsAlwaysInteractable = isAlwaysInteractable,
            m_SingleInteract = true,
            m_RingBeyondBody = entered == Entered.FromAnySide ? Hero.RingBeyondBody : 0,
        };
        _ = new GameObject("Elevator")
        {
            Shown("Shaft", ElevatorModels.Shaft),
            new GameObject("Cabin")
            {
                new MeshRenderer(ElevatorModels.Pad),
                Solid((0, ElevatorModels.PadHeight - .2, 0), (2.6, .4, 2.6), LayerManager.MovingPlatform),
                Shown("Posts", ElevatorModels.Posts),
                Shown("Rails", ElevatorModels.Rails).Hidden(),
                Cage().Hidden(),
                Light(Palette.Cyan.WithAlpha(0.3f), 4).Named("Glow").At(0, 0.2f, 0),
            },
            entered == Entered.OverItsFloor
                ? Footprint(ElevatorModels.Pad)
                // The striped kerb round the floor is drawn as part of the way in.
                : WayIn(
                    ElevatorModels.Shaft,
                    entered == Entered.ThroughADoorway ? (ElevatorModels.BoothFront, ElevatorModels.BoothFace) : null
                ),
            new Interactable(),
            new Animator(clips),
            new ClipSounds(("door", Sfx.Door), ("bell", Sfx.Elevator), ("ride", Sfx.Gate)),
            elevator,
        };
        return elevator;
    }

    /// <summary>Keeps the rider aboard. Like all that stands round a shaft, it is on a layer that a ride leaves solid.</summary>
    static GameObject Cage() =>
        new("Cage")
        {
            Solid((-1.5, 1, 0), (.5, 2, 3.5), LayerManager.Water),
            Solid((1.5, 1, 0), (.5, 2, 3.5), LayerManager.Water),
            Solid((0, 1, -1.5), (3.5, 2, .5), LayerManager.Water),
            Solid((0, 1, 1.5), (3.5, 2, .5), LayerManager.Water),
        };

    static GameObject Sign(IEnumerable<GameObject> pictures) =>
        new("Sign")
        {
            new SpriteRenderer(QuadShape.Disc, 2.3f, Style.Panel) { Edge = 0.14f, EdgeColor = Palette.Cream },
            new GameObject("Picture").With([.. pictures]).At(0, 0.16f, -0.12f),
        };

    static ParticleSystem Butterflies() =>
        new()
        {
            PlayOnEnable = false,
            Burst = 26,
            Rate = 6,
            Life = (1.6f, 3.2f),
            Speed = (1, 3),
            Spread = 60,
            Radius = 1,
            Drag = 0.8f,
            Gravity = -0.4f,
            Spin = (-400, 400),
            Size = (0.4f, 0.6f),
            Color = Palette.Violet.Lighter(0.5f),
            EndColor = Palette.Sun,
            Mesh = new MeshBuilder().Slab(Color.White, 0, .05, (0, 0), (.5, .45), (.6, 0), (.35, -.4)).Glow().Mirror(),
        };
}
