using Serilog;
using Serilog.Core;

namespace Brookvale.Desktop;

/// <summary>Writes to <c>logs/game.log</c>, which is opened with the first line and capped in size.</summary>
internal sealed class FileLog(string dataFolder) : ILog, IDisposable
{
    private readonly Lazy<Logger> _logger = new(() => new LoggerConfiguration().WriteTo
        .File(Path.Combine(dataFolder, "logs", "game.log"), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3)
        .CreateLogger());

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
