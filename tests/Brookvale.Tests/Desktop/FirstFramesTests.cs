/*
 * Checks the measuring of the first frames after a start: FirstFrames takes the time each frame is
 * shown and reports once, when the span is over, and its figures survive being written to a log
 * line and read back.
 */
using System.Diagnostics;
using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class FirstFramesTests
{
    private const long Start = 1_000_000;

    [Fact]
    public void TheLongestWaitInTheSpanIsReportedOnceAndTheFramesAfterItAreLeftOut()
    {
        var frames = new FirstFrames(Start);
        // The longest gap is 1900 − 137 = 1763 ms. The frame at 2001 ends the span and is itself
        // counted, which makes seven.
        double[] shownAt = [16, 33, 120, 137, 1900, 1917, 2001];
        bool[] reported = [.. shownAt.Select(ms => frames.Shown(At(ms)))];

        Assert.Equal([false, false, false, false, false, false, true], reported);
        var report = frames.Report!;
        Assert.Equal(7, report.Frames);
        Assert.Equal(1763, report.LongestGap.TotalMilliseconds, precision: 3);

        // A longer wait once the figures are out changes nothing.
        Assert.False(frames.Shown(At(3000)));
        Assert.Same(report, frames.Report);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogLineReadsBackAsTheFiguresItWasWrittenFrom(bool isCollectedBefore)
    {
        var figures = new FirstFrames.Figures(
            118, TimeSpan.FromMilliseconds(95.25), TimeSpan.FromMilliseconds(60), TimeSpan.FromMilliseconds(12.5), TimeSpan.FromMilliseconds(140.5), TimeSpan.FromMilliseconds(3.5), isCollectedBefore);

        var read = FirstFrames.Figures.Read("2026-12-30 12:00:00.000 +00:00 [INF] " + figures.Line);

        Assert.Equal(118, read!.Frames);
        // The line keeps one decimal, so 95.25 comes back as 95.3; the other figures have no more
        // than one and return unchanged.
        Assert.Equal(95.3, read.LongestGap.TotalMilliseconds, precision: 3);
        Assert.Equal(60, read.LongestPaused.TotalMilliseconds, precision: 3);
        Assert.Equal(12.5, read.LongestCompiling.TotalMilliseconds, precision: 3);
        Assert.Equal(140.5, read.Paused.TotalMilliseconds, precision: 3);
        Assert.Equal(3.5, read.StartCollection.TotalMilliseconds, precision: 3);
        Assert.Equal(isCollectedBefore, read.IsCollectedBefore);
        Assert.Null(FirstFrames.Figures.Read(Launcher.ReadyLine));
    }

    /// <summary>
    /// Turns milliseconds after the start into Stopwatch ticks, whose frequency differs between
    /// machines.
    /// </summary>
    private static long At(double milliseconds) => Start + (long)(milliseconds * Stopwatch.Frequency / 1000);
}
