/*
 * Builds the campfire from a static flame mesh, a light, a spark emitter and an Animator that
 * loops one clip. The clip finds its targets by name, so "Flames" must stay the same in Flicker
 * and in Build.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Home;

/// <summary>Flames, sparks and their flickering light.</summary>
static class Campfire
{
    static readonly Mesh Flames = new MeshBuilder()
        .Crystal(Sun, (0, .6, 0), (.85, 1.9, .85), 5)
        .Fade(Amber)
        .Glow()
        .Crystal(Amber, (.36, .45, 0), (.5, 1.1, .5))
        .Fade(Red)
        .Glow()
        .Around(3);

    /// <summary>
    /// The two pulses run 7 and 11 whole cycles per loop: whole, so that the loop closes without a
    /// jump, and without a common factor, so that their sum does not repeat within the 2.3 seconds.
    /// </summary>
    static readonly AnimatorController Flicker = new()
    {
        {
            "burn",
            new Clip(2.3f, loops: true)
                .Breathe("Flames", 0.14f, cycles: 7)
                .Breathe("Flames", 0.08f, cycles: 11)
                .Spin("Flames", Vector3.Up)
                .Breathe("Light", 0.1f, cycles: 5)
        },
    };

    public static GameObject Build() =>
        new("Campfire")
        {
            Pieces.Shown("Flames", Flames),
            Pieces.Light(Amber.WithAlpha(0.4f), 6.5f),
            new ParticleSystem
            {
                Rate = 7,
                Life = (0.9f, 1.7f),
                Speed = (1.4f, 2.4f),
                Spread = 16,
                Radius = 0.3f,
                Size = 0.15f,
                Shape = QuadShape.Disc,
                Color = Sun,
                EndColor = Red,
            },
            new Animator(Flicker),
        };
}
