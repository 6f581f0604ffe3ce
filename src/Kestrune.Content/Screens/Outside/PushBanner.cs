/*
 * Shows a notification as a strip on a canvas of its own, and starts a routine that destroys the
 * canvas after five seconds. Nothing keeps track of banners, so each call adds one with its own
 * countdown.
 */
namespace Kestrune.Content.Screens.Outside;

/// <summary>Stands in for the system's notification: a strip at the top of the screen, for a few seconds.</summary>
public static class PushBanner
{
    const int OverEverything = 1000;
    const float Seconds = 5;

    public static void Show(PushPayload notification)
    {
        var banner = new Canvas(OverEverything)
        {
            new Strip
            {
                new Picture("notice", 96),
                new Column(0)
                {
                    new Heading().Says(RichText.Escape(notification.Title)).AlignLeft(),
                    new Label().Says(RichText.Escape(notification.Body)).AlignLeft(),
                }.Grow(),
            }
                .Set(strip => strip.Color = Style.Quiet)
                .Pin(Anchor.TopEdge, Style.Gap, Style.Gap)
                .PopsIn(0),
        };
        (banner.SurvivesSceneLoad, banner.IgnoresPointer) = (true, true);
        banner.Spawn();
        Routine.Start(Dismiss(banner));
    }

    static IEnumerable<Wait> Dismiss(GameObject banner)
    {
        // Counted in real time, so the banner also leaves while game time is slowed or stopped.
        yield return Wait.RealSeconds(Seconds);
        banner.Destroy();
    }
}
