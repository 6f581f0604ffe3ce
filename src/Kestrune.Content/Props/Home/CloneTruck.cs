/*
 * Builds the clone truck from static meshes and an Animator that moves its parts by name, so
 * "Valve", "Body", "Clone" and "Tube" must match between Clips and Build. The "NewClone" trigger
 * starts "growing", which leads through "settling" back to "idle". Events within "growing" reach
 * ClipSounds, which maps them to sounds, and Steam, which answers "out" with a puff. Renaming an
 * event therefore means changing its listeners too.
 */
using static Kestrune.Content.Models.Kit.Palette;

namespace Kestrune.Content.Props.Home;

/// <summary>The truck in whose tank each new clone is grown. Its cab is towards -x, and its ramp towards +x.</summary>
static class CloneTruck
{
    /// <summary>As long as the run controller waits before the clone rolls out.</summary>
    const float GrowingSeconds = 2.7f;

    /// <summary>
    /// Tank and Broth must stay above the meshes: static initializers run in textual order, and
    /// Chassis would otherwise read them as default values.
    /// </summary>
    static readonly Vector3 Tank = new(1.1f, 0.95f, 0);
    static readonly Color Broth = Color.Hex(0x6BFFC2);

    /// <summary>
    /// The lamp at z -.65 is repeated 1.3 further on, at .65, so the pair is even about the middle.
    /// The broth's disc is centred .1 above the tank's base ring, so that its surface shows just
    /// over the steel.
    /// </summary>
    static readonly Mesh Chassis = new MeshBuilder()
        .Block(Slate, (0, .7, 0), (4.3, .4, 2))
        .Box(Amber, (-1.5, 1.2, 0), (1.5, .9, 2), .16)
        .Box(Cream, (-1.35, 1.9, 0), (1.15, .75, 1.85), .16)
        .Box(Sky.Darker(0.3f), (-1.38, 1.88, 0), (.75, .42, 1.89), .04)
        .Box(Sky.Darker(0.3f), (-1.9, 1.88, 0), (.1, .42, 1.4))
        .Ball(Sun, (-2.25, 1.2, -.65), .32, 6)
        .Glow()
        .Repeat(2, (0, 0, 1.3))
        .Block(Teal, (-.3, 1.5, 0), (.8, 1.3, 1.7))
        .Ball(Lime, (-.5, 1.75, -.86), .15, 4)
        .Glow()
        .Repeat(3, (.2, 0, 0))
        .Box(Ink, (-.3, 1.35, -.86), (.5, .3, .04))
        .Rod(Steel, (-.35, 2, .55), (-.35, 2.9, .55), .13, .17)
        .Cylinder(Steel, Tank, .98, .22, 12)
        .Cylinder(Broth, Tank + Vector3.Up * 0.1f, .8, .06, 12)
        .Glow()
        .Rod(Copper, (-.1, 1.15, -.7), (.6, 1.05, -.7), .1)
        .Wedge(Iron, (2.55, .4, 0), (1.3, .8, .9))
        .Turn(0, 90);

    /// <summary>
    /// The hubs reach to 1.13, past the tyres' 1.1, or they would be buried in them.
    /// </summary>
    static readonly Mesh Wheels = new MeshBuilder()
        .Rod(Ink, (1.35, .45, -1.1), (1.35, .45, 1.1), .46, sides: 10)
        .Mirror()
        .Rod(Steel, (1.35, .45, -1.13), (1.35, .45, 1.13), .22)
        .Mirror();

    /// <summary>
    /// Kept apart from Lid so that Build can tint it see-through while the steel stays solid. It is
    /// 1.7 high around .9, so it ends at 1.75, just under the lid's ring at 1.78.
    /// </summary>
    static readonly Mesh Glass = new MeshBuilder().Cylinder(Broth, (0, .9, 0), .85, 1.7, 12).Glow(.7);

    static readonly Mesh Lid = new MeshBuilder()
        .Torus(Steel, (0, 1.78, 0), .85, .2)
        .Rod(Steel, (.62, 0, .62), (.62, 1.8, .62), .05, sides: 4)
        .Around(4);

