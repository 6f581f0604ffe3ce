/*
 * Checks how a canvas is split into commands that are kept as drawn and loose ones that are drawn
 * over them. Compare takes the frames' lists in turn and answers whether what is kept still holds,
 * a command has come loose, or the canvas must be kept anew. Shown then gives the loose commands
 * as they now are, and Kept collects the others. The order of calls matters, since an answer
 * depends on the frames that `loose` was given before.
 */
using Kestrune.Desktop.Drawing;
using Change = Kestrune.Desktop.Drawing.LooseCommands.Change;

namespace Kestrune.Tests.Desktop;

public sealed class LooseCommandsTests : IDisposable
{
    const float Scale = 0.5f;

    static readonly CanvasCommand Panel = new(CanvasShape.Box, new(100, 100, 400, 200), Color.Black);
    static readonly CanvasCommand Label = new(CanvasShape.Text, new(120, 120, 300, 40), Color.White)
    {
        Text = "Shop".AsMemory(),
        TextSize = 40,
    };
    static readonly CanvasCommand Button = new(CanvasShape.Box, new(100, 1600, 800, 200), Color.White);

    readonly TestApp app = TestApp.Bare();
    readonly LooseCommands loose = new();

    public void Dispose() => app.Dispose();

    // A panel with its label, a badge that bobs beside it, and a button below.
    static CanvasList Screen(float badgeTop, params CanvasCommand[] more)
    {
        // The places in the list are fixed: panel 0, label 1, badge 2, button 3, then the extras.
        // Tests that replace Commands[1] or Commands[3] rely on this.
        var list = new CanvasList();
        foreach (var command in (CanvasCommand[])[Panel, Label, Badge(badgeTop), Button, .. more])
            list.Add(command);
        return list;
    }

    static CanvasCommand Badge(float top) =>
        new(CanvasShape.Box, new(700, top, 50, 60), Color.Hex(0xFF5D6C)) { CornerRadius = 25 };

    [Fact]
    public void A_badge_that_bobs_is_left_out_of_what_is_kept_and_drawn_over_it()
    {
        // The first list has nothing to be compared with, so it counts as a change of the whole
        // canvas.
        Assert.Equal(Change.Other, loose.Compare(Screen(500), 0, Scale));
        Assert.Equal(Change.None, loose.Compare(Screen(500), 0, Scale));
        Assert.Equal(Change.Loosened, loose.Compare(Screen(504), 0, Scale));
        Assert.Equal([Badge(504)], loose.Shown.ToArray());

        // From then on it moves on, and what is kept stays as it was drawn.
        Assert.Equal(Change.None, loose.Compare(Screen(509), 0, Scale));
        Assert.Equal([Badge(509)], loose.Shown.ToArray());
        List<CanvasCommand> kept = [];
        loose.Kept(Screen(509).Commands.ToArray(), 0, kept);
        Assert.Equal([Panel, Label, Button], kept);
    }

    [Fact]
    public void Only_a_badge_that_has_bobbed_for_a_while_changes_only_what_is_ambient()
    {
        loose.Compare(Screen(500), 0, Scale);
        // The question comes before Compare, so in round 31 the badge has only 30 moves behind it
        // and is still not ambient. After that round's Compare it has 31, and the next move is.
        for (int frame = 1; frame <= 31; frame++)
        {
            Assert.False(loose.ChangesOnlyAmbient(Screen(500 + frame), 0));
            loose.Compare(Screen(500 + frame), 0, Scale);
        }

        Assert.True(loose.ChangesOnlyAmbient(Screen(540), 0));
        var pressed = Screen(540);
        // A button that changes colour is no part of the steady bobbing, so the frame may not pass
        // as ambient.
        pressed.Commands[3] = Button with { Color = Color.Black };
        Assert.False(loose.ChangesOnlyAmbient(pressed, 0));
        // At 1580 the badge, 60 high, reaches down to 1640 and so overlaps the button, which
        // starts at 1600.
        Assert.False(loose.ChangesOnlyAmbient(Screen(1580), 0));
        Assert.False(loose.ChangesOnlyAmbient(Screen(540), 1));
    }

    [Fact]
    public void A_command_that_changes_later_comes_loose_as_well()
    {
        loose.Compare(Screen(500), 0, Scale);
        loose.Compare(Screen(504), 0, Scale);
        var renamed = Screen(508);
        renamed.Commands[1] = Label with { Text = "Shop!".AsMemory() };

        Assert.Equal(Change.Loosened, loose.Compare(renamed, 0, Scale));
        // Loose commands keep the order of the canvas, so the label comes before the badge
        // although it came loose later.
        Assert.Equal([renamed.Commands[1], Badge(508)], loose.Shown.ToArray());
        List<CanvasCommand> kept = [];
        loose.Kept(renamed.Commands.ToArray(), 0, kept);
        Assert.Equal([Panel, Button], kept);
    }

    public static TheoryData<string> Others =>
        ["the badge bobs under the button", "a command comes", "a covering box comes", "many change", "a view moves"];

    [Theory]
    [MemberData(nameof(Others))]
    public void A_canvas_that_changes_otherwise_is_kept_anew(string change)
    {
        var view = new CanvasCommand(CanvasShape.CameraView, new(100, 800, 300, 300), Color.White);
        loose.Compare(Screen(500, [view, .. Sparks(0)]), 0, Scale);
        // A badge has to be loose first, so that the empty Shown at the end proves that loose
        // commands are taken back.
        Assert.Equal(Change.Loosened, loose.Compare(Screen(504, [view, .. Sparks(0)]), 0, Scale));

        // The button is drawn after the badge, so a loose badge that reached it would wrongly end
        // up on top. The other cases add a command, start from index 1, move ten sparks at once,
        // or, as the default, shift the camera view.
        var (next, from) = change switch
        {
            "the badge bobs under the button" => (Screen(1580, [view, .. Sparks(0)]), 0),
            "a command comes" => (Screen(508, [view, .. Sparks(0), Panel]), 0),
            "a covering box comes" => (Screen(508, [view, .. Sparks(0)]), 1),
            "many change" => (Screen(508, [view, .. Sparks(1)]), 0),
            _ => (Screen(508, [view with { Rect = new(110, 800, 300, 300) }, .. Sparks(0)]), 0),
        };
        Assert.Equal(Change.Other, loose.Compare(next, from, Scale));
        Assert.Equal(0, loose.Shown.Length);
    }

    // Sparks about a corner, each a little further on in every frame.
    static CanvasCommand[] Sparks(int frame) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(spark => new CanvasCommand(CanvasShape.Box, new(900 + frame, 10 * spark, 4, 4), Color.White)),
        ];
}
