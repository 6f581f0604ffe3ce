/*
 * Shows two models of a box through a camera of its own and plays their motion on cue. The
 * constructor builds camera and boxes as a small set at Place, and CameraPicture brings the view
 * into the widget. Each box has an animator running Motion, whose triggers Init and Open are left
 * to whoever holds AndroidBox and OtherBox. The open clip raises the cues Rattle and Burst; Box
 * answers the first with a sound and the second with Flash, which lights up the widget around the
 * picture.
 */
namespace Kestrune.Content.Screens.Shop;

/// <summary>A live box before a camera of its own: it drops in, waits, rattles harder and harder, and bursts.</summary>
sealed class BoxStage : Widget
{
    /// <summary>
    /// Serves as the cue's name, as the name of the object with the fountains and as the target of
    /// the clip's Switch, so the three must stay equal.
    /// </summary>
    const string Burst = "Burst";
    const string Rattle = "Rattle";

    /// <summary>The share of the opening that passes before the lid flies.</summary>
    const float BurstAt = 0.55f;

    /// <summary>Well above anything that the scene's own camera sees.</summary>
    static readonly Vector3 Place = new(0, 600, 0);

    /// <summary>
    /// The first state, away, scales the box to nothing. Init leads from any state to arrive,
    /// without blending, and starts it over if it is already playing; arrive passes on to wait
    /// without a trigger, and Open leads from any state to open.
    /// </summary>
    static readonly AnimatorController Motion = new()
    {
        { "away", new Clip(1).Scale(ChestModels.Body, (0, 0f)) },
        {
            "arrive",
            new Clip(.5f)
                .Move(ChestModels.Body, t => Vector3.Up * 3 * (1 - Ease.OutBounce.At(t)))
                .Scale(ChestModels.Body, (0, .3f), (.3f, 1f))
        },
        {
            "wait",
            new Clip(2.4f, loops: true)
                .Breathe(ChestModels.Body, .035f, cycles: 2)
                .Swing(ChestModels.Body, new(0, 6, 0))
        },
        { "open", Opening() },
        new Transition(Transition.Any, "arrive")
        {
            Trigger = "Init",
            Restarts = true,
            BlendSeconds = 0,
        },
        new Transition(Transition.Any, "open") { Trigger = "Open" },
        new Transition("arrive", "wait"),
    };

    readonly Sunburst rays;
    readonly Halo flash = new(Color.White, reach: 300) { Alpha = 0 };

    public BoxStage(BoxType type)
    {
        var light = ChestModels.Light(type);
        rays = new Sunburst(light, size: 1500);
        // Sees the UI layer alone, which is why Box moves its parts to that layer.
        var camera = new Camera
        {
            IsMain = false,
            FieldOfView = 30,
            CullingMask = LayerMask.Of(LayerManager.UI),
        };
        var set = new GameObject("Set")
        {
            new GameObject("Camera") { camera }
                .At(0, 5.2f, -11.5f)
                .Turned(20, 0, 0),
            Box(type, yaw: -22).As(out var androidBox),
            Box(type, yaw: 22).As(out var otherBox),
        };
        (AndroidBox, OtherBox) = (androidBox.Require<Animator>(), otherBox.Require<Animator>());
        this.With(rays, new Halo(light.WithAlpha(0.45f), reach: -80), new CameraPicture(camera), flash, set.At(Place));
        // Flash leaves the rays at full strength, so they are dimmed again whenever the stage is
        // activated.
        Hooks.Activated += () => (rays.Alpha, flash.Alpha) = (0.35f, 0);
    }

    public Animator AndroidBox { get; }
    public Animator OtherBox { get; }

