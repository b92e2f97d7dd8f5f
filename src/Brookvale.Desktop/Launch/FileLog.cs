using Brookvale.Platform;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brookvale.Desktop;

/// <summary>Writes to <c>logs/game.log</c>, which is capped in size.</summary>
public sealed class FileLog(string dataFolder) : ILog, IDisposable
{
    private readonly Lazy<Logger> _logger = new(() => new LoggerConfiguration().WriteTo
        .Fallible(
            to => to.File(PathIn(dataFolder), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3),
            FailureCount.Instance)
        .CreateLogger());

    /// <summary>The file that the log begins with; once it is full, it goes on in others beside it.</summary>
    public static string PathIn(string dataFolder) => Path.Combine(PlatformOptions.LogsIn(dataFolder), "game.log");

    /// <summary>
    /// Sets the logger up and opens its file on another thread. Left to the first line, that takes the best part of a tenth of a
    /// second, and the line, which may mark the moment the game became playable, is stamped only once it is done.
    /// </summary>
    public void OpenAhead() => ThreadPool.QueueUserWorkItem(static log =>
    {
        try
        {
            _ = log._logger.Value;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Kept by the logger and thrown again at the first line, where it has always been met.
        }
    }, this, preferLocal: false);

    public void Info(string message) => _logger.Value.Information("{Message:l}", message);

    public void Warn(string message) => _logger.Value.Warning("{Message:l}", message);

    public void Error(string message, Exception? exception = null) => _logger.Value.Error(exception, "{Message:l}", message);

    /// <summary>As <see cref="Error"/>; true if the line is in the file, false if the file could not be written.</summary>
    public bool TryError(string message, Exception? exception = null)
    {
        int failures = FailureCount.OnThisThread;
        try
        {
            Error(message, exception);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        return FailureCount.OnThisThread == failures;
    }

    public void Dispose()
    {
        if (_logger.IsValueCreated)
        {
            _logger.Value.Dispose();
        }
    }

    /// <summary>Counts the lines that did not reach their file. The file is written on the thread of the line, which is told there.</summary>
    private sealed class FailureCount : ILoggingFailureListener
    {
        public static readonly FailureCount Instance = new();

        [ThreadStatic]
        private static int t_failures;

        public static int OnThisThread => t_failures;

        public void OnLoggingFailed(object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception) =>
            t_failures++;
    }
}
