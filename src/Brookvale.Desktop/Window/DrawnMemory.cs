using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>
/// When the C heaps that pictures are drawn through are to give their free pages back. A zoom has every picture on screen drawn
/// again at each step of size: that is done whenever much has been drawn and every picture asked for is in, and again once drawing
/// has settled, for the last steps and for what the workers and the finalizers let go of after the pictures were in.
/// </summary>
public sealed class DrawnMemory
{
    public const long ReturnedEvery = 32L << 20;
    public static readonly TimeSpan Settles = TimeSpan.FromSeconds(0.5);

    private long _returned;
    private (long Bytes, long At) _seen;

    /// <summary>Told after each frame the bytes of all the pictures drawn so far; true when the free pages are to be given back now.</summary>
    public bool IsDue(long drawn, bool isIdle, long timestamp)
    {
        if (drawn != _seen.Bytes)
        {
            _seen = (drawn, timestamp);
        }

        long since = drawn - _returned;
        if (!isIdle || since <= 0 || (since <= ReturnedEvery && Stopwatch.GetElapsedTime(_seen.At, timestamp) <= Settles))
        {
            return false;
        }

        _returned = drawn;
        return true;
    }
}
