/*
 * Checks how CommandLine.Read turns the words of a playtest command into a typed request, or
 * refuses them with a RefusedArgumentsException. The cases are written as one line and cut into
 * words by Split. Bad lines are matched against a part of the message, good ones against a whole
 * expected request.
 */
namespace Kestrune.Tests;

public class PlaytestCommandLineTests
{
    /// <summary>
    /// In "--shots --seed 3" the next option is not swallowed as the folder's name. The last rows
    /// give only a piece of the message, because the job list goes on after it.
    /// </summary>
    [Theory]
    [InlineData("run widgets --seed abc", "--seed needs a whole number, not \"abc\".")]
    [InlineData("soak --seed abc", "--seed needs a whole number, not \"abc\".")]
    [InlineData("soak --bogus", "soak takes no option \"--bogus\".")]
    [InlineData("run widgets --bogus", "run takes no option \"--bogus\".")]
    [InlineData("run widgets --shots", "--shots needs a folder.")]
    [InlineData("run widgets --shots --seed 3", "--shots needs a folder.")]
    [InlineData("run widgets --language", "--language needs a language's English name.")]
    [InlineData(
        "run widgets --language Klingon",
        "There is no language \"Klingon\". The languages: English, Korean, Spanish, Japanese, Traditional Chinese."
    )]
    [InlineData("run", "run needs a journey's name. See: playtest list")]
    [InlineData("run nosuch", "There is no journey \"nosuch\". See: playtest list")]
    [InlineData("run widgets cat", "run takes no \"cat\" there.")]
    [InlineData("list widgets", "list takes no \"widgets\" there.")]
    [InlineData("frobnicate", "There is no command \"frobnicate\".")]
    [InlineData("", "Say what to do")]
    [InlineData("soak nosuch", "There is no run \"nosuch\". The runs: endurance, monkey, kill, bad-input, faults.")]
    [InlineData("soak --job nosuch-1", "Their jobs: endurance, monkey-1 to monkey-20, kill-buy-gems,")]
    [InlineData("soak kill --job monkey-3", "Their jobs: kill-buy-gems,")]
    public void Refuses_a_bad_argument_in_one_line_that_names_it(string line, string message)
    {
        var refusal = Assert.Throws<RefusedArgumentsException>(() => CommandLine.Read(Split(line)));
        Assert.Contains(message, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// Numbered jobs are folded into a range, as in "monkey-1 to monkey-20". Names that each end in
    /// -1 are no such run and must be listed singly.
    /// </summary>
    [Fact]
    public void A_job_list_keeps_apart_numbers_that_do_not_follow_on()
    {
        var refusal = Assert.Throws<RefusedArgumentsException>(() => CommandLine.Read(["soak", "--job", "x"]));
        Assert.Contains("function-arguments-1, nicknames-1, rich-texts-1,", refusal.Message);
    }

    /// <summary>
    /// A help flag wins even over an unknown option before it. A seed may be negative, so "-4" is a
    /// value and no option. Without a seed, run passes null but soak passes 0.
    /// </summary>
    public static TheoryData<string, Request> Accepted =>
        new()
        {
            { "help", new HelpRequest() },
            { "--help", new HelpRequest() },
            { "run widgets --bogus -h", new HelpRequest() },
            { "list", new ListRequest() },
            {
                "run widgets -v --shots out --language Korean --seed -4",
                new RunRequest("widgets", "out", -4, "Korean", Verbose: true)
            },
            { "run cat", new RunRequest("cat", null, null, null, Verbose: false) },
            { "soak", new SoakRequest(null, null, IsShort: false, Seed: 0, Verbose: false) },
            { "soak monkey --short --seed 7", new SoakRequest("monkey", null, IsShort: true, Seed: 7, Verbose: false) },
            { "soak --job monkey-7 -v", new SoakRequest(null, "monkey-7", IsShort: false, Seed: 0, Verbose: true) },
        };

    /// <summary>
    /// The expected request is a separate instance, so this relies on requests comparing by value.
    /// </summary>
    [Theory, MemberData(nameof(Accepted))]
    public void Reads_what_it_takes(string line, Request expected) =>
        Assert.Equal(expected, CommandLine.Read(Split(line)));

    [Fact]
    public void Leaves_a_bench_name_and_a_child_order_to_whom_they_are_for()
    {
        Assert.Equal(new[] { "storm" }, Assert.IsType<BenchRequest>(CommandLine.Read(["bench", "storm"])).Only);
        // The "--help" after soak-child belongs to the child, so it must stay in the order and not
        // become a HelpRequest. Only the command word is cut off.
        string[] order = ["soak-child", "endurance", "--help"];
        Assert.Equal(order[1..], Assert.IsType<ChildRequest>(CommandLine.Read(order)).Order);
    }

    [Fact]
    public void Every_journey_says_in_one_sentence_what_it_plays()
    {
        // A capital, at least 20 more characters on the same line and a closing full stop.
        foreach (var journey in Journey.All())
            Assert.Matches(@"^[A-Z][^\n]{20,}[.]$", journey.About);
    }

    /// <summary>
    /// An empty line gives an empty array, the case of no command. There is no quoting, so a value
    /// with a space, such as Traditional Chinese, cannot be written in these cases.
    /// </summary>
    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
