/*
 * Builds the covers that hide the world while it changes, and the clips that move them. An eye is
 * a view with two lids over a dark box, the elevator is a pair of sliding doors, and a boss alarm
 * is a band with flares. Clips find their targets by widget name, such as Upper, Left or Band, so
 * a name must change in both places. Blink and Slide turn keys of time and openness into
 * movements, and the UI components receive the animators to play.
 */
namespace Kestrune.Content.Screens.MainUI;

/// <summary>What covers the screen while the world changes: the eye, the elevator's doors and the boss alarms.</summary>
public static class TransitionOverlays
{
    const int CanvasOrder = 50;
    /// <summary>
    /// Both the height of a lid and the distance it travels, so a fully open lid has moved by its
    /// whole height.
    /// </summary>
    const float LidHeight = 1320;
    const float DoorWidth = CanvasList.Width / 2;
    const float DoorsSeconds = 0.95f;
    const float AlarmSeconds = 2.4f;

    static readonly Sprite Eyelid = new SvgSprite("eyelid", () => ContentFiles.Read("Screens/MainUI/eyelid.svg"));
    static readonly Sprite Stripes = new SvgSprite("stripes", () => ContentFiles.Read("Screens/MainUI/stripes.svg"));

    /// <summary>
    /// Waits shut until the Play trigger, then blinks once before it opens: 36% open at 0.28 × 1.5
    /// = 0.42 s, back to 10%, and fully open at 0.95 of the clip.
    /// </summary>
    static readonly AnimatorController Waking = new()
    {
        { "Closed", Blink(1, (0, 0)) },
        new AnimatorState("Open", Blink(1.5f, (0, 0), (0.28f, 0.36f), (0.44f, 0.1f), (0.95f, 1))) { Observed = true },
        new Transition("Closed", "Open") { Trigger = "Play", BlendSeconds = 0 },
    };

    /// <summary>
    /// The eye is shut at 0.85 × 2.2 s, about 1.87 s, which leaves a moment of darkness before the
    /// Closed event at the end.
    /// </summary>
    static readonly AnimatorController Fainting = new()
    {
        { "Close", Blink(2.2f, (0, 1), (0.35f, 0.2f), (0.5f, 0.4f), (0.85f, 0)).Event(1, "Closed") },
    };

    /// <summary>
    /// FadeOutState shuts the doors and FadeInState opens them. They meet at 0.55 × 0.95 s, about
    /// 0.52 s, and stay shut for the rest of that state. The transition has no trigger, unlike the
    /// one in Waking.
    /// </summary>
    static readonly AnimatorController Doors = new()
    {
        { "FadeOutState", Slide(DoorsSeconds, (0, 1), (0.55f, 0)) },
        new AnimatorState("FadeInState", Slide(0.45f, (0, 0), (1, 1))) { Observed = true },
        new Transition("FadeOutState", "FadeInState") { BlendSeconds = 0 },
    };

    /// <summary>
    /// The band unfolds in height within 0.07 × 2.4 s, about 0.17 s, and folds again from 0.92 on.
    /// The flash peaks three times in between, and the sign shrinks from 1.5 to its normal size as
    /// the first peak comes.
    /// </summary>
    static readonly AnimatorController Alarm = new()
    {
        new AnimatorState(
            "Alarm",
            new Clip(AlarmSeconds)
                .Scale("Band", (0, new Vector3(1, 0, 1)), (0.07f, Vector3.One), (0.92f, Vector3.One), (1, new(1, 0, 1)))
                .Fade("Flash", (0, 0), (0.15f, 1), (0.33f, 0.2f), (0.5f, 1), (0.66f, 0.2f), (0.82f, 1), (1, 0))
                .Scale("Sign", (0, 1.5f), (0.15f, 1), (1, 1.06f))
        )
        {
            Observed = true,
        },
    };

    /// <summary>
    /// The opening eye stays outside the layer that vanishes in a pause, because its animator runs
    /// in real time and does not stand still.
    /// </summary>
    public static Canvas Build() => new(CanvasOrder) { UnseenInPause(BossWarning(), ElevatorDoors()), OpeningEye() };

    /// <summary>A view in which the eye falls shut, and then sends a message.</summary>
    public static View ClosingEye(string messageWhenClosed)
    {
        var animator = new Animator(Fainting) { RealTime = true };
        // The handler ignores which event came. Fainting has one event, so one message is sent for
        // a run of the clip; a second event in it would send the message again.
        animator.ClipEvent += _ => UIMessages.Send(messageWhenClosed);
        return Eye("Closing eye", ViewKind.Root).With(animator).IgnoresBack();
    }

    /// <summary>What runs on the game's clock would stand still over the pause menu.</summary>
    static Widget UnseenInPause(params Widget[] overlays)
    {
        var layer = new Widget { overlays };
        // Checked at each update, and it changes the alpha alone. An alarm on the game's clock
        // therefore keeps its place and shows again once time moves, while the doors, in real
        // time, run on unseen.
        layer.Hooks.Updated += () => layer.Alpha = Time.Scale == 0 ? 0 : 1;
        return layer;
    }

    static View OpeningEye()
    {
        var animator = new Animator(Waking) { RealTime = true };
        return Eye("Eye", ViewKind.Overlay).With(animator, new UIOpenEye { anim = animator });
    }

