/*
 * Builds the figures, effects and one projectile of the tutorial's story, which TutorialScene
 * places and hands to its TutorialManager. Eve and Beta each get a model, an AnimatorController
 * built once into a static field, and helper objects such as a cage or a charge. The clips reach
 * those helpers by name and switch on the ones that start hidden, so a name in a clip must match
 * the name given where the figure is built. Clip events pair with the sounds in ClipSounds in the
 * same way. Key times run from 0 to 1 over a clip's length.
 */
using static Kestrune.Content.Models.Kit.Palette;
using Who = Kestrune.Game.World.Conversations.CinemaCharacterSprites.Characters;

namespace Kestrune.Content.Scenes.Opening;

/// <summary>The players of the tutorial's story, and how they move in it.</summary>
static class TutorialCast
{
    /// <summary>
    /// The child that the clips lift, turn and carry off, while the root stays where the scene put
    /// it.
    /// </summary>
    const string Figure = "Person";
    const float Hover = 0.9f;

    static readonly Vector3 OutOfSight = Vector3.Up * 24;

    /// <summary>From where Eve mourns to Beta's side.</summary>
    static readonly Vector3 Abduction = new(1.4f, 1.1f, 2.2f);

    /// <summary>
    /// Static fields are set in the order they are written, so both controllers must stay below
    /// OutOfSight and Abduction: their builders read these vectors while running and would
    /// otherwise get zeros.
    /// </summary>
    static readonly AnimatorController EveManners = BuildEveManners();
    static readonly AnimatorController BetaManners = BuildBetaManners();

    /// <summary>
    /// The beam lasts 2.4 seconds, as long as Beta's appear clip. Rings starts with one and adds
    /// three a second, which gives about seven here and about two in Leaving.
    /// </summary>
    public static readonly Template Arrival = Effects.OneShot(() => [Beam(seconds: 2.4f), Rings(seconds: 2.2f)]);
    public static readonly Template Leaving = Effects.OneShot(() => [Beam(seconds: 0.6f), Rings(seconds: 0.4f)]);

    /// <summary>It turns so tightly that no one outruns it.</summary>
    public static readonly Template DeathShot = new(
        "Death Shot",
        () =>
            new GameObject
            {
                new SpriteRenderer(QuadShape.Disc, 1.2f, HazardMagenta) { Edge = 0.26f, EdgeColor = HazardEdge },
                new TrailRenderer
                {
                    Duration = 0.4f,
                    Width = 0.7f,
                    Color = HazardMagenta,
                },
                new AudioSource(Sfx.EnemyLaser) { PlayOnEnable = true },
                new ConstrainedHomingProjectile
                {
                    m_Radius = 0.5f,
                    m_LifeSpan = 6,
                    m_MaxAngleRate = 16,
                    m_HomingStartAfterSec = 0.25f,
                },
            }.OnLayer(LayerManager.VisualEffect)
    );

    public static GameObject Eve()
    {
        var eve = Speakers.Create(nameof(Who.Eve), SpeakerModels.Eve(), yaw: 15, EveManners);
        var cage = new MeshBuilder()
            .Torus(Red, 0, 1.35, .09, 18)
            .Turn(90)
            .Glow()
            .Around(3)
            .Torus(Red, 0, 1.35, .09, 18)
            .Glow();
        // Under Figure the cage travels with her when the kidnapped clip carries her off; that
        // clip also switches it on.
        eve.Child(Figure).Add(Pieces.Shown("Cage", cage).At(0, 1.15f, 0).Hidden());
        eve.Child("Head")
            .Add(
                new GameObject("Tears") { Tears() }
                    .At(0, 0.3f, 0.5f)
                    .Hidden()
            );
        // The bubble has to follow Figure, since the clips move that child and not the root.
        eve.Require<CharacterBubbleText>().emptyBubble!.SetParent(eve.Child(Figure));
        // Answers the "caught" event, which the kidnapped clip sends 0.36 seconds in.
        return eve.With(new ClipSounds(("caught", Sfx.ShieldBreak)));
    }

