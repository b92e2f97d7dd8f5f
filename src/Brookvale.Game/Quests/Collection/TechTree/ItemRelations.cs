using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Quests;

/// <summary>What an item line makes, and where it comes from.</summary>
public static class ItemRelations
{
    private static IItem Items => DataAssistantS.Instance.itemData;

    private static IProducer Producers => DataAssistantS.Instance.producerData;

    /// <summary>The products of an item; for a mere part, those of the first producer that it leads to.</summary>
    public static List<ItemKey> ProductsOf(ItemKey item)
    {
        int first = Items.producerLevel(item.Line);
        if (first == 0 || Items.GetItemDataInfo(item.Line, Math.Max(item.Level, first)) is not { } producer)
        {
            return [];
        }

        return producer.ChipType switch
        {
            Chip.Type.Chest => [.. Producers.GetChestProduct(producer.Chest)?.Items ?? []],
            Chip.Type.DisposableProduct => Producers.GetDisposableProduct(producer.DisposableProduct) is { } record ? [.. record.Items.Union(record.Consumed)] : [],
            _ => [.. Charged(producer.ReachingProduct).Union(Charged(producer.SelfReachingProduct))],
        };

        static IEnumerable<ItemKey> Charged(string key) => Producers.GetReachingProduct(key)?.Items ?? [];
    }

    /// <summary>The lowest level of each line of a board that makes the line, or merges into it.</summary>
    public static List<ItemKey> SourcesOf(string line, GameModeKey mode)
    {
        string eventKey = (mode == GameModeKey.EVENT_APPLE ? ItemData.EventKeyType.EVENT_APPLE : ItemData.EventKeyType.MAIN).ToString();
        return
        [
            .. Producers.GetProducerOf(line)
                .Select(static producer => OwnerOf(producer.Key, producer.Value))
                .OfType<ItemDataInfo>()
                .Concat(Items.FromMerge(line))
                .Where(source => source.EventKey == eventKey)
                .GroupBy(static source => source.TypeName, static (name, sources) => new ItemKey(name, sources.Min(static source => source.Level))),
        ];
    }

    // Tapped and self-spawning generators share one table.
    private static ItemDataInfo? OwnerOf(string key, Chip.Type kind) =>
        Items.GetItemDataInfo(key, kind) ?? (kind == Chip.Type.ReachingProduct ? Items.GetItemDataInfo(key, Chip.Type.SelfReachingProduct) : null);
}
