using Brookvale.Engine;

namespace Brookvale.Platform;

/// <summary>Does file work off the main thread, one job at a time and in the order given.</summary>
internal sealed class WriteQueue(bool inline, ILog log)
{
    private readonly Lock _gate = new();
    private readonly HashSet<string> _reported = [];
    private Task _last = Task.CompletedTask;

    /// <summary>Whether a write that matters should wait for the disk. A game without a window has no time for that.</summary>
    public bool IsDurable => !inline;

    public void Add(Action job)
    {
        lock (_gate)
        {
            if (inline)
            {
                Attempt(job);
            }
            else
            {
                _last = _last.ContinueWith(_ => Attempt(job), TaskScheduler.Default);
            }
        }
    }

    /// <summary>Waits for the jobs given so far, but not for a disk that hangs.</summary>
    public void Drain()
    {
        Task last;
        lock (_gate)
        {
            last = _last;
        }

        last.Wait(Dispatcher.TimeLimit);
    }

    private void Attempt(Action job)
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            // A full disk fails every job the same way; once in the log is enough.
            if (_reported.Add(exception.Message))
            {
                log.Warn($"A service could not use its file: {exception.Message}");
            }
        }
    }
}
