using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>What a kind of entry is matched by: an entry of the last frame matches a key of this one.</summary>
public interface IMatches<TKey>
{
    bool Is(in TKey key);
}

/// <summary>
/// The entries of the last frame in the order it met them, to find this frame's again. A frame mostly meets the last one's in the same
/// order, so each is looked for just after where the one before it was found, and then a little ahead and behind: far enough for the
/// few that came, went or traded places, and cheaper than hashing.
/// </summary>
public sealed class LastFrameTurns<T, TKey>
    where T : struct, IMatches<TKey>
{
    private const int Reach = 32;

    private List<T> _last = [];
    private List<T> _now = [];
    private int _next;

    /// <summary>The last frame's entry that matches the key, near where the one before it was found; the next look starts after it.</summary>
    public bool TryFind(in TKey key, out T found)
    {
        var last = CollectionsMarshal.AsSpan(_last);
        for (int step = 0; step < Reach; step++)
        {
            var (ahead, behind) = (_next + step, _next - 1 - step);
            int at = ahead < last.Length && last[ahead].Is(key) ? ahead
                : behind >= 0 && behind < last.Length && last[behind].Is(key) ? behind
                : -1;
            if (at >= 0)
            {
                (found, _next) = (last[at], at + 1);
                return true;
            }
        }

        found = default;
        return false;
    }

    /// <summary>Counts an entry as met in this frame, for the next one to find.</summary>
    public void Add(in T entry) => _now.Add(entry);

    /// <summary>Forgets what this frame has met so far, to go through it once more.</summary>
    public void Again()
    {
        _now.Clear();
        _next = 0;
    }

    /// <summary>Ends a frame: the next one looks among what it met.</summary>
    public void EndFrame()
    {
        (_last, _now, _next) = (_now, _last, 0);
        _now.Clear();
    }
}
