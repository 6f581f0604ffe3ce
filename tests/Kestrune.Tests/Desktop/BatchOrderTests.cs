/*
 * Checks how drawing commands are regrouped into batches of one kind without changing the picture
 * where they overlap. BatchOrder takes bounds and keys that match by index and returns the indices
 * in drawing order; BatchCount is read after that call. Worked cases and random rectangles test
 * the order itself. Another test checks that CanvasPainter.Bounds is wide enough, since bounds
 * that are too small would let a command pass one it really overlaps.
 */
using Kestrune.Desktop.Drawing;
using Kestrune.Desktop.Text;

namespace Kestrune.Tests.Desktop;

public sealed class BatchOrderTests
{
    /// <summary>
    /// Of these five, only TopLeft with OverTopLeft and Middle with OverMiddle overlap.
    /// </summary>
    static readonly Rect TopLeft = new(0, 0, 100, 100);
    static readonly Rect OverTopLeft = new(50, 50, 100, 100);
    static readonly Rect Middle = new(500, 900, 100, 100);
    static readonly Rect OverMiddle = new(550, 950, 100, 100);
    static readonly Rect BottomRight = new(950, 1800, 100, 100);

    /// <summary>
    /// In the first case command 2 overlaps nothing before it and joins command 0, and command 3
    /// joins command 1: two batches, drawn 0, 2, 1, 3. In the fourth, command 2 has the key of
    /// command 0 but overlaps command 1, so it must come after that one and opens a third batch.
    /// </summary>
    public static TheoryData<string, Rect[], int[], int[], int> Cases =>
        new()
        {
            // name, bounds, keys, expected order, expected batches
            {
                "apart, two kinds taking turns",
                [TopLeft, Middle, BottomRight, OverMiddle],
                [0, 1, 0, 1],
                [0, 2, 1, 3],
                2
            },
            { "each over the one before", [TopLeft, OverTopLeft, TopLeft], [0, 1, 0], [0, 1, 2], 3 },
            { "one apart joins the first batch", [TopLeft, OverTopLeft, BottomRight], [0, 1, 0], [0, 2, 1], 2 },
            { "one over a later batch follows it", [TopLeft, Middle, OverMiddle], [0, 1, 0], [0, 1, 2], 3 },
            { "one kind, overlapping", [TopLeft, OverTopLeft, TopLeft], [1, 1, 1], [0, 1, 2], 1 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Commands_join_batches_of_their_kind_without_passing_what_they_overlap(
        string name,
        Rect[] bounds,
        int[] keys,
        int[] expected,
        int batches
    )
    {
        var order = new BatchOrder();
        Assert.True(expected.SequenceEqual(order.Of(bounds, keys).ToArray()), name);
        Assert.Equal(batches, order.BatchCount);
    }

    [Fact]
    public void A_command_is_bounded_by_all_it_may_draw_text_past_its_rectangle_and_a_turned_box_by_its_corners()
    {
        // Half a pixel to a unit, as in a window 540 pixels wide.
        const float Scale = 0.5f;
        var text = new CanvasCommand(CanvasShape.Text, new(100, 100, 50, 40), Color.White)
        {
            TextSize = 30,
            Outline = 4,
        };
        // The width is in multiples of the text size: 6 at size 30 runs 180 from x = 100, well
        // past the rectangle's 50. The checks ask for one more text size on each side, and up and
        // down from the rectangle's middle at y = 120.
        var bounds = CanvasPainter.Bounds(text, new ShapedText([], Width: 6), Scale);
        Assert.True(bounds.X <= 100 - 30 && bounds.Right >= 100 + 6 * 30 + 30, $"{bounds}");
        Assert.True(bounds.Y <= 120 - 30 && bounds.Bottom >= 120 + 30, $"{bounds}");

        // Turned about its middle at (600, 510), the box reaches 100 up and down instead of 10.
        // The bounds must still hold its unturned width too, with 2 units, or one pixel at this
        // scale, to spare at each end.
        var box = new CanvasCommand(CanvasShape.Box, new(500, 500, 200, 20), Color.White) { Rotation = 90 };
        bounds = CanvasPainter.Bounds(box, null, Scale);
        Assert.True(bounds.Y <= 510 - 100 && bounds.Bottom >= 510 + 100, $"{bounds}");
        Assert.True(bounds.X <= 500 - 2 && bounds.Right >= 700 + 2, $"{bounds}");
    }

    [Fact]
    public void Of_many_commands_none_passes_one_that_it_overlaps_and_there_are_fewer_batches()
    {
        // The fixed seed gives the same rectangles on each run, so a failure can be repeated.
        var random = new Random(7);
        var bounds = Enumerable
            .Range(0, 300)
            .Select(_ => new Rect(random.Next(1000), random.Next(1850), 5 + random.Next(80), 5 + random.Next(60)))
            .ToArray();
        var keys = Enumerable.Range(0, bounds.Length).Select(_ => random.Next(3)).ToArray();

        var order = new BatchOrder();
        var drawn = order.Of(bounds, keys).ToArray();

        // Sorted, the order must be 0 to 299 again, so no command is lost or drawn twice.
        Assert.Equal(Enumerable.Range(0, bounds.Length), drawn.Order());
        // Inverts the order, so that place tells when each command is drawn: the order 2, 0, 1
        // becomes the places 1, 2, 0.
        var place = new int[drawn.Length];
        for (int at = 0; at < drawn.Length; at++)
            place[drawn[at]] = at;
        for (int one = 0; one < bounds.Length; one++)
        for (int other = one + 1; other < bounds.Length; other++)
            if (!bounds[one].Intersect(bounds[other]).IsEmpty)
                Assert.True(place[one] < place[other], $"{one} and {other} overlap and were swapped");

        // This is the number of batches without any reordering. With three random keys about two
        // thirds of the 299 neighbours differ, so some 200 batches must shrink to about 50.
        int changes = 1 + keys.Zip(keys.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(order.BatchCount, 1, changes / 4);
    }
}
