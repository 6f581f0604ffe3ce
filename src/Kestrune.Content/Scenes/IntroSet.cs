/*
 * Sets out the intro's backdrop and flies a camera through it in three states: in, at rest and
 * out. Scenery and CameraRig each return a root object of their own, and CameraRig also hands out
 * the animator, which IntroScene passes on to its screen. Meshes and controllers are static and
 * shared by whatever is built here. BuildAhead may run first, to have the slow models ready.
 */
namespace Kestrune.Content.Scenes;

/// <summary>What the intro shows behind its screens: a clone at an elevator at dusk, and the flight towards it.</summary>
static class IntroSet
{
    const string Eye = "Camera";
    const string Resting = "intro_cam_resting";
    const string Rifle = "scrap-rifle";

    static readonly Color Dusk = Color.Hex(0x5B4A94);
    /// <summary>
    /// The flight in ends here, the rest swings round it and the flight out begins from it, so a
    /// change keeps all three joined. It has to stand above Flight, as static fields are set in the
    /// order of the text.
    /// </summary>
    static readonly Vector3 RestAt = new(0, 4.6f, -18.5f);
    static readonly Vector3 RestTurn = new(9.5f, 0, 0);

    static readonly Lighting Evening = new()
    {
        KeyDirection = new(-0.62f, 0.6f, -0.5f),
        KeyColor = new(0.68f, 0.5f, 0.33f),
        SkyColor = new(0.52f, 0.52f, 0.68f),
        GroundColor = new(0.45f, 0.36f, 0.55f),
        FogColor = Dusk,
        FogTop = -3,
        FogBottom = -34,
        HazeStart = 200,
        HazeEnd = 600,
    };

    static readonly Mesh Landing = LandingModel.Build();
    static readonly Mesh Cloud = SkyModels.Cloud(Color.Hex(0xFFD9C4), Color.Hex(0xC982A8));
    static readonly Mesh Sky = SkyModels.Gradient(
        width: 500,
        (-60, Color.Hex(0xC9709A)),
        (-12, Color.Hex(0xFFA985)),
        (-2, Color.Hex(0xFFCE93)),
        (9, Color.Hex(0xEE8590)),
        (22, Color.Hex(0x71509F)),
        (42, Color.Hex(0x1B2557)),
        (120, Color.Hex(0x0F1626))
    );

    /// <summary>
    /// Times in a clip are fractions of its length: the curtain is gone at 0.2 of 2.2 seconds, or
    /// 0.44 seconds in. The rest's sine is zero at both ends of its loop, so it starts at RestAt
    /// and repeats without a jump. A quarter through, the camera is 1.3 to the side and turned back
    /// by 4 degrees, about the angle of 1.3 over 18.5, which keeps the origin in the middle.
    /// </summary>
    static readonly AnimatorController Flight = new()
    {
        new AnimatorState(
            IntroUIController.OpeningState,
            new Clip(2.2f)
                .Move(Eye, Clip.Through([(0, new Vector3(-17, 13, -44)), (1, RestAt)], Ease.OutCubic))
                .Turn(Eye, Clip.Through([(0, new Vector3(12, 22, -6)), (1, RestTurn)], Ease.OutCubic))
                .Fade(nameof(Curtain), (0, 1), (0.2f, 0))
        )
        {
            Observed = true,
        },
        new AnimatorState(
            Resting,
            new Clip(14, loops: true)
                .Move(Eye, t => RestAt + new Vector3(1.3f * MathF.Sin(MathF.Tau * t), 0, 0))
                .Turn(Eye, t => RestTurn + new Vector3(0, -4 * MathF.Sin(MathF.Tau * t), 0))
        ),
        new AnimatorState(
            IntroUIController.ClosingState,
            new Clip(1)
                .Move(Eye, (0, RestAt), (1, LandingModel.ElevatorAt + new Vector3(0, 1.9f, -3.4f)))
                .Turn(Eye, (0, RestTurn), (1, new Vector3(4, 0, 0)))
                .Fade(nameof(Curtain), (0.55f, 0), (0.93f, 1))
        )
        {
            Observed = true,
        },
        new Transition(IntroUIController.OpeningState, Resting),
        new Transition(Resting, IntroUIController.ClosingState) { Trigger = IntroUIController.CloseTrigger },
    };

    /// <summary>
    /// Each loop holds one whole sine, so breath and head join up at its seam. The eyes shut and
    /// open within 0.06 of 2.6 seconds, about 0.16 seconds.
    /// </summary>
    static readonly AnimatorController Breathing = new()
    {
        new AnimatorState(
            "Breathing",
            new Clip(2.6f, loops: true)
                .Move(HeroModel.Torso, t => new Vector3(0, 0.02f * MathF.Sin(MathF.Tau * t), 0))
                .Turn(HeroModel.Head, t => new Vector3(-6, -18 + 6 * MathF.Sin(MathF.Tau * t), 0))
                .Scale(HeroModel.Eyes, (0.9f, Vector3.One), (0.93f, new Vector3(1, 0.1f, 1)), (0.96f, Vector3.One))
        ),
    };

