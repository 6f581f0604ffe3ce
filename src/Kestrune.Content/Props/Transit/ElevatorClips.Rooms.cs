/*
 * Makes the controllers for the elevators of rooms: cabins that come down from above, and exits
 * that may be barred. Descending and Exit are called by the static fields of the other half of the
 * class, and share its poses and its Opening, Leaving and Doors clips. Static fields added here
 * would have no certain order against those, so this half keeps to constants and methods.
 */
namespace Kestrune.Content.Props.Transit;

static partial class ElevatorClips
{
    public const float DescentHeight = 5;
    public const float DescentSeconds = 1.3f;

    /// <summary>
    /// Without a trigger the cabin starts down by itself; with one it waits aloft for it. Close has
    /// two meanings: in landed it stows the cabin under its hatch, and in opening or opened it
    /// starts the ride.
    /// </summary>
    static AnimatorController Descending(string? trigger)
    {
        var aloft = Vector3.Up * DescentHeight;
        // The cabin lands at 0.85 of 1.3 seconds, about 1.1 seconds in. The bell rings at that
        // moment, and the rails use the rest of the clip to flatten before they go.
        var descent = Unsigned(DescentSeconds)
            .Move("Cabin", (0, aloft), (0.85f, Vector3.Zero))
            .Switch("Rails", (0, true), (1, false))
            .Scale("Rails", (0.85f, Vector3.One), (1, Flat))
            .Event(0.85f, "bell");
        // The cabin is switched off halfway, at 0.3 seconds, when the posts are flat, while the
        // hatch takes the full 0.6 seconds to shut.
        var stowing = new Clip(0.6f)
            .Switch("Sign", (0, false))
            .Switch("Cabin", (0, true), (0.5f, false))
            .Scale("Posts", (0, Vector3.One), (0.5f, Flat))
            .Event(0.3f, "door");
        return new()
        {
            { "aloft", Unsigned(0.05f).Move("Cabin", (0, aloft)).Switch("Rails", (0, true)) },
            new AnimatorState("elevator_down", descent) { Observed = true },
            { "landed", Unsigned(0.1f) },
            { ElevatorInteractable.ClosedState, Doors(stowing, "Hatch", Folded, Vector3.One) },
            { "opening", Opening() },
            { "opened", Doors(Inviting(), "Hatch", Folded, Folded) },
            { "leaving", Leaving() },
            trigger is null
                ? new Transition("aloft", "elevator_down")
                : new("aloft", "elevator_down") { Trigger = trigger },
            new Transition("elevator_down", "landed"),
            new Transition("landed", ElevatorInteractable.ClosedState) { Trigger = "Close" },
            new Transition("landed", "opened") { Trigger = "Open" },
            new Transition(ElevatorInteractable.ClosedState, "opening") { Trigger = "Open", BlendSeconds = 0 },
            new Transition("opening", "opened"),
            new Transition("opening", "leaving") { Trigger = "Close", BlendSeconds = 0 },
            new Transition("opened", "leaving") { Trigger = "Close", BlendSeconds = 0 },
        };

        // Holds the hatch open and the sign off, for the states before the elevator is either
        // offered or closed.
        static Clip Unsigned(float seconds) =>
            Doors(new Clip(seconds), "Hatch", Folded, Folded).Switch("Sign", (0, false));
    }

    /// <summary>
    /// The first state listed is the one that the exit starts in, hence the swapped pair. Refused
    /// and leaving can be reached from any state, but only a barred exit answers to selected.
    /// </summary>
    static AnimatorController Exit(bool startsOpen)
    {
        var barred = new AnimatorState("barred", new Clip(0.1f).Switch("Glow", (0, false)).Switch("Sign", (0, false)));
        var open = new AnimatorState("open", Inviting().Switch("Bars", (0, false)));
        return new()
        {
            startsOpen ? open : barred,
            startsOpen ? barred : open,
            { "unbarring", new Clip(0.35f).Scale("Bars", (0, Vector3.One), (1, Flat)).PopIn("Sign").Event(0, "bell") },
            {
                "refused",
                new Clip(0.4f)
                    .Switch("Glow", (0, false))
                    .Switch("Sign", (0, false))
                    .Scale("Posts", (0, Vector3.One), (1, Flat))
                    .Scale("Foothold", (0, 1f), (1, 0.01f))
                    .Switch("Foothold", (0, true), (1, false))
            },
            { "leaving", Leaving().Switch("Bars", (0, false)) },
            new Transition("barred", "unbarring") { Trigger = "selected" },
            new Transition("unbarring", "open"),
            new Transition(Transition.Any, "refused") { Trigger = "unselected" },
            new Transition(Transition.Any, "leaving") { Trigger = "Close", BlendSeconds = 0 },
        };
    }

    /// <summary>
    /// Cabin's open state has the same bob and breath written out, so a change here should be made
    /// there too.
    /// </summary>
    static Clip Inviting() => new Clip(1.4f, loops: true).Bob("Sign", 0.1f).Breathe("Glow", 0.2f);
}
