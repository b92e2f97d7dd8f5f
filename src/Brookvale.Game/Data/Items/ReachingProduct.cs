namespace Brookvale.Game.Data;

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
