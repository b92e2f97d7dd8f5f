using System.Diagnostics;
using Brookvale.Desktop;
using static Brookvale.Desktop.DrawnMemory.Return;

namespace Brookvale.Tests.Desktop;

public sealed class DrawnMemoryTests
{
    private const long Megabyte = 1 << 20;
    private static readonly long Frame = Stopwatch.Frequency / 60;
    private static readonly long Settled = (long)(DrawnMemory.Settles.TotalSeconds * Stopwatch.Frequency) + Frame;

    // A zoom's steps, then the last of them settling, then nothing more: the free pages go back while much is being drawn and every
    // picture is in, a collection follows once drawing has settled, and nothing again until enough is drawn anew; nothing while
    // pictures are still on their way, and nothing twice for the same drawing.
    [Fact]
    public void AZoomGivesBackWhileItDrawsMuchAndCollectsOnceItSettles()
    {
        var memory = new DrawnMemory();
        Follow(memory,
        [
            (10 * Megabyte, false, 0, None),
            (40 * Megabyte, false, Frame, None),
            (40 * Megabyte, true, 2 * Frame, FreePages),
            (40 * Megabyte, true, 3 * Frame, None),
            (45 * Megabyte, false, 4 * Frame, None),
            (50 * Megabyte, true, 5 * Frame, None),
            (50 * Megabyte, false, 5 * Frame + Settled, None),
            (50 * Megabyte, true, 6 * Frame + Settled, Collection),
            (50 * Megabyte, true, 7 * Frame + 3 * Settled, None),
            (50 * Megabyte + Megabyte / 2, true, 8 * Frame + 3 * Settled, None),
            (50 * Megabyte + Megabyte / 2, true, 9 * Frame + 5 * Settled, None),
            (52 * Megabyte, true, 10 * Frame + 5 * Settled, None),
            (52 * Megabyte, true, 11 * Frame + 6 * Settled, Collection),
            (100 * Megabyte, true, 12 * Frame + 6 * Settled, FreePages),
        ]);
    }

    // A new screen is collected once its drawing has settled, even where its pictures were all kept and little is drawn.
    [Fact]
    public void ANewScreenIsCollectedOnceItsDrawingSettles()
    {
        var memory = new DrawnMemory();
        Follow(memory, [(5 * Megabyte, true, 0, None), (5 * Megabyte, true, Settled, Collection)]);
        memory.NewScreen(2 * Settled);
        Follow(memory,
        [
            (5 * Megabyte, true, 2 * Settled + Frame, None),
            (5 * Megabyte + 1000, true, 2 * Settled + 2 * Frame, None),
            (5 * Megabyte + 1000, false, 3 * Settled + 3 * Frame, None),
            (5 * Megabyte + 1000, true, 3 * Settled + 4 * Frame, Collection),
            (5 * Megabyte + 1000, true, 5 * Settled, None),
        ]);
    }

    private static void Follow(DrawnMemory memory, (long Drawn, bool IsIdle, long At, DrawnMemory.Return Due)[] frames)
    {
        foreach (var (drawn, isIdle, at, due) in frames)
        {
            Assert.Equal((at, due), (at, memory.Due(drawn, isIdle, at)));
        }
    }
}
