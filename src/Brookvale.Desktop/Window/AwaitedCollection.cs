using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>
/// A background collection that has been asked for, whose end is looked for after each frame. The runtime tells of it only in a
/// report that it makes afresh at each question, and a collection takes some tens of milliseconds, so it is asked only now and then;
/// one that has not ended within a second is no longer waited for.
/// </summary>
/// <param name="lastEnded">The number of the last background collection to have ended.</param>
public sealed class AwaitedCollection(Func<long> lastEnded)
{
    public static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(100);
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly long _before = lastEnded();
    private readonly long _since = Stopwatch.GetTimestamp();
    private long _looked = Stopwatch.GetTimestamp();

    /// <summary>As the runtime numbers its collections.</summary>
    public AwaitedCollection()
        : this(static () => GC.GetGCMemoryInfo(GCKind.Background).Index)
    {
    }

    /// <summary>Whether the collection has ended, or been waited for long enough, at a moment of the <see cref="Stopwatch"/>.</summary>
    public bool IsOver(long now)
    {
        if (Stopwatch.GetElapsedTime(_since, now) > Patience)
        {
            return true;
        }

        if (Stopwatch.GetElapsedTime(_looked, now) < LookEvery)
        {
            return false;
        }

        _looked = now;
        return lastEnded() != _before;
    }
}
