/*
 * Holds the animations of the elevators, as controllers that are built once and shared by the
 * animators that play them. The factory methods Cabin, Descending and Exit give the variants,
 * which differ in their starting state or trigger, and the small clip helpers at the end keep the
 * common movements alike. Clips find their targets by name, and their key times are shares of the
 * clip's length.
 */
namespace Kestrune.Content.Props.Transit;

/// <summary>How the elevators move.</summary>
static partial class ElevatorClips
{
    /// <summary>When the next place takes over. The ride's clip lasts longer, so that it cannot be used twice.</summary>
    public const float ExitSeconds = 1.3f;
    /// <summary>
    /// Starts both the booth's doors and the secret elevator, and is also the parameter that the
    /// booths' controllers are given.
    /// </summary>
    public const string Use = "Use";

    /// <summary>
    /// Must stay above ExitSeconds. The next place takes over at 1.3 of these 1.6 seconds, about
    /// 0.81 of the way through the ride.
    /// </summary>
    const float RideSeconds = 1.6f;

    /// <summary>
    /// This and the two poses below must stay above the controllers. Static fields are set in the
    /// order of the text, so a controller built earlier would read zero vectors.
    /// </summary>
    static readonly Vector3 Flat = new(1, 0.01f, 1);
    static readonly Vector3 Folded = new(0.06f, 1, 1);
    static readonly Vector3 Stowed = Vector3.Down * 0.3f;

    public static readonly AnimatorController Gate = Cabin(startsOpen: false);
    public static readonly AnimatorController Inner = Cabin(startsOpen: true);
    public static readonly AnimatorController RoomStart = Descending(trigger: null);
    public static readonly AnimatorController RoomGate = Descending(trigger: "Down");
    public static readonly AnimatorController OpenExit = Exit(startsOpen: true);
    public static readonly AnimatorController BarredExit = Exit(startsOpen: false);

    /// <summary>
    /// Init is taken from any state, and Restarts lets it begin the arrival again while one is
    /// still playing.
    /// </summary>
    public static readonly AnimatorController Arrival = new()
    {
        "idle",
        {
            "arrive",
            new Clip(0.9f)
                .Switch("Cage", (0, true), (1, false))
                .Scale("Cage", (0.45f, Vector3.One), (1, Flat))
                .Event(0.4f, "door")
        },
        new Transition(Transition.Any, "arrive")
        {
            Trigger = "init",
            Restarts = true,
            BlendSeconds = 0,
        },
    };

    /// <summary>
    /// The doors follow the Select flag. They open fully before they may close, since that
    /// transition waits for the clip's end, but they turn back at once if Select returns while they
    /// are closing.
    /// </summary>
    public static readonly AnimatorController Booth = new()
    {
        "locked",
        {
            "ready",
            Powered(0.4f).Scale("Housing", (0, Vector3.One), (0.4f, new(0.97f, 1.1f, 0.97f)), (1, Vector3.One))
        },
        { "opening", Doors(Powered(0.3f), "Door", Vector3.One, Folded) },
        { "closing", Doors(Powered(0.4f), "Door", Folded, Vector3.One) },
        new Transition(Transition.Any, "opening") { Trigger = Use },
        new Transition(Transition.Any, "locked") { Trigger = "Close" },
        new Transition("locked", "ready") { Trigger = "Open" },
        new Transition("opening", "closing") { AtEnd = true, When = booth => !booth.GetBool("Select") },
        new Transition("closing", "opening") { When = booth => booth.GetBool("Select") },
    };