    static Clip Opening()
    {
        // Keys are shares of OpeningSeconds. Up to BurstAt the body shakes by up to 11 degrees and
        // the lid by up to 14, both scaled by Strain. From there the keyed moves take over: the
        // box hops .6 up and lands, while the lid swings to 128 degrees and settles at 108.
        var clip = new Clip(UIBoxOpenResultPanel.OpeningSeconds)
            .Turn(ChestModels.Body, t => new(0, 0, 11 * Strain(t) * MathF.Sin(t * 75)))
            .Move(ChestModels.Body, (BurstAt, Vector3.Zero), (.66f, Vector3.Up * .6f), (.8f, Vector3.Zero))
            .Scale(
                ChestModels.Body,
                (.35f, Vector3.One),
                (BurstAt, new Vector3(1.2f, .72f, 1.2f)),
                (.62f, new Vector3(.9f, 1.25f, .9f)),
                (.8f, new Vector3(1.08f, .92f, 1.08f)),
                (.9f, Vector3.One)
            )
            .Turn(ChestModels.Lid, t => new(14 * Strain(t) * MathF.Abs(MathF.Sin(t * 50)), 0, 0))
            .Turn(
                ChestModels.Lid,
                (BurstAt, Vector3.Zero),
                (.62f, new Vector3(128, 0, 0)),
                (.75f, new Vector3(108, 0, 0))
            )
            .Switch(Burst, (0, false), (BurstAt, true))
            .Event(BurstAt, Burst);
        // The gaps between the cues shrink from .14 to .06, so the rattling quickens, and the last
        // one falls before BurstAt.
        foreach (float at in (float[])[.02f, .16f, .27f, .36f, .43f, .49f])
            clip.Event(at, Rattle);
        return clip;
    }

    /// <summary>
    /// Rises evenly from 0 towards 1 and drops to 0 at BurstAt: a progress of .275 gives .5, and
    /// .55 gives 0. That stops the shaking as the lid flies.
    /// </summary>
    static float Strain(float progress) => progress < BurstAt ? progress / BurstAt : 0;

    /// <summary>
    /// Runs on real time like the box's animator, so the two stay together when game time is
    /// frozen.
    /// </summary>
    static ParticleSystem Fountain(string icon, int count, float size) =>
        new()
        {
            Sprite = Icon.Named(icon),
            Burst = count,
            Rate = count,
            Spread = 38,
            Speed = (4, 7),
            Gravity = 11,
            Life = (.8f, 1.1f),
            Size = (size * .7f, size),
            EndSize = .8f,
            Spin = (-200, 200),
            UsesRealTime = true,
        };

    GameObject Box(BoxType type, float yaw)
    {
        var animator = new Animator(Motion) { RealTime = true };
        var box = ChestModels.Model(type).Create().Turned(0, yaw, 0).With(animator);
        box.Add(
            new GameObject(Burst)
            {
                Fountain("coin", 12, .5f),
                Fountain("itempiece", 12, .55f),
                Fountain("star", 8, .36f),
            }
                .At(0, 1.1f, -.1f)
                .Hidden()
        );
        // Has to follow the adding of the fountains, and has to include inactive parts, since the
        // Burst object is hidden. A part left on another layer would be missing from the camera's
        // picture.
        foreach (var part in box.GetAllInChildren<Component>(includeInactive: true))
            part.GameObject.Layer = LayerManager.UI;

        // A cue other than Burst is taken as a rattle. Its pitch follows the progress of the clip,
        // from about 1.54 at the first cue to 2.48 at the last.
        animator.ClipEvent += cue =>
        {
            if (cue == Burst)
                Flash();
            else
                Sfx.Door.Play(0.5f, pitch: 1.5f + 2 * animator.CurrentState.NormalizedTime);
        };
        return box;
    }

    /// <summary>
    /// The rays stay at 1 after this, while the flash fades out within 0.35 seconds.
    /// </summary>
    void Flash()
    {
        Sfx.BoxOpen.Play();
        rays.Alpha = 1;
        Tween.Value(Hooks, 1, 0, 0.35f, alpha => flash.Alpha = alpha);
    }
}
