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

    // Garbage in small pieces, as parsing leaves it.
    private static void Churn(int bytes)
    {
        for (int i = 0; i < bytes / 1024; i++)
        {
            GC.KeepAlive(new byte[1000]);
        }
    }
}
