using System.Diagnostics;
using System.Runtime;

namespace Brookvale.Desktop;

/// <summary>
/// The start allocates some 80 to 140 MB, most of it on the picture threads parsing art, which in a nursery held small (see
/// Speed.targets) took some twenty collections, each of which stopped every thread, the main one too: 130 to 150 ms in all.
/// Until the game is playable the heap is left to grow instead, and the first collection comes right after the first playable frame.
/// </summary>
public static class StartHeap
{
    // Above what a start allocates, with room for a larger window; beyond it the runtime simply collects as it otherwise would.
    private const long Room = 240L << 20;

    /// <summary>How long the collection that ended the region took; none until there was one.</summary>
    public static TimeSpan Collection { get; private set; }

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
    public static void End()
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
        Collection = Stopwatch.GetElapsedTime(before);
    }
}
