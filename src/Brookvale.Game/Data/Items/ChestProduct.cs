namespace Brookvale.Game.Data;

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
