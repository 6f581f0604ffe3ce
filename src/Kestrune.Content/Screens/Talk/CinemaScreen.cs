/*
 * Builds the overlay for a conversation: two dark bars, a text panel with portrait, name and line,
 * and buttons to go on or skip. Input goes to one UICinemaHandler, while a CinemaText holds the
 * widgets that show the speech. The view opens on the message "ShowCinema" and closes on
 * "CloseCinema". TypingSound watches the line's visible letters and plays a sound as they grow.
 */
namespace Kestrune.Content.Screens.Talk;

/// <summary>What lies over a conversation. A click anywhere, E or Space goes on; Back skips.</summary>
public static class CinemaScreen
{
    public const string Name = "Cinema";
    public const string SkipName = "Skip the talk";

    const float BarHeight = 190;
    const float PortraitSize = 300;

    static readonly AnimatorController Nudging = new() { { "nudge", new Clip(0.8f, loops: true).Bob("", 6) } };

    public static View Build()
    {
        // Created before the view because the buttons take its methods as callbacks. The same
        // instance must also be added to the view below.
        var handler = new UICinemaHandler();
        var view = new View(Name)
        {
            new Box(Style.Backdrop).Pin(Anchor.TopEdge).Tall(BarHeight),
            new Box(Style.Backdrop).Pin(Anchor.BottomEdge).Tall(BarHeight),
            new Button(handler.OnClickInConversation) { Shortcut = Key.E, OtherShortcut = Key.Space }.Named(
                "Next line"
            ),
            TextPanel(out var cinemaText),
            new QuietButton("Village/Skip", handler.OnClickSkipInConversation) { new KeyCap(Key.Escape) }
                .Named(SkipName)
                .Wide(240)
                .Pin(Anchor.TopRight, Style.Margin, Style.Gap),
            cinemaText,
            handler,
        };
        // Back takes the same path as the skip button, so both end the talk alike.
        view.OnBack = handler.OnClickSkipInConversation;
        return view.OpensOn("ShowCinema").ClosesOn("CloseCinema");
    }

    /// <summary>
    /// The component is returned through the out parameter and not added to the panel; Build puts
    /// it on the view, beside the panel that it refers to. The panel ignores the pointer so that a
    /// click on the text still reaches the "Next line" button.
    /// </summary>
    static Widget TextPanel(out CinemaText cinemaText)
    {
        var panel = new Panel
        {
            new Row(Style.Margin)
            {
                new Box(Style.Quiet, Style.Corner)
                {
                    new Halo(Style.Info, -10),
                    new Picture((Sprite?)null, PortraitSize - Style.Step).As(out var portrait),
                }.Sized(PortraitSize),
                new Column(Style.Step)
                {
                    new Heading().AlignLeft().As(out var name),
                    new Label { VerticalAlign = Align.Start }
                        .AlignLeft()
                        .TypeSize(40)
                        .Grow()
                        .As(out var line),
                }
                    .Tall(PortraitSize)
                    .Grow(),
            },
            new Picture("arrow_down", 56) { new Animator(Nudging) }.Pin(Anchor.BottomRight, Style.Step, Style.Step),
            new TypingSound(line),
        }.Set(it => it.IgnoresPointer = true);
        cinemaText = new()
        {
            textPanel = panel,
            tellerImage = portrait,
            characterNameText = name,
            contentsText = line,
            cinemaCharacterSprites = Speakers.Portraits,
        };
        return panel.Pin(Anchor.BottomEdge, Style.Margin, 72);
    }

    /// <summary>Murmurs along with the letters as they appear.</summary>
    sealed class TypingSound(Label line) : Component
    {
        const int LettersPerSound = 3;

        /// <summary>
        /// The number of full groups of three letters seen at the last update.
        /// </summary>
        int heard;

        protected override void Update()
        {
            // Integer division counts full groups: going from 5 to 6 letters raises it from 1 to 2
            // and plays the sound. If a line appears at once, say from 0 to 12 letters, the count
            // jumps to 4 and nothing plays.
            int due = line.VisibleCharacters / LettersPerSound;
            if (due == heard + 1)
                Sfx.Talk.Play();
            // Stored even when no sound played, so a new line that starts from 0 letters resets
            // the count.
            heard = due;
        }
    }
}
