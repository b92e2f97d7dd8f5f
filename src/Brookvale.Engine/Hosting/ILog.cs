namespace Brookvale.Engine;

/// <summary>Where the game reports what went wrong.</summary>
public interface ILog
{
    void Info(string message);

    /// <summary>Something outside the game is amiss (a damaged file, a dead server) and the game coped.</summary>
    void Warn(string message);

    /// <summary>A fault of the game's own. The game goes on; a test fails.</summary>
    void Error(string message, Exception? exception = null);
}
