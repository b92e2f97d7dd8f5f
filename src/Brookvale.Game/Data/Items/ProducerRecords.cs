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

/// <summary>A generator whose charges come back in steps: step i waits <c>ChargeTime[i]</c> seconds and grants <c>ChargeAmount[i]</c>.</summary>
public sealed record ReachingProduct : ProductTable
{
    public IReadOnlyList<int> ChargeTime { get; init; } = [];

    public IReadOnlyList<int> SpeedUpJewel { get; init; } = [];

    public IReadOnlyList<int> ChargeAmount { get; init; } = [];

    public int MaxAmount { get; init; }

    /// <summary>Whether a rewarded advertisement may skip the wait.</summary>
    public bool SpeedUpAd { get; init; }

    internal static ReachingProduct Read(RecordReader fields) => new()
    {
        Name = fields.Text(nameof(Name)),
        ChargeTime = fields.Ints(nameof(ChargeTime)),
        SpeedUpJewel = fields.Ints(nameof(SpeedUpJewel)),
        ChargeAmount = fields.Ints(nameof(ChargeAmount)),
        MaxAmount = fields.Int(nameof(MaxAmount)),
        Items = fields.Items(nameof(Items)),
        Probability = fields.Ints(nameof(Probability)),
        SpeedUpAd = fields.Bool(nameof(SpeedUpAd)),
    };
}

/// <summary>A producer that is used up after <see cref="Amount"/> taps.</summary>
public sealed record DisposableProduct : ProductTable
{
    /// <summary>Whether its products arrive webbed.</summary>
    public bool IsLock { get; init; }

    public int ChargeTime { get; init; }

    public int SpeedUpJewel { get; init; }

    public int Amount { get; init; }

    /// <summary>What it may leave behind.</summary>
    public IReadOnlyList<ItemKey> Consumed { get; init; } = [];

    public IReadOnlyList<int> ConsumedProbability { get; init; } = [];

    /// <summary>Draws what it leaves behind; null when it simply vanishes.</summary>
    public ItemKey? DrawConsumed() => Draw(Consumed, ConsumedProbability);

    internal static DisposableProduct Read(RecordReader fields) => new()
    {
        Name = fields.Text(nameof(Name)),
        IsLock = fields.Bool(nameof(IsLock)),
        ChargeTime = fields.Int(nameof(ChargeTime)),
        SpeedUpJewel = fields.Int(nameof(SpeedUpJewel)),
        Amount = fields.Int(nameof(Amount)),
        Items = fields.Items(nameof(Items)),
        Probability = fields.Ints(nameof(Probability)),
        Consumed = fields.Items(nameof(Consumed)),
        ConsumedProbability = fields.Ints(nameof(ConsumedProbability)),
    };
}

/// <summary>A chest that takes <see cref="OpenTime"/> seconds to open and holds <see cref="Amount"/> items.</summary>
public sealed record ChestProduct : ProductTable
{
    public int OpenTime { get; init; }

    public int SpeedUpJewel { get; init; }

    public int Amount { get; init; }

    internal static ChestProduct Read(RecordReader fields) => new()
    {
        Name = fields.Text(nameof(Name)),
        OpenTime = fields.Int(nameof(OpenTime)),
        SpeedUpJewel = fields.Int(nameof(SpeedUpJewel)),
        Amount = fields.Int(nameof(Amount)),
        Items = fields.Items(nameof(Items)),
        Probability = fields.Ints(nameof(Probability)),
    };
}
