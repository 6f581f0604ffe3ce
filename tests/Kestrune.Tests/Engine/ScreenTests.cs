/*
 * Covers the canvas side of the engine: text layout, rows, recycled lists, the view graph, world
 * labels and the cost of a draw. Each test launches its own app, because layout and drawing depend
 * on the running app, and disposes it at the end. Text tests go through Paint, which spawns a
 * canvas around one label and returns the draw commands, so they judge the text as laid out rather
 * than the label's settings. View changes are applied on a frame, so that test steps the app
 * before it reads its log.
 */
namespace Kestrune.Tests.Engine;

public sealed class ScreenTests
{
    // The bare launch gives every character 0.55 of the type's size, so 11 units at size 20.
    const float Letter = 11;

    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("one <color=red>two</color>s three", 8, "one twos|three")]
    [InlineData("a\n\nb", 8, "a|b")]
    [InlineData("あいうえ。おか", 4, "あいう|え。おか")]
    [InlineData("私はエレベーターに乗ります。", 9, "私はエレベーターに|乗ります。", "ja")]
    [InlineData("私はエレベーターに乗ります。", 8, "私は|エレベーターに|乗ります。", "ja")]
    [InlineData("全弾がクリティカルになる。", 6, "全弾が|クリティカル|になる。", "ja")]
    [InlineData("ミサイルドローン", 7, "ミサイルド|ローン", "ja")]
    [InlineData("クリティカルになる。", 8, "クリティカルに|なる。", "ja")]
    [InlineData("<odd> <size=x><sprite name=\"no such\">1 < 2</size></color>", 20, "<odd> 1 < 2")]
    public void TextBreaksWhereAReaderExpects(string text, int lettersPerLine, string expected, string locale = "")
    {
        using var app = TestApp.Bare();
        // The locale has to be in place before Paint, since it decides how Japanese text is
        // broken.
        Localization.Offer([new("Any", () => new Dictionary<string, string>()) { Locale = locale }]);
        var runs = Paint(
            app,
            new Label
            {
                Text = text,
                Size = 20,
                Width = lettersPerLine * Letter,
            }
        );
        // Runs on one line share their Y, so grouping by it rebuilds the lines. An empty line
        // paints no run, which is why "a\n\nb" gives only two.
        var lines = runs.GroupBy(run => run.Rect.Y)
            .Select(line => string.Concat(line.Select(run => $"{run.Text}")).Trim());
        // Spaces are dropped on both sides, so only letters and breaks are compared.
        Assert.Equal(expected.Replace(" ", ""), string.Join('|', lines).Replace(" ", ""));
    }

    [Theory]
    [InlineData("up to <color=green> +50%</color>", "up to +50%")]
    [InlineData("a <size=30></size> <color=red> b</color>", "a b")]
    [InlineData("typed  twice", "typed  twice")]
    public void ASpaceOnEachSideOfATagShowsAsOne(string text, string shown)
    {
        using var app = TestApp.Bare();
        // Spaces that meet across tags collapse into one, even over several tags, while two spaces
        // typed together without a tag stay.
        Assert.Equal(shown, new Label { Text = text }.PlainText);
    }

    [Fact]
    public void TagsNestAndTheCharacterLimitSkipsThem()
    {
        using var app = TestApp.Bare();
        var label = new Label
        {
            Text = "<color=#ff0000>a<color=#0000ff><size=\"50\">b</size></color>cde",
            VisibleCharacters = 4,
        };
        // Each closing tag brings back the outer style: after the inner pair, "cd" is red and size
        // 36 again. The limit of 4 counts a, b, c and d, and leaves out e.
        Assert.Equal(
            [("a", "FF0000", 36f), ("b", "0000FF", 50f), ("cd", "FF0000", 36f)],
            Paint(app, label).Select(run => ($"{run.Text}", run.Color.ToHex(), run.TextSize))
        );
        // The count ignores both the tags and the character limit.
        Assert.Equal(5, label.CharacterCount);
    }

    [Theory]
    [InlineData("Donaudampfschifffahrt")]
    [InlineData("many short words that need more lines than there is room for")]
    public void TextShrinksIntoItsBox(string text)
    {
        using var app = TestApp.Bare();
        var label = new Label { Text = text }.Sized(240, 80);
        // The 21 letters of the long word take 21 * 0.55 * 36, about 416 units, at the default
        // size. To fit 240 on one line the size has to drop to about 20.
        var runs = Paint(app, label);
        Assert.NotEmpty(runs);
        Assert.All(
            runs,
            run => Assert.True(label.Rect.Grown(run.TextSize).Contains(run.Rect.Position + run.Rect.Size))
        );
        Assert.All(runs, run => Assert.InRange(run.TextSize, 12, 30));
    }

    [Fact]
    public void ARowSharesSpareRoomAndSqueezesOnlyWhatHasNoSize()
    {
        using var app = TestApp.Bare();
        new Canvas
        {
            new Row(10) { new Widget().Wide(100), new Spacer().As(out var one), new Spacer(3).As(out var three) }.Wide(
                520
            ),
            new Row(10)
            {
                new Widget().Wide(100).As(out var icon),
                new Label { Text = "a long line of words" }.As(out var text),
            }.Wide(300),
        }.Spawn();
        // In the first row 520 less the fixed 100 and two gaps of 10 leaves 400, split 1 to 3 into
        // 100 and 300. In the second, the icon keeps its 100 and the label, whose text is wider
        // than the room, is squeezed to 300 - 100 - 10 = 190.
        Assert.Equal(
            [100, 300, 100, 190],
            new Widget[] { one, three, icon, text }.Select(widget => MathF.Round(widget.Rect.Width))
        );
    }

    [Fact]
    public void ARowKeepsItsCellThroughReloads()
    {
        using var app = TestApp.Bare();
        var rows = new Rows();
        var list = new RecyclingList { Source = rows };
        new Canvas { list }.Spawn();

        list.ReloadData();
        var first = rows.Shown[0];
        // The count shrinks, grows and then stays the same, and row 0 must keep its object through
        // all three.
        foreach (int count in (int[])[1, 2, 2])
        {
            rows.Count = count;
            list.ReloadInPlace();
            Assert.Same(first, rows.Shown[0]);
        }
    }

    /// <summary>
    /// Remembers the cell last handed out for each index, so a reload that gave row 0 another
    /// object would show up in Shown.
    /// </summary>
    sealed class Rows : IListSource
    {
        static readonly Template Cell = new("Cell", () => new Widget());

        public int Count { get; set; } = 2;
        public Dictionary<int, GameObject> Shown { get; } = [];

        public int GetNumberOfCells() => Count;

        public float GetCellViewSize(int dataIndex) => 100;

        public GameObject GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
            Shown[dataIndex] = scroller.GetCellView(Cell);
    }

    [Fact]
    public void ViewsCycleOnceAtTheStartAndThenFollowTheirGraph()
    {
        using var app = TestApp.Bare();
        var log = new List<string>();
        Scene.Open(
            new Scene(
                "Views",
                () =>
                    [
                        new Canvas
                        {
                            Logged("Home", ViewKind.Root).OpensOn("restart"),
                            Logged("Shop", ViewKind.Page).OpensOn("buy"),
                            Logged("Detail", ViewKind.Overlay).OpensOn("buy", from: "Shop").ClosesOn("bought"),
                        },
                    ]
            )
        );
        // Opening the scene switches each view on and off once, in the order they are listed, and
        // leaves none open.
        Assert.Equal("+Home -Home +Shop -Shop +Detail -Detail", Take());

        UIMessages.Send("restart");
        // The message alone changes nothing yet; the view opens on the frame that After runs next.
        Assert.Equal("", Take());
        Assert.Equal("+Home", After(() => { }));
        Assert.Equal("-Home +Shop", After(() => UIMessages.Send("buy")));
        // The same message now opens Detail, because Shop is the current view. As an overlay it
        // leaves Shop active, so no "-Shop" is logged.
        Assert.Equal("+Detail", After(() => UIMessages.Send("buy")));
        Assert.Equal("-Detail", After(() => UIMessages.Send("bought")));
        Assert.Equal("-Shop +Home", After(Views.Back));
        // Home is the root, so going back from it does nothing.
        Assert.Equal("", After(Views.Back));

        // Listens on a child of the view, so the log shows what the view's content goes through.
        View Logged(string name, ViewKind kind)
        {
            var child = new Widget();
            child.Hooks.Activated += () => log.Add($"+{name}");
            child.Hooks.Deactivated += () => log.Add($"-{name}");
            return new View(name, kind) { child };
        }

        string After(Action action)
        {
            action();
            app.Frames();
            return Take();
        }

        // Empties the log as it reads it, so each assertion sees only what happened since the last
        // one.
        string Take()
        {
            string taken = string.Join(' ', log);
            log.Clear();
            return taken;
        }
    }

    [Fact]
    public void DrawingAnUnchangedScreenAllocatesNothing()
    {
        using var app = TestApp.Launch(new Scene("Main", MainScene.Build));
        UIMessages.Send("OnGameRestart");
        app.Frames();
        // A first draw does the layout and fills the buffers, so that the second can be held to
        // zero bytes.
        app.App.Draw();
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.App.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AWorldLabelBesideTheEdgeStaysWholeAndGivesWayToABubbleOverIt()
    {
        using var app = TestApp.Bare();
        var camera = new GameObject { new Camera() }
            .Spawn()
            .Require<Camera>();
        var place = Vector3.Forward * 30;
        var sign = new GameObject
        {
            new WorldLabel
            {
                Text = "A sign with a long name",
                Size = 1,
                Plate = Color.Black,
                GivesWay = true,
            },
        }
            .At(place + Vector3.Right * 500 / camera.CanvasScaleAt(place))
            .Spawn();
        var drawn = app.App.Draw().Canvas.Commands;
        // One command is the plate and the other the text; both have to lie inside the canvas.
        Assert.Equal(2, drawn.Count);
        Assert.All(drawn, command => Assert.True(command.Rect.X >= 0 && command.Rect.Right <= CanvasList.Width));

        var bubble = new WorldAnchor { new Box(Color.White).Sized(300, 80) };
        sign.Add(bubble);
        Assert.InRange(PlateAfterAWhile(app), 0, 0.25f);
        // Measured only after the plate has faded, so a whole round of frames and draws must run
        // without allocating.
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlateAfterAWhile(app);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        bubble.SetActive(false);
        Assert.Equal(1, PlateAfterAWhile(app), 0.01f);
    }

    /// <summary>
    /// Gives a fade 30 frames to settle and returns the plate's alpha. The plate is black, so it is
    /// found as the first command without red; the bubble's white box can't match.
    /// </summary>
    static float PlateAfterAWhile(TestApp app)
    {
        for (int frame = 0; frame < 30; frame++)
        {
            app.App.Frame(Time.FixedDelta);
            app.App.Draw();
        }
        return app.App.Draw().Canvas.Commands.First(command => command.Color.R == 0).Color.A;
    }

    static List<CanvasCommand> Paint(TestApp app, Label label)
    {
        new Canvas { label }.Spawn();
        return app.App.Draw().Canvas.Commands;
    }
}