    static readonly Mesh Wheel = new MeshBuilder()
        .Star(Gold, 0, .42, .3, .14, 8)
        .Turn(90)
        .Cylinder(Red, (0, .1, 0), .14, .2);

    /// <summary>
    /// Key times are shares of the clip: "out" at 0.98 of 2.7 seconds comes at about 2.65. The
    /// clone unwinds 630 degrees, one and three quarter turns, by 0.9. "growing" ends with the tube
    /// at 0.05 of its height, and "settling" must start from the same value or the tube would jump.
    /// Restarts lets a new trigger begin the growth again midway.
    /// </summary>
    static readonly AnimatorController Clips = new()
    {
        { "idle", new Clip(4, loops: true).Spin("Valve", Vector3.Up).Bob("Body", 0.012f, cycles: 14) },
        {
            "growing",
            new Clip(GrowingSeconds)
                .Spin("Valve", Vector3.Up, turns: 6)
                .Tremble("Body", 0.07f, cycles: 26)
                .Switch("Clone", (0, true))
                .Scale("Clone", (0.15f, 0.1f), (0.4f, 0.5f), (0.5f, 0.45f), (0.75f, 1f))
                .Turn("Clone", (0, Vector3.Up * -630), (0.9f, Vector3.Zero))
                .Scale("Tube", (0.88f, Vector3.One), (1, new(1, 0.05f, 1)))
                .Event(0.1f, "start")
                .Event(0.75f, "done")
                .Event(0.86f, "open")
                .Event(0.98f, "out")
        },
        {
            "settling",
            new Clip(1.2f)
                .Scale("Tube", (0.4f, new(1, 0.05f, 1)), (1, Vector3.One))
                .Scale("Body", (0, new(1.05f, 0.88f, 1.05f)), (0.15f, new(0.98f, 1.05f, 0.98f)), (0.3f, Vector3.One))
        },
        new Transition(Transition.Any, "growing") { Trigger = "NewClone", Restarts = true },
        new Transition("growing", "settling"),
        new Transition("settling", "idle"),
    };

    /// <summary>
    /// The wheels stay outside "Body", so they stand still while it bobs and trembles. Lid, glass
    /// and bubbles share "Tube" and sink together.
    /// </summary>
    public static GameObject Build() =>
        new("Clone truck")
        {
            new MeshRenderer(Wheels),
            new GameObject("Body")
            {
                new MeshRenderer(Chassis),
                Pieces.Shown("Valve", Wheel).At(-0.3f, 2.22f, -0.3f),
                new GameObject("Tube")
                {
                    new MeshRenderer(Lid),
                    new MeshRenderer(Glass) { Tint = Color.White.WithAlpha(0.35f) },
                    Bubbles(),
                }.At(Tank),
                new GameObject("Clone") { HeroModel.Clone.Create().Turned(0, 130, 0).Scaled(0.9f) }
                    .At(Tank)
                    .Hidden(),
            },
            Pieces.Solid((0, 1, 0), (4.4, 2, 2.1)),
            new GameObject("Shadow") { new BlobShadow(1.7f) }.At(-1, 0, 0),
            Pieces.Light(Broth.WithAlpha(0.25f), 5).At(Tank.X, 0, 0),
            new Animator(Clips),
            new ClipSounds(("start", Sfx.Charge), ("done", Sfx.Elevator), ("open", Sfx.Door)),
            new Steam(),
        };

    static ParticleSystem Bubbles() =>
        new()
        {
            Rate = 6,
            Life = 1.3f,
            Speed = 1.2f,
            Spread = 0,
            Area = new(1, 0, 1),
            Size = (0.12f, 0.26f),
            EndSize = 1,
            Shape = QuadShape.Ring,
        };

    /// <summary>The cloud out of which the clone rolls.</summary>
    sealed class Steam : Component
    {
        /// <summary>
        /// The offset is added along the world's axes, which fits a truck that is placed unturned,
        /// as Village does. At (-5, 0, 3) the puff appears at (-2.9, 0.95, 3), above the ramp.
        /// </summary>
        protected override void OnCreate() =>
            GameObject.Require<Animator>().ClipEvent += name =>
            {
                if (name == "out")
                    Effects.Poof.PlayAt(Position + Tank + Vector3.Right);
            };
    }
}
