/*
 * Runs parts of a soak in processes of their own and holds both ends of the arrangement. The
 * parent builds a command line with Tool, starts it through the constructor, reads its lines, and
 * waits for it or kills it; in the child, Serve carries out the order and returns the exit status.
 * A shared semaphore limits how many live at once, so each instance has to be disposed to free its
 * place.
 */
using System.Diagnostics;

namespace Kestrune.Playtest.Soak;

/// <summary>Another process that a soak starts and listens to. Only a few live at a time.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>The tool's command for the parts of a soak that need a process of their own.</summary>
    public const string Command = "soak-child";

    /// <summary>
    /// Shared by all instances: a fourth child waits in its constructor until one of three is
    /// disposed.
    /// </summary>
    static readonly SemaphoreSlim Places = new(3);

    readonly Process process;
    readonly Task<string> errors;

    public ChildProcess(IEnumerable<string> commandLine, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(commandLine.First(), commandLine.Skip(1))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        Places.Wait();
        try
        {
            process = Process.Start(start)!;
            // Read in the background from the start, as a child that fills the error pipe would
            // stall while the parent waits for its output.
            errors = process.StandardError.ReadToEndAsync();
        }
        catch
        {
            // A failed start leaves no object to dispose, so the place is given back here.
            Places.Release();
            throw;
        }
    }

    public bool HasExited => process.HasExited;
    public int Id => process.Id;

    /// <summary>The command line that makes this tool do a child's work.</summary>
    public static string[] Tool(params string[] order) => [Executable("Kestrune.Playtest"), Command, .. order];

    public static string Executable(string name) => Path.Combine(AppContext.BaseDirectory, name);

    /// <summary>The child's side.</summary>
    public static int Serve(string[] order)
    {
        // The first word of the order picks the stage; the switch below then matches the number of
        // words as well, and anything unknown ends in 2.
        using var stage = order is ["victim", ..] ? new UnwaitingStage(Console.Out) : new Stage(Console.Out);
        try
        {
            switch (order)
            {
                case ["endurance", var runs, var seed]:
                    new LongLaunch(int.Parse(runs)) { Seed = int.Parse(seed) }.Run(stage);
                    return 0;
                case ["victim", var deed, var folder, var now]:
                    new Victim(Array.Find(Deed.All, known => known.Name == deed)!, DateTimeOffset.Parse(now)).Run(
                        stage,
                        folder
                    );
                    return 0;
                case ["cramped", var trouble, var folder]:
                    new CrampedFolder(trouble).Run(stage, folder);
                    return 0;
                default:
                    return 2;
            }
        }
        catch (JourneyFailedException failure)
        {
            // Goes to the error stream, which the parent collects and shows as the reason in
            // AssertEndsWell.
            Console.Error.WriteLine(failure.InnerException);
            return 1;
        }
    }

    /// <summary>Null once the child has ended.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>SIGKILL, where there are signals.</summary>
    public void Kill() => process.Kill();

    /// <summary>
    /// Fails if the child outlasts the patience given. Output should be read before this, since a
    /// child blocked on a full pipe cannot end.
    /// </summary>
    public (int Status, string Errors) WaitForExit(TimeSpan patience)
    {
        Assert.True(process.WaitForExit(patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void AssertEndsWell(TimeSpan patience)
    {
        var (status, text) = WaitForExit(patience);
        Assert.True(status == 0, text);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, so the place is released only once the process is really
        // gone.
        process.WaitForExit();
        process.Dispose();
        Places.Release();
    }
}
