using Brookvale.Game.Board;
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>One level of an item line.</summary>
public sealed record ItemDataInfo
{
    public int Id { get; init; }

    public int Type { get; init; }

    /// <summary>The item line.</summary>
    public string TypeName { get; init; } = "";

    public required ItemKey Name { get; init; }

    public int Level { get; init; } = 1;

    /// <summary>Above 0, selling the item asks for confirmation.</summary>
    public int SaleConform { get; init; }

    public int SaleGold { get; init; } = -1;

    /// <summary>The price of freeing the item from a web.</summary>
    public int UnlockJewel { get; init; }

    /// <summary>The gold that its entry in the collection book pays.</summary>
    public int UnlockReward { get; init; }

    /// <summary>What two of it merge into; null at the end of a line.</summary>
    public ItemKey? Merge { get; init; }

    /// <summary>Dropped beside a merge of two of it.</summary>
    public ItemKey? MergeSpawn1 { get; init; }

    /// <summary>Dropped beside a merge of two of it while the wolf event runs.</summary>
    public ItemKey? MergeSpawn2 { get; init; }

    /// <summary>The percent chance that a merge into it also makes a copy in a bubble.</summary>
    public int BubbleSpawnPer { get; init; }

    public int BubbleUnlockJewel { get; init; }

    public string Chest { get; init; } = "";

    public string DisposableProduct { get; init; } = "";

    public string ReachingProduct { get; init; } = "";

    public string SelfReachingProduct { get; init; } = "";

    public string ItemTap { get; init; } = "";

    /// <summary>The board it belongs to: the name of an <see cref="ItemData.EventKeyType"/>.</summary>
    public string EventKey { get; init; } = "";

    /// <summary>The kind of chip it is, by the records that it names.</summary>
    public Chip.Type ChipType => this switch
    {
        { ReachingProduct: not "", SelfReachingProduct: not "" } => Chip.Type.ReachingAndSelfProduct,
        { ReachingProduct: not "" } => Chip.Type.ReachingProduct,
        { SelfReachingProduct: not "" } => Chip.Type.SelfReachingProduct,
        { DisposableProduct: not "" } => Chip.Type.DisposableProduct,
        { Chest: not "" } => Chip.Type.Chest,
        { ItemTap: not "" } => Chip.Type.ItemTap,
        _ => Chip.Type.Item,
    };

    internal static ItemDataInfo? Read(RecordReader fields) => fields.Item(nameof(Name)) is not { } name ? null : new()
    {
        Id = fields.Int(nameof(Id)),
        Type = fields.Int(nameof(Type)),
        TypeName = fields.Text(nameof(TypeName)),
        Name = name,
        Level = fields.Int(nameof(Level), absent: 1),
        SaleConform = fields.Int(nameof(SaleConform)),
        SaleGold = fields.Int(nameof(SaleGold), absent: -1),
        UnlockJewel = fields.Int(nameof(UnlockJewel)),
        UnlockReward = fields.Int(nameof(UnlockReward)),
        Merge = fields.Item(nameof(Merge)),
        MergeSpawn1 = fields.Item(nameof(MergeSpawn1)),
        MergeSpawn2 = fields.Item(nameof(MergeSpawn2)),
        BubbleSpawnPer = fields.Int(nameof(BubbleSpawnPer)),
        BubbleUnlockJewel = fields.Int(nameof(BubbleUnlockJewel)),
        Chest = fields.Text(nameof(Chest)),
        DisposableProduct = fields.Text(nameof(DisposableProduct)),
        ReachingProduct = fields.Text(nameof(ReachingProduct)),
        SelfReachingProduct = fields.Text(nameof(SelfReachingProduct)),
        ItemTap = fields.Text(nameof(ItemTap)),
        EventKey = fields.Text(nameof(EventKey)),
    };
}
