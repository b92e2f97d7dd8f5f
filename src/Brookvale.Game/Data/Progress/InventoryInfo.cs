namespace Brookvale.Game.Data;

/// <summary>The gold price of growing the inventory to <paramref name="Amount"/> places.</summary>
public sealed record InventoryInfo(int Amount, int Gold)
{
    internal static InventoryInfo Read(RecordReader fields) => new(fields.Int(nameof(Amount)), fields.Int(nameof(Gold)));
}
