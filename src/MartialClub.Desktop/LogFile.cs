/*
 * Relays the engine's static log event to Serilog: the constructor subscribes Write, which maps
 * each level to Serilog's, and Dispose ends the subscription.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = MartialClub.Engine.Log;

namespace MartialClub.Desktop;

/// <summary>Sends the log to a file a day in the data folder, and errors to standard error as well.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxFileBytes = 5_000_000;
    /// <summary>
    /// Counts files, not days: a day that outgrows the size limit starts another file, so about 25
    /// MB stays on disk.
    /// </summary>
    private const int FilesKept = 5;

    private readonly Logger m_Logger;

    public LogFile(string dataFolder, bool verbose)
    {
        m_Logger = new LoggerConfiguration()
            .MinimumLevel.Is(verbose ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "game-.log"),
                fileSizeLimitBytes: MaxFileBytes,
                rollingInterval: RollingInterval.Day,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so that later messages are not sent to a disposed logger.
        Log.Written -= Write;
        m_Logger.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // Passed as a value, the message may hold braces without being parsed as a template; "l"
        // leaves out the quotes.
        m_Logger.Write(severity, "{Line:l}", message);
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
