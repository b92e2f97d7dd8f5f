using System.Diagnostics;
using System.Runtime;

namespace Brookvale.Desktop;

/// <summary>
/// The start allocates some 80 to 140 MB, most of it on the picture threads parsing art, which in a nursery held small (see
/// Speed.targets) took some twenty collections, each of which stopped every thread, the main one too: 130 to 150 ms in all.
/// Until the game is playable the heap is left to grow instead. What the start made up to the game's scene, which is most of
/// what stays, is collected while the first playable frame is held back for its pictures, where the pause goes unseen and the
/// picture threads go on drawing; the little made since is collected right after the first playable frame.
/// </summary>
public static class StartHeap
{
    // Above what a start allocates, with room for a larger window; beyond it the runtime simply collects as it otherwise would.
    private const long Room = 240L << 20;

    private static readonly Lock s_turn = new();

    /// <summary>How long the collection that ended the region took; none until there was one.</summary>
    public static TimeSpan Collection { get; private set; }

    /// <summary>How long the collection in the middle of the region took; none until there was one.</summary>
    public static TimeSpan Renewal { get; private set; }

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

    /// <summary>
    /// Collects what the start has made so far and holds collections off again, with the whole room; nothing where collections
    /// already go on as usual, the region having been ended or its room spent.
    /// </summary>
    public static void Renew()
    {
        lock (s_turn)
        {
            long before = Stopwatch.GetTimestamp();
            if (Collect() is not null)
            {
                Begin();
                Renewal = Stopwatch.GetElapsedTime(before);
            }
        }
    }

    /// <summary>Collections go on as usual again; safe to call when they already do.</summary>
    public static void End()
    {
        lock (s_turn)
        {
            if (Collect() is { } took)
            {
                Collection = took;
            }
        }
    }

    private static TimeSpan? Collect()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
        {
            return null;
        }

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The runtime had already collected, having run out of room.
            return null;
        }

        // Left alone, the nursery would go on filling what is left of the room before its first collection.
        long before = Stopwatch.GetTimestamp();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return Stopwatch.GetElapsedTime(before);
    }
}
