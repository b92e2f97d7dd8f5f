using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>A row of the shop that is free or paid in gold or jewels.</summary>
public sealed record ShopInfo
{
    public string Name { get; init; } = "";

    /// <summary>The name of a <see cref="StoreData.TabID"/>.</summary>
    public string TabID { get; init; } = "";

    /// <summary>Its place in the flash sale.</summary>
    public int Index { get; init; }

    public IReadOnlyList<string> SaleTypes { get; init; } = [];

    /// <summary>The stock that a deal starts with.</summary>
    public int PurchaseCount { get; init; }

    public int OpenedLevel { get; init; }

    public int Cost_IncreasedValue { get; init; }

    public int Cost_IncreasedMultiple { get; init; }

    public IReadOnlyList<ItemKey> ItemKey { get; init; } = [];

    public IReadOnlyList<int> ItemCount { get; init; } = [];

    /// <summary>The name of a <see cref="StoreData.PurchaseType"/>.</summary>
    public string PurchaseType { get; init; } = "";

    public int Cost { get; init; }

    /// <summary>The price once it has been bought so many times. It stops rising at the largest int.</summary>
    public int CostAfter(int purchases) => int.CreateSaturating(Cost_IncreasedValue == 0 && Cost_IncreasedMultiple != 0
        ? Cost * Math.Pow(Cost_IncreasedMultiple, purchases)
        : Cost + ((double)Cost_IncreasedValue * purchases));

    internal static ShopInfo Read(RecordReader fields) => new()
    {
        Name = fields.Text(nameof(Name)),
        TabID = fields.Text(nameof(TabID)),
        Index = fields.Int(nameof(Index)),
        SaleTypes = fields.Texts(nameof(SaleTypes)),
        PurchaseCount = fields.Int(nameof(PurchaseCount)),
        OpenedLevel = fields.Int(nameof(OpenedLevel)),
        Cost_IncreasedValue = fields.Int(nameof(Cost_IncreasedValue)),
        Cost_IncreasedMultiple = fields.Int(nameof(Cost_IncreasedMultiple)),
        ItemKey = fields.Items(nameof(ItemKey)),
        ItemCount = fields.Ints(nameof(ItemCount)),
        PurchaseType = fields.Text(nameof(PurchaseType)),
        Cost = fields.Int(nameof(Cost)),
    };
}
