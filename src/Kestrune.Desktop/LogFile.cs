using Serilog;
using Serilog.Configuration;
using Serilog.Core;
using Serilog.Events;

namespace Kestrune.Desktop;

/// <summary>
/// The log in the data folder, a few files of bounded size. A log that cannot be written, in a folder that is read-only
/// or on a full disk, is only lost: it says so once on the console, and the game goes on.
/// </summary>
sealed class LogFile : IDisposable
{
    const int LargestFileBytes = 2 << 20;
    const int FilesKept = 4;

    readonly Logger logger;
    readonly Guarded guard;

    /// <param name="complaints">Where the one line about a log that fails goes; the console's error stream if none.</param>
    public LogFile(string dataFolder, TextWriter? complaints = null)
    {
        var path = Path.Combine(dataFolder, "logs", "kestrune.log");
        guard = new Guarded(path, complaints ?? Console.Error);
        var sink = LoggerSinkConfiguration.Wrap(
            guard.Wrap,
            inner =>
                inner.File(
                    path,
                    outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}",
                    fileSizeLimitBytes: LargestFileBytes,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: FilesKept
                )
        );
        logger = new LoggerConfiguration().MinimumLevel.Debug().WriteTo.Sink(sink).CreateLogger();
    }

    public void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        logger.Write(severity, "{Text:l}", message);
    }

    // The file's sink is closed by the logger, past the guard's reach, and a full disk fails its last flush.
    public void Dispose() => guard.Try(logger.Dispose);

    /// <summary>Stands between the logger and its file, and keeps the file's failures from the game.</summary>
    sealed class Guarded(string path, TextWriter complaints) : ILogEventSink
    {
        ILogEventSink? file;
        int complained;

        public ILogEventSink Wrap(ILogEventSink inner) => file = inner;

        public void Emit(LogEvent logEvent) => Try(() => file?.Emit(logEvent));

        public void Try(Action work)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                if (Interlocked.Exchange(ref complained, 1) == 0)
                    complaints.WriteLine(
                        $"Kestrune cannot write its log {path}, and goes on without it: {error.Message}"
                    );
            }
        }
    }
}