    static View Eye(string name, ViewKind kind)
    {
        // Showing takes no time, so the cover is there at once, and the pointer stays blocked
        // while the eye is up.
        var view = new View(name, kind)
        {
            ShowSeconds = 0,
            HideSeconds = 0.3f,
            BlocksPointer = true,
        };
        // The dark box comes first, to lie behind the lids. Blink fades it by the cube of how far
        // the eye is shut: at 36% open it is 0.64 cubed, about 0.26. The lower lid is the same
        // picture turned by 180 degrees.
        return view.With(
            new Box(Color.Black).Named("Dark"),
            Lid().Named("Upper").Pin(Anchor.TopEdge),
            Lid().Named("Lower").Pin(Anchor.BottomEdge).Turned(0, 0, 180)
        );

        static Image Lid() => new(Eyelid) { Stretches = true, Height = LidHeight };
    }

    /// <summary>The keys say how far the eye is open.</summary>
    static Clip Blink(float seconds, params (float At, float Open)[] keys) =>
        new Clip(seconds)
            .Move("Upper", Along(-Vector3.UnitY * LidHeight, keys))
            .Move("Lower", Along(Vector3.UnitY * LidHeight, keys))
            .Fade("Dark", [.. keys.Select(key => (key.At, MathF.Pow(1 - key.Open, 3)))]);

    static Clip Slide(float seconds, params (float At, float Open)[] keys) =>
        new Clip(seconds)
            .Move("Left", Along(-Vector3.UnitX * DoorWidth, keys))
            .Move("Right", Along(Vector3.UnitX * DoorWidth, keys));

    /// <summary>
    /// A share of 0 leaves a part at its resting place, and 1 moves it the whole way. For the upper
    /// lid, 0.36 means 0.36 × 1320, about 475 upwards.
    /// </summary>
    static (float, Vector3)[] Along(Vector3 way, (float At, float Share)[] keys) =>
        [.. keys.Select(key => (key.At, way * key.Share))];

    static Widget ElevatorDoors() =>
        new()
        {
            Door(new(1, null), 90).Named("Left").Pin(new(0, null)),
            Door(new(0, null), 270).Named("Right").Pin(new(1, null)),
            // The last ride of a run ends on a screen that freezes time.
            new Animator(Doors) { RealTime = true }.As(out var animator),
            new UIElevatorFader { anim = animator },
        };

    static Widget Door(Anchor seam, float lightAngle) =>
        new Box(Color.White)
        {
            new UIGradient
            {
                m_color1 = Style.Backdrop,
                m_color2 = Style.Raised,
                m_angle = lightAngle,
            },
            new Column(72) { Inlay(), Inlay(), Inlay() }.Padded(72, 96),
            new Box(Style.Main).Wide(14).Pin(seam, 5),
            new Box(Style.Backdrop).Wide(5).Pin(seam),
        }.Wide(DoorWidth);

    /// <summary>
    /// The equal Flex lets the three inlays of a door share its height evenly.
    /// </summary>
    static Box Inlay() =>
        new(Style.Backdrop.WithAlpha(0.35f), Style.Corner)
        {
            Border = 4,
            BorderColor = Style.Edge.WithAlpha(0.6f),
            Flex = 1,
        };

    static Widget BossWarning() =>
        new()
        {
            AlarmBand("Overlay/MiddleBoss", "warning", Style.Main, out var middle),
            AlarmBand("Overlay/FinalBoss", "skull", Style.Danger, out var final),
            new UIBossWarning { middleBossAlarmAnim = middle, finalBossAlarmAnim = final },
        };

    /// <summary>
    /// Builds one alarm and returns its animator, which BossWarning hands to UIBossWarning. The
    /// widgets must keep the names Flash, Band and Sign, which the Alarm clip moves. The sound
    /// comes from PlayOnEnable and not from the clip, so it starts when the source is enabled.
    /// </summary>
    static Widget AlarmBand(string term, string icon, Color color, out Animator animator)
    {
        var words = new Column(0)
        {
            new Row
            {
                new Picture(icon, 120),
                new Figure("Overlay/Warning", 108).Colored(color),
                new Picture(icon, 120),
            }.Named("Sign"),
            new Heading(term),
        }.Padded(72, 30);
        return new Widget
        {
            new Widget { Flare(Anchor.TopEdge, 0), Flare(Anchor.BottomEdge, 180) }.Named("Flash"),
            new Box(Style.Backdrop.WithAlpha(0.85f))
            {
                new Column(0) { Tape(), words, Tape() },
            }
                .Named("Band")
                .Pin(Anchor.TopEdge, 0, 420),
            new Animator(Alarm).As(out animator),
            new AudioSource(Sfx.Alarm) { PlayOnEnable = true },
        };

        // Takes the colour from the enclosing method. The two flares differ by 180 degrees, so the
        // gradient at the bottom mirrors the one at the top.
        Box Flare(Anchor edge, float angle) =>
            new Box(color)
            {
                new UIGradient
                {
                    m_color1 = Color.White.WithAlpha(0.6f),
                    m_color2 = Color.White.WithAlpha(0),
                    m_angle = angle,
                },
            }
                .Tall(420)
                .Pin(edge);

        Image Tape() =>
            new(Stripes)
            {
                Stretches = true,
                Height = 36,
                Color = color,
            };
    }
}
