using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Kestrune.Desktop;

/// <summary>The log in the data folder, a few files of bounded size. A folder that cannot be written only loses it.</summary>
sealed class LogFile(string dataFolder) : IDisposable
{
    const int LargestFileBytes = 2 << 20;
    const int FilesKept = 4;

    readonly Logger logger = new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", "kestrune.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}",
            fileSizeLimitBytes: LargestFileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept
        )
        .CreateLogger();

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

    public void Dispose() => logger.Dispose();
}
