/*
 * Builds the canvas that lies over the intro's scene: the title at the top, and at the bottom both
 * the login panel and the loading view. Neither of those two is hidden here; IntroUIController
 * receives both, along with the login buttons and the camera flight's animator. The loading dots
 * have an animator of their own, which goes to NewIntroUIControlller with the name of its looping
 * state.
 */
namespace Kestrune.Content.Screens.Intro;

/// <summary>The title over the intro's set, and below it either the login panel or the loading view.</summary>
static class IntroScreen
{
    /// <summary>
    /// Names the state in Hopping and is also passed to NewIntroUIControlller, so the two can't
    /// drift apart.
    /// </summary>
    const string LoadingLoop = "loading_loop";
    /// <summary>
    /// Used both for making the dots and for animating them, so that each dot has its movement.
    /// </summary>
    const int DotCount = 3;

    /// <summary>
    /// The logo's file is read by the function given to SvgSprite, not by this initialiser.
    /// </summary>
    static readonly Sprite Logo = new SvgSprite("Kestrune", () => ContentFiles.Read("Screens/Intro/logo.svg"));

    /// <summary>
    /// An empty name aims the clip at the object that holds the animator, here the title's column.
    /// Times are fractions of 1.9 seconds: the title is invisible until 0.76 seconds, fully opaque
    /// at about 1.24 and at full size at 1.52, after OutBack has carried it slightly too far.
    /// </summary>
    static readonly AnimatorController TitleEntrance = new()
    {
        new AnimatorState(
            "Entering",
            new Clip(1.9f)
                .Fade("", (0.4f, 0), (0.65f, 1))
                .Scale("", Clip.Through([(0.4f, 0.7f), (0.8f, 1f)], Ease.OutBack))
        ),
    };

    static readonly AnimatorController Hopping = new()
    {
        new AnimatorState(LoadingLoop, HoppingDots()) { Observed = true },
    };

    /// <summary>
    /// Two fields are called introAnim but take different animators: the flight passed in by the
    /// caller, and the dots given out by LoadingView. The game service and device account buttons
    /// start hidden, yet are still handed to IntroUIController.
    /// </summary>
    public static Canvas Build(Animator flight) =>
        new()
        {
            new Box(Style.Backdrop)
            {
                // Both colours are white and differ only in alpha, so the box keeps its dark tone
                // and fades out towards one end, where the scene shows through.
                new UIGradient { m_color1 = Color.White.WithAlpha(0), m_color2 = Color.White.WithAlpha(0.85f) },
            }
                .Tall(640)
                .Pin(Anchor.BottomEdge),
            Title().Pin(Anchor.TopEdge, Style.Margin, 72),
            LoadingView(out var dots).Pin(Anchor.BottomEdge, Style.Margin, 132).As(out var loading),
            new Column
            {
                new PrimaryButton("Login/Guest", icon: "play").Tall(144).As(out var guest),
                new Row
                {
                    new QuietButton("Login/Provider/GameAccount", icon: "account").Grow().As(out var gameAccount),
                    new QuietButton("Login/Provider/Social", icon: "globe").Grow().As(out var social),
                },
                new QuietButton("Login/Provider/GameService").Hidden().As(out var gameService),
                new QuietButton("Login/Provider/DeviceAccount").Hidden().As(out var deviceAccount),
                new QuietButton("Login/Test").As(out var test),
                new Hint("Login/LocalAccounts"),
            }
                .Pin(Anchor.BottomEdge, 72, 96)
                .As(out var loginPanel),
            new Hint().Says($"v{App.Version}").Pin(Anchor.BottomRight, Style.Margin, Style.Gap),
            new IntroUIController
            {
                introAnim = flight,
                loading = loading,
                loginPanel = loginPanel,
                socialLoginBtn = social,
                gameAccountLoginBtn = gameAccount,
                iosGameServiceLoginBtn = gameService,
                iosAccountLoginBtn = deviceAccount,
                guestLoginBtn = guest,
                TestBtn = test,
            },
            new NewIntroUIControlller { introAnim = dots, loadingLoopStateName = LoadingLoop },
        };

    static Column Title() =>
        new(gap: 0, across: Align.Center)
        {
            new Image(Logo) { Stretches = true }.Sized(920, 345),
            new Figure("Login/Tagline", size: 40),
            new Animator(TitleEntrance),
        };

    /// <summary>
    /// The dots are named Dot0 to Dot2, the names that HoppingDots moves, and the animator is
    /// placed in the same column so that it can find them.
    /// </summary>
    static Column LoadingView(out Animator dots) =>
        new()
        {
            new Row().With([
                .. Enumerable
                    .Range(0, DotCount)
                    .Select(dot => new Box(Style.Main, Box.Round).Sized(36).Named($"Dot{dot}")),
            ]),
            new Heading("Login/Loading"),
            new Animator(Hopping).As(out dots),
        };

    /// <summary>
    /// Each dot follows the upper half of a sine wave, 30 units high with up as negative y, and Max
    /// keeps it on the ground for the other half. Each starts 0.13 after the one before: the tops
    /// come at 0.25, 0.38 and 0.51 of the one-second loop. The wave makes one full turn per loop,
    /// so the end joins the start without a jump.
    /// </summary>
    static Clip HoppingDots()
    {
        var clip = new Clip(1, loops: true);
        foreach (int dot in Enumerable.Range(0, DotCount))
            clip.Move(
                $"Dot{dot}",
                t => new Vector3(0, -30 * MathF.Max(0, MathF.Sin(MathF.Tau * (t - 0.13f * dot))), 0)
            );
        return clip;
    }
}
