/*
 * Assembles the tutorial's canvas on the same PlayScreen that the main scene uses, with a bare
 * root view where the village would be. Views open on named events, and the death view plays its
 * animation through the names of its parts. The coach is added last, into the touch controls.
 */
namespace Kestrune.Content.Scenes.Opening;

/// <summary>The tutorial's canvas: a run's screens without the ways home, a coach, and the hero's last heartbeat.</summary>
static class TutorialScreens
{
    /// <summary>
    /// Over three seconds the dark closes between 0.45 and 1.65 s and the words are gone at the
    /// end. The heart beats at 1.5 s, more weakly at 2.19 s, then shrinks.
    /// </summary>
    static readonly AnimatorController Dying = new()
    {
        {
            "dying",
            new Clip(3)
                .Fade("Dark", (0.15f, 0), (0.55f, 1))
                .Fade("Words", (0.4f, 0), (0.55f, 1), (0.9f, 1), (1, 0))
                .Scale("Heart", (0.45f, 1f), (0.5f, 1.25f), (0.56f, 1f), (0.68f, 1f), (0.73f, 1.12f), (0.9f, 0.7f))
        },
    };

    public static Canvas Build()
    {
        var canvas = PlayScreen.Build(
            new View("Hive", ViewKind.Root).BackSends("OnOpenExitPopup"),
            [
                RunView.Build(),
                PauseScreen.Build(hasWayHome: false),
                ItemGetScreen.Build(),
                Death(),
                TransitionOverlays.ClosingEye("OnMainSceneLoad").OpensOn("CloseEye"),
            ]
        );
        // The controls can only be looked up once the canvas is built. TutorialScene gives the
        // same child to its manager, so the banner shows and hides with them.
        canvas.Child(PlayScreen.TouchControlsName).Add(Coach.Build());
        return canvas;
    }

    /// <summary>
    /// Back is ignored, so the player cannot leave the view halfway through.
    /// </summary>
    static View Death() =>
        new View("Player death", ViewKind.Root)
        {
            new Box(Color.Black).Named("Dark"),
            new Column
            {
                new Row { new Picture("skill_heart", 240).Named("Heart") },
                new TitleLabel("Coach/SignalLost").Colored(Style.Danger),
            }
                .Named("Words")
                .Pin(Anchor.Center),
            new Animator(Dying),
        }
            .OpensOn("ShowPlayerDeath")
            .IgnoresBack();
}
