/*
 * Turns the argument array into one Request record, or throws a RefusedArgumentsException with a
 * one-line message. Read picks the command, Options sorts what follows into names, valued options
 * and switches, and the Read methods check those against the journeys, languages, runs and jobs
 * that exist. Unknown options are refused as Options is built, and missing or malformed values
 * only when they are asked for.
 */
using System.Globalization;
using Kestrune.Content.Texts;

namespace Kestrune.Playtest;

/// <summary>What the tool is asked to do, as <see cref="CommandLine.Read"/> finds it in the arguments.</summary>
public abstract record Request;

public sealed record HelpRequest : Request;

public sealed record ListRequest : Request;

/// <summary>
/// Shots, Seed and Language are null when they were not given.
/// </summary>
public sealed record RunRequest(string Journey, string? Shots, int? Seed, string? Language, bool Verbose) : Request;

/// <summary>
/// The names are passed on as they came; Read does not check them.
/// </summary>
public sealed record BenchRequest(string[] Only) : Request;

public sealed record SoakRequest(string? Run, string? Job, bool IsShort, int Seed, bool Verbose) : Request;

/// <summary>A part of a soak, in a process of its own; its arguments are the soak's, not a person's.</summary>
public sealed record ChildRequest(string[] Order) : Request;

/// <summary>Arguments that the tool does not take. The message is one line that names the one at fault.</summary>
public sealed class RefusedArgumentsException(string message) : Exception(message);

/// <summary>Reads the tool's arguments, and refuses before anything starts what it would not do as asked.</summary>
public static class CommandLine
{
    public const string Usage = """
        playtest list                                    says what each journey does
        playtest run NAME [--shots DIR] [--seed N] [-v]  plays one; with --shots, in the real window
                          [--language NAME]              in that language, by its English name
        playtest bench [NAME]                            measures speed and memory, one "name value unit" a line
        playtest soak [RUN] [--short] [--seed N]         kills, mistreats and wears out the game, and counts what happened
        playtest soak --job NAME [-v]                    plays one of its jobs again
        playtest help                                    shows this
        """;

    static readonly string[] HelpWords = ["help", "--help", "-h"];

    public static Request Read(string[] args)
    {
        // Comes before the search for help words, so that a child's order is handed on untouched
        // whatever it contains.
        if (args is [ChildProcess.Command, .. var order])
            return new ChildRequest(order);
        // A help word counts at any position, so "run --help" shows the usage instead of being
        // refused.
        if (args.Any(HelpWords.Contains))
            return new HelpRequest();
        return args switch
        {
            [] => throw Refuse("Say what to do: list, run NAME, bench or soak."),
            ["list", .. var rest] => ReadList(rest),
            ["run", .. var rest] => ReadRun(new Options(rest, "run", ["--shots", "--seed", "--language"], ["-v"])),
            ["bench", .. var only] => new BenchRequest(only),
            ["soak", .. var rest] => ReadSoak(new Options(rest, "soak", ["--seed", "--job"], ["--short", "-v"])),
            [var unknown, ..] => throw Refuse($"There is no command \"{unknown}\"."),
        };
    }

    static ListRequest ReadList(string[] rest)
    {
        // Allows no options and no names, so anything after "list" is refused.
        new Options(rest, "list", [], []).NoMoreThan(0);
        return new ListRequest();
    }

    static RunRequest ReadRun(Options options)
    {
        // Surplus names are refused first, so the pattern below can fail only when there is no
        // name at all.
        options.NoMoreThan(1);
        if (options.Names is not [var name])
            throw Refuse("run needs a journey's name.", "playtest list");
        if (!Journey.All().Any(journey => journey.Name == name))
            throw Refuse($"There is no journey \"{name}\".", "playtest list");

        string? language = options.Value("--language", "a language's English name");
        var offered = Languages.All.Select(known => known.Name).ToArray();
        if (language is not null && !offered.Contains(language))
            throw Refuse($"There is no language \"{language}\". The languages: {string.Join(", ", offered)}.");

        return new RunRequest(
            name,
            Shots: options.Value("--shots", "a folder"),
            Seed: options.Number("--seed"),
            language,
            Verbose: options.Has("-v")
        );
    }

