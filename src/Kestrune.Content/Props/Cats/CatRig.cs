/*
 * Builds the village cats and the runaway, with their animation, sounds and floating marks. Figure
 * assembles the body, agent and animator that both kinds share; the callers then add two behaviour
 * trees and hand them, with the sounds, to an interactable. Purring returns its tree switched off,
 * together with the hidden hearts set on it. The Moves controller picks clips by the agent's
 * speed, except for the purr, which needs a trigger. On the runaway, Lookout places the ring and
 * the paw in each update.
 */
using static Kestrune.Content.Models.Kit.Palette;
using static Kestrune.Content.Props.Cats.CatModel;

namespace Kestrune.Content.Props.Cats;

/// <summary>Brings cats to life: three for the village, and Biscuit on the run.</summary>
public static class CatRig
{
    const float Size = 1.25f;
    /// <summary>
    /// Compared strictly both ways, so a cat at exactly this speed keeps its clip. The 1.4 that
    /// Figure gives the agent lies between this and RunningSpeed, and shows the walk.
    /// </summary>
    const float WalkingSpeed = 0.3f;
    const float RunningSpeed = 2.6f;

    /// <summary>Where the runaway's paw, and then its time, float: above the gates' signs beside it.</summary>
    const float MarkHeight = 2.9f;

    static readonly AnimatorController Hovering = new()
    {
        { "hover", new Clip(1.2f, loops: true).Bob("", 0.25f).Breathe("", 0.06f) },
    };

    static readonly AudioClip Purr = Sfx.Clip(
        0.3f,
        s => s.Play(Rumble, 26, 30, 0.5f).Play(Rumble, 29, 23, 0.6f, at: 0.62f)
    );

    /// <summary>
    /// The clips form a chain by speed, with no direct step between sitting and running: a cat that
    /// goes from rest to 3 passes through walking, and does so again before it sits. The purr can
    /// cut in from any state, but leads back only through walking, and it waits for the agent to
    /// have somewhere to go, not for speed.
    /// </summary>
    static readonly AnimatorController Moves = new()
    {
        {
            "sitting",
            Seated(4)
                .Swing(Head, new(0, 22, 7))
                .Swing(Tail, new(0, 0, 30), cycles: 2)
                .Scale(Eyes, (0.6f, Vector3.One), (0.63f, new(1, 0.1f, 1)), (0.66f, Vector3.One))
        },
        { "walking", Gait(0.55f, stride: 32, bounce: 0.04f) },
        { "running", Gait(0.3f, stride: 55, bounce: 0.22f) },
        {
            "purring",
            Seated(1.2f)
                .Swing(Head, new(0, 0, 16))
                .Swing(Tail, new(0, 0, 40), cycles: 2)
                .Switch(Eyes, (0, false))
                .Switch(HappyEyes, (0, true))
        },
        new Transition(Transition.Any, "purring") { Trigger = "purr" },
        new Transition("sitting", "walking") { When = cat => SpeedOf(cat) > WalkingSpeed },
        new Transition("purring", "walking") { When = cat => !cat.Require<NavAgent>().HasArrived },
        new Transition("walking", "running") { When = cat => SpeedOf(cat) > RunningSpeed },
        new Transition("running", "walking") { When = cat => SpeedOf(cat) < RunningSpeed },
        new Transition("walking", "sitting") { When = cat => SpeedOf(cat) < WalkingSpeed, BlendSeconds = 0.3f },
    };

    public static readonly Template Runaway = new("Runaway cat", BuildRunaway);

    public static readonly Template Vanishing = new(
        "Cat vanishing",
        () =>
            new GameObject
            {
                new ParticleSystem
                {
                    Rate = 22,
                    Life = (0.3f, 0.5f),
                    Radius = 0.8f,
                    Gravity = -6,
                    Size = (0.4f, 0.8f),
                    Color = White.WithAlpha(0.8f),
                    Shape = QuadShape.Puff,
                },
                new PartingPuff(),
            }
    );

    /// <summary>
    /// A property and not a field, so that Purr's initialiser, which stands above it, cannot meet a
    /// voice that is still null.
    /// </summary>
    static Voice Rumble =>
        new(Waveform.Saw)
        {
            Attack = 0.12f,
            Sustain = 1,
            Release = 0.12f,
            Bright = 520,
        };

    public static GameObject[] Villagers() =>
        [
            Villager("Biscuit", Biscuit).At(1.2f, 0, 9),
            Villager("Pepper", Pepper).At(-1, 0, 14.5f),
            Villager("Flour", Flour).At(2, 0, 5.5f),
        ];

    static GameObject Villager(string name, Lazy<Limb> coat)
    {
        // Each tree is both a component of the cat and a value on the interactable; these must be
        // the same instances for a switch to reach the cat.
        var (strolling, purring) = (Trees.Load("Cats/stroll"), Purring(out var hearts));
        return Figure(name, coat, reach: 1.1f)
            .With(hearts)
            .With(
                strolling,
                purring,
                new CatInteractable
                {
                    m_NormalBT = strolling,
                    m_PurringBT = purring,
                    m_InteractAudioClips = [Sfx.Meow, Purr],
                }
            );
    }

