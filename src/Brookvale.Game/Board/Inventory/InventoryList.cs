/*
 * Redraws the slot views whenever the inventory changes or its popup is shown.
 */
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>Shows one view for each slot of the inventory, the stored items first.</summary>
public sealed class InventoryList(InventoryLayout ui) : Component
{
    protected override void OnCreate()
    {
        UIAssistant.InventoryUpdate.Listen(this, InventoryListUpdate);
        ui.Shown += InventoryListUpdate;
    }

    private void InventoryListUpdate()
    {
        var inventory = InventoryProfile.main;
        // Past the stored items ElementAtOrDefault yields null, which UpdateBag draws as an empty
        // slot: 3 items at a maxSize of 7 give 3 filled views and 4 empty ones.
        var slots = Enumerable.Range(0, inventory.maxSize).Select(inventory.slots.ElementAtOrDefault);
        Cells.Fill<InventoryBag, InventorySlotSettings?>(ui.Slots, slots, ContentAssistant.Inventory_Bag, static (bag, item) => bag.UpdateBag(item));
        ui.FitToContent();
    }
}
