/*
 * Checks that a log writes its lines to a file under a logs folder, and that a full disk leads to
 * one complaint and no exception. The tests work in a temporary folder of their own, which Dispose
 * deletes.
 */
using Kestrune.Desktop;

namespace Kestrune.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kestrune-log-").FullName;

    [Fact]
    public void A_log_on_a_full_disk_says_so_once_and_neither_writing_nor_closing_it_throws()
    {
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        // On Linux, writes to /dev/full fail for lack of space. The link has to be in place before
        // the log opens its file.
        File.CreateSymbolicLink(Path.Combine(folder, "logs", "kestrune.log"), "/dev/full");
        var complaints = new StringWriter();

        var log = new LogFile(folder, complaints);
        // Three writes and the closing could each hit the error, yet only one line of complaint
        // may come out.
        for (int line = 0; line < 3; line++)
            log.Write(LogLevel.Warning, $"line {line}");
        log.Dispose();

        var said = complaints.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var complaint = Assert.Single(said);
        Assert.Contains("kestrune.log", complaint);
    }

    [Fact]
    public void A_log_that_can_be_written_holds_its_lines()
    {
        var complaints = new StringWriter();
        using (var log = new LogFile(folder, complaints))
            log.Write(LogLevel.Info, "Started");

        var written = Directory.GetFiles(Path.Combine(folder, "logs")).Single();
        Assert.EndsWith("[INF] Started", File.ReadAllText(written).TrimEnd());
        Assert.Empty(complaints.ToString());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