    /// <summary>
    /// The lid rises, spins and shrinks away, and is gone at 0.7 of 1.2 seconds, or 0.84 seconds.
    /// What is inside appears at 0.36 seconds, while the lid still covers the change. No transition
    /// leads back.
    /// </summary>
    public static readonly AnimatorController Secret = new()
    {
        "hidden",
        {
            "opening",
            new Clip(1.2f)
                .Move("Lid", (0, Vector3.Zero), (0.5f, Vector3.Up * 0.9f))
                .Turn("Lid", (0.1f, Vector3.Zero), (0.7f, Vector3.Up * 270))
                .Scale("Lid", (0.35f, 1f), (0.7f, 0.01f))
                .Switch("Lid", (0, true), (0.7f, false))
                .Switch("Inside", (0, false), (0.3f, true))
                .Scale("Inside", (0.3f, Flat), (0.75f, Vector3.One))
        },
        new Transition("hidden", "opening") { Trigger = Use },
    };

    /// <summary>
    /// Both variants have the same states and differ in which is listed first, as that is where the
    /// animator starts.
    /// </summary>
    static AnimatorController Cabin(bool startsOpen)
    {
        var closed = new AnimatorState(
            ElevatorInteractable.ClosedState,
            new Clip(0.1f).Switch("Cabin", (0, false)).Switch("Lamps", (0, false))
        );
        var open = new AnimatorState(
            "open",
            Doors(new Clip(1.4f, loops: true), "Hatch", Folded, Folded).Bob("Sign", 0.1f).Breathe("Glow", 0.2f)
        );
        return new()
        {
            startsOpen ? open : closed,
            startsOpen ? closed : open,
            { "opening", Opening() },
            { "leaving", Leaving() },
            new Transition(ElevatorInteractable.ClosedState, "opening") { Trigger = "Open", BlendSeconds = 0 },
            new Transition("opening", "open"),
            new Transition(Transition.Any, "leaving") { Trigger = "Close", BlendSeconds = 0 },
        };
    }

    /// <summary>
    /// The cabin starts up at 0.35, before the hatch is fully folded at 0.45, so the two movements
    /// overlap. The bell rings as it arrives, 0.42 seconds in.
    /// </summary>
    static Clip Opening() =>
        new Clip(0.7f)
            .Scale("HatchLeft", (0, Vector3.One), (0.45f, Folded))
            .Scale("HatchRight", (0, Vector3.One), (0.45f, Folded))
            .Move("Cabin", (0.35f, Stowed), (0.6f, Vector3.Zero))
            .Scale("Posts", (0.4f, Flat), (0.8f, new(1, 1.2f, 1)), (1, Vector3.One))
            .Scale("Sign", (0.4f, 1f), (0.7f, 1.25f), (1, 1f))
            .Event(0, "door")
            .Event(0.6f, "bell");

    /// <summary>
    /// The cabin first lifts by 0.12 while the rails grow, until 0.14 of the clip or about 0.22
    /// seconds. Then the ride sounds and it drops 4.5 below the floor.
    /// </summary>
    static Clip Leaving() =>
        Doors(new Clip(RideSeconds), "Hatch", Folded, Folded)
            .Switch("Rails", (0, true))
            .Switch("Cage", (0, true))
            .Switch("Glow", (0, false))
            .Scale("Rails", (0, Flat), (0.14f, Vector3.One))
            .Move("Cabin", (0.06f, Vector3.Zero), (0.14f, Vector3.Up * 0.12f), (1, Vector3.Down * 4.5f))
            .Event(0, "door")
            .Event(0.14f, "ride");

    /// <summary>
    /// The counterpart of the booth's resting look, in which the lamps are hidden and the lock is
    /// shown.
    /// </summary>
    static Clip Powered(float seconds) => new Clip(seconds).Switch("Power", (0, true)).Switch("Lock", (0, false));

    /// <summary>
    /// Adds both leaves to the clip it is given. Equal poses hold the leaves still, as in the loops
    /// that keep a hatch open.
    /// </summary>
    static Clip Doors(Clip clip, string name, Vector3 from, Vector3 to) =>
        clip.Scale($"{name}Left", (0, from), (1, to)).Scale($"{name}Right", (0, from), (1, to));
}
