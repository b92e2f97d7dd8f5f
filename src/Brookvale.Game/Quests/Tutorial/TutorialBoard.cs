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

    public static IEnumerable<Slot> GetDestSlots(ItemKey item, bool includeWeb = false) =>
        Slots.Where(slot => slot.chip is { bubble: false } chip && chip.Item == item && (includeWeb || !chip.web));

    public static int GetDestChipCount(ItemKey item, bool includeWeb = false) => GetDestSlots(item, includeWeb).Count();

    public static bool Holds(ItemKey item) => GetDestChipCount(item) > 0;

    /// <summary>The cells, either free or webbed, that hold an item's line some levels above or below it.</summary>
    public static IEnumerable<Node> GetMovePosition(ItemKey item, int offset, bool isWeb) =>
        GetDestSlots(item with { Level = item.Level + offset }, includeWeb: true).Where(slot => slot.chip!.web == isWeb).Select(static slot => slot.Node);

    /// <summary>
    /// The highest pair to merge on the way to an item: the topmost free one, and the next free one or else a webbed one. Only the level
    /// just below counts, unless <paramref name="furtherDown"/>. A webbed item cannot be dragged, so a pair of two webbed ones is none.
    /// </summary>
    public static (Node From, Node To)? FindPair(ItemKey item, bool furtherDown)
    {
        for (int offset = -1; item.Level + offset > 0 && (furtherDown || offset == -1); offset--)
        {
            var free = GetMovePosition(item, offset, isWeb: false).OrderByDescending(static cell => cell.WorldPosition.Y).ToList();
            if (free.Count > 0 && free.Skip(1).Concat(GetMovePosition(item, offset, isWeb: true)).FirstOrDefault() is { } partner)
            {
                return (free[0], partner);
            }
        }

        return null;
    }

    /// <summary>The slots of plain items that are no part of a generator.</summary>
    public static IEnumerable<Slot> GetNormalChipSlots() => Slots.Where(static slot =>
        slot.chip is { web: false, bubble: false, dataType: Chip.Type.Item } chip && DataAssistantS.Instance.itemData.producerLevel(chip.chipType) <= 0);
}
