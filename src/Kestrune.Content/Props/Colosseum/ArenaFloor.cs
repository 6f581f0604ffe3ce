/*
 * Lays the arena floor once for NORMAL and once for HARD, adds the two halves of the crowd, and
 * animates them all through one controller. A "Start" trigger plays the roll of the mode held in
 * the integer "Mode", and the roll leads on to that mode's rest. Clips find their targets by
 * object name, so the names given in Build and Paving must match the strings used in BuildMoves,
 * Roll and Showing.
 */
using static Kestrune.Content.Props.Pieces;

namespace Kestrune.Content.Props.Colosseum;

/// <summary>The arena's floor in both its looks, and the crowd. Each new wave rolls through the one and rouses the other.</summary>
static class ArenaFloor
{
    const float RollSeconds = 2;

    /// <summary>
    /// Has to stay above Looks and Moves, whose initialisers read it.
    /// </summary>
    static readonly ArenaType[] Modes = Enum.GetValues<ArenaType>();

    static readonly Dictionary<ArenaType, (Mesh[] Strips, Mesh Markings)> Looks = Modes.ToDictionary(
        mode => mode,
        mode =>
            (
                Enumerable.Range(0, ArenaModels.StripCount).Select(index => ArenaModels.Strip(mode, index)).ToArray(),
                ArenaModels.Markings(mode)
            )
    );

    static readonly AnimatorController Moves = BuildMoves();

    public static GameObject Build() =>
        new("Floor")
        {
            Paving(ArenaType.NORMAL),
            Paving(ArenaType.HARD).Hidden(),
            Shown("Crowd 0", ArenaModels.Crowds[0]),
            Shown("Crowd 1", ArenaModels.Crowds[1]),
            new Animator(Moves),
        };

    static GameObject Paving(ArenaType mode)
    {
        var (strips, markings) = Looks[mode];
        var paving = new GameObject($"{mode}") { Shown($"{mode} markings", markings).At(0, 0, ArenaModels.Depth / 2) };
        // Strips are modelled round their own middle, hence the half: strip 0 lies at z = 1.5 and
        // strip 6 at 19.5.
        foreach (var (index, strip) in strips.Index())
            paving.Add(Shown($"{mode} {index}", strip).At(0, 0, (index + 0.5f) * ArenaModels.StripDepth));
        return paving;
    }

    static AnimatorController BuildMoves()
    {
        var moves = new AnimatorController();
        foreach (var mode in Modes)
        {
            moves.Add(
                $"{mode} rest",
                Showing(mode, new Clip(2.4f, loops: true))
                    .Hop("Crowd 0", 0.1f, cycles: 2)
                    .Hop("Crowd 1", 0.1f, cycles: 3)
            );
            moves.Add($"{mode} roll", Roll(mode));
            moves.Add(new Transition($"{mode} roll", $"{mode} rest"));
            // Leaving from any state lets a wave roll the floor out of either mode's rest, or out
            // of a roll still under way.
            moves.Add(
                new Transition(Transition.Any, $"{mode} roll")
                {
                    Trigger = "Start",
                    When = floor => floor.GetInteger("Mode") == (int)mode,
                    Restarts = true,
                }
            );
        }
        return moves;
    }

    static Clip Roll(ArenaType mode)
    {
        var clip = Showing(mode, new Clip(RollSeconds))
            .Hop("Crowd 0", 0.45f, cycles: 5)
            .Hop("Crowd 1", 0.45f, cycles: 4)
            .Scale($"{mode} markings", (0, 1f), (0.15f, 0.01f), (0.75f, 0.01f), (1, 1f));
        for (int index = 0; index < ArenaModels.StripCount; index++)
        {
            // The far strip dips first and the wave runs towards z = 0: strip 6 starts at 0, strip
            // 0 at 0.48 and is level again at 0.78. The markings are shrunk for most of that time,
            // as they do not sink with the strips.
            float start = 0.08f * (ArenaModels.StripCount - 1 - index);
            clip.Move(
                $"{mode} {index}",
                (start, Vector3.Zero),
                (start + 0.15f, Vector3.Down * 0.6f),
                (start + 0.3f, Vector3.Zero)
            );
        }
        return clip;
    }

    /// <summary>
    /// Every clip switches all the looks at its start, not just its own, so changing mode also
    /// hides the floor that was showing before.
    /// </summary>
    static Clip Showing(ArenaType mode, Clip clip) =>
        Modes.Aggregate(clip, (shown, look) => shown.Switch($"{look}", (0, look == mode)));
}
