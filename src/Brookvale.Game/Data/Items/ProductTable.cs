using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>What every kind of producer has: products, and their weights at the same positions.</summary>
public abstract record ProductTable
{
    public string Name { get; init; } = "";

    public IReadOnlyList<ItemKey> Items { get; init; } = [];

    public IReadOnlyList<int> Probability { get; init; } = [];

    /// <summary>Draws a product by weight; null when the table has none to give.</summary>
    public ItemKey? DrawProduct() => Draw(Items, Probability);

    protected static ItemKey? Draw(IReadOnlyList<ItemKey> items, IReadOnlyList<int> weights)
    {
        var pick = new Probability<ItemKey?>();
        foreach (var (item, weight) in items.Zip(weights))
        {
            pick.Add(item, weight);
        }

        return pick.Get();
    }
}
