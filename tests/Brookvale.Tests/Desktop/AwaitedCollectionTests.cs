using System.Diagnostics;
using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class AwaitedCollectionTests
{
    private const int FrameMs = 16;

    // Looked for after each frame: the end is seen within a look and a frame after it comes, never before, and the runtime, whose
    // every answer is a new report, is asked at most once a look; one that never ends is given up at the patience's end.
    [Theory]
    [InlineData(30)]
    [InlineData(250)]
    [InlineData(640)]
    [InlineData(null)]
    public void ItsEndIsSeenSoonAfterItComesWithoutAskingTheRuntimeEveryFrame(int? endsAtMs)
    {
        long start = Stopwatch.GetTimestamp();
        int nowMs = 0, asked = 0;
        var awaited = new AwaitedCollection(() =>
        {
            asked++;
            return nowMs >= endsAtMs ? 8 : 7;
        });

        do
        {
            nowMs += FrameMs;
        }
        while (!awaited.IsOver(start + (long)(nowMs / 1000.0 * Stopwatch.Frequency)));

        double seenBy = (endsAtMs ?? AwaitedCollection.Patience.TotalMilliseconds) + AwaitedCollection.LookEvery.TotalMilliseconds + FrameMs;
        Assert.InRange(nowMs, endsAtMs ?? AwaitedCollection.Patience.TotalMilliseconds, seenBy);
        Assert.InRange(asked, 1, 1 + (nowMs / AwaitedCollection.LookEvery.TotalMilliseconds));
    }
}
