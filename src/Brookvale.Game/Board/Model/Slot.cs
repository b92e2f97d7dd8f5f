// PENDING
using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

public sealed class Slot : Component
{
    public static Dictionary<Core.int2, Slot> all => [];

    /// <summary>New records of the live board's cells in registry order, without the items that are being destroyed; empty when no board is live.</summary>
    public static List<SlotSettings> Snapshot() => [];
}
