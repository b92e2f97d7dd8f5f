/*
 * Gathers warnings and errors under one lock, so that threads can log at the same time; Info is
 * dropped. Logging an error interrupts nothing until ThrowIfFaulted turns it into a GameFault.
 */
namespace Brookvale.Driver;

/// <summary>Keeps what the game logs, so that a fault which the game would survive stops a headless run.</summary>
public sealed class RecordingLog : ILog
{
    private readonly List<string> _warnings = [];
    private readonly List<string> _errors = [];
    private readonly Lock _lock = new();

    public IReadOnlyList<string> Warnings
    {
        get
        {
            lock (_lock)
            {
                // A copy, so a caller can go through it while more warnings arrive.
                return [.. _warnings];
            }
        }
    }

    public void Info(string message)
    {
    }

    public void Warn(string message)
    {
        lock (_lock)
        {
            _warnings.Add(message);
        }
    }

    public void Error(string message, Exception? exception = null)
    {
        lock (_lock)
        {
            _errors.Add($"{message} {exception}");
        }
    }

    public void ThrowIfFaulted()
    {
        lock (_lock)
        {
            if (_errors.Count > 0)
            {
                string faults = string.Join(Environment.NewLine, _errors.Take(3));
                // Empties the whole list, also the errors after the third, so the next call
                // reports only new ones.
                _errors.Clear();
                throw new GameFault(faults);
            }
        }
    }
}
