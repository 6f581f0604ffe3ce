/*
 * Builds a bonus room's wheel, in either of two discs, and the animator that turns its needle.
 * Dial and OfFortune differ only in their meshes; they share the Spins controller, which has one
 * spin state for each entry of BonusRooms.Ring. Setting the animator's integer "rand" to an index
 * of Ring starts that spin, and the clip's "tick" and "stop" events reach ClipSounds on the same
 * object. Static fields initialise from top to bottom, so Centre has to stay above Spins, whose
 * angles are measured from it.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Chambers;

/// <summary>The platform in a bonus room's floor, whose needle comes to rest on the exit that was drawn.</summary>
static class Wheel
{
    public static readonly Vector3 Centre = new(0, 0, 12);

    const float SpinSeconds = 3.4f;
    const int Turns = 4;
    const int Ticks = 22;

    static readonly AnimatorController Spins = BuildSpins();

    static readonly Mesh SunDisc = Disc(Gold, White, Ice).Star(Sun, (0, .06, 0), 1.7, .9, .02, 12).Turn(90).Glow(.5);
    static readonly Mesh FortuneDisc = Disc(Gold, Rose, Sun, Green, Sky, Violet, Cream);
    static readonly Mesh OneEnded = Needle(Ink);
    static readonly Mesh TwoEnded = new MeshBuilder().Add(Needle(Sky.Darker(0.25f))).Around(2);

    public static GameObject Dial() => Build(SunDisc, TwoEnded);

    public static GameObject OfFortune() => Build(FortuneDisc, OneEnded);

    static GameObject Build(Mesh disc, Mesh needle) =>
        new GameObject("Wheel")
        {
            new MeshRenderer(disc),
            Pieces.Shown("Needle", needle),
            new Animator(Spins),
            new ClipSounds(("tick", Sfx.Tick), ("stop", Sfx.Reward)),
        }.At(Centre);

    static MeshBuilder Disc(Color rim, params Color[] fields)
    {
        var disc = new MeshBuilder()
            .Cylinder(rim, (0, .02, 0), 3.2, .04, 24)
            .Ball(White, (0, .06, 3.02), (.24, .14, .24), 6)
            .Glow()
            .Around(24);
        // Each field is a 60 degree wedge of radius 2.8, its arc drawn through five points 15
        // degrees apart: field 1 runs from 60 to 120. Six entries in Ring close the circle, and
        // colours repeat when there are fewer than fields.
        for (int field = 0; field < BonusRooms.Ring.Length; field++)
        {
            var arc = Enumerable.Range(0, 5).Select(step => Vector3.Forward.TurnedBy(60 * field + 15 * step) * 2.8f);
            disc.Slab(
                fields[field % fields.Length],
                (0, .04, 0),
                .02,
                [(0, 0), .. arc.Select(at => ((double)at.X, (double)at.Z))]
            );
        }
        return disc;
    }

    static MeshBuilder Needle(Color color) =>
        new MeshBuilder()
            .Slab(
                color,
                (0, .13, 0),
                .08,
                (-.22, -.6),
                (-.22, 1.7),
                (-.65, 1.6),
                (0, 3.1),
                (.65, 1.6),
                (.22, 1.7),
                (.22, -.6)
            )
            .Dome(Gold, (0, .12, 0), (1, .25, 1));

    static AnimatorController BuildSpins()
    {
        var spins = new AnimatorController { "waiting" };
        foreach (var (drawn, exit) in BonusRooms.Ring.Index())
        {
            // Whole turns leave the heading unchanged, so an exit at yaw 60 gives 1440 + 60 = 1500
            // degrees and the needle ends pointing at it.
            float degrees = 360 * Turns + (exit - Centre).Yaw;
            var spin = new Clip(SpinSeconds)
                .Turn("Needle", t => Vector3.Up * degrees * Travelled(t))
                .Event(0.9f, "stop");
            // The inverse of Travelled spaces the ticks evenly by angle, not by time: tick 11 of
            // 22, half the way round, falls at 0.9 * (1 - √0.5) ≈ 0.26. Tick 22 would coincide
            // with "stop", so the loop ends before it.
            for (int tick = 1; tick < Ticks; tick++)
                spin.Event(0.9f * (1 - MathF.Sqrt(1 - tick / (float)Ticks)), "tick");
            spins.Add(new AnimatorState($"spin {drawn}", spin) { Observed = true });
            spins.Add(
                new Transition("waiting", $"spin {drawn}") { When = wheel => wheel.GetInteger("rand", -1) == drawn }
            );
        }
        return spins;

        // At rest by the point at which the room opens the exits.
        static float Travelled(float t) => 1 - MathF.Pow(1 - MathF.Min(t / 0.9f, 1), 2);
    }
}
