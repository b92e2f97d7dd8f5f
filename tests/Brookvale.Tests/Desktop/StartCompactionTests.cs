using Brookvale.Desktop;

namespace Brookvale.Tests.Desktop;

public sealed class StartCompactionTests
{
    private enum Step
    {
        Queued,
        Parsed,
        NotReady,
        Waiting,
        Touching,
        Free,
        CompactedBehindCurtain,
    }

    // The start's batches come and go in any order: the heap is compacted once, after the last of them is through, and only between
    // frames where the game is playable, nothing more is waiting to be handed to the workers and the screen is not touched.
    [Fact]
    public void ItIsCompactedOnceWhenAllParsingIsThroughAndThePlayerIsNotTouching()
    {
        Follow(
        [
            (Step.Free, false),
            (Step.Queued, false),
            (Step.Queued, false),
            (Step.Parsed, false),
            (Step.Free, false),
            (Step.Parsed, false),
            (Step.NotReady, false),
            (Step.Waiting, false),
            (Step.Touching, false),
            (Step.Free, true),
            (Step.Free, false),
            (Step.Queued, false),
            (Step.Parsed, false),
            (Step.Free, false),
        ]);
    }

    // A new screen compacted behind the curtain took the start's leftovers with it, also where they were not through yet.
    [Fact]
    public void ANewScreenCompactedBehindTheCurtainMakesItNeedless()
    {
        Follow(
        [
            (Step.Queued, false),
            (Step.CompactedBehindCurtain, false),
            (Step.Parsed, false),
            (Step.Free, false),
        ]);
    }

    private static void Follow((Step Step, bool IsDue)[] steps)
    {
        var compaction = new StartCompaction();
        for (int i = 0; i < steps.Length; i++)
        {
            var (step, isDue) = steps[i];
            bool due = step switch
            {
                Step.Queued => Do(compaction.Queued),
                Step.Parsed => Do(compaction.Parsed),
                Step.CompactedBehindCurtain => Do(compaction.Compacted),
                _ => compaction.Due(isReady: step != Step.NotReady, isAnyWaiting: step == Step.Waiting, isTouching: step == Step.Touching),
            };
            Assert.Equal((i, step, isDue), (i, step, due));
        }

        Assert.True(compaction.IsSettled);
    }

    private static bool Do(Action action)
    {
        action();
        return false;
    }
}
