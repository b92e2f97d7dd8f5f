using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Tools.Check;

/// <summary>Works out which items a player can make, as often as wanted, from what they have been given.</summary>
internal sealed class Supply
{
    private readonly Dictionary<ItemKey, ItemDataInfo> _items;
    private readonly Dictionary<string, ReachingProduct> _generators;
    private readonly Dictionary<string, DisposableProduct> _limited;
    private readonly Dictionary<string, ChestProduct> _chests;

    public Supply(ContentSet content)
    {
        _items = content.Items;
        _generators = content.Load(Tables.Reaching);
        _limited = content.Load(Tables.Disposable);
        _chests = content.Load(Tables.Chest);
        var flashSales = content.Load(Tables.FlashSale).Values.Where(sale => sale.CoinCost > 0).Select(sale => sale.Name);
        var rows = content.Load(Tables.Shop).Values.Where(row => row.PurchaseType != nameof(StoreData.PurchaseType.Diamond)).SelectMany(row => row.ItemKey.Take(1));
        ForGold = Closure(flashSales.Concat(rows));
    }

    /// <summary>All that can be had, sooner or later, from what the shop gives for gold or for nothing.</summary>
    public HashSet<ItemKey> ForGold { get; }

    public static bool IsGenerator(ItemDataInfo item) => item.ReachingProduct != "" || item.SelfReachingProduct != "";

    /// <summary>
    /// The gifts are first merged as far as they go. Of those, a generator is a source for good, and a limited-use producer
    /// is one if the shop has more of it. Chests are left out, as what they hold is a matter of luck.
    /// </summary>
    public HashSet<ItemKey> From(IEnumerable<ItemKey> gifts) => Closure(Merged(gifts)
        .Where(item => IsGenerator(item) || (item.DisposableProduct != "" && ForGold.Contains(item.Name)))
        .SelectMany(Products));

    private IEnumerable<ItemDataInfo> Merged(IEnumerable<ItemKey> gifts)
    {
        var held = new Dictionary<ItemKey, ItemDataInfo>();
        foreach (var gift in gifts)
        {
            var item = _items.GetValueOrDefault(gift);
            while (item is { Merge: { } next } && held.Remove(item.Name))
            {
                item = _items.GetValueOrDefault(next);
            }

            if (item is not null)
            {
                held[item.Name] = item;
            }
        }

        return held.Values;
    }

    private HashSet<ItemKey> Closure(IEnumerable<ItemKey> endless)
    {
        var found = new HashSet<ItemKey>();
        var pending = new Queue<ItemKey>(endless);
        while (pending.TryDequeue(out var key))
        {
            if (_items.TryGetValue(key, out var item) && found.Add(key))
            {
                Products(item).Concat(item.Merge is { } next ? [next] : []).ToList().ForEach(pending.Enqueue);
            }
        }

        return found;
    }

    private IEnumerable<ItemKey> Products(ItemDataInfo item)
    {
        ProductTable?[] tables =
        [
            _generators.GetValueOrDefault(item.ReachingProduct),
            _generators.GetValueOrDefault(item.SelfReachingProduct),
            _limited.GetValueOrDefault(item.DisposableProduct),
            _chests.GetValueOrDefault(item.Chest),
        ];
        return tables.OfType<ProductTable>().SelectMany(table => table.Items.Zip(table.Probability)).Where(pair => pair.Second > 0).Select(pair => pair.First);
    }
}
