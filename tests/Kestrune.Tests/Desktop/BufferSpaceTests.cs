using Kestrune.Desktop.Graphics;

namespace Kestrune.Tests.Desktop;

public sealed class BufferSpaceTests
{
    [Fact]
    public void Runs_given_back_are_joined_and_taken_again_before_the_buffer_grows()
    {
        var space = new BufferSpace(100);
        int[] starts = [space.Take(30), space.Take(30), space.Take(30)];
        Assert.Equal([0, 30, 60], starts);

        // The first and the middle run, given back in either order, make one run of 60 at the start.
        space.Give(30, 30);
        space.Give(0, 30);
        Assert.Equal(0, space.Take(60));
        Assert.Equal(100, space.Capacity);

        // Nothing fits 20 but the 10 left at the end, which the grown buffer goes on from.
        Assert.Equal(90, space.Take(20));
        Assert.Equal(200, space.Capacity);
        Assert.Equal(110, space.Take(90));
        Assert.Equal(200, space.Capacity);
    }

    [Fact]
    public void A_run_larger_than_the_buffer_doubles_it_as_often_as_it_needs()
    {
        var space = new BufferSpace(16);
        Assert.Equal(0, space.Take(5));
        Assert.Equal(5, space.Take(100));
        Assert.Equal(128, space.Capacity);

        // Filled to its end, it grows for even one more place.
        Assert.Equal(105, space.Take(23));
        Assert.Equal(128, space.Take(1));
        Assert.Equal(256, space.Capacity);
    }

    [Fact]
    public void Runs_never_overlap_and_all_join_again_once_given_back()
    {
        var random = new Random(7);
        var space = new BufferSpace(64);
        var held = new List<(int Start, int Count)>();
        for (int step = 0; step < 2000; step++)
        {
            if (held.Count > 0 && random.Next(3) == 0)
            {
                var run = held[random.Next(held.Count)];
                held.Remove(run);
                space.Give(run.Start, run.Count);
                continue;
            }
            int count = random.Next(1, 200);
            int start = space.Take(count);
            Assert.InRange(start, 0, space.Capacity - count);
            Assert.DoesNotContain(held, other => start < other.Start + other.Count && other.Start < start + count);
            held.Add((start, count));
        }

        foreach (var (start, count) in held)
            space.Give(start, count);
        int capacity = space.Capacity;
        Assert.Equal(0, space.Take(capacity));
        Assert.Equal(capacity, space.Capacity);
    }
}
