/*
 * Answers inventory price lookups from the table handed to UpdateInventoryInfo.
 */
using Brookvale.Game.Core;

namespace Brookvale.Game.Data;

public sealed class InventoryData : IInventory
{
    private readonly RecordMap<InventoryInfo> inventoryInfo = new();

    public void UpdateInventoryInfo(IReadOnlyDictionary<string, InventoryInfo>? table) => inventoryInfo.Update(table);

    /// <summary>
    /// Size 6 is looked up as Inventory_6; zero or less gives null.
    /// </summary>
    public InventoryInfo? GetInventoryInfo(int amount) => amount > 0 ? inventoryInfo["Inventory_" + amount.ToText()] : null;
}
