using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Driver.Bot;

/// <summary>What an item's card and its line's chart tell a player about it.</summary>
internal static class ItemLore
{
    private static DataAssistantS Data => DataAssistantS.Instance;

    extension(ItemKey item)
    {
        public ItemDataInfo Record => Data.itemData.GetItemDataInfo(item)!;

        /// <summary>Whether it gives items for good, now or once it has been merged far enough.</summary>
        public bool IsOfGeneratorLine =>
            item.Record.ChipType >= Chip.Type.ReachingAndSelfProduct || (item.Record.Merge is { } next && next.Line == item.Line && next.IsOfGeneratorLine);

        public bool Is(ProducerName line) => item.Line == line.ToString();

        public bool Makes(string line)
        {
            var (record, producers) = (item.Record, Data.producerData);
            ProductTable? table = record.ChipType switch
            {
                Chip.Type.ReachingProduct or Chip.Type.ReachingAndSelfProduct => producers.GetReachingProduct(record.ReachingProduct),
                Chip.Type.SelfReachingProduct => producers.GetReachingProduct(record.SelfReachingProduct),
                Chip.Type.DisposableProduct => producers.GetDisposableProduct(record.DisposableProduct),
                _ => null,
            };
            return table is not null && table.Items.Any(product => product.Line == line);
        }
    }
}
