using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Chambers;

/// <summary>The angel's, the devil's and the roulette's room: a host, and a skill on each of the exits.</summary>
public static class BonusRooms
{
    /// <summary>Clockwise round the wheel, each opposite the one three places on.</summary>
    internal static readonly Vector3[] Ring =
    [
        new(3.1f, 0, 16.6f),
        new(5.3f, 0, 12),
        new(3.1f, 0, 7.4f),
        new(-3.1f, 0, 7.4f),
        new(-5.3f, 0, 12),
        new(-3.1f, 0, 16.6f),
    ];

    internal static readonly Vector3[] Pair = [new(-3.4f, 0, 11), new(3.4f, 0, 11)];

    internal static readonly Vector3 Dais = new(0, 0.5f, 18);

    /// <summary>On the front of the stage, between the host and the wheel.</summary>
    static readonly Vector3 HintPlace = new(0, 5.2f, 21.5f);

    static readonly Lazy<Limb> AngelModel = new(SpeakerModels.Angel);
    static readonly Lazy<Limb> DevilModel = new(SpeakerModels.Devil);
    static readonly Lazy<Limb> CroupierModel = new(SpeakerModels.Croupier);

    /// <summary>The dial has two ends, so it leaves a choice between a skill and a blessing.</summary>
    public static GameObject Angel() =>
        Furnish(
            RoomShell.Build("Angel room", RoomScenery.Heaven, Color.Hex(0x8EC5F5), RoomShell.Motes(White, 0.6f)),
            RogueLikeGateType.Angel,
            Ring,
            outcomes: Ring.Length / 2,
            Wheel.Dial(),
            Host("Angel", AngelModel.Value).At(Dais)
        );

    /// <summary>A bargain is not left to chance: both exits stand open.</summary>
    public static GameObject Devil() =>
        Furnish(
            RoomShell.Build("Devil room", RoomScenery.Furnace, Color.Hex(0x3A0A12), RoomShell.Motes(Sun, 2)),
            RogueLikeGateType.Devil,
            Pair,
            outcomes: Pair.Length,
            wheel: null,
            Host("Devil", DevilModel.Value).At(0, 1, 17)
        );

    /// <summary>The needle chooses, not the player, so a sign over the stage says so.</summary>
    public static GameObject Roulette()
    {
        var room = Furnish(
            RoomShell.Build("Roulette room", RoomScenery.Funfair, Color.Hex(0x24124A), RoomShell.Motes(Rose, 0.8f)),
            RogueLikeGateType.Roulette,
            Ring,
            outcomes: Ring.Length,
            Wheel.OfFortune(),
            Host("Croupier", CroupierModel.Value).At(Dais)
        );
        room.Add(
            new GameObject("Hint")
            {
                new WorldLabel("Rooms/WheelHint")
                {
                    Size = 0.54f,
                    MaxWidth = 12,
                    Plate = Style.Backdrop.WithAlpha(0.82f),
                    GivesWay = true,
                },
            }.At(HintPlace)
        );
        return room;
    }

    static GameObject Furnish(
        GameObject room,
        RogueLikeGateType type,
        Vector3[] places,
        int outcomes,
        GameObject? wheel,
        GameObject host
    )
    {
        var start = Elevators.RoomStart(becomesGate: false).GameObject.At(RoomShell.Landing);
        var exits = Array.ConvertAll(places, place => Exit(place, startsOpen: wheel is null));
        if (wheel is not null)
            room.Add(wheel);
        return room.With([start, host, .. exits])
            .With(
                new LevelEventComponent
                {
                    eventType = type,
                    startElevatorAnim = start.Require<Animator>(),
                    eventStartPosition = RoomShell.Landing + Elevators.Aloft,
                    exitElevatorsAnim = [.. exits.Select(exit => exit.Require<Animator>())],
                    exitElevatorsFoodholds =
                    [
                        .. exits.Select(exit => exit.Add(new GameObject("Foothold").At(0, 0.2f, 0))),
                    ],
                    platformAnim = wheel?.Require<Animator>(),
                    randomPlatformAnimMax = outcomes,
                }
            );
    }

    /// <summary>An exit's sign stands on its outer side, clear of the wheel and the host in the middle.</summary>
    static GameObject Exit(Vector3 place, bool startsOpen)
    {
        var exit = Elevators.RoomExit(startsOpen).GameObject.At(place);
        var sign = exit.Child("Sign");
        var at = sign.LocalPosition;
        sign.LocalPosition = at with { X = MathF.Abs(at.X) * MathF.Sign(place.X) };
        return exit;
    }

    static GameObject Host(string name, Limb model) =>
        Speakers
            .Create(name, model)
            .Scaled(1.3f)
            .With(Pieces.Solid((0, .5, .8), (2.2, 2, 3.8)))
            .With(new Welcome(name));

    /// <summary>Has a host say one of its lines as the hero comes down.</summary>
    sealed class Welcome(string host) : Component
    {
        const int LineCount = 3;

        // Long enough to read; then the labels of the skills beside the host, which give way to it, come back.
        const float LineSeconds = 5;

        protected override void OnEnable() => StartRoutine(Speak());

        IEnumerable<Wait> Speak()
        {
            yield return Wait.Seconds(1);
            string line = Localization.GetTranslation($"Rooms/{host}{Rng.Cosmetic.Next(LineCount)}")!;
            Require<CharacterBubbleText>().OnShowBubbleText(line, LineSeconds);
            Require<Animator>().SetTrigger("Talking");
        }
    }
}
