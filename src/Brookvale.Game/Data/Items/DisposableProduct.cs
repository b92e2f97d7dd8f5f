using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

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
