using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

/// <summary>The gold price of growing the inventory to <paramref name="Amount"/> places.</summary>
public sealed record InventoryInfo(int Amount, int Gold)
{
    internal static InventoryInfo Read(RecordReader fields) => new(fields.Int(nameof(Amount)), fields.Int(nameof(Gold)));
}

public interface IInventory
{
    InventoryInfo? GetInventoryInfo(int amount);
}

public sealed class InventoryData : IInventory
{
    private readonly RecordMap<InventoryInfo> inventoryInfo = new();

    public void UpdateInventoryInfo(IReadOnlyDictionary<string, InventoryInfo>? table) => inventoryInfo.Update(table);

    public InventoryInfo? GetInventoryInfo(int amount) => amount > 0 ? inventoryInfo["Inventory_" + amount.ToText()] : null;
}
