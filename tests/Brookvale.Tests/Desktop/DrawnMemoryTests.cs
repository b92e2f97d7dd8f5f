using System.Diagnostics;
using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class DrawnMemoryTests
{
    private const long Megabyte = 1 << 20;

    // A zoom's steps, then the last of them settling, then nothing more: the free pages are given back while much is being drawn
    // and every picture is in, once more when drawing has settled, and then not again until something new is drawn; never while
    // pictures are still on their way, and never twice for the same drawing.
    [Fact]
    public void FreePagesGoBackAfterMuchDrawingAndOnceDrawingSettles()
    {
        var memory = new DrawnMemory();
        long settles = (long)(DrawnMemory.Settles.TotalSeconds * Stopwatch.Frequency);
        long frame = Stopwatch.Frequency / 60;
        (long Drawn, bool IsIdle, long At, bool IsDue)[] frames =
        [
            (10 * Megabyte, false, 0, false),
            (40 * Megabyte, false, frame, false),
            (40 * Megabyte, true, 2 * frame, true),
            (40 * Megabyte, true, 3 * frame + settles, false),
            (45 * Megabyte, false, 4 * frame + settles, false),
            (50 * Megabyte, true, 5 * frame + settles, false),
            (50 * Megabyte, true, 5 * frame + settles + settles / 2, false),
            (50 * Megabyte, false, 6 * frame + 2 * settles, false),
            (50 * Megabyte, true, 7 * frame + 2 * settles, true),
            (50 * Megabyte, true, 8 * frame + 4 * settles, false),
            (100 * Megabyte, true, 9 * frame + 4 * settles, true),
        ];

        Assert.All(frames, step => Assert.Equal(step.IsDue, memory.IsDue(step.Drawn, step.IsIdle, step.At)));
    }
}
