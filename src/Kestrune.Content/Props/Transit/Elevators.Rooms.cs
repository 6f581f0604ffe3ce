using static Kestrune.Content.Props.Pieces;

namespace Kestrune.Content.Props.Transit;

public static partial class Elevators
{
    /// <summary>From a room's start elevator to where its rider stands before the descent.</summary>
    public static readonly Vector3 Aloft = Vector3.Up * (ElevatorClips.DescentHeight + (float)ElevatorModels.PadHeight);

    /// <summary>Brings the hero down into a room: by itself, or on "Down" if it is later opened as the way on.</summary>
    public static ElevatorInteractable RoomStart(bool becomesGate)
    {
        var pictures = GatePictures.ForSign();
        var clips = becomesGate ? ElevatorClips.RoomGate : ElevatorClips.RoomStart;
        // It stands so near a room's first wall that a reach past its floor would leave no way round its front.
        var elevator = Cabin(clips, pictures, isAlwaysInteractable: false, Entered.OverItsFloor);
        elevator
            .GameObject.With(Leaves("Hatch", ElevatorModels.HatchLeaf, 0))
            .With(Sign(pictures.Values).At(2.7f, 1.6f, 0).Scaled(0.85f));
        return elevator;
    }

    /// <summary>A way out of a bonus room, barred until it is "selected" unless it starts open.</summary>
    public static ElevatorInteractable RoomExit(bool startsOpen)
    {
        var pictures = GatePictures.ForSign();
        // The sign is small, but its caption must still be readable.
        foreach (
            var caption in pictures.Values.SelectMany(picture =>
                picture.GetAllInChildren<WorldLabel>(includeInactive: true)
            )
        )
            (caption.Size, caption.Shift) = (0.76f, new(0, -1.35f));
        var clips = startsOpen ? ElevatorClips.OpenExit : ElevatorClips.BarredExit;
        // While barred it takes no one; once its bars are down, the hero whom they held at its rim already has the ring
        // round his feet on its floor, and is taken in where he stands.
        var elevator = Cabin(clips, pictures, isAlwaysInteractable: true, Entered.FromAnySide);
        elevator.GameObject.With(
            Shown("Bars", ElevatorModels.Rails).With(Solid((0, 1, 0), (2.5, 2, 2.5), LayerManager.Water)),
            Sign(pictures.Values).At(1.1f, 0.8f, -1.7f).Scaled(0.58f)
        );
        return elevator;
    }
}
