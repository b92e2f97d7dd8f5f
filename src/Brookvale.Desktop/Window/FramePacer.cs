using System.Diagnostics;

namespace Brookvale.Desktop;

/// <summary>Holds the frame rate down where the screen's refresh does not.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its time is left to the screen's refresh, which a sleep could miss.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1.5);

    private long _last = Stopwatch.GetTimestamp();

    /// <summary>Waits for the next frame and gives the seconds since the one before.</summary>
    /// <param name="meanwhile">Work done first, given the time left until the next frame (none or less when this one was late).</param>
    public float Await(int framesPerSecond, Action<TimeSpan>? meanwhile = null)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (meanwhile is not null)
        {
            meanwhile(period - Stopwatch.GetElapsedTime(_last) - Slack);
        }

        var early = period - Stopwatch.GetElapsedTime(_last);
        if (early > Slack)
        {
            Thread.Sleep(early);
        }

        long before = _last;
        _last = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(before, _last).TotalSeconds;
    }
}
