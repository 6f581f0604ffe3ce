using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Kestrune.Desktop;

namespace Kestrune.Playtest.Bench;

/// <summary>
/// The game's own executable, started as a player starts it, on a data folder and a script that a journey wrote down.
/// What it uses of the machine is read from outside: its processor time, and its resident memory, sampled throughout.
/// </summary>
sealed class ShippedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    static readonly TimeSpan SamplingInterval = TimeSpan.FromMilliseconds(50);

    readonly Process process;
    readonly Task<string> errors;
    readonly BlockingCollection<string> said = [];
    readonly Thread sampler;
    long highestResident;

    public ShippedGame(string dataFolder, string script)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Kestrune.Desktop"))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["KESTRUNE_DATA_DIR"] = dataFolder, [InputScript.Variable] = script },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        new Thread(Listen) { IsBackground = true, Name = "Shipped game's output" }.Start();
        sampler = new Thread(Sample) { IsBackground = true, Name = "Shipped game's memory" };
        sampler.Start();
    }

    public int Id => process.Id;

    /// <summary>All that it said on its error stream, once it has ended.</summary>
    public string Errors => errors.Result.Trim();

    /// <summary>The highest resident memory sampled since the start, or since the last call, in bytes.</summary>
    public long TakeHighestResident() => Interlocked.Exchange(ref highestResident, ResidentBytes());

    /// <summary>Its resident memory now, in bytes; 0 once it has ended.</summary>
    public long ResidentBytes() => Status("VmRSS");

    /// <summary>The highest resident memory that the kernel saw it hold, in bytes.</summary>
    public long PeakResidentBytes() => Status("VmHWM");

    /// <summary>Waits for the next line that the game says, which must begin with this word.</summary>
    public string Expect(string word)
    {
        if (!said.TryTake(out var line, Patience))
            Assert.Fail(
                said.IsCompleted
                    ? $"The shipped game ended where it should say {word}: {Ended()}"
                    : $"The shipped game said nothing for {Patience.TotalMinutes} minutes."
            );
        if (line is null || !line.StartsWith(word, StringComparison.Ordinal))
            Assert.Fail($"The shipped game said \"{line}\" where it should say {word}: {Ended()}");
        return line!;
    }

    /// <summary>The next line, if the game says one within that time.</summary>
    public string? Hear(TimeSpan within) => said.TryTake(out var line, within) ? line : null;

    /// <summary>Lets a game that waits at a mark go on.</summary>
    public void GoOn()
    {
        process.StandardInput.WriteLine();
        process.StandardInput.Flush();
    }

    /// <summary>The share of one core that the whole process uses over that long, in percent.</summary>
    public double CpuPercent(double seconds)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        process.Refresh();
        Assert.False(process.HasExited, $"The shipped game ended while it was measured: {Ended()}");
        return (process.TotalProcessorTime - before).TotalSeconds / clock.Elapsed.TotalSeconds * 100;
    }

    /// <summary>Closes it as the system does at a log-out, and checks that it closed well.</summary>
    public void Close()
    {
        if (!process.HasExited)
        {
            using var signal = Process.Start("kill", ["-TERM", $"{process.Id}"]);
            signal.WaitForExit();
        }
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "The shipped game did not close.");
        Assert.True(process.ExitCode == 0, $"The shipped game closed with {process.ExitCode}: {errors.Result.Trim()}");
    }

    /// <summary>Waits for a game that closes by itself at the end of its script.</summary>
    public void UntilClosed()
    {
        Assert.True(process.WaitForExit(Patience), "The shipped game did not close at the end of its script.");
        Assert.True(process.ExitCode == 0, $"The shipped game closed with {process.ExitCode}: {errors.Result.Trim()}");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        sampler.Join();
        process.Dispose();
    }

    string Ended() =>
        process.WaitForExit(TimeSpan.FromSeconds(5))
            ? $"it ended with {process.ExitCode}: {errors.Result.Trim()}"
            : "it runs on";

    void Listen()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            said.Add(line);
        said.CompleteAdding();
    }

    void Sample()
    {
        while (!process.HasExited)
        {
            long now = ResidentBytes();
            for (long highest = Volatile.Read(ref highestResident); now > highest; highest = highestResident)
                if (Interlocked.CompareExchange(ref highestResident, now, highest) == highest)
                    break;
            Thread.Sleep(SamplingInterval);
        }
    }

    long Status(string field)
    {
        try
        {
            foreach (string line in File.ReadLines($"/proc/{process.Id}/status"))
                if (line.StartsWith(field + ":", StringComparison.Ordinal))
                    return long.Parse(
                            line[(field.Length + 1)..].Trim().TrimEnd("kB").Trim(),
                            CultureInfo.InvariantCulture
                        ) << 10;
        }
        catch (IOException) { }
        return 0;
    }
}
