using System.Diagnostics;
using System.Runtime;

namespace Brookvale.Desktop;

/// <summary>
/// The start allocates some 80 to 140 MB, most of it on the picture threads parsing art, which in a nursery held small (see
/// Speed.targets) took some twenty collections, each of which stopped every thread, the main one too: 130 to 150 ms in all.
/// Until the game is playable the heap is left to grow instead. The first collection comes while the first playable frame is held
/// back for its pictures, where its pause goes unseen and the picture threads go on drawing; where that frame is not held back, right
/// after it.
/// </summary>
public static class StartHeap
{
    // Above what a start allocates, with room for a larger window; beyond it the runtime simply collects as it otherwise would.
    private const long Room = 240L << 20;

    /// <summary>How long the collection that ended the region took, and whether it came before the first playable frame.</summary>
    public static (TimeSpan Took, bool IsBefore) Collection { get; private set; }

    public static void Begin()
    {
        try
        {
            GC.TryStartNoGCRegion(Room);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this runtime can set aside: collections go on as usual.
        }
    }

    /// <summary>Collections go on as usual again; safe to call when they already do.</summary>
    /// <param name="isBeforePlay">Whether it is called before the first playable frame, to tell its figure apart.</param>
    public static void End(bool isBeforePlay = false)
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            return;
        }

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The runtime had already collected, having run out of room.
            return;
        }

        // Left alone, the nursery would go on filling what is left of the room before its first collection.
        long before = Stopwatch.GetTimestamp();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Collection = (Stopwatch.GetElapsedTime(before), isBeforePlay);
    }
}
