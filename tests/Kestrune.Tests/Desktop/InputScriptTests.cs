/*
 * Checks that a launch can be replayed from a script of text lines: signals written out and read
 * back give the same input, and other lines set the seed and clock, pause at marks, go live, check
 * the place or end. Lines tied to a frame start with its number, counted from 0. BeforeFrame moves
 * the script on by one frame per call, so it has to be called once ahead of each frame played.
 */
using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class InputScriptTests
{
    static readonly long Noon = new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc).Ticks;

    [Fact]
    public void What_a_launch_was_given_comes_back_exactly_in_another()
    {
        List<string> written;
        using (TestApp.Bare())
        {
            var queue = InputQueue.Current;
            // A third has no finite decimal form, so the exact comparison at the end fails if the
            // written signal drops digits that the float needs.
            queue.MovePointer(new(123.456f, 1 / 3f));
            queue.SetKey(Key.Pointer, true);
            queue.SetKey(Key.Shift, true);
            queue.TurnWheel(-2.5f);
            queue.Type("Ada Lovelace, 한글 ✓");
            // The list is filled while the first app still lives; a lazy query would read its
            // queue after it was disposed.
            written = [.. queue.Waiting.Select(signal => $"0 signal {signal}")];
        }

        using var app = TestApp.Bare();
        var script = InputScript.Read(written, TextWriter.Null, TextReader.Null);
        script.BeforeFrame(InputQueue.Current);
        app.App.Frame(InputScript.FrameSeconds);

        Assert.Equal(new Vector2(123.456f, 1 / 3f), Pointer.Position);
        Assert.True(Pointer.WasPressed && Keyboard.IsDown(Key.Shift));
        Assert.Equal(-2.5f, Pointer.Wheel);
        Assert.Equal("Ada Lovelace, 한글 ✓", Keyboard.TypedText);
    }

    [Fact]
    public void A_script_sets_the_launch_waits_at_its_marks_hands_over_and_stops_a_launch_that_goes_its_own_way()
    {
        using var app = TestApp.Bare();
        string here = InputScript.Whereabouts();
        var said = new StringWriter();
        var script = InputScript.Read(
            ["seed 5", $"clock {Noon}", $"0 check {here}", "1 mark home 1", "2 live", "3 end"],
            said,
            new StringReader("\n")
        );
        Assert.Equal(5, script.Seed);

        // Three calls cover frames 0, 1 and 2, so the end at frame 3 is not yet reached.
        for (int frame = 0; frame < 3; frame++)
            script.BeforeFrame(InputQueue.Current);
        Assert.Equal(["mark home 1", "live"], said.ToString().Split(Environment.NewLine)[..2]);
        Assert.True(script.IsLive && !script.HasEnded, "once live, the window's player has the game");
        // The script's clock moves by a fixed step per call, whatever real time has passed.
        Assert.Equal(
            new DateTimeOffset(Noon, TimeSpan.Zero) + 3 * TimeSpan.FromSeconds(InputScript.FrameSeconds),
            script.Clock.GetUtcNow()
        );

        var strayed = InputScript.Read([$"4 check elsewhere {here}"], TextWriter.Null, TextReader.Null);
        // Frames 0 to 3 pass without a check; the fifth call comes to frame 4 and throws.
        for (int frame = 0; frame < 4; frame++)
            strayed.BeforeFrame(InputQueue.Current);
        var failure = Assert.Throws<InvalidOperationException>(() => strayed.BeforeFrame(InputQueue.Current));
        Assert.Contains("before frame 4", failure.Message);
    }

    [Fact]
    public void A_script_without_a_last_word_closes_after_its_last_frame()
    {
        using var app = TestApp.Bare();
        var script = InputScript.Read(["1 signal Press W"], TextWriter.Null, TextReader.Null);
        script.BeforeFrame(InputQueue.Current);
        script.BeforeFrame(InputQueue.Current);
        Assert.False(script.HasEnded, "the frame that takes the last input is still played");
        // The key that BeforeFrame queued reaches Keyboard only when the app plays the frame.
        app.App.Frame(InputScript.FrameSeconds);
        Assert.True(Keyboard.IsDown(Key.W));
        script.BeforeFrame(InputQueue.Current);
        Assert.True(script.HasEnded);
    }
}