    static SoakRequest ReadSoak(Options options)
    {
        options.NoMoreThan(1);
        string? run = options.Names.FirstOrDefault();
        string? job = options.Value("--job", "a job's name");
        bool isShort = options.Has("--short");
        if (run is not null && !SoakCommand.RunNames.Contains(run))
            throw Refuse($"There is no run \"{run}\". The runs: {string.Join(", ", SoakCommand.RunNames)}.");
        // The titles depend on the run and on --short, so a job is accepted only if that
        // combination has it. Without a run, null is passed on.
        var jobs = SoakCommand.JobTitles(run, isShort).ToList();
        if (job is not null && !jobs.Contains(job))
            throw Refuse(
                $"There is no job \"{job}\". The runs: {string.Join(", ", SoakCommand.RunNames)}. "
                    + $"Their jobs: {string.Join(", ", Numbered(jobs))}."
            );
        // A soak without --seed gets seed 0, unlike a run, which keeps null.
        return new SoakRequest(run, job, isShort, options.Number("--seed") ?? 0, options.Has("-v"));
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw within an
    /// expression and the compiler sees that the path ends.
    /// </summary>
    static RefusedArgumentsException Refuse(string message, string see = "playtest help") =>
        new($"{message} See: {see}");

    /// <summary>The titles, each row of numbered ones that follow each other, such as monkey-1 to monkey-20, as one.</summary>
    static IEnumerable<string> Numbered(List<string> titles)
    {
        // Here first is the start of a row and last its end. For monkey-1, monkey-2, monkey-3,
        // wear, last moves from 0 to 2 and "monkey-1 to monkey-3" is yielded; both then become 3
        // and "wear" follows alone.
        for (int first = 0, last = 0; first < titles.Count; first = ++last)
        {
            // A title without a number does not match the pattern, which ends the row at once.
            while (last + 1 < titles.Count && Split(titles[last]) is var (stem, number))
            {
                // The next title must have the same stem and exactly the next number, so monkey-1
                // and monkey-3 stay apart.
                if (Split(titles[last + 1]) != (stem, number + 1))
                    break;
                last++;
            }
            yield return last > first ? $"{titles[first]} to {titles[last]}" : titles[first];
        }

        // Splits at the last dash, so "a-b-3" gives "a-b" and 3. A dash in first place leaves no
        // stem and gives null, as does an ending that is no number.
        static (string Stem, int Number)? Split(string title) =>
            title.LastIndexOf('-') is > 0 and var dash && int.TryParse(title[(dash + 1)..], out int number)
                ? (title[..dash], number)
                : null;
    }

    /// <summary>A command's arguments: names, options with a value, and switches. Any other option is refused.</summary>
    sealed class Options
    {
        /// <summary>
        /// Only used to name the command in refusals.
        /// </summary>
        readonly string command;
        readonly Dictionary<string, string> values = [];
        readonly HashSet<string> switches = [];

        public Options(string[] args, string command, string[] withValue, string[] plain)
        {
            this.command = command;
            for (int index = 0; index < args.Length; index++)
            {
                string arg = args[index];
                // A following argument is the value unless it starts with two dashes, which lets
                // "--seed -5" through. A missing value is stored as an empty text, for Value to
                // refuse. If an option is repeated, the last value stands.
                if (withValue.Contains(arg))
                    values[arg] = index + 1 < args.Length && !args[index + 1].StartsWith("--") ? args[++index] : "";
                else if (plain.Contains(arg))
                    switches.Add(arg);
                else if (arg.StartsWith('-'))
                    throw Refuse($"{command} takes no option \"{arg}\".");
                else
                    Names.Add(arg);
            }
        }

        public List<string> Names { get; } = [];

        public void NoMoreThan(int count)
        {
            // Names[count] is the first one too many: with one allowed and "a b" given, the
            // message names b.
            if (Names.Count > count)
                throw Refuse($"{command} takes no \"{Names[count]}\" there.");
        }

        public bool Has(string name) => switches.Contains(name);

        /// <summary>
        /// Null means that the option was not given; an empty value, whether missing or typed as
        /// such, is refused with a hint at what is needed.
        /// </summary>
        public string? Value(string name, string what) =>
            values.TryGetValue(name, out var value)
                ? value is ""
                    ? throw Refuse($"{name} needs {what}.")
                    : value
                : null;

        /// <summary>
        /// Takes a leading sign but no spaces, decimals or separators, whatever the system's
        /// culture; a number beyond the range of int is refused as well.
        /// </summary>
        public int? Number(string name) =>
            Value(name, "a whole number") is not { } text ? null
            : int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number
            : throw Refuse($"{name} needs a whole number, not \"{text}\".");
    }
}
