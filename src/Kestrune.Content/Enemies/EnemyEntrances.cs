/*
 * Builds the "arrive" clips that EnemyMoves hands to the animators of last bosses. Each method
 * starts from a fresh Roar clip, which poses Body, and adds its own path for Model, so that the
 * arrival and the roar never fight over one part. Key times are fractions of the clip, and the
 * events are cues that EnemyRig.PlayCue turns into sound and effects.
 */
using static Kestrune.Content.Enemies.EnemyMoves;
using static Kestrune.Content.Models.Enemies.EnemyParts;

namespace Kestrune.Content.Enemies;

/// <summary>How the last bosses come on stage. Each arrives by two thirds of the clip, and then rears and roars.</summary>
static class EnemyEntrances
{
    const float Seconds = 3;
    /// <summary>
    /// At 3 seconds this is 1.95 s in. Every path for Model must end here at zero offset, since the
    /// "slam" cue and the squash of landing start at this moment.
    /// </summary>
    const float Arrived = 0.65f;

    /// <summary>
    /// It creeps up to 2.2 below its place by 1.35 s, then shoots to 2 above it in 0.36 s, with the
    /// "burst" cue just as it breaks out.
    /// </summary>
    public static Clip FromBelow() =>
        Roar()
            .Move(
                Model,
                (0, Vector3.Down * 5),
                (0.45f, Vector3.Down * 2.2f),
                (0.57f, Vector3.Up * 2),
                (Arrived, default)
            )
            .Tremble(Head, 0.1f, 30)
            .Event(0.1f, "dust")
            .Event(0.3f, "dust")
            .Event(0.47f, "burst");

    public static Clip Stampede() =>
        Roar()
            .Move(Model, (0, new(0, 0, -7)), (Arrived, default))
            .Scale(Model, (0, 0), (0.1f, 1))
            .Swing(LegLeft, new(22, 0, 0), cycles: 6)
            .Swing(LegRight, new(22, 0, 0), 0.5f, cycles: 6)
            .Event(0.2f, "land")
            .Event(0.4f, "land");

    public static Clip Whirlpool() =>
        Roar()
            .Move(Model, (0, Vector3.Down * 4.5f), (Arrived, default))
            .Turn(Model, (0, new(0, -720, 0)), (Arrived, default))
            .Event(0.1f, "leap")
            .Event(0.35f, "leap");

    /// <summary>
    /// It hangs between 9 and 8 up for 0.75 s, and then falls the last 8 in 0.3 s.
    /// </summary>
    public static Clip Drop() =>
        Roar()
            .Move(Model, (0, Vector3.Up * 26), (0.3f, Vector3.Up * 9), (0.55f, Vector3.Up * 8), (Arrived, default))
            .Event(0.3f, "windup");

    public static Clip Descent() =>
        Roar()
            .Move(Model, (0, Vector3.Up * 14), (Arrived, default))
            .Scale(ArmLeft, (0.3f, 0), (Arrived, 1))
            .Scale(ArmRight, (0.3f, 0), (Arrived, 1))
            .Scale(Spinner, (0, 3), (Arrived, 1))
            .Event(0.1f, "beam");

    static Clip Roar() =>
        new Clip(Seconds)
            .Scale(Body, (Arrived, Vector3.One), (0.7f, new(1.2f, 0.75f, 1.2f)), (0.82f, new(1.1f)), (1, Vector3.One))
            .Turn(Body, (0.7f, default), (0.82f, new(-18, 0, 0)), (1, default))
            .Event(Arrived, "slam")
            .Event(0.82f, "roar");
}
