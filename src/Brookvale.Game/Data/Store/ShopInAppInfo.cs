namespace Brookvale.Game.Data;

/// <summary>A paid offer.</summary>
public sealed record ShopInAppInfo
{
    public string Name { get; init; } = "";

    /// <summary>The name of a <see cref="StoreData.TabID"/>.</summary>
    public string TabID { get; init; } = "";

    /// <summary>The day group of a special pack.</summary>
    public int Index { get; init; }

    public IReadOnlyList<string> SaleTypes { get; init; } = [];

    /// <summary>The minutes that it runs.</summary>
    public int RepeatInfo_Duration { get; init; }

    /// <summary>The minutes after its run during which it cannot start again.</summary>
    public int RepeatInfo_Cooltime { get; init; }

    public int OpenedLevel { get; init; }

    public IReadOnlyList<string> ItemKey { get; init; } = [];

    public IReadOnlyList<int> ItemCount { get; init; } = [];

    public float InAppUSD { get; init; }

    internal static ShopInAppInfo Read(RecordReader fields) => new()
    {
        Name = fields.Text(nameof(Name)),
        TabID = fields.Text(nameof(TabID)),
        Index = fields.Int(nameof(Index)),
        SaleTypes = fields.Texts(nameof(SaleTypes)),
        RepeatInfo_Duration = fields.Int(nameof(RepeatInfo_Duration)),
        RepeatInfo_Cooltime = fields.Int(nameof(RepeatInfo_Cooltime)),
        OpenedLevel = fields.Int(nameof(OpenedLevel)),
        ItemKey = fields.Texts(nameof(ItemKey)),
        ItemCount = fields.Ints(nameof(ItemCount)),
        InAppUSD = fields.Float(nameof(InAppUSD)),
    };
}
