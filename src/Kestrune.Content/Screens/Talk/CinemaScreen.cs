namespace Kestrune.Content.Screens.Talk;

/// <summary>What lies over a conversation. A click anywhere, E or Space goes on; Back skips.</summary>
public static class CinemaScreen
{
    public const string Name = "Cinema";

    const float BarHeight = 190;
    const float PortraitSize = 400;

    static readonly AnimatorController Nudging = new() { { "nudge", new Clip(0.8f, loops: true).Bob("", 6) } };

    public static View Build()
    {
        var handler = new UICinemaHandler();
        var view = new View(Name)
        {
            new Box(Style.Backdrop).Pin(Anchor.TopEdge).Tall(BarHeight),
            new Box(Style.Backdrop).Pin(Anchor.BottomEdge).Tall(BarHeight),
            new Button(handler.OnClickInConversation) { Shortcut = Key.Space },
            new Button(handler.OnClickInConversation) { Shortcut = Key.E }.Named("Next line"),
            TextPanel(out var cinemaText),
            new QuietButton("Village/Skip", handler.OnClickSkipInConversation) { new KeyCap(Key.Escape) }
                .Wide(240)
                .Pin(Anchor.TopRight, Style.Margin, Style.Gap),
            cinemaText,
            handler,
        };
        view.OnBack = handler.OnClickSkipInConversation;
        return view.OpensOn("ShowCinema").ClosesOn("CloseCinema");
    }

    static Widget TextPanel(out CinemaText cinemaText)
    {
        var panel = new Widget
        {
            new Widget
            {
                new Halo(Style.Info.WithAlpha(0.5f), 30),
                new Picture((Sprite?)null, PortraitSize).As(out var portrait),
            }
                .Sized(PortraitSize)
                .Pin(Anchor.TopLeft, 0, 70 - PortraitSize),
            new Panel
            {
                new Heading().AlignLeft().As(out var name),
                new Label { VerticalAlign = Align.Start }
                    .AlignLeft()
                    .TypeSize(42)
                    .Grow()
                    .As(out var line),
                new Picture("arrow_down", 56) { new Animator(Nudging) }.Pin(Anchor.BottomRight, 0, -12),
                new TypingSound(line),
            }.Set(it => it.IgnoresPointer = true),
        };
        cinemaText = new()
        {
            textPanel = panel,
            tellerImage = portrait,
            characterNameText = name,
            contentsText = line,
            cinemaCharacterSprites = Speakers.Portraits,
        };
        return panel.Tall(400).Pin(Anchor.BottomEdge, Style.Margin, 72);
    }

    /// <summary>Murmurs along with the letters as they appear.</summary>
    sealed class TypingSound(Label line) : Component
    {
        const int LettersPerSound = 3;

        int heard;

        protected override void Update()
        {
            int due = line.VisibleCharacters / LettersPerSound;
            if (due == heard + 1)
                Sfx.Talk.Play();
            heard = due;
        }
    }
}
