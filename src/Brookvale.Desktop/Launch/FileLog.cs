using Serilog;
using Serilog.Core;

namespace Brookvale.Desktop;

/// <summary>Writes to <c>logs/game.log</c>, which is capped in size.</summary>
internal sealed class FileLog(string dataFolder) : ILog, IDisposable
{
    private readonly Lazy<Logger> _logger = new(() => new LoggerConfiguration().WriteTo
        .File(Path.Combine(FolderIn(dataFolder), "game.log"), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3)
        .CreateLogger());

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "logs");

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

    public void Dispose()
    {
        if (_logger.IsValueCreated)
        {
            _logger.Value.Dispose();
        }
    }
}
