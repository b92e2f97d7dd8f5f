using Brookvale.Game.Board;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public interface IItem
{
    ItemDataInfo? GetItemDataInfo(string line, int level);

    ItemDataInfo? GetItemDataInfo(ItemKey item);

    /// <summary>The first item that owns the producer record of that key and kind.</summary>
    ItemDataInfo? GetItemDataInfo(string key, Chip.Type chipType);

    ItemTapInfo? GetItemTapInfo(string key);

    /// <summary>The number of levels of the line.</summary>
    int GetItemCount(string line);

    Chip.Type GetChipType(string line, int level);

    bool IsProducerType(string line, int level);

    /// <summary>The lowest level at which the line produces; 0 when it never does.</summary>
    int producerLevel(string line);

    /// <summary>The items of other lines that merge into this one.</summary>
    List<ItemDataInfo> FromMerge(string line);
}
