using System.Globalization;

namespace Kestrune.Desktop;

/// <summary>
/// What a player did in another launch, frame by frame, to be done again in this one: the way in for the tool that
/// measures the game as it ships. A launch given the same seed, clock, data and inputs plays the same game, so the
/// script also holds where that game stood now and then, and a launch that goes elsewhere stops at once.
/// </summary>
/// <remarks>
/// One line a step, by the frame before which it is taken, counted from 0: <c>N signal ...</c> queues an input,
/// <c>N check ...</c> compares <see cref="Whereabouts"/>, <c>N mark NAME</c> says the name on the standard output and
/// waits for a line on the standard input, <c>N live</c> hands the game to the window, its input and its clock, and
/// <c>N end</c> closes it. The first lines give <c>seed N</c> and <c>clock TICKS</c>.
/// </remarks>
public sealed class InputScript
{
    /// <summary>The variable that names a script; players have no use for it.</summary>
    public const string Variable = "KESTRUNE_INPUT_SCRIPT";

    public const float FrameSeconds = 0.02f;

    readonly List<(long Frame, string Word, string Text)> steps = [];
    readonly TextWriter said;
    readonly TextReader told;
    int next;
    long frame;

    InputScript(IEnumerable<string> lines, TextWriter said, TextReader told)
    {
        (this.said, this.told) = (said, told);
        foreach (string line in lines.Where(line => line.Length > 0))
        {
            var words = line.Split(' ', 3);
            switch (words)
            {
                case ["seed", var seed]:
                    Seed = int.Parse(seed, CultureInfo.InvariantCulture);
                    break;
                case ["clock", var ticks]:
                    Clock = new(long.Parse(ticks, CultureInfo.InvariantCulture));
                    break;
                case [var at, var word, ..]:
                    steps.Add((long.Parse(at, CultureInfo.InvariantCulture), word, words.Length > 2 ? words[2] : ""));
                    break;
            }
        }
    }

    public int Seed { get; }
    public SteppedClock Clock { get; } = new(DateTime.UnixEpoch.Ticks);

    /// <summary>Once true, the window's input, focus and time run the game, as they do for a player.</summary>
    public bool IsLive { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>The script named by <see cref="Variable"/>, or null when there is none.</summary>
    public static InputScript? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path
            ? new(File.ReadLines(path), Console.Out, Console.In)
            : null;

    public static InputScript Read(IEnumerable<string> lines, TextWriter said, TextReader told) =>
        new(lines, said, told);

    /// <summary>Where the game stands: its scene and its camera. The same steps lead to the same.</summary>
    public static string Whereabouts() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Scene.Active?.Name ?? "none"} {Camera.Main?.GameObject.Position.ToString("F3", CultureInfo.InvariantCulture) ?? "no camera"}"
        );

    /// <summary>Takes the steps due before the next frame, and moves the clock on by that frame.</summary>
    public void BeforeFrame(InputQueue queue)
    {
        // A script that ends without a word to close or to hand over closes once its last frame is played.
        HasEnded |= next == steps.Count && !IsLive;
        for (; next < steps.Count && steps[next].Frame <= frame && !HasEnded && !IsLive; next++)
        {
            var (_, word, rest) = steps[next];
            switch (word)
            {
                case "signal":
                    queue.Queue(rest);
                    break;
                case "check" when Whereabouts() is var found && found != rest:
                    throw new InvalidOperationException(
                        $"The script went its own way before frame {frame}: it stood at {found}, not {rest}."
                    );
                case "mark":
                    said.WriteLine($"mark {rest}");
                    said.Flush();
                    told.ReadLine();
                    break;
                case "live":
                    IsLive = true;
                    said.WriteLine("live");
                    said.Flush();
                    break;
                case "end":
                    HasEnded = true;
                    break;
            }
        }
        frame++;
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
    }

    /// <summary>Tells the tool that the window gained or lost the focus.</summary>
    public void SayFocus(bool focused)
    {
        said.WriteLine($"focus {focused}");
        said.Flush();
    }
}

/// <summary>A clock that moves only as the frames tell it to.</summary>
public sealed class SteppedClock(long ticks) : TimeProvider
{
    long ticks = ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);
}
