using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Quests;

/// <summary>What the tutorial asks about the live board. The locked bottom row is out of sight, so it never counts.</summary>
internal static class TutorialBoard
{
    public static bool IsBuilt => Slot.all.Count > 0;

    public static bool HasEmptySlot => Slot.FirstFree() is not null;

    private static IEnumerable<Slot> Slots => Slot.all.Values.Where(static slot => !slot.IsLocked);

    /// <summary>The slots that hold an item, either free or in a web.</summary>
    public static IEnumerable<Slot> GetDestSlots(ItemKey item, bool webbed = false) =>
        Slots.Where(slot => slot.chip is { bubble: false } chip && chip.Item == item && chip.web == webbed);

    public static bool Holds(ItemKey item) => GetDestSlots(item).Any();

    /// <summary>Two of an item to merge: the highest free one, and the next free one or else a webbed one.</summary>
    public static (Slot From, Slot To)? FindPair(ItemKey item)
    {
        var free = GetDestSlots(item).OrderByDescending(static slot => slot.coord.y).ToList();
        return free.Count > 0 && free.Skip(1).Concat(GetDestSlots(item, webbed: true)).FirstOrDefault() is { } partner ? (free[0], partner) : null;
    }

    /// <summary>The slots of plain items that are no part of a generator.</summary>
    public static IEnumerable<Slot> GetNormalChipSlots() => Slots.Where(static slot =>
        slot.chip is { web: false, bubble: false, dataType: Chip.Type.Item } chip && DataAssistantS.Instance.itemData.producerLevel(chip.chipType) <= 0);
}
