/*
 * Tracks use per key in memory, under a lock on the dictionary. Has only looks, while TryTake
 * looks and records; both read through UsedBy, which treats an expired entry as a new window. A
 * Has followed by a TryTake is two separate steps, so a caller that needs them as one must hold
 * its own lock, as PassphraseGuesses does.
 */
namespace Brookvale.Backend;

/// <summary>Gives each key an amount to use in a window that opens with its first use, such as attempts or bytes.</summary>
public sealed class Allowance(long allowed, TimeSpan window, TimeProvider time)
{
    private readonly Dictionary<string, (long Used, DateTimeOffset Ends)> _uses = [];
    private DateTimeOffset _nextSweep;

    public bool Has(string key, long amount = 1)
    {
        lock (_uses)
        {
            return UsedBy(key, time.GetUtcNow()).Used + amount <= allowed;
        }
    }

    public bool TryTake(string key, long amount = 1)
    {
        lock (_uses)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            var (used, ends) = UsedBy(key, now);
            // The amount is taken whole or not at all: with 8 of 10 used, 3 is refused and leaves
            // 8, while 2 still fits.
            if (used + amount > allowed)
            {
                return false;
            }

            _uses[key] = (used + amount, ends);
            return true;
        }
    }

    public void Forget(string key)
    {
        lock (_uses)
        {
            _uses.Remove(key);
        }
    }

    /// <summary>
    /// The new window is not stored here, so merely asking through Has does not start it.
    /// </summary>
    private (long Used, DateTimeOffset Ends) UsedBy(string key, DateTimeOffset now) =>
        _uses.TryGetValue(key, out var uses) && uses.Ends > now ? uses : (0, now + window);

    private void Sweep(DateTimeOffset now)
    {
        if (now < _nextSweep)
        {
            return;
        }

        _nextSweep = now + window;
        foreach (var (key, uses) in _uses)
        {
            if (uses.Ends <= now)
            {
                _uses.Remove(key);
            }
        }
    }
}
