/*
 * Checks when a frame already shown may stand in for the next one, and in which sizes text is
 * made. The frame tests share a small scene: a triangle, a camera, a label that reads a char
 * buffer and a box over the canvas that can be switched off. They remember a drawn frame in
 * `shown`, make one change, run the app's frames, and then ask `shown` to judge the new drawing
 * against the remembered one. The text test leaves the scene alone and only asks TextPainter for
 * sizes.
 */
using Kestrune.Desktop.Drawing;

namespace Kestrune.Tests.Desktop;

public sealed class DrawingTests : IDisposable
{
    static readonly PixelRect Window = new(0, 0, 540, 960);

    readonly TestApp app = TestApp.Bare();
    readonly ShownFrame shown = new();
    /// <summary>
    /// The Label component keeps this very array, so writing to it changes the text in place, with
    /// no new buffer to give the change away.
    /// </summary>
    readonly char[] label = "Wave 1".ToCharArray();
    readonly GameObject box;
    readonly Camera camera = new();
    readonly Cover cover = new();

    /// <summary>
    /// The app comes from a field initializer, which runs before this body, so it is already there
    /// when the objects spawn.
    /// </summary>
    public DrawingTests()
    {
        box = new GameObject
        {
            new MeshRenderer(
                new Mesh([
                    new(Vector3.Zero, Vector3.Up, Color.White),
                    new(Vector3.Right, Vector3.Up, Color.White),
                    new(Vector3.Forward, Vector3.Up, Color.White),
                ])
            ),
        }.Spawn();
        new GameObject { camera }
            .At(0, 10, -10)
            .Spawn();
        new GameObject { new Label(label), cover }.Spawn();
        app.Frames();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// These strings are switches as well as names: the test looks for "covers", "popup" and "has
    /// popped in" within them, so rewording one can change its setup without an error.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "nothing",
            "a mesh moves",
            "a text buffer is reused",
            "the camera moves",
            "the window is resized",
            "edges are smoothed",
            "a mesh moves behind a box that covers the canvas",
            "a mesh moves behind a popup that has popped in",
            "a mesh moves behind a popup that pops in",
            "a popup that has popped in changes",
        ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_drawn_again_only_when_it_would_look_different(string change)
    {
        cover.Enabled = change.Contains("covers");
        var popup = new Popup { new Box(Color.Black.WithAlpha(0.5f)).As(out var scrim) };
        if (change.Contains("popup"))
            popup.Show();
        // By 0.3 seconds the popup has finished popping in, while 0.05 leaves it under way; the
        // next assertion holds both to that.
        app.Seconds(change.Contains("has popped in") ? 0.3f : 0.05f);
        // HeldFrom must be negative in the other cases, the covering box among them, so a hidden
        // world has to be recognised there without it.
        Assert.Equal(change.Contains("has popped in"), app.App.Draw().Canvas.HeldFrom >= 0);
        shown.Remember(app.App.Draw(), Camera.Main, Window, 1, smooth: false);
        var (area, smooth) = (Window, false);
        switch (change)
        {
            case "a mesh moves" or "a mesh moves behind a box that covers the canvas":
            case "a mesh moves behind a popup that has popped in" or "a mesh moves behind a popup that pops in":
                // A hundredth of a unit is enough to count as a change when the mesh can be seen.
                box.Position += Vector3.Right * 0.01f;
                break;
            case "a popup that has popped in changes":
                scrim.Color = Color.Black.WithAlpha(0.6f);
                break;
            case "a text buffer is reused":
                // "Wave 1" turns into "Wave 2" within the same array, so comparing buffers by
                // reference would find no difference.
                label[^1] = '2';
                break;
            case "the camera moves":
                camera.GameObject.Position += Vector3.Up * 0.01f;
                break;
            case "the window is resized":
                area = Window with { Width = 541 };
                break;
            case "edges are smoothed":
                smooth = true;
                break;
        }
        app.Frames();

        // A mesh behind the opaque cover cannot be seen. Behind the settled popup the world counts
        // as unseen too, although the scrim is only half opaque; while the popup still pops in,
        // the frame has to be drawn again.
        bool unseen =
            change
            is "nothing"
                or "a mesh moves behind a box that covers the canvas"
                or "a mesh moves behind a popup that has popped in";
        Assert.Equal(unseen, shown.IsShowing(app.App.Draw(), Camera.Main, area, 1, smooth));
    }

    // A view that drifts may wait while it sways; scenery seen from a camera that stands still only while it stands.
    [Theory]
    [InlineData("the camera sways", true, false)]
    [InlineData("a mesh moves", true, true)]
    [InlineData("a text buffer is reused", false, false)]
    [InlineData("the window is resized", false, false)]
    [InlineData("the language changes", false, false)]
    public void A_view_may_wait_only_while_nothing_but_the_world_changes(
        string change,
        bool mayWait,
        bool standingMayWait
    )
    {
        // Both dictionaries are empty and the label draws from its own buffer, so in the language
        // case nothing but the chosen language tells the two frames apart.
        Localization.Offer([
            new("One", () => new Dictionary<string, string>()) { Locale = "en" },
            new("Other", () => new Dictionary<string, string>()) { Locale = "fr" },
        ]);
        Localization.CurrentLanguage = "One";
        // With the cover on, changes in the world would be hidden and the remembered frame would
        // still count as showing.
        cover.Enabled = false;
        app.Seconds(0.05f);
        shown.Remember(app.App.Draw(), Camera.Main, Window, 1, smooth: false);
        var area = Window;
        switch (change)
        {
            case "the camera sways":
                camera.GameObject.Position += Vector3.Right * 0.01f;
                break;
            case "a mesh moves":
                box.Position += Vector3.Right * 0.01f;
                break;
            case "a text buffer is reused":
                label[^1] = '2';
                break;
            case "the window is resized":
                area = Window with { Height = 959 };
                break;
            case "the language changes":
                Localization.CurrentLanguage = "Other";
                break;
        }
        app.Frames();

        var next = app.App.Draw();
        // The frame must really differ in all five cases, or the answers about waiting below would
        // say nothing.
        Assert.False(shown.IsShowing(next, Camera.Main, area, 1, smooth: false));
        Assert.Equal(mayWait, shown.DiffersOnlyInWorld(next, area, 1, smooth: false));
        // Naming a standing camera adds a condition: a moved mesh may still wait, but a camera
        // that has itself moved by 0.01 may not.
        Assert.Equal(standingMayWait, shown.DiffersOnlyInWorld(next, area, 1, smooth: false, standing: Camera.Main));
    }

    [Fact]
    public void Text_that_grows_or_stands_in_the_world_is_made_in_a_few_sizes_near_its_own_and_still_text_at_its_own()
    {
        // Tenths from 80 to 1079 give sizes from 8 to 107.9 in steps of 0.1.
        var sizes = Enumerable.Range(80, 1000).Select(tenths => tenths / 10f).ToList();
        var growing = sizes.Select(size => TextPainter.MadeSize(size, changing: true)).ToList();
        var inWorld = sizes.Select(size => TextPainter.MadeSize(size, changing: false, inWorld: true)).ToList();

        // The sizes span a factor of about 13.5, and one made size may serve a span of 1.19 /
        // 0.84, about 1.42, so the ratio check below needs at least 8 of them. The upper bound
        // keeps growing text from filling memory with sizes.
        Assert.InRange(growing.Distinct().Count(), 8, 16);
        Assert.All(sizes.Zip(growing), pair => Assert.InRange(pair.First / pair.Second.Size, 0.84f, 1.19f));

        // A number that drifts from one depth to another stays within a few sizes, each drawn sharp as it was made up to
        // the size where text is scaled down from a coarse size, and those that it grows or shrinks through are among them.
        var near = sizes.Zip(inWorld).Where(pair => pair.First <= 44).ToList();
        Assert.InRange(near.Select(pair => pair.Second.Size).Distinct().Count(), 18, 22);
        Assert.All(near, pair => Assert.InRange(pair.First / pair.Second.Size, 0.956f, 1.045f));
        Assert.All(near, pair => Assert.False(pair.Second.Stretched));
        // Subset takes the larger set first: the sizes for growing text must be found among those
        // for text in the world, not the other way round.
        Assert.Subset(
            near.Select(pair => pair.Second.Size).ToHashSet(),
            sizes.Zip(growing).Where(pair => pair.First <= 44).Select(pair => pair.Second.Size).ToHashSet()
        );
        var far = sizes.Zip(inWorld).Where(pair => pair.First > 44).ToList();
        Assert.InRange(far.Select(pair => pair.Second.Size).Distinct().Count(), 5, 7);
        // A ratio of at most 1 means that large text in the world is made no smaller than asked,
        // so it is only ever scaled down.
        Assert.All(far, pair => Assert.InRange(pair.First / pair.Second.Size, 0.84f, 1));

        // Still text is rounded to the nearest half: 20.3 doubles to 40.6, rounds to 41 and gives
        // 20.5.
        Assert.All(
            sizes.Where(size => size <= 44),
            size => Assert.Equal((MathF.Round(size * 2) / 2, false), TextPainter.MadeSize(size, false))
        );
    }

    sealed class Cover : Component
    {
        protected override void Draw(DrawList list) =>
            list.Canvas.Add(new CanvasCommand(CanvasShape.Box, CanvasList.Area, Color.Black));
    }

    /// <summary>Draws a run of text from a buffer that it keeps, as labels that count do.</summary>
    sealed class Label(char[] text) : Component
    {
        /// <summary>
        /// The command refers to the array and copies nothing here, so a command from an earlier
        /// frame reads the new characters once the buffer is written to.
        /// </summary>
        protected override void Draw(DrawList list) =>
            list.Canvas.Add(
                new CanvasCommand(CanvasShape.Text, new(100, 100, 400, 60), Color.White) { Text = text, TextSize = 36 }
            );
    }
}