    public static GameObject Beta()
    {
        var beta = Speakers.Create(nameof(Who.Beta), SpeakerModels.Beta(), manners: BetaManners).Scaled(1.35f);
        var charge = new GameObject("Charge")
        {
            new SpriteRenderer(QuadShape.Disc, 1, White) { Edge = 0.4f, EdgeColor = Red },
        };
        // Stays hidden until the attack clip switches it on, and hangs under Figure to share its
        // hover.
        beta.Child(Figure).Add(charge.At(0, 0.7f, 1.1f).Hidden());
        return beta.With(Pieces.Light(Red.WithAlpha(0.55f), 6))
            .With(
                new ClipSounds(("alarm", Sfx.Alarm), ("land", Sfx.Slam), ("charge", Sfx.Charge), ("leave", Sfx.Gate))
            );
    }

    public static GameObject FallenHero()
    {
        // Only the inner body is laid down. The outer object keeps its upright axes for the shadow
        // and for the hideout that TutorialScene attaches to it.
        var body = HeroModel.Clone.Create().At(0.6f, 0.42f, -0.7f).Turned(-90, 140, 0);
        // Flattened to 15% of their height, the eyes look closed.
        body.Child(HeroModel.Eyes).LocalScale = new(1, 0.15f, 1);
        body.Child(HeroModel.Arms).Turned(75, 0, 0);
        return new("Fallen hero") { body, new BlobShadow(1.2f) };
    }

    /// <summary>Two crates with somebody looking out from behind them.</summary>
    public static GameObject Hideout(GameObject witness) =>
        new("Hideout")
        {
            witness,
            Pieces.Shown(
                "Crates",
                new MeshBuilder().Add(Place.All[Village.HiveLook].Crate(), (-.5, 0, -1)).Repeat(2, (1.05, 0, -.1))
            ),
        };

    /// <summary>
    /// The kidnapping lasts 12 seconds. The cage tightens from triple size by 0.48 s, Eve is one
    /// unit up at 2.16 s, when her shadow goes out, and she reaches Abduction at 5.4 s. She waits
    /// there until 9.24 s, then rises by OutOfSight.
    /// </summary>
    static AnimatorController BuildEveManners()
    {
        var crying = new Clip(1.2f, loops: true)
            .Turn("Head", _ => new(-16, 0, 0))
            .Turn("ArmLeft", _ => new(-110, 30, 0))
            .Turn("ArmRight", _ => new(-110, -30, 0))
            .Hop("Body", 0.06f, cycles: 4)
            .Switch("Tears", (0, true));

        // Beta rises nine seconds in.
        var kidnapped = Speakers
            .LookingUp(12)
            .Switch("Cage", (0, true))
            .Scale("Cage", (0, 3f), (0.04f, 1f))
            .Spin("Cage", Vector3.Up, turns: 5)
            .Move(
                Figure,
                (0.04f, Vector3.Zero),
                (0.18f, Vector3.Up),
                (0.45f, Abduction),
                (0.77f, Abduction),
                (1, Abduction + OutOfSight)
            )
            .Swing(Figure, new(0, 0, 9), cycles: 9)
            .Swing("ArmLeft", new(60, 0, 40), cycles: 22)
            .Swing("ArmRight", new(60, 0, 40), phase: 0.5f, cycles: 22)
            .Drive("", (eve, t) => eve.Require<BlobShadow>().Enabled = t < 0.18f)
            .Event(0.03f, "caught");

        var manners = Speakers.BuildManners();
        manners.Add("crying", crying);
        manners.Add("kidnapped", kidnapped);
        // Leaving from any state lets both triggers work whatever Eve is doing when they are set.
        manners.Add(new Transition(Transition.Any, "crying") { Trigger = "Cry" });
        manners.Add(new Transition(Transition.Any, "kidnapped") { Trigger = "Kidnap" });
        return manners;
    }

