using System.Runtime;
using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

// Alone: the heap is the whole process's, and a collection asked for by a test beside this one would end the start's early.
[CollectionDefinition(nameof(StartHeapTests), DisableParallelization = true)]
public sealed class StartHeapCollection;

[Collection(nameof(StartHeapTests))]
public sealed class StartHeapTests
{
    private const int Megabyte = 1 << 20;

    [Theory]
    [InlineData(64, false)]
    [InlineData(320, true)]
    public void TheStartCollectsNothingUntilItsRoomIsSpentAndOnceOverCollectionsComeAsBefore(int allocated, bool isSpent)
    {
        StartHeap.Begin();
        int before = GC.CollectionCount(0);
        Churn(allocated * Megabyte);
        Assert.Equal(isSpent, GC.CollectionCount(0) > before);

        StartHeap.End();
        StartHeap.End();
        int after = GC.CollectionCount(0);
        Churn(64 * Megabyte);
        Assert.True(GC.CollectionCount(0) > after);
    }

    // Behind the held-back first playable frame: once within the region, and never again after it, which would leave a late renewal
    // holding collections off for good.
    [Theory]
    [InlineData("within the region", true)]
    [InlineData("after its end", false)]
    [InlineData("after its room is spent", false)]
    public void ARenewalCollectsOnceAndHoldsCollectionsOffAgainOnlyWithinTheRegion(string when, bool isHeldAgain)
    {
        StartHeap.Begin();
        Churn((when == "after its room is spent" ? 320 : 64) * Megabyte);
        if (when == "after its end")
        {
            StartHeap.End();
        }

        int before = GC.CollectionCount(0);
        StartHeap.Renew();
        Assert.Equal(isHeldAgain, GC.CollectionCount(0) > before);

        int renewed = GC.CollectionCount(0);
        Churn(64 * Megabyte);
        Assert.Equal(isHeldAgain, GC.CollectionCount(0) == renewed);

        StartHeap.End();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    // Garbage in small pieces, as parsing leaves it.
    private static void Churn(int bytes)
    {
        for (int i = 0; i < bytes / 1024; i++)
        {
            GC.KeepAlive(new byte[1000]);
        }
    }
}
