/*
 * Finds items by line and level, and answers questions about whole lines by scanning the records.
 * The kind of chip comes from the producer records that an item names, and the producer checks
 * build on it.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public sealed class ItemData : IItem
{
    private readonly RecordMap<ItemTapInfo> tapInfo = new();
    private Dictionary<ItemKey, ItemDataInfo> itemInfo = [];

    public enum EventKeyType
    {
        MAIN,
        EVENT_APPLE,
    }

    /// <summary>Items are found by their <see cref="ItemDataInfo.Name"/>, whatever the table calls the record.</summary>
    public void UpdateItemData(IReadOnlyDictionary<string, ItemDataInfo>? table)
    {
        if (table is { Count: > 0 })
        {
            // The first record of a name wins; without DistinctBy a repeated name would make
            // ToDictionary throw.
            itemInfo = table.Values.DistinctBy(item => item.Name).ToDictionary(item => item.Name);
        }
    }

    public void UpdateItemTapData(IReadOnlyDictionary<string, ItemTapInfo>? table) => tapInfo.Update(table);

    public ItemDataInfo? GetItemDataInfo(string line, int level) => GetItemDataInfo(new ItemKey(line, level));

    public ItemDataInfo? GetItemDataInfo(ItemKey item) => itemInfo.GetValueOrDefault(item);

    /// <summary>
    /// The switch picks the field to compare with the key. Kinds without a producer record give
    /// null, which matches no key.
    /// </summary>
    public ItemDataInfo? GetItemDataInfo(string key, Chip.Type chipType) => string.IsNullOrEmpty(key)
        ? null
        : itemInfo.Values.FirstOrDefault(item => key == chipType switch
        {
            Chip.Type.Chest => item.Chest,
            Chip.Type.DisposableProduct => item.DisposableProduct,
            Chip.Type.ReachingAndSelfProduct or Chip.Type.ReachingProduct => item.ReachingProduct,
            Chip.Type.SelfReachingProduct => item.SelfReachingProduct,
            _ => null,
        });

    public ItemTapInfo? GetItemTapInfo(string key) => tapInfo[key];

    public int GetItemCount(string line) => string.IsNullOrEmpty(line) ? 0 : itemInfo.Values.Count(item => item.TypeName == line);

    /// <summary>
    /// Only an item missing from the table reaches the fallback, which goes by the line's name.
    /// </summary>
    public Chip.Type GetChipType(string line, int level) => GetItemDataInfo(line, level)?.ChipType
        ?? (line.Contains(nameof(ProducerName.HiddenBox), StringComparison.Ordinal) ? Chip.Type.HiddenBox : Chip.Type.Item);

    /// <summary>
    /// Relies on the order of Chip.Type: Chest and whatever follows it count as producers.
    /// </summary>
    public bool IsProducerType(string line, int level) => GetChipType(line, level) >= Chip.Type.Chest;

    /// <summary>
    /// Tries levels 1 up to the item count, so levels must run from 1 without gaps. With 5 items
    /// that first produce at level 3 it gives 3.
    /// </summary>
    public int producerLevel(string line) => Enumerable.Range(1, GetItemCount(line)).FirstOrDefault(level => IsProducerType(line, level));

    public List<ItemDataInfo> FromMerge(string line) => [.. itemInfo.Values.Where(item => item.Merge is { } result && result.Line == line && item.TypeName != line)];
}