    /// <summary>
    /// The states run from BETA_Appear to idle by themselves, then wait there for "Attack", which
    /// has no transition out of any other state. The attack passes into holding, and "Hide" can cut
    /// in anywhere.
    /// </summary>
    static AnimatorController BuildBetaManners()
    {
        // The cubed remainder makes a fast drop with a soft end: 24 units up at the start, 3 at
        // half time and 0.08 at 0.85, where the landing is heard.
        var appear = Floating(2.4f)
            .Move(Figure, t => OutOfSight * MathF.Pow(1 - t, 3))
            .Turn(Figure, t => Vector3.Up * 540 * MathF.Pow(1 - t, 2))
            .Event(0, "alarm")
            .Event(0.85f, "land");
        // The charge swells until 2.72 s, then collapses to a quarter of that size and vanishes at
        // 3.04 s.
        var attack = RaisingArms(Floating(3.2f), from: 0)
            .Switch("Charge", (0, true), (0.95f, false))
            .Scale("Charge", (0.1f, 0.01f), (0.85f, 1.2f), (0.95f, 0.3f))
            .Tremble("Charge", 0.06f, cycles: 30)
            .Event(0.1f, "charge");
        // The shadow goes out at half time, when Figure is already far above the floor.
        var hide = Floating(3)
            .Move(Figure, (0.08f, Vector3.Zero), (1, OutOfSight))
            .Drive("", (beta, t) => beta.Require<BlobShadow>().Enabled = t < 0.5f)
            .Scale("Light", (0.2f, 1f), (0.7f, 0.01f))
            .Event(0.1f, "leave");
        return new()
        {
            new AnimatorState("BETA_Appear", appear) { Observed = true },
            { "idle", Floating(2.6f, loops: true).Bob(Figure, 0.12f) },
            { "attack", attack },
            { "holding", RaisingArms(Floating(2.6f, loops: true), from: 1).Bob(Figure, 0.12f) },
            { "hide", hide },
            new Transition("BETA_Appear", "idle"),
            new Transition("idle", "attack") { Trigger = "Attack" },
            new Transition("attack", "holding"),
            new Transition(Transition.Any, "hide") { Trigger = "Hide" },
        };

        // The base of Beta's clips: it holds Figure at hover height throughout.
        static Clip Floating(float seconds, bool loops = false) =>
            Speakers.LookingUp(seconds, loops).Move(Figure, _ => Vector3.Up * Hover);

        // With from 0 the arms go up during the first fifth of the clip. With from 1 both keys are
        // equal, so the arms stay up and holding takes over from attack without a jerk.
        static Clip RaisingArms(Clip clip, float from) =>
            clip.Turn("ArmLeft", (0, new Vector3(0, 0, -110) * from), (0.2f, new(0, 0, -110)))
                .Turn("ArmRight", (0, new Vector3(0, 0, 110) * from), (0.2f, new(0, 0, 110)));
    }

    /// <summary>
    /// With no spread the specks form a column. At 3 to 8 units a second for 0.6 seconds they
    /// travel 1.8 to 4.8 units, and about 42 are alive at once.
    /// </summary>
    static ParticleSystem Beam(float seconds) =>
        new()
        {
            Rate = 70,
            Duration = seconds,
            Life = 0.6f,
            Speed = (3, 8),
            Spread = 0,
            Area = new(0.6f, 0, 0.6f),
            Size = 0.2f,
            Stretch = 0.1f,
            Color = Teal.Lighter(0.2f),
            Shape = QuadShape.Disc,
        };

    /// <summary>
    /// A ring does not travel; it grows from 0.8 to 5 while it lives.
    /// </summary>
    static ParticleSystem Rings(float seconds) =>
        new()
        {
            Burst = 1,
            Rate = 3,
            Duration = seconds,
            Life = 0.7f,
            Speed = 0,
            Size = 0.8f,
            EndSize = 5,
            Flat = true,
            Shape = QuadShape.Ring,
            Color = Teal,
        };

    /// <summary>
    /// About five drops are in the air at once. No duration is set here: the crying clip decides
    /// when the object shows.
    /// </summary>
    static ParticleSystem Tears() =>
        new()
        {
            Rate = 9,
            Life = 0.55f,
            Speed = (1.5f, 2.5f),
            Spread = 80,
            MinSpread = 50,
            Gravity = 9,
            Size = 0.17f,
            Color = Sky,
            Shape = QuadShape.Disc,
        };
}