    static GameObject BuildRunaway()
    {
        var (wary, purring) = (Trees.Load("Cats/runaway"), Purring(out var hearts));
        var timeLeft = new SpriteRenderer(QuadShape.Disc, 1.2f, Sun);
        var ring = new GameObject("Time left")
        {
            new SpriteRenderer(QuadShape.Disc, 1.6f, Ink) { Edge = 0.14f, EdgeColor = White },
            // A little nearer to the camera, so that it is drawn on top.
            new GameObject { timeLeft }.At(0, 0.08f, -0.06f),
        }.At(0, MarkHeight, 0);
        var paw = new GameObject("Paw")
        {
            new SpriteRenderer(QuadShape.Disc, 1.6f, Ink) { Edge = 0.14f, EdgeColor = Sun },
            new GameObject { Pieces.Symbol("paw", 1.15f) }.At(0, 0.08f, -0.06f),
            new Animator(Hovering),
        }.At(0, MarkHeight, 0);
        // The ring goes to both Lookout and the interactable, and links them: Lookout takes an
        // active ring to mean that the hero was seen. It has to be inactive by Lookout's first
        // update for the paw to show at all.
        return Figure("Runaway cat", Biscuit, reach: 0.8f)
            .With(hearts, ring, paw, Beacon())
            .With(new Lookout { ring = ring, paw = paw })
            .With(
                wary,
                purring,
                new CatCatchInteractable
                {
                    m_NormalBT = wary,
                    m_PurringBT = purring,
                    m_InteractAudioClips = [Sfx.Meow, Sfx.Meow, Purr],
                    evadeTimerGO = ring,
                    evadeTimerInnerRenderer = timeLeft,
                }
            );
    }

    /// <summary>Rings that spread from the runaway, which would otherwise be lost among the gates' signs.</summary>
    static GameObject Beacon() =>
        new GameObject("Beacon")
        {
            new ParticleSystem
            {
                // Without speed each ring stays where it was born and grows from 1 to 5.5 as it
                // fades. Two a second, living 1.1 seconds, keep about two in view.
                Rate = 2,
                Life = 1.1f,
                Speed = 0,
                Size = 1,
                EndSize = 5.5f,
                Flat = true,
                Shape = QuadShape.Ring,
                Color = Sun,
                EndColor = White.WithAlpha(0),
            },
        }.At(0, 0.2f, 0);

    static GameObject Figure(string name, Lazy<Limb> coat, float reach) =>
        new GameObject(name)
        {
            coat.Value.Create().Scaled(Size),
            new BlobShadow(0.6f),
            new NavAgent { Speed = 1.4f, Radius = 0.4f },
            new Animator(Moves),
            Drops.Reach(reach),
        }
            .OnLayer(LayerManager.IgnoreRaycast)
            .WithSpeechBubble(2);

    /// <summary>
    /// The caller must attach the hearts that come back through the out parameter: the tree only
    /// refers to them, and nothing here gives them a parent.
    /// </summary>
    static BehaviorTree Purring(out GameObject hearts)
    {
        hearts = new GameObject("Hearts")
        {
            new ParticleSystem
            {
                Rate = 3,
                Life = (0.9f, 1.3f),
                Speed = (1, 1.6f),
                Spread = 60,
                Size = (0.4f, 0.6f),
                Sprite = Icon.Named("heart"),
            },
        }
            .At(0, 1.4f, 0)
            .Hidden();
        var tree = Trees.Load("Cats/purr", group: 1).Set("Hearts", hearts);
        // Left on, it would run beside the normal tree on the same cat.
        tree.Enabled = false;
        return tree;
    }

    static float SpeedOf(Animator cat) => cat.Require<NavAgent>().Velocity.Length();

    // Sitting up also turns the face to the high camera.
    static Clip Seated(float seconds) =>
        new Clip(seconds, loops: true)
            .Turn(Body, _ => new(-28, 0, 0))
            .Move(Body, _ => Vector3.Up * -0.12f)
            .Turn(Paws[0], _ => new(28, 0, 0))
            .Turn(Paws[2], _ => new(28, 0, 0))
            .Turn(Paws[1], _ => new(-55, 0, 0))
            .Turn(Paws[3], _ => new(-55, 0, 0))
            .Turn(Tail, _ => new(20, 0, 0))
            .Breathe(Body, 0.025f, cycles: 2);

