using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>Holds the frame rate down where the screen's refresh does not.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its time is left to the screen's refresh, which a sleep could miss.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1.5);

    private long _last = Stopwatch.GetTimestamp();

    /// <summary>Waits for the next frame and gives the seconds since the one before.</summary>
    public float Await(int framesPerSecond)
    {
        var early = TimeSpan.FromSeconds(1.0 / framesPerSecond) - Stopwatch.GetElapsedTime(_last);
        if (early > Slack)
        {
            Thread.Sleep(early);
        }

        long before = _last;
        _last = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, _last).TotalSeconds;
    }
}
