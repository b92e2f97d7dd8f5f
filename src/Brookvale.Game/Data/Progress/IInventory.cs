/*
 * Gives the price record for an inventory size, or null.
 */
namespace Brookvale.Game.Data;

public interface IInventory
{
    InventoryInfo? GetInventoryInfo(int amount);
}