    static Clip Gait(float seconds, float stride, float bounce)
    {
        var clip = new Clip(seconds, loops: true)
            .Hop(Body, bounce)
            .Turn(Head, _ => new(-18, 0, 0))
            .Swing(Tail, new(0, 0, 18));
        // Whole-number division comes first: paws 0 and 1 get phase 0, paws 2 and 3 get 0.5, so
        // the pairs swing half a cycle apart. The loop drops what Swing returns, and so counts on
        // it changing the clip in place.
        foreach (var (index, paw) in Paws.Index())
            clip.Swing(paw, new(stride, 0, 0), phase: index / 2 * 0.5f);
        return clip;
    }

    /// <summary>
    /// Points the runaway out until it has seen the hero; from then on its ring tells the time left. The mark floats
    /// over the cat, and drops below it while it would cover the sign of a gate.
    /// </summary>
    sealed class Lookout : Component
    {
        const float MarkRadius = 0.8f;

        // What a gate's sign covers about its centre, in its own units: the disc, and the caption under it.
        const float SignHalfWidth = 1.5f;
        /// <summary>
        /// Subtracted from the centre in CoversSign, as canvas Y grows downward. At a scale of 50
        /// the sign's box runs from 57.5 above the centre to 80 below it.
        /// </summary>
        const float SignTop = 1.15f;
        const float SignBottom = 1.6f;

        // On the canvas: how near a sign the mark may come, and how far from it it must be to rise again.
        const float Clearance = 12;
        /// <summary>
        /// Must exceed Clearance. With a single limit the mark could flip to and fro beside a sign;
        /// with two, a gap of 30 leaves it wherever it is.
        /// </summary>
        const float ClearanceToRise = 48;
        const float MoveSeconds = 0.2f;
        const float SearchSeconds = 0.5f;

        static readonly Vector3 Above = Vector3.Up * MarkHeight;

        // In front of the paws, toward the camera.
        static readonly Vector3 Below = new(0, 0.3f, -1.7f);

        public required GameObject ring;
        public required GameObject paw;

        readonly List<GameObject> signs = [];
        bool hasSeen;
        bool isBelow;
        float lowered;
        float nextSearch;

        protected override void Update()
        {
            // Once set it stays set, so the paw does not come back if the ring is hidden again.
            hasSeen |= ring.ActiveSelf;
            if (paw.ActiveSelf == hasSeen)
                paw.SetActive(!hasSeen);

            isBelow = CoversSign(isBelow ? ClearanceToRise : Clearance);
            // A full move takes MoveSeconds at any frame rate: at 60 frames a second each step is
            // 1/12.
            lowered = Mathf.MoveTowards(lowered, isBelow ? 1 : 0, Time.Delta / MoveSeconds);
            // The polynomial starts and ends the move gently: 0.25 becomes about 0.16, while 0.5
            // stays 0.5.
            var place = Position + Vector3.Lerp(Above, Below, lowered * lowered * (3 - 2 * lowered));
            foreach (var mark in (ReadOnlySpan<GameObject>)[ring, paw])
            {
                // Unturned with the cat, so that the fill stays in front of its disc.
                mark.Position = place;
                mark.Rotation = Quaternion.Identity;
            }
        }

        bool CoversSign(float clearance)
        {
            // Tests the raised place even while the mark is below: testing where it is now could
            // free it as soon as it dropped, and send it up again. Without a main camera or a
            // point on the canvas, nothing counts as covered.
            if (Camera.Main is not { } camera || camera.WorldToCanvas(Position + Above) is not { } mark)
                return false;
            FindSigns();
            float markRadius = MarkRadius * camera.CanvasScaleAt(Position + Above);
            foreach (var sign in signs)
            {
                if (!sign.ActiveInHierarchy || camera.WorldToCanvas(sign.Position) is not { } centre)
                    continue;
                float scale = sign.WorldScale.X * camera.CanvasScaleAt(sign.Position);
                // The point of the sign's box nearest to the mark. If the mark's centre is inside
                // the box, that is the centre itself, and a distance of 0 counts as covering.
                var nearest = Vector2.Clamp(
                    mark,
                    centre + new Vector2(-SignHalfWidth, -SignTop) * scale,
                    centre + new Vector2(SignHalfWidth, SignBottom) * scale
                );
                if (Vector2.Distance(mark, nearest) < markRadius + clearance)
                    return true;
            }
            return false;
        }

        // Gates open and rooms appear while the cat waits, so the signs are looked for again now and then.
        void FindSigns()
        {
            if (Time.Now < nextSearch)
                return;
            nextSearch = Time.Now + SearchSeconds;
            signs.Clear();
            foreach (var elevator in Scene.FindAll<ElevatorInteractable>())
                if (elevator.GameObject.Find("Sign") is { } sign)
                    signs.Add(sign);
        }
    }

    /// <summary>Covers the moment at which the cat is gone.</summary>
    sealed class PartingPuff : Component
    {
        /// <summary>
        /// Position is read when the delay ends, so the poof appears where the object is by then.
        /// </summary>
        protected override void OnEnable() =>
            Routine.After(CatCatchInteractable.VanishSeconds - 0.1f, () => Effects.Poof.PlayAt(Position), owner: this);
    }
}
