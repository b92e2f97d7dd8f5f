/*
 * Counts attempts in memory under one lock on the dictionary, so a check and its increment cannot
 * interleave with another thread's. TryAttempt clears out expired keys through Sweep before it
 * counts, and Forget drops a key so that its next attempt opens a new window.
 */
namespace Brookvale.Backend;

/// <summary>Allows each key a number of attempts in a window that opens with its first.</summary>
public sealed class AttemptLimiter(int allowed, TimeSpan window, TimeProvider time)
{
    private readonly Dictionary<string, (int Count, DateTimeOffset Ends)> _attempts = [];
    private DateTimeOffset _nextSweep;

    public bool TryAttempt(string key)
    {
        lock (_attempts)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            if (!_attempts.TryGetValue(key, out var attempts) || attempts.Ends <= now)
            {
                attempts = (0, now + window);
            }

            // A refusal stores nothing, so it neither raises the count nor moves the window's end.
            if (attempts.Count >= allowed)
            {
                return false;
            }

            _attempts[key] = (attempts.Count + 1, attempts.Ends);
            return true;
        }
    }

    public void Forget(string key)
    {
        lock (_attempts)
        {
            _attempts.Remove(key);
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < _nextSweep)
        {
            return;
        }

        // The scan runs at most about once per window, so expired keys can linger; TryAttempt
        // therefore tests Ends itself.
        _nextSweep = now + window;
        foreach (var (key, attempts) in _attempts)
        {
            if (attempts.Ends <= now)
            {
                _attempts.Remove(key);
            }
        }
    }
}
