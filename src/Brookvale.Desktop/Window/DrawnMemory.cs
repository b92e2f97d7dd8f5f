using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>
/// When the memory that drawing leaves behind is given back. A zoom has every picture on screen drawn again at each step of size, and
/// a new screen makes much that it needs only while it is built. Whenever much has been drawn and every picture asked for is in, the C
/// heaps that the pictures went through give their free pages back; once drawing has settled after a new screen or after enough
/// drawing, a background collection goes first, and the free pages follow once it and the finalizers are through.
/// </summary>
public sealed class DrawnMemory
{
    public const long ReturnedEvery = 32L << 20;
    public const long WorthCollecting = 1L << 20;
    public static readonly TimeSpan Settles = TimeSpan.FromSeconds(0.5);

    private long _returned;
    private bool _isOwed;
    private (long Bytes, long At) _seen;

    public enum Return
    {
        None,
        FreePages,
        Collection,
    }

    /// <summary>A new screen is up: what built it goes once drawing has settled, however little is drawn meanwhile.</summary>
    public void NewScreen(long timestamp) => (_isOwed, _seen.At) = (true, timestamp);

    /// <summary>Told after each frame the bytes of all the pictures drawn so far: what is to be given back now.</summary>
    public Return Due(long drawn, bool isIdle, long timestamp)
    {
        if (drawn != _seen.Bytes)
        {
            _seen = (drawn, timestamp);
        }

        long since = drawn - _returned;
        if (!isIdle)
        {
            return Return.None;
        }

        if (since > ReturnedEvery)
        {
            (_returned, _isOwed) = (drawn, true);
            return Return.FreePages;
        }

        if ((_isOwed || since >= WorthCollecting) && Stopwatch.GetElapsedTime(_seen.At, timestamp) > Settles)
        {
            (_returned, _isOwed) = (drawn, false);
            return Return.Collection;
        }

        return Return.None;
    }
}
