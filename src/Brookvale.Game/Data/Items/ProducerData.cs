/*
 * Keeps the three kinds of producer records in separate tables, each looked up by key, and
 * searches them together to tell which producers can yield a given item line.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public sealed class ProducerData : IProducer
{
    private readonly RecordMap<ReachingProduct> reachingProduct = new();
    private readonly RecordMap<DisposableProduct> disposableProduct = new();
    private readonly RecordMap<ChestProduct> chestProduct = new();

    public void UpdateReachingProductData(IReadOnlyDictionary<string, ReachingProduct>? table) => reachingProduct.Update(table);

    public void UpdateDisposableProductData(IReadOnlyDictionary<string, DisposableProduct>? table) => disposableProduct.Update(table);

    public void UpdateChestProductData(IReadOnlyDictionary<string, ChestProduct>? table) => chestProduct.Update(table);

    public ReachingProduct? GetReachingProduct(string key) => reachingProduct[key];

    public DisposableProduct? GetDisposableProduct(string key) => disposableProduct[key];

    public ChestProduct? GetChestProduct(string key) => chestProduct[key];

    public Dictionary<string, Chip.Type> GetProducerOf(string line)
    {
        var producers = new Dictionary<string, Chip.Type>();
        Scan(reachingProduct, Chip.Type.ReachingProduct, record => record.Items);
        // What a used-up producer leaves behind counts as its product too.
        Scan(disposableProduct, Chip.Type.DisposableProduct, record => record.Items.Concat(record.Consumed));
        Scan(chestProduct, Chip.Type.Chest, record => record.Items);
        return producers;

        void Scan<T>(RecordMap<T> table, Chip.Type kind, Func<T, IEnumerable<ItemKey>> products) where T : class
        {
            // One matching product is enough, and weights are ignored, so an item of weight 0
            // still counts.
            foreach (var (key, _) in table.Entries.Where(entry => products(entry.Value).Any(item => item.Line == line)))
            {
                // Keys are shared across the three tables here: if a generator and a chest have
                // the same key, the generator stays, as it is scanned first.
                producers.TryAdd(key, kind);
            }
        }
    }
}