    /// <summary>Builds the set's models, which takes a while and may be done on any thread, ahead of the scene.</summary>
    public static void BuildAhead()
    {
        // Goes through all the islands, though Scenery shows only 0, 1, 2 and 5, so another one
        // there needs no change here.
        for (int chapter = 0; chapter < IslandModels.Count; chapter++)
            _ = IslandModels.Of(chapter);
        // Reading Landing sets off the static initialisers of this class, so the sky, the clouds
        // and the controllers are made as well. The runtime runs them once, and another thread
        // that needs them waits.
        _ = (Landing, HeroModel.Clone, ItemModels.Model(Rifle));
    }

    public static GameObject CameraRig(out Animator flight)
    {
        var rig = new GameObject("Camera rig")
        {
            new Animator(Flight).As(out var animator),
            new GameObject(Eye) { new Camera().As(out var camera), new AudioListener() },
            new Curtain(),
        };
        flight = animator;
        return rig.With(new Sway(animator, camera));
    }

    public static GameObject Scenery() =>
        new("Scenery")
        {
            new Atmosphere(Evening),
            new GameObject("Sky") { new MeshRenderer(Sky) }.At(0, 0, 130),
            Light("Sun", 70, Color.Hex(0xFFB070).WithAlpha(0.55f)).At(-14, 2, 120),
            new GameObject("Stars") { Stars() }.At(0, 42, 120),
            new GameObject("Landing") { new MeshRenderer(Landing) },
            Light("Lamp", 2.2f, Palette.Sun.WithAlpha(0.5f)).At(LandingModel.LampAt),
            Light("Door", 4, Palette.Cyan.WithAlpha(0.25f)).At(LandingModel.ElevatorAt + new Vector3(0, 1.4f, -1.2f)),
            Light("Fire", 2, Palette.Amber.WithAlpha(0.5f)).With(Sparks()).At(LandingModel.FireAt),
            Hero().At(-0.35f, 0.05f, -2).Turned(0, 205, 0),
            FarIsland(0, 0.62f).At(-11.5f, -1.5f, 34),
            FarIsland(1, 0.6f).At(11.5f, -3, 36),
            FarIsland(2, 0.55f).At(14, 6, 66),
            FarIsland(5, 0.5f).At(-9, 5.5f, 80),
            CloudAt(-5.5f, -4.4f, 3, size: 1.3f),
            CloudAt(6.5f, -5.5f, 8, size: 1.6f),
            CloudAt(-9, -6, 26, size: 2.2f),
            CloudAt(9, -8, 44, size: 3),
            CloudAt(5, 6, 50, size: 1.7f),
            CloudAt(-20, -4, 70, size: 3.4f),
            CloudAt(-17, 3, -20, size: 1.6f),
        };

    static GameObject Hero()
    {
        var hero = HeroModel.Clone.Create();
        hero.Find(HeroModel.GunSocket)!.Add(ItemModels.Model(Rifle).Create());
        return hero.With(new Animator(Breathing), new BlobShadow());
    }

    static GameObject FarIsland(int chapterIndex, float scale) =>
        new GameObject("Far island")
        {
            new MeshRenderer(IslandModels.Of(chapterIndex)) { Flash = Color.Hex(0xC77F9F).WithAlpha(0.3f) },
            new Drift(new Vector3(0, 0.3f, 0), seconds: 7),
        }.Scaled(scale);

    static GameObject CloudAt(float x, float y, float z, float size) =>
        new GameObject("Cloud") { new MeshRenderer(Cloud), new Drift(new Vector3(size * 0.6f, 0, 0), seconds: 22) }
            .At(x, y, z)
            .Scaled(size);

    /// <summary>
    /// A glow added onto the picture: it brightens what lies behind it, but the shading of the
    /// models comes from Evening.
    /// </summary>
    static GameObject Light(string name, float size, Color color) =>
        new(name) { new SpriteRenderer(QuadShape.Glow, size, color) { Additive = true } };

    /// <summary>
    /// At rest the camera sways over seconds and the set drifts and flickers gently, which the eye takes in as well
    /// from fewer pictures a second; the flights in and out are drawn in every frame.
    /// </summary>
    sealed class Sway(Animator flight, Camera camera) : Component
    {
        const float PicturesPerSecond = 20;

        /// <summary>
        /// The current state can still be Resting while the change to the flight out is under way,
        /// so the transition is checked too. A rate of 0 lifts the limit.
        /// </summary>
        protected override void LateUpdate() =>
            camera.DriftRate = flight.CurrentState.Name == Resting && !flight.IsInTransition ? PicturesPerSecond : 0;
    }

    /// <summary>
    /// The burst starts the sky with about as many stars as the rate then keeps up: 12 a second,
    /// living 6 seconds on average, come to 72.
    /// </summary>
    static ParticleSystem Stars() =>
        new()
        {
            Burst = 70,
            Rate = 12,
            Life = (3, 9),
            Size = (0.5f, 1.1f),
            EndSize = 1,
            FadeIn = 0.2f,
            Area = new Vector3(110, 40, 0),
            Additive = true,
        };

    /// <summary>
    /// With no burst the fire starts bare, then holds about 7 sparks: 6 a second, living 1.2
    /// seconds on average.
    /// </summary>
    static ParticleSystem Sparks() =>
        new()
        {
            Rate = 6,
            Life = (0.8f, 1.6f),
            Speed = (0.7f, 1.3f),
            Spread = 18,
            Size = 0.18f,
            Color = Palette.Sun,
            Additive = true,
        };
}
